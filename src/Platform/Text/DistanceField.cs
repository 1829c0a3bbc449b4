namespace Tovrana.Platform;

/// <summary>
/// A picture of how far each texel lies from an outline: one half on the edge, more inside. Unlike a picture of the
/// glyph itself, it gives a sharp edge at any magnification, and a thicker glyph by moving the threshold.
/// </summary>
internal sealed class DistanceField
{
    public const int TEXELS_PER_EM = 64;

    /// <summary>How many texels from the edge the values run out; also the margin around the outline.</summary>
    public const int SPREAD = 10;

    /// <summary>How much the value, from 0 to 1, changes over one texel.</summary>
    public const float SLOPE = 0.5f / SPREAD;

    private readonly List<(float X, int Winding)> m_Crossings = [];
    private readonly Outline m_Outline;
    private readonly Vector2 m_Origin;
    private readonly float[] m_SquaredDistances;

    public DistanceField(Outline outline)
    {
        m_Outline = outline;
        m_Origin = Vector2.Round(outline.Min * TEXELS_PER_EM) - new Vector2(SPREAD);
        Vector2 size = Vector2.Round(outline.Max * TEXELS_PER_EM) + new Vector2(SPREAD) - m_Origin;
        (Width, Height) = ((int)size.X, (int)size.Y);
        m_SquaredDistances = new float[Width * Height];
        Array.Fill(m_SquaredDistances, SPREAD * SPREAD);
        foreach ((Vector2 from, Vector2 to) in outline.Edges)
        {
            if (!IsBuried(from, to))
            {
                Measure(from * TEXELS_PER_EM - m_Origin, to * TEXELS_PER_EM - m_Origin);
            }
        }
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>What the picture covers, in ems from the pen.</summary>
    public Rect Bounds => new(m_Origin / TEXELS_PER_EM, new Vector2(Width, Height) / TEXELS_PER_EM);

    /// <summary>Writes one row of the picture, counted from the top.</summary>
    public void WriteRow(int row, Span<byte> values)
    {
        int y = Height - 1 - row;
        m_Outline.FindCrossings((m_Origin.Y + y + 0.5f) / TEXELS_PER_EM, m_Crossings);
        for (int x = 0; x < Width; x++)
        {
            float distance = MathF.Sqrt(m_SquaredDistances[y * Width + x]) / SPREAD;
            bool isInside = IsInsideAt((m_Origin.X + x + 0.5f) / TEXELS_PER_EM);
            values[x] = (byte)(128f + (isInside ? distance : -distance) * 127.5f);
        }
    }

    /// <summary>Where strokes overlap, edges run through the ink; measured, they would show as seams.</summary>
    private bool IsBuried(Vector2 from, Vector2 to)
    {
        const float PROBE = 0.001f;
        Vector2 aside = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X)) * PROBE;
        return IsInside((from + to) / 2f + aside) && IsInside((from + to) / 2f - aside);
    }

    private bool IsInside(Vector2 point)
    {
        m_Outline.FindCrossings(point.Y, m_Crossings);
        return IsInsideAt(point.X);
    }

    private bool IsInsideAt(float x)
    {
        int winding = 0;
        foreach ((float crossing, int direction) in m_Crossings)
        {
            winding += crossing < x ? direction : 0;
        }

        return winding != 0;
    }

    private void Measure(Vector2 from, Vector2 to)
    {
        Vector2 along = to - from;
        Vector2 projector = along / MathF.Max(along.LengthSquared(), 1e-12f);
        Vector2 min = Vector2.Max(Vector2.Min(from, to) - new Vector2(SPREAD), Vector2.Zero);
        Vector2 max = Vector2.Min(Vector2.Max(from, to) + new Vector2(SPREAD), new Vector2(Width, Height));
        for (int y = (int)min.Y; y < max.Y; y++)
        {
            for (int x = (int)min.X; x < max.X; x++)
            {
                Vector2 offset = new Vector2(x + 0.5f, y + 0.5f) - from;
                float squared = (offset - along * MathEx.Clamp01(Vector2.Dot(offset, projector))).LengthSquared();
                ref float nearest = ref m_SquaredDistances[y * Width + x];
                nearest = float.MinNative(nearest, squared);
            }
        }
    }
}
