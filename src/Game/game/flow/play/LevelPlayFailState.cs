namespace Tovrana;

/// <summary>Holds the field after a failed move or kick until the player undoes, restarts or leaves.</summary>
public sealed class LevelPlayFailState() : AGameState(EStateID.PlayFail)
{
    public readonly AEvent OnUndoRequested = new();
    public readonly AEvent OnRestartRequested = new();
    public readonly AEvent OnMenuRequested = new();
    public readonly AEvent OnNextLevelRequested = new();
    public readonly AEvent OnPrevLevelRequested = new();

    private GameUIManager? m_UI;
    private LevelManager? m_LevelMgr;
    private InputManager? m_InputMgr;
    private UndoManager? m_Undo;

    private bool IsCurrent => ParentFSM?.CurrentStateId == Id;

    /// <summary>Asks for an undo; with nothing to undo the request is ignored, so the failed field stays.</summary>
    public void HandleUndoRequested()
    {
        if (IsCurrent && m_Undo is { IsStackEmpty: false })
        {
            OnUndoRequested.Invoke();
        }
    }

    public void HandleRestartRequested() => OnRestartRequested.Invoke();

    public void HandleMenuRequested() => OnMenuRequested.Invoke();

    public void HandleNextLevelRequested() => OnNextLevelRequested.Invoke();

    public void HandlePrevLevelRequested() => OnPrevLevelRequested.Invoke();

    /// <summary>The fail comic was put on screen by the failing action; this state neither shows nor hides it.</summary>
    protected override void HandleEnter(AState? prevState)
    {
        GameManager? game = AppManager.Instance.Game;
        m_UI = game?.UI;
        m_LevelMgr = game?.LevelMgr;
        m_InputMgr = AppManager.Instance.Input;
        m_Undo = game?.Undo;
        UIUndoPanel? undoPanel = m_UI?.UndoPanel;
        m_Binder.Bind(undoPanel?.UndoButton?.OnClicked, HandleUndoRequested);
        m_Binder.Bind(undoPanel?.RestartButton?.OnClicked, HandleRestartRequested);
        m_Binder.Bind(undoPanel?.MenuButton?.OnClicked, HandleMenuRequested);
        m_Binder.Bind(m_UI?.LevelMainPanel?.NextLevelButton?.OnClicked, HandleNextLevelRequested);
        m_Binder.Bind(m_UI?.LevelMainPanel?.PrevLevelButton?.OnClicked, HandlePrevLevelRequested);
        m_Undo?.OnUndoStackUpdated.Invoke();
    }

    protected override void HandleUpdate() => UpdateInput();

    protected override void HandleLeave(AState? nextState) =>
        m_LevelMgr?.ComicPanel.OrNull()?.StopAnimation();

    /// <summary>Only undo and restart are read here; a request that leaves this state ends the frame's reading.</summary>
    private void UpdateInput()
    {
        if (m_InputMgr?.Player is not { } player)
        {
            return;
        }

        if (player.GetButtonDown(InputAction.Undo))
        {
            HandleUndoRequested();
        }

        if (IsCurrent && player.GetButtonDown(InputAction.Restart))
        {
            HandleRestartRequested();
        }
    }
}
