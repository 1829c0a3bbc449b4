namespace Tovrana;

/// <summary>A pointer that bobs between two offsets from its target, once a loop.</summary>
public abstract class AUITutorialPointPanel : AUITutorialPanel
{
    /// <summary>In world units.</summary>
    internal Vector3 m_StartOffset;
    internal Vector3 m_EndOffset = new(0f, 0.3f, 0f);
    internal Curve m_AnimCurve = new(new(0f, 1f), new(0.5f, 0f), new(1f, 1f));

    /// <summary>The point the pointer points at.</summary>
    public abstract Vector3 GetPosition();

    /// <summary>The target with the loop's offset, in the HUD's space.</summary>
    /// <param name="uIPointer">Whether the target is already a screen point.</param>
    public virtual Vector3 CalculateScreenPosition(bool uIPointer)
    {
        float b = MathEx.Clamp01(m_AnimCurve.Evaluate(m_Ratio));
        Vector3 offset = m_StartOffset + (m_EndOffset - m_StartOffset) * b;
        return WorldToHud(GetPosition() + offset, uIPointer);
    }

    protected override void HandleAnimationUpdate() =>
        m_AnimPivot?.AnchoredPosition = CalculateScreenPosition(false).AsVector2();

    /// <summary>Sizes the pointer with the board.</summary>
    protected void ScaleWithCamera() => m_AnimPivot?.LocalScale = new Vector3(GetCameraScaleRatio());
}
