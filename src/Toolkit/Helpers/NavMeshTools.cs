namespace KvTools;

public static class NavMeshTools
{
    /// <summary>The nearest point of the navigation mesh within the radius; (0, 0, 0) when there is none.</summary>
    public static Vector3 GetNavmeshPoint(Vector3 origin, float maxRadius) =>
        NavMesh.SamplePosition(origin, maxRadius) ?? Vector3.Zero;

    public static Vector3 GetRandomNavmeshPointInRadius(Vector3 origin, float radius) =>
        GetNavmeshPoint(origin + Rng.InsideUnitSphere() * radius, radius);
}
