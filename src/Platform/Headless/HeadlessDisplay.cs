/*
 * Keeps the monitor and window as plain values, so a caller can set up a screen and read back what
 * the display interface was asked for.
 */
namespace Tovrana.Platform;

/// <summary>A monitor and a window that exist only as numbers.</summary>
public sealed class HeadlessDisplay : IDisplayDevice
{
    private Rect? m_SafeArea;

    public Resolution Monitor { get; set; } = new(1920, 1080, new RefreshRate(60));

    public float Dpi { get; set; } = 96f;

    /// <summary>The whole screen until it is set.</summary>
    public Rect SafeArea
    {
        // Worked out on each read, so an unset area follows later changes of WindowSize.
        get => m_SafeArea ?? new Rect(Vector2.Zero, WindowSize);
        set => m_SafeArea = value;
    }

    public Vector2Int WindowSize { get; set; } = new(1280, 720);

    public FullScreenMode Mode { get; private set; } = FullScreenMode.Windowed;

    public int FrameRate { get; private set; }

    public bool IsVSyncOn { get; private set; }

    void IDisplayDevice.SetWindow(Vector2Int size, FullScreenMode mode)
    {
        Mode = mode;
        // Both of these modes ignore the requested size: 1280x720 in FullScreenWindow on the
        // default monitor gives 1920x1080.
        WindowSize = mode is FullScreenMode.FullScreenWindow or FullScreenMode.MaximizedWindow ? Monitor.Size : size;
    }

    void IDisplayDevice.SetPacing(int frameRate, bool isVSyncOn) => (FrameRate, IsVSyncOn) = (frameRate, isVSyncOn);

    public bool IsCursorVisible { get; private set; } = true;

    void IDisplayDevice.SetCursorVisible(bool visible) => IsCursorVisible = visible;
}
