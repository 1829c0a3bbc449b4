using Tovrana.Authoring;
using Tovrana.Platform.Raylib;

namespace Tovrana.Smoke;

/// <summary>Launches the game, sees it idle, and shows every level of the first world and one of each other.</summary>
internal sealed class Levels : Scenario
{
    protected override void Run()
    {
        GameSetup.Launch(GrassnapConsts.SCENE_GAME);
        Step(3);

        // The scene's start walks the dogs on and opens the curtain; idling begins after that.
        StepSeconds(1f);
        Screenshot before = Capture("idle-before");
        StepSeconds(IdleManager.FRAME_SNAP);
        Check(!before.Pixels.SequenceEqual(Capture("idle-after").Pixels), "nothing moved while idling");

        GameManager game = AppManager.Instance.Game!;
        LevelSelectData catalogue = game.LevelSelectData;
        WorldData first = catalogue.Worlds[0];
        IEnumerable<LevelData> others =
            catalogue.Worlds.Skip(1).Append(catalogue.CreditsBonusWorld!).Select(world => world.FirstLevel!);
        foreach (LevelData level in first.Levels.Concat(first.BonusLevels).Concat(others))
        {
            game.Flow!.LoadLevelImmediately(level);
            Capture($"level-{catalogue.GetDisplayName(level)}");
        }
    }
}
