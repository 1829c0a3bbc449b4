namespace KvTools;

/// <summary>Animates by the time since it was last shown, while it is visible. It never fades.</summary>
public abstract class AUIAnimWidget : AUIBehaviour
{
    /// <summary>The length of one cycle, in seconds.</summary>
    protected internal float m_AnimationDuration = 2f;

    /// <summary>When false, the widget rests for one cycle, plays during the second, and holds its end.</summary>
    protected internal bool m_LoopAnimation = true;

    private float m_AnimationStartTime;

    protected override void HandleShow() => m_AnimationStartTime = Clock.Time;

    protected override void Update()
    {
        if (IsVisible)
        {
            UpdateAnimation();
        }
    }

    /// <param name="ratio">How far the cycle has come, from 0 to 1.</param>
    protected abstract void HandleAnimation(float ratio);

    private void UpdateAnimation()
    {
        float cycles = (Clock.Time - m_AnimationStartTime) / m_AnimationDuration;
        HandleAnimation(m_LoopAnimation ? cycles % 1f : MathEx.Clamp01(cycles - 1f));
    }
}
