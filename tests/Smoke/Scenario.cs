using System.Diagnostics;
using Tovrana.Platform.Raylib;

namespace Tovrana.Smoke;

/// <summary>
/// A run in a real window with a fixed clock. It fails on an exception, a logged error or a blank frame.
/// </summary>
internal abstract class Scenario
{
    private const float FRAME_DURATION = 1f / 60f;

    private Engine m_Engine = null!;
    private string m_Folder = "";

    protected RaylibBackend Backend { get; private set; } = null!;

    /// <summary>Records the links a run asks to open, so that no browser starts.</summary>
    protected RecordingHost Host { get; } = new();

    public void Execute(string screenshotFolder)
    {
        m_Folder = Directory.CreateDirectory(screenshotFolder).FullName;
        DirectoryInfo data = Directory.CreateTempSubdirectory("tovrana-smoke-");
        using var log = new LogCapture();
        try
        {
            Backend = new RaylibBackend { FixedFrameDuration = FRAME_DURATION, Host = Host };
            using (m_Engine = new Engine(Backend, new EngineOptions { DataFolder = data.FullName }))
            {
                Run();
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }

        Check(log.Errors.Count == 0, "errors were logged");
    }

    protected static void Check(bool condition, string complaint)
    {
        if (!condition)
        {
            throw new InvalidOperationException(complaint);
        }
    }

    protected abstract void Run();

    /// <summary>Runs xdotool with the arguments, which send X events to the window as a player's devices would.</summary>
    protected static void Xdotool(string command)
    {
        using var xdotool = Process.Start("xdotool", command.Split(' '));
        xdotool.WaitForExit();
        Check(xdotool.ExitCode == 0, $"xdotool {command} failed");
    }

    protected void Step(int frames = 1) => m_Engine.Step(frames);

    protected void StepSeconds(float seconds) => Step(MathEx.RoundToInt(seconds / FRAME_DURATION));

    /// <summary>Logs the frame rate and the bytes allocated a frame over 60 frames, after 30 to settle.</summary>
    protected double MeasureFrameRate(string name)
    {
        const int FRAMES = 60;
        Step(30);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        Step(FRAMES);
        double rate = FRAMES / Stopwatch.GetElapsedTime(start).TotalSeconds;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Log.Info($"{name}: {rate:F0} frames a second, {allocated / FRAMES} bytes allocated a frame");
        return rate;
    }

    /// <summary>Runs one frame and saves it as <paramref name="name"/>.png.</summary>
    protected Screenshot Capture(string name)
    {
        Screenshot screenshot = null!;
        Backend.CaptureNextFrame(frame => screenshot = frame);
        Step();
        screenshot.SavePng(Path.Combine(m_Folder, name + ".png"));
        Check(!screenshot.IsUniform, $"{name} is one flat colour");
        return screenshot;
    }
}
