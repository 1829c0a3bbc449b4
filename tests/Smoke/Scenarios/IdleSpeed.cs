using Tovrana.Authoring;

namespace Tovrana.Smoke;

/// <summary>Reports the frame rate of the first level left idle against that of an empty frame. It judges neither.</summary>
internal sealed class IdleSpeed : Scenario
{
    protected override void Run()
    {
        // Not while the code is compiled ahead on other cores, as it is at the start.
        while (Backend.IsWarmingUp)
        {
            Step();
        }

        double empty = MeasureFrameRate("Empty frame");
        GameSetup.Launch(GrassnapConsts.SCENE_GAME);

        // Until every atlas is on the graphics card, the later worlds' too, which start decoding once the level stands.
        StepSeconds(2f);
        while (Backend.IsLoadingTextures)
        {
            Step();
        }

        double idle = MeasureFrameRate("Idle level");
        Log.Info($"Idle level against an empty frame: {idle / empty:F2}");
    }
}
