using BenchmarkDotNet.Attributes;

namespace Tovrana.Benchmarks;

/// <summary>The largest level of the first world waiting in its turn.</summary>
public class PlayIdleBenchmark : PlayBenchmark
{
    /// <summary>One frame of the turn with nothing asked for: the idle animations and the marker run.</summary>
    [Benchmark]
    public void IdleTurnFrame() => Host.Step();

    protected override void Prepare() =>
        Enter(world => world.Levels.Concat(world.BonusLevels).MaxBy(level => level.LevelSize.X * level.LevelSize.Y)!);
}
