/*
 * Supplies the Display, Audio, Language and Accessibility categories of the settings by pairing
 * each state id with a panel and a header button. The parts are read from the section whenever the
 * base class asks for them, and either may be null. Language alone also changes how a direction
 * moves the selection.
 */
namespace Tovrana;

public sealed class MenuSettingsCategoryDisplayState(MenuSettingsState owner)
    : AMenuSettingsCategoryState<UISettingsDisplayCategory>(EStateID.MenuSettingsDisplay, owner)
{
    protected override (UISettingsDisplayCategory?, UISettingsCategoryButton?) Parts =>
        (m_Section.DisplayPanel, m_Section.DisplayButton);
}

public sealed class MenuSettingsCategoryAudioState(MenuSettingsState owner)
    : AMenuSettingsCategoryState<UISettingsAudioCategory>(EStateID.MenuSettingsAudio, owner)
{
    protected override (UISettingsAudioCategory?, UISettingsCategoryButton?) Parts =>
        (m_Section.AudioPanel, m_Section.AudioButton);
}

/// <summary>The languages stand in two columns, in reading order.</summary>
public sealed class MenuSettingsCategoryLanguageState(MenuSettingsState owner)
    : AMenuSettingsCategoryState<UISettingsLanguageCategory>(EStateID.MenuSettingsLanguage, owner)
{
    protected override (UISettingsLanguageCategory?, UISettingsCategoryButton?) Parts =>
        (m_Section.LanguagePanel, m_Section.LanguageButton);

    /// <summary>
    /// A row holds two languages, so up and down step by two and left and right by one. From index
    /// 3, Up leads to 1 and Left to 2; any other direction gives 0.
    /// </summary>
    protected override int GetOffsetForDirection(EDirection dir) => dir switch
    {
        EDirection.Up => -2,
        EDirection.Left => -1,
        EDirection.Right => 1,
        EDirection.Down => 2,
        _ => 0,
    };
}

public sealed class MenuSettingsCategoryAccessibilityState(MenuSettingsState owner)
    : AMenuSettingsCategoryState<UISettingsAccessibilityCategory>(EStateID.MenuSettingsAccessibility, owner)
{
    protected override (UISettingsAccessibilityCategory?, UISettingsCategoryButton?) Parts =>
        (m_Section.AccessibilityPanel, m_Section.AccessibilityButton);
}
