namespace Tovrana;

/// <summary>
/// Tells a short undo press, one snapshot back, from a held one, the last whole sequence back. A press held for the
/// threshold or longer is a hold, whether it is let go or still held; the state lives for one press.
/// </summary>
public sealed class LevelPlayUndoState() : AGameState(EStateID.PlayUndo)
{
    public const float SEQUENCE_THRESHOLD = 0.4f;

    public readonly AEvent OnSingleUndoRequested = new();
    public readonly AEvent OnSequenceUndoRequested = new();

    private InputManager? m_Input;
    private GameUIManager? m_UI;
    private float m_Timer;

    /// <summary>How long the press has been held.</summary>
    public float Timer => m_Timer;

    private bool IsCurrent => ParentFSM?.CurrentStateId == Id;

    /// <summary>Ends the press at once, as a tap or as a hold, for a player that has no buttons to let go.</summary>
    public void CompletePress(bool isHeld)
    {
        if (!IsCurrent)
        {
            return;
        }

        if (isHeld)
        {
            OnSequenceUndoRequested.Invoke();
        }
        else
        {
            OnSingleUndoRequested.Invoke();
        }
    }

    protected override void HandleEnter(AState? prevState)
    {
        m_Input = AppManager.Instance.Input;
        m_UI = AppManager.Instance.Game?.UI;
        m_Timer = 0f;
    }

    protected override void HandleUpdate()
    {
        if (CheckRelease())
        {
            return;
        }

        UpdateTimer();
    }

    /// <summary>With buttons the undo action must be held; with a pointer, the HUD's undo button.</summary>
    /// <returns>Whether the press ended.</returns>
    private bool CheckRelease()
    {
        bool isHeld = m_Input?.CurrentMode == EInputMode.Selection
            ? m_Input.Player.GetButton(InputAction.Undo)
            : m_UI?.UndoPanel?.UndoButton?.IsHeld == true;
        if (isHeld)
        {
            return false;
        }

        ReleaseUndo();
        return true;
    }

    private void ReleaseUndo() => CompletePress(isHeld: m_Timer >= SEQUENCE_THRESHOLD);

    private void UpdateTimer()
    {
        m_Timer += Clock.DeltaTime;
        if (m_Timer >= SEQUENCE_THRESHOLD)
        {
            CompletePress(isHeld: true);
        }
    }
}
