/*
 * Changes a transform by reading a whole vector, replacing one component and assigning the vector
 * back, since a changed copy alone would not reach the transform. Other methods set the scale
 * uniformly, copy another transform's pose or clear the pose.
 */
namespace KvTools;

/// <summary>Setters for one component of a transform's local pose. Angles are in degrees.</summary>
public static class KvTransformExt
{
    public static void SetLocalPosX(this Transform t, float x) => t.LocalPosition = t.LocalPosition with { X = x };

    public static void SetLocalPosY(this Transform t, float y) => t.LocalPosition = t.LocalPosition with { Y = y };

    public static void SetLocalPosZ(this Transform t, float z) => t.LocalPosition = t.LocalPosition with { Z = z };

    /// <summary>
    /// The other two angles are written back as the getter reports them.
    /// </summary>
    public static void SetLocalEulerX(this Transform t, float x) =>
        t.LocalEulerAngles = t.LocalEulerAngles with { X = x };

    public static void SetLocalEulerY(this Transform t, float y) =>
        t.LocalEulerAngles = t.LocalEulerAngles with { Y = y };

    public static void SetLocalEulerZ(this Transform t, float z) =>
        t.LocalEulerAngles = t.LocalEulerAngles with { Z = z };

    public static void SetLocalScaleX(this Transform t, float x) => t.LocalScale = t.LocalScale with { X = x };

    public static void SetLocalScaleY(this Transform t, float y) => t.LocalScale = t.LocalScale with { Y = y };

    public static void SetLocalScaleZ(this Transform t, float z) => t.LocalScale = t.LocalScale with { Z = z };

    public static void SetLocalScale(this Transform t, float scale) => t.LocalScale = new Vector3(scale);

    /// <summary>Takes over the other's world position, world rotation and local scale.</summary>
    public static void SetSelf(this Transform t, Transform other)
    {
        // The scale is copied as a local value, so under parents of different scale the two
        // objects can still differ in size. The parent is not changed.
        t.Position = other.Position;
        t.Rotation = other.Rotation;
        t.LocalScale = other.LocalScale;
    }

    /// <summary>
    /// Works on the local pose, so a child ends up at its parent's origin with its parent's
    /// orientation, not at the world's origin.
    /// </summary>
    public static void Reset(this Transform t)
    {
        t.LocalPosition = Vector3.Zero;
        t.LocalRotation = Quaternion.Identity;
        t.LocalScale = Vector3.One;
    }
}
