/*
 * Pins down the data records behind levels and stories: their defaults, what their copy
 * constructors carry over, and the values they work out from their fields. The tests build the
 * records directly, without a running engine or asset files. Each test makes its own records, so
 * they can run in any order.
 */
namespace Tovrana.Tests.Catalogue;

public sealed class RecordTests
{
    [Fact]
    public void FreshRecordsHaveUsableDefaults()
    {
        var unit = new UnitData(2, 3, EUnitType.EnemySheep);
        Assert.Equal(new Vector2Int(2, 3), unit.InitialPosition);
        Assert.Equal(EDirection.Right, unit.InitialDirection);
        Assert.Equal(EKickType.Air, unit.KickType);
        Assert.Equal(Color.White, unit.MoleColor);
        Assert.Equal(Enumerable.Repeat(true, 5), unit.KittenDirections);

        var palette = new WorldPaletteData();
        Assert.Equal([Color.Blue, Color.Red], [palette.AccessoriesColor, palette.EnemiesAccessoriesColor]);
        Assert.Equal([Color.Red, Color.Grey], [palette.GoalMarkerColor, palette.DisabledMarkerColor]);
        Assert.Equal([Color.Cyan, Color.Black], [palette.ButtonBackgroundColor, palette.ButtonIconColor]);
    }

    /// <summary>
    /// The names follow the numeric values, so a kind inserted before EnemyButton would move it
    /// from index 10 to 11 and shift the names after it.
    /// </summary>
    [Fact]
    public void TileNamesAreTheUnitKindsInTheOrderOfTheirValues()
    {
        string[] names = UnitList.GetTileNames();
        Assert.Equal((16, "Player", "EnemyButton", "EnemyBlackKitty"), (names.Length, names[0], names[10], names[15]));
    }

    /// <summary>
    /// Both units hold the same MolePositions object, so a change through one shows in the other,
    /// while KittenDirections is a separate object. DuckLoop and the route fall back to their
    /// defaults.
    /// </summary>
    [Fact]
    public void ACopiedUnitSharesItsHolesButNotItsRoute()
    {
        var unit = new UnitData { DuckLoop = true, m_GooseRoutePositions = [new GooseRouteData()] };
        unit.SetInitialStats(move: 1, kick: 2, stamina: 3);
        var copy = new UnitData(unit);

        Assert.Equal((2, 3, false), (copy.KickPower, copy.InitialStamina, copy.DuckLoop));
        Assert.Same(unit.MolePositions, copy.MolePositions);
        Assert.NotSame(unit.KittenDirections, copy.KittenDirections);
        Assert.Empty(copy.GooseRoutePositions);
    }

    [Fact]
    public void ACopiedLevelTakesThePuzzleButNotTheLook()
    {
        var level = new LevelData { m_PlayerUnits = [new UnitData()], m_OverrideLevelName = "Final" };
        level.SetSize(4, 3);
        var copy = new LevelData(level);
        // Emptying the source after the copy shows that the copy holds a list of its own.
        level.m_PlayerUnits.Clear();

        Assert.Equal(new Vector2Int(4, 3), copy.LevelSize);
        Assert.Single(copy.PlayerUnits);
        Assert.Empty(copy.OverrideLevelName);
    }

    [Theory]
    [InlineData(EStoryWorld.None, "str_1_1_2")]
    [InlineData(EStoryWorld.World1, "str_1_1_2")]
    [InlineData(EStoryWorld.World2, "")]
    [InlineData(EStoryWorld.World3, "str_3_1_2b")]
    [InlineData(EStoryWorld.World8, "")]
    public void AStripPlaysTheSoundOfItsWorld(EStoryWorld world, string id)
    {
        // Both sounds are set in each case, so the world alone decides. None is treated like
        // World1, and World2 gives an empty id although sounds of other worlds are set.
        var strip = new StoryStripData
        {
            m_StoryWorld = world,
            m_StoryW1Sfx = EStoryW1SFX.str_1_1_2,
            m_StoryW3Sfx = EStoryW3SFX.str_3_1_2b,
        };
        Assert.Equal(id, strip.GetSFXID());
    }

    [Fact]
    public void AStoryIsEmptyWhileItsFirstPageIs()
    {
        var story = new StoryData();
        Assert.True(story.IsEmpty);

        story.AddStoryPageData(new StoryPageData());
        story.AddStoryPageData(new StoryPageData());
        // The second page is filled first, to show that a later page does not count.
        story.PageList[1].AddStoryStripData(new StoryStripData());
        Assert.True(story.IsEmpty);

        story.PageList[0].AddStoryStripData(new StoryStripData());
        Assert.False(story.IsEmpty);
    }
}
