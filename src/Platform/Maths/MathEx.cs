namespace Tovrana.Platform;

/// <summary>The few numeric helpers that the standard library lacks.</summary>
public static class MathEx
{
    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Interpolates with <paramref name="t"/> clamped to 0..1.</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * Clamp01(t);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * Clamp01(t);

    /// <summary>Where <paramref name="value"/> lies from a to b, clamped to 0..1; 0 when the two are equal.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0f : Clamp01((value - a) / (b - a));

    /// <summary>The nearest integer; halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>The same angle in degrees, in [0, 360).</summary>
    public static float WrapDegrees(float degrees)
    {
        float wrapped = degrees - MathF.Floor(degrees / 360f) * 360f;
        return wrapped is >= 0f and < 360f ? wrapped : 0f;
    }

    /// <summary>The rotation by Euler angles in degrees: about z first, then x, then y.</summary>
    public static Quaternion FromEuler(Vector3 degrees)
    {
        Vector3 radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The inverse of <see cref="FromEuler"/>, each angle in [0, 360).</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        Matrix4x4 m = Matrix4x4.CreateFromQuaternion(rotation);
        float cosPitch = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float pitch = MathF.Atan2(-m.M32, cosPitch);

        // Looking straight up or down, yaw and roll turn about the same axis: call all of it roll.
        Vector3 radians = cosPitch < 1e-4f
            ? new Vector3(pitch, 0f, MathF.Atan2(-m.M21, m.M11))
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return WrapDegrees(Vector3.RadiansToDegrees(radians));
    }

    internal static Vector3 WrapDegrees(Vector3 degrees) =>
        new(WrapDegrees(degrees.X), WrapDegrees(degrees.Y), WrapDegrees(degrees.Z));
}
