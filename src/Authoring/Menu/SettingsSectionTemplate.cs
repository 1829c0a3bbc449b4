namespace Tovrana.Authoring;

/// <summary>
/// The settings section: a sheet with the category headers along its top between the previous and next buttons,
/// the five category pages under them, the clear-save confirmation and the achievements screen over everything, and
/// the selection marker. Made for a 1920 x 1080 canvas; it leaves the top 150 units free for the menu's tabs.
/// </summary>
public static partial class SettingsSectionTemplate
{
    public static readonly Vector2 SHEET_SIZE = new(1560f, 880f);
    public static readonly Vector2 PAGE_SIZE = new(1240f, 700f);
    public static readonly Vector2 HEADER_SIZE = new(250f, 84f);
    public const float ROW_STEP = 114f;
    private const float SHEET_Y = -70f;
    private const float HEADER_Y = 372f;

    /// <summary>The section under a parent that fills the screen, such as the menu's canvas.</summary>
    public static UIMenuSettingsSection Build(Transform parent)
    {
        RectTransform root = SettingsParts.Fill(parent, "Settings");
        root.SceneObject.AddComponent<CanvasGroup>();
        RectTransform sheet = SettingsParts.Rect(root, "Sheet", new Vector2(0.5f, 0.5f), new Vector2(0f, SHEET_Y),
            SHEET_SIZE);
        SettingsParts.Plate(sheet, "ui/panel", SettingsParts.PAPER, catchesPointer: true);

        string[] keys =
        [
            "menu_options_category_display", "menu_options_category_audio", "menu_options_category_language",
            "menu_options_category_accessibility", "menu_options_category_other",
        ];
        UISettingsCategoryButton[] headers = [.. keys.Select((key, i) => Header(sheet, key, i, keys.Length))];
        UIButton prev = SettingsItemTemplates.ArrowButton(sheet, "Previous", right: false);
        prev.RectTransform.AnchoredPosition = new Vector2(-(SHEET_SIZE.X / 2f) + 80f, HEADER_Y);
        UIButton next = SettingsItemTemplates.ArrowButton(sheet, "Next", right: true);
        next.RectTransform.AnchoredPosition = new Vector2(SHEET_SIZE.X / 2f - 80f, HEADER_Y);

        UISettingsDisplayCategory display = DisplayPage(sheet);
        UISettingsAudioCategory audio = AudioPage(sheet);
        UISettingsLanguageCategory language = LanguagePage(sheet);
        UISettingsAccessibilityCategory accessibility = AccessibilityPage(sheet);
        UISettingsOtherCategory other = OtherPage(sheet);
        UIMenuSelectionMarker marker = MenuWidgetTemplates.SelectionMarker(sheet);
        UIConfirmPanel confirm = MenuWidgetTemplates.ConfirmPanel(root, "Clear save", "menu_clear_save_confirm");
        confirm.SceneObject.AddComponent<Canvas>(canvas => canvas.SortingOrder = MenuScene.POPUP_ORDER + 10);
        UIAchievementsOverlay achievements = AchievementsOverlay(root);
        achievements.SceneObject.AddComponent<Canvas>(canvas => canvas.SortingOrder = MenuScene.POPUP_ORDER + 20);

        return root.SceneObject.AddComponent<UIMenuSettingsSection>(section =>
        {
            (section.m_DisplayButton, section.m_AudioButton, section.m_LanguageButton, section.m_AccessibilityButton,
                section.m_OtherButton) = (headers[0], headers[1], headers[2], headers[3], headers[4]);
            (section.m_DisplayPanel, section.m_AudioPanel, section.m_LanguagePanel, section.m_AccessibilityPanel,
                section.m_OtherPanel) = (display, audio, language, accessibility, other);
            section.m_PrevCategoryButton = prev;
            section.m_NextCategoryButton = next;
            section.m_Marker = marker;
            section.m_ClearSaveConfirmPanel = confirm;
            section.m_AchievementsOverlay = achievements;
        });
    }

    private static UISettingsCategoryButton Header(RectTransform sheet, string key, int index, int count)
    {
        UISettingsCategoryButton header = SettingsItemTemplates.CategoryButton(sheet, key, key, HEADER_SIZE);
        float x = (index - (count - 1) / 2f) * (HEADER_SIZE.X + 14f);
        header.RectTransform.AnchoredPosition = new Vector2(x, HEADER_Y);
        return header;
    }

    /// <summary>A page under the headers; its items stand from its top down.</summary>
    private static RectTransform Page(RectTransform sheet, string name) =>
        SettingsParts.Rect(sheet, name, new Vector2(0.5f, 0.5f), new Vector2(0f, -40f), PAGE_SIZE);

    /// <summary>Puts the item on the given row of its page, counted from the top.</summary>
    private static T OnRow<T>(this T item, float row) where T : Component
    {
        var rect = (RectTransform)item.Transform;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = new Vector2(0f, -(ROW_STEP / 2f) - row * ROW_STEP);
        return item;
    }
}
