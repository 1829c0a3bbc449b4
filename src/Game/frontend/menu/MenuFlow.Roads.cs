namespace Tovrana;

// The roads out of the menu: the curtain closes, then the game or the story scene takes over.
public sealed partial class MenuFlow
{
    /// <summary>Only a level that is there and not locked is started; anything else leaves the menu as it is.</summary>
    private void HandleLevelRequested(LevelData? level)
    {
        if (level == null || m_Save.GetLevelProgressionState(level) == ELevelUnlockState.Locked)
        {
            return;
        }

        m_TargetLevel = level;
        UnloadMenu(LoadGame);
    }

    /// <summary>Stories are never refused; <paramref name="level"/> is what follows the story, if anything.</summary>
    private void HandleStoryRequested(StoryData? story, LevelData? level)
    {
        m_TargetLevel = level;
        m_TargetStory = story;
        UnloadMenu(LoadStory);
    }

    private void UnloadMenu(Action onFinished)
    {
        m_StateBinder.Unbind();
        m_StateBinder.Bind(m_LevelSelectPanelUnloadState.OnFinished, onFinished);
        FSM.TransitionTo(m_LevelSelectPanelUnloadState);
    }

    private void LoadGame()
    {
        m_StateBinder.Unbind();
        FSM.Reset();
        Engine.Scenes.Loaded += HandleGameSceneLoaded;
        Engine.Scenes.LoadAsync(GrassnapConsts.SCENE_GAME);
    }

    private void LoadStory()
    {
        m_StateBinder.Unbind();
        FSM.Reset();
        Engine.Scenes.Loaded += HandleStorySceneLoaded;
        Engine.Scenes.LoadAsync(GrassnapConsts.SCENE_STORY);
    }

    private void HandleGameSceneLoaded(string scene, SceneLoadMode mode)
    {
        if (scene != GrassnapConsts.SCENE_GAME)
        {
            return;
        }

        Engine.Scenes.Loaded -= HandleGameSceneLoaded;
        AppManager.Instance.Game?.Flow?.LoadLevel(m_TargetLevel, forceTransition: true, animateTransitionSprites: false);
    }

    private void HandleStorySceneLoaded(string scene, SceneLoadMode mode)
    {
        if (scene != GrassnapConsts.SCENE_STORY)
        {
            return;
        }

        Engine.Scenes.Loaded -= HandleStorySceneLoaded;
        StoryHandOver.LoadStory(m_TargetStory, m_TargetLevel);
    }
}
