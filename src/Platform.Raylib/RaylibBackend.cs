using System.Diagnostics;
using Raylib_cs;

namespace Tovrana.Platform.Raylib;

/// <summary>The backend with a real window.</summary>
public sealed class RaylibBackend : IBackend
{
    public const string TITLE = "TOVRANA";
    public static readonly Vector2Int DEFAULT_SIZE = new(1280, 720);
    public static readonly Vector2Int MINIMUM_SIZE = new(640, 360);

    private long m_FrameStart = Stopwatch.GetTimestamp();
    private Action<Screenshot>? m_Capture;

    public RaylibBackend()
    {
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow);
        Rl.InitWindow(DEFAULT_SIZE.X, DEFAULT_SIZE.Y, TITLE);
        if (!Rl.IsWindowReady())
        {
            throw new InvalidOperationException("The window cannot be opened: a display with OpenGL 3.3 is needed.");
        }

        Rl.SetWindowMinSize(MINIMUM_SIZE.X, MINIMUM_SIZE.Y);
        Rl.SetExitKey(KeyboardKey.Null);
    }

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>When set, frames last this long in game time and run unpaced: for reproducible screenshots.</summary>
    public float? FixedFrameDuration { get; set; }

    public Vector2Int ScreenSize => new(Rl.GetScreenWidth(), Rl.GetScreenHeight());

    public bool IsCloseRequested { get; private set; }

    /// <summary>Hands the next frame drawn to <paramref name="receive"/>.</summary>
    public void CaptureNextFrame(Action<Screenshot> receive) => m_Capture = receive;

    public float BeginFrame()
    {
        if (FixedFrameDuration == null)
        {
            WaitForNextFrame();
        }

        long now = Stopwatch.GetTimestamp();
        float duration = (float)Stopwatch.GetElapsedTime(m_FrameStart, now).TotalSeconds;
        m_FrameStart = now;

        Rl.PollInputEvents();
        IsCloseRequested |= Rl.WindowShouldClose();
        return FixedFrameDuration ?? Math.Min(duration, Clock.MaxDeltaTime);
    }

    public void Present()
    {
        Rl.BeginDrawing();
        Rl.ClearBackground(Raylib_cs.Color.Black);

        // Not EndDrawing: it would also save a screenshot on F12, and poll input before its wait rather than after.
        Rlgl.DrawRenderBatchActive();
        m_Capture?.Invoke(Screenshot.OfScreen());
        m_Capture = null;
        Rl.SwapScreenBuffer();
    }

    public void Dispose() => Rl.CloseWindow();

    private void WaitForNextFrame()
    {
        double remaining = 1.0 / TargetFrameRate - Stopwatch.GetElapsedTime(m_FrameStart).TotalSeconds;
        if (remaining > 0)
        {
            Rl.WaitTime(remaining);
        }
    }
}
