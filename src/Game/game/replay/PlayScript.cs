namespace Tovrana;

/// <summary>
/// Plays a player's requests on the level in the game scene through the turn of <see cref="LevelPlayState"/>, with
/// the animated clock (the host steps frames until <see cref="IsBusy"/> is false) or resolved at once.
/// </summary>
/// <remarks>
/// It drives the play state that the game's flow runs. When the flow runs none, it drives one entered for scripts,
/// which lasts while the level does (the same for every script on that level) and whose frames nobody steps. An undo
/// is asked for as the turn asks for it and then told at once whether it was a tap or a hold.
/// </remarks>
public sealed class PlayScript : IDisposable
{
    private readonly ActionManager m_Actions;
    private readonly UndoManager m_Undo;
    private readonly LevelManager m_Levels;
    private readonly LevelPlayState m_Play;
    private readonly List<EActionResult> m_Results = [];
    private int m_Restores;

    public PlayScript(GameManager game, bool resolveAtOnce)
    {
        m_Actions = game.ActionMgr ?? throw new InvalidOperationException("The game scene has no action manager");
        m_Undo = game.Undo ?? throw new InvalidOperationException("The game scene has no undo manager");
        m_Levels = game.LevelMgr;
        m_Actions.ResolvesAtOnce = resolveAtOnce;
        m_Actions.OnActionQueueFinished.AddListener(HandleQueueFinished);
        m_Undo.OnUndoRestore.AddListener(HandleUndoRestore);
        m_Play = game.Flow?.FSM?.GetCurrentState() as LevelPlayState ?? ScriptedTurn.For(m_Levels);
        m_Play.OnLevelCompleted.AddListener(HandleLevelCompleted);
    }

    /// <summary>The result of every queue played, in order, and <see cref="EActionResult.Faul"/> for a step refused as it ran.</summary>
    public IReadOnlyList<EActionResult> Results => m_Results;

    /// <summary>True while a queue plays; the host must step frames until it is false.</summary>
    public bool IsBusy => m_Actions.IsExecuting;

    public bool IsWon { get; private set; }

    /// <summary>A step or kick broke a rule; only undo and restart are taken until then.</summary>
    public bool IsFailed => m_Play.FSM.CurrentStateId == (int)EStateID.PlayFail;

    /// <summary>The play state that the requests go to.</summary>
    public LevelPlayState Play => m_Play;

    private LevelPlayMoveUnitState Turn => m_Play.MoveUnitState;

    private bool IsTurn => m_Play.FSM.CurrentStateId == (int)EStateID.PlayMoveUnit;

    /// <summary>Takes a request, or refuses it (false) as the turn would, leaving everything as it was.</summary>
    public bool Request(PlayRequest request)
    {
        if (IsBusy || IsWon)
        {
            return false;
        }

        return request.Type switch
        {
            EPlayRequest.SelectDog => Select(request.Dog),
            EPlayRequest.Step => Step(request.Direction),
            EPlayRequest.Kick => Kick(),
            EPlayRequest.Undo => Undo(sequence: false),
            EPlayRequest.UndoSequence => Undo(sequence: true),
            _ => Restart(),
        };
    }

    /// <summary>
    /// Takes back the kick that scored, as a search needs to go on from the position before it: the turn is entered
    /// again and its last snapshot put back. False when no goal was scored.
    /// </summary>
    public bool TakeBackGoal()
    {
        if (!IsWon || IsBusy)
        {
            return false;
        }

        IsWon = false;
        m_Play.TransitionToMoveUnitState(null);
        return Undo(sequence: false);
    }

    public void Dispose()
    {
        m_Play.OnLevelCompleted.RemoveListener(HandleLevelCompleted);
        m_Undo.OnUndoRestore.RemoveListener(HandleUndoRestore);
        m_Actions.OnActionQueueFinished.RemoveListener(HandleQueueFinished);
        m_Actions.ResolvesAtOnce = false;
    }

    private bool Select(int index)
    {
        PlayerUnit? dog = m_Levels.CurrentLevel?.PlayerUnits.At(index);
        if (!IsTurn || dog == null)
        {
            return false;
        }

        Turn.RequestUnit(dog);
        return m_Levels.CurrentUnit == dog && Turn.Unit == dog;
    }

    /// <summary>A step to the tile next to the path's end.</summary>
    private bool Step(EDirection direction)
    {
        if (!IsTurn || m_Levels.CurrentLevel?.GetTileInDirection(Turn.PathEnd, direction) is not { } target)
        {
            return false;
        }

        TurnData? before = m_Undo.Data;
        int results = m_Results.Count;
        Turn.MoveCursorToTile(target);
        if (m_Undo.Data == before)
        {
            return false;
        }

        if (!IsBusy && m_Results.Count == results)
        {
            // Refused as it ran: the step cost nothing, and its snapshot stays in the sequence.
            m_Results.Add(EActionResult.Faul);
        }

        return true;
    }

    private bool Kick()
    {
        if (!IsTurn)
        {
            return false;
        }

        int results = m_Results.Count;
        Turn.RequestKick();
        return IsBusy || m_Results.Count > results;
    }

    private bool Undo(bool sequence)
    {
        int restores = m_Restores;
        if (IsTurn)
        {
            Turn.HandleUndoRequested();
        }
        else if (IsFailed)
        {
            m_Play.FailState.HandleUndoRequested();
        }

        m_Play.UndoState.CompletePress(isHeld: sequence);
        return m_Restores > restores;
    }

    private bool Restart()
    {
        int restores = m_Restores;
        if (IsTurn)
        {
            Turn.HandleRestartRequested();
        }
        else if (IsFailed)
        {
            m_Play.FailState.HandleRestartRequested();
        }

        return m_Restores > restores;
    }

    private void HandleQueueFinished(EActionResult result) => m_Results.Add(result);

    private void HandleUndoRestore() => m_Restores++;

    private void HandleLevelCompleted(EActionResult result) => IsWon = true;
}
