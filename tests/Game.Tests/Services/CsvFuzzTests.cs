using CsCheck;

namespace Tovrana.Tests.Services;

public sealed class CsvFuzzTests
{
    /// <summary>Cells as a translator writes them: any text but a line break or a marker.</summary>
    private static readonly Gen<string> s_Cell = Gen.String[Gen.Char["ab ,\"'[]{}é犬\t"], 0, 8]
        .Where(cell => !cell.Contains("[Newline]") && !cell.Contains("[comma]"));

    [Fact]
    public void CellsWrittenInTheHouseFormatAreReadBackAsTheyWere() =>
        Gen.Select(s_Cell.Where(key => key.Length > 0).Select(s_Cell.Array[0, 4]).Array[1, 5], Gen.Bool)
            .Sample((rows, isWindows) =>
            {
                List<List<string>> expected = [.. rows.Select(row => row.Item2.Prepend(row.Item1).ToList())];
                string text = string.Join(isWindows ? "\r\n" : "\n", expected.Select(Write));

                // A row of one empty cell would be an empty line, which is dropped.
                Assert.Equal(expected.Where(row => row is not [""]), CsvParser.Parse(text));
            }, iter: 2000, threads: 1);

    [Fact]
    public void AnyTextGivesOneRowPerLineThatIsNotEmpty() =>
        Gen.String[Gen.Char["a,\"\r\n[]Newlinecom "], 0, 40].Sample(text =>
        {
            int lines = text.Split(['\r', '\n']).Count(line => line.Length > 0);
            List<List<string>> rows = CsvParser.Parse(text);

            Assert.Equal(lines, rows.Count);
            Assert.All(rows.SelectMany(row => row), cell => Assert.DoesNotContain('\r', cell));
        }, iter: 5000, threads: 1);

    [Theory]
    [InlineData("[Newline]")]
    [InlineData("[comma]")]
    public void TheMarkersAreReadInsideAndOutsideQuotes(string marker)
    {
        string expected = marker == "[comma]" ? "a,b" : "a\nb";
        Assert.Equal(["k", expected, expected], Assert.Single(CsvParser.Parse($"k,a{marker}b,\"a{marker}b\"")));
    }

    /// <summary>Quotes a cell that holds a comma or a quote, doubling the quotes inside.</summary>
    private static string Write(List<string> row) => string.Join(',', row.Select(cell =>
        cell.Contains(',') || cell.Contains('"') ? $"\"{cell.Replace("\"", "\"\"")}\"" : cell));
}
