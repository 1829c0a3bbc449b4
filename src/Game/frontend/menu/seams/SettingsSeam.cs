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
