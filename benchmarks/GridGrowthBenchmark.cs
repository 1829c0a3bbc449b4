using BenchmarkDotNet.Attributes;
using Tovrana.Authoring;

namespace Tovrana.Benchmarks;

/// <summary>The cost of a level as its field grows: 40 x 40 has 16 times the tiles of 10 x 10.</summary>
public class GridGrowthBenchmark : EngineBenchmark
{
    private GameFlow m_Flow = null!;
    private LevelData m_Level = null!;

    [Params(10, 40)]
    public int Size { get; set; }

    /// <summary>Builds the field; the frame that follows destroys the one it replaces.</summary>
    [Benchmark]
    public void BuildAndTearDown()
    {
        m_Flow.LoadLevelImmediately(m_Level);
        Host.Step();
    }

    protected override void Prepare()
    {
        GameSetup.Launch(GrassnapConsts.SCENE_GAME);
        Host.Step(2);
        m_Flow = AppManager.Instance.Game!.Flow!;
        m_Level = new LevelData
        {
            Name = "Grid",
            m_LevelSize = new Vector2Int(Size, Size),
            m_PlayerUnits = [new UnitData(0, 0, EUnitType.Player)],
            m_SpawnBallOnFirstPlayerUnit = true,
        };
        m_Flow.LoadLevelImmediately(m_Level);
    }
}
