/*
 * Follows bulls along fixed routes while a dog paces out of their way, since a bull moves only in
 * answer to a dog's step. LoadBulls builds the level, Play makes the step, and the bull's cell,
 * Iterator and facing are compared with the route. Iterator is the direction along the list of
 * tiles, 1 forwards and -1 backwards. Further tests cover blocked tiles, bulls in each other's way
 * and undo.
 */
namespace Tovrana.Tests.Enemies;

public sealed class RouteTests : MoverTest
{
    private static EnemyBullMoveUnit Bull => Enemy<EnemyBullMoveUnit>();

    // The dog paces on row 2 of a field 6 x 3; the bull's route is on row 0.
    [Theory]
    [InlineData(false, "(3, 0) (4, 0) (3, 0) (2, 0) (3, 0)", "1 -1 -1 1 1")] // It turns back at both ends.
    [InlineData(true, "(3, 0) (4, 0) (3, 1) (2, 0) (3, 0)", "1 1 1 1 1")] // After the last tile comes the first.
    public void ItWalksItsRouteOneTilePerStep(bool loop, string cells, string iterators)
    {
        foreach (bool atOnce in (bool[])[true, false])
        {
            (int, int)[] route = loop ? [(2, 0), (3, 0), (4, 0), (3, 1)] : [(2, 0), (3, 0), (4, 0)];
            // The looped route jumps diagonally from (4, 0) to (3, 1) and on to (2, 0), so the
            // order of the list decides the next tile, not which tiles touch.
            LoadBulls(MoverLevels.Route(EUnitType.EnemyBullMove, 2, 0, EDirection.Right, loop, route));
            List<string> walked = [];
            List<int> directions = [];
            foreach (string step in (string[])["R", "L", "R", "L", "R"])
            {
                Assert.Equal(EActionResult.Continue, Play(step, atOnce));
                walked.Add(CellOf(Bull).ToString());
                directions.Add(Bull.Iterator);
            }

            Assert.Equal(cells, string.Join(' ', walked));
            // Iterator flips on arrival at an end, not on the step after: the second step reaches
            // (4, 0) and already gives -1, the fourth reaches (2, 0) and gives 1.
            Assert.Equal(iterators, string.Join(' ', directions));
        }
    }

    [Fact]
    public void ItsRouteIsTakenInIndexOrderWithoutReorderingTheRecord()
    {
        UnitData bull =
            MoverLevels.Route(EUnitType.EnemyBullMove, 2, 0, EDirection.Right, false, (3, 0), (2, 0), (4, 0));
        // The swapped indices put (2, 0) first and (3, 0) second, while the record still lists (3,
        // 0) first.
        bull.m_GooseRoutePositions[0].Index = 1;
        bull.m_GooseRoutePositions[1].Index = 0;
        LoadBulls(bull);

        Assert.Equal([Cell(2, 0), Cell(3, 0), Cell(4, 0)], Bull.PathTiles);
        Assert.Equal(new Vector2Int(3, 0), bull.GooseRoutePositions[0].Position);
        Assert.All(Bull.PathTiles, tile => Assert.True(tile.IsMarkerVisible(ETileMarkerType.EnemyMovePath)));
    }

    [Fact]
    public void BlockedInTheMiddleOfItsRouteItBumpsAndTurnsBack()
    {
        LoadBulls(
            MoverLevels.Route(EUnitType.EnemyBullMove, 3, 0, EDirection.Right, false, (2, 0), (3, 0), (4, 0)),
            new UnitData(4, 0, EUnitType.EnemySheep));

        // The sheep on (4, 0) stops the bull on (3, 0), which is no end of its route, yet it turns
        // there.
        Assert.Equal(EActionResult.Continue, Play("R"));
        Assert.Equal(((3, 0), -1, EDirection.Left), (CellOf(Bull), Bull.Iterator, Bull.LastDirection));
        Play("L");
        Assert.Equal((2, 0), CellOf(Bull));
    }

    [Fact]
    public void TwoEnemiesHeadingForOneTileBothStay()
    {
        LoadBulls(
            MoverLevels.Route(EUnitType.EnemyBullMove, 1, 0, EDirection.Right, false, (1, 0), (2, 0)),
            MoverLevels.Route(EUnitType.EnemyBullMove, 3, 0, EDirection.Left, false, (3, 0), (2, 0)));

        Assert.Equal(EActionResult.Continue, Play("R"));
        Assert.Equal(((1, 0), (3, 0)), (CellOf(Enemy<EnemyBullMoveUnit>(0)), CellOf(Enemy<EnemyBullMoveUnit>(1))));
    }

    [Fact]
    public void ARingOfEnemiesEachOnTheNextOnesTileStaysWithoutEndlessQuestions()
    {
        // Four bulls on a square, each heading for the tile of the next.
        (int X, int Y)[] ring = [(2, 0), (3, 0), (3, 1), (2, 1)];
        EDirection[] facings = [EDirection.Right, EDirection.Down, EDirection.Left, EDirection.Up];
        LoadBulls([.. ring.Select((cell, i) => MoverLevels.Route(
            EUnitType.EnemyBullMove, cell.X, cell.Y, facings[i], false, cell, ring[(i + 1) % ring.Length]))]);
        // The counter is static and keeps growing, so it is read after loading and only the
        // difference counts.
        long before = AEnemyMovingUnit.ProceedQueries;

        Assert.Equal(EActionResult.Continue, Play("R"));
        // The exact number, 16 for four bulls, fails if the questions passed round the ring grow.
        Assert.Equal(16, AEnemyMovingUnit.ProceedQueries - before);
        Assert.Equal(ring, Level.EnemyUnits.Select(CellOf));
    }

    [Fact]
    public void AfterAnUndoItIsPredictedAlongItsRestoredDirection()
    {
        LoadBulls(MoverLevels.Route(EUnitType.EnemyBullMove, 3, 0, EDirection.Right, false, (2, 0), (3, 0), (4, 0)));
        string before = Snapshot();
        Play("R");
        Assert.Equal(-1, Bull.Iterator);

        Play("u");
        Assert.Equal(before, Snapshot());
        // Both directions must come back: with LogicIterator left at -1 the prediction below would
        // lead to (2, 0) instead of (4, 0).
        Assert.Equal((1, 1), (Bull.Iterator, Bull.LogicIterator));
        Dog.SetLogicPosition(Cell(1, 2));
        Bull.AddPathPoint(EDirection.Right, Dog, Cell(1, 2));
        Assert.Equal(Cell(4, 0), Bull.LogicTile);
    }

    private static void LoadBulls(params UnitData[] enemies)
    {
        UnitData dog = MoverLevels.Golden(0, 2, EDirection.Right);
        // Enough stamina for the longest walk here, five steps.
        dog.m_InitialStamina = 9;
        Load(MoverLevels.Level("Route", 6, [dog], enemies));
    }
}
