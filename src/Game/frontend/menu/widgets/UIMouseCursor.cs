namespace Tovrana;

/// <summary>
/// The menu's own mouse pointer, drawn while the mouse is the device in use; the system's pointer is hidden meanwhile.
/// It follows the mouse in canvas units, rescaled whenever the window changes size.
/// </summary>
public sealed class UIMouseCursor : AUIBehaviour
{
    internal RectTransform? m_PivotRT;
    internal Image? m_Image;
    internal Sprite? m_DefaultCursor;
    internal Color m_DefaultColor = Color.White;
    internal Vector2 m_ReferenceResolution = new(1920f, 1080f);

    private EInputDevice m_LastDevice;
    private bool m_IsImageVisible;
    private Vector2 m_ScreenScaler = Vector2.One;
    private Vector2Int m_ScreenSize;
    private InputManager? m_InputMgr;

    public bool IsImageVisible => m_IsImageVisible;

    /// <summary>Canvas units per screen pixel, on each axis.</summary>
    public Vector2 ScreenScaler => m_ScreenScaler;

    public void SetReferenceResolution(Vector2 referenceResolution) => m_ReferenceResolution = referenceResolution;

    public void SetVisibility(bool visibility, bool gamepadVisibility)
    {
        m_IsImageVisible = visibility;
        m_Image?.Enabled = visibility;
        Engine.Display.IsCursorVisible = !visibility;
        RecalculateScreenScaling();
    }

    public void SetDefaultCursor()
    {
        if (m_Image == null)
        {
            return;
        }

        m_Image.Sprite = m_DefaultCursor;
        m_Image.Color = m_DefaultColor;
    }

    /// <summary>Both factors are the reference height over the screen's; a window of no height keeps the last ones.</summary>
    public void RecalculateScreenScaling()
    {
        m_ScreenSize = Engine.ScreenSize;
        (float width, float height) = (m_ScreenSize.X, m_ScreenSize.Y);
        if (width <= 0f || height <= 0f)
        {
            return;
        }

        float reference = m_ReferenceResolution.Y;
        m_ScreenScaler = new Vector2(width / height * (reference / width), reference / height);
    }

    protected override void HandleInitialization()
    {
        m_InputMgr = AppManager.Instance.Input;
        m_LastDevice = m_InputMgr.CurrentDevice;
        SetVisibility(m_LastDevice == EInputDevice.Mouse, false);
        SetDefaultCursor();
    }

    protected override void HandleUninitialization() => RestoreSystemCursor();

    protected override void OnDestroy() => RestoreSystemCursor();

    private static void RestoreSystemCursor()
    {
        if (Engine.IsRunning)
        {
            Engine.Display.IsCursorVisible = true;
        }
    }

    protected override void LateUpdate()
    {
        if (m_InputMgr == null)
        {
            return;
        }

        if (m_InputMgr.CurrentDevice != m_LastDevice)
        {
            m_LastDevice = m_InputMgr.CurrentDevice;
            SetVisibility(m_LastDevice == EInputDevice.Mouse, false);
        }

        if (Engine.ScreenSize != m_ScreenSize)
        {
            RecalculateScreenScaling();
        }

        if (m_IsImageVisible && m_PivotRT != null)
        {
            Vector2 pointer = Engine.Input.MousePosition;
            m_PivotRT.AnchoredPosition = new Vector2(
                (pointer.X - m_ScreenSize.X / 2f) * m_ScreenScaler.X, (pointer.Y - m_ScreenSize.Y / 2f) * m_ScreenScaler.Y);
        }
    }
}
