using Tovrana.Authoring;

namespace Tovrana.Smoke;

/// <summary>
/// The level map of a world that is full: twenty levels, three stories and five bonus levels, some of them completed,
/// in the colours of the town; and the same with today's worlds side by side for comparison.
/// </summary>
internal sealed class FullLevelMap : Scenario
{
    protected override void Run()
    {
        GameSetup.Register();
        AssetDatabase assets = AssetDatabase.Current;
        WorldData full = FullWorld(assets.Get<WorldPaletteData>("Palette_Town"));
        var catalogue = new LevelSelectData
        {
            Name = "Full catalogue",
            m_Worlds = [full, .. assets.Get<LevelSelectData>(LevelSelectData.ASSET_NAME).Worlds],
        };
        SaveManager save = AppManager.Instance.Save;
        foreach (LevelData level in full.Levels.Take(6).Append(full.BonusLevels[0]))
        {
            save.SetLevelCompleted(level);
        }

        LevelMapPreview.Parts parts = LevelMapPreview.Open(catalogue);
        Step(3);
        Check(parts.Map.Worlds[0].Buttons.Count == 28, "the full world lacks buttons");
        Capture("full-map");

        parts.Map.TrySelectWorld(1);
        Step(2);
        Capture("full-map-meadow");
    }

    /// <summary>The levels snake over the grid from the opening story to the final one.</summary>
    private static WorldData FullWorld(WorldPaletteData palette) => new()
    {
        Name = "Full",
        Palette = palette,
        m_Levels = [.. Enumerable.Range(1, 20).Select(i => new LevelData { Name = $"LVL_Full_{i}" })],
        m_BonusLevels = [.. Enumerable.Range(1, 5).Select(i => new LevelData { Name = $"LVL_Full_B{i}" })],
        m_WorldStoryList =
        [
            new WorldStoryData { m_StoryData = new StoryData { Name = "Full_1" }, m_CallingLevelIndex = 0 },
            new WorldStoryData { m_StoryData = new StoryData { Name = "Full_2" }, m_CallingLevelIndex = 8 },
        ],
        m_FinalStory = new StoryData { Name = "Full_3" },
        m_MenuStoryContentPositions = [new(0, 0), new(5, 2), new(6, 4)],
        m_MenuStoryContentLineOffsets = [new(1, 1), new(1, 0)],
        m_MenuDefaultContentPositions =
        [
            new(2, 0), new(3, 0), new(4, 0), new(5, 0), new(6, 0), new(7, 0), new(7, 1), new(7, 2),
            new(4, 2), new(3, 2), new(2, 2), new(1, 2), new(0, 2), new(0, 3), new(0, 4), new(1, 4),
            new(2, 4), new(3, 4), new(4, 4), new(5, 4),
        ],
        m_MenuBonusContentPositions = [new(1, 5), new(2, 5), new(3, 5), new(4, 5), new(5, 5)],
    };
}
