namespace Tovrana.Authoring;

/// <summary>
/// The story screens: the page, on which strips made from the strip template enter, and the buttons panel with the
/// exit button top left and the page buttons in the bottom corners, each page button with its pad glyph.
/// </summary>
internal static class StoryTemplates
{
    public const string STRIP = "StoryStrip";

    public static readonly Vector2 PAGE_SIZE = new(1920f, 1080f);

    private const float MARGIN = 40f;
    private const float BUTTON_SIZE = 150f;
    private const float GLYPH_SCALE = 1.2f;
    private static readonly Color s_Paper = Color.FromRgb(0xFFF6E3);

    /// <summary>Eases into place; strips end exactly on 1.</summary>
    private static readonly Curve s_EntryCurve = new(new(0f, 0f, 2f, 2f), new(1f, 1f));

    public static void Register() => Rig.Register(STRIP, Strip);

    /// <summary>The paper behind the page, and the body the strips hang from, centred on the page.</summary>
    public static UIStoryPanel StoryPanel(RectTransform canvas)
    {
        RectTransform root = HudParts.Fill(canvas, "Story panel");
        HudParts.Group(root);
        Image paper = HudParts.Picture(HudParts.Fill(root, "Paper"), "story/paper");
        paper.Fit = ImageFit.Tile;
        paper.Color = s_Paper;
        RectTransform body = HudParts.Rect(root, "Body", new Vector2(0.5f), Vector2.Zero, PAGE_SIZE);

        return root.SceneObject.AddComponent<UIStoryPanel>(panel =>
        {
            panel.m_Body = body;
            panel.m_StripTemplate = Engine.Templates.Find<UIStoryStrip>(STRIP);
            panel.m_ScaleCurve = s_EntryCurve;
        });
    }

    public static UIStoryButtonsPanel ButtonsPanel(RectTransform canvas)
    {
        RectTransform root = HudParts.Fill(canvas, "Buttons panel");
        HudParts.Group(root);
        UIGameButton exit = GameButtonTemplate.Build(root, "Exit", "hud/icon/menu", new Vector2(0f, 1f),
            new Vector2(MARGIN, -MARGIN), BUTTON_SIZE);
        UIGameButton previous = GameButtonTemplate.Build(root, "Previous page", "hud/icon/previous", Vector2.Zero,
            new Vector2(MARGIN), BUTTON_SIZE);
        UIGameButton next = GameButtonTemplate.Build(root, "Next page", "hud/icon/next", Vector2.UnitX,
            new Vector2(-MARGIN, MARGIN), BUTTON_SIZE);

        return root.SceneObject.AddComponent<UIStoryButtonsPanel>(panel =>
        {
            panel.m_ExitButton = exit;
            panel.m_PrevStripButton = previous;
            panel.m_NextStripButton = next;
            panel.m_PrevButtonGlyph = Glyph(previous, KeyCode.Backspace, EGamepadInputCode.B, left: false);
            panel.m_NextButtonGlyph = Glyph(next, KeyCode.Return, EGamepadInputCode.A, left: true);
            panel.m_NextButtonIcon = next.m_Icon;
            panel.m_NormalButtonSprite = Engine.Sprites.Get("hud/icon/next");
            panel.m_AdvanceButtonSprite = Engine.Sprites.Get("story/icon/advance");
        });
    }

    /// <summary>The prompt beside a page button, on the side that faces the page's middle.</summary>
    private static SceneObject Glyph(UIGameButton button, KeyCode key, EGamepadInputCode pad, bool left)
    {
        UIInputGlyph glyph = ServiceWidgets.InputGlyph(button.Transform, key, pad);
        glyph.Transform.LocalScale = new Vector3(GLYPH_SCALE);
        float side = left ? 0f : 1f;
        float width = 2f * ServiceWidgets.GLYPH_HEIGHT * GLYPH_SCALE;
        glyph.RectTransform.Place(new Vector2(side, 0.5f), new Vector2(left ? -width / 2f : width / 2f, 0f),
            glyph.RectTransform.SizeDelta, new Vector2(0.5f));
        return glyph.SceneObject;
    }

    /// <summary>The strip copied for every strip of a page: a picture, fully opaque, turned about its middle.</summary>
    private static UIStoryStrip Strip()
    {
        RectTransform strip = RectTransform.Create(STRIP).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(400f));
        CanvasGroup group = strip.SceneObject.AddComponent<CanvasGroup>(created => created.Alpha = 1f);
        Image picture = HudParts.Picture(HudParts.Fill(strip, "Picture"), null);
        picture.Fit = ImageFit.Stretch;

        return strip.SceneObject.AddComponent<UIStoryStrip>(created =>
        {
            created.m_Image = picture;
            created.m_Group = group;
        });
    }
}
