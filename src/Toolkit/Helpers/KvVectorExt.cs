namespace KvTools;

public static class KvVectorExt
{
    /// <summary>The sign of each component.</summary>
    public static Vector2 NormalizeValues(this Vector2 v) => new(v.X.Normalize(), v.Y.Normalize());

    /// <summary>The sign of each component.</summary>
    public static Vector2Int NormalizeValues(this Vector2Int v) => new(Math.Sign(v.X), Math.Sign(v.Y));

    public static Vector2Int SwapValues(this Vector2Int v) => new(v.Y, v.X);

    /// <summary>A point of the box between two corners, drawn from the shared seeded source.</summary>
    public static Vector3 RandomRange(this Vector3 a, Vector3 b) =>
        new(Rng.Range(a.X, b.X), Rng.Range(a.Y, b.Y), Rng.Range(a.Z, b.Z));

    /// <summary>How far along the line from a to b the point lies, not clamped. The two must differ.</summary>
    public static float InverseLerp(Vector3 a, Vector3 b, Vector3 value) =>
        Vector3.Dot(value - a, b - a) / (b - a).LengthSquared();
}
