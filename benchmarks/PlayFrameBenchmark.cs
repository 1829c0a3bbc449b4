using BenchmarkDotNet.Attributes;

namespace Tovrana.Benchmarks;

/// <summary>
/// The frames that play a request of the first level's turn, from the first after it: each iteration makes the
/// request in its setup and measures its first <see cref="FRAMES"/> frames, all of which its queue still plays.
/// </summary>
[InvocationCount(FRAMES, 1)]
public class PlayFrameBenchmark : PlayBenchmark
{
    /// <summary>Frames of a step, or of a kick, that are still inside its queue at 60 frames a second.</summary>
    private const int FRAMES = 16;

    private string m_Measured = "";

    [IterationSetup(Target = nameof(StepFrame))]
    public void BeforeStepFrames()
    {
        Settle();
        Restart();
        Draw(EDirection.Right);
        m_Measured = nameof(StepFrame);
        StartCounting();
    }

    /// <summary>A frame of a drawn step's walk.</summary>
    [Benchmark]
    public void StepFrame() => Host.Step();

    [IterationSetup(Target = nameof(KickFrame))]
    public void BeforeKickFrames()
    {
        Settle();
        Restart();
        TakeTheBall();
        Turn.RequestKick();
        m_Measured = nameof(KickFrame);
        StartCounting();
    }

    /// <summary>A frame of the lob: the kicker's swing and the ball's flight.</summary>
    [Benchmark]
    public void KickFrame() => Host.Step();

    /// <summary>The rest of the queue plays in the next setup.</summary>
    [IterationCleanup]
    public void AfterFrames()
    {
        StopCounting(m_Measured, FRAMES);
        CheckStillPlaying("queue");
    }

    protected override void Prepare() => Enter(world => world.Levels[0]);
}
