/*
 * Checks which button a direction leads to, and which one is selected on entering a world. A page
 * enters its buttons into a grid of cells, a story into four of them, and a search walks from a
 * button's cells along the row or column to the nearest other button. Most tests lay out a small
 * world, open it and compare the neighbours as a string of names. The rest cover cells that are
 * missing or off the grid, and an empty catalogue.
 */
namespace Tovrana.Tests.Menu.Map;

public sealed class MapNavigationTests : MapTest
{
    /// <summary>
    /// A missing neighbour becomes a dash, so a string from Around has four entries whatever was
    /// found.
    /// </summary>
    private static string Name(AUISelectButton? button) => button?.SceneObject.Name ?? "-";

    /// <summary>Left, right, up and down of a button, by the buttons' names.</summary>
    private static string Around(AUISelectButton button) => string.Join(' ',
        new[] { EDirection.Left, EDirection.Right, EDirection.Up, EDirection.Down }
            .Select(direction => Name(button.GetNeighborForDirection(direction))));

    private UIMenuLevelSelectWorld OpenWorld(WorldData world)
    {
        Open(Catalogue(world));
        return Page();
    }

    [Fact]
    public void NeighboursAreTheNearestButtonsAlongTheRowAndColumnAndNoneAskew()
    {
        WorldData world = World("W", 5);
        //   0 1 2 3
        // 0 a . b .
        // 1 . . c .
        // 2 d . . e
        world.m_MenuDefaultContentPositions = [new(0, 0), new(2, 0), new(2, 1), new(0, 2), new(3, 2)];
        UIMenuLevelSelectWorld page = OpenWorld(world);

        // Empty cells are skipped: W_4 at (0, 2) finds W_5 at (3, 2) two cells further on. W_5 has
        // nothing above it, because W_2 and W_3 stand one column to its left.
        Assert.Equal(
            ["- W_2 - W_4", "W_1 - - W_3", "- - W_2 -", "- W_5 W_1 -", "W_4 - - -"],
            page.Buttons.Select(Around));
        Assert.Null(page.Buttons[0].GetNeighborForDirection(EDirection.None));
    }

    [Fact]
    public void AStorySearchesFromItsFourCellsAndItsTopLeftCellWins()
    {
        WorldData world = World("W", 4);
        world.m_WorldStoryList = [Tie(new StoryData { Name = "S" }, 0)];
        world.m_MenuStoryContentPositions = [new(3, 1)];
        //   0 1 2 3 4 5
        // 1 . 1 . S S .
        // 2 2 . . S S 3
        // 3 . . . . 4 .
        world.m_MenuDefaultContentPositions = [new(1, 1), new(0, 2), new(5, 2), new(4, 3)];
        UIMenuLevelSelectWorld page = OpenWorld(world);
        AUISelectButton story = page.Buttons[0];

        Assert.Equal(new Vector2(-5f, 300f), story.RectTransform.AnchoredPosition);
        // To the left, the story's upper row leads to W_1 and its lower row to W_2; the upper one
        // decides. To the right just the lower row finds a button, W_3, and downwards just the
        // right column does, W_4.
        Assert.Equal("W_1 W_3 - W_4", Around(story));
        Assert.Equal("- S - -", Around(page.Buttons[1]));
        Assert.Equal("S - - -", Around(page.Buttons[3]));
        Assert.Equal("- - S -", Around(page.Buttons[4]));
    }

    [Fact]
    public void CellsOffTheGridAreLeftOutWithAWarningAndTheRestStillNavigates()
    {
        WorldData world = World("W", 3);
        world.m_WorldStoryList = [Tie(new StoryData { Name = "Edge" }, 2)];
        // From the corner cell (7, 5) the block would reach into (8, 5), (7, 6) and (8, 6), all
        // off the grid. With the two levels at (-1, 5) and (9, 5) that makes the five warnings
        // expected below.
        world.m_MenuStoryContentPositions = [new(7, 5)];
        world.m_MenuDefaultContentPositions = [new(5, 5), new(-1, 5), new(9, 5)];
        UIMenuLevelSelectWorld page = OpenWorld(world);

        // The story keeps its own corner cell; its other three cells, the negative cell and the one past the right
        // edge are each told about.
        Assert.Equal(5, Logged.Warnings.Count);
        Assert.All(Logged.Warnings, warning => Assert.Contains("off the level map's grid", warning));
        // W_2 would be to the left of W_1, but off the grid it cannot be found.
        Assert.Equal("- Edge - -", Around(page.Buttons[0]));
        Assert.Equal("W_1 - - -", Around(page.Buttons[2]));

        // Off the grid, a button is still searched from: the story is to its left.
        Assert.Equal("Edge - - -", Around(page.Buttons[3]));
    }

    [Fact]
    public void AFinalStoryOfAWorldWithoutStoryCellsIsClickableButLeftOffTheGrid()
    {
        WorldData world = World("W", 2);
        world.m_FinalStory = new StoryData { Name = "End" };
        List<StoryData> asked = [];
        UIMenuLevelSelectWorld page = OpenWorld(world);
        // The map exists only once the world is open, so the listener is added after that and
        // before the press.
        Map.OnStoryRequested.AddListener(asked.Add);

        Assert.Single(Logged.Warnings, warning => warning.Contains("End has no cell", StringComparison.Ordinal));
        AUISelectButton end = page.Buttons[^1];
        Assert.False(end.IsOnGrid);
        Assert.Same(end, page.MainButtonLast);

        // It would have overwritten the first level's cell; it is put after the last level instead.
        Assert.Equal("- W_2 - -", Around(page.Buttons[0]));
        Assert.Equal("W_1 - - -", Around(page.Buttons[1]));
        Assert.Equal(new Vector2Int(2, 0), end.GridPos);
        Assert.Equal(LevelMapGrid.GetCellPosition(new Vector2Int(2, 0)), page.LineMain!.Points[^1]);
        end.Press();
        Assert.Equal([world.FinalStory!], asked);
    }

    /// <summary>
    /// With no worlds, selecting index 0 has to return false quietly instead of reaching into an
    /// empty list.
    /// </summary>
    [Fact]
    public void AnEmptyCatalogueMakesNoTabsNoPagesAndSelectsNothing()
    {
        Open(Catalogue());
        Assert.Empty(Map.WorldButtonsPanel!.Buttons);
        Assert.Empty(Map.Worlds);
        Assert.False(Map.TrySelectWorld(0));
        Assert.Empty(Logged.Errors);
    }

    [Fact]
    public void AfterAWorldChangeTheSelectionGoesToTheFirstOrLastMainLineButton()
    {
        WorldData world = World("W", 2, bonus: 1);
        world.m_FinalStory = new StoryData { Name = "End" };
        world.m_MenuStoryContentPositions = [new(4, 0)];
        UIMenuLevelSelectWorld page = OpenWorld(world);

        Assert.Equal("W_1", Name(page.GetMainLineButtonAfterChangingWorld(isNextWorld: true)));
        // The bonus level is the last button of the page, yet going back selects the final story,
        // since bonus levels are not on the main line.
        Assert.Equal("End", Name(page.GetMainLineButtonAfterChangingWorld(isNextWorld: false)));
        Assert.Same(page.Buttons[1], page.GetLevelButton(world.Levels[1]));
        // A level that the world does not hold gives null, not an exception.
        Assert.Null(page.GetLevelButton(Level("stranger")));
    }
}
