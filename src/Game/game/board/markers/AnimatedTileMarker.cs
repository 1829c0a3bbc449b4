namespace Tovrana;

/// <summary>A marker that steps through its frames on the idle clock.</summary>
public class AnimatedTileMarker : ATileMarker
{
    /// <summary>May be a dog's own list, so it is only ever read.</summary>
    internal IReadOnlyList<Sprite> m_Frames = [];

    private int m_FrameIndex;

    public override void SetActive(bool active)
    {
        if (active && m_Frames.Count > 0)
        {
            ShowFrame(0);
        }

        base.SetActive(active);
    }

    public override void UpdateIdleFrame(bool snap)
    {
        if (snap && IsActive && m_Frames.Count > 1)
        {
            ShowFrame((m_FrameIndex + 1) % m_Frames.Count);
        }
    }

    public override void SetMarkerFrames(IReadOnlyList<Sprite>? frames)
    {
        if (frames is { Count: > 0 })
        {
            m_Frames = frames;
        }
    }

    private void ShowFrame(int index)
    {
        m_FrameIndex = index;
        SetSprite(m_Frames[index]);
    }
}
