/*
 * Renders search results as a Markdown table and splices it into an existing file, leaving the
 * text outside the two markers alone. `Write` finds the markers first and formats only when both
 * are there, so a file without them is not touched. `Format` turns each row into one line of nine
 * cells, which must stay in step with the header and the alignment line, and `Touch` words the
 * flags of one enemy kind.
 */
using System.Globalization;
using System.Text;

namespace Tovrana.Tools;

/// <summary>The summary table of solved levels, written between two marker comments of a Markdown file.</summary>
internal static class Table
{
    public const string START = "<!-- solver table: made by tools/solve --all --table docs/CONTENT.md -->";
    public const string END = "<!-- end of solver table -->";

    /// <summary>One row: where the level is listed, and what its search found.</summary>
    public sealed record Row(string World, string Level, SolverResult Result);

    /// <summary>Replaces the text between the markers; false, with the fault told, when the file lacks them.</summary>
    public static bool Write(string file, IReadOnlyList<Row> rows, int maxSolutions)
    {
        string text = File.ReadAllText(file);
        int start = text.IndexOf(START, StringComparison.Ordinal);
        int end = text.IndexOf(END, StringComparison.Ordinal);
        // A missing end marker gives -1, which is below any valid start, so this test covers it as
        // well as markers in the wrong order.
        if (start < 0 || end < start)
        {
            Console.Error.WriteLine($"solve: {file} has no table markers; put these two lines where the table goes:");
            Console.Error.WriteLine(START);
            Console.Error.WriteLine(END);
            return false;
        }

        string table = Format(rows, maxSolutions);
        // Both markers survive, so the next run finds them again. The table ends with a line
        // break, which puts the end marker on its own line.
        string written = text[..(start + START.Length)] + "\n" + table + text[end..];
        File.WriteAllText(file, written);
        Console.WriteLine($"wrote the table of {rows.Count} levels into {file}");
        return true;
    }

    private static string Format(IReadOnlyList<Row> rows, int maxSolutions)
    {
        CultureInfo invariant = CultureInfo.InvariantCulture;
        StringBuilder text = new();
        text.Append(invariant, $"| World | Level | Shortest | Shortest solutions (up to {maxSolutions}) ")
            .AppendLine("| Enemies every shortest solution meets | States | Dead ends | Time | States/s |");
        text.AppendLine("|---|---|---:|---:|---|---:|---:|---:|---:|");
        foreach (Row row in rows)
        {
            SolverResult result = row.Result;
            // A solution of 12 requests shows "12"; without one, the cell tells a bounded search
            // from one that found none.
            string shortest = result.IsSolvable ? result.Solution.Count.ToString(invariant)
                : result.IsBounded ? "bound"
                : "none";
            // Kinds go by enum value, not by name. EnemySheep with StepsOnto and BlockedBy becomes
            // "Sheep (onto blocked)".
            string kinds = result.Touched.Count == 0
                ? "-"
                : string.Join(", ", result.Touched.OrderBy(pair => pair.Key).Select(pair =>
                    $"{pair.Key.ToString().Replace("Enemy", "", StringComparison.Ordinal)} ({Touch(pair.Value)})"));
            // A share of 0.25 prints as "25 %"; a null share prints a dash.
            string deadEnds = result.DeadEndShare is { } share ? share.ToString("P0", invariant) : "-";
            text.Append(invariant,
                    $"| {row.World} | {row.Level} | {shortest} | {result.SolutionsText} | {kinds} | {result.States} ")
                .AppendLine(invariant,
                    $"| {deadEnds} | {result.Elapsed.TotalSeconds:0.00} s | {result.StatesPerSecond:0} |");
        }

        return text.ToString();
    }

    private static string Touch(ETouch touch) => string.Join(" ", new[]
    {
        touch.HasFlag(ETouch.StepsOnto) ? "onto" : null,
        touch.HasFlag(ETouch.KicksOver) ? "over" : null,
        touch.HasFlag(ETouch.BlockedBy) ? "blocked" : null,
    }.Where(word => word != null));
}
