/*
 * Sets the group's opacity to the curve's value at the given ratio on each animation call,
 * starting from zero when the widget is shown.
 */
namespace KvTools;

/// <summary>Drives a group's opacity along a curve.</summary>
public sealed class UIFadeAnimWidget : AUIAnimWidget
{
    internal CanvasGroup m_AnimGroup = null!;
    internal Curve m_AlphaCurve = Curve.Constant(1f);

    protected override void HandleShow()
    {
        base.HandleShow();
        // Without this the group would keep its last opacity until HandleAnimation first runs.
        m_AnimGroup.Alpha = 0f;
    }

    protected override void HandleAnimation(float ratio) => m_AnimGroup.Alpha = m_AlphaCurve.Evaluate(ratio);
}
