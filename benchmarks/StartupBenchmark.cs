using System.Diagnostics;

namespace Tovrana.Benchmarks;

/// <summary>
/// Times the shipped game from its process start to its first drawn frame of a level, against a bare Raylib-cs
/// window program to its first frame. The two take turns, so that a busy machine slows both alike. Needs a display.
/// </summary>
internal static class StartupBenchmark
{
    private const string FIRST_FRAME = "first frame drawn";

    /// <param name="game">Another build of the game, such as a published one; by default the Release build.</param>
    public static int Run(int rounds, string? game)
    {
        string root = FindCheckout();
        string bare = Path.Combine(root, "benchmarks/BareWindow/bin/Release/net10.0/BareWindow.dll");
        game = Path.GetFullPath(game ?? Path.Combine(root, "src/Desktop/bin/Release/net10.0/tovrana.dll"));
        foreach (string program in (string[])[bare, game])
        {
            if (!File.Exists(program))
            {
                Console.Error.WriteLine($"{program} is missing: build the solution in Release first.");
                return 1;
            }
        }

        // One untimed turn each fills the disk cache.
        TimeToFirstFrame(bare);
        TimeToFirstFrame(game);
        List<double> bareTimes = [];
        List<double> gameTimes = [];
        List<double> ratios = [];
        for (int i = 0; i < rounds; i++)
        {
            double bareTime = TimeToFirstFrame(bare);
            double gameTime = TimeToFirstFrame(game);
            bareTimes.Add(bareTime);
            gameTimes.Add(gameTime);
            ratios.Add(gameTime / bareTime);
            Console.WriteLine($"round {i + 1}: bare window {bareTime:F0} ms, game {gameTime:F0} ms, "
                + $"{gameTime / bareTime:F2} x");
        }

        Console.WriteLine($"median of {rounds}: bare window {Median(bareTimes):F0} ms, "
            + $"game {Median(gameTimes):F0} ms, ratio {Median(ratios):F2} x (range {ratios.Min():F2}-{ratios.Max():F2})");
        return 0;
    }

    /// <summary>Milliseconds from starting the program to its line that the first frame is drawn.</summary>
    private static double TimeToFirstFrame(string program)
    {
        DirectoryInfo home = Directory.CreateTempSubdirectory("tovrana-start-");
        try
        {
            var start = new ProcessStartInfo("dotnet", [program])
            {
                RedirectStandardOutput = true,
                WorkingDirectory = home.FullName,
            };

            // Each run starts as on a fresh machine, with no settings or saves.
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
            home.Delete(recursive: true);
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
