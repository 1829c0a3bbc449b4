/*
 * Builds the dog cards in two steps that meet in the template name CARD. Register hands the Card
 * builder to Rig, and Panel later finds that template by name, so Register has to run before
 * Panel. Panel makes the row with its two glyphs and gives it to UIUnitPortraitPanel as the parent
 * for portraits. Card builds one card's pictures, labels and button, and ends by wiring them to a
 * UIUnitPortrait.
 */
namespace Tovrana.Authoring;

/// <summary>
/// The dog cards in the bottom-left corner: a row with the pad's previous-dog and next-dog glyphs at its ends, and the
/// card that is copied for each dog: its portrait on its colour, its stamina in a badge, its kick and its start.
/// </summary>
internal static class CardTemplate
{
    public const string CARD = "UnitPortraitCard";
    public const float WIDTH = 250f;
    public const float HEIGHT = 326f;
    private const float SPACING = 28f;
    private const float GLYPH_SCALE = 1.4f;
    private static readonly Color s_Active = HudParts.INK;
    private static readonly Color s_Inactive = Color.FromRgb(0xB3A69A);

    public static void Register() => Rig.Register(CARD, Card);

    /// <summary>The cards' panel, fading with the HUD.</summary>
    public static UIUnitPortraitPanel Panel(Transform hud)
    {
        RectTransform layer = HudTemplate.FadingLayer(hud, "Cards");
        // The width starts at zero because FitWidth below sizes the row to its content. The height
        // matches the card's root: HEIGHT plus the highlight offset.
        RectTransform row = HudParts.Rect(layer, "Row", Vector2.Zero, new Vector2(HudTemplate.MARGIN),
            new Vector2(0f, HEIGHT + UIUnitPortrait.HIGHLIGHT_OFFSET.Y));
        row.SceneObject.AddComponent<HorizontalLayoutGroup>(group =>
        {
            group.Spacing = SPACING;
            group.ChildAlignment = Alignment.BottomLeft;
            group.FitWidth = true;
        });
        RectTransform left = Glyph(row, "Previous dog", KeyCode.Q, EGamepadInputCode.LB);
        // Created right after the left glyph and before any card is in the row; its place after
        // the cards is not set here.
        RectTransform right = Glyph(row, "Next dog", KeyCode.E, EGamepadInputCode.RB);

        return layer.SceneObject.AddComponent<UIUnitPortraitPanel>(panel =>
        {
            panel.m_PortraitTemplate = Engine.Templates.Find<UIUnitPortrait>(CARD);
            panel.m_PortraitsDir = row;
            panel.m_LeftArrowGlyph = left;
            panel.m_RightArrowGlyph = right;
        }).Fading();
    }

    private static RectTransform Glyph(RectTransform row, string name, KeyCode key, EGamepadInputCode pad)
    {
        RectTransform holder = RectTransform.Create(name, row);
        // Scaling the glyph does not change its own SizeDelta, so the holder carries the factor
        // itself: 2.8 glyph heights wide and 1.4 high. Without it the row would reserve too little
        // room.
        holder.SizeDelta = new Vector2(2f * ServiceWidgets.GLYPH_HEIGHT, ServiceWidgets.GLYPH_HEIGHT) * GLYPH_SCALE;
        UIInputGlyph glyph = ServiceWidgets.InputGlyph(holder, key, pad);
        // The scale enlarges only what is drawn. The glyph is then placed with an offset of HEIGHT
        // / 2 = 163, to bring it level with the middle of the cards rather than their foot.
        glyph.Transform.LocalScale = new Vector3(GLYPH_SCALE);
        ((RectTransform)glyph.Transform).Place(new Vector2(0.5f), new Vector2(0f, HEIGHT / 2f), glyph.RectTransform.SizeDelta);
        return holder;
    }

    /// <summary>The card's button lies under its pictures, which let the pointer through to it.</summary>
    private static UIUnitPortrait Card()
    {
        // The root is taller than the body by the highlight offset, which leaves the body room to
        // rise within the card.
        RectTransform card = RectTransform.Create(CARD).Place(
            Vector2.Zero, Vector2.Zero, new Vector2(WIDTH, HEIGHT + UIUnitPortrait.HIGHLIGHT_OFFSET.Y), Vector2.Zero);
        card.SceneObject.AddComponent<CanvasGroup>();
        // The hit area is the body's sibling and fills the whole root, so moving the body does not
        // move the area that takes clicks.
        RectTransform hit = HudParts.Fill(card, "Hit");
        // The image is invisible but must stay a raycast target, since the button gets the pointer
        // through it.
        hit.SceneObject.AddComponent<Image>(image => image.Color = Color.Clear).RaycastTarget = true;
        hit.SceneObject.AddComponent<Button>();
        UIButton button = hit.SceneObject.AddComponent<UIButton>();

        RectTransform body = HudParts.Rect(card, "Body", Vector2.Zero, Vector2.Zero, new Vector2(WIDTH, HEIGHT));
        // Children made earlier are drawn further back, so the order from here on matters:
        // highlight, back, portrait, frame, then kick, start and badge. At 300 by about 376 the
        // highlight reaches some 25 units past the body on each side.
        Image highlight = HudParts.Picture(HudParts.Rect(body, "Highlight", new Vector2(0.5f), Vector2.Zero,
            new Vector2(WIDTH * 1.2f, HEIGHT * 1.154f)), "hud/card/highlight");
        highlight.Fit = ImageFit.Stretch;
        Image back = HudParts.Picture(HudParts.Fill(body, "Back"), "hud/card/back");
        back.Fit = ImageFit.Stretch;

        // The window is 230 by about 241 and clips its content. The portrait is 240 square and
        // sits 6 lower, so its sides and foot are cut.
        RectTransform window = HudParts.Rect(body, "Window", new Vector2(0.5f, 1f), new Vector2(0f, -10f),
            new Vector2(WIDTH - 20f, HEIGHT * 0.74f));
        window.SceneObject.AddComponent<RectClip>();
        Image portrait = HudParts.Picture(
            HudParts.Rect(window, "Portrait", new Vector2(0.5f, 0f), new Vector2(0f, -6f), new Vector2(WIDTH - 10f)),
            null);

        Image frame = HudParts.Picture(HudParts.Fill(body, "Frame"), "hud/card/frame");
        frame.Fit = ImageFit.Stretch;
        // The kick icon and the portrait have no sprite in the template; each copy must be given
        // its own.
        Image kick = HudParts.Picture(
            HudParts.Rect(body, "Kick", Vector2.Zero, new Vector2(14f, 4f), new Vector2(84f)), null);
        Label start = HudParts.Text(
            HudParts.Rect(body, "Start", new Vector2(1f, 0f), new Vector2(-22f, 8f), new Vector2(120f, 72f)),
            56f, HudParts.INK);
        start.Alignment = Alignment.Right;

        // The badge hangs on the body rather than in the window, so the clip does not cut it where
        // it sticks out at the corner.
        RectTransform badge = HudParts.Rect(body, "Stamina", Vector2.One, new Vector2(34f, 30f), new Vector2(124f),
            new Vector2(0.75f, 0.75f));
        HudParts.Picture(HudParts.Fill(badge, "Badge"), "hud/card/badge");
        Label number = HudParts.Text(HudParts.Fill(badge, "Number", 12f), 80f, s_Active);

        // Added last, because it needs the parts built above. The badge's number is the current
        // move power and the label at the bottom right the maximum.
        return card.SceneObject.AddComponent<UIUnitPortrait>(portraitCard =>
        {
            portraitCard.m_Body = body;
            portraitCard.m_Button = button;
            portraitCard.m_MovePowerLabel = number;
            portraitCard.m_MovePowerMaxLabel = start;
            portraitCard.m_KickIcon = kick;
            portraitCard.m_Highlight = highlight;
            portraitCard.m_PortraitImage = portrait;
            // The card's back is what takes the dog's colour, so the portrait itself stays
            // untinted by it.
            portraitCard.m_PortraitColoredBG = back;
            portraitCard.m_ActiveColor = s_Active;
            portraitCard.m_InactiveColor = s_Inactive;
            portraitCard.m_UseFade = true;
            portraitCard.m_FadeDurations = new Vector2(0.2f, 0.2f);
        });
    }
}
