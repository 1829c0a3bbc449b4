namespace Tovrana.Authoring;

/// <summary>The pieces of interface that the services drive, for any screen's builder to use.</summary>
public static class ServiceWidgets
{
    /// <summary>The height of a glyph, in canvas units, that the sizes of the key labels are made for.</summary>
    public const float GLYPH_HEIGHT = 72f;

    private static readonly Color s_KeyLabelColor = Color.FromRgb(0x3B2A2E);

    /// <summary>Makes a label follow the language. Without a key it keeps its text until it is given one.</summary>
    public static LocalizedText Localize(this Label label, string key = "") =>
        label.SceneObject.AddComponent<LocalizedText>(text =>
        {
            text.m_Text = label;
            text.m_LocalizationKey = key;
            text.m_DynamicLocalization = key.Length > 0;
            text.m_FontSettings = LocalizedFontSettings.Default;
        });

    /// <summary>Makes a label show this build's version.</summary>
    public static VersionText ShowVersion(this Label label) =>
        label.SceneObject.AddComponent<VersionText>(version =>
        {
            version.m_Text = label;
            version.m_Data = GitData.OfThisBuild;
        });

    /// <summary>
    /// A prompt for an action, in the middle of its parent; move it by its rectangle and resize it by its scale. It
    /// shows itself when it starts and needs no initializing. Without a mouse button, a mouse player sees the key.
    /// </summary>
    public static UIInputGlyph InputGlyph(
        Transform? parent, KeyCode key, EGamepadInputCode pad, EMouseButton? mouseButton = null)
    {
        RectTransform root = RectTransform.Create("Glyph", parent);

        // Room for the widest key; a narrower picture keeps its shape in the middle.
        root.SizeDelta = new Vector2(2f * GLYPH_HEIGHT, GLYPH_HEIGHT);
        root.SceneObject.AddComponent<CanvasGroup>(group => group.Alpha = 0f);
        Image picture = RectTransform.Create("Picture", root).Stretch().SceneObject.AddComponent<Image>(image =>
        {
            image.Fit = ImageFit.PreserveAspect;
            image.RaycastTarget = false;
        });
        Label keyLabel = KeyLabel(root);

        return root.SceneObject.AddComponent<UIInputGlyph>(glyph =>
        {
            glyph.m_Image = picture;
            glyph.m_KeyboardLabel = keyLabel;
            glyph.m_KeyboardCode = key;
            glyph.m_GamepadCode = pad;
            glyph.m_ShowMouseButton = mouseButton != null;
            glyph.m_MouseButton = mouseButton ?? EMouseButton.Left;
        });
    }

    // Raised a little: the lower edge of a key's picture is the side of its cap.
    private static Label KeyLabel(Transform glyph) =>
        RectTransform.Create("Key", glyph).Stretch(bottom: 8f).SceneObject.AddComponent<Label>(label =>
        {
            label.Color = s_KeyLabelColor;
            label.WordWrap = false;
            label.RaycastTarget = false;
        });
}
