/*
 * Turns a progress value into a position between two numbers along a chosen curve. Each method has
 * EasingCurves compute a normalized amount and lets Mix stretch it over start and end; Linear goes
 * through MathEx.Lerp instead. GetEasingFunction returns the method that belongs to an Ease, so a
 * caller can pick a curve as data and then call the delegate repeatedly. Nothing is kept between
 * calls, and start may be greater than end.
 */
namespace KvTools;

/// <summary>
/// The Penner easing equations: each goes from start to end as the value goes from 0 to 1. Only
/// <see cref="Linear"/> and <see cref="Spring"/> clamp the value; the others extrapolate.
/// </summary>
public static partial class EasingHelper
{
    /// <summary>
    /// EasingCurves builds the slope of the expo and elastic curves from it, since 2^x changes at
    /// ln 2 times its own height.
    /// </summary>
    public const float NATURAL_LOG_OF_2 = 0.6931472f;

    /// <summary>
    /// The one signature of the easings and their derivatives, so either kind fits wherever a
    /// Function is taken.
    /// </summary>
    public delegate float Function(float start, float end, float value);

    /// <summary>
    /// Members are numbered from 0 in this order, so inserting one shifts the numbers of those
    /// after it. Both lookup methods need an arm for each member.
    /// </summary>
    public enum Ease
    {
        EaseInQuad,
        EaseOutQuad,
        EaseInOutQuad,
        EaseInCubic,
        EaseOutCubic,
        EaseInOutCubic,
        EaseInQuart,
        EaseOutQuart,
        EaseInOutQuart,
        EaseInQuint,
        EaseOutQuint,
        EaseInOutQuint,
        EaseInSine,
        EaseOutSine,
        EaseInOutSine,
        EaseInExpo,
        EaseOutExpo,
        EaseInOutExpo,
        EaseInCirc,
        EaseOutCirc,
        EaseInOutCirc,
        Linear,
        Spring,
        EaseInBounce,
        EaseOutBounce,
        EaseInOutBounce,
        EaseInBack,
        EaseOutBack,
        EaseInOutBack,
        EaseInElastic,
        EaseOutElastic,
        EaseInOutElastic,
    }

    /// <summary>
    /// An even power, so it rises on both sides of 0: at -0.5 the amount is 0.25, not -0.25.
    /// </summary>
    public static float EaseInQuad(float start, float end, float value) => Mix(start, end, EasingCurves.Quad.In(value));

    /// <summary>
    /// From 0 to 10 at 0.5 this is 10 * (1 - 0.5²) = 7.5. Past 1 it turns back and is at start
    /// again at 2.
    /// </summary>
    public static float EaseOutQuad(float start, float end, float value) =>
        Mix(start, end, EasingCurves.Quad.Out(value));

    /// <summary>
    /// Two half-size curves that meet at 0.5: the amount is 0.125 at 0.25 and 0.875 at 0.75.
    /// </summary>
    public static float EaseInOutQuad(float start, float end, float value) =>
        Mix(start, end, EasingCurves.Quad.InOut(value));

    /// <summary>
    /// An odd power keeps its sign, so a value below 0 leads to the far side of start: -0.5 gives
    /// -0.125.
    /// </summary>
    public static float EaseInCubic(float start, float end, float value) =>
        Mix(start, end, EasingCurves.Cubic.In(value));

    public static float EaseOutCubic(float start, float end, float value) =>
        Mix(start, end, EasingCurves.Cubic.Out(value));

    public static float EaseInOutCubic(float start, float end, float value) =>
        Mix(start, end, EasingCurves.Cubic.InOut(value));

    public static float EaseInQuart(float start, float end, float value) =>
        Mix(start, end, EasingCurves.Quart.In(value));

    public static float EaseOutQuart(float start, float end, float value) =>
        Mix(start, end, EasingCurves.Quart.Out(value));

    public static float EaseInOutQuart(float start, float end, float value) =>
        Mix(start, end, EasingCurves.Quart.InOut(value));

    public static float EaseInQuint(float start, float end, float value) =>
        Mix(start, end, EasingCurves.Quint.In(value));

    public static float EaseOutQuint(float start, float end, float value) =>
        Mix(start, end, EasingCurves.Quint.Out(value));

    public static float EaseInOutQuint(float start, float end, float value) =>
        Mix(start, end, EasingCurves.Quint.InOut(value));

    /// <summary>
    /// The amount is 1 - cos(value * 90°), about 0.293 at 0.5. Outside 0 to 1 it swings between 0
    /// and 2 rather than growing.
    /// </summary>
    public static float EaseInSine(float start, float end, float value) => Mix(start, end, EasingCurves.Sine.In(value));

    public static float EaseOutSine(float start, float end, float value) =>
        Mix(start, end, EasingCurves.Sine.Out(value));

    public static float EaseInOutSine(float start, float end, float value) =>
        Mix(start, end, EasingCurves.Sine.InOut(value));

    /// <summary>
    /// The amount at 0 is 2^-10, not 0: from 0 to 1024 the curve begins at 1.
    /// </summary>
    public static float EaseInExpo(float start, float end, float value) => Mix(start, end, EasingCurves.Expo.In(value));

    /// <summary>
    /// The mirror of EaseInExpo, so the gap is at the far end: from 0 to 1024 it gives 1023 at 1.
    /// </summary>
    public static float EaseOutExpo(float start, float end, float value) =>
        Mix(start, end, EasingCurves.Expo.Out(value));

    public static float EaseInOutExpo(float start, float end, float value) =>
        Mix(start, end, EasingCurves.Expo.InOut(value));

    /// <summary>
    /// A quarter of a circle: 0.6 gives 1 - 0.8 = 0.2. A value below -1 or above 1 gives NaN.
    /// </summary>
    public static float EaseInCirc(float start, float end, float value) => Mix(start, end, EasingCurves.Circ.In(value));

    /// <summary>
    /// The NaN range is mirrored too, and here begins just below 0 and just above 2.
    /// </summary>
    public static float EaseOutCirc(float start, float end, float value) =>
        Mix(start, end, EasingCurves.Circ.Out(value));

    public static float EaseInOutCirc(float start, float end, float value) =>
        Mix(start, end, EasingCurves.Circ.InOut(value));

    public static float Linear(float start, float end, float value) => MathEx.Lerp(start, end, value);

    /// <summary>
    /// The result can leave the range although the value is clamped: from 0 to 100 at 0.5 it is
    /// about 105.
    /// </summary>
    public static float Spring(float start, float end, float value) => Mix(start, end, EasingCurves.Spring(value));

    public static float EaseInBounce(float start, float end, float value) =>
        Mix(start, end, EasingCurves.Bounce.In(value));

    /// <summary>
    /// Touches end at 1 / 2.75, 2 / 2.75 and 2.5 / 2.75 before it settles there at 1; between the
    /// first two it falls back to 0.75 of the way.
    /// </summary>
    public static float EaseOutBounce(float start, float end, float value) =>
        Mix(start, end, EasingCurves.Bounce.Out(value));

    public static float EaseInOutBounce(float start, float end, float value) =>
        Mix(start, end, EasingCurves.Bounce.InOut(value));

    /// <summary>
    /// From 0 to 10 it first goes down to about -1, so the result must be allowed to leave the
    /// range.
    /// </summary>
    public static float EaseInBack(float start, float end, float value) => Mix(start, end, EasingCurves.Back.In(value));

    public static float EaseOutBack(float start, float end, float value) =>
        Mix(start, end, EasingCurves.Back.Out(value));

    /// <summary>
    /// WideBack makes up for the halved height, so this too passes each end by about a tenth of the
    /// range.
    /// </summary>
    public static float EaseInOutBack(float start, float end, float value) =>
        Mix(start, end, EasingCurves.WideBack.InOut(value));

    /// <summary>
    /// Swings with growing width around start: the amount is -1/64 at 0.5 and about -0.35 at 0.85,
    /// then runs up to 1.
    /// </summary>
    public static float EaseInElastic(float start, float end, float value) =>
        Mix(start, end, EasingCurves.Elastic.In(value));

    /// <summary>
    /// The swings come first and die out around end: about 1.35 at 0.15, and 1 + 1/64 at 0.5.
    /// </summary>
    public static float EaseOutElastic(float start, float end, float value) =>
        Mix(start, end, EasingCurves.Elastic.Out(value));

    public static float EaseInOutElastic(float start, float end, float value) =>
        Mix(start, end, EasingCurves.Elastic.InOut(value));

    /// <summary>
    /// Returns null, and does not throw, for a number outside the enumeration, so the result needs
    /// a check before it is called.
    /// </summary>
    public static Function? GetEasingFunction(Ease easingFunction) => easingFunction switch
    {
        Ease.EaseInQuad => EaseInQuad,
        Ease.EaseOutQuad => EaseOutQuad,
        Ease.EaseInOutQuad => EaseInOutQuad,
        Ease.EaseInCubic => EaseInCubic,
        Ease.EaseOutCubic => EaseOutCubic,
        Ease.EaseInOutCubic => EaseInOutCubic,
        Ease.EaseInQuart => EaseInQuart,
        Ease.EaseOutQuart => EaseOutQuart,
        Ease.EaseInOutQuart => EaseInOutQuart,
        Ease.EaseInQuint => EaseInQuint,
        Ease.EaseOutQuint => EaseOutQuint,
        Ease.EaseInOutQuint => EaseInOutQuint,
        Ease.EaseInSine => EaseInSine,
        Ease.EaseOutSine => EaseOutSine,
        Ease.EaseInOutSine => EaseInOutSine,
        Ease.EaseInExpo => EaseInExpo,
        Ease.EaseOutExpo => EaseOutExpo,
        Ease.EaseInOutExpo => EaseInOutExpo,
        Ease.EaseInCirc => EaseInCirc,
        Ease.EaseOutCirc => EaseOutCirc,
        Ease.EaseInOutCirc => EaseInOutCirc,
        Ease.Linear => Linear,
        Ease.Spring => Spring,
        Ease.EaseInBounce => EaseInBounce,
        Ease.EaseOutBounce => EaseOutBounce,
        Ease.EaseInOutBounce => EaseInOutBounce,
        Ease.EaseInBack => EaseInBack,
        Ease.EaseOutBack => EaseOutBack,
        Ease.EaseInOutBack => EaseInOutBack,
        Ease.EaseInElastic => EaseInElastic,
        Ease.EaseOutElastic => EaseOutElastic,
        Ease.EaseInOutElastic => EaseInOutElastic,
        _ => null,
    };

    /// <summary>Not clamped, and exact at both ends.</summary>
    private static float Mix(float start, float end, float amount) =>
        amount == 1f ? end : start + (end - start) * amount;
}
