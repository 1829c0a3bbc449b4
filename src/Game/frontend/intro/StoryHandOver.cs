namespace Tovrana;

/// <summary>The entry into the story scene, for the scenes that hand over to it once it has loaded.</summary>
public static class StoryHandOver
{
    /// <summary>Whether the game has a story scene to go to.</summary>
    public static bool IsStorySceneAvailable => Engine.Scenes.IsRegistered(GrassnapConsts.SCENE_STORY);

    /// <summary>Replaces the default story that the new story scene started with.</summary>
    public static void LoadStory(StoryData? story, LevelData? targetLevel)
    {
        if (AppManager.Instance.Story?.Flow is { } flow)
        {
            flow.LoadStory(story, targetLevel);
        }
        else
        {
            Log.Error($"The story \"{story?.Name}\" cannot be shown: the story scene has no flow.");
        }
    }
}
