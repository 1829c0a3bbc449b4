namespace Tovrana;

/// <summary>
/// The start scene's one component. In the frame it starts it sends a player with no progress into the game (the
/// opening story first when there is one) and everyone else to the menu. It shows no curtain and waits for nothing.
/// </summary>
public sealed class IntroManager : CachedComponent
{
    internal LevelSelectData? m_SelectData;

    private AudioManager m_Audio = null!;

    public void Initialize() => WaitForSave();

    protected override void OnStart()
    {
        m_Audio = AppManager.Instance.Audio;
        WaitForSave();
    }

    /// <summary>The save files are loaded with the application object, so the decision is taken at once.</summary>
    private void WaitForSave() => LoadTargetScene();

    private void LoadTargetScene()
    {
        SaveManager? save = AppManager.Instance.Save.OrNull();
        if (save != null && save.IsSaveEmpty(ESaveFileType.GameProgress))
        {
            StartNewGame();
        }
        else
        {
            LoadMenu();
        }
    }

    private void StartNewGame()
    {
        m_Audio.PlayTheme(1);
        StoryData? story = m_SelectData?.GetDefaultStory();
        if (story == null || story.IsEmpty || !StoryHandOver.IsStorySceneAvailable)
        {
            LoadGame();
        }
        else
        {
            LoadStory();
        }
    }

    private void LoadMenu()
    {
        m_Audio.PlayTheme(0);
        Engine.Scenes.Loaded += HandleMenuSceneLoaded;
        Engine.Scenes.LoadAsync(GrassnapConsts.SCENE_MENU);
    }

    private void LoadStory()
    {
        Engine.Scenes.Loaded += HandleStorySceneLoaded;
        Engine.Scenes.LoadAsync(GrassnapConsts.SCENE_STORY);
    }

    private void LoadGame()
    {
        Engine.Scenes.Loaded += HandleGameSceneLoaded;
        Engine.Scenes.LoadAsync(GrassnapConsts.SCENE_GAME);
    }

    private void HandleMenuSceneLoaded(string scene, SceneLoadMode mode)
    {
        if (scene == GrassnapConsts.SCENE_MENU)
        {
            Engine.Scenes.Loaded -= HandleMenuSceneLoaded;
        }
    }

    private void HandleStorySceneLoaded(string scene, SceneLoadMode mode)
    {
        if (scene != GrassnapConsts.SCENE_STORY)
        {
            return;
        }

        Engine.Scenes.Loaded -= HandleStorySceneLoaded;
        if (m_SelectData?.GetDefaultStory() is { } story)
        {
            StoryHandOver.LoadStory(story, m_SelectData.GetDefaultLevel());
        }
    }

    private void HandleGameSceneLoaded(string scene, SceneLoadMode mode)
    {
        if (scene != GrassnapConsts.SCENE_GAME)
        {
            return;
        }

        Engine.Scenes.Loaded -= HandleGameSceneLoaded;
        AppManager.Instance.Game?.Flow?.LoadLevel(
            m_SelectData?.GetDefaultLevel(), forceTransition: true, animateTransitionSprites: false);
    }
}
