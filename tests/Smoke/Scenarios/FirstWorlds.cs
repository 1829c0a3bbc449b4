using Tovrana.Authoring;

namespace Tovrana.Smoke;

/// <summary>
/// Shows the first main level and the last bonus level of each of the first four worlds, loaded through the flow so
/// that their tutorial panels show.
/// </summary>
internal sealed class FirstWorlds : Scenario
{
    private const int WORLDS = 4;

    protected override void Run()
    {
        GameSetup.Launch();
        Step(3);
        StepSeconds(1f);

        GameManager game = AppManager.Instance.Game!;
        LevelSelectData catalogue = game.LevelSelectData;
        foreach (WorldData world in catalogue.Worlds.Take(WORLDS))
        {
            foreach (LevelData level in new[] { world.FirstLevel, world.LastBonusLevel }.OfType<LevelData>())
            {
                game.Flow!.LoadLevel(level, false);
                StepSeconds(3f);
                Capture($"world-{catalogue.GetDisplayName(level)}");
            }
        }
    }
}
