using BenchmarkDotNet.Attributes;

namespace Tovrana.Benchmarks;

/// <summary>
/// One request of the first level's turn alone, measured once an iteration: everything it makes before its first
/// frame (the queue, the snapshot, the sub-state's change). The setup puts the level's start back.
/// </summary>
[InvocationCount(1, 1)]
public class PlayRequestBenchmark : PlayBenchmark
{
    private string m_Measured = "";

    [IterationSetup(Target = nameof(StepRequest))]
    public void BeforeStep()
    {
        Restart();
        m_Measured = nameof(StepRequest);
        StartCounting();
    }

    /// <summary>A step right from the dog, onto the grass.</summary>
    [Benchmark]
    public void StepRequest() => Draw(EDirection.Right);

    [IterationSetup(Target = nameof(KickRequest))]
    public void BeforeKick()
    {
        Restart();
        TakeTheBall();
        m_Measured = nameof(KickRequest);
        StartCounting();
    }

    /// <summary>The lob from the ball's tile onto the grass two tiles on.</summary>
    [Benchmark]
    public void KickRequest() => Turn.RequestKick();

    [IterationCleanup]
    public void AfterRequest()
    {
        StopCounting(m_Measured, 1);
        Settle();
    }

    protected override void Prepare() => Enter(world => world.Levels[0]);
}
