using BenchmarkDotNet.Attributes;

namespace Tovrana.Benchmarks;

/// <summary>The largest level of the first world waiting in its turn, ten seconds of its frames an iteration.</summary>
[InvocationCount(FRAMES)]
public class PlayIdleBenchmark : PlayBenchmark
{
    private const int FRAMES = 600;

    [IterationSetup]
    public void BeforeFrames() => StartCounting();

    [IterationCleanup]
    public void AfterFrames() => StopCounting(nameof(IdleTurnFrame), FRAMES);

    /// <summary>One frame of the turn with nothing asked for: the idle animations and the marker run.</summary>
    [Benchmark]
    public void IdleTurnFrame() => Host.Step();

    protected override void Prepare() =>
        Enter(world => world.Levels.Concat(world.BonusLevels).MaxBy(level => level.LevelSize.X * level.LevelSize.Y)!);
}
