/*
 * Turns marked-up text into a flat list of code points, each with the style in force where it
 * stands. Parse offers each possible tag to TryApply, which either changes m_Style or refuses, and
 * a refused tag is read on as plain characters. Colours and sizes nest through stacks, while the
 * other styles have no memory and their closing tags return to the default. A result must be used
 * up before the next call to Parse, which clears the same list.
 */
using System.Globalization;
using System.Text;

namespace Tovrana.Platform;

/// <summary>
/// Reads a label's markup: color, alpha, size, line-height, b and u. Anything else in angle brackets is ordinary
/// text, so that a stand-in such as "&lt;missing_key&gt;" shows as it is.
/// </summary>
internal sealed class RichText
{
    private const int LONGEST_TAG = 32;

    private readonly List<StyledCharacter> m_Characters = [];
    private readonly Stack<Color> m_Colors = [];
    private readonly Stack<float> m_Sizes = [];
    private TextStyle m_Style;

    /// <summary>The characters of the text with their styles, in a list that the next call reuses.</summary>
    public List<StyledCharacter> Parse(ReadOnlySpan<char> text, bool readTags)
    {
        m_Characters.Clear();
        m_Colors.Clear();
        m_Sizes.Clear();
        m_Style = TextStyle.Plain;
        while (!text.IsEmpty)
        {
            // The limit counts both brackets. Without a closing bracket inside it, the opening one
            // is plain text.
            int tagEnd = readTags && text[0] == '<' ? text[..Math.Min(text.Length, LONGEST_TAG)].IndexOf('>') : -1;
            if (tagEnd > 0 && TryApply(text[1..tagEnd]))
            {
                text = text[(tagEnd + 1)..];
                continue;
            }

            // Half of a surrogate pair decodes to the replacement character with length 1, so the
            // loop still advances.
            Rune.DecodeFromUtf16(text, out Rune rune, out int length);
            text = text[length..];
            if (rune.Value != '\r')
            {
                m_Characters.Add(new StyledCharacter(rune.Value == '\t' ? ' ' : rune.Value, m_Style));
            }
        }

        return m_Characters;
    }

    /// <summary>
    /// "150%" gives 1.5. Signs, blanks and exponents are refused, and null leaves the tag as plain
    /// text.
    /// </summary>
    private static float? ReadPercent(ReadOnlySpan<char> value) =>
        value is [.. var digits, '%']
        && float.TryParse(digits, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float percent)
        && float.IsFinite(percent) ? percent / 100f : null;

    /// <summary>
    /// Takes exactly two hexadecimal digits: "#80" is 128 / 255, about 0.5.
    /// </summary>
    private static float? ReadAlpha(ReadOnlySpan<char> value) =>
        value is ['#', _, _] && byte.TryParse(value[1..], NumberStyles.AllowHexSpecifier, null, out byte alpha)
            ? alpha / 255f
            : null;

    private static Color? ReadColor(ReadOnlySpan<char> value) => value switch
    {
        "red" => Color.Red,
        "green" => Color.Green,
        "blue" => Color.Blue,
        "yellow" => new Color(1f, 1f, 0f),
        "white" => Color.White,
        "black" => Color.Black,
        _ => Color.TryParseHex(value, out Color color) ? color : null,
    };

    /// <summary>Ends the innermost tag of a kind and returns the value of the one around it.</summary>
    private static T? Close<T>(Stack<T> open) where T : struct =>
        open.TryPop(out _) && open.TryPeek(out T outer) ? outer : null;

    /// <summary>
    /// Called only once the value has been read, so a refused tag leaves no entry for a later
    /// closing tag to pop.
    /// </summary>
    private static T Open<T>(Stack<T> open, T value)
    {
        open.Push(value);
        return value;
    }

    private bool TryApply(ReadOnlySpan<char> tag)
    {
        int equals = tag.IndexOf('=');
        ReadOnlySpan<char> value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        // The key keeps its equals sign, so "b=1" and a bare "size" match nothing. Sizes replace
        // one another rather than multiply: 200% inside 50% is 2, and closing it returns to 0.5.
        TextStyle? changed = (equals < 0 ? tag : tag[..(equals + 1)]) switch
        {
            "b" or "/b" => m_Style with { IsBold = tag[0] != '/' },
            "u" or "/u" => m_Style with { IsUnderlined = tag[0] != '/' },
            "color=" when ReadColor(value) is { } color => m_Style with { Color = Open(m_Colors, color) },
            "/color" => m_Style with { Color = Close(m_Colors) },
            "size=" when ReadPercent(value) is { } size => m_Style with { Size = Open(m_Sizes, size) },
            "/size" => m_Style with { Size = Close(m_Sizes) ?? 1f },
            "line-height=" when ReadPercent(value) is { } height => m_Style with { LineHeight = height },
            "/line-height" => m_Style with { LineHeight = null },
            "alpha=" when ReadAlpha(value) is { } alpha => m_Style with { Alpha = alpha },
            "/alpha" => m_Style with { Alpha = 1f },
            _ => null,
        };
        m_Style = changed ?? m_Style;
        // A known tag is swallowed even when it changes nothing, such as a stray "/b".
        return changed != null;
    }
}
