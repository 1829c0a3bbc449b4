/*
 * Flattens lines and curves into short edges and finds where a horizontal level crosses them.
 * MoveTo sets the pen, LineTo and both CurveTo overloads end in the cubic one, and AddEdge stores
 * each piece twice: in drawing order and under the bands it touches. FindCrossings then reads only
 * the band that holds its level. No method closes a contour, so the caller must draw back to its
 * start.
 */
using System.Runtime.InteropServices;

namespace Tovrana.Platform;

/// <summary>A glyph's closed contours as short straight edges, in ems. Filled by the non-zero winding rule.</summary>
internal sealed class Outline
{
    private const float LONGEST_EDGE = 1f / 40f;

    private readonly List<(Vector2 From, Vector2 To)> m_Edges = [];

    /// <summary>The edges again, by the horizontal bands that they touch.</summary>
    private readonly Dictionary<int, List<(Vector2 From, Vector2 To)>> m_Bands = [];
    private Vector2 m_Pen;

    public IReadOnlyList<(Vector2 From, Vector2 To)> Edges => m_Edges;

    public Vector2 Min { get; private set; } = new(float.MaxValue);

    public Vector2 Max { get; private set; } = new(float.MinValue);

    public void MoveTo(Vector2 point) => m_Pen = point;

    /// <summary>
    /// The halfway control point keeps the curve straight, so a line is cut up too: one of 0.06 ems
    /// becomes three edges.
    /// </summary>
    public void LineTo(Vector2 end) => CurveTo((m_Pen + end) / 2f, end);

    public void CurveTo(Vector2 control, Vector2 end) =>
        CurveTo(Vector2.Lerp(m_Pen, control, 2f / 3f), Vector2.Lerp(end, control, 2f / 3f), end);

    public void CurveTo(Vector2 first, Vector2 second, Vector2 end)
    {
        Vector2 start = m_Pen;
        // The path through the control points is never shorter than the curve. A zero length gives
        // no steps and adds nothing.
        float length = Vector2.Distance(start, first) + Vector2.Distance(first, second) + Vector2.Distance(second, end);
        int steps = (int)MathF.Ceiling(length / LONGEST_EDGE);
        for (int i = 1; i <= steps; i++)
        {
            float t = (float)i / steps;
            float s = 1f - t;
            AddEdge(s * s * s * start + 3f * s * t * (s * first + t * second) + t * t * t * end);
        }
    }

    /// <summary>Adds a rectangle; one that runs the other way round cuts a hole.</summary>
    public Outline AddBox(Rect box, bool isHole = false)
    {
        Vector2 topLeft = new(box.X, box.Max.Y);
        Vector2 bottomRight = new(box.Max.X, box.Y);
        MoveTo(box.Min);
        LineTo(isHole ? bottomRight : topLeft);
        LineTo(box.Max);
        LineTo(isHole ? topLeft : bottomRight);
        LineTo(box.Min);
        return this;
    }

    /// <summary>Where the contours cross the level <paramref name="y"/>, each with its direction.</summary>
    public void FindCrossings(float y, List<(float X, int Winding)> crossings)
    {
        crossings.Clear();
        foreach ((Vector2 from, Vector2 to) in CollectionsMarshal.AsSpan(m_Bands.GetValueOrDefault(GetBand(y))))
        {
            // An end exactly on the level counts as below it, so a contour passing through a
            // shared corner is counted once. Level edges fail the test, which keeps the division
            // from meeting zero.
            if (from.Y <= y != to.Y <= y)
            {
                crossings.Add((from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y), to.Y > from.Y ? 1 : -1));
            }
        }
    }

    private static int GetBand(float y) => (int)MathF.Floor(y / LONGEST_EDGE);

    private void AddEdge(Vector2 end)
    {
        if (end == m_Pen)
        {
            return;
        }

        m_Edges.Add((m_Pen, end));
        for (int band = GetBand(MathF.Min(m_Pen.Y, end.Y)); band <= GetBand(MathF.Max(m_Pen.Y, end.Y)); band++)
        {
            (CollectionsMarshal.GetValueRefOrAddDefault(m_Bands, band, out _) ??= []).Add((m_Pen, end));
        }

        m_Pen = end;
        // Starts are left out, because in a closed contour each is also an end.
        Min = Vector2.Min(Min, end);
        Max = Vector2.Max(Max, end);
    }
}
