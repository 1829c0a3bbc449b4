namespace Tovrana.Platform;

/// <summary>One shape of a font. Measuring it is cheap; its picture is made when it is first drawn.</summary>
internal sealed class Glyph(FontFace? face, int index, float advance, Func<Outline> getOutline)
{
    private readonly FontFace? m_Face = face;
    private readonly int m_Index = index;
    private GlyphPicture? m_Picture;
    private bool m_IsPictureMade;

    /// <summary>How far the pen moves on, in ems.</summary>
    public float Advance { get; } = advance;

    /// <summary>None for a blank.</summary>
    public GlyphPicture? Picture
    {
        get
        {
            if (!m_IsPictureMade)
            {
                m_IsPictureMade = true;
                m_Picture = Engine.Shared<GlyphAtlas>().Add(getOutline());
            }

            return m_Picture;
        }
    }

    /// <summary>A shape that comes from no font file.</summary>
    public static Glyph FromOutline(float advance, Outline outline) => new(null, 0, advance, () => outline);

    /// <summary>The pen's correction between <paramref name="previous"/> and this glyph, in ems.</summary>
    public float GetKerningAfter(Glyph? previous) =>
        m_Face != null && previous?.m_Face == m_Face ? m_Face.GetKerning(previous.m_Index, m_Index) : 0f;
}
