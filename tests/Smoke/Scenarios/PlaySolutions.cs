using Tovrana.Authoring;
using Tovrana.Platform.Raylib;

namespace Tovrana.Smoke;

/// <summary>Plays the recorded solutions of three levels of the first world with the animated clock.</summary>
internal sealed class PlaySolutions : Scenario
{
    /// <summary>Long enough for the ball to be in flight after the kick's wait and the kicker's swing.</summary>
    private const float MID_KICK = 0.5f;

    protected override void Run()
    {
        GameSetup.Launch(GrassnapConsts.SCENE_GAME);
        Step(3);
        GameManager game = AppManager.Instance.Game!;
        WorldData meadow = game.LevelSelectData.Worlds[0];
        foreach (LevelData level in new[] { meadow.Levels[0], meadow.Levels[4], meadow.BonusLevels[0] })
        {
            game.Flow!.LoadLevelImmediately(level);
            StepSeconds(1.5f);
            using PlayScript script = new(game, resolveAtOnce: false);
            string name = game.LevelSelectData.GetDisplayName(level);
            foreach (PlayRequest request in PlayRequest.FromSolution(level.Solution))
            {
                script.Request(request);
                if (request.Type == EPlayRequest.Kick)
                {
                    StepSeconds(MID_KICK);
                    Capture($"kick-{name}");
                }

                while (script.IsBusy)
                {
                    Step();
                }
            }

            Check(script.IsWon, $"the solution of {name} did not score");
            Capture($"goal-{name}");
        }
    }
}
