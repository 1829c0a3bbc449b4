namespace Tovrana;

// Tools for laying pages out by hand in the running scene. The game never calls them.
public sealed partial class UIStoryPanel
{
    private const string NO_STORY_MESSAGE =
        "<color=orange>Null Story data, remember to empty after finished saving.</color>";

    /// <summary>Adds a page made of the strips now under the body, in child order, to the story being edited.</summary>
    public void SaveStripData()
    {
        if (m_ModifiedStoryData == null)
        {
            Log.Warning(NO_STORY_MESSAGE);
            return;
        }

        var page = new StoryPageData();
        foreach (Transform child in (m_Body ?? Transform).Children)
        {
            if (!child.SceneObject.ActiveInHierarchy || child.SceneObject.GetComponent<UIStoryStrip>() is not { } strip)
            {
                continue;
            }

            RectTransform place = strip.RectTransform;
            float delay = page.StripDataList.Count == 0 ? 0f : GrassnapConsts.DEFAULT_STORY_DELAY;
            page.AddStoryStripData(new StoryStripData(strip.Image?.Sprite,
                new Vector3(place.AnchoredPosition, 0f), place.SizeDelta, place.LocalEulerAngles, delay));
        }

        if (!page.IsEmpty)
        {
            m_ModifiedStoryData.AddStoryPageData(page);
        }
    }

    /// <summary>Places every strip of every page of the story being edited, without entries.</summary>
    public void LoadStoryDataForModification()
    {
        if (m_ModifiedStoryData == null)
        {
            Log.Warning(NO_STORY_MESSAGE);
            return;
        }

        foreach (StoryStripData strip in m_ModifiedStoryData.PageList.SelectMany(page => page.StripDataList))
        {
            CreateStrip(strip);
        }
    }

    public void ClearStoryData() => m_ModifiedStoryData?.ClearStripDataList();
}
