using System.Diagnostics;

namespace Tovrana.Platform.Raylib;

/// <summary>Holds frames to a rate by sleeping.</summary>
internal sealed class FramePacer
{
    private const double POLL_INTERVAL = 0.004;

    private readonly Stopwatch m_Watch = Stopwatch.StartNew();
    private double m_Due;
    private double m_FrameStart;

    private double Now => m_Watch.Elapsed.TotalSeconds;

    /// <summary>Sleeps until the next frame is due, calling <paramref name="poll"/> every few milliseconds.</summary>
    public void Wait(double interval, Action poll)
    {
        // From when the last frame was due, so that oversleeping does not add up; a stall is not made up for.
        m_Due = Math.Max(m_Due + interval, Now);
        for (double left = m_Due - Now; left > 0; left = m_Due - Now)
        {
            poll();
            Thread.Sleep((int)Math.Ceiling(Math.Min(left, POLL_INTERVAL) * 1000));
        }
    }

    /// <summary>Starts a frame and returns the seconds since the last one started.</summary>
    public float StartFrame()
    {
        double previous = m_FrameStart;
        m_FrameStart = Now;
        return (float)(m_FrameStart - previous);
    }
}
