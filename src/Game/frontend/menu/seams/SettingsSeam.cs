namespace Tovrana;

// Stands in for the settings section until it is merged: the settings state opens an empty section.

/// <summary>The settings section.</summary>
public sealed class UIMenuSettingsSection : AUIPanel
{
    internal UIConfirmPanel? m_ClearSaveConfirmPanel;

    public UIConfirmPanel? ClearSaveConfirmPanel => m_ClearSaveConfirmPanel;
}

/// <summary>The settings section's state: only the section's own behaviour.</summary>
public sealed class MenuSettingsState() : AMenuSectionState(EStateID.MenuSettings)
{
    protected override void HandleEnter(AState? prevState)
    {
        base.HandleEnter(prevState);
        m_Input.SetMapActive(InputCategory.Movement, false);
        m_Input.SetMapActive(InputCategory.Settings, true);
        m_UIMgr.Settings?.SceneObject.SetActive(true);
        m_UIMgr.TabPanel?.SetSettingsView();
    }

    protected override void HandleLeave(AState? nextState)
    {
        m_Input.SetMapActive(InputCategory.Movement, true);
        m_Input.SetMapActive(InputCategory.Settings, false);
        m_UIMgr.Settings.OrNull()?.SceneObject.SetActive(false);
    }
}

/// <summary>The plain settings button: a click, and a pad press shown for 0.2 s before it clicks.</summary>
public sealed class UISettingsButton : AUIBehaviour
{
    public readonly AEvent OnButtonClicked = new();

    internal UIButton? m_Button;

    private Routine? m_Press;

    public void Initialize()
    {
        m_Binder.Unbind();
        m_Binder.Bind(m_Button?.OnClicked, HandleButtonClicked);
    }

    public void VirtualClick(int value)
    {
        AppManager.Instance.Audio.PlayUISFX(EUISFX.SettingsButtonClick);
        if (value == 0)
        {
            m_Press?.Stop();
            m_Press = StartRoutine(PressRoutine);
        }
    }

    private IEnumerator<Wait> PressRoutine()
    {
        yield return Wait.Seconds(0.2f);
        HandleButtonClicked();
    }

    private void HandleButtonClicked() => OnButtonClicked.Invoke();
}
