using Tovrana.Authoring;

namespace Tovrana.Tests.Menu.Map;

/// <summary>The level map and the credits on their own canvas, built from a catalogue made in code.</summary>
public abstract class MapTest : EngineTest
{
    private LevelMapPreview.Parts? m_Parts;

    protected UIMenuLevelSelectSection Map => m_Parts!.Map;

    protected UIMenuCreditsSection Credits => m_Parts!.Credits;

    protected static SaveManager Save => AppManager.Instance.Save;

    /// <summary>A palette whose every map colour differs from the others.</summary>
    protected static WorldPaletteData Palette(int seed = 0)
    {
        var palette = new WorldPaletteData { Name = $"Palette {seed}" };
        string[] names =
        [
            "MenuFieldLinesColor", "MenuCornerBGColor", "WorldBLabelColor", "LockedOuterColor", "LockedInnerColor",
            "LockedTextColor", "LockedBonusColor", "UnlockedOuterColor", "UnlockedInnerColor", "UnlockedTextColor",
            "UnlockedBonusColor", "CompletedOuterColor", "CompletedInnerColor", "CompletedTextColor",
            "CompletedBonusColor", "LevelCompleteMarkColor",
        ];
        foreach ((int i, string name) in names.Index())
        {
            typeof(WorldPaletteData).GetField(name)!.SetValue(palette, new Color((i + 1) / 20f, seed / 10f, 0.5f, 1f));
        }

        return palette;
    }

    protected static LevelData Level(string name) => new() { Name = name };

    /// <summary>A world of <paramref name="levels"/> main levels, named after it, with no cells of its own.</summary>
    protected static WorldData World(string name, int levels, int bonus = 0, int seed = 0) => new()
    {
        Name = name,
        Palette = Palette(seed),
        m_Levels = [.. Enumerable.Range(1, levels).Select(i => Level($"{name}_{i}"))],
        m_BonusLevels = [.. Enumerable.Range(1, bonus).Select(i => Level($"{name}_B{i}"))],
    };

    protected static WorldStoryData Tie(StoryData story, int level) =>
        new() { m_StoryData = story, m_CallingLevelIndex = level };

    protected static LevelSelectData Catalogue(params WorldData[] worlds) => new()
    {
        Name = "Test catalogue",
        m_Worlds = [.. worlds],
        m_CreditsBonusWorld = new WorldData { Name = "Party", m_IsCreditsWorld = true, m_Levels = [Level("Party_1")] },
    };

    /// <summary>Opens both sections on the catalogue, with the first world shown.</summary>
    protected void Open(LevelSelectData catalogue)
    {
        m_Parts = LevelMapPreview.Open(catalogue);
        Step();
    }

    protected UIMenuLevelSelectWorld Page(int index = 0) => Map.GetWorld(index)!;

    protected static Vector2 Centre(Component part) => ((RectTransform)part.Transform).GetWorldCenter().AsVector2();
}
