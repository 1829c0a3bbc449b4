using Tovrana.Authoring;

namespace Tovrana.Smoke;

/// <summary>Shows the first main level and the first bonus level of the marsh, the mountains and the town, and the credits level.</summary>
internal sealed class LaterWorlds : Scenario
{
    protected override void Run()
    {
        GameSetup.Launch(GrassnapConsts.SCENE_GAME);
        Step(3);
        StepSeconds(1f);

        GameManager game = AppManager.Instance.Game!;
        LevelSelectData catalogue = game.LevelSelectData;
        IEnumerable<LevelData> levels = catalogue.Worlds.Skip(4)
            .SelectMany(world => new[] { world.FirstLevel, world.BonusLevels.FirstOrDefault() })
            .Append(catalogue.CreditsBonusWorld!.FirstLevel)
            .OfType<LevelData>();
        foreach (LevelData level in levels)
        {
            // Through the flow's own road, so that the level's tutorial panel is loaded and shows.
            game.Flow!.LoadLevel(level, forceTransition: false, animateTransitionSprites: false);
            StepSeconds(3f);
            Capture($"later-{catalogue.GetDisplayName(level)}");
        }
    }
}
