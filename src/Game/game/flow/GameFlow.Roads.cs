namespace Tovrana;

// The roads out of the level in play: the story scene, the menu, and the developer's previous and next level.
public sealed partial class GameFlow
{
    private StoryData? m_TargetStory;
    private LevelData? m_StoryTargetLevel;

    /// <summary>The story last asked for.</summary>
    public StoryData? TargetStory => m_TargetStory;

    /// <summary>Unloads the level and shows the story, after which <paramref name="targetLevel"/> is played.</summary>
    public void LoadStory(StoryData? story, LevelData? targetLevel)
    {
        m_StateBinder.Unbind();
        (m_TargetStory, m_StoryTargetLevel) = (story, targetLevel);
        UnloadLevel(LoadTargetStory);
    }

    /// <summary>The previous level in the catalogue's round; before the very first, the last world's last.</summary>
    public void DEBUG_HandlePrevLevelRequested()
    {
        if (m_LevelSelectData?.GetPrevLevel(m_CurrentLevel) is { } previous)
        {
            LoadLevel(previous, playIntroSFX: false);
        }
    }

    /// <summary>The next level, on through bonus levels and worlds; past the end, the catalogue's first.</summary>
    public void DEBUG_HandleNextLevelRequested()
    {
        if ((m_LevelSelectData?.GetNextLevel(m_CurrentLevel, isDebug: true) ?? m_LevelSelectData?.GetDefaultLevel())
            is { } next)
        {
            LoadLevel(next, playIntroSFX: false);
        }
    }

    /// <summary>After the unload: the goal comic's pictures leave, its background keeps the screen covered.</summary>
    private void LoadTargetStory()
    {
        UIWinComicPanel? winComic = m_UIMgr?.WinComicPanel;
        if (winComic == null)
        {
            LoadStoryScene();
            return;
        }

        m_StateBinder.Bind(winComic.OnIntroAnimatonFinished, LoadStoryScene);
        SetUseTransition(true, animateBG: false, animateSprites: true);
        winComic.PlayIntroAnimation(0f);
    }

    /// <summary>The story scene, which then shows the story and leads on to the target level.</summary>
    private void LoadStoryScene()
    {
        m_StateBinder.Unbind();
        Engine.Scenes.Loaded += HandleStorySceneLoaded;
        Engine.Scenes.LoadAsync(GrassnapConsts.SCENE_STORY);
    }

    private void HandleStorySceneLoaded(string scene, SceneLoadMode mode)
    {
        if (scene != GrassnapConsts.SCENE_STORY)
        {
            return;
        }

        Engine.Scenes.Loaded -= HandleStorySceneLoaded;
        AppManager.Instance.Story?.Flow?.LoadStory(m_TargetStory, m_StoryTargetLevel);
    }

    /// <summary>The curtain closes, then the menu scene is loaded.</summary>
    private void HandleMenuRequested()
    {
        UITransitionPanel? curtain = m_UIMgr?.TransitionPanel;
        if (curtain == null)
        {
            HandleMenuTransitionFinished();
            return;
        }

        m_Binder.Bind(curtain.OnOutroAnimationFinished, HandleMenuTransitionFinished);
        curtain.PlayOutroAnimation();
    }

    private void HandleMenuTransitionFinished()
    {
        m_Binder.Unbind(m_UIMgr?.TransitionPanel?.OnOutroAnimationFinished, HandleMenuTransitionFinished);
        m_StateBinder.Unbind();
        LoadMenuScene();
    }

    /// <summary>
    /// Stands in for the menu scene until it exists: the current world's first level is loaded behind the curtain,
    /// as though the player had gone straight back into that world, and the curtain opens.
    /// </summary>
    private void LoadMenuScene()
    {
        LevelData? level = m_LevelSelectData?.GetWorld(m_CurrentLevel)?.FirstLevel
            ?? m_LevelSelectData?.GetDefaultLevel();
        if (level == null)
        {
            Log.Error("Stand-in road: there is no level to return to from the menu.");
            return;
        }

        Log.Info($"Stand-in road: the menu is skipped for the level \"{level.Name}\".");
        SetUseTransition(false, animateBG: true, animateSprites: true);
        LoadLevel(level, playIntroSFX: false);
        ShowUITransitionIntro();
    }
}
