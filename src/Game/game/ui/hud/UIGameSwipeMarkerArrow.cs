namespace Tovrana;

/// <summary>One arrow of the swipe marker. It slides outward along its own x axis, which the layout turns.</summary>
public sealed class UIGameSwipeMarkerArrow : CachedComponent
{
    /// <summary>How far, in canvas units, a full swipe slides the arrow.</summary>
    public const float OFFSET_1 = 50f;

    internal RectTransform? m_MovePivot;

    /// <summary>Shown once the swipe is long enough to count.</summary>
    internal Image? m_ArrowMoveFG;
    internal Curve m_OffsetCurve = Curve.Linear;

    private Vector3 m_InitialPivotPos;

    public RectTransform? MovePivot => m_MovePivot;
    public Image? ArrowMoveFG => m_ArrowMoveFG;
    public Vector3 InitialPivotPos => m_InitialPivotPos;

    public void RecordInitialPosition()
    {
        if (m_MovePivot != null)
        {
            m_InitialPivotPos = new Vector3(m_MovePivot.AnchoredPosition, 0f);
        }
    }

    public void SetOffsetValue(float offset)
    {
        m_MovePivot?.AnchoredPosition =
            new Vector2(m_InitialPivotPos.X + m_OffsetCurve.Evaluate(offset) * OFFSET_1, m_InitialPivotPos.Y);
        m_ArrowMoveFG.SetShown(offset >= 1f);
    }
}
