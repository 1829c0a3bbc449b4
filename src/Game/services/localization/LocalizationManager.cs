using System.Globalization;
using System.Text.RegularExpressions;
using KvTools;

namespace Tovrana;

/// <summary>
/// Looks texts up by key in the current language. What is missing shows as a marker in angle brackets. The tables,
/// the language and the listeners belong to the running engine.
/// </summary>
public static partial class LocalizationManager
{
    public const string RESOURCES_FOLDER = "Localization";

    /// <summary>What reading a file puts in place of bytes that are no UTF-8.</summary>
    private const char NOT_UTF8 = '\uFFFD';

    /// <summary>Raised whenever <see cref="Language"/> is set, also to the value it has.</summary>
    public static AEvent LocalizationChanged => State.Changed;

    /// <summary>The current language's code; it need not have a table.</summary>
    public static string Language
    {
        get => State.Language;
        set
        {
            State.Language = value;
            LocalizationChanged.Invoke();
        }
    }

    private static LocalizationState State => Engine.Shared<LocalizationState>();

    public static void AutoLanguage() => Language = LocalizationCodes.DEFAULT;

    /// <summary>Merges every table of the folder, once, and switches to the default language.</summary>
    public static void Read(string folder = RESOURCES_FOLDER)
    {
        // A flag rather than "no tables yet": without any, a listener's lookup would start the read again for ever.
        if (State.IsRead)
        {
            return;
        }

        State.IsRead = true;
        IReadOnlyList<string> paths = Engine.Resources.Enumerate(folder, "*.csv");
        if (paths.Count == 0)
        {
            Log.Error($"There are no localization tables in {folder}, so every text shows as its key.");
        }

        foreach (string path in paths)
        {
            // One that cannot be read has been reported.
            if (Engine.Resources.ReadText(path) is { } table)
            {
                Merge(path, table);
            }
        }

        AutoLanguage();
    }

    public static string Localize(string localizationKey)
    {
        Read();
        return GetLanguage(Language) is { } table
            ? table.GetValueOrDefault(localizationKey) ?? $"<{localizationKey}>"
            : $"[{Language}] <{localizationKey}>";
    }

    /// <summary>The key's text with its placeholders filled; a malformed text is logged and shown as it is.</summary>
    public static string Localize(string localizationKey, params object[] args)
    {
        string text = Localize(localizationKey);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException fault)
        {
            Log.Error($"The {Language} text of {localizationKey} cannot be formatted: {fault.Message}");
            return text;
        }
    }

    /// <summary>The key's text in a language of choice; the language's code in angle brackets if it has none.</summary>
    public static string GetTextForLanguage(string code, string key) =>
        GetLanguage(code)?.GetValueOrDefault(key) is { Length: > 0 } text ? text : $"<{code}>";

    public static IReadOnlyDictionary<string, string>? GetLanguage(string code) => State.Tables.GetValueOrDefault(code);

    /// <summary>Adds a table's texts, and reports the signs of damage with its file.</summary>
    private static void Merge(string path, string content)
    {
        List<List<string>> rows = CsvParser.Parse(content);
        if (rows.Count < 2)
        {
            Log.Error($"{path} holds no texts.");
        }

        if (content.Contains(NOT_UTF8))
        {
            Log.Error($"{path} is not all UTF-8 text: the damaged characters show as \"{NOT_UTF8}\".");
        }

        if (rows.Count == 0)
        {
            return;
        }

        string[] codes = [.. rows[0].Skip(1).Select(code => code.Trim())];
        if (codes.FirstOrDefault(code => !LanguageCode().IsMatch(code)) is { } stranger)
        {
            Log.Error($"{path} should name its languages in its first row, but \"{stranger}\" is no language code.");
        }

        List<Dictionary<string, string>> columns = [.. codes.Select(GetOrAddTable)];
        foreach (List<string> row in rows.Skip(1).Where(row => row[0].Length > 0))
        {
            if (row.Count != codes.Length + 1)
            {
                Log.Warning($"{path}: the row of {row[0]} has {row.Count - 1} texts for {codes.Length} languages.");
            }

            foreach ((Dictionary<string, string> table, string text) in columns.Zip(row.Skip(1)))
            {
                if (!table.TryAdd(row[0], text))
                {
                    Log.Error($"Duplicate localization key found: {row[0]}");
                }
            }
        }
    }

    [GeneratedRegex("^[a-z]{2,3}-[A-Z]{2}$")]
    private static partial Regex LanguageCode();

    private static Dictionary<string, string> GetOrAddTable(string code) =>
        State.Tables.GetValueOrDefault(code) ?? (State.Tables[code] = []);

    private sealed class LocalizationState
    {
        public readonly Dictionary<string, Dictionary<string, string>> Tables = [];
        public readonly AEvent Changed = new();
        public string Language = LocalizationCodes.DEFAULT;
        public bool IsRead;
    }
}
