/*
 * Builds a page whose contents depend on the platform: the battery saver needs a mobile device and
 * the achievements button a service that has achievements. An item without its condition is hidden
 * and left out of the pad's list. Erasing is only requested here, through an event, and no
 * progress is touched by this class.
 */
using KvTools;

namespace Tovrana;

/// <summary>The battery saver on a phone, the achievements, and erasing the progress.</summary>
public sealed class UISettingsOtherCategory : AUISettingsCategory
{
    /// <summary>The erase button was clicked: the category's state asks for a confirmation.</summary>
    public readonly AEvent OnClearSavePanelRequested = new();

    internal AUISettingsItem? m_BatterySaverToggle;
    internal AUISettingsItem? m_AchievementButton;
    internal AUISettingsItem? m_ClearSaveButton;

    public override void RefreshContent()
    {
        // The same test as at initialization, because the toggle is set up only on mobile. The
        // other items are buttons with no stored value to show.
        if (m_Platform.IsMobile)
        {
            m_BatterySaverToggle?.SetIsOn(m_Settings.BatterySaver);
        }
    }

    protected override void HandleContentInitialization()
    {
        if (m_Platform.IsMobile)
        {
            ShowItem(m_BatterySaverToggle);
            m_BatterySaverToggle?.InitializeToggle(m_Settings.BatterySaver);
            Add(m_BatterySaverToggle);
            m_Binder.Bind(m_BatterySaverToggle?.OnToggleButtonClicked, HandleBatterySaver);
        }
        else
        {
            HideItem(m_BatterySaverToggle);
        }

        AAchievementManager achievements = m_Platform.AchievementManager;
        if (achievements.HasAchievements)
        {
            ShowItem(m_AchievementButton);
            m_AchievementButton?.Initialize();
            Add(m_AchievementButton);
            // Binds straight to the manager fetched above, so the click opens its achievements
            // screen without a handler here.
            m_Binder.Bind(m_AchievementButton?.OnButtonClicked, achievements.ShowAchievementUI);
        }
        else
        {
            HideItem(m_AchievementButton);
        }

        m_ClearSaveButton?.Initialize();
        Add(m_ClearSaveButton);
        // The click is passed on as the page's own event, so a listener can ask for confirmation
        // before anything is erased.
        m_Binder.Bind(m_ClearSaveButton?.OnButtonClicked, OnClearSavePanelRequested.Invoke);
    }

    private void HandleBatterySaver(bool isOn) => m_Settings.BatterySaver = isOn;
}
