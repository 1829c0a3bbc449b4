using System.Diagnostics;
using Tovrana.Tests;

namespace Tovrana.Smoke;

/// <summary>Reports the frame rate of the crowd against that of an empty frame. It judges neither.</summary>
internal sealed class DrawSpeed : Scenario
{
    private const int FRAMES = 60;

    protected override void Run()
    {
        Measure("Empty frame");
        Crowd.Build();
        Measure("Crowd");
        Capture("crowd");

        Engine.Display.QualityLevel = 0;
        Measure("Crowd at the lowest quality");
    }

    private void Measure(string name)
    {
        Step(30);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        Step(FRAMES);
        double rate = FRAMES / Stopwatch.GetElapsedTime(start).TotalSeconds;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Log.Info($"{name}: {rate:F0} frames a second, {allocated / FRAMES} bytes allocated a frame");
    }
}
