/*
 * Builds the settings items in code, as a tree of rectangles with images, buttons and labels from
 * SettingsParts on them. The item component goes on the root last, when the pieces it refers to
 * exist, and Painted then gives it the house colours; category headers and lone arrow buttons are
 * not painted. Toggle and Shuffle start from Row and Control, Button and LanguageButton from
 * LabelledFace, while Face and Arrow make the surfaces that take the press. No state is kept
 * between calls, and the caller positions what it gets back.
 */
namespace Tovrana.Authoring;

/// <summary>
/// The item widgets of the settings screens, which the menu's confirmations use too. Each builder makes the item under
/// its parent at the parent's centre; place it by its rectangle.
/// </summary>
public static class SettingsItemTemplates
{
    /// <summary>
    /// Less than ROW_HEIGHT: a control centred in a 104-unit row keeps 6 units free above and
    /// below.
    /// </summary>
    public const float BUTTON_HEIGHT = 92f;
    /// <summary>
    /// Equal to BUTTON_HEIGHT, so a shuffle's arrows fill the height of its control. The insets of
    /// its plate and value are derived from this too.
    /// </summary>
    public const float ARROW_SIZE = 92f;
    private const float LABEL_MARGIN = 14f;

    /// <summary>A plain button with a localized label.</summary>
    public static UISettingsButton Button(Transform parent, string name, string labelKey, Vector2 size)
    {
        (RectTransform root, UIButton button, Image background, Label label) = LabelledFace(parent, name, size);
        // The LocalizedText this returns is dropped, as the item needs only the label; Toggle and
        // Shuffle keep theirs and hand it to the item.
        label.Localize(labelKey);
        return root.SceneObject.AddComponent<UISettingsButton>(item =>
        {
            item.m_Button = button;
            item.m_BackgroundImage = background;
            item.m_ButtonText = label;
        }).Painted();
    }

    /// <summary>A row: the setting's name, and a switch with a mark and "On" or "Off".</summary>
    public static UISettingsToggle Toggle(Transform parent, string name, string titleKey)
    {
        RectTransform root = Row(parent, name, titleKey);
        RectTransform place = Control(root, "Control");
        (UIButton button, Image background) = Face(place, "Button");
        RectTransform body = button.RectTransform;
        // The mark is 104 - 30 = 74 units square and starts 18 from the left, so it ends at 92.
        // The label starts at 74 + 30 = 104, which leaves 12 units between them.
        float mark = SettingsParts.ROW_HEIGHT - 30f;
        Image on = SettingsParts.Picture(
            SettingsParts.Rect(body, "On", new Vector2(0f, 0.5f), new Vector2(18f, 0f), new Vector2(mark)),
            "settings/toggle/on");
        // Both marks take the same rectangle and neither is hidden here. The toggle receives the
        // two objects and has to show one at a time.
        Image off = SettingsParts.Picture(
            SettingsParts.Rect(body, "Off", new Vector2(0f, 0.5f), new Vector2(18f, 0f), new Vector2(mark)),
            "settings/toggle/off");
        Label label = SettingsParts.Text(
            RectTransform.Create("Label", body).Stretch(left: mark + 30f, right: LABEL_MARGIN),
            SettingsParts.VALUE_SIZE, Color.White, outline: 0.12f);
        // "common_off" is only the starting key; the toggle holds the component as m_LocText to
        // change it with the setting.
        LocalizedText text = label.Localize("common_off");
        return root.SceneObject.AddComponent<UISettingsToggle>(item =>
        {
            item.m_Button = button;
            item.m_BackgroundImage = background;
            item.m_ButtonText = label;
            item.m_LocText = text;
            item.m_EnabledMark = on.SceneObject;
            item.m_DiabledMark = off.SceneObject;
        }).Painted();
    }

    /// <summary>A row: the setting's name, and its value between a left and a right arrow.</summary>
    public static UISettingsShuffle Shuffle(Transform parent, string name, string titleKey)
    {
        RectTransform root = Row(parent, name, titleKey);
        RectTransform place = Control(root, "Control");
        // Inset by 92 - 20 = 72 units at the sides, so the plate reaches 20 units under either
        // arrow and no gap shows beside their round edges. Change the inset together with
        // ARROW_SIZE.
        SettingsParts.Plate(
            RectTransform.Create("Plate", place).Stretch(ARROW_SIZE - 20f, 10f, ARROW_SIZE - 20f, 10f),
            "ui/panel", SettingsParts.CREAM);
        (UIButton left, Image leftBG, Image leftArrow) = Arrow(place, "Left", right: false);
        (UIButton right, Image rightBG, Image rightArrow) = Arrow(place, "Right", right: true);
        // Kept 4 units clear of the arrows: a 460-unit control leaves 460 - 2 * 96 = 268 units for
        // the value.
        Label value = SettingsParts.Text(
            RectTransform.Create("Value", place).Stretch(ARROW_SIZE + 4f, 0f, ARROW_SIZE + 4f, 0f),
            SettingsParts.VALUE_SIZE, SettingsParts.INK);
        // Without a key, dynamic localization stays off and the label is left alone until the
        // shuffle supplies a value.
        LocalizedText text = value.Localize();
        return root.SceneObject.AddComponent<UISettingsShuffle>(item =>
        {
            item.m_LeftShuffleButton = left;
            item.m_LeftBG = leftBG;
            item.m_LeftAdditionalImage = leftArrow;
            item.m_RightShuffleButton = right;
            item.m_RightBG = rightBG;
            item.m_RightAdditionalImage = rightArrow;
            item.m_Value = value;
            item.m_LocText = text;
        }).Painted();
    }

    /// <summary>A button that names a language in itself; it gets its code when it is initialized.</summary>
    public static UISettingsLanguageButton LanguageButton(Transform parent, string name, Vector2 size)
    {
        (RectTransform root, UIButton button, Image background, Label label) = LabelledFace(parent, name, size);
        return root.SceneObject.AddComponent<UISettingsLanguageButton>(item =>
        {
            item.m_Button = button;
            item.m_BackgroundImage = background;
            item.m_ButtonText = label;
            // The label has no LocalizedText, since a language's own name is not translated. The
            // font settings that Localize would have given it go to the item instead.
            item.m_FontSettings = LocalizedFontSettings.Default;
        }).Painted();
    }

    /// <summary>A button of the given size whose face holds one white label across it.</summary>
    private static (RectTransform Root, UIButton Button, Image Background, Label Label) LabelledFace(
        Transform parent, string name, Vector2 size)
    {
        RectTransform root = RectTransform.Create(name, parent);
        root.SizeDelta = size;
        (UIButton button, Image background) = Face(root, "Button");
        Label label = SettingsParts.Text(
            SettingsParts.Fill(button.RectTransform, "Label", LABEL_MARGIN), SettingsParts.VALUE_SIZE, Color.White,
            outline: 0.12f);
        return (root, button, background, label);
    }

    /// <summary>A category's header: its name, over a plate that shows while the category is.</summary>
    public static UISettingsCategoryButton CategoryButton(Transform parent, string name, string key, Vector2 size)
    {
        RectTransform root = RectTransform.Create(name, parent);
        root.SizeDelta = size;
        // An invisible graphic over the whole header. The plate and the label are made with
        // RaycastTarget off, so neither takes a press from it.
        root.SceneObject.AddComponent<Image>(image => image.Color = Color.Clear);
        root.SceneObject.AddComponent<Button>();
        Image selection = SettingsParts.Plate(SettingsParts.Fill(root, "Selection"), "ui/panel", SettingsParts.CREAM);
        SettingsParts.Text(SettingsParts.Fill(root, "Label", LABEL_MARGIN), SettingsParts.TITLE_SIZE,
            SettingsParts.INK).Localize(key);
        // Only the plate is handed over; the label keeps the INK and the key it was given above.
        return root.SceneObject.AddComponent<UISettingsCategoryButton>(header => header.m_SelectionBG = selection);
    }

    /// <summary>A round arrow button, as the previous and next category buttons are.</summary>
    public static UIButton ArrowButton(Transform parent, string name, bool right)
    {
        RectTransform root = RectTransform.Create(name, parent);
        // The root needs a size of its own, because the button is stretched over it below.
        root.SizeDelta = new Vector2(ARROW_SIZE);
        (UIButton button, _, _) = Arrow(root, "Arrow", right, SettingsParts.FACE);
        // Arrow fixes the button to one side of its place; this makes it fill the root instead.
        // The returned button is on this child and not on the named root, so a caller that sets
        // its AnchoredPosition moves it relative to the root, which stays where it is.
        button.RectTransform.Stretch();
        return button;
    }

    /// <summary>A row of the width of a category's panel, with the setting's name on its left.</summary>
    private static RectTransform Row(Transform parent, string name, string titleKey)
    {
        RectTransform root = RectTransform.Create(name, parent);
        root.SizeDelta = new Vector2(SettingsParts.ROW_WIDTH, SettingsParts.ROW_HEIGHT);
        // Ends 460 + 24 = 484 units from the row's right edge. The control starts 460 + 12 = 472
        // from that edge, so a long title stops 12 units short of it.
        SettingsParts.Text(
            RectTransform.Create("Title", root).Stretch(left: 24f, right: SettingsParts.CONTROL_WIDTH + 24f),
            SettingsParts.TITLE_SIZE, SettingsParts.INK, Alignment.Left).Localize(titleKey);
        return root;
    }

    /// <summary>
    /// Anchor and pivot are both the middle of the right edge, so the offset of -12 is the gap
    /// between the control's right side and the row's.
    /// </summary>
    private static RectTransform Control(RectTransform row, string name) => SettingsParts.Rect(row, name,
        new Vector2(1f, 0.5f), new Vector2(-12f, 0f), new Vector2(SettingsParts.CONTROL_WIDTH, BUTTON_HEIGHT));

    /// <summary>A button's face, filling its place and catching the pointer.</summary>
    private static (UIButton Button, Image Background) Face(RectTransform place, string name)
    {
        RectTransform body = SettingsParts.Fill(place, name);
        // The plate is on the same object as the button, so the area drawn is the area that takes
        // the press. It is returned as well, for the item to tint.
        Image background = SettingsParts.Plate(body, "settings/button", SettingsParts.FACE, catchesPointer: true);
        body.SceneObject.AddComponent<Button>();
        return (body.SceneObject.AddComponent<UIButton>(), background);
    }

    /// <summary>
    /// The side serves as both anchor and pivot, which keeps the circle flush inside its place on
    /// the left or the right. Without a colour the circle is white, as in Shuffle, whose item
    /// receives the image and the painted colours; ArrowButton has no such item and passes FACE.
    /// </summary>
    private static (UIButton Button, Image Background, Image Icon) Arrow(
        RectTransform place, string name, bool right, Color? color = null)
    {
        Vector2 side = new(right ? 1f : 0f, 0.5f);
        RectTransform body = SettingsParts.Rect(place, name, side, Vector2.Zero, new Vector2(ARROW_SIZE));
        Image background = SettingsParts.Picture(body, "settings/round", color, catchesPointer: true);
        body.SceneObject.AddComponent<Button>();
        // Inset by 6 units, so 80 across in a 92-unit circle. It does not catch the pointer; the
        // circle behind it does.
        Image icon = SettingsParts.Picture(
            SettingsParts.Fill(body, "Icon", 6f), right ? "settings/arrow/right" : "settings/arrow/left");
        return (body.SceneObject.AddComponent<UIButton>(), background, icon);
    }
}
