/*
 * Runs the level tool's two commands on one headless `Host`, which is started after the arguments
 * are read and disposed when `Main` returns. `Solve` resolves each name to a level, searches it,
 * replays the answer to report what it touched, and can store it in the level's file. `Generate`
 * turns the options into a `Wish`, then lets a `Generator` propose and test drafts until enough
 * are kept or the tries run out. The exit code is 0 for success, 1 when a level could not be read
 * or solved, and 2 for wrong usage.
 */
using System.Text.RegularExpressions;

namespace Tovrana.LevelGen;

/// <summary>
/// levelgen solve [--write] [--states N] LEVEL...   searches levels (asset names or JSON files) with the game's solver
/// levelgen gen --size 7x3 --dogs Shiba:1-4 [...]  proposes layouts and keeps those that grant the wish (README.md)
/// </summary>
internal static partial class Program
{
    /// <summary>The options that take no value.</summary>
    private static readonly HashSet<string> s_Flags = ["write", "no-prune"];

    private static int Main(string[] args)
    {
        if (args.Length == 0)
        {
            Console.Error.WriteLine("usage: levelgen solve|gen ... (see tools/levelgen/README.md)");
            return 2;
        }

        Dictionary<string, string> options = [];
        List<string> rest = [];
        // Starts at 1 because the first argument is the command.
        for (int i = 1; i < args.Length; i++)
        {
            if (args[i].StartsWith("--", StringComparison.Ordinal))
            {
                // An option stands alone when it is a known flag, comes last or is followed by
                // another option. In "--write a.json" the file therefore stays a level name, while
                // "--states 500" takes 500 as its value and skips past it.
                bool isFlag = s_Flags.Contains(args[i][2..]) || i + 1 >= args.Length
                    || args[i + 1].StartsWith("--", StringComparison.Ordinal);
                options[args[i][2..]] = isFlag ? "true" : args[++i];
            }
            else
            {
                rest.Add(args[i]);
            }
        }

        using var host = new Host();
        if (options.TryGetValue("states", out string? states))
        {
            // Replaces the host's default of 50,000 states for every search of this run, those of
            // the generator included.
            host.MaxStates = int.Parse(states);
        }

        return args[0] switch
        {
            "solve" => Solve(host, rest, options.ContainsKey("write")),
            "gen" => Generate(host, options),
            _ => 2,
        };
    }

    private static int Solve(Host host, List<string> levels, bool write)
    {
        int faults = 0;
        foreach (string name in levels)
        {
            // An existing path wins, then a file of that name under the levels folder, then the
            // loaded assets. A level found only among the assets has no file, so the write option
            // passes it by.
            string? file = File.Exists(name) ? name : FindFile(name);
            LevelData? level = file != null ? host.Parse(File.ReadAllText(file)) : Host.Named(name);
            if (level == null)
            {
                Console.WriteLine($"{name}: cannot be read");
                faults++;
                continue;
            }

            SolverResult result = host.Solve(level);
            // The replay loads the level afresh, so the trace does not start from wherever the
            // search left the board.
            Trace trace = host.Replay(level, result.Solution);
            // Counts the requests of the solution already stored in the level, to be compared with
            // the length just found.
            int recorded = PlayRequest.FromSolution(level.Solution).Count;
            Console.WriteLine($"{Path.GetFileNameWithoutExtension(name)}: {result}; kinds [{string.Join(',', trace.Kinds)}]"
                + $" kickers [{string.Join(',', trace.Kickers)}] passes {trace.Passes}"
                + $" steps [{string.Join(',', trace.StepsUsed)}] of [{string.Join(',', level.PlayerUnits.Select(d => d.InitialStamina))}]"
                + $" recorded {recorded}");
            // One failure does not stop the run: the remaining levels are still searched, and only
            // the exit code tells.
            if (!result.IsSolvable)
            {
                faults++;
            }
            else if (write && file != null)
            {
                WriteSolution(file, result.Solution);
            }
        }

        return faults == 0 ? 0 : 1;
    }

    /// <summary>Puts the solution in the file's "Solution" field, in place of any that was there.</summary>
    private static void WriteSolution(string file, IReadOnlyList<PlayRequest> solution)
    {
        string text = File.ReadAllText(file);
        string field = Draft.SolutionJson(solution);
        // The match starts at the opening quote, so the file's own indent stays and the field's
        // must be trimmed. Without a stored solution, the closing brace is swapped for a comma,
        // the field and a new brace. The replacement text must hold no dollar sign, which Regex
        // would read as a group reference; the field has just numbers, direction names and fixed
        // words.
        text = SolutionField().IsMatch(text)
            ? SolutionField().Replace(text, field.TrimStart())
            : LastBrace().Replace(text, $",\n{field}\n}}\n");
        File.WriteAllText(file, text);
    }

    private static string? FindFile(string name) =>
        Directory.EnumerateFiles(Path.Combine(ResourceStore.FindDefaultRoot(), "Data", "Levels"), name + ".json",
            SearchOption.AllDirectories).FirstOrDefault();

    private static int Generate(Host host, Dictionary<string, string> options)
    {
        // Width comes first: "7x3" is 7 columns by 3 rows.
        string[] size = options.GetValueOrDefault("size", "7x3").Split('x');
        var wish = new Wish
        {
            Size = new Vector2Int(int.Parse(size[0]), int.Parse(size[1])),
            Dogs = [.. Ranges(options.GetValueOrDefault("dogs", "Shiba:1-4")).Select(r => (Enum.Parse<EDogType>(r.Name), r.Low, r.High))],
            Enemies = [.. Ranges(options.GetValueOrDefault("enemies", "")).Select(r => (Enum.Parse<EUnitType>(r.Name), r.Low, r.High))],
            Required = [.. List(options, "require").Select(Enum.Parse<EUnitType>)],
            Kickers = [.. List(options, "kickers").Select(Enum.Parse<EDogType>)],
            MinLength = int.Parse(options.GetValueOrDefault("min", "6")),
            MaxLength = int.Parse(options.GetValueOrDefault("max", "99")),
            MinPasses = int.Parse(options.GetValueOrDefault("passes", "0")),
            Ball = options.GetValueOrDefault("ball", "any"),
            IsPruned = !options.ContainsKey("no-prune"),
        };
        int seed = int.Parse(options.GetValueOrDefault("seed", "1"));
        int tries = int.Parse(options.GetValueOrDefault("tries", "200"));
        int keep = int.Parse(options.GetValueOrDefault("keep", "5"));
        string output = options.GetValueOrDefault("out", "gen");
        Directory.CreateDirectory(output);
        // One random source feeds all proposals in turn, so the same seed and options propose the
        // same series of drafts.
        var generator = new Generator(host, wish, new Random(seed));
        int kept = 0;
        for (int i = 0; i < tries && kept < keep; i++)
        {
            if (generator.Try(generator.Propose()) is not { } found)
            {
                continue;
            }

            kept++;
            // The name holds the seed, the try counted from 0 and the solution's length:
            // s1_42_L12.json is the 43rd try of seed 1, solved in 12 requests.
            string file = Path.Combine(output, $"s{seed}_{i}_L{found.Solution.Count}.json");
            File.WriteAllText(file, found.Draft.ToJson(found.Solution));
            Console.WriteLine($"{file}: {found.Summary}");
        }

        // These counts need not add up to the failed tries. `Grants` notes its own reason before
        // `Try` adds "wish not granted", and trials during pruning count even when the draft is
        // kept.
        Console.WriteLine($"turned down: {string.Join(", ", generator.Rejections.Select(r => $"{r.Key} {r.Value}"))}");
        return 0;
    }

    /// <summary>
    /// A missing option gives an empty list, which as a requirement is met by every draft.
    /// </summary>
    private static IEnumerable<string> List(Dictionary<string, string> options, string key) =>
        options.GetValueOrDefault(key, "").Split(',', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Reads "Name:2-4,Other:1" into names with a low and a high count.</summary>
    private static IEnumerable<(string Name, int Low, int High)> Ranges(string text)
    {
        foreach (string item in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = item.Split(':');
            // "Shiba:1-4" gives 1 and 4; "Pug:2" has a single part that serves as both low and
            // high; a bare "Pug" means exactly 1.
            string[] span = (parts.Length > 1 ? parts[1] : "1").Split('-');
            yield return (parts[0], int.Parse(span[0]), int.Parse(span[^1]));
        }
    }

    /// <summary>
    /// Allows one level of arrays inside the solution, which is what the "Steps" lists need. A turn
    /// format with deeper arrays would need a wider pattern.
    /// </summary>
    [GeneratedRegex(@"""Solution""\s*:\s*\[(?:[^\[\]]|\[[^\[\]]*\])*\]")]
    private static partial Regex SolutionField();

    /// <summary>
    /// Takes the white space before the final brace too, so that the added comma directly follows
    /// the last value.
    /// </summary>
    [GeneratedRegex(@"\s*\}\s*$")]
    private static partial Regex LastBrace();
}
