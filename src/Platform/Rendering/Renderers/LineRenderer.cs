using System.Runtime.InteropServices;

namespace Tovrana.Platform;

/// <summary>Draws a smooth, round-ended line through its points, turned towards the camera.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector3> Points { get; } = [];

    /// <summary>The number of points; those added by raising it lie at the origin.</summary>
    public int PositionCount
    {
        get => Points.Count;
        set
        {
            int oldCount = Points.Count;
            CollectionsMarshal.SetCount(Points, value);
            CollectionsMarshal.AsSpan(Points)[Math.Min(oldCount, value)..].Clear();
        }
    }

    /// <summary>When off, the points are in this transform's space. The width is in world units either way.</summary>
    public bool UseWorldSpace { get; set; } = true;

    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    /// <summary>When positive, the line is a row of dots this far apart.</summary>
    public float DotSpacing { get; set; }

    public Vector3 GetPosition(int index) => Points[index];

    public void SetPosition(int index, Vector3 position) => Points[index] = position;

    protected internal override void Draw(DrawList list) => list.AddLine(
        CollectionsMarshal.AsSpan(Points),
        UseWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld,
        Width,
        Color,
        Material,
        DotSpacing);
}
