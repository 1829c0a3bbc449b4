namespace Tovrana.Platform;

// Lines and dots. Their texture coordinates measure the distance from the middle in half widths, from which the
// stroke shader makes a smooth edge at any zoom.
public sealed partial class DrawList
{
    /// <summary>Quads reach this many half widths out, which leaves room for the smooth edge.</summary>
    private const float STROKE_REACH = 1.5f;

    /// <summary>The cosine of the sharpest bend that is mitred; a sharper one gets a round joint.</summary>
    private const float MITRE_LIMIT = 0.8f;

    private const float MIN_SEGMENT_LENGTH = 1e-4f;

    private readonly List<Vector3> m_Path = [];

    /// <summary>Adds a disc that faces the viewer.</summary>
    public void AddDot(Vector3 centre, float diameter, Color color, Material? material = null)
    {
        if (TryTint(color, material, out uint tint))
        {
            AppendDot(centre, diameter / 2f, tint);
        }
    }

    /// <summary>
    /// Adds a round-ended line that faces the viewer. The pose moves the points only: the width and the spacing are
    /// in world units or, for an overlay, in pixels. With a positive spacing the line is a row of dots.
    /// </summary>
    public void AddLine(
        ReadOnlySpan<Vector3> points,
        in Matrix4x4 pose,
        float width,
        Color color,
        Material? material = null,
        float dotSpacing = 0f)
    {
        TracePath(points, pose);
        if (m_Path.Count < 2 || width <= 0f || !TryTint(color, material, out uint tint))
        {
            return;
        }

        if (dotSpacing > 0f)
        {
            AppendDots(width / 2f, MathF.Max(dotSpacing, width / 2f), tint);
            return;
        }

        for (int i = 1; i < m_Path.Count; i++)
        {
            AppendSegment(i, width / 2f, tint);
        }
    }

    /// <summary>Poses the points and drops those that the viewer cannot tell from the one before.</summary>
    private void TracePath(ReadOnlySpan<Vector3> points, in Matrix4x4 pose)
    {
        m_Path.Clear();
        foreach (Vector3 local in points)
        {
            Vector3 point = Vector3.Transform(local, pose);
            if (m_Path.Count == 0 || Flatten(point - m_Path[^1]).Length() > MIN_SEGMENT_LENGTH)
            {
                m_Path.Add(point);
            }
        }
    }

    /// <summary>A vector without its part along the view axis.</summary>
    private Vector3 Flatten(Vector3 vector)
    {
        Vector3 axis = Facing.Z.AsVector3();
        return vector - axis * Vector3.Dot(vector, axis);
    }

    /// <summary>The seen direction of the segment that ends at a point; zero when there is no such segment.</summary>
    private Vector3 GetHeading(int end) =>
        end > 0 && end < m_Path.Count ? Vector3.Normalize(Flatten(m_Path[end] - m_Path[end - 1])) : Vector3.Zero;

    private void AppendSegment(int end, float radius, uint tint)
    {
        Vector3 heading = GetHeading(end);
        Vector3 fromSide = AppendJoint(m_Path[end - 1], -heading, -GetHeading(end - 1), radius, tint);
        Vector3 toSide = AppendJoint(m_Path[end], heading, GetHeading(end + 1), radius, tint);
        AppendStrip(m_Path[end - 1], -fromSide, m_Path[end], toSide, 0f, tint);
    }

    /// <summary>Rounds off a segment's end unless it can be mitred to its neighbour.</summary>
    /// <returns>The way from the point to the segment's corner.</returns>
    private Vector3 AppendJoint(Vector3 point, Vector3 outward, Vector3 onward, float radius, uint tint)
    {
        float reach = radius * STROKE_REACH;
        float bend = Vector3.Dot(outward, onward);
        if (bend >= MITRE_LIMIT)
        {
            return Vector3.Cross(Facing.Z.AsVector3(), outward + onward) * (reach / (1f + bend));
        }

        Vector3 side = Vector3.Cross(Facing.Z.AsVector3(), outward) * reach;
        AppendStrip(point, side, point + outward * reach, side, STROKE_REACH, tint);
        return side;
    }

    private void AppendStrip(Vector3 from, Vector3 fromSide, Vector3 to, Vector3 toSide, float endU, uint tint) =>
        AppendStroke(new Quad(
            new Vertex(from - fromSide, new Vector2(0f, -STROKE_REACH), s_NoLimits, tint),
            new Vertex(to - toSide, new Vector2(endU, -STROKE_REACH), s_NoLimits, tint),
            new Vertex(to + toSide, new Vector2(endU, STROKE_REACH), s_NoLimits, tint),
            new Vertex(from + fromSide, new Vector2(0f, STROKE_REACH), s_NoLimits, tint)));

    private void AppendDots(float radius, float spacing, uint tint)
    {
        float next = 0f;
        for (int i = 1; i < m_Path.Count; i++)
        {
            float length = Vector3.Distance(m_Path[i - 1], m_Path[i]);
            for (; next <= length; next += spacing)
            {
                AppendDot(Vector3.Lerp(m_Path[i - 1], m_Path[i], next / length), radius, tint);
            }

            next -= length;
        }
    }

    private void AppendDot(Vector3 centre, float radius, uint tint)
    {
        var square = new Rect(new Vector2(-STROKE_REACH), new Vector2(STROKE_REACH * 2f));
        Matrix4x4 pose = Matrix4x4.CreateScale(radius) * Facing;
        pose.Translation = centre;
        AppendStroke(MakeQuad(pose, square, square, s_NoLimits, tint));
    }

    private void AppendStroke(in Quad quad) =>
        Append(new DrawState(Texture.White, ShaderKind.Stroke) { Mask = m_Mask, Clip = Clip }, quad);
}
