using Tovrana.Tests;

namespace Tovrana.Smoke;

/// <summary>Reports the frame rate of the crowd against that of an empty frame. It judges neither.</summary>
internal sealed class DrawSpeed : Scenario
{
    protected override void Run()
    {
        MeasureFrameRate("Empty frame");
        Crowd.Build();
        MeasureFrameRate("Crowd");
        Capture("crowd");

        Engine.Display.QualityLevel = 0;
        MeasureFrameRate("Crowd at the lowest quality");
    }
}
