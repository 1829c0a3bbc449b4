using Tovrana.Tests.Board;

namespace Tovrana.Tests.Play;

/// <summary>
/// The game scene with a level in play: a play state entered in a machine of the test's own, which a component steps
/// every frame as the game's flow would.
/// </summary>
public abstract class PlayTest : BoardTest
{
    private readonly FiniteStateMachine m_Flow = new();

    protected PlayTest()
    {
        m_Flow.AddState(Play);
        new SceneObject("Play driver").AddComponent<Driver>().Flow = m_Flow;
        Play.OnMenuRequested.AddListener(() => Raised.Add("menu"));
        Play.OnNextLevelRequested.AddListener(() => Raised.Add("next"));
        Play.OnPrevLevelRequested.AddListener(() => Raised.Add("prev"));
        Play.OnLevelCompleted.AddListener(result => Raised.Add($"completed {result}"));
    }

    protected LevelPlayState Play { get; } = new();
    protected LevelPlayMoveUnitState Turn => Play.MoveUnitState;
    protected EStateID SubState => (EStateID)Play.FSM.CurrentStateId;
    protected static ActionManager Actions => Game.ActionMgr!;
    protected static UndoManager History => Game.Undo!;
    protected static PlayerUnit Current => Levels.CurrentUnit!;

    /// <summary>What the play state told the flow, in order.</summary>
    protected List<string> Raised { get; } = [];

    /// <summary>Every dog, enemy and the ball, as undo sees them.</summary>
    protected static string Position => History.TakeSnapshot().Describe();

    protected static UnitData DogAt(int x, int y, int stamina, EDirection facing = EDirection.Right)
    {
        UnitData dog = DogAt(x, y, facing);
        dog.m_InitialStamina = stamina;
        return dog;
    }

    protected static UnitData Kicker(int x, int y, EKickType kickType, int power = 2, EDirection facing = EDirection.Right)
    {
        UnitData dog = DogAt(x, y, facing);
        (dog.m_KickType, dog.m_KickPower) = (kickType, power);
        return dog;
    }

    protected static UnitData Sheep(int x, int y) => new(x, y, EUnitType.EnemySheep);

    /// <summary>Loads the level and enters the play state, with the animated clock or resolving at once.</summary>
    protected void Enter(LevelData level, bool resolveAtOnce = false)
    {
        Load(level);
        Actions.ResolvesAtOnce = resolveAtOnce;
        m_Flow.TransitionTo(Play);
    }

    /// <summary>Draws one step from the path's end.</summary>
    protected void Draw(EDirection direction) =>
        Turn.MoveCursorToTile(Level.GetTileInDirection(Turn.PathEnd, direction));

    /// <summary>Steps frames until the queue has played out.</summary>
    protected void Finish(int limit = 2000)
    {
        for (int frame = 0; Actions.IsExecuting && frame < limit; frame++)
        {
            Step();
        }

        Assert.False(Actions.IsExecuting, "the queue never ended");
    }

    protected static string Name(ATile? tile) => tile is null ? "none" : $"{tile.X},{tile.Y}";

    protected static string Names(IEnumerable<ATile> tiles) => string.Join(' ', tiles.Select(Name));

    private sealed class Driver : Component
    {
        public FiniteStateMachine? Flow { get; set; }

        protected override void Update() => Flow?.Update();
    }
}
