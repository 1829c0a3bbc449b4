/*
 * Checks where the map puts its buttons and lines. LevelMapGrid turns a cell into a position, and
 * a page uses that for its levels, its stories and the points of its four lines: left edge, main,
 * right edge and bonus. The first two theories fix the arithmetic alone; the other tests open a
 * whole world and compare the finished page with it. Cells a world does not list are filled in by
 * the page, which several tests rely on.
 */
namespace Tovrana.Tests.Menu.Map;

public sealed class MapLayoutTests : MapTest
{
    private static Vector2 At(AUISelectButton button) => button.RectTransform.AnchoredPosition;

    private static Vector3 Flat(float x, float y) => new(x, y, 0f);

    /// <summary>
    /// Columns are 350 apart and rows 250, starting at (-1310, 675). Columns 4 to 7 are shifted
    /// right by a gap of 160, so column 4 lies at -1310 + 1400 + 160 = 250. The shift alternates
    /// every four columns: column 8 has none and lies at -1310 + 2800 = 1490, while column -1 has
    /// it and lies at -1310 - 350 + 160 = -1500.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -1310, 675)]
    [InlineData(3, 0, -260, 675)]
    [InlineData(4, 0, 250, 675)] // The right half starts after the gap.
    [InlineData(7, 5, 1300, -575)]
    [InlineData(8, 1, 1490, 425)] // Past the grid, the halves go on alternating.
    [InlineData(-1, 2, -1500, 175)]
    public void CellsLieOnColumnsSplitByAGapAndOnRowsDownwards(int x, int y, float px, float py) =>
        Assert.Equal(Flat(px, py), LevelMapGrid.GetCellPosition(new Vector2Int(x, y)));

    /// <summary>
    /// A story's position is the midpoint of its own cell and the one a column right and a row
    /// down. For (3, 1) these lie at (-260, 425) and (250, 175), which gives (-5, 300).
    /// </summary>
    [Theory]
    [InlineData(3, 1, -5, 300)] // A block across the gap takes half of it.
    [InlineData(0, 0, -1135, 550)]
    [InlineData(5, 3, 775, -200)]
    public void AStorySitsBetweenItsCellAndTheOneDiagonallyBelow(int x, int y, float px, float py) =>
        Assert.Equal(Flat(px, py), LevelMapGrid.GetStoryPosition(new Vector2Int(x, y)));

    [Fact]
    public void TenLevelsWithoutCellsFillTheFirstRowAndGoOnBelowWithTheLinesThroughThem()
    {
        Open(Catalogue(World("Ten", 10)));
        UIMenuLevelSelectWorld page = Page();

        Assert.Equal(
            [(0, 0), (1, 0), (2, 0), (3, 0), (4, 0), (5, 0), (6, 0), (7, 0), (0, 1), (1, 1)],
            page.Buttons.Select(button => (button.GridPos.X, button.GridPos.Y)));
        Assert.Equal([-1310f, -960f, -610f, -260f, 250f, 600f, 950f, 1300f, -1310f, -960f],
            page.Buttons.Select(button => At(button).X));
        Assert.Equal([.. Enumerable.Repeat(675f, 8), 425f, 425f], page.Buttons.Select(button => At(button).Y));
        Assert.Equal(page.Buttons.Select(button => new Vector3(At(button), 0f)), page.LineMain!.Points);
        // The outer lines run level from the map's edges at -1600 and 1600 to the ends of the main
        // line, each at the height of its own end: 675 for the first row, 425 for the second.
        Assert.Equal([Flat(-1600, 675), Flat(-1310, 675)], page.LineLeft!.Points);
        Assert.Equal([Flat(-960, 425), Flat(1600, 425)], page.LineRight!.Points);
        Assert.Empty(page.LineBonus!.Points);
        Assert.Same(page.Buttons[0], page.MainButtonFirst);
        Assert.Same(page.Buttons[^1], page.MainButtonLast);
        Assert.Equal(["1-1", "1-10"], new[] { 0, 9 }.Select(i => ((UILevelButton)page.Buttons[i]).m_Label!.Text));
    }

    [Fact]
    public void StoriesJoinTheMainLineAtTheirOffsetCellAndBonusLevelsHangBelowTheirCells()
    {
        StoryData opening = new() { Name = "Opening" }, middle = new() { Name = "Middle" };
        StoryData final = new() { Name = "End" };
        WorldData world = World("Told", 3, bonus: 2);
        // The number tied to a story is the index of the level it precedes: 0 puts Opening before
        // Told_1, and 2 puts Middle before Told_3. The story cells follow the same order, with the
        // final story's cell last.
        world.m_WorldStoryList = [Tie(opening, 0), Tie(middle, 2)];
        world.m_FinalStory = final;
        world.m_MenuDefaultContentPositions = [new(2, 1), new(3, 1), new(5, 1)];
        world.m_MenuStoryContentPositions = [new(0, 0), new(3, 2), new(6, 2)];
        // Two offsets for three stories: the final one has none, so the line meets it at its plain
        // cell.
        world.m_MenuStoryContentLineOffsets = [new(1, 1), new(0, -1)];
        world.m_MenuBonusContentPositions = [new(2, 4)];
        Open(Catalogue(world));
        UIMenuLevelSelectWorld page = Page();

        // Each story comes before the level it leads into; the final story ends the main line.
        Assert.Equal(["Opening", "Told_1", "Told_2", "Middle", "Told_3", "End", "Told_B1", "Told_B2"],
            page.Buttons.Select(button => button.SceneObject.Name));
        Assert.IsType<UIStoryButton>(page.MainButtonFirst);
        Assert.Same(page.Buttons[5], page.MainButtonLast);
        Assert.Equal(new Vector2(-1135f, 550f), At(page.Buttons[0]));
        // Middle has cell (3, 2), so it sits halfway between (-260, 175) and (250, -75).
        Assert.Equal(new Vector2(-5f, 50f), At(page.Buttons[3]));

        // The line meets a story at its cell moved by its offset, not at the button; past the offsets, none.
        Assert.Equal(
            [Flat(-960, 425), Flat(-610, 425), Flat(-260, 425), Flat(-260, 425), Flat(600, 425), Flat(950, 175)],
            page.LineMain!.Points);
        // The left line ends where the main line begins, at Opening's offset cell (1, 1). The
        // right line below starts at the final story's button instead: halfway between (950, 175)
        // and (1300, -75), at (1125, 50), not at the main line's last point.
        Assert.Equal([Flat(-1600, 425), Flat(-960, 425)], page.LineLeft!.Points);
        Assert.Equal([Flat(1125, 50), Flat(1600, 50)], page.LineRight!.Points);

        // The second bonus level has no cell listed: it goes on to the right of the last one.
        Assert.Equal([Flat(-610, -325 - 90), Flat(-260, -325 - 90)], page.LineBonus!.Points);
        Assert.Equal(new Vector2Int(3, 4), page.Buttons[^1].GridPos);
        Assert.True(((UILevelButton)page.Buttons[^1]).m_BonusTexture!.SceneObject.ActiveSelf);
        Assert.False(((UILevelButton)page.Buttons[1]).m_BonusTexture!.SceneObject.ActiveSelf);
        Assert.Equal(["1-A", "1-B"], page.Buttons.Skip(6).Select(button => ((UILevelButton)button).m_Label!.Text));
    }

    [Fact]
    public void AStoryWithoutAThumbnailShowsTheStandInAndOneWithItsOwnShowsThat()
    {
        // Borrows an existing sprite as the story's own picture; it just has to differ from the
        // generic one for the two cases to be told apart.
        Sprite own = Engine.Sprites.Get("map/level/stamp");
        WorldData world = World("Pictures", 1);
        world.m_WorldStoryList = [Tie(new StoryData { Name = "Plain" }, 0)];
        world.m_FinalStory = new StoryData { Name = "Drawn", m_Thumbnail = own };
        world.m_MenuStoryContentPositions = [new(0, 0), new(4, 0)];
        Open(Catalogue(world));

        UIStoryButton[] stories = [.. Page().Buttons.OfType<UIStoryButton>()];
        Assert.Equal(Engine.Sprites.Get("map/story/generic"), stories[0].m_Thumbnail!.Sprite);
        Assert.Equal(own, stories[1].m_Thumbnail!.Sprite);
    }

    [Fact]
    public void AFullWorldOfTwentyLevelsAndItsStoriesStaysOnTheGridWithoutAWarning()
    {
        Open(Catalogue(FullWorld()));
        UIMenuLevelSelectWorld page = Page();

        Assert.Equal(20 + 3 + 5, page.Buttons.Count);
        // A cell off the grid or a story without a cell would be logged as a warning, so an empty
        // list shows that the whole world fits.
        Assert.Empty(Logged.Warnings);
        Assert.All(page.Buttons, button => Assert.True(LevelMapGrid.IsInside(button.GridPos)));

        // Every main-line button is reached from the first by the pad alone.
        var reached = new HashSet<AUISelectButton>();
        var waiting = new Queue<AUISelectButton>([page.MainButtonFirst!]);
        while (waiting.TryDequeue(out AUISelectButton? button))
        {
            // Add returns false for a button already seen, so each is expanded once and the search
            // ends even though neighbours lead back to each other.
            if (reached.Add(button))
            {
                foreach (EDirection direction in Enum.GetValues<EDirection>())
                {
                    if (button.GetNeighborForDirection(direction) is { } next)
                    {
                        waiting.Enqueue(next);
                    }
                }
            }
        }

        // Buttons also holds the stories and the bonus levels, so these have to be reachable as
        // well.
        Assert.Equal(page.Buttons.Count, reached.Count);
    }

    /// <summary>Twenty levels snaking over the grid, an opening, a middle and a final story, and five bonuses.</summary>
    internal static WorldData FullWorld()
    {
        // A story covers a block of two by two cells from its listed one: (5, 2) takes columns 5
        // and 6 in rows 2 and 3. Levels and bonuses have to keep clear of all three blocks, so the
        // cell lists below must be changed together.
        WorldData world = World("Full", 20, bonus: 5);
        world.m_WorldStoryList =
            [Tie(new StoryData { Name = "Full_Story_1" }, 0), Tie(new StoryData { Name = "Full_Story_2" }, 8)];
        world.m_FinalStory = new StoryData { Name = "Full_Story_3" };
        world.m_MenuStoryContentPositions = [new(0, 0), new(5, 2), new(6, 4)];
        world.m_MenuStoryContentLineOffsets = [new(1, 1), new(1, 0)];
        world.m_MenuDefaultContentPositions =
        [
            new(2, 0), new(3, 0), new(4, 0), new(5, 0), new(6, 0), new(7, 0), new(7, 1), new(7, 2),
            new(4, 2), new(3, 2), new(2, 2), new(1, 2), new(0, 2), new(0, 3), new(0, 4), new(1, 4),
            new(2, 4), new(3, 4), new(4, 4), new(5, 4),
        ];
        // The bottom row is free from column 1 to 5; columns 6 and 7 belong to the final story's
        // block.
        world.m_MenuBonusContentPositions = [new(1, 5), new(2, 5), new(3, 5), new(4, 5), new(5, 5)];
        return world;
    }
}
