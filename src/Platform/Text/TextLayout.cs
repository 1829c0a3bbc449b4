using System.Runtime.InteropServices;

namespace Tovrana.Platform;

/// <summary>A character with its place: the pen's distance from the start of its line.</summary>
internal record struct PlacedCharacter(int CodePoint, TextStyle Style, Glyph? Glyph, float X, float Advance);

/// <summary>A range of characters; its baseline is measured down from the top of the text.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Baseline);

/// <summary>Breaks a text into lines and places its characters. Its lists are reused for the next text.</summary>
internal sealed class TextLayout
{
    /// <summary>How far bold strokes grow on each side, in ems.</summary>
    public const float BOLD_GROWTH = 0.022f;

    /// <summary>Keeps a label that was sized to its own text from wrapping over a rounding error.</summary>
    private const float TOLERANCE = 0.01f;

    private readonly List<PlacedCharacter> m_Characters = [];
    private readonly List<TextLine> m_Lines = [];
    private FontAsset m_Font = null!;
    private bool m_SplitsWord;

    public ReadOnlySpan<PlacedCharacter> Characters => CollectionsMarshal.AsSpan(m_Characters);

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(m_Lines);

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public void SetText(string text, bool readTags, FontAsset font)
    {
        m_Font = font;
        m_Characters.Clear();
        foreach ((int codePoint, TextStyle style) in Engine.Shared<RichText>().Parse(text, readTags))
        {
            Glyph? glyph = LineBreaks.IsControl(codePoint) ? null : font.GetGlyph(codePoint);
            m_Characters.Add(new PlacedCharacter(codePoint, style, glyph, 0f, 0f));
        }
    }

    public void Arrange(float fontSize, float wrapWidth, float lineSpacing)
    {
        FontSize = fontSize;
        Size = Vector2.Zero;
        m_SplitsWord = false;
        m_Lines.Clear();
        for (int start = 0; start < m_Characters.Count; start = m_Lines[^1].End)
        {
            AddLine(start, FillLine(start, wrapWidth + TOLERANCE), lineSpacing);
        }
    }

    /// <summary>Whether the text as arranged stays within <paramref name="room"/> with every word whole.</summary>
    public bool Fits(Vector2 room) => !m_SplitsWord && Size.X <= room.X + TOLERANCE && Size.Y <= room.Y + TOLERANCE;

    /// <summary>Places characters from <paramref name="start"/> on and returns where the next line starts.</summary>
    private int FillLine(int start, float wrapWidth)
    {
        Span<PlacedCharacter> characters = CollectionsMarshal.AsSpan(m_Characters);
        float pen = 0f;
        int lastInk = -1;
        int wrapAt = -1;
        for (int i = start; i < characters.Length; i++)
        {
            ref PlacedCharacter character = ref characters[i];
            pen = Place(ref character, i > start ? characters[i - 1].Glyph : null, pen);
            if (character.CodePoint == '\n')
            {
                return i + 1;
            }

            if (LineBreaks.IsSpace(character.CodePoint))
            {
                continue;
            }

            bool afterSpace = lastInk < i - 1;
            if (lastInk >= 0 && LineBreaks.IsAllowed(characters[lastInk].CodePoint, character.CodePoint, afterSpace))
            {
                wrapAt = i;
            }

            if (pen > wrapWidth && lastInk >= 0)
            {
                m_SplitsWord |= wrapAt < 0;
                return wrapAt < 0 ? i : wrapAt;
            }

            lastInk = i;
        }

        return characters.Length;
    }

    private float Place(ref PlacedCharacter character, Glyph? previous, float pen)
    {
        float size = FontSize * character.Style.Size;
        float growth = character.Style.IsBold ? 2f * BOLD_GROWTH : 0f;
        character.X = pen + (character.Glyph?.GetKerningAfter(previous) ?? 0f) * size;
        character.Advance = (character.Glyph?.Advance + growth ?? 0f) * size;
        return character.X + character.Advance;
    }

    private void AddLine(int start, int end, float lineSpacing)
    {
        float width = 0f;
        float tallest = 0f;
        foreach (ref readonly PlacedCharacter character in Characters[start..end])
        {
            if (character.Glyph != null && !LineBreaks.IsSpace(character.CodePoint))
            {
                width = character.X + character.Advance;
                tallest = MathF.Max(tallest, character.Style.Size);
            }
        }

        float size = FontSize * (tallest > 0f ? tallest : m_Characters[start].Style.Size);
        float baseline = m_Lines.Count == 0 ? m_Font.Ascent * size : m_Lines[^1].Baseline + GetStep(size) * lineSpacing;
        m_Lines.Add(new TextLine(start, end, width, baseline));
        Size = new Vector2(MathF.Max(Size.X, width), baseline + m_Font.Descent * size);
    }

    /// <summary>From the last line's baseline down to that of a new line whose letters have the given size.</summary>
    private float GetStep(float size) => m_Characters[m_Lines[^1].End - 1].Style.LineHeight is { } height
        ? (m_Font.Ascent + m_Font.Descent) * FontSize * height
        : Size.Y - m_Lines[^1].Baseline + m_Font.Ascent * size;
}
