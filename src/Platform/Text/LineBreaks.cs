namespace Tovrana.Platform;

/// <summary>
/// Where a line may wrap: after spaces and hyphens, and between Chinese and Japanese characters. Korean is written
/// with spaces and wraps at them.
/// </summary>
internal static class LineBreaks
{
    private const int ZERO_WIDTH_SPACE = 0x200B;

    private const string NEVER_FIRST = "!%),:;?]}»”’…‥、。，．：；！？％）］｝〉》」』】〕・ー〜～々ゝゞヽヾ"
        + "ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ.";

    private const string NEVER_LAST = "([{«¿¡（［｛〈《「『【〔";

    /// <summary>A blank at which a line may end, and which then takes no room.</summary>
    public static bool IsSpace(int codePoint) => codePoint is ' ' or '\u3000' or ZERO_WIDTH_SPACE;

    /// <summary>A character that steers the layout and has neither picture nor width.</summary>
    public static bool IsControl(int codePoint) => codePoint is '\n' or ZERO_WIDTH_SPACE or 0x2060 or 0xFEFF;

    /// <summary>Whether a line may begin with <paramref name="next"/>, which is not a space.</summary>
    /// <param name="previous">The last character before it that is not a space.</param>
    /// <param name="next">The character in question.</param>
    /// <param name="afterSpace">Whether spaces lie between the two.</param>
    public static bool IsAllowed(int previous, int next, bool afterSpace)
    {
        // Checked across spaces too, for French punctuation.
        if (IsOneOf(next, NEVER_FIRST) || IsOneOf(previous, NEVER_LAST) || (!afterSpace && previous is ('“' or '‘')))
        {
            return false;
        }

        return afterSpace || IsUnspaced(previous) || IsUnspaced(next)
            || (previous is '-' or '–' or '—' or '/' && next <= char.MaxValue && char.IsLetter((char)next));
    }

    private static bool IsOneOf(int codePoint, string set) =>
        codePoint <= char.MaxValue && set.Contains((char)codePoint);

    /// <summary>Han characters, kana and full-width forms: the scripts written without spaces.</summary>
    private static bool IsUnspaced(int codePoint) => codePoint is (>= 0x2E80 and <= 0x312F)
        or (>= 0x3190 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFF9F)
        or (>= 0x20000 and <= 0x3FFFF);
}
