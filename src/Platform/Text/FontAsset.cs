namespace Tovrana.Platform;

/// <summary>
/// A font of the content folder. A character it lacks is taken from the other fonts in "Fonts"; one that none has is
/// logged, once, and drawn as a box.
/// </summary>
public sealed class FontAsset
{
    public const string DEFAULT_PATH = FontLibrary.FOLDER + "/Default";

    private readonly FontFace? m_Face;
    private readonly Dictionary<int, Glyph> m_Glyphs = [];

    internal FontAsset(string name, FontFace? face)
    {
        Name = name;
        m_Face = face;
    }

    public static FontAsset Default => Load(DEFAULT_PATH);

    /// <summary>The file's name without its extension.</summary>
    public string Name { get; }

    internal float Ascent => m_Face?.Ascent ?? 1f;

    internal float Descent => m_Face?.Descent ?? 0.25f;

    /// <summary>
    /// The font at a resource path such as "Fonts/Japanese"; always the same object. An absent or damaged file is
    /// logged and gives a font without characters, whose texts the other fonts then draw.
    /// </summary>
    public static FontAsset Load(string path) => Engine.Shared<FontLibrary>().Load(path);

    /// <summary>Whether this font itself has the character, without help from the others.</summary>
    public bool HasGlyph(int codePoint) => m_Face?.FindGlyph(codePoint) > 0;

    /// <summary>Whether this font itself has every visible character of the text.</summary>
    public bool HasGlyphs(string text) =>
        text.EnumerateRunes().All(rune => rune.Value < ' ' || LineBreaks.IsControl(rune.Value) || HasGlyph(rune.Value));

    public override string ToString() => Name;

    internal Glyph GetGlyph(int codePoint)
    {
        if (!m_Glyphs.TryGetValue(codePoint, out Glyph? glyph))
        {
            m_Glyphs[codePoint] = glyph = ReadGlyph(codePoint) ?? Engine.Shared<FontLibrary>().FindStandIn(codePoint);
        }

        return glyph;
    }

    private Glyph? ReadGlyph(int codePoint) => m_Face?.FindGlyph(codePoint) is int index and > 0
        ? new Glyph(m_Face, index, m_Face.GetAdvance(index), () => m_Face.GetOutline(index))
        : null;
}
