using Tovrana.Authoring;

namespace Tovrana.Smoke;

/// <summary>Drops the curtain over a level: half-way, covering the screen, and on its way out below it.</summary>
internal sealed class Curtain : Scenario
{
    protected override void Run()
    {
        GameSetup.Launch(GrassnapConsts.SCENE_GAME);
        Step(3);
        UITransitionPanel curtain = AppManager.Instance.Game!.UI!.TransitionPanel!;

        curtain.PlayOutroAnimation();
        StepSeconds(UITransitionPanel.ANIMATION_DURATION / 4f);
        Capture("curtain-half-closed");
        StepSeconds(UITransitionPanel.ANIMATION_DURATION);
        Check(!curtain.IsOutroAnimating, "the cover did not end");
        Capture("curtain-covered");

        curtain.PlayIntroAnimation();
        StepSeconds(UITransitionPanel.ANIMATION_DURATION / 3f);
        Capture("curtain-opening");
    }
}
