namespace Tovrana.Tests.Flow;

/// <summary>The flow played with the mouse alone: clicks on the field and the HUD, drags across tiles.</summary>
public abstract class MouseFlowTest : FlowTest
{
    protected const int FRAME_LIMIT = 1200;

    protected static GameUIManager UI => Game.UI!;

    protected static LevelPlayMoveUnitState Turn => Flow.PlayState.MoveUnitState;

    protected static EStateID SubState => (EStateID)Flow.PlayState.FSM.CurrentStateId;

    /// <summary>Whether the turn waits for the player with nothing playing, or the menu has taken over.</summary>
    protected static bool IsWaiting => AppManager.Instance.Menu != null ||
        State == EStateID.LevelPlay && SubState == EStateID.PlayMoveUnit && !Actions.IsExecuting;

    protected static Vector2 Screen(ATile tile) =>
        Game.Camera!.MainCamera.WorldToScreenPoint(tile.Transform.Position).AsVector2();

    protected static Vector2 Screen(UIButton? button) => button!.RectTransform.GetWorldCenter().AsVector2();

    /// <summary>Steps until the move sub-state takes input.</summary>
    protected void AwaitTurn()
    {
        for (int frame = 0; !(State == EStateID.LevelPlay && SubState == EStateID.PlayMoveUnit); frame++)
        {
            Assert.True(frame < FRAME_LIMIT, "the level never reached the player's turn");
            Step();
        }

        Step();
    }

    /// <summary>Steps until the turn waits with nothing playing.</summary>
    protected void Settle()
    {
        for (int frame = 0; !IsWaiting; frame++)
        {
            Assert.True(frame < FRAME_LIMIT, $"the turn never waited again: {State} {SubState}");
            Step();
        }

        Step();
    }

    /// <summary>Lets the HUD fade in: it takes no clicks until it has.</summary>
    protected void AwaitHud()
    {
        StepSeconds(1f);
        Assert.True(UI.IsUIVisible());
    }

    protected void ClickButton(UIButton? button)
    {
        Click(Screen(button));
        AwaitTurn();
    }

    protected void Click(Vector2 point)
    {
        Backend.Input.Click(point);
        Step(3);
    }

    /// <summary>
    /// Presses on the path's end and drags across the tiles one by one, each held until the path reaches it, then lets
    /// go and waits for the steps.
    /// </summary>
    protected void Drag(IReadOnlyList<ATile> tiles)
    {
        Backend.Input.MoveMouse(Screen(Turn.PathEnd!));
        Backend.Input.Press(MouseButton.Left);
        Step();
        foreach (ATile tile in tiles)
        {
            Backend.Input.MoveMouse(Screen(tile));
            for (int frame = 0; Turn.PathEnd != tile && SubState == EStateID.PlayMoveUnit; frame++)
            {
                Assert.True(frame < FRAME_LIMIT, $"the path never reached {tile}");
                Step();
            }
        }

        Backend.Input.Release(MouseButton.Left);
        for (int frame = 0; Actions.IsExecuting && frame < FRAME_LIMIT; frame++)
        {
            Step();
        }

        Step(2);
    }
}
