/*
 * Loads strips straight onto the story panel and follows their entry frame by frame, with no flow
 * in between. Strips rest at (100, 50) and a test reads the newest through Last. OnStripLoaded is
 * the panel's signal that a strip is done, and the tests count it, because a signal that is
 * missing or doubled would upset whoever loads the next strip from it.
 */
namespace Tovrana.Tests.Story;

/// <summary>How strips enter the page: their kinds, delays, curves, sounds and ambience.</summary>
public sealed class StoryPanelTests : StoryTest
{
    public StoryPanelTests()
    {
        // The page alone, with no flow loading strips onto it.
        Flow.FSM.Reset();
        Panel.ClearStoryStrips();
        Step();
        // Drops what the scene has played so far, so Played holds just the strips' own sounds and
        // ambience.
        Backend.Audio.Voices.Clear();
    }

    /// <summary>
    /// The strip loaded last; there must be at least one on the panel.
    /// </summary>
    private UIStoryStrip Last => Panel.Strips[^1];

    private static Vector2 At(UIStoryStrip strip) => strip.RectTransform.AnchoredPosition;

    [Theory]
    // kind, opacity at the start, x at the start, scale at the start, opacity at the end
    [InlineData(EStoryEnterAnimation.Slide, 0f, 250f, 1f, 1f)]
    [InlineData(EStoryEnterAnimation.FadeIn, 0f, 100f, 1f, 1f)]
    [InlineData(EStoryEnterAnimation.PopIn, 0f, 100f, 0.2f, 1f)]
    [InlineData(EStoryEnterAnimation.Shake, 0f, 100f, 1f, 1f)]
    [InlineData(EStoryEnterAnimation.FadeOut, 1f, 100f, 1f, 0f)]
    public void EachKindStartsAndEndsAsItShould(
        EStoryEnterAnimation kind, float startAlpha, float startX, float startScale, float endAlpha)
    {
        int loaded = 0;
        Panel.OnStripLoaded.AddListener(() => loaded++);
        StoryStripData data = Strip(kind);
        // An offset of zero does not mean no slide: the Slide row still expects x to start at 250,
        // which is 150 beside its place at 100.
        data.m_PositionOffset = 0f;
        Panel.LoadStoryStrip(data);
        UIStoryStrip strip = Last;
        Assert.Equal((startAlpha, startX, startScale), (strip.Alpha, At(strip).X, strip.Transform.LocalScale.X));

        // No duration means 0.4 s: unfinished a frame short of it, then on its place with its final look.
        StepSeconds(0.4f - FRAME);
        Assert.Equal(0, loaded);
        // Two frames step over the end of the entry. By then the signal has come exactly once, and
        // only FadeOut ends invisible.
        Step(2);
        Assert.Equal((1, endAlpha, new Vector2(100f, 50f), 1f),
            (loaded, strip.Alpha, At(strip), strip.Transform.LocalScale.X));
        Assert.Equal(["str_1_1_1"], Played);
        Assert.False(Panel.IsAnimating);
    }

    [Fact]
    public void AnUpwardSlideComesFromItsOffsetAbove()
    {
        StoryStripData data = Strip(EStoryEnterAnimation.Slide);
        (data.m_HorizontalSlide, data.m_PositionOffset) = (false, 80f);
        Panel.LoadStoryStrip(data);
        // The offset is added to the resting height, 50 + 80 = 130, while x stays at 100. Halfway
        // through, place and opacity must both lie strictly between start and end.
        Assert.Equal(new Vector2(100f, 130f), At(Last));
        StepSeconds(0.2f);
        Assert.InRange(At(Last).Y, 50.1f, 129.9f);
        Assert.InRange(Last.Alpha, 0.01f, 0.99f);
    }

    [Fact]
    public void TwoInstantStripsAppearTogetherInTheFrameTheFirstIsLoaded()
    {
        StoryStripData[] page =
            [Strip(EStoryEnterAnimation.Instant), Strip(EStoryEnterAnimation.Instant, 0f, EStoryW1SFX.str_1_1_2)];
        int next = 0;
        // The listener loads the next strip from inside the signal, as a page would. An instant
        // strip signals during its own loading, so the calls nest: next goes to 1, the first
        // signal loads page[1] and sets it to 2, and the second signal finds nothing left. No
        // frame is stepped.
        Panel.OnStripLoaded.AddListener(() =>
        {
            if (next < page.Length)
            {
                Panel.LoadStoryStrip(page[next++]);
            }
        });
        Panel.LoadStoryStrip(page[next++]);

        Assert.Equal(2, Panel.Strips.Count);
        Assert.All(Panel.Strips, strip => Assert.Equal(1f, strip.Alpha));
        Assert.Equal(["str_1_1_1", "str_1_1_2"], Played);
    }

    [Fact]
    public void ADelayedInstantStripFinishesOnce()
    {
        int loaded = 0;
        Panel.OnStripLoaded.AddListener(() => loaded++);
        Panel.LoadStoryStrip(Strip(EStoryEnterAnimation.Instant, delay: 0.25f));
        Assert.Equal(0f, Last.Alpha);
        StepSeconds(0.25f - FRAME);
        Assert.Equal((0, 0f), (loaded, Last.Alpha));
        // Runs a few frames past the delay to catch a second signal, which an entry without
        // duration might send on the following frame.
        Step(3);
        Assert.Equal((1, 1f), (loaded, Last.Alpha));
        Assert.Equal(["str_1_1_1"], Played);
    }

    [Fact]
    public void ADelayedStripWaitsUnseenThenStartsItsSoundAndEntry()
    {
        Panel.LoadStoryStrip(Strip(EStoryEnterAnimation.FadeIn, delay: 0.5f));
        StepSeconds(0.5f - FRAME);
        Assert.Equal((0f, 0), (Last.Alpha, Played.Count));
        Step(2);
        Assert.Equal(["str_1_1_1"], Played);
        // The entry begins in the frame the sound does, so one more frame is stepped before the
        // opacity must have risen.
        Step();
        Assert.True(Last.Alpha > 0f);
    }

    [Fact]
    public void AShakeJumpsWithinItsStrengthEveryIntervalAndEndsOnItsPlace()
    {
        Panel.LoadStoryStrip(Strip(EStoryEnterAnimation.Shake));
        var places = new HashSet<Vector2>();
        // Twenty frames at 64 a second are about 0.31 s, which keeps the loop inside the 0.4 s
        // entry. That leaves room for about ten jumps, so asking for eight places allows some
        // slack.
        for (int frame = 0; frame < 20; frame++)
        {
            Step();
            Vector2 offset = At(Last) - new Vector2(100f, 50f);
            // The strength of 20 bounds each axis by itself, hence the larger of the two and not
            // the length.
            Assert.InRange(MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Y)), 0f, 20f);
            places.Add(At(Last));
        }

        // 64 frames a second against a jump every 0.03 s: the strip moves about every other frame.
        Assert.True(places.Count >= 8, $"only {places.Count} places in 20 frames");
        Assert.Equal(1f, Last.Alpha);
        StepSeconds(0.2f);
        Assert.Equal(new Vector2(100f, 50f), At(Last));
    }

    [Fact]
    public void ACurveThatEndsShortOfOneStillFinishesWithTheTime()
    {
        // The curve stops at 0.8 when its time is up. Waiting for it to reach 1 would hang the
        // page, so time has to end the entry and set the opacity to a full 1.
        Panel.m_ScaleCurve = new Curve(new CurveKey(0f, 0f, 0.8f, 0.8f), new CurveKey(1f, 0.8f, 0.8f, 0.8f));
        int loaded = 0;
        Panel.OnStripLoaded.AddListener(() => loaded++);
        Panel.LoadStoryStrip(Strip(EStoryEnterAnimation.FadeIn));
        StepSeconds(0.45f);
        Assert.Equal((1, 1f), (loaded, Last.Alpha));
    }

    [Fact]
    public void SkippingPlacesStripsOpaqueWithoutSoundButKeepsTheirAmbience()
    {
        StoryStripData playing = Strip(EStoryEnterAnimation.Slide);
        StoryStripData withAmbience = Strip(EStoryEnterAnimation.FadeOut, delay: 0.3f);
        (withAmbience.m_PlayAmbience, withAmbience.m_AmbienceSFX) = (true, EStoryAmbience.Stadion);
        Panel.LoadStoryStrip(playing);
        StepSeconds(0.1f);

        // The running slide jumps to its end, then the second strip is placed with its delay
        // ignored. It is a FadeOut, which would normally end invisible, yet a skipped page must
        // show it opaque. Its own sound is left out, but its ambience starts.
        Panel.ForceFinishAnimation();
        Panel.LoadStripWithoutAnimation(withAmbience);
        Step();
        Assert.Equal((new Vector2(100f, 50f), 1f, 1f), (At(Panel.Strips[0]), Panel.Strips[0].Alpha, Last.Alpha));
        Assert.Equal(["str_1_1_1", "Stadion"], Played);
        Assert.Contains("Stadion", Backend.Audio.PlayingIds);
        Assert.False(Panel.IsAnimating);

        // A stopping strip fades it out; the scene's end silences everything.
        StoryStripData stop = Strip(EStoryEnterAnimation.Instant);
        (stop.m_StopAmbience, stop.m_AmbienceFadeout) = (true, 0.1f);
        Panel.LoadStripWithoutAnimation(stop);
        // Twice the fade-out of 0.1 s, so the ambience must be gone.
        StepSeconds(0.2f);
        Assert.DoesNotContain("Stadion", Backend.Audio.PlayingIds);
    }

    [Fact]
    public void LeavingTheSceneStopsTheStripSoundAndTheAmbience()
    {
        // Five-second clips would still be playing at the final checks, so silence there proves
        // they were stopped.
        Backend.Audio.ClipDuration = 5f;
        StoryStripData data = Strip(EStoryEnterAnimation.FadeIn);
        (data.m_PlayAmbience, data.m_AmbienceSFX) = (true, EStoryAmbience.ConstructionSite);
        Panel.LoadStoryStrip(data);
        Step(2);
        // Sorted, because the order in which the two sounds start does not matter here.
        Assert.Equal(["ConstructionSite", "str_1_1_1"], Backend.Audio.PlayingIds.Order());

        Engine.Scenes.LoadAsync(GrassnapConsts.SCENE_GAME);
        StepSeconds(0.5f);
        Assert.DoesNotContain("ConstructionSite", Backend.Audio.PlayingIds);
        Assert.DoesNotContain("str_1_1_1", Backend.Audio.PlayingIds);
    }
}
