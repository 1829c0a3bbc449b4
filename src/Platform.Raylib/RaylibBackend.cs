using Raylib_cs;

namespace Tovrana.Platform.Raylib;

/// <summary>The backend with a real window.</summary>
public sealed class RaylibBackend : IBackend
{
    public const string TITLE = "TOVRANA";
    public static readonly Vector2Int DEFAULT_SIZE = new(1280, 720);
    public static readonly Vector2Int MINIMUM_SIZE = new(640, 360);

    private const string ICON = "Icon.png";

    private readonly RaylibWindow m_Window;
    private readonly DrawListRenderer m_Renderer;
    private readonly RaylibAudio m_Audio = new();
    private readonly FramePacer m_Pacer = new();
    private readonly RaylibInput m_Devices;
    private readonly Action m_Poll;
    private bool m_HasBegun;
    private Action<Screenshot>? m_Capture;

    public RaylibBackend()
    {
        JitWarmup.Start();
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        m_Window = new RaylibWindow(TITLE, DEFAULT_SIZE, MINIMUM_SIZE);
        X11Errors.Watch();
        m_Renderer = new DrawListRenderer();
        m_Devices = new RaylibInput(Input, m_Window);
        m_Poll = Poll;
    }

    /// <summary>When set, frames last this long in game time and run unpaced: for reproducible screenshots.</summary>
    public float? FixedFrameDuration { get; set; }

    public Vector2Int ScreenSize => m_Window.Size;

    public bool IsCloseRequested { get; private set; }

    /// <summary>Filled from the hardware; a smoke scenario may add scripted input to it.</summary>
    public InputQueue Input { get; } = new();

    public IAudioOutput Audio => m_Audio;

    public IDisplayDevice Display => m_Window;

    /// <summary>The operating system; a smoke run puts in one that records the links it is asked to open.</summary>
    public IHostSystem Host { get; init; } = new DesktopHost();

    /// <summary>Whether any picture is still being decoded or waits for its upload, such as a preloaded one.</summary>
    public bool IsLoadingTextures => m_Renderer.IsLoadingTextures;

    /// <summary>Whether the game's code is still being compiled ahead on background threads, as at the start.</summary>
    public bool IsWarmingUp => JitWarmup.IsRunning;

    /// <summary>Hands the next frame drawn to <paramref name="receive"/>.</summary>
    public void CaptureNextFrame(Action<Screenshot> receive) => m_Capture = receive;

    public float BeginFrame()
    {
        if (!m_HasBegun)
        {
            OpenWindow();
        }

        if (FixedFrameDuration == null)
        {
            m_Pacer.Wait(m_Window.FrameInterval, m_Poll);
        }

        float duration = m_Pacer.StartFrame();
        Poll();
        return FixedFrameDuration ?? Math.Min(duration, Clock.MaxDeltaTime);
    }

    public void Present()
    {
        m_Renderer.Draw(Engine.Rendering.BuildDrawList(), Engine.Rendering.TextureFiltering);

        // Not EndDrawing: it would also save a screenshot on F12, and poll input before its wait rather than after.
        m_Capture?.Invoke(Screenshot.OfScreen());
        m_Capture = null;
        Rl.SwapScreenBuffer();
    }

    public void Dispose()
    {
        m_Audio.Dispose();
        m_Renderer.Dispose();
        m_Window.Dispose();
    }

    private void Poll()
    {
        m_Devices.Poll();

        // Raylib forgets the close button at its next poll, and there are several in a frame.
        IsCloseRequested |= Rl.WindowShouldClose() || X11Errors.IsWindowLost;
    }

    private void OpenWindow()
    {
        m_HasBegun = true;
        if (Engine.Resources.Resolve(ICON) is { } icon)
        {
            m_Window.SetIcon(icon);
        }

        m_Window.Show();
    }
}
