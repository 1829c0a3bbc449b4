/*
 * Tests lookups that read the running game through AppManager.Instance and LevelManager.Current.
 * The constructor registers the game, loads its scene and steps once, and every test starts from
 * that state. One test then leaves the scene to see what the lookups answer without it. The tile
 * tests use the board that the scene itself has loaded, fetched through Tile.
 */
using Tovrana.Authoring;

namespace Tovrana.Tests.Catalogue;

/// <summary>The lookups that need the running game scene or its tiles.</summary>
public sealed class InGameSceneTests : EngineTest
{
    public InGameSceneTests()
    {
        GameSetup.Register();
        Engine.Scenes.LoadAsync(GrassnapConsts.SCENE_GAME);
        // Loading is asynchronous, so a step has to pass before the scene's managers are used.
        Step();
    }

    private static LevelSelectData Catalogue => AppManager.Instance.LevelSelectData!;

    [Fact]
    public void ALevelFindsItsNumberAndPaletteOnlyInTheGameScene()
    {
        (WorldData first, WorldData second) = (Catalogue.Worlds[0], Catalogue.Worlds[1]);
        var repainted = new LevelData { m_OverridePalette = new() };
        // In order: a main level, a bonus level, a level of the second world, one that no world
        // lists, and one with its own palette.
        LevelData[] levels = [first.Levels[2], first.BonusLevels[1], second.Levels[0], new(), repainted];
        WorldPaletteData fallback = LevelManager.Current!.m_FallbackWorldPalette = new();

        Assert.Equal((1, 2), (first.Index, second.Index));
        // Main levels count from 1 within their world, a bonus level gives 0, and a level in no
        // world gives -1.
        Assert.Equal([3, 0, 1, -1, -1], levels.Select(level => level.GetLevelIDInWorld()));
        // The level's own palette wins, then that of its world, and the scene's fallback serves a
        // level with neither.
        Assert.Equal(
            [first.Palette, first.Palette, second.Palette, fallback, repainted.m_OverridePalette],
            levels.Select(level => level.GetPalette()));

        Engine.Scenes.Register("elsewhere", () => { });
        Engine.Scenes.LoadAsync("elsewhere");
        Step();

        Assert.All(levels, level => Assert.Equal(-1, level.GetLevelIDInWorld()));
        // The override lives on the level itself, so it outlasts the scene; world palette and
        // fallback do not.
        Assert.Equal([null, null, null, null, repainted.m_OverridePalette], levels.Select(level => level.GetPalette()));
    }

    [Fact]
    public void TheGameScenesCatalogueDecidesAWorldsAchievement()
    {
        AppManager.Instance.Platform.AchievementManager.SetWorldBaseAchievement(Catalogue.Worlds[1]);

        // The second world has list index 1 but number 2, and the achievement's name uses the
        // number.
        Assert.Equal(["ach_chapter_2_base"], Engine.Achievements.Unlocked);
    }

    [Fact]
    public void BetweenTwoTilesTheColumnsDecideTheWay()
    {
        // The first two targets lie off both axes. (3, 0) is two columns right and one row up, and
        // the column difference settles it as Right; rows count only when the columns are equal.
        ATile[] targets = [Tile(3, 0), Tile(0, 2), Tile(1, 0), Tile(1, 2), Tile(1, 1)];

        Assert.Equal(
            [EDirection.Right, EDirection.Left, EDirection.Up, EDirection.Down, EDirection.None],
            targets.Select(target => DirectionHelper.GetDirectionFromTwoTiles(Tile(1, 1), target)));
        // Distances add columns and rows: (3, 0) is 2 + 1 = 3 away from (1, 1), and a diagonal
        // neighbour is 2 away.
        Assert.Equal(
            [3, 2, 1, 1, 0], targets.Select(target => DirectionHelper.GetDistanceBetweenTiles(Tile(1, 1), target)));
        Assert.Equal(0, DirectionHelper.GetDistanceBetweenTiles(Tile(1, 1), null));
        // The point's height of 9 adds nothing to the distance.
        Assert.Equal(1.5f, DirectionHelper.GetDistanceToTile(Tile(1, 1), new Vector3(2f, 9f, -1.5f)));
    }

    /// <summary>
    /// The ends may come in either order and are themselves left out. A diagonal has no tiles
    /// between, although (1, 1) lies midway from (0, 0) to (2, 2).
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, 0, "1,0 2,0")]
    [InlineData(1, 0, 1, 2, "1,1")]
    [InlineData(0, 0, 2, 2, "")]
    [InlineData(1, 1, 1, 1, "")]
    public void OnlyTilesStrictlyOnTheLineLieBetweenTwoOthers(int ax, int ay, int bx, int by, string expected)
    {
        // A two-dimensional array offers no typed enumeration, hence the Cast. It runs through y
        // within each x, which sets the order of the expected text.
        IEnumerable<string> between = LevelManager.Current!.CurrentLevel!.Tiles.Cast<ATile>()
            .Where(tile => DirectionHelper.IsTileBetweenTwoOthers(tile, Tile(ax, ay), Tile(bx, by)))
            .Select(tile => $"{tile.X},{tile.Y}");

        Assert.Equal(expected, string.Join(' ', between));
    }

    private static ATile Tile(int x, int y) => LevelManager.Current!.CurrentLevel!.Tiles[x, y];
}
