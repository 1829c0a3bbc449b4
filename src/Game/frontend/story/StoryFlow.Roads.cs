namespace Tovrana;

// The roads out of a story: into the game scene with the level it leads to, or to the menu.
public sealed partial class StoryFlow
{
    private bool m_NoStoryRoadPending;
    private LevelData? m_LevelToLoad;

    /// <summary>
    /// Without a story there is nothing to show and no button to leave by, so the scene moves on by itself in the next
    /// frame, unless a story is asked for before then (as the scene's caller does right after the scene's own start).
    /// </summary>
    private void HandleNoStory()
    {
        m_StateBinder.Unbind();
        FSM.Reset();
        m_NoStoryRoadPending = true;
    }

    protected override void Update()
    {
        base.Update();
        if (m_NoStoryRoadPending && IsInitialized)
        {
            m_NoStoryRoadPending = false;
            if (m_CurrentData == null)
            {
                (m_TargetLevel != null ? (Action)LoadGame : LoadMenu)();
            }
        }
    }

    /// <summary>The game scene, which then plays the target level in place of the one it started with.</summary>
    private void LoadGame() => LoadGame(m_TargetLevel);

    private void LoadGame(LevelData? level)
    {
        m_StateBinder.Unbind();
        m_LevelToLoad = level;
        Engine.Scenes.Loaded += HandleGameSceneLoaded;
        Engine.Scenes.LoadAsync(GrassnapConsts.SCENE_GAME);
    }

    private void HandleGameSceneLoaded(string scene, SceneLoadMode mode)
    {
        if (scene != GrassnapConsts.SCENE_GAME)
        {
            return;
        }

        Engine.Scenes.Loaded -= HandleGameSceneLoaded;
        AppManager.Instance.Game?.Flow?.LoadLevel(
            m_LevelToLoad, forceTransition: true, animateTransitionSprites: false);
    }

    /// <summary>
    /// Stands in for the menu scene until it exists: the game scene is loaded with the level the player would go on
    /// to, the one the story leads to or, after a world's final story, the next world's first level.
    /// </summary>
    private void LoadMenu()
    {
        LevelSelectData? catalogue = AppManager.Instance.LevelSelectData;
        LevelData? level = m_TargetLevel
            ?? catalogue?.GetNextWorld(catalogue.GetWorld(m_CurrentData))?.FirstLevel
            ?? catalogue?.GetDefaultLevel();
        Log.Info($"Stand-in road: the menu is skipped for the level \"{level?.Name}\".");
        LoadGame(level);
    }
}
