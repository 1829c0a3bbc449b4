/*
 * Drives the transition curtain frame by frame and checks where its cloth is, what it announces
 * and what its loading indicator shows. PlayOutroAnimation lowers the cloth over the screen, from
 * ratio 0 to 0.5, and PlayIntroAnimation carries it on to 1 and so reveals the field. The
 * constructor sets a fixed frame time and a linear curve and records both endings in m_Events,
 * which the tests compare after a number of steps.
 */
using System.Globalization;
using Tovrana.Tests.Board;

namespace Tovrana.Tests.Curtain;

public sealed class CurtainTests : BoardTest
{
    /// <summary>
    /// A power of two, so that the summed times and the ratios come out exact and can be compared
    /// as text. Half a second is four of these frames.
    /// </summary>
    private const float FRAME = 0.125f;

    private readonly UITransitionPanel m_Curtain;
    private readonly List<string> m_Events = [];

    public CurtainTests()
    {
        m_Curtain = Game.UI!.TransitionPanel!;
        Backend.FrameDuration = FRAME;
        m_Curtain.m_BackGroundCurve = Curve.Linear;
        m_Curtain.OnIntroAnimationFinished.AddListener(() => m_Events.Add("intro"));
        m_Curtain.OnOutroAnimationFinished.AddListener(() => m_Events.Add("outro"));
    }

    /// <summary>How far the cloth is on its way: 0 above the screen, 0.5 covering it, 1 below it.</summary>
    private float Ratio
    {
        // With the start at 8 and the stop at -8, a cloth at 0 gives (8 - 0) / 16 = 0.5.
        get
        {
            float start = m_Curtain.m_AnimStartPos!.AnchoredPosition.Y;
            float stop = m_Curtain.m_AnimStopPos!.AnchoredPosition.Y;
            return (start - m_Curtain.m_BackGround!.AnchoredPosition.Y) / (start - stop);
        }
    }

    /// <summary>The scene's own start reveals the field; the flow's tests follow that.</summary>
    [Fact]
    public void ALevelLoadedAtOnceLeavesTheCurtainPutAway()
    {
        Assert.False(m_Curtain.IsVisible);
        Assert.Equal(0f, m_Curtain.GetComponent<CanvasGroup>()!.Alpha);
        Assert.Same(m_Curtain.m_BackGround, m_Curtain.m_LoadingInfo!.Transform.Parent);
        // The middle of the screen must not catch the pointer once the curtain is away.
        Assert.Null(Engine.UI.Raycast(new Vector2(640, 360), UISystem.LAYER));
    }

    [Theory]
    [InlineData(true, "0 0.125 0.25 0.375 0.5", "outro", "Level_Outro_Transition")]
    [InlineData(false, "0.5 0.625 0.75 0.875 1", "intro", "Level_Intro_Transition")]
    public void ASlideTakesHalfASecondAndIsAnnouncedOnceAtItsEnd(bool cover, string ratios, string ending, string sound)
    {
        Backend.Audio.Voices.Clear();
        Play(cover);
        Assert.True(m_Curtain.IsVisible);

        List<float> seen = [];
        // The first step shows the starting place and the next four move the cloth by 0.125 each,
        // so five steps make the half second. The check before each step proves that the ending
        // comes in the fifth and no sooner.
        for (int frame = 0; frame < 5; frame++)
        {
            Assert.Empty(m_Events);
            Step();
            seen.Add(Ratio);
        }

        Assert.Equal(ratios, string.Join(' ', seen));
        Assert.Equal([ending], m_Events);
        // One more second, in which the ending must not be repeated and the cloth must stay put.
        Step(8);
        Assert.Equal([ending], m_Events);
        Assert.Equal(cover ? 0.5f : 1f, Ratio);
        Assert.Equal([sound], Backend.Audio.PlayedIds);
    }

    [Theory]
    [InlineData(true, "0.5 0.625 0.75 0.875 1", "intro")]
    [InlineData(false, "0 0.125 0.25 0.375 0.5", "outro")]
    public void ASlideStartedDuringTheOtherStopsIt(bool coverFirst, string ratios, string ending)
    {
        Play(coverFirst);
        Step(2);
        // The new slide begins at its own starting ratio, not where the other one stood. The
        // stopped slide must not announce its ending, so only the second one appears in m_Events.
        Play(!coverFirst);

        List<float> seen = [];
        for (int frame = 0; frame < 5; frame++)
        {
            Step();
            seen.Add(Ratio);
        }

        Assert.Equal(ratios, string.Join(' ', seen));
        Step(8);
        Assert.Equal([ending], m_Events);
        Assert.False(m_Curtain.IsIntroAnimating || m_Curtain.IsOutroAnimating);
    }

    [Fact]
    public void CoveringInTheMiddleIsSilentAndARevealLeavesFromThere()
    {
        Backend.Audio.Voices.Clear();
        m_Curtain.EnablePanelInMiddle();
        Assert.Equal((true, 0.5f), (m_Curtain.IsVisible, Ratio));
        Assert.Empty(Backend.Audio.PlayedIds);

        // Starting the slide moves nothing yet: the first step still shows 0.5 and the second one
        // 0.625.
        m_Curtain.PlayIntroAnimation();
        Assert.Equal(0.5f, Ratio);
        Step();
        Assert.Equal(0.5f, Ratio);
        Step();
        Assert.Equal(0.625f, Ratio);
    }

    [Fact]
    public void AnEndingListenerThatStartsTheNextSlideIsHeardAndTheSlideStartsNextFrame()
    {
        // This listener runs after the recording one from the constructor. The outro ends in the
        // fifth frame with the cloth at 0.5, and the intro needs five frames of its own to reach
        // 1.
        m_Curtain.OnOutroAnimationFinished.AddListener(m_Curtain.PlayIntroAnimation);
        m_Curtain.PlayOutroAnimation();
        Step(5);
        Assert.Equal((0.5f, true), (Ratio, m_Curtain.IsIntroAnimating));

        Step(5);
        Assert.Equal(["outro", "intro"], m_Events);
        Assert.Equal(1f, Ratio);
    }

    /// <summary>
    /// The indicator is a child of the cloth, so its local place has to change against the cloth's
    /// movement to keep its world position.
    /// </summary>
    [Fact]
    public void TheIndicatorStaysStillOnTheScreenWhileTheClothPassesOverIt()
    {
        Transform indicator = m_Curtain.m_LoadingInfo!.Transform;
        Vector3 place = indicator.Position;
        m_Curtain.PlayOutroAnimation();

        for (int frame = 0; frame < 5; frame++)
        {
            Step();
            AssertNear(place, indicator.Position);
        }

        // In the screen's bottom-right corner, and shown with the cloth.
        Assert.InRange(place.X, Engine.ScreenSize.X * 0.6f, Engine.ScreenSize.X);
        Assert.InRange(place.Y, 0f, Engine.ScreenSize.Y * 0.4f);
        Assert.True(indicator.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void TheIndicatorSaysLoadingInTheCurrentLanguage()
    {
        LocalizedText message = m_Curtain.m_LoadingInfo!.m_Message!;
        Assert.Equal("Loading…", message.GetText());

        LocalizationManager.Language = "ja-JP";
        Step();
        Assert.Equal("読み込み中…", message.GetText());
        // The translated text has to fit the label as well.
        Assert.False(message.GetComponent<Label>()!.IsOverflowing);
    }

    [Theory]
    [InlineData(3, "0011220011")]
    [InlineData(1, "0000000000")]
    [InlineData(0, "----------")]
    public void TheIndicatorShowsItsPicturesInTurnEveryTenthOfASecond(int count, string expected)
    {
        // Two frames make a tenth of a second, so each picture fills two characters of the
        // expected text, and three pictures start again after six frames.
        Backend.FrameDuration = 0.05f;
        UILoadingInfo info = m_Curtain.m_LoadingInfo!;
        List<Sprite> pictures = [.. Engine.Sprites.GetFrames("curtain/loading").Take(count)];
        info.m_Sprites = pictures;
        // With the old picture gone, a dash proves that the indicator has set none of the given
        // pictures.
        info.m_Image!.Sprite = null;

        info.DisableLoading();
        Assert.False(info.IsEnabled);
        info.EnableLoading();
        Assert.True(info.IsEnabled);

        // The characters of the expected text only count the frames here: each one takes a step
        // and yields what is shown after it.
        Assert.Equal(expected, string.Concat(expected.Select(_ =>
        {
            Step();
            int shown = pictures.IndexOf(info.m_Image.Sprite!);
            return shown < 0 ? "-" : shown.ToString(CultureInfo.InvariantCulture);
        })));
    }

    private void Play(bool cover)
    {
        if (cover)
        {
            m_Curtain.PlayOutroAnimation();
        }
        else
        {
            m_Curtain.PlayIntroAnimation();
        }
    }
}
