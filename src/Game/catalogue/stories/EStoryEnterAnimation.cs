namespace Tovrana;

/// <summary>How a comic strip comes onto its page.</summary>
public enum EStoryEnterAnimation
{
    Slide,
    FadeIn,
    PopIn,
    Shake,
    Instant,
    FadeOut,
}
