namespace Tovrana;

/// <summary>
/// The four arrows around a swipe's start point; the one the swipe leans towards slides out, and lights up at full
/// length.
/// </summary>
public sealed class UIGameSwipeMarker : AUIBehaviour
{
    /// <summary>Stands under the swipe's start point.</summary>
    internal RectTransform? m_PivotRT;
    internal UIGameSwipeMarkerArrow? m_ArrowR;
    internal UIGameSwipeMarkerArrow? m_ArrowT;
    internal UIGameSwipeMarkerArrow? m_ArrowL;
    internal UIGameSwipeMarkerArrow? m_ArrowB;

    public RectTransform? PivotRT => m_PivotRT;
    public UIGameSwipeMarkerArrow? ArrowR => m_ArrowR;
    public UIGameSwipeMarkerArrow? ArrowT => m_ArrowT;
    public UIGameSwipeMarkerArrow? ArrowL => m_ArrowL;
    public UIGameSwipeMarkerArrow? ArrowB => m_ArrowB;

    /// <summary>Switches the marker on where it was last put.</summary>
    public void ShowDisplay()
    {
        SceneObject.SetActive(true);
        Show();
    }

    public void HideDisplay()
    {
        ResetArrows();
        Hide();
    }

    public void ResetArrows()
    {
        m_ArrowR?.SetOffsetValue(0f);
        m_ArrowT?.SetOffsetValue(0f);
        m_ArrowL?.SetOffsetValue(0f);
        m_ArrowB?.SetOffsetValue(0f);
    }

    /// <summary>Slides out the one arrow the swipe leans towards; a tie goes to the vertical arrows.</summary>
    /// <param name="offset">The swipe, in hundreds of screen pixels, y up.</param>
    public void SetSwipeOffset(Vector2 offset)
    {
        ResetArrows();
        if (offset == Vector2.Zero)
        {
            return;
        }

        if (MathF.Abs(offset.X) > MathF.Abs(offset.Y))
        {
            (offset.X > 0f ? m_ArrowR : m_ArrowL)?.SetOffsetValue(MathF.Abs(offset.X));
        }
        else
        {
            (offset.Y > 0f ? m_ArrowT : m_ArrowB)?.SetOffsetValue(MathF.Abs(offset.Y));
        }
    }

    /// <summary>Puts the pivot under a screen point, counted from the safe area's corner.</summary>
    public void SetPivotPosition(Vector2 screenPoint)
    {
        CanvasScaler? scaler = AppManager.Instance.Game?.UI?.CanvasScaler;
        if (m_PivotRT == null || scaler == null)
        {
            return;
        }

        Rect safe = Engine.Display.SafeArea;
        Vector2 reference = scaler.ReferenceResolution;
        float width = MathF.Max(safe.Width, 1f);
        float height = MathF.Max(safe.Height, 1f);
        float aspect = width / height / (reference.X / reference.Y);
        Vector2 point = screenPoint - safe.Min;
        m_PivotRT.LocalPosition = new Vector3(
            reference.X * (point.X / width) * aspect - reference.X * 0.5f * aspect,
            reference.Y * (point.Y / height) - reference.Y * 0.5f,
            0f);
    }

    protected override void HandleInitialization()
    {
        SceneObject.SetActive(false);
        m_ArrowR?.RecordInitialPosition();
        m_ArrowT?.RecordInitialPosition();
        m_ArrowL?.RecordInitialPosition();
        m_ArrowB?.RecordInitialPosition();
    }
}
