/*
 * Replaces a single occurrence, found by ordinal, case-sensitive search, and returns the text
 * unchanged when there is none.
 */
namespace KvTools;

public static class KvStringExt
{
    public static string ReplaceFirst(this string text, string search, string replace) =>
        ReplaceAt(text, text.IndexOf(search, StringComparison.Ordinal), search.Length, replace);

    public static string ReplaceLast(this string text, string search, string replace) =>
        ReplaceAt(text, text.LastIndexOf(search, StringComparison.Ordinal), search.Length, replace);

    /// <summary>
    /// ReplaceLast on "a-b-c" with "-" and "+" arrives with index 3 and length 1, joining "a-b",
    /// "+" and "c".
    /// </summary>
    private static string ReplaceAt(string text, int index, int length, string replace) =>
        index < 0 ? text : string.Concat(text.AsSpan(0, index), replace, text.AsSpan(index + length));
}
