/*
 * Turns the ratio into an eased amount with the curve, then places the rectangle that far between
 * a start and an end, as an anchor point or as a local position depending on m_UseAbsolute.
 */
namespace KvTools;

/// <summary>Moves a rectangle between two anchor points, or between two local positions.</summary>
public sealed class UIMoveAnimWidget : AUIAnimWidget
{
    internal RectTransform m_AnimTransform = null!;
    internal Curve m_MovementCurve = Curve.EaseInOut;
    internal bool m_UseAbsolute;

    [Conditional(nameof(m_UseAbsolute), isTrue: false)] internal Vector2 m_StartPos = new(0.7f, 0.4f);
    [Conditional(nameof(m_UseAbsolute), isTrue: false)] internal Vector2 m_EndPos = new(0.9f, 0.7f);
    [Conditional(nameof(m_UseAbsolute))] internal Vector2 m_StartPosAbs = Vector2.Zero;
    [Conditional(nameof(m_UseAbsolute))] internal Vector2 m_EndPosAbs = new(0f, 100f);

    protected override void HandleAnimation(float ratio)
    {
        float amount = m_MovementCurve.Evaluate(ratio);
        if (m_UseAbsolute)
        {
            // Z is written as 0, so a depth set elsewhere is lost.
            m_AnimTransform.LocalPosition = new Vector3(MathEx.Lerp(m_StartPosAbs, m_EndPosAbs, amount), 0f);
        }
        else
        {
            // Both anchors get the same point, so the rectangle is pinned and not stretched. With
            // the default points, an amount of 0.5 gives (0.8, 0.55).
            m_AnimTransform.AnchorMin = m_AnimTransform.AnchorMax = MathEx.Lerp(m_StartPos, m_EndPos, amount);
            // A leftover offset would shift the rectangle away from the anchor point.
            m_AnimTransform.AnchoredPosition = Vector2.Zero;
        }
    }
}
