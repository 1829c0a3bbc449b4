namespace Tovrana.Authoring;

/// <summary>
/// The curtain between scenes, for any scene's interface: a trimmed cloth that drops from above the screen, covers it,
/// and falls on below it, with the loading indicator in the bottom-right corner.
/// </summary>
internal static class TransitionPanelTemplate
{
    /// <summary>The height that every screen canvas is scaled to.</summary>
    public const float CANVAS_HEIGHT = 1080f;

    /// <summary>The trims hang outside the screen while the cloth covers it.</summary>
    private const float TRIM_HEIGHT = 64f;

    private const float CLOTH_HEIGHT = CANVAS_HEIGHT + 2f * TRIM_HEIGHT;

    /// <summary>How far the cloth's middle lies from the screen's when the cloth is just out of view.</summary>
    private const float TRAVEL = (CANVAS_HEIGHT + CLOTH_HEIGHT) / 2f;

    private const float BADGE_SIZE = 320f;
    private const float LOADER_SIZE = 104f;
    private const float MESSAGE_WIDTH = 420f;
    private const float CORNER_MARGIN = 40f;

    /// <summary>Settles into the covered screen, and leaves it slowly at first.</summary>
    private static readonly Curve s_SlideCurve = new(new(0f, 0f, 2f, 2f), new(0.5f, 0.5f), new(1f, 1f, 2f, 2f));

    /// <summary>A screen canvas to hold a scene's curtain, over whatever else the scene shows.</summary>
    public static Canvas Overlay(string name, int sortingOrder) =>
        Canvas.CreateOverlay(name, new Vector2(1920f, CANVAS_HEIGHT), sortingOrder);

    /// <summary>The curtain, filling its parent rectangle. Its owner initializes it hidden.</summary>
    public static UITransitionPanel Build(Transform canvas)
    {
        RectTransform root = RectTransform.Create("Curtain", canvas).Stretch();
        root.SceneObject.AddComponent<CanvasGroup>();
        RectTransform start = RectTransform.Create("Start", root).Place(new Vector2(0.5f), new(0f, TRAVEL), default);
        RectTransform stop = RectTransform.Create("Stop", root).Place(new Vector2(0.5f), new(0f, -TRAVEL), default);
        RectTransform cloth = Cloth(root, start.AnchoredPosition);

        return root.SceneObject.AddComponent<UITransitionPanel>(panel =>
        {
            panel.m_UseFade = false;
            panel.m_BackGroundCurve = s_SlideCurve;
            panel.m_AnimStartPos = start;
            panel.m_AnimStopPos = stop;
            panel.m_BackGround = cloth;
            panel.m_LoadingInfo = LoadingInfo(root);
        });
    }

    /// <summary>The cloth spans the screen and waits above it; it clips the indicator that it carries.</summary>
    private static RectTransform Cloth(RectTransform root, Vector2 position)
    {
        RectTransform cloth = RectTransform.Create("Cloth", root);
        cloth.AnchorMin = new Vector2(0f, 0.5f);
        cloth.AnchorMax = new Vector2(1f, 0.5f);
        cloth.SizeDelta = new Vector2(0f, CLOTH_HEIGHT);
        cloth.AnchoredPosition = position;
        cloth.SceneObject.AddComponent<RectClip>();

        // The trims overlap the pattern a little, so that no seam shows between them. The pattern stops the pointer
        // while it covers the screen.
        Picture(RectTransform.Create("Pattern", cloth).Stretch(bottom: TRIM_HEIGHT - 4f, top: TRIM_HEIGHT - 4f),
            "curtain/cloth", ImageFit.Tile).RaycastTarget = true;
        Picture(Trim(cloth, Alignment.Top), "curtain/trim/top", ImageFit.Tile);
        Picture(Trim(cloth, Alignment.Bottom), "curtain/trim/bottom", ImageFit.Tile);
        Picture(RectTransform.Create("Badge", cloth).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(BADGE_SIZE)),
            "curtain/badge", ImageFit.PreserveAspect);
        return cloth;
    }

    private static RectTransform Trim(RectTransform cloth, Alignment side)
    {
        RectTransform trim = RectTransform.Create(side.ToString(), cloth);
        Vector2 anchor = side.ToPoint();
        trim.AnchorMin = anchor with { X = 0f };
        trim.AnchorMax = anchor with { X = 1f };
        trim.Pivot = anchor;
        trim.SizeDelta = new Vector2(0f, TRIM_HEIGHT);
        return trim;
    }

    /// <summary>A bouncing ball and its message, in the screen's bottom-right corner.</summary>
    private static UILoadingInfo LoadingInfo(RectTransform root)
    {
        RectTransform info = RectTransform.Create("Loading", root)
            .Place(Vector2.UnitX, new(-CORNER_MARGIN, CORNER_MARGIN), new(MESSAGE_WIDTH + LOADER_SIZE, LOADER_SIZE));
        Image ball = Picture(
            RectTransform.Create("Ball", info).Place(Vector2.One, Vector2.Zero, new Vector2(LOADER_SIZE)),
            "curtain/loading/0", ImageFit.PreserveAspect);
        Label message = RectTransform.Create("Message", info).Stretch(right: LOADER_SIZE + 8f).SceneObject
            .AddComponent<Label>(label =>
            {
                label.Color = BoardMaterials.INK;
                label.FontSize = 44f;
                label.MinFontSize = 24f;
                label.Alignment = Alignment.Right;
                label.WordWrap = false;
                label.RaycastTarget = false;
            });

        return info.SceneObject.AddComponent<UILoadingInfo>(loading =>
        {
            loading.m_Sprites = Rig.Frames("curtain/loading");
            loading.m_Image = ball;
            loading.m_Message = message.Localize("common_loading");
        });
    }

    private static Image Picture(RectTransform place, string sprite, ImageFit fit) =>
        place.SceneObject.AddComponent<Image>(image =>
        {
            image.Sprite = Engine.Sprites.Get(sprite);
            image.Fit = fit;
            image.RaycastTarget = false;
        });
}
