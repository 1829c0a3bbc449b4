/*
 * Checks the curves and derivatives of EasingHelper by number. The first test samples each listed
 * Ease at the points in s_Samples, compares the curve with its row of expected shapes, and
 * compares the derivative with a slope measured on the curve itself. The others pin the exact
 * ends, the behaviour outside 0 to 1 and the result for an undefined Ease.
 */
using static KvTools.EasingHelper;

namespace KvTools.Tests;

public sealed class EasingTests
{
    /// <summary>
    /// One column of the table below belongs to each sample, in this order. Zip stops at the
    /// shorter sequence, so a sample added without a column goes unchecked. The four points fall in
    /// the four different arcs of EaseOutBounce, which meet at 4/11, 8/11 and 10/11.
    /// </summary>
    private static readonly float[] s_Samples = [0.2f, 0.42f, 0.8f, 0.95f];

    [Theory]
    [InlineData(Ease.EaseInQuad, 0.04000, 0.17640, 0.64000, 0.90250)]
    [InlineData(Ease.EaseOutQuad, 0.36000, 0.66360, 0.96000, 0.99750)]
    [InlineData(Ease.EaseInOutQuad, 0.08000, 0.35280, 0.92000, 0.99500)]
    [InlineData(Ease.EaseInCubic, 0.00800, 0.07409, 0.51200, 0.85737)]
    [InlineData(Ease.EaseOutCubic, 0.48800, 0.80489, 0.99200, 0.99987)]
    [InlineData(Ease.EaseInOutCubic, 0.03200, 0.29635, 0.96800, 0.99950)]
    [InlineData(Ease.EaseInQuart, 0.00160, 0.03112, 0.40960, 0.81451)]
    [InlineData(Ease.EaseOutQuart, 0.59040, 0.88684, 0.99840, 0.99999)]
    [InlineData(Ease.EaseInOutQuart, 0.01280, 0.24894, 0.98720, 0.99995)]
    [InlineData(Ease.EaseInQuint, 0.00032, 0.01307, 0.32768, 0.77378)]
    [InlineData(Ease.EaseOutQuint, 0.67232, 0.93436, 0.99968, 1.00000)]
    [InlineData(Ease.EaseInOutQuint, 0.00512, 0.20911, 0.99488, 0.99999)]
    [InlineData(Ease.EaseInSine, 0.04894, 0.20984, 0.69098, 0.92154)]
    [InlineData(Ease.EaseOutSine, 0.30902, 0.61291, 0.95106, 0.99692)]
    [InlineData(Ease.EaseInOutSine, 0.09549, 0.37566, 0.90451, 0.99384)]
    [InlineData(Ease.EaseInExpo, 0.00391, 0.01795, 0.25000, 0.70711)]
    [InlineData(Ease.EaseOutExpo, 0.75000, 0.94559, 0.99609, 0.99862)]
    [InlineData(Ease.EaseInOutExpo, 0.00781, 0.16494, 0.99219, 0.99902)]
    [InlineData(Ease.EaseInCirc, 0.02020, 0.09248, 0.40000, 0.68775)]
    [InlineData(Ease.EaseOutCirc, 0.60000, 0.81462, 0.97980, 0.99875)]
    [InlineData(Ease.EaseInOutCirc, 0.04174, 0.22871, 0.95826, 0.99749)]
    [InlineData(Ease.Linear, 0.20000, 0.42000, 0.80000, 0.95000)]
    [InlineData(Ease.Spring, 0.55730, 0.96133, 0.97236, 1.00795)]
    [InlineData(Ease.EaseInBounce, 0.06000, 0.24097, 0.69750, 0.98109)]
    [InlineData(Ease.EaseOutBounce, 0.30250, 0.86902, 0.94000, 0.98453)]
    [InlineData(Ease.EaseInOutBounce, 0.11375, 0.40320, 0.88625, 0.99406)]
    [InlineData(Ease.EaseInBack, -0.04645, -0.10000, 0.29420, 0.78059)]
    [InlineData(Ease.EaseOutBack, 0.70580, 1.04530, 1.04645, 1.00392)]
    [InlineData(Ease.EaseInOutBack, -0.09256, 0.14987, 1.09256, 1.01118)]
    [InlineData(Ease.EaseInElastic, -0.00195, 0.01640, -0.12500, 0.35355)]
    [InlineData(Ease.EaseOutElastic, 1.12500, 1.04402, 1.00195, 0.99931)]
    [InlineData(Ease.EaseInOutElastic, 0.00781, -0.16133, 0.99219, 0.99902)]
    public void EachCurveHasItsShapeAndItsDerivativeFollowsIt(Ease ease, params double[] expected)
    {
        const float STEP = 0.001f;
        Function curve = GetEasingFunction(ease)!;
        Function derivative = GetEasingFunctionDerivative(ease)!;
        // These derivatives are taken by the doubled value, so they are half the slope over v.
        // EaseInOutQuad at 0.2 has a slope of 1.6 on the range 3 to 5, and its derivative must
        // give 0.8.
        bool isByDoubledValue = ease.ToString().StartsWith("EaseInOut") && ease != Ease.EaseInOutSine;

        foreach ((float v, double shape) in s_Samples.Zip(expected))
        {
            // A start other than 0 and a range other than 1 expose a wrong offset or scale:
            // EaseInQuad at 0.2 must give 3 + 2 * 0.04 = 3.08.
            Assert.Equal(3 + 2 * shape, curve(3, 5, v), 1e-4);
            // A central difference; a sample within STEP of a joint between two arcs would mix
            // their slopes.
            float slope = (curve(3, 5, v + STEP) - curve(3, 5, v - STEP)) / (2 * STEP);
            Assert.Equal(isByDoubledValue ? slope / 2 : slope, derivative(3, 5, v), 0.01f);
        }
    }

    /// <summary>
    /// Linear at 1.5 stops at 4 and Spring at -1 stops at 2, while EaseInQuad runs on to 2 + 2 *
    /// 2.25 = 6.5. The comparison has no tolerance, so rounding at an end fails too.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 1.5f, 4f)]
    [InlineData(Ease.Spring, -1f, 2f)]
    [InlineData(Ease.EaseInQuad, 1.5f, 6.5f)]
    [InlineData(Ease.EaseOutBounce, 1f, 4f)]
    [InlineData(Ease.EaseInElastic, 0f, 2f)]
    [InlineData(Ease.EaseOutElastic, 1f, 4f)]
    [InlineData(Ease.EaseInOutElastic, 1f, 4f)]
    public void EndsAreExactAndOnlySomeCurvesClamp(Ease ease, float value, float expected) =>
        Assert.Equal(expected, GetEasingFunction(ease)!(2, 4, value));

    [Fact]
    public void AnUnknownEaseHasNoFunctions()
    {
        Assert.Null(GetEasingFunction((Ease)32));
        Assert.Null(GetEasingFunctionDerivative((Ease)32));
    }
}
