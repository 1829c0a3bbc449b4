/*
 * Runs rules over the game's real data, so a failure here usually points at a content file and not
 * at code. The constructor registers the game and keeps the database, the catalogue and one array
 * of worlds with the credits world last. Most tests then walk that array or all assets of one
 * type, which brings new levels and palettes under the same rules without a change here.
 */
using System.Text.Json.Nodes;
using Tovrana.Authoring;

namespace Tovrana.Tests.Catalogue;

/// <summary>Checks the committed content.</summary>
public sealed class ContentLintTests : EngineTest
{
    private readonly AssetDatabase m_Assets;
    private readonly LevelSelectData m_Catalogue;
    private readonly WorldData[] m_Worlds;

    public ContentLintTests()
    {
        GameSetup.Register();
        m_Assets = AssetDatabase.Current;
        m_Catalogue = m_Assets.Get<LevelSelectData>(LevelSelectData.ASSET_NAME);
        // The credits world is not among Worlds, so it is appended to be covered by the checks on
        // worlds.
        m_Worlds = [.. m_Catalogue.Worlds, m_Catalogue.CreditsBonusWorld!];
    }

    [Fact]
    public void EveryAssetLoadsWithoutComplaint()
    {
        // Without this, a database that found no files would pass as free of errors.
        Assert.NotEmpty(m_Assets.All<DataAsset>());
        Assert.Empty(Logged.Errors);
        Assert.Empty(Logged.Warnings);
    }

    [Fact]
    public void SevenWorldsAndTheCreditsWorldEachHaveLevelsAndTheirOwnPalette()
    {
        Assert.Equal(7, m_Catalogue.Worlds.Count);
        Assert.Equal([m_Catalogue.CreditsBonusWorld!], m_Worlds.Where(world => world.IsCreditsWorld));
        Assert.All(m_Worlds, world => Assert.NotEmpty(world.Levels));
        // One colour stands for the whole palette: two worlds sharing it fail even if their other
        // colours differ.
        Assert.Distinct(m_Worlds.Select(world => world.Palette!.SecondGroundColor));
    }

    /// <summary>
    /// Both sides are sorted names, so a level in no world makes the second list shorter and a
    /// level listed twice makes it longer.
    /// </summary>
    [Fact]
    public void EveryLevelIsListedExactlyOnce() => Assert.Equal(
        m_Assets.All<LevelData>().Select(level => level.Name).Order(),
        m_Worlds.SelectMany(world => world.Levels.Concat(world.BonusLevels)).Select(level => level.Name).Order());

    [Fact]
    public void EverySolutionEndsInAKickAndSpendsAllStamina() => Assert.All(m_Assets.All<LevelData>(), level =>
    {
        // An empty solution fails here too, since it has no last turn to index.
        Assert.True(level.Solution[^1].Kick);
        Assert.All(level.Solution, turn => Assert.InRange(turn.Dog, 0, level.PlayerUnits.Count - 1));
        // The steps of each dog are added up over all its turns: a dog with stamina 3 may walk 2
        // steps in one turn and 1 in another, but not 2 in total.
        Assert.Equal(
            level.PlayerUnits.Select(dog => dog.InitialStamina),
            level.PlayerUnits.Select((_, i) => level.Solution.Sum(turn => turn.Dog == i ? turn.Steps.Count : 0)));
    });

    [Fact]
    public void EveryPaletteGivesEveryColour()
    {
        string[] colours = [.. AssetFields.Of(typeof(WorldPaletteData))
            .Where(field => field.Value.FieldType == typeof(Color) || field.Value.FieldType == typeof(List<Color>))
            .Select(field => field.Key)];
        Assert.All(m_Assets.All<WorldPaletteData>(), palette =>
        {
            // The file is read again as raw JSON because a loaded palette cannot show whether a
            // colour was written or left at its default. Extra fields do no harm.
            JsonObject file = JsonNode.Parse(Engine.Resources.ReadText($"Data/Palettes/{palette.Name}")!)!.AsObject();
            Assert.Empty(colours.Except(file.Select(member => member.Key)));
        });
    }

    [Fact]
    public void LevelButtonsHaveCellsOfTheirOwnThatAPadCanReach() => Assert.All(m_Worlds, world =>
    {
        // Order matters to the last check, where each cell must share a row or column with an
        // earlier one, which ties them all to the first. (0, 0), (2, 0), (2, 1) passes; (0, 0),
        // (1, 1) does not.
        Vector2Int[] cells =
        [
            .. world.Levels.Select((_, i) => world.GetContentPosition(i, isBonus: false, isStory: false)),
            .. world.BonusLevels.Select((_, i) => world.GetContentPosition(i, isBonus: true, isStory: false)),
        ];
        Assert.Distinct(cells);
        Assert.All(cells, cell => Assert.True(cell is { X: < WorldData.UI_COLUMN_COUNT, Y: < WorldData.UI_ROW_COUNT }));

        // A pad moves only along rows and columns.
        Assert.All(cells.Index().Skip(1), button => Assert.Contains(
            cells[..button.Index], earlier => earlier.X == button.Item.X || earlier.Y == button.Item.Y));
    });
}
