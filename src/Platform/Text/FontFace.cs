using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using static StbTrueTypeSharp.StbTrueType;

namespace Tovrana.Platform;

/// <summary>The contents of one TrueType or OpenType file. All measures are in ems, y up.</summary>
internal sealed unsafe class FontFace
{
    private const int HEADER_SIZE = 12;
    private const int TABLE_RECORD_SIZE = 16;

    private readonly stbtt_fontinfo m_Info = new();
    private readonly Dictionary<int, float> m_Kerning = [];

    /// <summary>Never moves: <see cref="m_Info"/> points into it.</summary>
    private readonly byte[] m_File;
    private float m_EmsPerUnit;

    private FontFace(byte[] file)
    {
        m_File = GC.AllocateUninitializedArray<byte>(file.Length, pinned: true);
        file.CopyTo(m_File, 0);
    }

    public float Ascent { get; private set; }

    /// <summary>From the baseline down to the top of the next line; positive.</summary>
    public float Descent { get; private set; }

    /// <summary>None when the file is cut short or is no font.</summary>
    public static FontFace? Read(byte[] file)
    {
        var face = new FontFace(file);
        return HasWholeTables(file) && face.Open() ? face : null;
    }

    /// <summary>The glyph's index; 0 when the font lacks the character.</summary>
    public int FindGlyph(int codePoint) => stbtt_FindGlyphIndex(m_Info, codePoint);

    public float GetAdvance(int glyph)
    {
        int advance;
        stbtt_GetGlyphHMetrics(m_Info, glyph, &advance, null);
        return advance * m_EmsPerUnit;
    }

    public float GetKerning(int left, int right)
    {
        int pair = left << 16 | right;
        if (!m_Kerning.TryGetValue(pair, out float kerning))
        {
            m_Kerning[pair] = kerning = stbtt_GetGlyphKernAdvance(m_Info, left, right) * m_EmsPerUnit;
        }

        return kerning;
    }

    public Outline GetOutline(int glyph)
    {
        var outline = new Outline();
        stbtt_vertex* steps = null;
        int count = stbtt_GetGlyphShape(m_Info, glyph, &steps);
        foreach (stbtt_vertex step in new ReadOnlySpan<stbtt_vertex>(steps, count))
        {
            Vector2 end = new Vector2(step.x, step.y) * m_EmsPerUnit;
            Vector2 control = new Vector2(step.cx, step.cy) * m_EmsPerUnit;
            switch (step.type)
            {
                case STBTT_vmove: outline.MoveTo(end); break;
                case STBTT_vline: outline.LineTo(end); break;
                case STBTT_vcurve: outline.CurveTo(control, end); break;
                default: outline.CurveTo(control, new Vector2(step.cx1, step.cy1) * m_EmsPerUnit, end); break;
            }
        }

        stbtt_FreeShape(m_Info, steps);
        return outline;
    }

    /// <summary>The font reader checks no bounds, so a damaged file has to be turned away before it.</summary>
    private static bool HasWholeTables(ReadOnlySpan<byte> file)
    {
        int count = file.Length < HEADER_SIZE ? 0 : BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        bool isWhole = count > 0 && HEADER_SIZE + count * TABLE_RECORD_SIZE <= file.Length;
        for (int i = 0; isWhole && i < count; i++)
        {
            ReadOnlySpan<byte> record = file[(HEADER_SIZE + i * TABLE_RECORD_SIZE)..];
            long offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            isWhole = offset + BinaryPrimitives.ReadUInt32BigEndian(record[12..]) <= file.Length;
        }

        return isWhole;
    }

    private bool Open()
    {
        if (stbtt_InitFont(m_Info, (byte*)Unsafe.AsPointer(ref m_File[0]), 0) == 0)
        {
            return false;
        }

        int ascent, descent, lineGap;
        stbtt_GetFontVMetrics(m_Info, &ascent, &descent, &lineGap);
        m_EmsPerUnit = stbtt_ScaleForMappingEmToPixels(m_Info, 1f);
        Ascent = ascent * m_EmsPerUnit;
        Descent = (lineGap - descent) * m_EmsPerUnit;
        return true;
    }
}
