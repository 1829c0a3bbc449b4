using Raylib_cs;

namespace Tovrana.Platform.Raylib;

/// <summary>The window: its size, its mode and its pace. It stays hidden until it knows how it is to open.</summary>
internal sealed class RaylibWindow : IDisplayDevice, IDisposable
{
    private const float MILLIMETRES_PER_INCH = 25.4f;

    /// <summary>
    /// With vertical sync the monitor sets the pace, and a cap at exactly its rate would miss refreshes.
    /// </summary>
    private const double VSYNC_HEADROOM = 1.02;

    private const double SETTLING_SECONDS = 1;

    private readonly Vector2Int m_MinimumSize;
    private FullScreenMode m_Mode = FullScreenMode.Windowed;
    private Resolution m_DesktopMode;
    private bool m_IsShown;
    private double m_SettledAt;
    private double m_FrameInterval;

    public RaylibWindow(string title, Vector2Int size, Vector2Int minimumSize)
    {
        // Without AlwaysRunWindow a minimized game blocks in Raylib, deaf to a request to quit.
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow);
        WindowOpener.Open(title, size);
        m_MinimumSize = minimumSize;
        Rl.SetWindowMinSize(minimumSize.X, minimumSize.Y);
        Rl.SetExitKey(KeyboardKey.Null);
    }

    /// <summary>Seconds from one frame to the next; a minimized game only ticks over.</summary>
    public double FrameInterval => Rl.IsWindowMinimized() ? Clock.MaxDeltaTime : m_FrameInterval;

    /// <summary>In the mouse's units. A minimized window, which may report no size, keeps the one it had.</summary>
    public Vector2Int Size => field = ReadSize() is { X: > 0, Y: > 0 } size ? size : field;

    /// <summary>True shortly after a change of size or mode, while the window still shifts under the mouse.</summary>
    public bool IsSettling => Rl.GetTime() < m_SettledAt;

    public Resolution Monitor => m_Mode == FullScreenMode.ExclusiveFullScreen ? m_DesktopMode : ReadMonitorMode();

    public float Dpi => Rl.GetMonitorPhysicalWidth(Rl.GetCurrentMonitor()) is > 0 and int millimetres
        ? Monitor.Width * MILLIMETRES_PER_INCH / millimetres
        : 0f;

    public Rect SafeArea => new(Vector2.Zero, Size);

    public void SetIcon(string file)
    {
        Raylib_cs.Image icon = Rl.LoadImage(file);
        if (Rl.IsImageValid(icon))
        {
            Rl.ImageFormat(ref icon, PixelFormat.UncompressedR8G8B8A8);
            Rl.SetWindowIcon(icon);
            Rl.UnloadImage(icon);
        }
        else
        {
            Log.Error($"The window icon {file} cannot be read, so the window goes without it.");
        }
    }

    public void Show()
    {
        if (!m_IsShown)
        {
            Rl.ClearWindowState(ConfigFlags.HiddenWindow);
            m_IsShown = true;
        }
    }

    public void SetWindow(Vector2Int size, FullScreenMode mode)
    {
        m_DesktopMode = Monitor;
        int monitor = Rl.GetCurrentMonitor();
        LeaveMode();

        size = new Vector2Int(Math.Max(size.X, m_MinimumSize.X), Math.Max(size.Y, m_MinimumSize.Y));
        Vector2 corner = Rl.GetMonitorPosition(monitor) + (Vector2)(m_DesktopMode.Size - size) / 2;
        Rl.SetWindowSize(size.X, size.Y);
        Rl.SetWindowPosition((int)corner.X, (int)corner.Y);
        Show();
        EnterMode(mode);
        m_SettledAt = Rl.GetTime() + SETTLING_SECONDS;
    }

    public void SetPacing(int frameRate, bool isVSyncOn)
    {
        bool isLedByMonitor = isVSyncOn && frameRate >= Monitor.RefreshRate.Value - 1;
        m_FrameInterval = 1 / (frameRate * (isLedByMonitor ? VSYNC_HEADROOM : 1));
        if (isVSyncOn)
        {
            Rl.SetWindowState(ConfigFlags.VSyncHint);
        }
        else
        {
            Rl.ClearWindowState(ConfigFlags.VSyncHint);
        }
    }

    public void SetCursorVisible(bool visible)
    {
        if (visible)
        {
            Rl.ShowCursor();
        }
        else
        {
            Rl.HideCursor();
        }
    }

    public void Dispose() => Rl.CloseWindow();

    /// <summary>
    /// Raylib's screen size is stale when a full screen came out at another size than was asked for; its render size
    /// is right, except on macOS, where that counts Retina pixels.
    /// </summary>
    private static Vector2Int ReadSize() => OperatingSystem.IsMacOS()
        ? new Vector2Int(Rl.GetScreenWidth(), Rl.GetScreenHeight())
        : new Vector2Int(Rl.GetRenderWidth(), Rl.GetRenderHeight());

    private static Resolution ReadMonitorMode()
    {
        int monitor = Rl.GetCurrentMonitor();
        int rate = Rl.GetMonitorRefreshRate(monitor);
        var mode = new Resolution(
            Rl.GetMonitorWidth(monitor), Rl.GetMonitorHeight(monitor), rate > 0 ? new RefreshRate(rate) : default);
        return mode.Width > 0 ? mode : mode with { Width = Rl.GetScreenWidth(), Height = Rl.GetScreenHeight() };
    }

    private static void LeaveMode()
    {
        if (Rl.IsWindowState(ConfigFlags.BorderlessWindowMode))
        {
            Rl.ToggleBorderlessWindowed();
        }
        else if (Rl.IsWindowFullscreen())
        {
            Rl.ToggleFullscreen();
        }

        if (Rl.IsWindowMaximized())
        {
            Rl.RestoreWindow();
        }
    }

    private void EnterMode(FullScreenMode mode)
    {
        m_Mode = mode;
        switch (mode)
        {
            case FullScreenMode.ExclusiveFullScreen:
                Rl.ToggleFullscreen();
                break;
            case FullScreenMode.FullScreenWindow:
                Rl.ToggleBorderlessWindowed();
                break;
            case FullScreenMode.MaximizedWindow:
                Rl.MaximizeWindow();
                break;
        }
    }
}
