/*
 * Lints the shipped localization tables instead of the code that reads them. The constructor loads
 * them through LocalizationManager, and the tests then compare rows with the language list,
 * translations with the English text and the fonts, and string literals in the sources and data
 * with the English keys. A failure therefore usually calls for a change to a table, a font or a
 * key.
 */
using System.Text.RegularExpressions;

namespace Tovrana.Tests.Services;

/// <summary>Checks the committed tables against each other, the fonts and the keys that the game uses.</summary>
public sealed partial class LocalizationLintTests : EngineTest
{
    public LocalizationLintTests() => LocalizationManager.Read();

    private static IReadOnlyDictionary<string, string> English => Table(LocalizationCodes.ENGLISH);

    [Fact]
    public void EveryRowHasOneTextForEachLanguage()
    {
        foreach (string path in Engine.Resources.Enumerate(LocalizationManager.RESOURCES_FOLDER, "*.csv"))
        {
            List<List<string>> rows = CsvParser.Parse(Engine.Resources.ReadText(path)!);
            // The header's first cell heads the key column. The rest must be the language codes in
            // exactly the order of LANGUAGE_ORDER.
            Assert.Equal(LocalizationCodes.LANGUAGE_ORDER, rows[0].Skip(1));
            Assert.All(rows, row => Assert.True(
                row.Count == rows[0].Count && !row.Any(string.IsNullOrWhiteSpace), $"{path}: {row[0]}"));
        }

        // Covers what the constructor's read has logged, such as a key that stands in two tables.
        Assert.Empty(Logged.Errors);
    }

    [Fact]
    public void TranslationsKeepThePlaceholdersAndFitTheirFont()
    {
        foreach (string code in LocalizationCodes.LANGUAGE_ORDER)
        {
            FontAsset font = LocalizedFontSettings.Default.GetFontAssetForCode(code)!;
            Assert.All(Table(code), entry =>
            {
                Assert.Equal(PlaceholdersOf(English[entry.Key]), PlaceholdersOf(entry.Value));
                Assert.True(font.HasGlyphs(entry.Value), $"{font} lacks a character: run tools/fonts/build.py");
            });
        }
    }

    /// <summary>A key is told by its shape: a quoted snake_case word that starts as a known key does.</summary>
    [Fact]
    public void EveryKeyInTheCodeAndTheDataIsInTheTables()
    {
        // A word counts as a key when its part before the first underscore is that of a known key:
        // "window_mode_borderless" belongs to "window". Other quoted snake_case words are passed
        // over, and so is a key of a wholly new family.
        HashSet<string> families = [.. English.Keys.Select(FamilyOf)];
        // The repository is taken to be the folder that holds the resource root, so moving that
        // root breaks the paths below.
        string repository = Path.GetDirectoryName(Engine.Resources.Root)!;
        IEnumerable<string> Files(string folder, string pattern) =>
            Directory.EnumerateFiles(Path.Combine(repository, folder), pattern, SearchOption.AllDirectories);

        List<string> used =
        [
            .. Files("src/Game", "*.cs").Concat(Files("src/Authoring", "*.cs")).Concat(Files("content/Data", "*.json"))
                .SelectMany(file => QuotedSnakeCase().Matches(File.ReadAllText(file)))
                .Select(match => match.Groups[1].Value)
                .Where(word => families.Contains(FamilyOf(word))),
        ];

        // A search that found nothing would pass the next check, so one key known to be in use
        // must turn up first.
        Assert.Contains("window_mode_borderless", used);
        Assert.Empty(used.Except(English.Keys));
    }

    private static IReadOnlyDictionary<string, string> Table(string code) => LocalizationManager.GetLanguage(code)!;

    private static string FamilyOf(string key) => key.Split('_')[0];

    /// <summary>
    /// The matches are sorted, so a translation may change the order of its placeholders but not
    /// their number or format.
    /// </summary>
    private static string[] PlaceholdersOf(string text) =>
        [.. PlaceholderOrBrace().Matches(text).Select(match => match.Value).Order()];

    /// <summary>
    /// Matches a whole placeholder such as {0} or {0:N1}, or else a single brace. In "Level {0" the
    /// lone brace is matched, so a broken placeholder differs from an intact one.
    /// </summary>
    [GeneratedRegex(@"\{\d+[^{}]*\}|[{}]")]
    private static partial Regex PlaceholderOrBrace();

    /// <summary>
    /// At least one underscore is needed, so a plain quoted word is no match. Group 1 is the word
    /// without its quotes.
    /// </summary>
    [GeneratedRegex("\"([a-z]+(?:_[a-z0-9]+)+)\"")]
    private static partial Regex QuotedSnakeCase();
}
