using KvTools;

namespace Tovrana;

/// <summary>
/// The settings section of the menu: one sub-state per category, in a ring that the previous and next actions and
/// buttons walk; the headers jump to theirs. It always opens on Display, and leaving it drops unapplied display
/// changes. Back leaves the section, but first closes whatever panel lies over the categories.
/// </summary>
public sealed class MenuSettingsState : AGameState
{
    /// <summary>Kept for the menu; nothing raises it.</summary>
    public readonly AEvent OnClearSavePanelRequested = new();

    /// <summary>Back was pressed with nothing over the categories: the owner leaves the section.</summary>
    public readonly AEvent OnBackRequested = new();

    private readonly Func<UIMenuSettingsSection?> m_FindSection;
    private readonly AEventBinder m_StateBinder = new();
    private readonly MenuSettingsCategoryDisplayState m_DisplayState;
    private readonly MenuSettingsCategoryAudioState m_AudioState;
    private readonly MenuSettingsCategoryLanguageState m_LanguageState;
    private readonly MenuSettingsCategoryAccessibilityState m_AccessibilityState;
    private readonly MenuSettingsCategoryOtherState m_OtherState;
    private SettingsManager? m_Settings;

    /// <param name="findSection">Gives the section's panel each time the state is entered.</param>
    /// <param name="readsBack">Whether this state reads the back action itself, or its owner calls
    /// <see cref="HandleBackRequested"/>.</param>
    public MenuSettingsState(Func<UIMenuSettingsSection?> findSection, bool readsBack = true)
        : base(EStateID.MenuSettings)
    {
        m_FindSection = findSection;
        ReadsBack = readsBack;
        m_DisplayState = new(this);
        m_AudioState = new(this);
        m_LanguageState = new(this);
        m_AccessibilityState = new(this);
        m_OtherState = new(this);
        FSM.AddState(m_DisplayState);
        FSM.AddState(m_AudioState);
        FSM.AddState(m_LanguageState);
        FSM.AddState(m_AccessibilityState);
        FSM.AddState(m_OtherState);
    }

    public bool ReadsBack { get; }

    public UIMenuSettingsSection? Section { get; private set; }

    public MenuSettingsCategoryDisplayState DisplayState => m_DisplayState;
    public MenuSettingsCategoryAudioState AudioState => m_AudioState;
    public MenuSettingsCategoryLanguageState LanguageState => m_LanguageState;
    public MenuSettingsCategoryAccessibilityState AccessibilityState => m_AccessibilityState;
    public MenuSettingsCategoryOtherState OtherState => m_OtherState;

    /// <summary>
    /// Back: closes the achievements screen or the confirmation if one is open (true); else false, and the owner
    /// leaves the section.
    /// </summary>
    public bool HandleBackRequested()
    {
        if (Section?.AchievementsOverlay is { TakesInput: true } overlay)
        {
            overlay.Close();
            return true;
        }

        if (m_OtherState.IsConfirmOpen)
        {
            m_OtherState.CloseConfirm();
            return true;
        }

        return false;
    }

    /// <summary>Every category shows the stored values again.</summary>
    public void RefreshAll() => Section?.RefreshAll();

    public void HandleDisplayRequested() => Open(m_DisplayState, HandleOtherRequested, HandleAudioRequested);

    public void HandleAudioRequested() => Open(m_AudioState, HandleDisplayRequested, HandleLanguageRequested);

    public void HandleLanguageRequested() =>
        Open(m_LanguageState, HandleAudioRequested, HandleAccessibilityRequested);

    public void HandleAccessibilityRequested() =>
        Open(m_AccessibilityState, HandleLanguageRequested, HandleOtherRequested);

    public void HandleOtherRequested() => Open(m_OtherState, HandleAccessibilityRequested, HandleDisplayRequested);

    protected override void HandleEnter(AState? prevState)
    {
        AppManager app = AppManager.Instance;
        app.Audio.PlayUISFX(EUISFX.WindowOpen);
        m_Settings = app.Settings;
        app.Input.SetMapActive(InputCategory.Movement, false);
        app.Input.SetMapActive(InputCategory.Settings, true);
        Section = m_FindSection();
        Section?.SceneObject.SetActive(true);
        m_Binder.Bind(Section?.DisplayButton?.OnClicked, HandleDisplayRequested);
        m_Binder.Bind(Section?.AudioButton?.OnClicked, HandleAudioRequested);
        m_Binder.Bind(Section?.LanguageButton?.OnClicked, HandleLanguageRequested);
        m_Binder.Bind(Section?.AccessibilityButton?.OnClicked, HandleAccessibilityRequested);
        m_Binder.Bind(Section?.OtherButton?.OnClicked, HandleOtherRequested);
        HandleDisplayRequested();
    }

    protected override void HandleUpdate()
    {
        if (ReadsBack && AppManager.Instance.Input.Player.GetButtonDown(InputAction.ExitSettingsForm)
            && !HandleBackRequested())
        {
            OnBackRequested.Invoke();
        }
    }

    protected override void HandleLeave(AState? nextState)
    {
        AppManager app = AppManager.Instance;
        app.Input.SetMapActive(InputCategory.Movement, true);
        app.Input.SetMapActive(InputCategory.Settings, false);
        m_StateBinder.Unbind();
        Section?.AchievementsOverlay?.Close();
        FSM.Reset();
        m_Settings?.ResetVisuals();
        Section?.SceneObject.SetActive(false);
    }

    /// <summary>Leaves the shown category, even for itself, and enters that one with its neighbours in the ring.</summary>
    private void Open(ISettingsCategoryState state, Action prev, Action next)
    {
        m_StateBinder.Unbind();
        m_StateBinder.Bind(state.OnPrevCategoryRequested, prev);
        m_StateBinder.Bind(state.OnNextCategoryRequested, next);
        FSM.TransitionTo(state.Id);
    }
}
