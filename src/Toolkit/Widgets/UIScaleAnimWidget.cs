/*
 * Remembers the rectangle's scale at creation and adds a share of a fixed offset to it on each
 * animation call.
 */
namespace KvTools;

/// <summary>Grows a rectangle from the scale it was created with.</summary>
public sealed class UIScaleAnimWidget : AUIAnimWidget
{
    internal RectTransform m_AnimTransform = null!;
    internal Curve m_AnimCurve = Curve.EaseInOut;
    internal Vector3 m_ScaleOffset = new(0.7f, 0.4f, 0f);

    private Vector3 m_InitialScale = Vector3.One;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Each call adds to this stored scale and not to the current one, so repeated animations
        // don't build up.
        m_InitialScale = m_AnimTransform.LocalScale;
    }

    /// <summary>
    /// The curve is clamped, so an overshoot can't pass the full offset. From a scale of 1, the
    /// default offset ends at (1.7, 1.4, 1).
    /// </summary>
    protected override void HandleAnimation(float ratio) =>
        m_AnimTransform.LocalScale = m_InitialScale + m_ScaleOffset * MathEx.Clamp01(m_AnimCurve.Evaluate(ratio));
}
