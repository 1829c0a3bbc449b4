using Tovrana.Authoring;

namespace Tovrana.Tests.Catalogue;

/// <summary>
/// The worlds teach one thing at a time: walking the main levels in play order, a level brings at most one breed or
/// enemy kind not met before, and shows a tutorial panel when it does; a bonus level needs nothing its world's main
/// levels and the worlds before have not brought, and is no shorter than the world's median main level.
/// </summary>
public sealed class TeachingOrderTests : EngineTest
{
    private readonly LevelSelectData m_Catalogue;

    public TeachingOrderTests()
    {
        GameSetup.Register();
        m_Catalogue = AssetDatabase.Current.Get<LevelSelectData>(LevelSelectData.ASSET_NAME);
    }

    [Fact]
    public void EachMainLevelBringsAtMostOneNewThingAndPointsAtIt()
    {
        HashSet<string> met = [];
        List<string> faults = [];
        foreach (WorldData world in m_Catalogue.Worlds)
        {
            foreach (LevelData level in world.Levels)
            {
                string[] fresh = [.. Things(level).Where(thing => !met.Contains(thing))];
                if (fresh.Length > 1)
                {
                    faults.Add($"{level.Name} brings {string.Join(" and ", fresh)} at once");
                }
                else if (fresh.Length == 1 && level.TutorialPanels.Count == 0)
                {
                    faults.Add($"{level.Name} brings {fresh[0]} without a tutorial panel");
                }

                met.UnionWith(fresh);
            }

            foreach (LevelData bonus in world.BonusLevels)
            {
                faults.AddRange(Things(bonus).Where(thing => !met.Contains(thing))
                    .Select(thing => $"{bonus.Name} needs {thing} before the main levels bring it"));
            }
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void BonusLevelsAreAtLeastAsLongAsTheMedianMainLevel() => Assert.All(m_Catalogue.Worlds, world =>
    {
        int[] main = [.. world.Levels.Select(Requests).Order()];
        double median = main.Length == 0 ? 0 : (main[(main.Length - 1) / 2] + main[main.Length / 2]) / 2.0;
        Assert.All(world.BonusLevels, bonus => Assert.True(
            Requests(bonus) >= median, $"{bonus.Name}: {Requests(bonus)} requests, the main levels' median {median}"));
    });

    /// <summary>The requests of a level's recorded solution: each switch of dog, step and kick.</summary>
    private static int Requests(LevelData level)
    {
        int dog = 0;
        int requests = 0;
        foreach (SolutionTurn turn in level.Solution)
        {
            requests += (turn.Dog != dog ? 1 : 0) + turn.Steps.Count + (turn.Kick ? 1 : 0);
            dog = turn.Dog;
        }

        return requests;
    }

    /// <summary>The breeds and enemy kinds a level holds.</summary>
    private static IEnumerable<string> Things(LevelData level) =>
        level.PlayerUnits.Select(dog => dog.DogType.ToString())
            .Concat(level.EnemyUnits.Select(enemy => enemy.Type.ToString()))
            .Distinct();
}
