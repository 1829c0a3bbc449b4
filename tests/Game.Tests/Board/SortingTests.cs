/*
 * Checks the sorting orders that decide what is drawn in front on the field. A tile row is worth
 * 100, and lower rows on the screen get higher orders. Within its row a dog adds 50, and the ball
 * it carries adds 65, or 47 when the dog faces up and hides it. The tests call the sorting manager
 * directly, or load a level and read the orders it was given; one also checks the order of a drawn
 * frame.
 */
namespace Tovrana.Tests.Board;

public sealed class SortingTests : BoardTest
{
    private static SortingManager Sorting => Levels.SortingMgr;

    /// <summary>
    /// The dog stands on tile row 3, so it starts at 350. Going Down by 0.125 gives 362.5, rounded
    /// to 362, and 377.5 for the ball, rounded to 378. Sideways steps change nothing.
    /// </summary>
    [Theory]
    [InlineData(EDirection.Up, 0.5f, 300, 297)]
    [InlineData(EDirection.Up, 1f, 250, 247)]
    [InlineData(EDirection.Down, 1f, 450, 465)]
    [InlineData(EDirection.Down, 0.125f, 362, 378)] // Halves go to the even neighbour.
    [InlineData(EDirection.Left, 0.5f, 350, 365)]
    public void AWalkingDogAndItsBallPassBetweenRows(EDirection direction, float ratio, int dog, int ball)
    {
        Load(Field(5, 4, DogAt(1, 2)));
        Sorting.UpdateUnitSortOrder(Dog, ratio, direction, Dog.CurrentTile!);
        Assert.Equal((dog, ball), (Dog.GetSortingOrder(), Ball.GetSortingOrder()));

        Sorting.RefreshUnitSortOrder(Dog);
        Assert.Equal((350, 365), (Dog.GetSortingOrder(), Ball.GetSortingOrder()));
    }

    [Theory]
    [InlineData(EDirection.Up, 247, true)]
    [InlineData(EDirection.Right, 265, false)]
    public void ACarriedBallIsDrawnBehindADogFacingUp(EDirection facing, int order, bool behind)
    {
        Load(Field(5, 4, DogAt(1, 1, facing)));
        // The step draws the frame that LastFrame holds; an earlier index in it means further
        // behind.
        Step();

        List<Renderer> drawn = [.. Backend.LastFrame.Items.Select(item => item.Renderer)];
        Assert.Equal(order, Ball.GetSortingOrder());
        Assert.Equal(behind, drawn.IndexOf(Ball.m_Renderer) < drawn.IndexOf(Dog.m_Renderer!.m_SpriteRenderer!));
    }

    [Fact]
    public void ALoadSortsEnemiesTheLooseBallEveryGoalAndTheMarker()
    {
        LevelData data = Field(5, 5, DogAt(0, 4), new UnitData(2, 0, EUnitType.EnemySheep));
        (data.m_SpawnBallOnFirstPlayerUnit, data.m_InitialBallPos) = (false, new Vector2Int(1, 3));
        (data.m_SpawnDefaultGoal, data.m_GoalPositions) = (false, [0, 3]);
        Load(data);

        SelectionCorners<SortingGroup> corners = Levels.SelectionMarker.m_CornerGroups;
        // The sheep on row 1 adds 60 to its row, and the loose ball on row 4 adds 50.
        Assert.Equal((160, 450), (Level.EnemyUnits[0].GetSortingOrder(), Ball.GetSortingOrder()));
        Assert.Equal((510, 595), (corners.TopLeft!.SortingOrder, corners.BottomRight!.SortingOrder));
        Assert.Equal(293, Tile(0, 2).GetMarker(ETileMarkerType.KickOutOfBounds)!.m_MainRenderer!.SortingOrder);
        // Goal rows 0 and 3 are tile rows 1 and 4. The back model is 5 below its row's hundred and
        // the front 90 above, so units in that row are drawn between them.
        Assert.Equal(
            [(95, 190), (395, 490)],
            Level.Tiles.OfType<GoalTile>()
                .Select(goal => (goal.m_BackModel!.SortingOrder, goal.m_FrontModel!.SortingOrder)));
    }

    /// <summary>
    /// A ball landing on an empty tile gets the row's 50, as on row 1. At ratio 0 it still has the
    /// order of a ball kicked upwards from row 2, 247.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1f, 150)]
    [InlineData(2, 4, 1f, 447)] // The receiver turns its back on the viewer.
    [InlineData(2, 1, 0f, 247)]
    [InlineData(5, 2, 1f, 265)] // Sideways, nothing changes in flight.
    public void AKickedBallSortsTowardsWhereItLands(int x, int y, float ratio, int order)
    {
        Load(Field(5, 4, DogAt(1, 1), DogAt(1, 3)));
        Sorting.UpdateBallSortingOrder(Ball, ratio, Tile(2, 2), Tile(x, y));
        Assert.Equal(order, Ball.GetSortingOrder());
    }

    /// <summary>
    /// A vertical line takes the lower of its two rows plus 45: from row 2 up to row 1 gives 245.
    /// With no end tile it sorts past the field: 22 rows and the ring make 24, so 2445, while the
    /// small field gets 2045. Sideways lines stay in row 2.
    /// </summary>
    [Theory]
    [InlineData(4, EDirection.Up, 1, 245)]
    [InlineData(4, EDirection.Down, 4, 445)]
    [InlineData(4, EDirection.Down, null, 2045)]
    [InlineData(22, EDirection.Down, null, 2445)]
    [InlineData(4, EDirection.Left, null, 280)]
    [InlineData(4, EDirection.Right, null, 295)]
    public void TheKickLineSorts(int height, EDirection direction, int? endRow, int order)
    {
        Load(Field(2, height));
        Assert.Equal(
            order, SortingManager.GetKickLineOrder(direction, Tile(1, 2), endRow is int y ? Tile(1, y) : null));
    }
}
