using Tovrana.Authoring;

namespace Tovrana.Smoke;

/// <summary>The game from an empty data folder: straight into the first level, with nothing pressed.</summary>
internal sealed class FirstStart : Scenario
{
    protected override void Run()
    {
        GameSetup.Launch();
        for (int frame = 0; LevelManager.Current?.CurrentLevel == null && frame < 600; frame++)
        {
            Step();
        }

        Check(Engine.Scenes.ActiveScene == GrassnapConsts.SCENE_GAME, "a new player was not sent into the game");
        StepSeconds(2f);
        Capture("first-start-level");
    }
}
