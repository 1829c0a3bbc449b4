/*
 * Registers the menu scene and assembles it when the scene's builder runs. Build first calls
 * Interface, which creates the canvases and returns a MenuUIManager holding references to their
 * pieces, then creates the "Menu" root whose MenuManager receives that interface, the level
 * catalogue and a flow component. The sorting orders must keep rising from popups to curtain to
 * pointer, since they decide which canvas covers which.
 */
namespace Tovrana.Authoring;

/// <summary>
/// The scene "menu": the backdrop, the sections, the tab bar, the popups over them, the curtain and the menu's own
/// mouse pointer, each group on a canvas of its own so that the popups and the pointer lie over everything else.
/// </summary>
internal static class MenuScene
{
    public const int POPUP_ORDER = 600;
    public const int CURTAIN_ORDER = 1000;
    /// <summary>
    /// Above the curtain's 1000, so the pointer stays visible during a transition.
    /// </summary>
    public const int CURSOR_ORDER = 1100;

    public static readonly Vector2 REFERENCE = new(1920f, TransitionPanelTemplate.CANVAS_HEIGHT);

    /// <summary>
    /// Looked up on each access, so a database that becomes current later is the one used.
    /// </summary>
    private static AssetDatabase Assets => AssetDatabase.Current;

    public static void Register() => Engine.Scenes.Register(GrassnapConsts.SCENE_MENU, Build);

    private static void Build()
    {
        // Has to come before the root, because the callback below stores the finished interface in
        // MenuManager.
        MenuUIManager ui = Interface();
        Rig.Root("Menu").Add<MenuManager>(menu =>
        {
            menu.m_LevelSelectData = Assets.Get<LevelSelectData>(LevelSelectData.ASSET_NAME);
            menu.m_UIMgr = ui;
            menu.m_Flow = menu.Transform.Child("Flow").Add<MenuFlow>();
        });
    }

    private static MenuUIManager Interface()
    {
        Canvas canvas = Canvas.CreateOverlay("Menu", REFERENCE);
        RectTransform root = (RectTransform)canvas.Transform;
        UIMenuBackdrop backdrop = Backdrop(root);
        // Created between the backdrop and the tab bar. The settings, credits and other games
        // sections are added further down, but as children of this object, so they do not end up
        // after the tabs among the root's children.
        RectTransform sections = HudParts.Fill(root, "Sections");
        (UIMenuLevelSelectSection map, UIMenuSelectionMarker marker) = MenuSections.LevelSelect(sections);
        UIMenuTabPanel tabs = MenuTabsTemplate.Build(root);

        Canvas popups = Canvas.CreateOverlay("Popups", REFERENCE, POPUP_ORDER);
        SceneObject overlay = MenuWidgetTemplates.ProcessingOverlay(popups.Transform);
        UIConfirmPanel exit = MenuWidgetTemplates.ConfirmPanel(popups.Transform, "Exit", "menu_exit_confirm");

        Canvas curtain = TransitionPanelTemplate.Overlay("Curtain", CURTAIN_ORDER);
        UITransitionPanel transition = TransitionPanelTemplate.Build(curtain.Transform);
        Canvas pointer = Canvas.CreateOverlay("Pointer", REFERENCE, CURSOR_ORDER);
        UIMouseCursor cursor = MenuWidgetTemplates.Cursor(pointer.Transform);

        return root.SceneObject.AddComponent<MenuUIManager>(ui =>
        {
            // The main canvas's scaler only; the popup, curtain and pointer canvases are not
            // reached through it.
            ui.m_Scaler = canvas.GetComponent<CanvasScaler>();
            ui.m_Backdrop = backdrop;
            ui.m_TabPanel = tabs;
            ui.m_LevelSelect = map;
            ui.m_LevelSelectMarker = marker;
            ui.m_Settings = MenuSections.Settings(sections);
            ui.m_Credits = MenuSections.Credits(sections);
            ui.m_OtherGames = MenuSections.OtherGames(sections);
            ui.m_ExitConfirmPanel = exit;
            ui.m_ProcessingOverlay = overlay;
            ui.m_TransitionPanel = transition;
            ui.m_Cursor = cursor;
        });
    }

    private static UIMenuBackdrop Backdrop(RectTransform root)
    {
        Image picture = HudParts.Fill(root, "Backdrop").SceneObject.AddComponent<Image>(image =>
        {
            image.Sprite = Engine.Sprites.Get(UIMenuBackdrop.SPRITE_PREFIX + "meadow");
            // The picture fills the canvas, so it must not take pointer hits itself.
            image.RaycastTarget = false;
        });
        return picture.SceneObject.AddComponent<UIMenuBackdrop>(backdrop => backdrop.m_Image = picture);
    }
}
