/*
 * Sets a sprite's alpha each frame from the time since creation, wrapped into a cycle.
 */
namespace KvTools;

/// <summary>Loops a sprite's opacity along a curve.</summary>
public sealed class SpriteFadeAnim : CachedComponent
{
    internal float m_AnimationDuration = 2f;
    internal Curve m_AlphaCurve = Curve.Constant(1f);

    /// <summary>Looked up on the same object when not set.</summary>
    internal SpriteRenderer? m_SpriteRenderer;

    private float m_AnimationStartTime;
    private Color m_SpriteColor = Color.White;

    protected override void OnCreate()
    {
        m_AnimationStartTime = Clock.Time;
        m_SpriteRenderer ??= GetComponent<SpriteRenderer>();
        // Each frame starts from this colour, so later changes to the renderer's own are
        // overwritten.
        m_SpriteColor = m_SpriteRenderer?.Color ?? Color.White;
    }

    protected override void Update()
    {
        // With a duration of 2, 5 seconds make 2.5 cycles and a ratio of 0.5.
        float ratio = (Clock.Time - m_AnimationStartTime) / m_AnimationDuration % 1f;
        m_SpriteRenderer?.Color = m_SpriteColor.SetColorA(m_AlphaCurve.Evaluate(ratio));
    }
}
