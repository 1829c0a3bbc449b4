namespace Tovrana.Platform;

/// <summary>The walkable surface. This engine builds none, so no point is ever on it.</summary>
public static class NavMesh
{
    /// <summary>The nearest point of the mesh within that distance, or none.</summary>
    public static Vector3? SamplePosition(Vector3 origin, float maxDistance) => null;
}
