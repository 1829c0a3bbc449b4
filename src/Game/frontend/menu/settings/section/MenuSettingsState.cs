using KvTools;

namespace Tovrana;

/// <summary>
/// The settings section of the menu: one sub-state per category, in a ring that the previous and next actions and
/// buttons walk; the headers jump to theirs. It always opens on Display, and leaving it drops unapplied display
/// changes. While the achievements screen is open, it alone reads the input.
/// </summary>
public sealed class MenuSettingsState : AMenuSectionState
{
    /// <summary>Kept for the menu; nothing raises it.</summary>
    public readonly AEvent OnClearSavePanelRequested = new();

    private readonly AEventBinder m_StateBinder = new();
    private readonly MenuSettingsCategoryDisplayState m_DisplayState;
    private readonly MenuSettingsCategoryAudioState m_AudioState;
    private readonly MenuSettingsCategoryLanguageState m_LanguageState;
    private readonly MenuSettingsCategoryAccessibilityState m_AccessibilityState;
    private readonly MenuSettingsCategoryOtherState m_OtherState;
    private SettingsManager? m_Settings;

    public MenuSettingsState() : base(EStateID.MenuSettings)
    {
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

    public UIMenuSettingsSection? Section { get; private set; }

    public MenuSettingsCategoryDisplayState DisplayState => m_DisplayState;
    public MenuSettingsCategoryAudioState AudioState => m_AudioState;
    public MenuSettingsCategoryLanguageState LanguageState => m_LanguageState;
    public MenuSettingsCategoryAccessibilityState AccessibilityState => m_AccessibilityState;
    public MenuSettingsCategoryOtherState OtherState => m_OtherState;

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
        base.HandleEnter(prevState);
        m_Settings = AppManager.Instance.Settings;
        m_Input.SetMapActive(InputCategory.Movement, false);
        m_Input.SetMapActive(InputCategory.Settings, true);
        Section = m_UIMgr.Settings;
        Section?.SceneObject.SetActive(true);
        m_UIMgr.TabPanel?.SetSettingsView();
        m_Binder.Bind(Section?.DisplayButton?.OnClicked, HandleDisplayRequested);
        m_Binder.Bind(Section?.AudioButton?.OnClicked, HandleAudioRequested);
        m_Binder.Bind(Section?.LanguageButton?.OnClicked, HandleLanguageRequested);
        m_Binder.Bind(Section?.AccessibilityButton?.OnClicked, HandleAccessibilityRequested);
        m_Binder.Bind(Section?.OtherButton?.OnClicked, HandleOtherRequested);
        HandleDisplayRequested();
    }

    /// <summary>The achievements screen closes itself; until the frame after, the section actions wait.</summary>
    protected override void HandleUpdate()
    {
        if (Section?.AchievementsOverlay?.TakesInput != true)
        {
            base.HandleUpdate();
        }
    }

    protected override void HandleLeave(AState? nextState)
    {
        m_Input.SetMapActive(InputCategory.Movement, true);
        m_Input.SetMapActive(InputCategory.Settings, false);
        m_StateBinder.Unbind();
        Section.OrNull()?.AchievementsOverlay?.Close();
        FSM.Reset();
        m_Settings?.ResetVisuals();
        Section.OrNull()?.SceneObject.SetActive(false);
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
