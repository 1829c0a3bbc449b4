using System.Text;

namespace Tovrana;

/// <summary>
/// Reads the comma-separated text of the localization tables. A row is one line; a line break inside a cell is
/// written "[Newline]". Commas survive inside double quotes (where "" is a quote) or as "[comma]".
/// </summary>
public static class CsvParser
{
    private const string NEWLINE_MARKER = "[Newline]";
    private const string COMMA_MARKER = "[comma]";
    private const char QUOTE = '"';

    /// <summary>The cells of every row that is not empty. Nothing is trimmed.</summary>
    public static List<List<string>> Parse(string text) =>
        [.. text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(ParseRow)];

    private static List<string> ParseRow(string row)
    {
        List<string> cells = [];
        var cell = new StringBuilder();
        for (int i = 0; i < row.Length; i++)
        {
            if (row[i] == ',')
            {
                cells.Add(TakeCell(cell));
            }
            else if (row[i] == QUOTE && FindClosingQuote(row, i) is int closing)
            {
                cell.Append(row[(i + 1)..closing].Replace("\"\"", "\""));
                i = closing;
            }
            else
            {
                cell.Append(row[i]);
            }
        }

        cells.Add(TakeCell(cell));
        return cells;
    }

    /// <summary>None for a quote that is never closed, which is then an ordinary character.</summary>
    private static int? FindClosingQuote(string row, int opening)
    {
        int quote = row.IndexOf(QUOTE, opening + 1);
        while (quote >= 0 && quote + 1 < row.Length && row[quote + 1] == QUOTE)
        {
            quote = row.IndexOf(QUOTE, quote + 2);
        }

        return quote >= 0 ? quote : null;
    }

    private static string TakeCell(StringBuilder cell)
    {
        string text = cell.Replace(NEWLINE_MARKER, "\n").Replace(COMMA_MARKER, ",").ToString();
        cell.Clear();
        return text;
    }
}
