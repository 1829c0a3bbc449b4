/*
 * Links three on/off settings to their toggles in both directions. Initialization gives each
 * toggle its stored value, lists it for the pad and binds its click to a handler that writes the
 * setting at once. RefreshContent goes the other way and copies the stored values back to the
 * toggles.
 */
namespace Tovrana;

/// <summary>Haptics, swipe moves and unlocking every level.</summary>
public sealed class UISettingsAccessibilityCategory : AUISettingsCategory
{
    internal AUISettingsItem? m_VibrationToggle;
    internal AUISettingsItem? m_InputMoveUnitToggle;
    internal AUISettingsItem? m_UnlockAllLevelsToggle;

    public override void RefreshContent()
    {
        m_VibrationToggle?.SetIsOn(m_Settings.Vibrations);
        m_InputMoveUnitToggle?.SetIsOn(m_Settings.InputMoveUnit);
        m_UnlockAllLevelsToggle?.SetIsOn(m_Settings.UnlockAllLevels);
    }

    protected override void HandleContentInitialization()
    {
        // Made active explicitly; the other two toggles keep whatever active state they already
        // have.
        ShowItem(m_VibrationToggle);
        m_VibrationToggle?.InitializeToggle(m_Settings.Vibrations);
        // The order of the Add calls is the order in which the pad moves through the page.
        Add(m_VibrationToggle);
        m_Binder.Bind(m_VibrationToggle?.OnToggleButtonClicked, HandleVibrations);

        m_InputMoveUnitToggle?.InitializeToggle(m_Settings.InputMoveUnit);
        Add(m_InputMoveUnitToggle);
        m_Binder.Bind(m_InputMoveUnitToggle?.OnToggleButtonClicked, HandleInputMoveUnit);

        m_UnlockAllLevelsToggle?.InitializeToggle(m_Settings.UnlockAllLevels);
        Add(m_UnlockAllLevelsToggle);
        m_Binder.Bind(m_UnlockAllLevelsToggle?.OnToggleButtonClicked, HandleUnlockAllLevels);
    }

    private void HandleVibrations(bool isOn) => m_Settings.Vibrations = isOn;

    /// <summary>Read when the player's next turn starts.</summary>
    private void HandleInputMoveUnit(bool isOn) => m_Settings.InputMoveUnit = isOn;

    /// <summary>The level map refreshes through the setting's own event.</summary>
    private void HandleUnlockAllLevels(bool isOn) => m_Settings.UnlockAllLevels = isOn;
}
