using System.Runtime.CompilerServices;

namespace Tovrana.Platform;

/// <summary>
/// A picture of how far each texel lies from an outline: one half on the edge, more inside. Unlike a picture of the
/// glyph itself, it gives a sharp edge at any magnification, and a thicker glyph by moving the threshold.
/// </summary>
/// <remarks>Its loops are optimized from their first call: most of their work is for the first screen.</remarks>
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
        m_SquaredDistances = new float[Stride * Height];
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

    /// <summary>Leaves room for a whole vector at the end of every row.</summary>
    private int Stride => Width + Vector<float>.Count;

    /// <summary>Writes one row of the picture, counted from the top.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void WriteRow(int row, Span<byte> values)
    {
        int y = Height - 1 - row;
        m_Outline.FindCrossings((m_Origin.Y + y + 0.5f) / TEXELS_PER_EM, m_Crossings);
        for (int x = 0; x < Width; x++)
        {
            float distance = MathF.Sqrt(m_SquaredDistances[y * Stride + x]) / SPREAD;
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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool IsInsideAt(float x)
    {
        int winding = 0;
        foreach ((float crossing, int direction) in m_Crossings)
        {
            winding += crossing < x ? direction : 0;
        }

        return winding != 0;
    }

    /// <summary>Lowers the distances of the texels around one edge, several of a row at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Measure(Vector2 from, Vector2 to)
    {
        Vector2 along = to - from;
        Vector2 projector = along / MathF.Max(along.LengthSquared(), 1e-12f);
        Vector2 min = Vector2.Max(Vector2.Min(from, to) - new Vector2(SPREAD), Vector2.Zero);
        Vector2 max = Vector2.Min(Vector2.Max(from, to) + new Vector2(SPREAD), new Vector2(Width, Height));
        for (int y = (int)min.Y; y < max.Y; y++)
        {
            var up = new Vector<float>(y + 0.5f - from.Y);
            for (int x = (int)min.X; x < max.X; x += Vector<float>.Count)
            {
                Vector<float> across = Vector<float>.Indices + new Vector<float>(x + 0.5f - from.X);
                Vector<float> t = Vector.ClampNative(
                    across * projector.X + up * projector.Y, Vector<float>.Zero, Vector<float>.One);
                Vector<float> gapX = across - t * along.X;
                Vector<float> gapY = up - t * along.Y;
                Span<float> nearest = m_SquaredDistances.AsSpan(y * Stride + x);
                Vector.MinNative(new Vector<float>(nearest), gapX * gapX + gapY * gapY).CopyTo(nearest);
            }
        }
    }
}
