namespace Tovrana;

/// <summary>Keeps the anchors of its canvas's child "SafeArea" on the screen's safe area.</summary>
public sealed class CanvasHelper : Component
{
    private RectTransform? m_SafeAreaTransform;
    private (Rect SafeArea, Vector2Int ScreenSize) m_Applied;

    /// <summary>Every helper that lives.</summary>
    public static IReadOnlyList<CanvasHelper> Helpers => Engine.Shared<List<CanvasHelper>>();

    protected override void OnCreate()
    {
        Engine.Shared<List<CanvasHelper>>().Add(this);
        m_SafeAreaTransform = Transform.Find("SafeArea") as RectTransform;
        ApplySafeArea();
    }

    protected override void Update()
    {
        // Turning the device changes the screen's size, too.
        if (m_Applied != (Engine.Display.SafeArea, Engine.ScreenSize))
        {
            ApplySafeArea();
        }
    }

    protected override void OnDestroy() => Engine.Shared<List<CanvasHelper>>().Remove(this);

    private void ApplySafeArea()
    {
        m_Applied = (Engine.Display.SafeArea, Engine.ScreenSize);
        if (m_SafeAreaTransform.IsAlive() && GetComponent<Canvas>() is { } canvas)
        {
            m_SafeAreaTransform.AnchorMin = m_Applied.SafeArea.Min / canvas.PixelSize;
            m_SafeAreaTransform.AnchorMax = m_Applied.SafeArea.Max / canvas.PixelSize;
        }
    }
}
