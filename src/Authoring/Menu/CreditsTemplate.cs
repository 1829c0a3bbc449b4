/*
 * Builds the object tree of the credits section and wires it into one UIMenuCreditsSection. Build
 * makes a centred column area with a panel behind it, a clipping window inside that, and a layout
 * column inside the window. It then hands these to the component together with two inactive label
 * templates and a level button taken from LevelMapTemplate. The templates hang from the section's
 * root rather than the column, so the column's layout does not count them.
 */
namespace Tovrana.Authoring;

/// <summary>
/// The credits, for the menu's canvas: a window on a cream panel, the column that scrolls in it, the templates of a
/// heading and of a block of names, and the holder of the credits level's button, which the roll moves to its end.
/// </summary>
internal static class CreditsTemplate
{
    public const float COLUMN_WIDTH = 1100f;
    /// <summary>
    /// Used both as the gap under the area and as the window's inset, so the area's width has to
    /// include it twice.
    /// </summary>
    private const float PANEL_MARGIN = 24f;
    private const float HEADING_SIZE = 64f;
    private const float BLOCK_SIZE = 44f;
    private const float BUTTON_HOLDER_HEIGHT = 280f;

    private static readonly Color s_Heading = Color.FromRgb(0x2E7D3C);
    private static readonly Color s_Panel = Color.FromRgb(0xFFF6E3) with { A = 0.9f };

    /// <summary>The credits, filling their parent; their owner initializes them and deactivates their object.</summary>
    public static UIMenuCreditsSection Build(Transform parent)
    {
        RectTransform root = RectTransform.Create("Credits", parent).Stretch();
        HudParts.Group(root);
        RectTransform area = RectTransform.Create("Area", root).Stretch(top: LevelMapTemplate.TOP_MARGIN,
            bottom: PANEL_MARGIN);
        // Both anchors move to the horizontal middle, which makes X a fixed width while the height
        // still follows the parent. The width is 1100 + 2 * 24 = 1148, so the window inset by 24
        // on each side is left with exactly COLUMN_WIDTH. Only X is replaced; Y keeps the top and
        // bottom margins set by Stretch.
        area.AnchorMin = new Vector2(0.5f, 0f);
        area.AnchorMax = new Vector2(0.5f, 1f);
        area.SizeDelta = area.SizeDelta with { X = COLUMN_WIDTH + 2f * PANEL_MARGIN };
        Image panel = HudParts.Picture(HudParts.Fill(area, "Panel"), "ui/panel");
        (panel.Fit, panel.Color) = (ImageFit.Stretch, s_Panel);

        RectTransform viewport = HudParts.Fill(area, "Window", PANEL_MARGIN);
        viewport.SceneObject.AddComponent<RectClip>();
        // Starts with zero height; FitHeight below lets the layout group size it from its
        // children.
        RectTransform column = HudParts.Rect(viewport, "Roll", new Vector2(0.5f, 1f), Vector2.Zero,
            new Vector2(COLUMN_WIDTH, 0f));
        column.SceneObject.AddComponent<VerticalLayoutGroup>(group =>
        {
            group.FitHeight = true;
            group.ChildWidth = ChildSizing.Fill;
            group.ChildHeight = ChildSizing.Preferred;
            group.ChildAlignment = Alignment.Top;
        });

        RectTransform holder = HudParts.Rect(column, "Credits level", new Vector2(0.5f), Vector2.Zero,
            new Vector2(COLUMN_WIDTH, BUTTON_HOLDER_HEIGHT));
        UILevelButton button = LevelMapTemplate.LevelButton(holder);

        return root.SceneObject.AddComponent<UIMenuCreditsSection>(credits =>
        {
            credits.m_CreditsData = AssetDatabase.Current.Find<CreditsData>(CreditsData.ASSET_NAME);
            credits.m_CreditsDir = column;
            credits.m_Viewport = viewport;
            credits.m_SectionNameTemplate = Heading(root);
            credits.m_BlockTemplate = Block(root);
            credits.m_BonusDir = holder;
            credits.m_BonusLevelButton = button;
        });
    }

    private static LocalizedText Heading(RectTransform root)
    {
        Label label = Text(root, "Heading", HEADING_SIZE, s_Heading);
        label.OutlineWidth = 0f;
        return label.Localize();
    }

    private static Label Block(RectTransform root) => Text(root, "Names", BLOCK_SIZE, HudParts.INK);

    /// <summary>
    /// Shared base of both templates: wrapped at the column's width and left inactive, so a copy
    /// has to be activated before it shows.
    /// </summary>
    private static Label Text(RectTransform root, string name, float size, Color color)
    {
        Label label = HudParts.Text(HudParts.Rect(root, name, new Vector2(0.5f, 1f), Vector2.Zero,
            new Vector2(COLUMN_WIDTH, size)), size, color);
        label.WordWrap = true;
        label.MinFontSize = 0f;
        label.SceneObject.SetActive(false);
        return label;
    }
}
