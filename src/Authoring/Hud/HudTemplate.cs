namespace Tovrana.Authoring;

/// <summary>
/// The level screen's canvas: the tutorial panels behind the HUD, the HUD itself (the level's name and buttons, the
/// undo buttons, the dog cards, the stamina bubble, the swipe marker) and the goal comic over it. The canvas is scaled
/// by its height, which the UI scale setting chooses, and every element hangs from a corner or an edge, so that
/// every window shape keeps them all on the screen.
/// </summary>
internal static class HudTemplate
{
    /// <summary>Under the curtain, over everything else on the screen.</summary>
    public const int HUD_ORDER = 500;

    public const float MARGIN = 48f;
    public const float BUTTON_SIZE = 190f;
    public const float LEVEL_BUTTON_SIZE = 150f;
    public const float NAME_PLATE_WIDTH = 460f;
    public const float NAME_PLATE_HEIGHT = 150f;
    private const float FADE = 0.25f;

    /// <summary>The canvas, with the manager that owns it; the curtain is another canvas's.</summary>
    public static GameUIManager Build(UITransitionPanel curtain)
    {
        Canvas canvas = Canvas.CreateOverlay("HUD", new Vector2(1080f, 1920f), HUD_ORDER);
        RectTransform root = canvas.RectTransform;
        Transform tutorials = HudParts.Fill(root, "Tutorials");
        RectTransform hud = HudParts.Fill(root, "Panel");
        GameUIPanel panel = hud.SceneObject.AddComponent<GameUIPanel>(panel =>
        {
            panel.m_UIBody = hud;
            panel.m_Frame = hud;
            panel.m_LevelMainPanel = LevelMainPanel(hud);
            panel.m_UndoPanel = UndoPanel(hud);
            panel.m_PortraitPanel = CardTemplate.Panel(hud);
            panel.m_StaminaDisplay = StaminaDisplayTemplate.Build(hud);
            panel.m_SwipeMarker = SwipeMarkerTemplate.Build(hud);
            panel.m_UIWinPanel = WinComicTemplate.Build(hud);
        });

        return root.SceneObject.AddComponent<GameUIManager>(ui =>
        {
            ui.m_Canvas = canvas;
            ui.m_CanvasScaler = canvas.GetComponent<CanvasScaler>();
            ui.m_CurrentPanel = panel;
            ui.m_BaseTutorialDir = tutorials;
            ui.m_TransitionPanel = curtain;
        });
    }

    /// <summary>A panel that fills the HUD and fades in and out with it.</summary>
    public static RectTransform FadingLayer(Transform parent, string name)
    {
        RectTransform layer = HudParts.Fill(parent, name);
        HudParts.Group(layer);
        return layer;
    }

    public static T Fading<T>(this T element) where T : AUIBehaviour
    {
        element.m_UseFade = true;
        element.m_FadeDurations = new Vector2(FADE, FADE);
        return element;
    }

    /// <summary>The level's name at the top, with the previous and next level buttons either side of it.</summary>
    private static UILevelMainPanel LevelMainPanel(Transform hud)
    {
        RectTransform layer = FadingLayer(hud, "Level");
        Vector2 top = new(0.5f, 1f);
        RectTransform plate = HudParts.Rect(layer, "Name", top, new Vector2(0f, -MARGIN),
            new Vector2(NAME_PLATE_WIDTH, NAME_PLATE_HEIGHT));
        plate.SceneObject.AddComponent<Image>(image =>
        {
            image.Sprite = Engine.Sprites.Get("ui/panel");
            image.Color = HudParts.CREAM;
            image.RaycastTarget = false;
        });
        Label name = HudParts.Text(HudParts.Fill(plate, "Label", 16f), 96f, HudParts.INK);
        Label file = HudParts.Text(
            HudParts.Rect(plate, "File", new Vector2(0.5f, 0f), new Vector2(0f, -8f), new Vector2(600f, 48f), top),
            40f, HudParts.INK);

        float side = NAME_PLATE_WIDTH / 2f + 32f + LEVEL_BUTTON_SIZE / 2f;
        float y = -MARGIN - (NAME_PLATE_HEIGHT - LEVEL_BUTTON_SIZE - GameButtonTemplate.PRESS_DEPTH) / 2f;
        UIGameButton previous = GameButtonTemplate.Build(
            layer, "Previous level", "hud/icon/previous", top, new Vector2(-side, y), LEVEL_BUTTON_SIZE);
        UIGameButton next = GameButtonTemplate.Build(
            layer, "Next level", "hud/icon/next", top, new Vector2(side, y), LEVEL_BUTTON_SIZE);
        foreach (UIGameButton button in (ReadOnlySpan<UIGameButton>)[previous, next])
        {
            button.RectTransform.Pivot = new Vector2(0.5f, 1f);
        }

        return layer.SceneObject.AddComponent<UILevelMainPanel>(panel =>
        {
            panel.m_PrevLevelButton = previous;
            panel.m_NextLevelButton = next;
            panel.m_LevelDisplayNameLabel = name;
            panel.m_LevelFileNameText = file;
        }).Fading();
    }

    /// <summary>The menu button in the top-left corner; undo and restart in the top-right one.</summary>
    private static UIUndoPanel UndoPanel(Transform hud)
    {
        RectTransform layer = FadingLayer(hud, "Undo");
        UIGameButton menu = GameButtonTemplate.Build(
            layer, "Menu", "hud/icon/menu", new Vector2(0f, 1f), new Vector2(MARGIN, -MARGIN), BUTTON_SIZE);
        UIGameButton undo = GameButtonTemplate.Build(layer, "Undo", "hud/icon/undo", Vector2.One,
            new Vector2(-MARGIN - BUTTON_SIZE - 32f, -MARGIN), BUTTON_SIZE);
        UIGameButton restart = GameButtonTemplate.Build(
            layer, "Restart", "hud/icon/restart", Vector2.One, new Vector2(-MARGIN, -MARGIN), BUTTON_SIZE);

        return layer.SceneObject.AddComponent<UIUndoPanel>(panel =>
        {
            panel.m_MenuButton = menu;
            panel.m_UndoButton = undo;
            panel.m_RestartButton = restart;
        }).Fading();
    }
}
