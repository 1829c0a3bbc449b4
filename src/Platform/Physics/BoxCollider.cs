namespace Tovrana.Platform;

/// <summary>A box in its transform's space that ray casts can hit. It may be flat.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The distance at which the ray enters the box; none when it misses or starts inside.</summary>
    internal float? Intersect(Ray ray)
    {
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out Matrix4x4 toLocal))
        {
            return null;
        }

        Vector3 origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        Vector3 direction = Vector3.TransformNormal(ray.Direction, toLocal);
        Vector3 half = Vector3.Abs(Size) / 2f;
        float enter = float.NegativeInfinity;
        float leave = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            if (direction[axis] != 0f)
            {
                float low = (-half[axis] - origin[axis]) / direction[axis];
                float high = (half[axis] - origin[axis]) / direction[axis];
                enter = MathF.Max(enter, MathF.Min(low, high));
                leave = MathF.Min(leave, MathF.Max(low, high));
            }
            else if (MathF.Abs(origin[axis]) > half[axis])
            {
                return null;
            }
        }

        return enter >= 0f && enter <= leave ? enter : null;
    }

    protected override void OnEnable() => Engine.Shared<Physics>().Colliders.Add(this);

    protected override void OnDisable() => Engine.Shared<Physics>().Colliders.Remove(this);
}
