/*
 * Times the building of the draw list alone, then a whole frame, over the scene Crowd builds.
 */
using BenchmarkDotNet.Attributes;
using Tovrana.Tests;

namespace Tovrana.Benchmarks;

public class DrawListBenchmark : EngineBenchmark
{
    [Benchmark]
    public DrawList SortAndBuild() => Engine.Rendering.BuildDrawList();

    [Benchmark]
    public void WholeFrameInMotion() => Host.Step();

    protected override void Prepare() => Crowd.Build();
}
