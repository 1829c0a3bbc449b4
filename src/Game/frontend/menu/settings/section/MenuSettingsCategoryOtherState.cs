using KvTools;

namespace Tovrana;

/// <summary>
/// The Other category. Its erase button opens the clear-save confirmation as a sub-state; while the confirmation or
/// the achievements screen is open, they alone take the input.
/// </summary>
public sealed class MenuSettingsCategoryOtherState : AMenuSettingsCategoryState<UISettingsOtherCategory>
{
    private readonly MenuClearSaveConfirmState m_MenuClearConfirmState = new();

    public MenuSettingsCategoryOtherState(MenuSettingsState owner) : base(EStateID.MenuSettingsOther, owner) =>
        FSM.AddState(m_MenuClearConfirmState);

    public MenuClearSaveConfirmState ClearSaveConfirmState => m_MenuClearConfirmState;

    public bool IsConfirmOpen => FSM.IsActive();

    protected override (UISettingsOtherCategory?, UISettingsCategoryButton?) Parts =>
        (m_Section.OtherPanel, m_Section.OtherButton);

    protected override void HandleEnter(AState? prevState)
    {
        base.HandleEnter(prevState);
        m_Binder.Bind(m_Section.OtherPanel?.OnClearSavePanelRequested, HandleClearSaveRequested);
    }

    protected override bool IsInputSuspended() =>
        IsConfirmOpen || m_Section.AchievementsOverlay?.TakesInput == true;

    private void HandleClearSaveRequested()
    {
        m_StateBinder.Unbind(m_MenuClearConfirmState.OnFinished, HandleClearSaveClose);
        m_StateBinder.Bind(m_MenuClearConfirmState.OnFinished, HandleClearSaveClose);
        FSM.TransitionTo(m_MenuClearConfirmState);
    }

    /// <summary>The save was already erased by the confirmation, if it was confirmed.</summary>
    private void HandleClearSaveClose(bool result)
    {
        m_StateBinder.Unbind(m_MenuClearConfirmState.OnFinished, HandleClearSaveClose);
        if (FSM.IsActive())
        {
            FSM.Reset();
        }

        // The unlock-all switch was turned off by the erase: show it so at once.
        m_Owner.RefreshAll();
    }
}
