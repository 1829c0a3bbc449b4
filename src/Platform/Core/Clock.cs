namespace Tovrana.Platform;

/// <summary>Game time, in seconds.</summary>
public static class Clock
{
    public const float FixedDeltaTime = 0.02f;

    /// <summary>A longer frame (a stall, a dragged window) counts as this long, so that nothing leaps ahead.</summary>
    public const float MaxDeltaTime = 0.1f;

    /// <summary>Absorbs rounding, so that twelve frames of 1/60 s do last 0.2 s.</summary>
    internal const double TOLERANCE = 1e-6;

    /// <summary>The frame's duration; <see cref="FixedDeltaTime"/> inside a fixed step.</summary>
    public static float DeltaTime { get; internal set; }

    /// <summary>Time since the engine started.</summary>
    public static float Time => (float)PreciseTime;

    public static long FrameCount { get; private set; }

    internal static double PreciseTime { get; private set; }

    internal static void Reset() => (DeltaTime, PreciseTime, FrameCount) = (0f, 0, 0);

    internal static void Advance(float duration)
    {
        DeltaTime = duration;
        PreciseTime += duration;
        FrameCount++;
    }
}
