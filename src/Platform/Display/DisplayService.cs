namespace Tovrana.Platform;

/// <summary>The window's size and mode, the frame rate and the quality level.</summary>
public sealed class DisplayService
{
    /// <summary>The target frame rate that means "as fast as the monitor refreshes".</summary>
    public const int DEFAULT_FRAME_RATE = -1;

    public const int HIGHEST_QUALITY = 2;

    private const int FALLBACK_FRAME_RATE = 60;
    private const string FILE_NAME = "Window";
    private const string WIDTH = "width";
    private const string HEIGHT = "height";
    private const string MODE = "mode";

    private static readonly Vector2Int[] s_CommonSizes =
    [
        new(960, 540), new(1024, 768), new(1280, 720), new(1280, 800), new(1366, 768), new(1440, 900), new(1600, 900),
        new(1680, 1050), new(1920, 1080), new(1920, 1200), new(2560, 1080), new(2560, 1440), new(2560, 1600),
        new(3440, 1440), new(3840, 2160), new(5120, 2880),
    ];

    private readonly IBackend m_Backend;
    private readonly SaveFile m_LastWindow;
    private readonly string m_LastWindowPath;
    private Vector2Int? m_ChosenSize;
    private FullScreenMode m_Mode = FullScreenMode.Windowed;

    internal DisplayService(IBackend backend, SaveStore saves)
    {
        m_Backend = backend;
        m_LastWindow = saves.OpenOrRecover(FILE_NAME);
        m_LastWindowPath = saves.PathOf(FILE_NAME);
        RestoreWindow();
        ApplyPacing();
    }

    /// <summary>Whether the system's mouse pointer shows over the window; a game that draws its own hides it.</summary>
    public bool IsCursorVisible
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                m_Backend.Display.SetCursorVisible(value);
            }
        }
    } = true;

    /// <summary>The drawing area's width in pixels.</summary>
    public int Width => m_Backend.ScreenSize.X;

    /// <summary>The drawing area's height in pixels.</summary>
    public int Height => m_Backend.ScreenSize.Y;

    /// <inheritdoc cref="IDisplayDevice.Dpi"/>
    public float Dpi => m_Backend.Display.Dpi;

    /// <inheritdoc cref="IDisplayDevice.SafeArea"/>
    public Rect SafeArea => m_Backend.Display.SafeArea;

    /// <summary>The monitor's desktop mode.</summary>
    public Resolution CurrentResolution => m_Backend.Display.Monitor;

    /// <summary>The common sizes that fit the monitor, smallest first, and last the monitor's own.</summary>
    public IReadOnlyList<Resolution> Resolutions
    {
        get
        {
            Resolution monitor = CurrentResolution;
            return
            [
                .. s_CommonSizes.Where(size => size.X <= monitor.Width && size.Y <= monitor.Height)
                    .Select(size => monitor with { Width = size.X, Height = size.Y })
                    .Append(monitor)
                    .Distinct(),
            ];
        }
    }

    public FullScreenMode FullScreenMode
    {
        get => m_Mode;
        set
        {
            if (value != m_Mode)
            {
                Vector2Int size = m_ChosenSize ?? m_Backend.ScreenSize;
                SetResolution(size.X, size.Y, value);
            }
        }
    }

    /// <summary>Frames a second; anything below 1 means <see cref="DEFAULT_FRAME_RATE"/>.</summary>
    public int TargetFrameRate
    {
        get;
        set
        {
            field = value;
            ApplyPacing();
        }
    } = DEFAULT_FRAME_RATE;

    /// <summary>Above 0, showing a frame waits for the monitor.</summary>
    public int VSyncCount
    {
        get;
        set
        {
            field = value;
            ApplyPacing();
        }
    }

    /// <summary>The rate that frames are really held to. There always is one.</summary>
    public int FrameRateLimit => TargetFrameRate > 0 ? TargetFrameRate : MonitorFrameRate;

    /// <summary>From 0 to <see cref="HIGHEST_QUALITY"/>; the renderer picks its texture filtering by it.</summary>
    public int QualityLevel
    {
        get;
        set => field = Math.Clamp(value, 0, HIGHEST_QUALITY);
    } = HIGHEST_QUALITY;

    private int MonitorFrameRate =>
        (int)Math.Round(CurrentResolution.RefreshRate.Value) is > 0 and var rate ? rate : FALLBACK_FRAME_RATE;

    /// <summary>Changes the window, which then also opens that way the next time the game starts.</summary>
    public void SetResolution(int width, int height, FullScreenMode mode)
    {
        if (!TryApply(width, height, mode))
        {
            Log.Error($"The window cannot be set to {width}x{height} in mode {mode}.");
            return;
        }

        m_LastWindow.Save(WIDTH, width);
        m_LastWindow.Save(HEIGHT, height);
        m_LastWindow.Save(MODE, mode);
        ApplyPacing();
    }

    private void RestoreWindow()
    {
        (int width, int height) = (m_LastWindow.Load(WIDTH, 0), m_LastWindow.Load(HEIGHT, 0));
        FullScreenMode mode = m_LastWindow.Load(MODE, m_Mode);
        if (!TryApply(width, height, mode) && !m_LastWindow.IsEmpty)
        {
            Log.Warning($"{m_LastWindowPath}: {width}x{height} in mode {mode} is no window, so the default one opens.");
        }
    }

    private bool TryApply(int width, int height, FullScreenMode mode)
    {
        if (width <= 0 || height <= 0 || !Enum.IsDefined(mode))
        {
            return false;
        }

        // The size may have been chosen on a bigger monitor.
        Resolution monitor = CurrentResolution;
        m_ChosenSize = new Vector2Int(Math.Min(width, monitor.Width), Math.Min(height, monitor.Height));
        m_Mode = mode;
        m_Backend.Display.SetWindow(m_ChosenSize.Value, mode);
        return true;
    }

    private void ApplyPacing() => m_Backend.Display.SetPacing(FrameRateLimit, VSyncCount > 0);
}
