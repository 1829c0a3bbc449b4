namespace Tovrana.Authoring;

/// <summary>The menu's shared pieces: the confirmation popups and their overlay, the pad marker and the pointer.</summary>
internal static class MenuWidgetTemplates
{
    public static readonly Vector2 POPUP_SIZE = new(980f, 520f);
    public static readonly Vector2 POPUP_BUTTON_SIZE = new(320f, 130f);

    private static readonly Color s_Overlay = new(0.16f, 0.1f, 0.12f, 0.6f);

    /// <summary>Dims the screen and stops the pointer under a popup.</summary>
    public static SceneObject ProcessingOverlay(Transform parent)
    {
        RectTransform place = HudParts.Fill(parent, "Overlay");
        place.SceneObject.AddComponent<Image>(image =>
        {
            image.Color = s_Overlay;
            image.RaycastTarget = true;
        });
        return place.SceneObject;
    }

    /// <summary>A question in a panel, over a "yes" and a "no" button; its owner initializes it hidden.</summary>
    public static UIConfirmPanel ConfirmPanel(Transform parent, string name, string questionKey)
    {
        RectTransform panel = HudParts.Rect(parent, name, new Vector2(0.5f), Vector2.Zero, POPUP_SIZE);
        Image face = HudParts.Picture(panel, "menu/panel", catchesPointer: true);
        face.Fit = ImageFit.Stretch;
        RectTransform question = RectTransform.Create("Question", panel).Stretch(60f, 200f, 60f, 60f);
        Label label = HudParts.Text(question, 64f, HudParts.INK);
        label.WordWrap = true;
        label.Localize(questionKey);

        float x = POPUP_BUTTON_SIZE.X / 2f + 30f;
        UISettingsButton confirm = SettingsButton(panel, "Confirm", -x, "common_yes");
        UISettingsButton cancel = SettingsButton(panel, "Cancel", x, "common_no");
        return panel.SceneObject.AddComponent<UIConfirmPanel>(popup =>
        {
            popup.m_ConfirmButton = confirm;
            popup.m_CancelButton = cancel;
        });
    }

    /// <summary>The frame that shows the pad's selection; its owner puts it on what is selected.</summary>
    public static UIMenuSelectionMarker SelectionMarker(Transform parent)
    {
        RectTransform place = HudParts.Rect(parent, "Marker", new Vector2(0.5f), Vector2.Zero, new Vector2(200f));
        RectTransform body = HudParts.Fill(place, "Body", -18f);
        Image frame = HudParts.Picture(body, "menu/marker");
        frame.Fit = ImageFit.Stretch;

        // The prompt of the choose action, on the frame's top-right corner.
        UIInputGlyph glyph = ServiceWidgets.InputGlyph(place, KeyCode.Return, EGamepadInputCode.A);
        glyph.RectTransform.Place(Vector2.One, new Vector2(-10f, -10f), glyph.RectTransform.SizeDelta, new Vector2(0.5f));
        glyph.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        return place.SceneObject.AddComponent<UIMenuSelectionMarker>(marker =>
        {
            marker.m_Body = body;
            marker.m_Glyph = glyph.SceneObject;
            marker.m_AnimationCurve = new Curve(new(0f, 0f, 0f, 0f), new(0.5f, 1f), new(1f, 0f, 0f, 0f));
        });
    }

    /// <summary>The pointer's tip lies on the mouse; the picture hangs below and right of it.</summary>
    public static UIMouseCursor Cursor(Transform parent)
    {
        RectTransform root = HudParts.Fill(parent, "Cursor");
        RectTransform pivot = HudParts.Rect(root, "Pivot", new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        Sprite arrow = Engine.Sprites.Get("menu/cursor");
        RectTransform place = HudParts.Rect(pivot, "Arrow", new Vector2(0.5f), Vector2.Zero, new Vector2(51f, 70f),
            new Vector2(0.125f, 0.909f));
        Image image = HudParts.Picture(place, null);
        return root.SceneObject.AddComponent<UIMouseCursor>(cursor =>
        {
            cursor.m_PivotRT = pivot;
            cursor.m_Image = image;
            cursor.m_DefaultCursor = arrow;
            cursor.m_DefaultColor = Color.White;
        });
    }

    private static UISettingsButton SettingsButton(RectTransform panel, string name, float x, string key)
    {
        UISettingsButton button = SettingsItemTemplates.Button(panel, name, key, POPUP_BUTTON_SIZE);
        button.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(x, 50f), POPUP_BUTTON_SIZE, new Vector2(0.5f, 0f));
        return button;
    }
}
