/*
 * Checks that the undo history records positions, gives them back one snapshot or one sequence at
 * a time, and restarts a level. The tests start on the same small field, change it directly
 * through tiles, dogs, ball and enemy, and mostly compare one-line descriptions of the position. A
 * snapshot has to be taken before the change it is to undo, and snapshots gather in one sequence
 * until that is finished. Two counters, fed by the history's own events, show whether a call
 * really did something; tests that count after a preparation set them back to zero first.
 */
using Tovrana.Tests.Board;

namespace Tovrana.Tests.Undo;

public sealed class UndoTests : BoardTest
{
    /// <summary>
    /// Dog 0 holds the ball and stands on 1,2 facing right with stamina 3. The expected texts in
    /// the table below are this one with a single scenario applied.
    /// </summary>
    private const string START = "selected 0 | ball by 0 on 1,2 z0 x0 | dogs 1,2 R s3; 4,2 U s3 | enemies 3,4 R";

    private int m_Updates;
    private int m_Restores;

    public UndoTests()
    {
        // Field data counts from zero and Tile from one, so DogAt(0, 1) is the dog on 1,2 and the
        // sheep at (2, 3) stands on 3,4. Listening begins only after the load, so nothing the load
        // raises is counted.
        Load(Field(6, 4, DogAt(0, 1), DogAt(3, 1, EDirection.Up), new UnitData(2, 3, EUnitType.EnemySheep)));
        History.OnUndoStackUpdated.AddListener(() => m_Updates++);
        History.OnUndoRestore.AddListener(() => m_Restores++);
    }

    private static UndoManager History => Game.Undo!;
    private static PlayerUnit Second => Level.PlayerUnits[1];
    private static AEnemyUnit Sheep => Level.EnemyUnits[0];
    /// <summary>
    /// TakeSnapshot only reads the field: it adds nothing to the history and raises neither event,
    /// so a test may ask for the position at any point.
    /// </summary>
    private static string Position => History.TakeSnapshot().Describe();

    private (int Updates, int Restores) Raised => (m_Updates, m_Restores);

    [Theory]
    [InlineData("", START)]
    [InlineData("step", "selected 0 | ball by 0 on 2,2 z0 x0 | dogs 2,2 R s3; 4,2 U s3 | enemies 3,4 R")]
    [InlineData("turn", "selected 0 | ball by 0 on 1,2 z0 x0 | dogs 1,2 R s3; 4,2 D s3 | enemies 3,4 R")]
    [InlineData("tire", "selected 0 | ball by 0 on 1,2 z0 x0 | dogs 1,2 R s3; 4,2 U s2 | enemies 3,4 R")]
    [InlineData("muddy", "selected 0 | ball by 0 on 1,2 z0 x0 | dogs 1,2 R mud s3; 4,2 U s3 | enemies 3,4 R")]
    [InlineData("enemy", "selected 0 | ball by 0 on 1,2 z0 x0 | dogs 1,2 R s3; 4,2 U s3 | enemies 5,4 L mud")]
    [InlineData("pass", "selected 0 | ball by 1 on 4,2 z0 x0 | dogs 1,2 R s3; 4,2 L s3 | enemies 3,4 R")]
    [InlineData("drop", "selected 0 | ball by - on 2,3 z0 x0 | dogs 1,2 R s3; 4,2 U s3 | enemies 3,4 R")]
    [InlineData("spin", "selected 0 | ball by 0 on 1,2 mud z325 x1 | dogs 1,2 R s3; 4,2 U s3 | enemies 3,4 R")]
    [InlineData("select", "selected 1 | ball by 0 on 1,2 z0 x0 | dogs 1,2 R s3; 4,2 U s3 | enemies 3,4 R")]
    public void ADescriptionShowsEverythingThatTheRulesRead(string change, string position)
    {
        switch (change)
        {
            case "step":
                Tile(2, 2).PlaceUnit(Dog);
                break;
            case "turn":
                Second.SetLastDirection(EDirection.Down);
                break;
            case "tire":
                Second.DecreaseStamina(1);
                break;
            case "muddy":
                Dog.SetUnitInMud(1f);
                break;
            case "enemy":
                Tile(5, 4).PlaceUnit(Sheep);
                Sheep.SetLastDirection(EDirection.Left);
                Sheep.SetUnitInMud(1f);
                break;
            case "pass":
                // The ball travels right to the second dog, which turns to face it: the expected
                // text has L where the start has U.
                Ball.AssignUnit(Second, EDirection.Right, force: false);
                break;
            case "drop":
                Ball.AssignUnit(null, EDirection.None, force: false);
                Ball.AssignTile(Tile(2, 3), forcePosition: false, skipReposition: false);
                break;
            case "spin":
                // Sideways and downward rotation are kept apart: the two calls take z0 x0 to z325
                // x1, the angle running backwards through zero.
                Ball.RotateBall(EDirection.Right, 0.5f);
                Ball.RotateBall(EDirection.Down, 0f);
                Ball.SetBallInMud(1f);
                break;
            case "select":
                Levels.SetCurrentUnit(Second);
                break;
        }

        Assert.Equal(position, Position);
    }

    [Theory]
    [InlineData("1", 3, false, 1)]
    [InlineData("11", 2, false, 2)]
    [InlineData("1111", 0, true, 4)]
    [InlineData("11111", 0, true, 4)] // The history has run out: nothing happens, nothing is raised.
    [InlineData("S", 3, false, 1)]
    [InlineData("SS", 0, true, 2)]
    [InlineData("SSS", 0, true, 2)]
    [InlineData("1S", 0, true, 2)]
    [InlineData("11S", 0, true, 3)] // What is left of the path goes back to its start.
    [InlineData("S1", 2, false, 2)]
    public void UndoGoesBackOneSnapshotOrOneSequenceAtATime(string presses, int position, bool isEmpty, int restores)
    {
        // Five positions come back: 0 to 2 from before the steps, 3 from before the pass, 4 from
        // the end. So 1S undoes the pass to reach 3, then the whole path to reach 0.
        string[] positions = PlayPathThenPass();
        foreach (char press in presses)
        {
            if (press == '1')
            {
                History.RestoreSnapshot();
            }
            else
            {
                History.RestoreSequence();
            }
        }

        Assert.Equal(positions[position], Position);
        Assert.Equal(positions[position], History.Data!.Describe());
        Assert.Equal(isEmpty, History.IsStackEmpty);
        // Each undo that finds something raises both events once; presses on an empty history add
        // nothing, so 11111 counts 4.
        Assert.Equal((restores, restores), Raised);
    }

    [Fact]
    public void TheHistoryAnnouncesEveryChangeAndAnEmptyOneIgnoresUndo()
    {
        History.RestoreSnapshot();
        History.RestoreSequence();
        History.FinishSequence();
        Assert.Equal((0, 0), Raised);

        History.CreateSnapshot();
        Assert.True(History.IsStackEmpty); // The open sequence does not count.
        History.FinishSequence();
        History.FinishSequence();
        // The second finish has no open sequence to close, so the snapshot and the first finish
        // account for both updates.
        Assert.Equal((2, 0), Raised);
        Assert.False(History.IsStackEmpty);

        History.ResetUndo();
        History.RestoreSnapshot();
        // The reset raises the third update, and the undo after it finds nothing and stays silent.
        Assert.Equal((3, 0), Raised);
        Assert.True(History.IsStackEmpty);
    }

    [Fact]
    public void AnUndoOfTheOpenSequenceClosesWhatIsLeftOfIt()
    {
        History.CreateSnapshot();
        Tile(2, 2).PlaceUnit(Dog);
        string middle = Position;
        History.CreateSnapshot();
        Tile(3, 2).PlaceUnit(Dog);

        History.RestoreSnapshot();
        // No sequence was finished here. The stack still reads as filled after the first undo
        // because the snapshot left over now counts as a closed sequence; an open one would read
        // as empty.
        Assert.Equal((middle, false), (Position, History.IsStackEmpty));
        History.RestoreSnapshot();
        Assert.Equal((START, true), (Position, History.IsStackEmpty));
    }

    [Theory]
    [InlineData(true, 4, 2)] // From the move: the position left behind can be undone.
    [InlineData(false, 3, 1)] // From a fail: the failed position is not kept.
    public void ARestartReturnsToTheLoadedPositionAndCanItselfBeUndone(bool createSnapshot, int undone, int updates)
    {
        string[] positions = PlayPathThenPass();
        (m_Updates, m_Restores) = (0, 0);

        History.AssignStartInfo(createSnapshot);
        Assert.Equal((START, START), (Position, History.LevelStartData!.Describe()));
        Assert.Equal((updates, 1), Raised);

        History.RestoreSnapshot();
        // With a snapshot the undo returns to position 4, where the restart was called. Without
        // one the newest entry is still that of the pass, so it returns to 3.
        Assert.Equal(positions[undone], Position);
    }

    [Fact]
    public void WithoutAStartARestartDoesNothingButSaySo()
    {
        // The level stays on the field, but the history forgets it.
        Levels.OnLevelUnloaded.Invoke();
        Tile(2, 2).PlaceUnit(Dog);
        string moved = Position;
        (m_Updates, m_Restores) = (0, 0);

        History.AssignStartInfo(createSnapshot: true);
        // That nothing can be undone here shows that the restart left no snapshot behind, although
        // it was asked for one.
        History.RestoreSnapshot();

        Assert.Equal((moved, true), (Position, History.IsStackEmpty));
        Assert.Equal((0, 0), Raised);
        Assert.Null(History.LevelStartData);
        Assert.Single(Logged.Warnings);
    }

    [Fact]
    public void EveryLoadTakesANewStartAndDropsTheHistory()
    {
        PlayPathThenPass();
        TurnData previous = History.LevelStartData!;

        Load(Field(5, 3, DogAt(2, 1)));
        Assert.Same(Level, History.LevelStartData!.Level);
        Assert.Equal(
            "selected 0 | ball by 0 on 3,2 z0 x0 | dogs 3,2 R s3 | enemies -", History.LevelStartData.Describe());
        Assert.True(History.IsStackEmpty);

        Tile(1, 1).PlaceUnit(Dog);
        // The dog returns to 3,2 of the new field, not to its start on the old one.
        History.AssignStartInfo(createSnapshot: false);
        Assert.Same(Tile(3, 2), Dog.CurrentTile);

        Assert.Empty(Logged.Warnings);
        // A turn recorded on the earlier level is refused: the dog stays put and one warning is
        // logged.
        History.AssignInfo(previous);
        Assert.Same(Tile(3, 2), Dog.CurrentTile);
        Assert.Single(Logged.Warnings);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARestorePutsBackAllThatTheRulesRead(bool isBallLoose)
    {
        if (isBallLoose)
        {
            Ball.AssignUnit(null, EDirection.None, force: false);
            Ball.AssignTile(Tile(2, 3), forcePosition: false, skipReposition: false);
        }

        Dog.SetUnitInMud(1f);
        Ball.SetBallInMud(1f);
        Ball.RotateBall(EDirection.Left, 1f);
        Ball.RotateBall(EDirection.Down, 0f);
        History.CreateSnapshot();
        string before = Position;

        Tile(2, 2).PlaceUnit(Dog);
        // The logic tile is set apart from the tile the dog stands on, so the restore has to bring
        // back both.
        Dog.SetLogicPosition(Tile(2, 3));
        Dog.DecreaseStamina(2);
        Dog.SetLastDirection(EDirection.Up);
        Dog.SetUnitInMud(0f);
        // The ball goes to a dog that did not have it: a loose one to the first, a carried one to
        // the second. The restore must then undo the tie on both sides, ball and dog.
        Ball.AssignUnit(isBallLoose ? Dog : Second, EDirection.Right, force: false);
        Ball.SetBallInMud(0f);
        Ball.RotateBall(EDirection.Right, 1f);
        Tile(5, 4).PlaceUnit(Sheep);
        Sheep.SetLastDirection(EDirection.Left);
        Levels.SetCurrentUnit(Second);
        // Sorting orders do not appear in the description, so they are spoilt here and checked by
        // number below.
        Dog.SetSortingOrder(0);
        Ball.SetSortingOrder(0);

        History.RestoreSnapshot();

        Assert.Equal(before, Position);
        // The tile the dog leaves must be emptied as well, or 2,2 would still name it.
        Assert.Equal(
            (Tile(1, 2), Tile(1, 2), Dog, null),
            (Dog.CurrentTile, Dog.LogicTile, Tile(1, 2).CurrentUnit, Tile(2, 2).CurrentUnit));
        Assert.Equal(
            (3, EDirection.Right, true, Dog), (Dog.Stamina, Dog.LastDirection, Dog.IsInMud, Levels.CurrentUnit));
        Assert.Equal(
            (Tile(3, 4), Sheep, EDirection.Right), (Sheep.CurrentTile, Tile(3, 4).CurrentUnit, Sheep.LastDirection));
        Assert.Equal(
            isBallLoose ? (null, null, Tile(2, 3)) : (Dog, Ball, Tile(1, 2)),
            (Ball.CurrentUnit, Dog.Ball, Ball.CurrentTile));
        Assert.Equal((null, true, 1), (Second.Ball, Ball.IsInMud, Ball.XRotation));
        Assert.Equal(50f, Ball.ZRotation, 3);
        // The dog on row 2 sorts at 250. Carried by it, the ball lies 15 above at 265; loose on
        // row 3 it sorts at 350.
        Assert.Equal((250, isBallLoose ? 350 : 265), (Dog.GetSortingOrder(), Ball.GetSortingOrder()));
    }

    [Fact]
    public void UnitsThatTradedTilesGoBackWithoutTreadingOnEachOther()
    {
        History.CreateSnapshot();
        Tile(2, 2).PlaceUnit(Dog);
        Tile(1, 2).PlaceUnit(Second);
        Tile(4, 2).PlaceUnit(Sheep);

        // The second dog now stands on the first one's tile and the sheep on the second's. Putting
        // units back one by one, without regard for who is still there, would meet an occupied
        // tile or wipe a unit already placed.
        History.RestoreSnapshot();

        Assert.Equal(
            (Dog, Second, Sheep, null),
            (Tile(1, 2).CurrentUnit, Tile(4, 2).CurrentUnit, Tile(3, 4).CurrentUnit, Tile(2, 2).CurrentUnit));
        Assert.Empty(Logged.Warnings);
    }

    /// <summary>
    /// Three steps of the first dog, one sequence, then a pass to the second, another. Returns the position before
    /// each snapshot, and the position at the end.
    /// </summary>
    private string[] PlayPathThenPass()
    {
        List<string> positions = [];
        (int X, int Y, EDirection Facing)[] path =
            [(2, 2, EDirection.Right), (3, 2, EDirection.Right), (3, 3, EDirection.Down)];
        foreach ((int x, int y, EDirection facing) in path)
        {
            // Noted together with the snapshot and before the step, so entry i of the result is
            // what undoing snapshot i gives back.
            positions.Add(Position);
            History.CreateSnapshot();
            Tile(x, y).PlaceUnit(Dog);
            Dog.SetLastDirection(facing);
            Dog.DecreaseStamina(1);
        }

        // Closing here makes the three steps one sequence. Otherwise the pass would join them, and
        // a single S would go all the way back to the start.
        History.FinishSequence();
        positions.Add(Position);
        History.CreateSnapshot();
        Ball.AssignUnit(Second, EDirection.Right, force: false);
        History.FinishSequence();
        positions.Add(Position);
        (m_Updates, m_Restores) = (0, 0);
        return [.. positions];
    }
}
