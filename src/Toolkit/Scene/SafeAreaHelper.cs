namespace KvTools;

/// <summary>Insets a rectangle that is stretched over the screen to the screen's safe area.</summary>
public sealed class SafeAreaHelper : UIComponent
{
    private Rect m_LastSafeArea;

    public void ApplySafeArea()
    {
        Rect safe = Engine.Display.SafeArea;
        Vector2 screen = Vector2.Max(Engine.ScreenSize, Vector2.One);

        // Measured on the parent: this rectangle is already narrowed by the previous inset.
        float unitsPerPixel = (Transform.Parent as RectTransform ?? RectTransform).Rect.Width / screen.X;
        RectTransform.OffsetMin = safe.Min * unitsPerPixel;
        RectTransform.OffsetMax = (safe.Max - screen) * unitsPerPixel;
        m_LastSafeArea = safe;
    }

    /// <summary>Does nothing.</summary>
    public void SetBonusToasterHideVector() { }

    protected override void Update()
    {
        if (Engine.Display.SafeArea != m_LastSafeArea)
        {
            ApplySafeArea();
        }
    }
}
