using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Tovrana.Benchmarks;

// "--startup [rounds [game.dll ...]]" runs the start-up benchmark instead; it needs a display (see scripts/smoke).
// "--first-build [runs]" times the first build of a level in fresh processes.
switch (args)
{
    case ["--startup", ..]:
        return StartupBenchmark.Run(args is [_, string rounds, ..] ? int.Parse(rounds) : 9, args.Skip(2).ToArray());
    case ["--first-build", ..]:
        return FirstBuildBenchmark.Run(args is [_, string runs] ? int.Parse(runs) : 9);
    case [FirstBuildBenchmark.ONE_RUN]:
        return FirstBuildBenchmark.RunOnce();
}

// In process, so that the benchmarks find the checkout's content folder and need no build of their own.
IConfig config = DefaultConfig.Instance
    .AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance))
    .AddDiagnoser(MemoryDiagnoser.Default)
    .AddColumn(ThreadAllocatedColumn.Instance);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args, config);
return 0;
