using BenchmarkDotNet.Attributes;
using Tovrana.Authoring;

namespace Tovrana.Benchmarks;

/// <summary>The game scene with the largest level of the first world, which is the one with scenery.</summary>
public class BoardBenchmark : EngineBenchmark
{
    private GameFlow m_Flow = null!;
    private LevelData m_Level = null!;

    /// <summary>Builds the level; the frame that follows destroys the one it replaces.</summary>
    [Benchmark]
    public void BuildAndTearDown()
    {
        m_Flow.LoadLevelImmediately(m_Level);
        Host.Step();
    }

    [Benchmark]
    public void IdleFrame() => Host.Step();

    protected override void Prepare()
    {
        GameSetup.Launch(GrassnapConsts.SCENE_GAME);
        Host.Step(2);
        GameManager game = AppManager.Instance.Game!;
        WorldData world = game.LevelSelectData.Worlds[0];
        m_Level = world.Levels.Concat(world.BonusLevels).MaxBy(level => level.LevelSize.X * level.LevelSize.Y)!;
        m_Flow = game.Flow!;
        m_Flow.LoadLevelImmediately(m_Level);
    }
}
