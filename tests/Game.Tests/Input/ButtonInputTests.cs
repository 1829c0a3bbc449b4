/*
 * Checks which requests the keyboard, the pad buttons and the stick make of the player's turn. A
 * test puts a level in play with Play, changes the backend's controls, steps frames and compares
 * what the trace has written to Requests. The two tables name controls as text, which Set turns
 * into backend input.
 */
namespace Tovrana.Tests.Input;

public sealed class ButtonInputTests : TurnInputTest
{
    /// <summary>
    /// The last column is the argument traced with the request: 1 or -1 for the direction of a unit
    /// change, null where none is passed.
    /// </summary>
    public static TheoryData<string, string, int?> Buttons => new()
    {
        { "Key.Space", nameof(LevelPlayMoveUnitState.RequestKick), null },
        { "Key.Return", nameof(LevelPlayMoveUnitState.RequestKick), null },
        { "Pad.A", nameof(LevelPlayMoveUnitState.RequestKick), null },
        { "Key.E", nameof(LevelPlayMoveUnitState.HandleDifferentUnitRequested), 1 },
        { "Key.Tab", nameof(LevelPlayMoveUnitState.HandleDifferentUnitRequested), 1 },
        { "Pad.RB", nameof(LevelPlayMoveUnitState.HandleDifferentUnitRequested), 1 },
        { "Key.Q", nameof(LevelPlayMoveUnitState.HandleDifferentUnitRequested), -1 },
        { "Pad.LB", nameof(LevelPlayMoveUnitState.HandleDifferentUnitRequested), -1 },
        { "Key.Z", nameof(LevelPlayMoveUnitState.HandleUndoRequested), null },
        { "Key.Backspace", nameof(LevelPlayMoveUnitState.HandleUndoRequested), null },
        { "Pad.B", nameof(LevelPlayMoveUnitState.HandleUndoRequested), null },
        { "Key.R", nameof(LevelPlayMoveUnitState.HandleRestartRequested), null },
        { "Pad.Y", nameof(LevelPlayMoveUnitState.HandleRestartRequested), null },
        { "Key.Escape", nameof(LevelPlayMoveUnitState.HandleExitRequested), null },
        { "Pad.Start", nameof(LevelPlayMoveUnitState.HandleExitRequested), null },
    };

    /// <summary>
    /// The numbers are grid steps with y growing downwards, so W gives 0, -1.
    /// </summary>
    public static TheoryData<string, int, int> Moves => new()
    {
        { "Key.RightArrow", 1, 0 },
        { "Key.D", 1, 0 },
        { "Key.W", 0, -1 },
        { "Pad.DpadDown", 0, 1 },
        { "Pad.DpadLeft", -1, 0 },
        { "Axis.LeftX", 1, 0 },
        { "Axis.LeftY", 0, -1 }, // a stick pushed up
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void EveryTurnButtonHasAKeyAndAPadButton(string control, string request, int? step)
    {
        Play(Field(8, 6, DogAt(1, 1), DogAt(1, 3)));

        Set(control, true);
        Step();
        Set(control, false);
        // The exact comparison below fails if the release, or the 30 idle frames after it, adds a
        // second request.
        Step(30);

        Assert.Equal([(request, step)], Requests);
    }

    [Theory]
    [MemberData(nameof(Moves))]
    public void AHeldDirectionStepsAtOnceThenEveryThreeTenthsOfASecond(string control, int x, int y)
    {
        Play(Field(8, 6, DogAt(3, 2, EDirection.Down)));
        ATile start = Dog.CurrentTile!;
        Set(control, true);
        // Steps fall at 0, 0.3 and 0.6 s and the next would be due at 0.9 s, so 0.75 s holds
        // exactly three.
        StepSeconds(0.75f);
        Assert.Equal(Walk(start, x, y, 3), Steps);

        // One frame without the control ends the repeat, so pressing again gives the fourth step
        // at once.
        Set(control, false);
        Step();
        Set(control, true);
        Step();
        Assert.Equal(4, Steps.Count);
        Assert.All(Requests, request => Assert.Equal(nameof(Turn.MoveCursorToTile), request.Name));
    }

    [Fact]
    public void NothingMoreIsReadOnceARequestHasLeftTheTurn()
    {
        Play(Field(8, 6, DogAt(3, 2, EDirection.Down)));
        // Play's trace fills Requests, so the replacement must still call it or nothing would be
        // recorded.
        Action<string, object?> trace = Turn.InputTrace!;
        Turn.InputTrace = (name, argument) =>
        {
            trace(name, argument);
            if (name == nameof(Turn.RequestKick))
            {
                // As the play state does when it hands the kick over.
                Turn.ParentFSM!.Reset();
            }
        };

        // All three keys go down before the single step, so the turn meets them in the same frame.
        // Only the kick may be recorded, as the reset happens inside its trace call.
        Backend.Input.Press(KeyCode.Space);
        Backend.Input.Press(KeyCode.E);
        Backend.Input.Press(KeyCode.RightArrow);
        Step();

        Assert.Equal([(nameof(Turn.RequestKick), null)], Requests);
    }

    /// <summary>
    /// The part before the dot picks the device and the rest is parsed as an enum name, so a
    /// misspelt name throws. "Pad.RB" sets PadButton.RB; "Axis.LeftY" takes the default case and
    /// holds PadAxis.LeftY at 1, or at 0 when released.
    /// </summary>
    private void Set(string control, bool isDown)
    {
        string[] parts = control.Split('.');
        switch (parts[0])
        {
            case "Key":
                Backend.Input.Set(Enum.Parse<KeyCode>(parts[1]), isDown);
                break;
            case "Pad":
                Backend.Input.Set(Enum.Parse<PadButton>(parts[1]), isDown);
                break;
            default:
                Backend.Input.SetAxis(Enum.Parse<PadAxis>(parts[1]), isDown ? 1f : 0f);
                break;
        }
    }
}
