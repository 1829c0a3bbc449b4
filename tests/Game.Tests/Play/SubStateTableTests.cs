/*
 * Drives a level in play into a starting sub-state, sends one request to that sub-state, and
 * compares where the play state ends up. The table test sets up the field, then the sub-state,
 * then sends the request, and reads the result either from the events recorded in `Raised` or from
 * the current sub-state and selected dog. The other tests compare `Position` strings around
 * restarts and undos, and send keys through the input backend with frames stepped after each.
 */
namespace Tovrana.Tests.Play;

/// <summary>How the play state answers its sub-states' events, and what the fail sub-state takes.</summary>
public sealed class SubStateTableTests : PlayTest
{
    /// <summary>
    /// An outcome is either the event raised to the flow or the sub-state followed by `d` and the
    /// selected dog's zero-based index, so `PlayMoveUnit d2` is the turn with the third dog.
    /// </summary>
    [Theory]
    [InlineData("move", "kick", "PlayExecute d0")]
    [InlineData("move", "dog", "PlayMoveUnit d1")]
    [InlineData("move", "fail", "PlayFail d0")]
    [InlineData("move", "undo", "PlayUndo d0")]
    [InlineData("move", "restart", "PlayMoveUnit d0")]
    [InlineData("move", "exit", "menu")]
    [InlineData("move", "next", "next")]
    [InlineData("move", "prev", "prev")]
    [InlineData("fail", "undo", "PlayUndo d0")]
    [InlineData("fail", "restart", "PlayMoveUnit d0")]
    [InlineData("fail", "menu", "menu")]
    [InlineData("fail", "next", "next")]
    [InlineData("fail", "prev", "prev")]
    [InlineData("kick", "pass", "PlayMoveUnit d0")] // With the kicker, not the receiver.
    [InlineData("kick", "goal", "completed Goal")]
    [InlineData("kick", "caught", "PlayFail d0")]
    [InlineData("undo", "single", "PlayMoveUnit d2")] // With the dog of the snapshot.
    [InlineData("undo", "sequence", "PlayMoveUnit d2")]
    public void TheSubStatesFollowTheirTable(string from, string request, string outcome)
    {
        switch (from, request)
        {
            case ("kick", "pass"):
                Enter(Field(5, 3, Kicker(0, 0, EKickType.Ground), DogAt(2, 0)));
                break;
            case ("kick", "goal"):
                Enter(Field(5, 3, Kicker(0, 1, EKickType.Ground)));
                break;
            // The air kick has the default power 2 and so flies three tiles, passing over the frog
            // on the very next one.
            case ("kick", "caught"):
                Enter(Field(5, 3, Kicker(0, 0, EKickType.Air), new UnitData(1, 0, EUnitType.EnemyFrog)));
                break;
            // The second dog stands right beside the first, so that `Fail` has something to run
            // into; the third has a row to itself, where it can step freely.
            default:
                Enter(Field(5, 3, DogAt(0, 0), DogAt(1, 0), DogAt(0, 2)));
                break;
        }

        if (from == "fail")
        {
            Fail();
        }
        else if (from == "undo")
        {
            // The third dog makes the step, then the selection moves away from it. The expected
            // `d2` can therefore only come from the snapshot, not from whichever dog was selected
            // when undo was pressed.
            Play.TransitionToMoveUnitState(Level.PlayerUnits[2]);
            Draw(EDirection.Right);
            Finish();
            Turn.RequestUnit(Dog);
            Turn.HandleUndoRequested();
        }

        switch (from, request)
        {
            case ("move", "kick"):
                Turn.RequestKick();
                break;
            case ("move", "dog"):
                Turn.RequestUnit(Level.PlayerUnits[1]);
                break;
            case ("move", "fail"):
                Fail();
                break;
            case ("move", "undo"):
                Turn.HandleUndoRequested();
                break;
            case ("move", "restart"):
                Turn.HandleRestartRequested();
                break;
            case ("move", "exit"):
                Turn.HandleExitRequested();
                break;
            case ("move", "next"):
                Turn.HandleNextLevelRequested();
                break;
            case ("move", "prev"):
                Turn.HandlePrevLevelRequested();
                break;
            case ("fail", "undo"):
                Play.FailState.HandleUndoRequested();
                break;
            case ("fail", "restart"):
                Play.FailState.HandleRestartRequested();
                break;
            case ("fail", "menu"):
                Play.FailState.HandleMenuRequested();
                break;
            case ("fail", "next"):
                Play.FailState.HandleNextLevelRequested();
                break;
            case ("fail", "prev"):
                Play.FailState.HandlePrevLevelRequested();
                break;
            // Playing the kick out shows where it leads; the `move` row with the same request
            // stops short of that and sees `PlayExecute`.
            case ("kick", _):
                Turn.RequestKick();
                Finish();
                break;
            case ("undo", _):
                Play.UndoState.CompletePress(isHeld: request == "sequence");
                break;
        }

        // A raised event takes precedence over the sub-state, and only the last one counts.
        Assert.Equal(outcome, Raised.Count > 0 ? Raised[^1] : $"{SubState} d{Level.PlayerUnits.IndexOf(Current)}");
    }

    [Fact]
    public void RestartFromTheTurnCanBeUndoneButAFailedPositionIsNotKept()
    {
        // The gap of one tile lets the first step succeed and makes the second, in `Fail`, run
        // into the other dog.
        Enter(Field(5, 3, DogAt(0, 0), DogAt(2, 0)), resolveAtOnce: true);
        string start = Position;
        Draw(EDirection.Right);
        string stepped = Position;

        Turn.HandleRestartRequested();
        Assert.Equal(start, Position);
        Undo();
        Assert.Equal(stepped, Position);

        Fail();
        string failed = Position;
        // Without this difference the last undo could not tell the kept position from the failed
        // one.
        Assert.NotEqual(stepped, failed);
        Play.FailState.HandleRestartRequested();
        Assert.Equal((EStateID.PlayMoveUnit, start), (SubState, Position));
        // The undo passes over the failed position and lands on the one before it.
        Undo();
        Assert.Equal(stepped, Position);
    }

    [Fact]
    public void TheFailStateTakesUndoAndRestartFromTheKeysAndNothingElse()
    {
        Enter(Field(5, 3, DogAt(0, 0), DogAt(1, 0), DogAt(0, 2)));
        string start = Position;
        Fail();
        foreach (KeyCode key in new[] { KeyCode.Escape, KeyCode.Space, KeyCode.E })
        {
            Backend.Input.Tap(key);
            Step(2);
        }

        // Escape raises no menu event here, although the sub-state has a handler for that request.
        Assert.Equal(EStateID.PlayFail, SubState);
        Assert.Empty(Raised);

        Backend.Input.Tap(KeyCode.R);
        Step(2);
        Assert.Equal((EStateID.PlayMoveUnit, start), (SubState, Position));

        Fail();
        Backend.Input.Tap(KeyCode.Z);
        // An undo goes through `PlayUndo` before the turn returns, so it gets one frame more than
        // the restart.
        Step(3);
        Assert.Equal((EStateID.PlayMoveUnit, start), (SubState, Position));
    }

    [Fact]
    public void AnUndoInTheFailStateWithNothingToUndoIsIgnored()
    {
        Enter(Field(5, 3, DogAt(0, 0), DogAt(1, 0)));
        Fail();
        // The failing step left a snapshot of its own, so the history has to be emptied after it.
        History.ResetUndo();
        Play.FailState.HandleUndoRequested();
        Backend.Input.Tap(KeyCode.Z);
        Step(3);
        Assert.Equal(EStateID.PlayFail, SubState);
    }

    /// <summary>The first dog runs into the dog to its right.</summary>
    private void Fail()
    {
        // Needs the selected dog's path to end just left of another dog, with no steps still
        // playing.
        Draw(EDirection.Right);
        Finish();
        Assert.Equal(EStateID.PlayFail, SubState);
    }

    private void Undo()
    {
        // The request enters `PlayUndo`, and only then can the press be completed, here as a short
        // one that takes back a single snapshot.
        Turn.HandleUndoRequested();
        Play.UndoState.CompletePress(isHeld: false);
    }
}
