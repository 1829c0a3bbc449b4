namespace Tovrana;

/// <summary>Plays a requested kick and reports its result.</summary>
public sealed class LevelPlayExecuteKickState() : AGameState(EStateID.PlayExecute)
{
    public readonly AEvent<EActionResult> OnFinished = new();

    private GameUIManager? m_UI;
    private LevelManager? m_LevelMgr;
    private List<ATile> m_Path = [];

    /// <summary>The kick's way, the kicker's tile first.</summary>
    public IReadOnlyList<ATile> Path => m_Path;

    public void AssignPath(List<ATile> path) => m_Path = path;

    /// <summary>The turn's undo and restart buttons stay off while the kick plays.</summary>
    protected override void HandleEnter(AState? prevState)
    {
        GameManager? game = AppManager.Instance.Game;
        m_UI = game?.UI;
        m_LevelMgr = game?.LevelMgr;
        m_UI?.UndoPanel?.UndoButton?.SetInteractable(false);
        m_UI?.UndoPanel?.RestartButton?.SetInteractable(false);
        game?.Undo?.FinishSequence();
        m_LevelMgr?.SetMarkerActive(false);
        if (game?.ActionMgr is not { } actions)
        {
            return;
        }

        actions.GenerateKickAction(m_Path, m_LevelMgr?.CurrentUnit, isVoluntary: true);
        m_Binder.Bind(actions.OnActionQueueFinished, HandleQueueFinished);
        actions.ExecuteQueue();
    }

    /// <summary>The undo button is renewed by the next sub-state.</summary>
    protected override void HandleLeave(AState? nextState)
    {
        m_UI?.UndoPanel?.RestartButton?.SetInteractable(true);
        m_LevelMgr?.CurrentLevel?.GetGoalTile().OrNull()?.StopGoalVFX();
    }

    /// <summary>A goal keeps the poses its actions gave; any other end sends every unit back to its first idle frame.</summary>
    private void HandleQueueFinished(EActionResult result)
    {
        if (result != EActionResult.Goal)
        {
            m_LevelMgr?.SetUnitsIdle();
        }

        OnFinished.Invoke(result);
    }
}
