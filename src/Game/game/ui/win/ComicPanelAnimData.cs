namespace Tovrana;

/// <summary>How one picture of the goal comic moves and fades over the comic's progress.</summary>
public sealed class ComicPanelAnimData
{
    public RectTransform? ImageRT;
    public CanvasGroup? Group;

    /// <summary>Progress to opacity.</summary>
    public Curve AlphaCurve = Curve.Pulse;

    /// <summary>Progress to the share of the way from the in offset to the out offset.</summary>
    public Curve PositionCurve = Curve.Linear;
    public Vector3 InOffset = new(0f, -1f, 0f);
    public Vector3 OutOffset = new(0f, 1f, 0f);

    [Transient]
    private Vector3 m_InitialPosition;

    public Vector3 InitialPosition => m_InitialPosition;

    public void RecordInitialPosition() =>
        m_InitialPosition = new Vector3(ImageRT?.AnchoredPosition ?? Vector2.Zero, 0f);

    public void SetProgress(float progress)
    {
        Group?.Alpha = AlphaCurve.Evaluate(progress);
        if (ImageRT != null)
        {
            Vector3 from = m_InitialPosition + InOffset;
            Vector3 to = m_InitialPosition + OutOffset;
            ImageRT.AnchoredPosition = (from + (to - from) * MathEx.Clamp01(PositionCurve.Evaluate(progress))).AsVector2();
        }
    }
}
