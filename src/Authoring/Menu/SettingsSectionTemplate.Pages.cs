/*
 * Builds the category pages, which share one pattern: Page makes the rectangle on the sheet, item
 * templates are created under it and set in place by OnRow, and the category component is added
 * last with references to them. The pages lie in the same spot and none is hidden here, so whoever
 * drives the section must show one at a time. Platform facts are read while building, so the rows
 * they decide are fixed from then on.
 */
namespace Tovrana.Authoring;

// The five category pages.
public static partial class SettingsSectionTemplate
{
    private static UISettingsDisplayCategory DisplayPage(RectTransform sheet)
    {
        RectTransform page = Page(sheet, "Display");
        UISettingsShuffle resolution =
            SettingsItemTemplates.Shuffle(page, "Resolution", "menu_options_resolution").OnRow(0);
        UISettingsShuffle windowMode =
            SettingsItemTemplates.Shuffle(page, "WindowMode", "menu_options_window_mode").OnRow(1);
        // OnRow centres the button, and the shift that follows is added to that position, so it
        // must come second. It is (1040 - 460) / 2 - 12 = 278 units, which lines the button up
        // with the controls of the rows above.
        UISettingsButton apply = SettingsItemTemplates.Button(page, "Apply", "menu_options_apply",
            new Vector2(SettingsParts.CONTROL_WIDTH, SettingsItemTemplates.BUTTON_HEIGHT)).OnRow(2);
        ((RectTransform)apply.Transform).AnchoredPosition += new Vector2(
            (SettingsParts.ROW_WIDTH - SettingsParts.CONTROL_WIDTH) / 2f - 12f, 0f);
        UISettingsToggle vsync = SettingsItemTemplates.Toggle(page, "VSync", "menu_options_vsync").OnRow(3);
        // Anchored by its top edge, it covers -462 to -468 from the page's top. The VSync row
        // above ends at -57 - 3 * 114 - 52 = -451.
        RectTransform separator = SettingsParts.Rect(page, "Separator", new Vector2(0.5f, 1f),
            new Vector2(0f, -4f * ROW_STEP - 6f), new Vector2(SettingsParts.ROW_WIDTH - 80f, 6f));
        SettingsParts.Plate(separator, "ui/white", SettingsParts.INK with { A = 0.2f });

        // Elsewhere than on a desktop the window's rows are hidden, and these two move up into their place.
        float lower = Engine.Application.Facts.IsDesktop ? 4.1f : 0f;
        // Row 4.1 rather than 4 makes room for the separator: the row's centre is at -524.4 and
        // its top at -472.4, just under the line. The scale's row then ends at -690.4, still
        // within the page's 700 units. With 0, both rows land exactly on those of the resolution
        // and the window mode, which must therefore be hidden.
        UISettingsShuffle quality =
            SettingsItemTemplates.Shuffle(page, "Quality", "menu_options_quality").OnRow(lower);
        UISettingsShuffle scale =
            SettingsItemTemplates.Shuffle(page, "UIScale", "menu_options_ui_scale").OnRow(lower + 1f);

        return page.SceneObject.AddComponent<UISettingsDisplayCategory>(category =>
        {
            category.m_ResolutionShuffle = resolution;
            category.m_WindowModeShuffle = windowMode;
            category.m_ApplyChangesButton = apply;
            category.m_VSyncToggle = vsync;
            category.m_Separator = separator.SceneObject;
            category.m_QualityShuffle = quality;
            category.m_GameUIScaleShuffle = scale;
        });
    }

    private static UISettingsAudioCategory AudioPage(RectTransform sheet)
    {
        // Three whole rows, with centres 57, 171 and 285 units below the page's top.
        RectTransform page = Page(sheet, "Audio");
        UISettingsShuffle music =
            SettingsItemTemplates.Shuffle(page, "Music", "menu_options_music_volume").OnRow(0);
        UISettingsShuffle sounds =
            SettingsItemTemplates.Shuffle(page, "Sounds", "menu_options_sound_volume").OnRow(1);
        UISettingsToggle mute = SettingsItemTemplates.Toggle(page, "Mute", "menu_options_mute").OnRow(2);
        return page.SceneObject.AddComponent<UISettingsAudioCategory>(category =>
        {
            category.m_MusicVolumeShuffle = music;
            category.m_SFXVolumeShuffle = sounds;
            category.m_MuteToggle = mute;
        });
    }

    /// <summary>Two columns of language buttons, in reading order, copied from one template.</summary>
    private static UISettingsLanguageCategory LanguagePage(RectTransform sheet)
    {
        RectTransform page = Page(sheet, "Language");
        var size = new Vector2(520f, SettingsItemTemplates.BUTTON_HEIGHT);
        // OnRow matters here for the anchors as well: it ties the template to the middle of the
        // page's top edge, the point from which the grid's origin below is measured.
        UISettingsLanguageButton template = SettingsItemTemplates.LanguageButton(page, "Template", size).OnRow(0);
        return page.SceneObject.AddComponent<UISettingsLanguageCategory>(category =>
        {
            category.m_SettingsButtonTemplate = template;
            // The columns are 520 + 40 = 560 units apart, so their centres are at -280 and 280,
            // with 40 units between the buttons. The first line is at -57, the same height as row
            // 0 of the other pages; the third button, first of the second line, belongs at (-280,
            // -171).
            category.m_GridOrigin = new Vector2(-(size.X + 40f) / 2f, -(ROW_STEP / 2f));
            category.m_GridStep = new Vector2(size.X + 40f, -ROW_STEP);
            category.m_Columns = 2;
        });
    }

    private static UISettingsAccessibilityCategory AccessibilityPage(RectTransform sheet)
    {
        RectTransform page = Page(sheet, "Accessibility");
        UISettingsToggle haptics = SettingsItemTemplates.Toggle(page, "Haptics", "menu_options_haptics").OnRow(0);
        UISettingsToggle swipe = SettingsItemTemplates.Toggle(page, "Swipe", "menu_options_swipe_move").OnRow(1);
        UISettingsToggle unlock =
            SettingsItemTemplates.Toggle(page, "UnlockAll", "menu_options_unlock_all_levels").OnRow(2);
        return page.SceneObject.AddComponent<UISettingsAccessibilityCategory>(category =>
        {
            // These fields are named differently from the objects that fill them. All three are of
            // the same type, so a swapped pair would still compile.
            category.m_VibrationToggle = haptics;
            category.m_InputMoveUnitToggle = swipe;
            category.m_UnlockAllLevelsToggle = unlock;
        });
    }

    private static UISettingsOtherCategory OtherPage(RectTransform sheet)
    {
        RectTransform page = Page(sheet, "Other");
        var size = new Vector2(640f, SettingsItemTemplates.BUTTON_HEIGHT);
        // Built on every platform, so the category has a toggle to refer to even where it stays
        // hidden.
        UISettingsToggle saver =
            SettingsItemTemplates.Toggle(page, "BatterySaver", "menu_options_battery_saver").OnRow(0);

        // The battery saver shows on a phone only; elsewhere the buttons move up into its place.
        float first = Engine.Application.Facts.IsMobile ? 1f : 0f;
        // On a phone the buttons take rows 1 and 2, centred at -171 and -285; elsewhere rows 0 and
        // 1, at -57 and -171.
        UISettingsButton achievements =
            SettingsItemTemplates.Button(page, "Achievements", "menu_options_achievements", size).OnRow(first);
        UISettingsButton erase =
            SettingsItemTemplates.Button(page, "Erase", "menu_options_clear_save", size).OnRow(first + 1f);
        // The page gets only the buttons. The confirmation and the achievements screen they lead
        // to are made in Build and belong to the section.
        return page.SceneObject.AddComponent<UISettingsOtherCategory>(category =>
        {
            category.m_BatterySaverToggle = saver;
            category.m_AchievementButton = achievements;
            category.m_ClearSaveButton = erase;
        });
    }
}
