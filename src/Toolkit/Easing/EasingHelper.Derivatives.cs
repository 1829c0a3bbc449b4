/*
 * Tells how fast each easing moves at a given value, in units of the range from start to end. Each
 * method takes a normalized slope from EasingCurves and multiplies it by end - start, so a falling
 * range turns the sign round and only the difference of the two bounds matters. The methods share
 * the parameters of the easings themselves, which lets GetEasingFunctionDerivative hand them out
 * as the same Function delegate that GetEasingFunction returns.
 */
namespace KvTools;

// The rate of change of each curve. The in-out curves, but for the sine, are differentiated by twice the value, so
// their figure is half the rate by the value itself.
public static partial class EasingHelper
{
    public static float EaseInQuadD(float start, float end, float value) =>
        (end - start) * EasingCurves.Quad.InSlope(value);

    /// <summary>
    /// The out slope is the in slope read at 1 - value: from 0 to 10 at 0.25 it is 10 * 2 * 0.75 =
    /// 15.
    /// </summary>
    public static float EaseOutQuadD(float start, float end, float value) =>
        (end - start) * EasingCurves.Quad.OutSlope(value);

    /// <summary>
    /// At 0.5 from 0 to 1 this gives 1, whereas the curve gains 2 per unit of value there.
    /// </summary>
    public static float EaseInOutQuadD(float start, float end, float value) =>
        (end - start) * EasingCurves.Quad.InOutSlope(value);

    public static float EaseInCubicD(float start, float end, float value) =>
        (end - start) * EasingCurves.Cubic.InSlope(value);

    public static float EaseOutCubicD(float start, float end, float value) =>
        (end - start) * EasingCurves.Cubic.OutSlope(value);

    public static float EaseInOutCubicD(float start, float end, float value) =>
        (end - start) * EasingCurves.Cubic.InOutSlope(value);

    public static float EaseInQuartD(float start, float end, float value) =>
        (end - start) * EasingCurves.Quart.InSlope(value);

    public static float EaseOutQuartD(float start, float end, float value) =>
        (end - start) * EasingCurves.Quart.OutSlope(value);

    public static float EaseInOutQuartD(float start, float end, float value) =>
        (end - start) * EasingCurves.Quart.InOutSlope(value);

    public static float EaseInQuintD(float start, float end, float value) =>
        (end - start) * EasingCurves.Quint.InSlope(value);

    public static float EaseOutQuintD(float start, float end, float value) =>
        (end - start) * EasingCurves.Quint.OutSlope(value);

    public static float EaseInOutQuintD(float start, float end, float value) =>
        (end - start) * EasingCurves.Quint.InOutSlope(value);

    public static float EaseInSineD(float start, float end, float value) =>
        (end - start) * EasingCurves.Sine.InSlope(value);

    public static float EaseOutSineD(float start, float end, float value) =>
        (end - start) * EasingCurves.Sine.OutSlope(value);

    /// <summary>
    /// The factor 2 undoes the halving in InOutSlope, so this is the rate by the value itself: at
    /// 0.5 from 0 to 1 it is PI / 2, about 1.57.
    /// </summary>
    public static float EaseInOutSineD(float start, float end, float value) =>
        (end - start) * 2f * EasingCurves.Sine.InOutSlope(value);

    /// <summary>
    /// The rate is in proportion to the curve's own height: from 0 to 1 it climbs from about 0.007
    /// at 0 to about 6.93 at 1.
    /// </summary>
    public static float EaseInExpoD(float start, float end, float value) =>
        (end - start) * EasingCurves.Expo.InSlope(value);

    public static float EaseOutExpoD(float start, float end, float value) =>
        (end - start) * EasingCurves.Expo.OutSlope(value);

    public static float EaseInOutExpoD(float start, float end, float value) =>
        (end - start) * EasingCurves.Expo.InOutSlope(value);

    /// <summary>
    /// Grows without bound towards 1, where it is infinite, or NaN if start equals end, as 0 times
    /// infinity is. Beyond 1 it is NaN.
    /// </summary>
    public static float EaseInCircD(float start, float end, float value) =>
        (end - start) * EasingCurves.Circ.InSlope(value);

    /// <summary>
    /// Infinite at 0, where this curve sets off vertically, and 0 at 1.
    /// </summary>
    public static float EaseOutCircD(float start, float end, float value) =>
        (end - start) * EasingCurves.Circ.OutSlope(value);

    /// <summary>
    /// The vertical point lies in the middle, so the infinite rate is at 0.5.
    /// </summary>
    public static float EaseInOutCircD(float start, float end, float value) =>
        (end - start) * EasingCurves.Circ.InOutSlope(value);

    /// <summary>
    /// The value is not read, so the rate is the same outside 0 to 1, unlike that of SpringD, which
    /// is 0 there.
    /// </summary>
    public static float LinearD(float start, float end, float value) => end - start;

    /// <summary>
    /// The rate is -0.2 times the range at 1, because the spring comes back to its end from beyond
    /// it.
    /// </summary>
    public static float SpringD(float start, float end, float value) => (end - start) * EasingCurves.SpringSlope(value);

    public static float EaseInBounceD(float start, float end, float value) =>
        (end - start) * EasingCurves.Bounce.InSlope(value);

    /// <summary>
    /// The sign flips at each landing: from 0 to 1 the rate jumps from 5.5 to -2.75 at 1 / 2.75. At
    /// the landing itself the later arc counts.
    /// </summary>
    public static float EaseOutBounceD(float start, float end, float value) =>
        (end - start) * EasingCurves.Bounce.OutSlope(value);

    public static float EaseInOutBounceD(float start, float end, float value) =>
        (end - start) * EasingCurves.Bounce.InOutSlope(value);

    /// <summary>
    /// Negative, for a rising range, between 0 and about 0.42, while the curve backs away from
    /// start.
    /// </summary>
    public static float EaseInBackD(float start, float end, float value) =>
        (end - start) * EasingCurves.Back.InSlope(value);

    public static float EaseOutBackD(float start, float end, float value) =>
        (end - start) * EasingCurves.Back.OutSlope(value);

    /// <summary>
    /// Uses WideBack, as EaseInOutBack does; with Back the rate would belong to a different curve.
    /// </summary>
    public static float EaseInOutBackD(float start, float end, float value) =>
        (end - start) * EasingCurves.WideBack.InOutSlope(value);

    /// <summary>
    /// At 1 the cosine part vanishes and the rate is about 6.93 times the range, the same as that
    /// of EaseInExpoD.
    /// </summary>
    public static float EaseInElasticD(float start, float end, float value) =>
        (end - start) * EasingCurves.Elastic.InSlope(value);

    public static float EaseOutElasticD(float start, float end, float value) =>
        (end - start) * EasingCurves.Elastic.OutSlope(value);

    public static float EaseInOutElasticD(float start, float end, float value) =>
        (end - start) * EasingCurves.Elastic.InOutSlope(value);

    /// <summary>
    /// Gives null for a number that is no member of Ease. A new member needs an arm here as well as
    /// in GetEasingFunction, or it gets null too.
    /// </summary>
    public static Function? GetEasingFunctionDerivative(Ease easingFunction) => easingFunction switch
    {
        Ease.EaseInQuad => EaseInQuadD,
        Ease.EaseOutQuad => EaseOutQuadD,
        Ease.EaseInOutQuad => EaseInOutQuadD,
        Ease.EaseInCubic => EaseInCubicD,
        Ease.EaseOutCubic => EaseOutCubicD,
        Ease.EaseInOutCubic => EaseInOutCubicD,
        Ease.EaseInQuart => EaseInQuartD,
        Ease.EaseOutQuart => EaseOutQuartD,
        Ease.EaseInOutQuart => EaseInOutQuartD,
        Ease.EaseInQuint => EaseInQuintD,
        Ease.EaseOutQuint => EaseOutQuintD,
        Ease.EaseInOutQuint => EaseInOutQuintD,
        Ease.EaseInSine => EaseInSineD,
        Ease.EaseOutSine => EaseOutSineD,
        Ease.EaseInOutSine => EaseInOutSineD,
        Ease.EaseInExpo => EaseInExpoD,
        Ease.EaseOutExpo => EaseOutExpoD,
        Ease.EaseInOutExpo => EaseInOutExpoD,
        Ease.EaseInCirc => EaseInCircD,
        Ease.EaseOutCirc => EaseOutCircD,
        Ease.EaseInOutCirc => EaseInOutCircD,
        Ease.Linear => LinearD,
        Ease.Spring => SpringD,
        Ease.EaseInBounce => EaseInBounceD,
        Ease.EaseOutBounce => EaseOutBounceD,
        Ease.EaseInOutBounce => EaseInOutBounceD,
        Ease.EaseInBack => EaseInBackD,
        Ease.EaseOutBack => EaseOutBackD,
        Ease.EaseInOutBack => EaseInOutBackD,
        Ease.EaseInElastic => EaseInElasticD,
        Ease.EaseOutElastic => EaseOutElasticD,
        Ease.EaseInOutElastic => EaseInOutElasticD,
        _ => null,
    };
}
