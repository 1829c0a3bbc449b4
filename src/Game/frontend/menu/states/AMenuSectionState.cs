namespace Tovrana;

/// <summary>
/// One section of the menu, reached through its tab. It answers the tab bar and the section actions; nothing of it
/// reads input while a confirmation is open over it.
/// </summary>
public abstract class AMenuSectionState(EStateID id) : AGameState(id)
{
    public readonly AEvent OnExitRequested = new();
    public readonly AEvent OnLevelSelectRequested = new();
    public readonly AEvent OnSettingsRequested = new();
    public readonly AEvent OnCreditsRequested = new();
    public readonly AEvent OnOtherGamesRequested = new();

    protected AudioManager m_Audio = null!;
    protected InputManager m_Input = null!;
    protected MenuManager m_MenuMgr = null!;
    protected MenuUIManager m_UIMgr = null!;
    protected bool m_IsPlayingAudioOnOpen = true;

    /// <summary>Whether entering plays the window-open sound.</summary>
    public bool IsPlayingAudioOnOpen => m_IsPlayingAudioOnOpen;

    public void SetIsPlayingAudio(bool set) => m_IsPlayingAudioOnOpen = set;

    protected override void HandleEnter(AState? prevState)
    {
        AppManager app = AppManager.Instance;
        m_Audio = app.Audio;
        m_Input = app.Input;
        m_MenuMgr = app.Menu!;
        m_UIMgr = m_MenuMgr.UIMgr!;

        UIMenuTabPanel? tabs = m_UIMgr.TabPanel;
        m_Binder.Bind(tabs?.OnExitRequested, HandleExitRequested);
        m_Binder.Bind(tabs?.OnLevelSelectRequested, HandleLevelSelectRequested);
        m_Binder.Bind(tabs?.OnSettingsRequested, HandleSettingsRequested);
        m_Binder.Bind(tabs?.OnCreditsRequested, HandleCreditsRequested);
        m_Binder.Bind(tabs?.OnOtherGamesRequested, HandleOtherGamesRequested);
        if (m_IsPlayingAudioOnOpen)
        {
            m_Audio.PlayUISFX(EUISFX.WindowOpen);
        }
    }

    protected override void HandleUpdate() => UpdateTabInput();

    /// <summary>The section actions, read before any sub-state's input.</summary>
    protected void UpdateTabInput()
    {
        if (m_UIMgr.IsModalPanelOpen)
        {
            return;
        }

        InputPlayer player = m_Input.Player;
        if (player.GetButtonDown(InputAction.MenuExit))
        {
            HandleBackRequested();
        }
        else if (player.GetButtonDown(InputAction.MenuSettings))
        {
            HandleSettingsRequested();
        }
        else if (player.GetButtonDown(InputAction.MenuCredits))
        {
            HandleCreditsRequested();
        }
    }

    protected void HandleExitRequested() => Raise(OnExitRequested);

    protected void HandleLevelSelectRequested() => Raise(OnLevelSelectRequested);

    protected void HandleSettingsRequested() => Raise(OnSettingsRequested);

    protected void HandleCreditsRequested() => Raise(OnCreditsRequested);

    protected void HandleOtherGamesRequested() => Raise(OnOtherGamesRequested);

    /// <summary>The back action leads to the level select; the level select itself opens the exit confirmation.</summary>
    protected virtual void HandleBackRequested() => HandleLevelSelectRequested();

    protected void HandleButtonInteraction() => m_Audio.PlayUISFX(EUISFX.MenuButtonClick);

    private void Raise(AEvent request)
    {
        HandleButtonInteraction();
        request.Invoke();
    }
}
