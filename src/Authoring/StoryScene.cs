namespace Tovrana.Authoring;

/// <summary>
/// The scene "story": its root and flow, the page with its strips, the buttons, and the curtain over them.
/// </summary>
internal static class StoryScene
{
    /// <summary>The page's canvas always holds a whole 1920 x 1080 page; the curtain covers it.</summary>
    private const int PAGE_ORDER = 500;

    private const int CURTAIN_ORDER = 1000;

    public static void Register()
    {
        StoryTemplates.Register();
        Engine.Scenes.Register(GrassnapConsts.SCENE_STORY, Build);
    }

    private static void Build()
    {
        Canvas page = Canvas.CreateOverlay("Story page", StoryTemplates.PAGE_SIZE, PAGE_ORDER);
        page.GetComponent<CanvasScaler>()!.MatchMode = ScreenMatchMode.Expand;
        UIStoryPanel panel = StoryTemplates.StoryPanel(page.RectTransform);
        UIStoryButtonsPanel buttons = StoryTemplates.ButtonsPanel(page.RectTransform);
        UITransitionPanel curtain =
            TransitionPanelTemplate.Build(TransitionPanelTemplate.Overlay("Interface", CURTAIN_ORDER).Transform);

        Rig.Root("Story").Add<StoryManager>(story =>
        {
            story.m_LevelSelectData = AssetDatabase.Current.Get<LevelSelectData>(LevelSelectData.ASSET_NAME);
            story.m_UI = story.Transform.Child("UI").Add<StoryUIManager>(ui =>
            {
                ui.m_StoryPanel = panel;
                ui.m_ButtonsPanel = buttons;
                ui.m_TransitionPanel = curtain;
            });
            story.m_Flow = story.Transform.Child("Flow").Add<StoryFlow>();
        });
    }
}
