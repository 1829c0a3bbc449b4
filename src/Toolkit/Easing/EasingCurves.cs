/*
 * Gives, for each easing, the normalized amount it has moved and the rate at which that amount
 * changes. Each EasingFamily receives an ease-in formula with its derivative and mirrors both into
 * the out and in-out forms, so the two functions of a pair must change together. Spring has no
 * mirrored forms and is a plain function with its own slope.
 */
using static System.MathF;

namespace KvTools;

/// <summary>The normalized shapes behind <see cref="EasingHelper"/>, each with its slope.</summary>
internal static class EasingCurves
{
    private const float EXPO_RATE = 10f * EasingHelper.NATURAL_LOG_OF_2;
    /// <summary>
    /// Makes Back dip to about -0.1, near v = 0.42, before it rises.
    /// </summary>
    private const float OVERSHOOT = 1.70158f;
    private const float BOUNCE_GRAVITY = 7.5625f;
    private const float ELASTIC_PERIOD = 0.3f;
    private const float ELASTIC_RATE = Tau / ELASTIC_PERIOD;

    public static readonly EasingFamily Quad = new(v => v * v, v => 2f * v);
    public static readonly EasingFamily Cubic = new(v => v * v * v, v => 3f * v * v);
    public static readonly EasingFamily Quart = new(v => Pow(v, 4f), v => 4f * Pow(v, 3f));
    public static readonly EasingFamily Quint = new(v => Pow(v, 5f), v => 5f * Pow(v, 4f));
    public static readonly EasingFamily Sine = new(v => 1f - Cos(v * PI / 2f), v => PI / 2f * Sin(v * PI / 2f));
    public static readonly EasingFamily Expo = new(Growth, v => EXPO_RATE * Growth(v));
    /// <summary>
    /// Beyond -1 to 1 the root gives NaN, and at 1 the slope is infinite.
    /// </summary>
    public static readonly EasingFamily Circ = new(v => 1f - Sqrt(1f - v * v), v => v / Sqrt(1f - v * v));
    /// <summary>
    /// BounceOut is an ease-out, so it is mirrored here into an ease-in; EasingFamily.Out mirrors
    /// it back.
    /// </summary>
    public static readonly EasingFamily Bounce = new(v => 1f - BounceOut(1f - v), v => BounceOutSlope(1f - v));
    public static readonly EasingFamily Back = Overshooting(OVERSHOOT);
    public static readonly EasingFamily Elastic = new(ElasticIn, ElasticInSlope);

    /// <summary>For the in-out curve, whose halves are half as high: it overshoots as far as the others do.</summary>
    public static readonly EasingFamily WideBack = Overshooting(OVERSHOOT * 1.525f);

    public static float Spring(float v)
    {
        float w = MathEx.Clamp01(v);
        // At 0.5 this is (0.721 * 0.218 + 0.5) * 1.6, about 1.05, so already past the end; at 1
        // the sine's factor is 0 and the result is 1.
        return (Sin(SpringAngle(w)) * Pow(1f - w, 2.2f) + w) * (1f + 1.2f * (1f - w));
    }

    public static float SpringSlope(float v)
    {
        // Spring clamps, so it is flat out here; above 1 the powers of a negative rest would be
        // NaN.
        if (v is < 0f or > 1f)
        {
            return 0f;
        }

        (float sin, float cos) = SinCos(SpringAngle(v));
        float rest = 1f - v;
        float swing = sin * Pow(rest, 2.2f) + v;
        // Product rule: PI * (0.2 + 10v³) is the derivative of SpringAngle.
        float swingSlope = cos * PI * (0.2f + 10f * v * v * v) * Pow(rest, 2.2f) - 2.2f * sin * Pow(rest, 1.2f) + 1f;
        return swingSlope * (1f + 1.2f * rest) - 1.2f * swing;
    }

    private static float SpringAngle(float v) => PI * v * (0.2f + 2.5f * v * v * v);

    private static float Growth(float v) => Pow(2f, 10f * (v - 1f));

    private static EasingFamily Overshooting(float s) =>
        new(v => v * v * ((s + 1f) * v - s), v => v * (3f * (s + 1f) * v - 2f * s));

    private static float BounceOut(float v)
    {
        (float time, float height) = BounceApex(v);
        // At 0.5 the vertex is (0.545, 0.75), which gives 0.765625.
        return BOUNCE_GRAVITY * (v - time) * (v - time) + height;
    }

    private static float BounceOutSlope(float v) => 2f * BOUNCE_GRAVITY * (v - BounceApex(v).Time);

    /// <summary>The vertex of the parabola on which <paramref name="v"/> lies.</summary>
    private static (float Time, float Height) BounceApex(float v) => v switch
    {
        < 1f / 2.75f => (0f, 0f),
        < 2f / 2.75f => (1.5f / 2.75f, 0.75f),
        < 2.5f / 2.75f => (2.25f / 2.75f, 0.9375f),
        _ => (2.625f / 2.75f, 0.984375f),
    };

    /// <summary>
    /// The formula gives about -0.0005 at 0, so the ends are returned as they are.
    /// </summary>
    private static float ElasticIn(float v) => v is 0f or 1f ? v : -Growth(v) * Sin(ElasticAngle(v));

    private static float ElasticInSlope(float v) =>
        -Growth(v) * (EXPO_RATE * Sin(ElasticAngle(v)) + ELASTIC_RATE * Cos(ElasticAngle(v)));

    /// <summary>
    /// At 1 this is minus a quarter turn, whose sine of -1 brings ElasticIn to 1.
    /// </summary>
    private static float ElasticAngle(float v) => (v - 1f - ELASTIC_PERIOD / 4f) * ELASTIC_RATE;
}
