namespace Tovrana;

/// <summary>A short comic shown between levels.</summary>
public sealed class StoryData : DataAsset
{
    internal List<StoryPageData> m_StoryPageData = [];
    internal Sprite? m_Thumbnail;

    public IReadOnlyList<StoryPageData> PageList => m_StoryPageData;

    /// <summary>The picture on the story's level map button.</summary>
    public Sprite? Thumbnail => m_Thumbnail;

    /// <summary>Whether there is nothing to open with; later pages do not count.</summary>
    public bool IsEmpty => m_StoryPageData.Count == 0 || m_StoryPageData[0].IsEmpty;

    public void AddStoryPageData(StoryPageData page) => m_StoryPageData.Add(page);

    /// <summary>Removes every page.</summary>
    public void ClearStripDataList() => m_StoryPageData = [];
}
