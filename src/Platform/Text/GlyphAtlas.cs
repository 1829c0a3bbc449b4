namespace Tovrana.Platform;

/// <summary>Where a glyph's distance field is kept, and what it covers in ems from the pen.</summary>
internal readonly record struct GlyphPicture(Texture Texture, Rect Uv, Rect Bounds);

/// <summary>Packs the glyphs drawn so far, of all fonts and for all sizes, in rows on shared pages.</summary>
internal sealed class GlyphAtlas
{
    private const int PAGE_SIZE = 1024;
    private const int GAP = 1;

    private PixelTexture? m_Page;
    private int m_X;
    private int m_RowTop;
    private int m_RowBottom;

    /// <returns>None for an outline without edges.</returns>
    public GlyphPicture? Add(Outline outline)
    {
        if (outline.Edges.Count == 0)
        {
            return null;
        }

        var field = new DistanceField(outline);
        PixelTexture page = MakeRoom(field.Width, field.Height);
        Span<byte> values = stackalloc byte[field.Width];
        for (int row = 0; row < field.Height; row++)
        {
            field.WriteRow(row, values);
            page.SetPixels(m_X, m_RowTop + row, field.Width, 1, values);
        }

        var uv = new Rect(new Vector2(m_X, m_RowTop) / PAGE_SIZE, new Vector2(field.Width, field.Height) / PAGE_SIZE);
        m_X += field.Width + GAP;
        m_RowBottom = Math.Max(m_RowBottom, m_RowTop + field.Height + GAP);
        return new GlyphPicture(page, uv, field.Bounds);
    }

    private PixelTexture MakeRoom(int width, int height)
    {
        if (m_X + width > PAGE_SIZE)
        {
            (m_X, m_RowTop) = (0, m_RowBottom);
        }

        if (m_Page == null || m_RowTop + height > PAGE_SIZE)
        {
            m_Page = new PixelTexture("Glyphs", PAGE_SIZE, PAGE_SIZE, TextureFormat.Alpha) { HasMipmaps = false };
            m_X = m_RowTop = m_RowBottom = 0;
        }

        return m_Page;
    }
}
