using System.Diagnostics;

namespace Tovrana.Benchmarks;

/// <summary>
/// Times the shipped game from its process start to its first drawn frame of a level, against a bare Raylib-cs
/// window program to its first frame. The two take turns, so that a busy machine slows both alike. The game is timed
/// twice a round: as on a fresh machine, and started again on a data folder that a start has used (its settings and
/// the profile of what was compiled, which the next start compiles ahead). Several builds of the game take their turns
/// in the same rounds, against the same bare windows. Needs a display.
/// </summary>
internal static class StartupBenchmark
{
    private const string FIRST_FRAME = "first frame drawn";

    /// <param name="games">
    /// Builds of the game, such as a published one or an older one, each timed in every round; by default the Release
    /// build.
    /// </param>
    public static int Run(int rounds, string[] games)
    {
        string root = FindCheckout();
        string bare = Path.Combine(root, "benchmarks/BareWindow/bin/Release/net10.0/BareWindow.dll");
        games = games.Length > 0 ? games : [Path.Combine(root, "src/Desktop/bin/Release/net10.0/tovrana.dll")];
        games = [.. games.Select(Path.GetFullPath)];
        foreach (string program in (string[])[bare, .. games])
        {
            if (!File.Exists(program))
            {
                Console.Error.WriteLine($"{program} is missing: build the solution in Release first.");
                return 1;
            }
        }

        // One untimed turn each fills the disk cache, and leaves each build its used data folder.
        DirectoryInfo[] used = [.. games.Select(_ => Directory.CreateTempSubdirectory("tovrana-start-"))];
        try
        {
            TimeToFirstFrame(bare);
            for (int g = 0; g < games.Length; g++)
            {
                TimeToFirstFrame(games[g], used[g]);
            }

            List<double> bareTimes = [];
            List<double>[] gameTimes = [.. games.Select(_ => new List<double>())];
            List<double>[] againTimes = [.. games.Select(_ => new List<double>())];
            for (int i = 0; i < rounds; i++)
            {
                bareTimes.Add(TimeToFirstFrame(bare));
                Console.Write($"round {i + 1}: bare window {bareTimes[i]:F0} ms");
                for (int g = 0; g < games.Length; g++)
                {
                    gameTimes[g].Add(TimeToFirstFrame(games[g]));
                    againTimes[g].Add(TimeToFirstFrame(games[g], used[g]));
                    Console.Write($"; {Name(g)}{gameTimes[g][i]:F0} ms ({gameTimes[g][i] / bareTimes[i]:F2} x), "
                        + $"started again {againTimes[g][i]:F0} ms ({againTimes[g][i] / bareTimes[i]:F2} x)");
                }

                Console.WriteLine();
            }

            for (int g = 0; g < games.Length; g++)
            {
                Console.WriteLine($"median of {rounds}: bare window {Median(bareTimes):F0} ms, {Name(g)}"
                    + $"{Median(gameTimes[g]):F0} ms, {Ratio(gameTimes[g])}; started again "
                    + $"{Median(againTimes[g]):F0} ms, {Ratio(againTimes[g])}");
            }

            return 0;

            string Name(int game) => games.Length == 1 ? "game " : $"{games[game]}: ";

            string Ratio(List<double> times)
            {
                List<double> ratios = [.. times.Select((time, i) => time / bareTimes[i])];
                return $"ratio {Median(ratios):F2} x (range {ratios.Min():F2}-{ratios.Max():F2})";
            }
        }
        finally
        {
            foreach (DirectoryInfo folder in used)
            {
                folder.Delete(recursive: true);
            }
        }
    }

    /// <summary>Milliseconds from starting the program to its line that the first frame is drawn.</summary>
    /// <param name="used">The data folder to start on; by default a fresh one.</param>
    private static double TimeToFirstFrame(string program, DirectoryInfo? used = null)
    {
        DirectoryInfo home = used ?? Directory.CreateTempSubdirectory("tovrana-start-");
        try
        {
            var start = new ProcessStartInfo("dotnet", [program])
            {
                RedirectStandardOutput = true,
                WorkingDirectory = home.FullName,
            };

            // Nothing of the machine's own settings or saves is read.
            start.Environment["XDG_DATA_HOME"] = home.FullName;
            start.Environment["TOVRANA_START_PROBE"] = "1";
            Stopwatch clock = Stopwatch.StartNew();
            using Process process = Process.Start(start)!;
            double? elapsed = null;
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (elapsed == null && line == FIRST_FRAME)
                {
                    elapsed = clock.Elapsed.TotalMilliseconds;
                }
            }

            process.WaitForExit();
            return elapsed ?? throw new InvalidOperationException($"{program} ended without drawing a frame.");
        }
        finally
        {
            if (used == null)
            {
                home.Delete(recursive: true);
            }
        }
    }

    private static double Median(List<double> values)
    {
        List<double> sorted = [.. values.Order()];
        int middle = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }

    private static string FindCheckout()
    {
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Tovrana.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new InvalidOperationException("The benchmark runs from inside the checkout.");
    }
}
