/*
 * Plays dog steps on small levels and checks how a monkey answers: the following kind moves the
 * same way as its dog, the mirroring kind the opposite way. Levels come from LoadWith or straight
 * from MoverLevels, requests go through the inherited Play, and the outcome is read from the
 * monkey's cell, facing, followed dog and frame. Some tests also question the monkey directly.
 * Cells count from 0 with y growing downwards, so Down from (3, 1) is (3, 2).
 */
namespace Tovrana.Tests.Enemies;

public sealed class MonkeyTests : MoverTest
{
    public enum Setup
    {
        Ball,
        /// <summary>
        /// The ball is still on the field, but it lies loose at (5, 0), so the dog walks without
        /// it.
        /// </summary>
        NoBall,
        LooseBallAbove,
        SheepBelow,
    }

    private static AEnemyFollowingUnit Monkey => Enemy<AEnemyFollowingUnit>();

    // The Golden stands on (0, 1) of a field 6 x 3; the monkey follows it. "Above" and "below" are the monkey's.
    [Theory]
    [InlineData(EUnitType.EnemyMonkeyFollow, 3, 1, Setup.Ball, EDirection.Down, EActionResult.Continue, 3, 2)]
    [InlineData(EUnitType.EnemyMonkeyFollow, 3, 1, Setup.SheepBelow, EDirection.Down, EActionResult.Continue, 3, 1)]
    [InlineData(EUnitType.EnemyMonkeyFollow, 3, 1, Setup.LooseBallAbove, EDirection.Up, EActionResult.TakeOver, 3, 0)]
    [InlineData(EUnitType.EnemyMonkeyFollow, 1, 1, Setup.Ball, EDirection.Right, null, 1, 1)] // Its tile is refused.
    [InlineData(EUnitType.EnemyMonkeyMirror, 3, 1, Setup.Ball, EDirection.Down, EActionResult.Continue, 3, 0)]
    [InlineData(EUnitType.EnemyMonkeyMirror, 3, 1, Setup.Ball, EDirection.Right, EActionResult.Continue, 2, 1)]
    [InlineData(EUnitType.EnemyMonkeyMirror, 2, 1, Setup.NoBall, EDirection.Right, EActionResult.Continue, 2, 1)]
    [InlineData(EUnitType.EnemyMonkeyMirror, 2, 1, Setup.Ball, EDirection.Right, EActionResult.TakeOver, 1, 1)]
    public void ItAnswersItsDogsStep(
        EUnitType monkey, int x, int y, Setup setup, EDirection step, EActionResult? result, int endX, int endY)
    {
        // The level is loaded afresh for each clock, because the step played under the first one
        // may have moved the units.
        foreach (bool atOnce in (bool[])[true, false])
        {
            LoadWith(monkey, x, y, setup);
            // The first letter of the direction is the request, so Down plays "D". The refused row
            // expects null, since Play returns a result only if a queue ran.
            Assert.Equal(result, Play($"{step.ToString()[..1]}", atOnce));
            // With the mirroring monkey on (2, 1), a dog stepping right from (0, 1) heads for the
            // same tile, (1, 1): if the dog has no ball the monkey stays, if it has one the monkey
            // moves in and takes over.
            Assert.Equal((endX, endY), CellOf(Monkey));
        }
    }

    [Fact]
    public void ToAnotherDogItIsAPlainObstacle()
    {
        UnitData shiba = DogAt(0, 2);
        Load(MoverLevels.Level(
            "Two dogs", 6, [MoverLevels.Golden(0, 0, EDirection.Right), shiba],
            [MoverLevels.Monkey(EUnitType.EnemyMonkeyMirror, 1, 2, EDirection.Left)]));
        PlayerUnit other = Level.PlayerUnits[1];

        // Dog 1 steps up from (0, 2), but the monkey copies the Golden, which is dog 0, so it must
        // not move.
        Assert.Equal(EActionResult.Continue, Play("d1 U"));
        Assert.Equal((1, 2), CellOf(Monkey));
        Assert.False(
            Monkey.IsTileSafeToWalk(Cell(1, 2), other, out ActionCheckData dog, EDirection.Right, true, false, true));
        // The level has one enemy, so the walker passed here is the monkey itself; an enemy gets
        // Knockout where the dog without the ball gets Faul.
        Assert.False(Monkey.IsTileSafeToWalk(Cell(1, 2), Enemy<AEnemyUnit>(), out ActionCheckData enemy,
            EDirection.Right, false, false, true));
        Assert.Equal((EActionResult.Faul, EActionResult.Knockout), (dog.ActionResult, enemy.ActionResult));
    }

    [Fact]
    public void ABallFollowerChangesToTheDogThatReceivesAPass()
    {
        UnitData follower = MoverLevels.Monkey(EUnitType.EnemyMonkeyFollow, 2, 0, EDirection.Right);
        // Both dogs are Golden and match the copied type, so this flag is what ties the monkey to
        // the one with the ball.
        follower.m_FollowBall = true;
        Load(MoverLevels.Level(
            "Pass", 6, [MoverLevels.Golden(0, 1, EDirection.Right), MoverLevels.Golden(3, 1, EDirection.Left)],
            [follower]));

        Assert.Equal(Level.PlayerUnits[0], Monkey.FollowedUnit);
        Assert.Equal(EActionResult.Continue, Play("K"));
        Assert.Equal(Level.PlayerUnits[1], Monkey.FollowedUnit);
    }

    [Fact]
    public void ItsFrameShowsOnlyWhileItsDogIsSelected()
    {
        Load(MoverLevels.Level(
            "Two dogs", 6, [MoverLevels.Golden(0, 0, EDirection.Right), DogAt(0, 2)],
            [MoverLevels.Monkey(EUnitType.EnemyMonkeyFollow, 3, 1, EDirection.Right)]));
        SelectionMarker marker = Monkey.FollowMarker!;

        Levels.SetCurrentUnit(Level.PlayerUnits[0]);
        Assert.True(marker.SceneObject.ActiveSelf);
        Assert.Equal(Cell(3, 1), marker.CurrentTile);
        Levels.SetCurrentUnit(Level.PlayerUnits[1]);
        Assert.False(marker.SceneObject.ActiveSelf);
        Assert.Equal(Level.PlayerUnits[0], Monkey.FollowedUnit);
    }

    [Fact]
    public void ItsPredictionMovesItsFrameAndRefusesItsPlannedTile()
    {
        LoadWith(EUnitType.EnemyMonkeyFollow, 3, 1, Setup.Ball);
        Dog.SetLogicPosition(Cell(0, 2));
        Monkey.AddPathPoint(EDirection.Down, Dog, Cell(0, 2));

        Assert.Equal(Cell(3, 2), Monkey.LogicTile);
        Assert.Equal(Cell(3, 2), Monkey.FollowMarker!.CurrentTile);
        Assert.False(Monkey.IsTileSafeToMarkWalk(Cell(3, 2), EDirection.Down, Dog, true, out EActionResult planned));
        // The tile it really stands on is free to mark, since the preview goes by its planned
        // tile, now (3, 2).
        Assert.True(Monkey.IsTileSafeToMarkWalk(Cell(3, 1), EDirection.Down, Dog, true, out EActionResult left));
        Assert.Equal((EActionResult.TakeOver, EActionResult.Continue), (planned, left));

        Monkey.ResetAfterActionsFinish();
        Assert.Equal((Cell(3, 1), Cell(3, 1)), (Monkey.LogicTile, Monkey.FollowMarker.CurrentTile));
    }

    [Theory]
    [InlineData(EUnitType.EnemyMonkeyFollow, EDirection.Down)]
    [InlineData(EUnitType.EnemyMonkeyMirror, EDirection.Up)]
    public void UndoTurnsItAsItsDogFaces(EUnitType monkey, EDirection expected)
    {
        LoadWith(monkey, 3, 1, Setup.Ball);
        Play("D R");
        Play("u");

        // Only R is undone, so the monkey is back where D took it: row 2 when following, row 0
        // when mirroring. The expected facing is likewise that of D, not the one it was loaded
        // with.
        Assert.Equal((3, monkey == EUnitType.EnemyMonkeyFollow ? 2 : 0), CellOf(Monkey));
        Assert.Equal(expected, Monkey.LastDirection);
    }

    [Fact]
    public void WithoutADogToFollowItStaysAndKeepsItsFacing()
    {
        UnitData lonely = MoverLevels.Monkey(EUnitType.EnemyMonkeyMirror, 3, 1, EDirection.Up);
        lonely.m_CopiedUnitAnimalType = EDogType.Pug;
        Load(MoverLevels.Level("Lonely", 6, [MoverLevels.Golden(0, 1, EDirection.Right)], [lonely]));

        Assert.Null(Monkey.FollowedUnit);
        Assert.Equal(EActionResult.Continue, Play("D u"));
        Assert.Equal(((3, 1), EDirection.Up), (CellOf(Monkey), Monkey.LastDirection));

        // Off the grid there is no tile to go to, and no step to take.
        Cell(3, 1).ClearUnit();
        // Tile (0, 2) is in the ring outside the field; mirrored, Right points left from there, to
        // x = -1.
        Tile(0, 2).PlaceUnit(Monkey);
        Assert.Null(Monkey.GetTileForAction(EDirection.Right, out _));
        Assert.Empty(Logged.Errors);
    }

    private void LoadWith(EUnitType monkey, int x, int y, Setup setup)
    {
        List<UnitData> enemies = [MoverLevels.Monkey(monkey, x, y, EDirection.Right)];
        if (monkey == EUnitType.EnemyMonkeyMirror)
        {
            enemies[0].m_InitialDirection = EDirection.Left;
        }

        if (setup == Setup.SheepBelow)
        {
            enemies.Add(new UnitData(x, y + 1, EUnitType.EnemySheep));
        }

        LevelData level = MoverLevels.Level("Monkey", 6, [MoverLevels.Golden(0, 1, EDirection.Right)], [.. enemies]);
        if (setup is Setup.NoBall or Setup.LooseBallAbove)
        {
            // The ball is taken off the dog and laid on a cell instead; "above" is y - 1, so y
            // must be at least 1.
            level.m_SpawnBallOnFirstPlayerUnit = false;
            level.m_InitialBallPos = setup == Setup.NoBall ? new Vector2Int(5, 0) : new Vector2Int(x, y - 1);
        }

        Load(level);
    }
}
