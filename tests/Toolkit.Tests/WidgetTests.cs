/*
 * Tests the animation widgets by running them for a set time and comparing the property each one
 * drives with the expected point on a linear curve. Time counts from Show and stops at Hide, and
 * the asserted values fit a run of two seconds.
 */
namespace KvTools.Tests;

public sealed class WidgetTests : EngineTest
{
    public WidgetTests() => Backend.FrameDuration = 1f / 16f;

    /// <summary>
    /// A looping run wraps: 2.5 s is 0.5 s into the second round, a ratio of 0.25. A single run
    /// waits two seconds first, so 3 s gives 0.5, and by 5 s it has stopped at 1.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, 0.5f)]
    [InlineData(true, 2.5f, 0.25f)]
    [InlineData(false, 1.5f, 0f)]
    [InlineData(false, 3f, 0.5f)]
    [InlineData(false, 5f, 1f)]
    public void AWidgetRunsFromItsLatestShowUntilItIsHidden(bool loop, float seconds, float ratio)
    {
        RectTransform rect = RectTransform.Create("widget");
        rect.SetScale(2f);
        UIScaleAnimWidget widget = rect.SceneObject.AddComponent<UIScaleAnimWidget>(made =>
            (made.m_AnimTransform, made.m_AnimCurve, made.m_LoopAnimation) = (rect, Curve.Linear, loop));
        // Time before Show must not count: included, it would turn the first row's ratio from 0.5
        // into 0.875.
        StepSeconds(0.75f);

        widget.Show();
        StepSeconds(seconds);
        widget.Hide();
        StepSeconds(0.5f);

        // The animation adds to the scale the rect started with; multiplying it would give up to
        // 3.4 instead of 2.7.
        Assert.Equal(2f + 0.7f * ratio, rect.LocalScale.X, 1e-5f);
    }

    [Fact]
    public void TheOtherAnimationsEachDriveTheirOwnProperty()
    {
        RectTransform rect = RectTransform.Create("widget");
        SceneObject host = rect.SceneObject;
        CanvasGroup group = host.AddComponent<CanvasGroup>();
        SpriteRenderer sprite = host.AddComponent<SpriteRenderer>(made => made.Color = Color.Red);
        host.AddComponent<SpriteFadeAnim>(made => made.m_AlphaCurve = Curve.Linear);
        UIMoveAnimWidget mover = host.AddComponent<UIMoveAnimWidget>(made => made.m_AnimTransform = rect);
        mover.Show();
        new SceneObject("fader").AddComponent<UIFadeAnimWidget>(made =>
            (made.m_AnimGroup, made.m_AlphaCurve) = (group, Curve.Linear)).Show();
        // Show applies the start of the curve at once, before any frame has run.
        Assert.Equal(0f, group.Alpha);

        StepSeconds(1f);
        Assert.Equal(0.5f, group.Alpha);
        Assert.Equal(Color.Red with { A = 0.5f }, sprite.Color);
        Assert.Equal(0.55f, rect.AnchorMin.Y, 1e-5f);
        Assert.Equal(rect.AnchorMin, rect.AnchorMax);

        mover.m_UseAbsolute = true;
        // Two more seconds are one full round, so the run is halfway again; in absolute mode it
        // now drives the local position.
        StepSeconds(2f);
        Assert.Equal(new Vector3(0f, 50f, 0f), rect.LocalPosition);
    }
}
