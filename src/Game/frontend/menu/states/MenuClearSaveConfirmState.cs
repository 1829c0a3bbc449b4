namespace Tovrana;

/// <summary>
/// The clear-save confirmation over the settings' Other category. It takes the confirm and cancel actions as the exit
/// confirmation does, and while it is open the settings items under it read no pad or key input.
/// </summary>
public sealed class MenuClearSaveConfirmState() : AGameState(EStateID.MenuClearSave)
{
    /// <summary>True when the progress was cleared.</summary>
    public readonly AEvent<bool> OnFinished = new();

    private InputManager m_InputMgr = null!;
    private AudioManager m_AudioMgr = null!;
    private MenuUIManager? m_UIMgr;
    private UIConfirmPanel? m_CSCPanel;
    private bool m_WereSettingsActive;

    protected override void HandleEnter(AState? prevState)
    {
        AppManager app = AppManager.Instance;
        m_InputMgr = app.Input;
        m_AudioMgr = app.Audio;
        m_UIMgr = app.Menu?.UIMgr;
        m_UIMgr?.SetProcessingOverlayActive(true);
        m_CSCPanel = m_UIMgr?.Settings?.ClearSaveConfirmPanel;
        m_Binder.Bind(m_CSCPanel?.CancelButton?.OnButtonClicked, HandleCancelConfirmation);
        m_Binder.Bind(m_CSCPanel?.ConfirmButton?.OnButtonClicked, HandleConfirmation);
        m_CSCPanel?.Show();

        // The category beneath keeps its state but reads nothing until the popup closes.
        m_WereSettingsActive = m_InputMgr.Player.AreMapsEnabled(InputCategory.Settings);
        m_InputMgr.SetMapActive(InputCategory.Settings, false);
        m_AudioMgr.PlayUISFX(EUISFX.WindowOpen);
    }

    protected override void HandleUpdate() => m_CSCPanel?.ReadAnswer(m_InputMgr.Player);

    protected override void HandleLeave(AState? nextState)
    {
        m_AudioMgr.PlayUISFX(EUISFX.WindowClose);
        m_UIMgr?.SetProcessingOverlayActive(false);
        m_CSCPanel.OrNull()?.Hide();
        if (m_WereSettingsActive)
        {
            m_InputMgr.SetMapActive(InputCategory.Settings, true);
        }

        m_Binder.Unbind();
    }

    private void HandleConfirmation()
    {
        AppManager.Instance.Save.ClearSaveData();
        OnFinished.Invoke(true);
    }

    private void HandleCancelConfirmation() => OnFinished.Invoke(false);
}
