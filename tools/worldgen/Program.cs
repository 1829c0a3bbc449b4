/*
 * Runs the game headless from the command line and prints one tab-separated line for each level
 * whose name matches. Main reads the options, starts the engine, then loads each level before
 * handing it to a TouchSearch. The unrestricted search must come first, because a taught kind is
 * judged by comparing its length with that of a second search barred from that kind. With --write,
 * Record groups the solution's requests into turns and splices them into the level's JSON file.
 */
using System.Text.Json.Nodes;
using Tovrana;
using Tovrana.Authoring;

namespace Tovrana.WorldGen;

/// <summary>
/// Solves levels by name (or name prefix) through the game's own turn, breadth first, and reports the shortest
/// solution, its length in requests, the kinds of enemy it touches and, for each kind asked with --teach, whether every
/// shortest solution touches it (a second search that may not touch it must be longer or fail).
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        List<string> names = [];
        List<EUnitType> teach = [];
        bool write = false;
        int maxStates = 300_000;
        double maxSeconds = 90;
        for (int i = 0; i < args.Length; i++)
        {
            // Options with a value move i past it, so a missing value throws. Anything
            // unrecognised, a mistyped option included, becomes a level name.
            switch (args[i])
            {
                case "--write": write = true; break;
                case "--teach": teach.Add(Enum.Parse<EUnitType>(args[++i])); break;
                case "--max-states": maxStates = int.Parse(args[++i]); break;
                case "--max-time": maxSeconds = double.Parse(args[++i]); break;
                default: names.Add(args[i]); break;
            }
        }

        using Engine engine = new(new HeadlessBackend(), new EngineOptions { DataFolder = Directory.CreateTempSubdirectory("worldgen").FullName });
        GameSetup.Launch(GrassnapConsts.SCENE_GAME);
        engine.Step(2);
        GameManager game = AppManager.Instance.Game ?? throw new InvalidOperationException("no game scene");
        game.Flow!.LoadLevelImmediately(game.Flow.CurrentLevel);
        engine.Step(1);

        // A name matches exactly, or by prefix when it ends in '*': "Pond*" takes names starting
        // with "Pond", and "*" alone takes all levels.
        List<LevelData> levels = [.. AssetDatabase.Current.All<LevelData>()
            .Where(level => names.Any(name => level.Name == name || name.EndsWith('*') && level.Name.StartsWith(name[..^1])))
            .OrderBy(level => level.Name, StringComparer.Ordinal)];
        int failures = 0;
        foreach (LevelData level in levels)
        {
            game.Flow.LoadLevelImmediately(level);
            engine.Step(1);
            var search = new TouchSearch(game) { MaxStates = maxStates, MaxTime = TimeSpan.FromSeconds(maxSeconds) };
            TouchSearch.Result full = search.Solve([]);
            // "UNSOLVABLE" means the positions ran out; "bounded" means a limit stopped the
            // search, which proves nothing. Dog selections count in the length.
            string line = $"{level.Name}\t{(full.IsSolvable ? "solvable" : full.IsBounded ? "bounded" : "UNSOLVABLE")}\t"
                + $"{full.Solution.Count}\t{full.States}\t{string.Join(',', full.Touched.Order())}\t{string.Join(' ', full.Solution)}";
            if (!full.IsSolvable)
            {
                failures++;
            }

            foreach (EUnitType kind in teach.Where(kind => level.EnemyUnits.Any(unit => unit.Type == kind)))
            {
                game.Flow.LoadLevelImmediately(level);
                engine.Step(1);
                TouchSearch.Result avoiding = search.Solve([kind]);
                // With a shortest solution of 7, avoiding the kind in 9 gives "every" and avoiding
                // it in 7 gives "avoidable in 7". A second search stopped by a limit gives
                // "unknown".
                bool every = full.IsSolvable && (avoiding.IsSolvable ? avoiding.Solution.Count > full.Solution.Count : !avoiding.IsBounded);
                line += $"\tteach {kind}: {(every ? "every" : avoiding.IsSolvable ? $"avoidable in {avoiding.Solution.Count}" : "unknown")}";
            }

            Console.WriteLine(line);
            if (write && full.IsSolvable)
            {
                Record(level, full.Solution);
            }
        }

        return failures == 0 ? 0 : 1;
    }

    /// <summary>Writes the solution into the level's file, one turn a line, in place of any recorded one.</summary>
    private static void Record(LevelData level, IReadOnlyList<PlayRequest> solution)
    {
        string? file = Directory.EnumerateFiles(Path.Combine(Engine.Resources.Root, "Data", "Levels"), level.Name + ".json",
            SearchOption.AllDirectories).FirstOrDefault();
        if (file == null)
        {
            Console.Error.WriteLine($"{level.Name}: no file to write");
            return;
        }

        List<(int Dog, List<string> Steps, bool Kick)> turns = [];
        int dog = 0;
        foreach (PlayRequest request in solution)
        {
            if (request.Type == EPlayRequest.SelectDog)
            {
                dog = request.Dog;
                continue;
            }

            // Steps gather in one turn until the dog changes or a kick closes it: step, step,
            // kick, select 1, step becomes dog 0 with two steps and a kick, then dog 1 with one
            // step.
            if (turns.Count == 0 || turns[^1].Dog != dog || turns[^1].Kick)
            {
                turns.Add((dog, [], false));
            }

            if (request.Type == EPlayRequest.Step)
            {
                turns[^1].Steps.Add(request.Direction.ToString());
            }
            else
            {
                turns[^1] = turns[^1] with { Kick = true };
            }
        }

        string text = File.ReadAllText(file);
        int at = text.IndexOf("\"Solution\"", StringComparison.Ordinal);
        if (at >= 0)
        {
            // Cuts from the comma before the old solution to the end of the file, so Solution has
            // to be the last property; anything after it is dropped.
            text = text[..text.LastIndexOf(',', at)] + "\n}\n";
        }
        else
        {
            text = text.TrimEnd()[..^1].TrimEnd() + "\n}\n";
        }

        IEnumerable<string> lines = turns.Select(turn =>
            "    { \"Dog\": " + turn.Dog
            + (turn.Steps.Count > 0 ? ", \"Steps\": [" + string.Join(", ", turn.Steps.Select(s => $"\"{s}\"")) + "]" : "")
            + (turn.Kick ? ", \"Kick\": true" : "") + " }");
        // Both branches leave text ending in the closing brace, which is removed here and put back
        // after the new property. Editing text keeps the earlier formatting and comments.
        text = text.TrimEnd()[..^1].TrimEnd() + ",\n  \"Solution\": [\n" + string.Join(",\n", lines) + "\n  ]\n}\n";
        File.WriteAllText(file, text);
        // The parsed value is discarded; the call matters for the exception it throws on malformed
        // JSON.
        _ = JsonNode.Parse(text, documentOptions: new System.Text.Json.JsonDocumentOptions
        {
            CommentHandling = System.Text.Json.JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
        });
    }
}
