/*
 * Advances the tail's sprite by one frame per UpdateTailSprite call, so the caller sets the pace.
 * EnableTail and AnimateTailSlowingDown both restart the short frames; m_AnimationStarting decides
 * whether the long ones follow. The angle is independent of the frames: SetTailRotation stores a
 * resting angle, SkewTail overrides it, and ResetTailSkew returns to it.
 */
namespace Tovrana;

/// <summary>The ball's speed tail: the short frames play once as it sets off, then the long ones loop.</summary>
public sealed class BallTailAnimator : CachedComponent
{
    internal List<Sprite> m_ShortTailFrames = [];
    internal List<Sprite> m_LongTailFrames = [];
    internal Transform m_Pivot = null!;
    internal SpriteRenderer m_Renderer = null!;

    private List<Sprite> m_CurrentFrames = [];
    private float m_DefaultRotation;
    private bool m_Animate;
    private bool m_AnimationStarting;
    /// <summary>
    /// The frame the next update shows, not the one on screen; it can equal the list's count until
    /// that update wraps it.
    /// </summary>
    private int m_CurrentIndex;

    public void Initialize()
    {
        m_CurrentFrames = [];
        HideTail();
    }

    public void SetTailRotation(EDirection dir)
    {
        m_Pivot.SetLocalScaleX(dir == EDirection.Left ? -1f : 1f);
        m_Pivot.SetLocalScaleY(dir == EDirection.Up ? -1f : 1f);
        m_DefaultRotation = dir switch
        {
            EDirection.Up => 90f,
            EDirection.Down => -90f,
            _ => 0f,
        };
        ResetTailSkew();
    }

    public void EnableTail()
    {
        PlayShortFrames(nextIndex: 0);
        m_AnimationStarting = true;
        m_Pivot.SetShown(true);
    }

    /// <summary>
    /// Leaves m_AnimationStarting alone: once the long frames loop it is false, so the short ones
    /// then repeat instead of leading back to them.
    /// </summary>
    public void AnimateTailSlowingDown() => PlayShortFrames(nextIndex: 1);

    public void UpdateTailSprite()
    {
        if (!m_Animate)
        {
            return;
        }

        // With three short frames, the fourth update after EnableTail finds index 3 and switches
        // to the first long frame.
        if (m_CurrentIndex >= m_CurrentFrames.Count)
        {
            m_CurrentFrames = m_AnimationStarting ? m_LongTailFrames : m_CurrentFrames;
            m_AnimationStarting = false;
            m_CurrentIndex = 0;
        }

        m_Renderer.Sprite = m_CurrentFrames.At(m_CurrentIndex++);
    }

    /// <summary>Turns the tail along the arc of a flight.</summary>
    public void SkewTail(float ratio, EDirection dir) => m_Pivot.SetLocalEulerZ(dir switch
    {
        EDirection.Up => ViewExt.LerpVia(165f, 90f, -50f, ratio),
        EDirection.Down => ViewExt.LerpVia(-165f, -90f, -50f, ratio),
        EDirection.Left => MathEx.Lerp(-40f, 40f, ratio),
        _ => MathEx.Lerp(40f, -40f, ratio),
    });

    public void ResetTailSkew() => m_Pivot.SetLocalEulerZ(m_DefaultRotation);

    public void HideTail()
    {
        // Clearing m_Animate turns later updates into no-ops until short frames are started again.
        m_Animate = m_AnimationStarting = false;
        m_Pivot.SetShown(false);
    }

    private void PlayShortFrames(int nextIndex)
    {
        m_Animate = true;
        m_CurrentFrames = m_ShortTailFrames;
        m_CurrentIndex = nextIndex;
        m_Renderer.Sprite = m_CurrentFrames.At(0);
    }
}
