/*
 * Prepares the turn's input lazily: the first update after an entry reads the managers, the
 * current dog and its kickable tiles, then each update runs the input reading. Leaving clears the
 * flag, so the next entry reads them afresh.
 */
namespace Tovrana;

// Temporary: the turn's own fields and hooks until the turn logic lands. Delete this file when it does.
public sealed partial class LevelPlayMoveUnitState
{
    private InputManager m_InputMgr = null!;
    private GameUIManager? m_UI;
    private FieldManager? m_FieldMgr;
    private PlayerUnit? m_Unit;
    private ATile? m_CurrentTile;
    private List<ATile> m_KickableTiles = [];
    private bool m_IsTemporarilyEntered;

    partial void ResetInput();

    partial void UpdateTurnInput();

    private void SetStaminaDisplayMode() { }

    protected override void HandleUpdate()
    {
        if (!m_IsTemporarilyEntered)
        {
            EnterTemporarily();
        }

        UpdateTurnInput();
    }

    protected override void HandleLeave(AState? nextState) => m_IsTemporarilyEntered = false;

    private void EnterTemporarily()
    {
        m_IsTemporarilyEntered = true;
        GameManager game = AppManager.Instance.Game!;
        m_InputMgr = AppManager.Instance.Input;
        m_UI = game.UI;
        m_FieldMgr = game.LevelMgr.FieldMgr;
        m_Unit = game.LevelMgr.CurrentUnit;
        m_CurrentTile = m_Unit?.CurrentTile;
        // Without a ball the list is empty, so a tap can't match a kick target.
        m_KickableTiles = m_Unit?.Ball != null && m_FieldMgr != null
            ? m_FieldMgr.MarkKickableTiles(m_CurrentTile, m_Unit.LastDirection)
            : [];
        // Runs after m_UI is set, because the reset hides the swipe marker through it.
        ResetInput();
    }
}
