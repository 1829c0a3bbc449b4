/*
 * Plays a short scale animation whenever the sign is activated, and a slow drift driven by the
 * idle clock. SetActive arms the timer, Update runs it out, and UpdateIdleAnimation moves the
 * sprite's Z. The two may overlap, since one writes only scale and the other only position.
 */
namespace Tovrana;

/// <summary>The "!" where a kick line meets an enemy. It pops in, then floats.</summary>
public sealed class KickInteractionMarker : AnimatedTileMarker
{
    private const float SCALE_TIME_STAMP = 0.2f;
    /// <summary>
    /// The breakpoints are fractions of the pop's 0.2 seconds, not seconds.
    /// </summary>
    private const float SCALE_UP_BREAKPOINT = 0.6f;
    private const float SCALE_ENLARGE_BREAKPOINT = 0.8f;
    private const float SHRINKED_SCALE = 0.3f;
    private const float ENLARGED_SCALE = 1.2f;
    private const float MAX_HEIGHT = -0.02f;

    internal Curve m_FloatCurve = Curve.Pulse;

    private bool m_IsAnimatingOnActive;
    private float m_ActivationTimer;

    public override void SetActive(bool active)
    {
        base.SetActive(active);
        m_IsAnimatingOnActive = active;
        m_ActivationTimer = 0f;
        // Shrunk at once, so the sign is not seen at full size before the first Update.
        m_MainSpriteTransform?.SetLocalScale(SHRINKED_SCALE);
    }

    public override void UpdateIdleAnimation(float ratio)
    {
        if (IsActive)
        {
            m_MainSpriteTransform?.SetLocalPosZ(m_FloatCurve.Evaluate(ratio) * MAX_HEIGHT);
        }
    }

    protected override void HandleInitialization() => m_IsAnimatingOnActive = false;

    protected override void Update()
    {
        if (m_IsAnimatingOnActive)
        {
            m_IsAnimatingOnActive = m_ActivationTimer < SCALE_TIME_STAMP;
            m_MainSpriteTransform?.SetLocalScale(PopScale(m_ActivationTimer / SCALE_TIME_STAMP));
            m_ActivationTimer += Clock.DeltaTime;
        }
    }

    /// <summary>
    /// Grows, overshoots and settles: t = 0.3 gives 0.65, t = 0.7 gives 1.1 on the way up, and t =
    /// 0.9 gives 1.1 on the way back.
    /// </summary>
    private static float PopScale(float t) => t switch
    {
        <= SCALE_UP_BREAKPOINT => MathEx.Lerp(SHRINKED_SCALE, 1f, t / SCALE_UP_BREAKPOINT),
        <= SCALE_ENLARGE_BREAKPOINT =>
            MathEx.Lerp(1f, ENLARGED_SCALE, MathEx.InverseLerp(SCALE_UP_BREAKPOINT, SCALE_ENLARGE_BREAKPOINT, t)),
        _ => MathEx.Lerp(ENLARGED_SCALE, 1f, MathEx.InverseLerp(SCALE_ENLARGE_BREAKPOINT, 1f, t)),
    };
}
