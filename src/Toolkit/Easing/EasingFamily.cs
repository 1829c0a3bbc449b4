namespace KvTools;

/// <summary>An ease-in curve from (0, 0) to (1, 1), and the out and in-out curves made by mirroring it.</summary>
internal sealed class EasingFamily(Func<float, float> curve, Func<float, float> slope)
{
    public float In(float v) => curve(v);

    public float Out(float v) => 1f - curve(1f - v);

    public float InOut(float v) => v < 0.5f ? curve(2f * v) / 2f : 1f - curve(2f - 2f * v) / 2f;

    public float InSlope(float v) => slope(v);

    public float OutSlope(float v) => slope(1f - v);

    /// <summary>The derivative by 2v.</summary>
    public float InOutSlope(float v) => slope(v < 0.5f ? 2f * v : 2f - 2f * v) / 2f;
}
