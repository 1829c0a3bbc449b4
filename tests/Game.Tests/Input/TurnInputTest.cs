using Tovrana.Tests.Board;

namespace Tovrana.Tests.Input;

/// <summary>
/// A level in play, with every request that the turn's input makes written down in order. The turn is the flow's own
/// when the flow plays levels, and otherwise one driven here every frame.
/// </summary>
public abstract class TurnInputTest : BoardTest
{
    private const int FLOW_FRAME_LIMIT = 600;

    protected List<(string Name, object? Argument)> Requests { get; } = [];

    protected LevelPlayMoveUnitState Turn { get; private set; } = null!;

    protected static Camera MainCamera => Game.Camera!.MainCamera;

    /// <summary>The steps offered, in order, without the frames that offered none.</summary>
    protected List<ATile> Steps => [.. Requests
        .Where(request => request is (nameof(LevelPlayMoveUnitState.MoveCursorToTile), ATile))
        .Select(request => (ATile)request.Argument!)];

    /// <summary>The requests other than steps, each once in order of first appearance.</summary>
    protected List<(string Name, object? Argument)> OtherRequests => [.. Requests
        .Where(request => request.Name != nameof(LevelPlayMoveUnitState.MoveCursorToTile))
        .Distinct()];

    /// <summary>Loads the level with drawing or, when <paramref name="swipe"/>, swiping, and starts its turn.</summary>
    protected void Play(LevelData level, bool swipe = false)
    {
        AppManager.Instance.Settings.InputMoveUnit = swipe;
        Game.Flow!.LoadLevel(level, playIntroSFX: false);
        Turn = FindFlowTurn() ?? DriveOwnTurn();
        Turn.InputTrace = (name, argument) => Requests.Add((name, argument));
        Step();
        Requests.Clear();
    }

    /// <summary>The screen point over a tile's centre.</summary>
    protected static Vector2 At(ATile tile) => MainCamera.WorldToScreenPoint(tile.Transform.Position).AsVector2();

    protected static ATile Beside(ATile tile, int x, int y) => Level.GetTileOffset(tile, new Vector2Int(x, y))!;

    /// <summary>The tiles that repeated steps one way offer: the path end moves on while it stays on the grass.</summary>
    protected static List<ATile> Walk(ATile start, int x, int y, int count)
    {
        List<ATile> offered = [];
        for (ATile end = start; offered.Count < count;)
        {
            ATile next = Beside(end, x, y);
            offered.Add(next);
            end = next.Data.Type == ETileType.Grass ? next : end;
        }

        return offered;
    }

    /// <summary>Finger 0 at each point for one frame, then lifted.</summary>
    protected void Drag(params Vector2[] points)
    {
        foreach (Vector2 point in points)
        {
            Backend.Input.Touch(0, point);
            Step();
        }

        Backend.Input.Lift(0);
        Step(2);
    }

    /// <summary>Finger 0 held at a point for a number of frames.</summary>
    protected void Hold(Vector2 point, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Backend.Input.Touch(0, point);
            Step();
        }
    }

    private LevelPlayMoveUnitState? FindFlowTurn()
    {
        if (!Game.Flow!.FSM.HasStates())
        {
            return null;
        }

        for (int frame = 0; frame < FLOW_FRAME_LIMIT; frame++)
        {
            if (Game.Flow.FSM.GetCurrentState() is LevelPlayState { FSM: var play }
                && play.GetCurrentState() is LevelPlayMoveUnitState turn)
            {
                return turn;
            }

            Step();
        }

        Assert.Fail("the level never reached the player's turn");
        return null;
    }

    private static LevelPlayMoveUnitState DriveOwnTurn()
    {
        var machine = new FiniteStateMachine();
        var turn = new LevelPlayMoveUnitState();
        machine.AddState(turn);
        machine.TransitionTo(turn);
        new SceneObject("Turn").AddComponent<TurnDriver>().m_Machine = machine;
        return turn;
    }

    /// <summary>Updates a state machine once a frame.</summary>
    private sealed class TurnDriver : Component
    {
        internal FiniteStateMachine? m_Machine;

        protected override void Update() => m_Machine?.Update();
    }
}
