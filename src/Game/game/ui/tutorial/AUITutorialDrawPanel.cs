namespace Tovrana;

/// <summary>A hand that draws along a line or a path, once a loop, sized with the board.</summary>
public abstract class AUITutorialDrawPanel : AUITutorialPanel
{
    public const float Y_POS_OFFSET = 0.2f;

    private float m_ShowTimeStamp;

    /// <summary>When the panel was last shown, or will first move; nothing reads it.</summary>
    public float ShowTimeStamp => m_ShowTimeStamp;

    /// <summary>The hand's place in the HUD at the loop's present ratio.</summary>
    public abstract Vector2 GetCurrentScreenPosition();

    public void InitializeLine() { }

    public void UpdateLineColor(float ratio) { }

    protected override void HandleShow()
    {
        base.HandleShow();
        m_ShowTimeStamp = IsStarted ? Clock.Time : Clock.Time + ANIM_STARTUP_DELAY;
    }

    protected override void HandleAnimationUpdate()
    {
        if (m_AnimPivot == null)
        {
            return;
        }

        m_AnimPivot.AnchoredPosition = GetCurrentScreenPosition();
        m_AnimPivot.LocalScale = new Vector3(GetCameraScaleRatio());
    }

    /// <summary>The point a share <paramref name="ratio"/> of the way along the points; (0, 0) for fewer than two.</summary>
    protected static Vector2 Along(IReadOnlyList<Vector2> points, float ratio)
    {
        if (points.Count < 2)
        {
            return Vector2.Zero;
        }

        float r = (points.Count - 1) * ratio;
        int from = (int)MathF.Floor(r);
        int to = (int)MathF.Ceiling(r);
        return Vector2.Lerp(points[from], points[to], MathEx.Clamp01(r - from));
    }
}
