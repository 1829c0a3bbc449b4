/*
 * Holds the widgets of the settings panel and runs their set-up and teardown. The fields are
 * filled from outside and may be null, so each use allows for a missing widget. Initialization
 * leaves the section and its category panels hidden, and MenuSettingsState activates the section
 * when it is entered. Teardown walks the same two lists backwards.
 */
using KvTools;

namespace Tovrana;

/// <summary>
/// The settings panel of the menu: the five category headers and panels, the previous and next category buttons,
/// the clear-save confirmation, the achievements screen and the selection marker.
/// </summary>
public sealed class UIMenuSettingsSection : AUIPanel
{
    internal UISettingsCategoryButton? m_DisplayButton;
    internal UISettingsCategoryButton? m_AudioButton;
    internal UISettingsCategoryButton? m_LanguageButton;
    internal UISettingsCategoryButton? m_AccessibilityButton;
    internal UISettingsCategoryButton? m_OtherButton;
    internal UISettingsDisplayCategory? m_DisplayPanel;
    internal UISettingsAudioCategory? m_AudioPanel;
    internal UISettingsLanguageCategory? m_LanguagePanel;
    internal UISettingsAccessibilityCategory? m_AccessibilityPanel;
    internal UISettingsOtherCategory? m_OtherPanel;
    internal UIConfirmPanel? m_ClearSaveConfirmPanel;
    internal UIButton? m_PrevCategoryButton;
    internal UIButton? m_NextCategoryButton;
    internal UIMenuSelectionMarker? m_Marker;
    internal UIAchievementsOverlay? m_AchievementsOverlay;

    public UISettingsCategoryButton? DisplayButton => m_DisplayButton;
    public UISettingsCategoryButton? AudioButton => m_AudioButton;
    public UISettingsCategoryButton? LanguageButton => m_LanguageButton;
    public UISettingsCategoryButton? AccessibilityButton => m_AccessibilityButton;
    public UISettingsCategoryButton? OtherButton => m_OtherButton;
    public UISettingsDisplayCategory? DisplayPanel => m_DisplayPanel;
    public UISettingsAudioCategory? AudioPanel => m_AudioPanel;
    public UISettingsLanguageCategory? LanguagePanel => m_LanguagePanel;
    public UISettingsAccessibilityCategory? AccessibilityPanel => m_AccessibilityPanel;
    public UISettingsOtherCategory? OtherPanel => m_OtherPanel;
    public UIConfirmPanel? ClearSaveConfirmPanel => m_ClearSaveConfirmPanel;
    public UIButton? PrevCategoryButton => m_PrevCategoryButton;
    public UIButton? NextCategoryButton => m_NextCategoryButton;
    public UIMenuSelectionMarker? Marker => m_Marker;
    public UIAchievementsOverlay? AchievementsOverlay => m_AchievementsOverlay;

    /// <summary>
    /// Built anew on each read, so it follows the fields as they are then, nulls included. A new
    /// category panel must be added here, or it is neither initialized, refreshed nor uninitialized
    /// with the others.
    /// </summary>
    private IEnumerable<AUISettingsCategory?> Panels =>
        [m_DisplayPanel, m_AudioPanel, m_LanguagePanel, m_AccessibilityPanel, m_OtherPanel];

    /// <summary>
    /// Previous and next stand first, so they are initialized before the headers and uninitialized
    /// after them.
    /// </summary>
    private IEnumerable<UIButton?> Buttons =>
    [
        m_PrevCategoryButton, m_NextCategoryButton, m_DisplayButton, m_AudioButton, m_LanguageButton,
        m_AccessibilityButton, m_OtherButton,
    ];

    /// <summary>Every category shows the stored values again.</summary>
    public void RefreshAll()
    {
        // Hidden panels are refreshed too, so a change made from one category, such as the erase
        // in Other, also reaches the four out of view.
        foreach (AUISettingsCategory? panel in Panels)
        {
            panel?.RefreshContent();
        }
    }

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        SceneObject.SetActive(false);
        foreach (UIButton? button in Buttons)
        {
            button?.Initialize(true);
        }

        foreach (AUISettingsCategory? panel in Panels)
        {
            panel?.Initialize(true);
            panel?.SceneObject.SetActive(false);
        }

        // Unlike the achievements screen below, this panel is not deactivated here;
        // MenuClearSaveConfirmState drives it through Show and Hide.
        m_ClearSaveConfirmPanel?.Initialize();
        m_AchievementsOverlay?.Initialize(false);
        m_AchievementsOverlay?.SceneObject.SetActive(false);
        m_Marker?.Initialize(true);
    }

    /// <summary>
    /// Runs against the order of the initialization: marker, achievements screen, panels from Other
    /// to Display, buttons from Other to previous, and the base last because it was first there.
    /// </summary>
    protected override void HandleUninitialization()
    {
        m_Marker?.Uninitialize();
        m_AchievementsOverlay?.Uninitialize();
        foreach (AUISettingsCategory? panel in Panels.Reverse())
        {
            panel?.Uninitialize();
        }

        foreach (UIButton? button in Buttons.Reverse())
        {
            button?.Uninitialize();
        }

        base.HandleUninitialization();
    }
}
