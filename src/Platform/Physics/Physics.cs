namespace Tovrana.Platform;

public readonly record struct RaycastHit(BoxCollider Collider, Vector3 Point, float Distance);

/// <summary>Ray casts against the enabled colliders of the scene.</summary>
public sealed class Physics
{
    internal HashSet<BoxCollider> Colliders { get; } = [];

    /// <summary>Finds the nearest collider that the ray enters.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit)
    {
        hit = default;
        foreach (BoxCollider collider in Engine.Shared<Physics>().Colliders)
        {
            if (collider.Intersect(ray) is { } distance && (hit.Collider == null || distance < hit.Distance))
            {
                hit = new RaycastHit(collider, ray.GetPoint(distance), distance);
            }
        }

        return hit.Collider != null;
    }
}
