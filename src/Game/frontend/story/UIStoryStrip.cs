using KvTools;

namespace Tovrana;

/// <summary>One comic strip on a story page: a picture placed, sized and turned as its record says.</summary>
public sealed class UIStoryStrip : AUIBehaviour
{
    internal Image? m_Image;

    public Image? Image => m_Image;

    /// <summary>The record the strip was given last.</summary>
    public StoryStripData? Data { get; private set; }

    /// <summary>The strip's opacity, through its group; 1 without one.</summary>
    public float Alpha
    {
        get => m_Group?.Alpha ?? GetComponent<CanvasGroup>()?.Alpha ?? 1f;
        set => (m_Group ??= GetComponent<CanvasGroup>())?.Alpha = value;
    }

    public void AssignValues(StoryStripData data)
    {
        Data = data;
        m_Image?.Sprite = data.Sprite;
        RectTransform.AnchoredPosition = new Vector2(data.Position.X, data.Position.Y);
        RectTransform.SizeDelta = data.SizeDelta;
        RectTransform.LocalEulerAngles = data.Angles;
    }

    public void SetVisibility(float alpha) => Alpha = alpha;
}
