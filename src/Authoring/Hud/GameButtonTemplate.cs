namespace Tovrana.Authoring;

/// <summary>A round HUD button: a lip, and a face with its icon that sinks onto the lip while pressed.</summary>
internal static class GameButtonTemplate
{
    /// <summary>How far the face stands above its lip, and so how far it sinks.</summary>
    public const float PRESS_DEPTH = 12f;

    /// <summary>A button of that size at an anchor of its parent.</summary>
    public static UIGameButton Build(
        Transform parent, string name, string icon, Vector2 anchor, Vector2 position, float size)
    {
        RectTransform root = HudParts.Rect(parent, name, anchor, position, new Vector2(size, size + PRESS_DEPTH));
        Image hit = root.SceneObject.AddComponent<Image>(image => image.Color = Color.Clear);
        hit.RaycastTarget = true;
        root.SceneObject.AddComponent<Button>();

        Image lip = HudParts.Picture(
            HudParts.Rect(root, "Lip", new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(size)), "hud/button/base");
        RectTransform body = HudParts.Rect(root, "Body", new Vector2(0.5f, 0f), new Vector2(0f, PRESS_DEPTH),
            new Vector2(size));
        HudParts.Picture(HudParts.Fill(body, "Face"), "hud/button/face");
        Image glyph = HudParts.Picture(HudParts.Fill(body, "Icon"), icon);

        return root.SceneObject.AddComponent<UIGameButton>(button =>
        {
            button.m_Background = lip;
            button.m_Icon = glyph;
            button.m_ButtonBody = body;
            button.m_VerticalPressOffset = PRESS_DEPTH;
        });
    }
}
