/*
 * Run starts this assembly again as a child for each run, and the child's RunOnce prints one line
 * of four figures, which Run reduces to medians. The order inside RunOnce matters: a build of the
 * largest level ahead of the first timed one would warm the code that it is meant to find cold.
 */
using System.Diagnostics;
using Tovrana.Authoring;

namespace Tovrana.Benchmarks;

/// <summary>
/// The first build of a level in a fresh process, cold code and templates included, against the warm figure. Each
/// run is a process of its own.
/// </summary>
internal static class FirstBuildBenchmark
{
    /// <summary>
    /// Program matches this as the sole argument and calls RunOnce, which is what makes a process
    /// the child.
    /// </summary>
    public const string ONE_RUN = "--first-build-once";

    private const int WARM_BUILDS = 20;

    public static int Run(int runs)
    {
        List<(double Launch, double First, double Warm, double Allocated)> results = [];
        for (int i = 0; i < runs; i++)
        {
            var start = new ProcessStartInfo("dotnet", [typeof(FirstBuildBenchmark).Assembly.Location, ONE_RUN])
            {
                RedirectStandardOutput = true,
            };
            using Process process = Process.Start(start)!;
            // The output is read to its end before the wait, since a child blocked on a full pipe
            // would never exit. The figures are taken by position, so text printed ahead of them
            // would break the parse.
            string[] figures = process.StandardOutput.ReadToEnd().Trim().Split(' ');
            process.WaitForExit();
            results.Add((double.Parse(figures[0]), double.Parse(figures[1]), double.Parse(figures[2]),
                double.Parse(figures[3])));
        }

        Console.WriteLine($"median of {runs} processes: the scene with the first level {Median(r => r.Launch):F1} ms, "
            + $"the largest level first built {Median(r => r.First):F1} ms, then warm {Median(r => r.Warm):F2} ms "
            + $"and {Median(r => r.Allocated) / 1024:F0} KB");
        return 0;

        // Each figure is sorted on its own, so the four medians may come from different runs. An
        // even count takes the upper middle: of 4 runs, index 2, the third smallest.
        double Median(Func<(double Launch, double First, double Warm, double Allocated), double> figure) =>
            results.Select(figure).Order().ElementAt(results.Count / 2);
    }

    /// <summary>Prints the milliseconds of the three builds, the warm one averaged, and the bytes it allocated.</summary>
    public static int RunOnce()
    {
        DirectoryInfo data = Directory.CreateTempSubdirectory("tovrana-bench-");
        try
        {
            // As the game's window does from its first moment.
            JitWarmup.Start();
            using var host = new Engine(new HeadlessBackend(), new EngineOptions { DataFolder = data.FullName });
            GameSetup.Launch(GrassnapConsts.SCENE_GAME);
            // This frame stays outside the launch figure, which times the next one alone.
            host.Step();
            double launch = Time(host.Step);
            GameManager game = AppManager.Instance.Game!;
            WorldData world = game.LevelSelectData.Worlds[0];
            LevelData largest =
                world.Levels.Concat(world.BonusLevels).MaxBy(level => level.LevelSize.X * level.LevelSize.Y)!;
            double first = Time(() => BuildAndTearDown(host, game.Flow!, largest));
            // Untimed builds let tiered compilation replace cold code before the warm figure is
            // taken.
            for (int i = 0; i < 50; i++)
            {
                BuildAndTearDown(host, game.Flow!, largest);
            }

            // Counts this thread's allocations only.
            long before = GC.GetAllocatedBytesForCurrentThread();
            double warm = Time(() =>
            {
                for (int i = 0; i < WARM_BUILDS; i++)
                {
                    BuildAndTearDown(host, game.Flow!, largest);
                }
            }) / WARM_BUILDS;
            long allocated = (GC.GetAllocatedBytesForCurrentThread() - before) / WARM_BUILDS;
            // The order must match the one Run parses; R keeps each double exact through the text.
            Console.WriteLine($"{launch:R} {first:R} {warm:R} {allocated}");
            return 0;
        }
        finally
        {
            // The host is disposed on leaving the try block, before its data folder goes.
            data.Delete(recursive: true);
        }
    }

    private static void BuildAndTearDown(Engine host, GameFlow flow, LevelData level)
    {
        flow.LoadLevelImmediately(level);
        // The step is part of the timed work, as it destroys the level that was replaced.
        host.Step();
    }

    private static double Time(Action work)
    {
        Stopwatch clock = Stopwatch.StartNew();
        work();
        return clock.Elapsed.TotalMilliseconds;
    }
}
