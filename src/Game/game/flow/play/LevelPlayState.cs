/*
 * Steers a level in play by switching the sub-states of its own FSM, with the move sub-state as
 * the hub: a kick that lets play go on, an undo and a restart lead back to it. Each switch keeps
 * one order: m_StateBinder drops the old handlers and binds the events of the sub-state to come,
 * whatever that sub-state needs is set up, and then the FSM moves. Leaving the level is not done
 * here, only asked for through the public events.
 */
namespace Tovrana;

/// <summary>
/// The level in play: the move, kick, undo and fail sub-states, wired together through their events. It tells the flow
/// only that the menu, the next or previous level, or the level's completion was asked for.
/// </summary>
public sealed class LevelPlayState : AGameState
{
    public readonly AEvent OnMenuRequested = new();
    public readonly AEvent<EActionResult> OnLevelCompleted = new();
    public readonly AEvent OnPrevLevelRequested = new();
    public readonly AEvent OnNextLevelRequested = new();

    /// <summary>The bindings to the events of the sub-state about to be entered.</summary>
    private readonly AEventBinder m_StateBinder = new();
    private readonly LevelPlayMoveUnitState m_MoveUnitState = new();
    private readonly LevelPlayExecuteKickState m_ExecuteKickState = new();
    private readonly LevelPlayUndoState m_UndoState = new();
    private readonly LevelPlayFailState m_FailState = new();

    // The move sub-state's handlers, made once: it is entered again after every request.
    private Action<List<ATile>>? m_OnKickRequested;
    private Action<PlayerUnit>? m_OnDifferentUnitRequested;
    private Action? m_OnFailed;
    private Action? m_OnUndoRequested;
    private Action? m_OnRestartRequested;
    private Action? m_OnExitRequested;
    private Action? m_OnNextLevelRequested;
    private Action? m_OnPrevLevelRequested;

    private GameManager? m_Game;
    private LevelManager? m_LevelMgr;
    private GameUIManager? m_UI;
    private UndoManager? m_Undo;

    public LevelPlayState() : base(EStateID.LevelPlay)
    {
        FSM.AddState(m_MoveUnitState);
        FSM.AddState(m_ExecuteKickState);
        FSM.AddState(m_UndoState);
        FSM.AddState(m_FailState);
    }

    public LevelPlayMoveUnitState MoveUnitState => m_MoveUnitState;
    public LevelPlayExecuteKickState ExecuteKickState => m_ExecuteKickState;
    public LevelPlayUndoState UndoState => m_UndoState;
    public LevelPlayFailState FailState => m_FailState;

    /// <summary>The first dog, or the dog with the ball when the first has none.</summary>
    public PlayerUnit? GetFirstPlayer()
    {
        if (m_LevelMgr?.CurrentLevel is not { } level)
        {
            return null;
        }

        PlayerUnit? first = level.PlayerUnits.At(0);
        // The holder wins only when the first dog has no ball, or there is no first dog, and the
        // level's ball has a current unit. With dogs A and B and the ball at B, B is returned;
        // with the ball at nobody, A is.
        return first?.Ball == null && level.Ball.OrNull()?.CurrentUnit is { } holder ? holder : first;
    }

    /// <summary>Selects the dog (none keeps the selection) and enters the move sub-state, again if it is current.</summary>
    public void TransitionToMoveUnitState(PlayerUnit? unit)
    {
        // The old bindings go first, since this method also runs when the move sub-state is
        // already current; without that, each re-entry could add the handlers once more and one
        // request would be answered several times.
        m_StateBinder.Unbind();
        m_StateBinder.Bind(m_MoveUnitState.OnKickRequested, m_OnKickRequested ??= StartExecuteKickState);
        m_StateBinder.Bind(m_MoveUnitState.OnDifferentUnitRequested,
            m_OnDifferentUnitRequested ??= TransitionToMoveUnitState);
        m_StateBinder.Bind(m_MoveUnitState.OnFailed, m_OnFailed ??= StartLevelFailState);
        m_StateBinder.Bind(m_MoveUnitState.OnUndoRequested, m_OnUndoRequested ??= HandleUndoRequested);
        m_StateBinder.Bind(m_MoveUnitState.OnRestartRequested, m_OnRestartRequested ??= HandleRestartRequested);
        m_StateBinder.Bind(m_MoveUnitState.OnExitRequested, m_OnExitRequested ??= HandleMenuRequested);
        m_StateBinder.Bind(m_MoveUnitState.OnNextLevelRequested, m_OnNextLevelRequested ??= HandleNextLevelRequested);
        m_StateBinder.Bind(m_MoveUnitState.OnPrevLevelRequested, m_OnPrevLevelRequested ??= HandlePrevLevelRequested);
        // The selection is set before the transition, so that the move sub-state is entered with
        // the right dog already current.
        m_LevelMgr?.SetCurrentUnit(unit);
        FSM.TransitionTo(m_MoveUnitState);
    }

    protected override void HandleEnter(AState? prevState)
    {
        m_Game = AppManager.Instance.Game;
        m_LevelMgr = m_Game?.LevelMgr;
        m_UI = m_Game?.UI;
        m_Undo = m_Game?.Undo;
        m_Undo?.ResetUndo();
        // While the win comic's intro plays, no sub-state is entered and the UI is not shown from
        // here; HandleIntroAnimationFinished does both once the animation reports its end.
        if (m_UI?.WinComicPanel is { IsIntroAnimating: true } winComic)
        {
            m_Binder.Bind(winComic.OnIntroAnimatonFinished, HandleIntroAnimationFinished);
            return;
        }

        m_UI?.SetUIVisibility(true);
        TransitionToMoveUnitState(GetFirstPlayer());
    }

    /// <summary>Camera first; the sub-state's own step follows.</summary>
    protected override void HandleUpdate() => m_Game?.Camera?.UpdateCameraInput();

    /// <summary>
    /// Covers the ways out whose handlers do not unbind themselves, such as a completed level or a
    /// change of level.
    /// </summary>
    protected override void HandleLeave(AState? nextState) => m_StateBinder.Unbind();

    private void HandleIntroAnimationFinished()
    {
        m_Binder.Unbind();
        m_UI?.SetUIVisibility(true);
        TransitionToMoveUnitState(GetFirstPlayer());
    }

    /// <summary>The kick's snapshot is taken here; leaving the move sub-state then closes it as a sequence.</summary>
    private void StartExecuteKickState(List<ATile> path)
    {
        m_StateBinder.Unbind();
        m_StateBinder.Bind(m_ExecuteKickState.OnFinished, HandleExecuteKickFinished);
        m_Undo?.CreateSnapshot();
        m_ExecuteKickState.AssignPath(path);
        FSM.TransitionTo(m_ExecuteKickState);
    }

    private void HandleExecuteKickFinished(EActionResult result) => SelectNextState(result);

    private void SelectNextState(EActionResult result)
    {
        // Continue goes back to moving with the dog that the level manager holds as current after
        // the kick. Goal switches nothing here and leaves the kick sub-state current for the
        // listener of OnLevelCompleted. Any other result counts as a failure, so a value added to
        // EActionResult ends in the fail sub-state unless it gets its own case.
        switch (result)
        {
            case EActionResult.Continue:
                TransitionToMoveUnitState(m_LevelMgr?.CurrentUnit);
                break;
            case EActionResult.Goal:
                OnLevelCompleted.Invoke(result);
                break;
            default:
                StartLevelFailState();
                break;
        }
    }

    private void StartLevelFailState()
    {
        m_StateBinder.Unbind();
        m_StateBinder.Bind(m_FailState.OnMenuRequested, HandleMenuRequested);
        m_StateBinder.Bind(m_FailState.OnRestartRequested, HandleRestartWhileFailRequested);
        m_StateBinder.Bind(m_FailState.OnUndoRequested, HandleUndoRequested);
        m_StateBinder.Bind(m_FailState.OnNextLevelRequested, HandleNextLevelRequested);
        m_StateBinder.Bind(m_FailState.OnPrevLevelRequested, HandlePrevLevelRequested);
        FSM.TransitionTo(m_FailState);
    }

    private void HandleMenuRequested()
    {
        m_StateBinder.Unbind();
        OnMenuRequested.Invoke();
    }

    /// <summary>
    /// Serves the move and the fail sub-states alike. The undo sub-state decides by time: a press
    /// let go at 0.3 raises OnSingleUndoRequested and brings back one snapshot, one that reaches
    /// 0.4 raises OnSequenceUndoRequested and brings back a sequence.
    /// </summary>
    private void HandleUndoRequested()
    {
        m_StateBinder.Unbind();
        m_StateBinder.Bind(m_UndoState.OnSequenceUndoRequested, HandleUndoSequence);
        m_StateBinder.Bind(m_UndoState.OnSingleUndoRequested, HandleUndoSingleAction);
        FSM.TransitionTo(m_UndoState);
    }

    private void HandleUndoSequence()
    {
        m_Undo?.RestoreSequence();
        AfterRestore();
        TransitionToMoveUnitState(null);
    }

    private void HandleUndoSingleAction()
    {
        m_Undo?.RestoreSnapshot();
        AfterRestore();
        TransitionToMoveUnitState(null);
    }

    private void HandleRestartRequested() => RestartRequested(createSnapshot: true);

    /// <summary>The failed position is not kept.</summary>
    private void HandleRestartWhileFailRequested() => RestartRequested(createSnapshot: false);

    /// <summary>
    /// The start position goes back before the dog is chosen, because GetFirstPlayer reads from the
    /// level who has the ball and would otherwise choose by the position being left.
    /// </summary>
    private void RestartRequested(bool createSnapshot)
    {
        m_Undo?.AssignStartInfo(createSnapshot);
        AfterRestore();
        TransitionToMoveUnitState(GetFirstPlayer());
        m_Game?.Camera?.ResetCamera();
    }

    /// <summary>The fail comic's strip stops and the dog cards show the position put back.</summary>
    private void AfterRestore()
    {
        m_LevelMgr?.ComicPanel.OrNull()?.StopAnimation();
        m_UI?.PortraitPanel?.RefreshPortraits();
    }

    private void HandlePrevLevelRequested() => OnPrevLevelRequested.Invoke();

    private void HandleNextLevelRequested() => OnNextLevelRequested.Invoke();
}
