/*
 * Runs the exit confirmation: entering turns on the processing overlay and shows the panel, and
 * leaving undoes both. The panel's button clicks are passed on as OnConfirmed or OnCanceled. The
 * state neither quits nor closes itself, so its owner has to act on them.
 */
namespace Tovrana;

/// <summary>
/// The exit confirmation. A pad or key answer shows the button pressed for 0.2 s before it counts, as a click does.
/// </summary>
public sealed class MenuExitPanelState() : AGameState(EStateID.MenuExitPanel)
{
    public readonly AEvent OnConfirmed = new();
    public readonly AEvent OnCanceled = new();

    private InputManager m_Input = null!;
    private AudioManager m_Audio = null!;
    private MenuUIManager? m_UI;
    private UIConfirmPanel? m_ExitConfirmPanel;

    protected override void HandleEnter(AState? prevState)
    {
        AppManager app = AppManager.Instance;
        m_Input = app.Input;
        m_Audio = app.Audio;
        // Without a menu UI the state is still entered and plays its sound, but no panel or button
        // is bound.
        m_UI = app.Menu?.UIMgr;
        m_UI?.SetProcessingOverlayActive(true);
        m_ExitConfirmPanel = m_UI?.ExitConfirmPanel;
        m_Binder.Bind(m_ExitConfirmPanel?.ConfirmButton?.OnButtonClicked, HandleExitConfirmed);
        m_Binder.Bind(m_ExitConfirmPanel?.CancelButton?.OnButtonClicked, HandleExitCanceled);
        m_ExitConfirmPanel?.Show();
        m_Audio.PlayUISFX(EUISFX.WindowOpen);
    }

    /// <summary>
    /// Pad and key input is polled through the panel on each update, while clicks arrive by the
    /// bindings.
    /// </summary>
    protected override void HandleUpdate() => m_ExitConfirmPanel?.ReadAnswer(m_Input.Player);

    protected override void HandleLeave(AState? nextState)
    {
        m_UI?.SetProcessingOverlayActive(false);
        m_ExitConfirmPanel.OrNull()?.Hide();
        m_Audio.PlayUISFX(EUISFX.WindowClose);
    }

    private void HandleExitConfirmed() => OnConfirmed.Invoke();

    private void HandleExitCanceled() => OnCanceled.Invoke();
}
