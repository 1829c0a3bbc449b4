namespace Tovrana.Authoring;

/// <summary>
/// The level map, for the menu's canvas: the page template that each world copies, with its four lines and its level
/// and story button templates; the world tabs along the bottom; an arrow to each side; and the two corner pieces.
/// It leaves the top <see cref="TOP_MARGIN"/> of the canvas to the menu's own tabs.
/// </summary>
internal static class LevelMapTemplate
{
    public const float TOP_MARGIN = 120f;

    /// <summary>The pages are drawn at this scale: the bottom row's bonus levels then clear the world tabs.</summary>
    public const float PAGE_SCALE = 0.53f;

    public const float LEVEL_BUTTON_SIZE = 220f;
    public static readonly Vector2 STORY_BUTTON_SIZE = new(460f, 345f);

    private const float TAB_SIZE = 100f;
    private const float TAB_OUTLINE = 0.1f;
    private const float TABS_BOTTOM = 2f;
    private const float ARROW_SIZE = 150f;
    private const float ARROW_MARGIN = 28f;
    private const float CORNER_SIZE = 480f;
    private const float LINE_WIDTH = 30f;
    private const float BONUS_LINE_WIDTH = 22f;
    private const float BONUS_LINE_DOTS = 40f;

    /// <summary>Where the pages' middle sits: the grid's rows and bonus drop are centred between the tab bars.</summary>
    private static readonly Vector2 s_PagesCentre = new(0f, -4f);

    private static readonly Color s_Shadow = new(0.1f, 0.16f, 0.12f, 0.24f);

    /// <summary>The map, filling its parent; its owner initializes it and deactivates its object.</summary>
    public static UIMenuLevelSelectSection Build(Transform parent)
    {
        RectTransform root = RectTransform.Create("Level select", parent).Stretch();
        HudParts.Group(root);
        Image bottomLeft = Corner(root, Vector2.Zero, 1f);
        Image topRight = Corner(root, Vector2.One, -1f);

        RectTransform pages = HudParts.Rect(root, "Worlds", new Vector2(0.5f), s_PagesCentre, default);
        pages.LocalScale = new Vector3(PAGE_SCALE, PAGE_SCALE, 1f);
        UIMenuLevelSelectWorld page = Page(pages);
        UIMenuWorldButtonsPanel tabs = Tabs(root);
        UIGameButton previous = GameButtonTemplate.Build(root, "Previous world", "map/arrow/previous",
            new Vector2(0f, 0.5f), new Vector2(ARROW_MARGIN, s_PagesCentre.Y), ARROW_SIZE);
        UIGameButton next = GameButtonTemplate.Build(root, "Next world", "map/arrow/next",
            new Vector2(1f, 0.5f), new Vector2(-ARROW_MARGIN, s_PagesCentre.Y), ARROW_SIZE);

        return root.SceneObject.AddComponent<UIMenuLevelSelectSection>(section =>
        {
            section.m_WorldTemplate = page;
            section.m_WorldsParent = pages;
            section.m_WorldButtonsPanel = tabs;
            section.m_PrevWorldButton = previous;
            section.m_NextWorldButton = next;
            section.m_BottomLeftBG = bottomLeft;
            section.m_TopRightBG = topRight;
        });
    }

    /// <summary>
    /// A level or bonus level: its shadow, then the body that the press nudges: rim, face, the bonus stars, the
    /// name and the stamp in the top-right corner.
    /// </summary>
    public static UILevelButton LevelButton(Transform parent)
    {
        RectTransform root = HitArea(parent, "Level button", new Vector2(LEVEL_BUTTON_SIZE));
        Image shadow = HudParts.Picture(
            HudParts.Rect(root, "Shadow", new Vector2(0.5f), new Vector2(8f, -11f), new Vector2(LEVEL_BUTTON_SIZE)),
            "map/level/outline");
        shadow.Color = s_Shadow;
        RectTransform body = HudParts.Fill(root, "Body");
        Image outline = HudParts.Picture(HudParts.Fill(body, "Outline"), "map/level/outline");
        Image face = HudParts.Picture(HudParts.Fill(body, "Base"), "map/level/base");
        Image stars = HudParts.Picture(HudParts.Fill(body, "Bonus"), "map/bonus/texture").Hidden();
        Label label = HudParts.Text(HudParts.Fill(body, "Label", 40f), 68f, HudParts.INK);
        Image stamp = HudParts.Picture(HudParts.Rect(body, "Stamp", new Vector2(0.5f), new Vector2(66f, 62f),
            new Vector2(LEVEL_BUTTON_SIZE * 0.55f)), "map/level/stamp").Hidden();

        return root.SceneObject.AddComponent<UILevelButton>(button =>
        {
            button.m_ButtonBody = body;
            button.m_Shadow = shadow;
            button.m_Outline = outline;
            button.m_Base = face;
            button.m_BonusTexture = stars;
            button.m_CompleteStamp = stamp;
            button.m_Label = label;
            button.m_BonusOutlineSprite = Engine.Sprites.Get("map/bonus/outline");
            button.m_BonusBaseSprite = Engine.Sprites.Get("map/bonus/base");
        });
    }

    /// <summary>A story: its thumbnail seen through a frame, over a shadow.</summary>
    public static UIStoryButton StoryButton(Transform parent)
    {
        Vector2 size = STORY_BUTTON_SIZE;
        RectTransform root = HitArea(parent, "Story button", size);
        Image shadow = Panel(HudParts.Rect(root, "Shadow", new Vector2(0.5f), new Vector2(10f, -13f), size * 0.97f));
        shadow.Color = s_Shadow;
        RectTransform body = HudParts.Fill(root, "Body");
        Image thumbnail = HudParts.Picture(HudParts.Rect(body, "Thumbnail", new Vector2(0.5f),
            new Vector2(0f, size.Y * 0.013f), new Vector2(size.X * 0.87f, size.Y * 0.83f)), null);
        thumbnail.Fit = ImageFit.Stretch;
        HudParts.Picture(HudParts.Fill(body, "Frame"), "map/story/frame").Fit = ImageFit.Stretch;

        return root.SceneObject.AddComponent<UIStoryButton>(button =>
        {
            button.m_ButtonBody = body;
            button.m_Thumbnail = thumbnail;
            button.m_DefaultThumbnail = Engine.Sprites.Get("map/story/generic");
        });
    }

    /// <summary>A world's page: the lines under the buttons, and the two button templates.</summary>
    private static UIMenuLevelSelectWorld Page(RectTransform pages)
    {
        RectTransform root = HudParts.Rect(pages, "World", new Vector2(0.5f), Vector2.Zero, default);
        UILineRenderer left = Line(root, "Left line", LINE_WIDTH, 0f);
        UILineRenderer right = Line(root, "Right line", LINE_WIDTH, 0f);
        UILineRenderer bonus = Line(root, "Bonus line", BONUS_LINE_WIDTH, BONUS_LINE_DOTS);
        UILineRenderer main = Line(root, "Main line", LINE_WIDTH, 0f);
        RectTransform buttons = HudParts.Rect(root, "Buttons", new Vector2(0.5f), Vector2.Zero, default);

        return root.SceneObject.AddComponent<UIMenuLevelSelectWorld>(world =>
        {
            world.m_ButtonsParent = buttons;
            world.m_LevelButtonTemplate = LevelButton(buttons);
            world.m_StoryButtonTemplate = StoryButton(buttons);
            world.m_LineMain = main;
            world.m_LineBonus = bonus;
            world.m_LineLeft = left;
            world.m_LineRight = right;
        });
    }

    /// <summary>
    /// The tabs: the left row ends where the right row begins, under the middle of the screen, so the shown world's
    /// tab, the last on the left, stays just left of the middle.
    /// </summary>
    private static UIMenuWorldButtonsPanel Tabs(RectTransform root)
    {
        RectTransform bar = HudParts.Rect(root, "World tabs", new Vector2(0.5f, 0f), new Vector2(0f, TABS_BOTTOM),
            new Vector2(0f, TAB_SIZE));
        RectTransform leftSide = Row(bar, "Left", new Vector2(1f, 0.5f), TAB_SIZE / 2f);
        RectTransform rightSide = Row(bar, "Right", new Vector2(0f, 0.5f), TAB_SIZE / 2f);
        UIMenuWorldButton template = Tab(bar);
        return bar.SceneObject.AddComponent<UIMenuWorldButtonsPanel>(panel =>
        {
            panel.m_ButtonTemplate = template;
            panel.m_LeftSide = leftSide;
            panel.m_RightSide = rightSide;
        });
    }

    private static RectTransform Row(RectTransform bar, string name, Vector2 pivot, float x)
    {
        RectTransform row = HudParts.Rect(bar, name, new Vector2(0.5f), new Vector2(x, 0f),
            new Vector2(0f, TAB_SIZE), pivot);
        row.SceneObject.AddComponent<HorizontalLayoutGroup>(group =>
        {
            group.FitWidth = true;
            group.ChildAlignment = Alignment.Center;
        });
        return row;
    }

    /// <summary>A world's number, with a separator to its right.</summary>
    private static UIMenuWorldButton Tab(RectTransform bar)
    {
        RectTransform root = HitArea(bar, "World tab", new Vector2(TAB_SIZE));
        Label number = HudParts.Text(HudParts.Fill(root, "Number"), UIMenuWorldButton.DEFAULT_FONT_SIZE, Color.White);

        // A cream rim keeps the numbers readable on every world's backdrop.
        (number.OutlineWidth, number.OutlineColor) = (TAB_OUTLINE, HudParts.CREAM);
        var defaultColour = new Color(0.69411767f, 0.65882355f, 0.5529412f, 1f);
        Image separator = HudParts.Picture(HudParts.Rect(root, "Separator", new Vector2(1f, 0.5f), Vector2.Zero,
            new Vector2(34f), new Vector2(0.5f)), "map/tab/separator");
        separator.Color = defaultColour;
        return root.SceneObject.AddComponent<UIMenuWorldButton>(tab =>
        {
            tab.m_Text = number;
            tab.m_Separator = separator.SceneObject;
            tab.m_DefaultColor = defaultColour;
        });
    }

    /// <summary>A rectangle at its parent's middle that takes the pointer for its button.</summary>
    private static RectTransform HitArea(Transform parent, string name, Vector2 size)
    {
        RectTransform root = HudParts.Rect(parent, name, new Vector2(0.5f), Vector2.Zero, size);
        root.SceneObject.AddComponent<Image>(image => image.Color = Color.Clear).RaycastTarget = true;
        root.SceneObject.AddComponent<Button>();
        HudParts.Group(root);
        return root;
    }

    /// <summary>A line whose points are the page's own coordinates; the world's palette tints it.</summary>
    private static UILineRenderer Line(RectTransform page, string name, float width, float dots) =>
        HudParts.Rect(page, name, new Vector2(0.5f), Vector2.Zero, default).SceneObject
            .AddComponent<UILineRenderer>(line =>
            {
                line.Width = width;
                line.DotSpacing = dots;
            });

    /// <summary>A corner piece, turned round for the top-right corner by a scale of -1.</summary>
    private static Image Corner(RectTransform root, Vector2 anchor, float turn)
    {
        Vector2 inwards = new Vector2(CORNER_SIZE / 2f) * turn;
        RectTransform corner = HudParts.Rect(root, turn > 0f ? "Bottom left" : "Top right", anchor, inwards,
            new Vector2(CORNER_SIZE), new Vector2(0.5f));
        corner.LocalScale = new Vector3(turn, turn, 1f);
        Image image = HudParts.Picture(corner, "map/corner");
        image.Fit = ImageFit.Stretch;
        return image;
    }

    private static Image Panel(RectTransform place)
    {
        Image image = HudParts.Picture(place, "ui/panel");
        image.Fit = ImageFit.Stretch;
        return image;
    }
}
