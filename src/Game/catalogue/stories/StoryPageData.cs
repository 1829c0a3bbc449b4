namespace Tovrana;

/// <summary>One page of a story: comic strips that appear one after another.</summary>
public sealed class StoryPageData
{
    internal List<StoryStripData> m_StripDataList = [];

    public IReadOnlyList<StoryStripData> StripDataList => m_StripDataList;
    public bool IsEmpty => m_StripDataList.Count == 0;

    public void AddStoryStripData(StoryStripData stripData) => m_StripDataList.Add(stripData);
}
