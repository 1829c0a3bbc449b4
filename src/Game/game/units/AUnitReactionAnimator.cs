/*
 * Runs a timed reaction for one unit. Initialize must bind the unit first; StartAnimation then
 * lets Update call HandleUpdate until m_Timer reaches m_Duration, where StopAnimation clears the
 * flag and the timer.
 */
namespace Tovrana;

/// <summary>A timed animation that an enemy's template may carry.</summary>
public abstract class AUnitReactionAnimator : CachedComponent
{
    protected AUnit m_Unit = null!;
    protected float m_Timer;

    private bool m_Animate;

    /// <summary>
    /// With the default of 0, HandleUpdate runs once and the same Update stops the animation.
    /// </summary>
    protected virtual float m_Duration => 0f;

    public void Initialize(AUnit unit)
    {
        m_Unit = unit;
        m_Animate = false;
        m_Timer = 0f;
        HandleInitialization();
    }

    public void StartAnimation()
    {
        m_Animate = true;
        HandleStartAnimation();
    }

    public void StopAnimation()
    {
        m_Animate = false;
        m_Timer = 0f;
        HandleStopAnimation();
    }

    protected override void Update()
    {
        if (!m_Animate)
        {
            return;
        }

        HandleUpdate();
        m_Timer += Clock.DeltaTime;
        if (m_Timer >= m_Duration)
        {
            StopAnimation();
        }
    }

    protected virtual void HandleInitialization() { }

    protected abstract void HandleStartAnimation();

    protected abstract void HandleUpdate();

    protected abstract void HandleStopAnimation();
}
