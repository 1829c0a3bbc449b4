/*
 * Carries out one command on a game that is already running. Run resolves the names into targets,
 * then either hands them to the lint checks or searches them one after another, printing a line
 * for each and, if asked, writing solutions and a table. All searches share the one game and
 * engine, so each begins by loading its level afresh. Exit code 2 stands for a command that could
 * not be carried out, 1 for unsolved levels or faults found.
 */
namespace Tovrana.Tools;

/// <summary>Finds the levels the command names, solves each on the running engine and prints what it found.</summary>
internal sealed class SolveRun(Options options, Engine engine)
{
    /// <summary>
    /// Read when the object is constructed, so the game must have been launched and stepped until
    /// its scene is loaded before that.
    /// </summary>
    private readonly GameManager m_Game = AppManager.Instance.Game
        ?? throw new InvalidOperationException("The game scene did not load");

    /// <summary>Solves every level named; the process's exit code.</summary>
    public int Run()
    {
        // Created before the targets are looked up, because loading level files in a lint run goes
        // through it. From here on, null means that this is a solving run.
        ContentLint? lint = options.Lint ? new ContentLint(m_Game) : null;
        List<Target>? targets = FindTargets(lint);
        if (targets == null)
        {
            // FindTargets has already told the user what was wrong.
            return 2;
        }

        if (lint != null)
        {
            return Lint(lint, targets);
        }

        // One search before the timed ones, so that the first level's figure is not mostly compiling.
        if (targets.Count > 1)
        {
            Solve(targets[0].Level);
        }

        int unsolved = 0;
        List<Table.Row> rows = [];
        foreach (Target target in targets)
        {
            SolverResult result;
            try
            {
                result = Solve(target.Level);
            }
            catch (InvalidOperationException e)
            {
                // The rules did not play the same twice: a fault in the game, not in the level.
                Console.WriteLine($"{target.Name}: ERROR: {e.Message}");
                unsolved++;
                // A level that failed this way counts as unsolved and gets no row in the table.
                continue;
            }

            // Unsolved levels are added too; which rows appear is left to the table.
            rows.Add(Row(target, result));
            Console.WriteLine(Describe(target, result));
            if (!result.IsSolvable)
            {
                unsolved++;
            }
            else if (options.Write)
            {
                Write(target, result);
            }
        }

        if (targets.Count > 1)
        {
            Console.WriteLine($"{targets.Count - unsolved} of {targets.Count} levels solved");
        }

        // A table that could not be written gives 2, even when every level was solved.
        if (options.TableFile is { } table && !Table.Write(table, rows, options.MaxSolutions))
        {
            return 2;
        }

        return unsolved == 0 ? 0 : 1;
    }

    /// <summary>The table's row: the world's name without its prefix, and the level's number and name.</summary>
    private Table.Row Row(Target target, SolverResult result)
    {
        LevelSelectData catalogue = m_Game.LevelSelectData;
        // A level outside the catalogue, such as a draft file, has no world: its row gets "-" and
        // the name as it was typed. For World_Farm the column reads Farm.
        WorldData? world = catalogue.GetWorld(target.Level);
        string worldName = world?.Name.Replace("World_", "", StringComparison.Ordinal) ?? "-";
        string level = world != null ? $"{catalogue.GetDisplayName(target.Level)} {target.Level.Name}" : target.Name;
        return new Table.Row(worldName, level, result);
    }

    /// <summary>Checks the levels named, and with --all every asset and story; the process's exit code.</summary>
    private int Lint(ContentLint lint, List<Target> targets)
    {
        System.Diagnostics.Stopwatch clock = System.Diagnostics.Stopwatch.StartNew();
        if (options.All)
        {
            lint.CheckAssets();
        }

        foreach (Target target in targets)
        {
            lint.CheckSolution(target.Level);
        }

        string stories = "";
        if (options.All)
        {
            int count = lint.CheckStories();
            stories = count == 0 ? ", no stories yet" : $", {count} stories";
        }

        // The same fault can be found more than once, for instance when a level is named twice, so
        // it is printed and counted once.
        foreach (string fault in lint.Faults.Distinct())
        {
            Console.WriteLine(fault);
        }

        Console.WriteLine($"lint: {targets.Count} levels{stories}, {lint.Faults.Distinct().Count()} faults"
            + $" in {clock.Elapsed.TotalSeconds:0.0} s");
        return lint.Faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// The whole search; when it reaches a bound, the search again within the shortest length known (the solution it
    /// found, or the one recorded), which proves that length shortest if it ends within the bounds.
    /// </summary>
    private SolverResult Solve(LevelData level)
    {
        SolverResult result = Search(level, options.MaxDepth);
        // A search that ended by itself is final. With --max-depth the user has set the length, so
        // no second search replaces it.
        if (!result.IsBounded || options.MaxDepth > 0)
        {
            return result;
        }

        // int.MaxValue stands for "no length known", which lets Math.Min pick whichever length
        // exists. If the bounded search found 14 requests and the file records 12, the second
        // search is limited to 12.
        int recorded = level.Solution.Count > 0 ? PlayRequest.FromSolution(level.Solution).Count : int.MaxValue;
        int known = Math.Min(result.IsSolvable ? result.Solution.Count : int.MaxValue, recorded);
        // Nothing was found and nothing is recorded, so there is no length to narrow the search
        // with.
        if (known == int.MaxValue)
        {
            return result;
        }

        SolverResult within = Search(level, known);
        // A second search that was itself cut off proves nothing, so the first result stands.
        return within.IsBounded ? result : within;
    }

    private SolverResult Search(LevelData level, int maxDepth)
    {
        // Loading the level again puts it back to its opening position, which matters because
        // Solve may search the same level twice. The step lets the engine run a frame before the
        // solver starts.
        m_Game.Flow!.LoadLevelImmediately(level);
        engine.Step();
        return new LevelSolver(m_Game)
        {
            MaxStates = options.MaxStates, MaxTime = options.MaxTime, MaxSolutions = options.MaxSolutions,
            MaxDepth = maxDepth,
        }.Solve();
    }

    private static string Describe(Target target, SolverResult result)
    {
        // The order matters. A result can be solvable and bounded at once, so solvable is asked
        // first; UNSOLVABLE is left for a search that neither hit a bound nor had a depth limit,
        // and so ran out of positions.
        string verdict = result.IsSolvable ? "solvable"
            : result.IsBounded ? $"NOT SOLVED: the {BoundName(result)} bound was reached"
            : result.MaxDepth > 0 ? $"NOT SOLVED within {result.MaxDepth} requests"
            : "UNSOLVABLE";
        string line = $"{target.Name}: {verdict}";
        if (result.IsSolvable)
        {
            line += $", shortest {result.Solution.Count}: {string.Join(' ', result.Solution)}"
                + $"; {result.SolutionsText} shortest solution{(result.Solutions == 1 ? "" : "s")}"
                + $"; every one meets {result.TouchedText}";
        }

        line += $"; {result.States} states in {result.Elapsed.TotalSeconds:0.00} s ({result.StatesPerSecond:0}/s)";
        if (result.Replays > 0)
        {
            line += $"; {result.Replays} times an undo did not land back where it was and the position was replayed";
        }

        // The share is left out when the solver gives none; otherwise 0.125 is shown as 12.5
        // percent.
        if (result.DeadEndShare is { } share)
        {
            line += $"; {share:P1} dead ends";
        }

        if (result.IsSolvable && result.MaxDepth > 0)
        {
            line += $"; every run of up to {result.MaxDepth} requests was tried, so it is shortest";
        }

        if (result.IsSolvable && result.IsBounded)
        {
            line += $"; the {BoundName(result)} bound was reached, so it may not be shortest";
        }

        return line;
    }

    /// <summary>
    /// Any bound other than States reads as time, so this is only meaningful for a result that is
    /// bounded; both callers check that first.
    /// </summary>
    private static string BoundName(SolverResult result) => result.Bound == ESolverBound.States ? "state" : "time";

    private static void Write(Target target, SolverResult result)
    {
        // A level given by path is written back to that path; for others the file is looked up by
        // the level's own name. If there is none, the user is told, but the exit code does not
        // change.
        string? file = target.File ?? LevelFiles.FileOf(target.Level.Name);
        if (file == null)
        {
            Console.Error.WriteLine($"{target.Name}: no file to write the solution into");
            return;
        }

        string text = File.ReadAllText(file);
        string written = SolutionText.Write(text, SolutionText.ToTurns(result.Solution, result.FirstDog));
        // When the text already holds this solution, the file is left untouched and nothing is
        // printed.
        if (written != text)
        {
            File.WriteAllText(file, written);
            string note = result.IsBounded ? " (a bound was reached: it may not be shortest)" : "";
            Console.WriteLine($"  wrote the solution into {file}{note}");
        }
    }

    /// <summary>The levels in the order named; none, with the fault told, when a name finds nothing.</summary>
    private List<Target>? FindTargets(ContentLint? lint)
    {
        LevelSelectData catalogue = m_Game.LevelSelectData;
        List<Target> targets = [];
        var catalogued = LevelFiles.Catalogue(catalogue).ToList();
        if (options.All)
        {
            // Catalogue levels carry no path; Write finds their file when it needs one. Lists are
            // simply appended, so a level reached by both --all and its world is solved twice.
            targets.AddRange(catalogued.Select(entry => new Target(entry.Level.Name, entry.Level, null)));
        }

        foreach (string name in options.Worlds)
        {
            // The name must match exactly, prefix and case included.
            var levels = catalogued.Where(entry => entry.World.Name == name).ToList();
            if (levels.Count == 0)
            {
                Console.Error.WriteLine($"solve: there is no world named {name} with levels");
                return null;
            }

            targets.AddRange(levels.Select(entry => new Target(entry.Level.Name, entry.Level, null)));
        }

        foreach (string name in options.Levels)
        {
            // A name counts as a file if it ends in .json or if such a file exists, so an existing
            // file wins over an asset of the same name. A missing .json is reported as a missing
            // file and not as an unknown level.
            if (name.EndsWith(".json", StringComparison.OrdinalIgnoreCase) || File.Exists(name))
            {
                if (!File.Exists(name))
                {
                    Console.Error.WriteLine($"solve: there is no file {name}");
                    return null;
                }

                if ((lint != null ? lint.LoadFile(name) : LevelFiles.LoadFile(name)) is not { } level)
                {
                    if (lint != null)
                    {
                        // In a lint run a file without a usable level does not end the command, so
                        // the names after it are still checked.
                        continue;
                    }

                    Console.Error.WriteLine($"solve: {name} holds no usable level (see the errors above)");
                    return null;
                }

                // The name stays as typed for the output, while the full path is kept for writing
                // the solution back.
                targets.Add(new Target(name, level, Path.GetFullPath(name)));
            }
            else if (AssetDatabase.Current.Find<LevelData>(name) is { } level)
            {
                targets.Add(new Target(name, level, null));
            }
            else
            {
                Console.Error.WriteLine($"solve: there is no usable level named {name}");
                return null;
            }
        }

        return targets;
    }

    /// <summary>
    /// Name is what the output shows. File is set only for a level loaded from a path and is null
    /// for one from the catalogue or the asset database.
    /// </summary>
    private sealed record Target(string Name, LevelData Level, string? File);
}
