using BenchmarkDotNet.Attributes;
using Tovrana.Authoring;

namespace Tovrana.Benchmarks;

/// <summary>
/// The solver on the shipped level with the most positions, whole and in its parts: the packed snapshot that keys a
/// position, and each kind of request with the way back from it. States per second is the level's states (written
/// out in the setup) over the time of <see cref="Solve"/>.
/// </summary>
public class SolverBenchmark : EngineBenchmark
{
    private GameManager m_Game = null!;
    private PlayScript m_Script = null!;
    private readonly SnapshotKey m_Key = new();
    private readonly TurnData m_Snapshot = new();
    private PlayRequest m_Step;

    [Benchmark]
    public SolverResult Solve()
    {
        m_Script.Dispose();
        SolverResult result = new LevelSolver(m_Game).Solve();
        m_Script = new PlayScript(m_Game, resolveAtOnce: true);
        return result;
    }

    /// <summary>The position's key: the undo snapshot taken and packed.</summary>
    [Benchmark]
    public int SnapshotKey()
    {
        m_Game.Undo!.SaveData(m_Snapshot);
        m_Key.Pack(m_Snapshot);
        return m_Key.Bytes.Length;
    }

    /// <summary>A step and the undo that takes it back.</summary>
    [Benchmark]
    public void StepAndUndo()
    {
        m_Script.Request(m_Step);
        m_Script.Request(PlayRequest.Undo);
    }

    /// <summary>A dog switch and the switch back.</summary>
    [Benchmark]
    public void SwitchAndBack()
    {
        m_Script.Request(PlayRequest.Select(1));
        m_Script.Request(PlayRequest.Select(0));
    }

    /// <summary>A step that the turn refuses: off the grid or onto nothing it may enter.</summary>
    [Benchmark]
    public bool RefusedRequest() => m_Script.Request(PlayRequest.Step(EDirection.Up))
        | m_Script.Request(PlayRequest.Step(EDirection.Up));

    protected override void Prepare()
    {
        GameSetup.Launch();
        Host.Step(2);
        m_Game = AppManager.Instance.Game!;
        LevelData? most = null;
        int mostStates = -1;
        foreach ((WorldData _, LevelData level, bool _) in LevelFiles.Catalogue(m_Game.LevelSelectData))
        {
            m_Game.Flow!.LoadLevelImmediately(level);
            Host.Step();
            int states = new LevelSolver(m_Game).Solve().States;
            if (states > mostStates)
            {
                (most, mostStates) = (level, states);
            }
        }

        m_Game.Flow!.LoadLevelImmediately(most);
        Host.Step();
        Console.WriteLine($"// Solving {most!.Name}: {mostStates} states");
        m_Script = new PlayScript(m_Game, resolveAtOnce: true);
        m_Step = new[] { EDirection.Right, EDirection.Left, EDirection.Up, EDirection.Down }
            .Select(PlayRequest.Step)
            .First(step => m_Script.Request(step) && m_Script.Request(PlayRequest.Undo));
    }
}
