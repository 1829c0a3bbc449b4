/*
 * Turns the command line into one settings object that the rest of the tool only reads. Parse goes
 * through the arguments once from left to right: a switch sets a flag, an option with a value also
 * consumes the next argument, and anything else that does not start with a dash is taken as a
 * level. Repeated worlds and levels add up, while for other options the last one given wins. Names
 * are not looked up here; only the form of the command is checked.
 */
namespace Tovrana.Tools;

/// <summary>What the command line asks for.</summary>
internal sealed class Options
{
    /// <summary>
    /// Printed on standard output for --help and on standard error after a bad command. The
    /// defaults quoted in it are plain text and must be kept in step with the property initializers
    /// below.
    /// </summary>
    public const string USAGE = """
        Usage: tools/solve [options] [LEVEL ...]
          LEVEL               a level's asset name (LVL_Meadow_FirstTouch) or a level JSON file, shipped or a draft
          --world NAME        every level of a world (World_Farm); may be given more than once
          --all               every level of the catalogue, the credits world included
          --max-states N      give up on a level after N distinct positions (default 1000000)
          --max-seconds S     give up on a level after S seconds (default 60)
          --max-depth N       try only runs of up to N requests; a solution found is then shortest. Without it,
                              a search that reaches a bound is done again within the shortest length known
          --write             write the shortest solution into the level file's "Solution"
          --max-solutions N   count shortest solutions up to N (default 1000)
          --table FILE        write the summary table of the levels solved between its two marker comments
          --lint              check instead of solving: the content loads without a fault, each level's
                              recorded solution scores, each story page holds a strip (with --all: everything)
          --help              this text
        Exits 0 when every level was solved (with --lint: no fault found), 1 when one was not (unsolvable or a
        bound reached), 2 on a bad command.
        """;

    public List<string> Levels { get; } = [];
    public List<string> Worlds { get; } = [];
    public bool All { get; private set; }
    public int MaxStates { get; private set; } = 1_000_000;
    public TimeSpan MaxTime { get; private set; } = TimeSpan.FromSeconds(60);
    /// <summary>
    /// Zero means that no limit was given. Parse refuses 0 from the user, so the two cases cannot
    /// be confused.
    /// </summary>
    public int MaxDepth { get; private set; }
    public bool Write { get; private set; }
    public bool Help { get; private set; }
    public bool Lint { get; private set; }
    /// <summary>
    /// Null means that no table is wanted.
    /// </summary>
    public string? TableFile { get; private set; }
    public int MaxSolutions { get; private set; } = 1000;

    /// <summary>
    /// Reads the arguments; a fault is thrown as <see cref="ArgumentException"/> with a message for the user.
    /// </summary>
    public static Options Parse(IReadOnlyList<string> args)
    {
        Options options = new();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // Moves i on to the value, so the loop does not read it again as an argument of its
            // own. Whatever follows is taken, even if it starts with a dash. The message can still
            // name the option because arg was read before i moved.
            string Value() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{arg} needs a value");
            switch (arg)
            {
                case "--world":
                    options.Worlds.Add(Value());
                    break;
                case "--all":
                    options.All = true;
                    break;
                case "--max-states":
                    // Text that is no number, a number too large for an int, zero and negatives
                    // all end in the same message.
                    options.MaxStates = int.TryParse(Value(), out int states) && states > 0
                        ? states
                        : throw new ArgumentException("--max-states takes a positive whole number");
                    break;
                case "--max-seconds":
                    // The invariant culture makes 0.5 mean half a second whatever the system's
                    // language. Fractions are allowed here, unlike in the counts.
                    options.MaxTime = double.TryParse(Value(), System.Globalization.CultureInfo.InvariantCulture,
                        out double seconds) && seconds > 0
                        ? TimeSpan.FromSeconds(seconds)
                        : throw new ArgumentException("--max-seconds takes a positive number");
                    break;
                case "--max-depth":
                    options.MaxDepth = int.TryParse(Value(), out int depth) && depth > 0
                        ? depth
                        : throw new ArgumentException("--max-depth takes a positive whole number");
                    break;
                case "--write":
                    options.Write = true;
                    break;
                case "--table":
                    options.TableFile = Value();
                    break;
                case "--lint":
                    options.Lint = true;
                    break;
                case "--max-solutions":
                    options.MaxSolutions = int.TryParse(Value(), out int solutions) && solutions > 0
                        ? solutions
                        : throw new ArgumentException("--max-solutions takes a positive whole number");
                    break;
                case "--help" or "-h":
                    // Parsing goes on after this, so a faulty argument elsewhere in the command is
                    // still reported instead of the help.
                    options.Help = true;
                    break;
                // Matches any remaining argument that starts with a dash, so a mistyped option is
                // an error and not an unknown level. A file whose name starts with a dash needs a
                // path in front, such as ./-draft.json.
                case ['-', ..]:
                    throw new ArgumentException($"unknown option {arg}");
                default:
                    options.Levels.Add(arg);
                    break;
            }
        }

        // Help needs no target, but --lint does: given alone it is refused like any other command
        // that names nothing.
        if (!options.Help && !options.All && options.Levels.Count == 0 && options.Worlds.Count == 0)
        {
            throw new ArgumentException("name a level, a file, a world or --all");
        }

        return options;
    }
}
