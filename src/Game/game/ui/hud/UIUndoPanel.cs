namespace Tovrana;

/// <summary>The menu, undo and restart buttons. Undo can be pressed only while there is a whole move to take back.</summary>
public sealed class UIUndoPanel : AUIPanel
{
    internal UIButton? m_MenuButton;
    internal UIButton? m_UndoButton;
    internal UIButton? m_RestartButton;

    private LevelManager? m_LevelMgr;
    private UndoManager? m_Undo;

    public UIButton? MenuButton => m_MenuButton;
    public UIButton? UndoButton => m_UndoButton;
    public UIButton? RestartButton => m_RestartButton;

    public void SetUndoButtonActive(bool active) => m_UndoButton?.SetInteractable(active);

    protected override void HandleInitialization()
    {
        m_MenuButton?.Initialize(true);
        m_UndoButton?.Initialize(true);
        m_RestartButton?.Initialize(true);

        GameManager? game = AppManager.Instance.Game;
        m_LevelMgr = game?.LevelMgr;
        m_Undo = game?.Undo;
        m_Binder.Bind(m_LevelMgr?.OnLevelLoaded, HandleLevelLoaded);
        m_Binder.Bind(m_Undo?.OnUndoStackUpdated, HandleUndoStackUpdated);
        SetUndoButtonActive(false);
    }

    /// <summary>A new level has nothing to undo. Its start is kept by the undo module itself.</summary>
    private void HandleLevelLoaded(Level level) => SetUndoButtonActive(false);

    private void HandleUndoStackUpdated() => SetUndoButtonActive(m_Undo?.IsStackEmpty == false);
}
