namespace Tovrana;

/// <summary>Ties a story to the main level that it precedes.</summary>
public sealed class WorldStoryData
{
    internal StoryData? m_StoryData;
    internal int m_CallingLevelIndex;

    public StoryData? StoryData => m_StoryData;

    /// <summary>The level's position among the world's main levels; 0 marks the opening story.</summary>
    public int LevelIndex => m_CallingLevelIndex;
}
