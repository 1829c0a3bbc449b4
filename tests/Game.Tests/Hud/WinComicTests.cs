/*
 * Checks the comic that covers the screen after a goal and uncovers the next level. The outro
 * brings the background up until it covers the screen, and the intro carries it on and out at the
 * top; SetAnimationElements picks whether the background, the pictures or both take part in an
 * intro. The constructor notes the end of each in m_Events as "cover" or "reveal", so tests can
 * compare order and number. The last two tests look at the pictures that a goal puts on the comic.
 */
namespace Tovrana.Tests.Hud;

public sealed class WinComicTests : HudTest
{
    private const float FRAME = 0.05f;

    private readonly List<string> m_Events = [];

    /// <summary>
    /// The listeners are added after the level is up, and its sounds are cleared, so events and
    /// sounds start from nothing. The outro is the end of a level and therefore covers; the intro
    /// belongs to the next one and reveals.
    /// </summary>
    public WinComicTests()
    {
        Backend.FrameDuration = FRAME;
        Show(Meadow.Levels[0]);
        WinComic.OnOutroAnimatonFinished.AddListener(() => m_Events.Add("cover"));
        WinComic.OnIntroAnimatonFinished.AddListener(() => m_Events.Add("reveal"));
        Backend.Audio.Voices.Clear();
    }

    private static WinComicAnimation Timeline => WinComic.WinComicAnimation!;

    private static RectTransform Background => Timeline.BackgroundRT!;

    /// <summary>The background's share of its way from below the screen to above it.</summary>
    private static float BackgroundProgress
    {
        // Zero is the position below the screen and one the position above it, so 0.5 means
        // covered. Going from -1000 to 1000, a background at 0 gives 1000 / 2000 = 0.5.
        get
        {
            float from = Timeline.m_BackgroundInPos!.AnchoredPosition.Y;
            float to = Timeline.m_BackgroundOutPos!.AnchoredPosition.Y;
            return (Background.AnchoredPosition.Y - from) / (to - from);
        }
    }

    private static float DogAlpha => Timeline.DogCPAD.Group!.Alpha;

    [Fact]
    public void AGoalCoversTheScreenInOneAndAHalfSecondsAndTheNextLevelIsRevealedInHalfOne()
    {
        // A straight curve keeps easing out of the progress that is measured.
        Timeline.m_BackgroundCurve = Curve.Linear;
        WinComic.PlayOutroAnimation(0f);
        // Stops one frame short of the end, where the announcement must not have come yet.
        StepSeconds(WinComicAnimation.OUT_ANIM_DURATION - FRAME);
        Assert.Empty(m_Events);
        Assert.True(Timeline.IsVisible);

        // The first frame that starts at the end announces it; the sum of the frames may fall just short of it.
        Step(3);
        Assert.Equal(["cover"], m_Events);
        Assert.Equal(0.5f, BackgroundProgress, 4);
        Assert.True(DogAlpha > 0.99f);

        // The next level is put up while the screen is covered, and its sounds are cleared so that
        // only the transition's is counted.
        Show(Meadow.Levels[1]);
        Backend.Audio.Voices.Clear();
        WinComic.PlayIntroAnimation(0f);
        Step();
        Assert.Equal(["Level_Intro_Transition"], Backend.Audio.PlayedIds);
        Assert.True(WinComic.IsIntroAnimating);
        StepSeconds(WinComicAnimation.IN_ANIM_DURATION);
        Assert.Equal(["cover", "reveal"], m_Events);
        Assert.False(WinComic.IsIntroAnimating);
        Assert.Equal(1f, BackgroundProgress, 4);
        Assert.False(Timeline.IsVisible);
        // Ten more frames show that neither the event nor the sound comes a second time.
        Step(10);
        Assert.Equal(["cover", "reveal"], m_Events);
        Assert.Single(Backend.Audio.PlayedIds);
    }

    [Fact]
    public void BeforeAStoryOnlyThePicturesLeaveAndTheBackgroundKeepsTheScreenCovered()
    {
        WinComic.PlayOutroAnimation(0f);
        StepSeconds(WinComicAnimation.OUT_ANIM_DURATION + 0.1f);

        WinComic.SetAnimationElements(animateBG: false, animateSprites: true);
        WinComic.PlayIntroAnimation(0f);
        StepSeconds(WinComicAnimation.IN_ANIM_DURATION + 0.1f);

        Assert.Equal(["cover", "reveal"], m_Events);
        // The background has stayed where the outro left it, so the comic must remain visible even
        // though its pictures have faded.
        Assert.Equal(0.5f, BackgroundProgress, 4);
        Assert.True(Timeline.IsVisible);
        Assert.Equal(0f, DogAlpha, 3);
    }

    [Fact]
    public void ARevealStartedWhenTheLastOneEndsKeepsTheComicUpUntilItEndsToo()
    {
        WinComic.PlayOutroAnimation(0f);
        StepSeconds(WinComicAnimation.OUT_ANIM_DURATION + 0.1f);
        WinComic.OnIntroAnimatonFinished.AddListener(() =>
        {
            // The constructor's listener was added first, so "cover" and the first "reveal" are
            // already noted here. At the end of the second reveal the count is three, which keeps
            // this from starting one reveal after another.
            if (m_Events.Count == 2)
            {
                WinComic.SetAnimationElements(animateBG: true, animateSprites: false);
                WinComic.PlayIntroAnimation(0f);
            }
        });

        WinComic.SetAnimationElements(animateBG: false, animateSprites: true);
        WinComic.PlayIntroAnimation(0f);
        StepSeconds(WinComicAnimation.IN_ANIM_DURATION + 0.1f);
        // The first reveal's end must not hide the comic, because the second has begun within that
        // very event.
        Assert.Equal((true, true), (WinComic.IsIntroAnimating, Timeline.IsVisible));

        StepSeconds(WinComicAnimation.IN_ANIM_DURATION + 0.1f);
        Assert.Equal(["cover", "reveal", "reveal"], m_Events);
        Assert.Equal(1f, BackgroundProgress, 4);
        StepSeconds(1.5f);
        Assert.False(Timeline.IsVisible);
    }

    [Fact]
    public void FromTheMenuOnlyTheBackgroundMovesAndThePicturesStayOutOfSight()
    {
        WinComic.SetAnimationElements(animateBG: true, animateSprites: false);
        Vector2 dogAt = Timeline.DogCPAD.ImageRT!.AnchoredPosition;
        WinComic.PlayIntroAnimation(0.2f);
        // Still inside the delay of 0.2 s, so the transition's sound must not have been played.
        StepSeconds(0.15f);
        Assert.Empty(Backend.Audio.PlayedIds);

        // The first step of a reveal jumps the background to the covered screen.
        Step(3);
        // Now 0.3 s in, at most 0.1 s past the delay: the background has left the middle but not
        // gone far. Starting from below the screen would give less than 0.5.
        Assert.InRange(BackgroundProgress, 0.5f, 0.65f);
        StepSeconds(WinComicAnimation.IN_ANIM_DURATION);
        Assert.Equal(["reveal"], m_Events);
        Assert.Equal(dogAt, Timeline.DogCPAD.ImageRT.AnchoredPosition);
        Assert.Equal(0f, DogAlpha);
    }

    [Fact]
    public void TheScorersPoseGoesUpWithOneOfTheGoalPicturesAndNoAccessoryMeansNoLayer()
    {
        Sprite pose = Engine.Sprites.Get("dog/golden/win/1");
        HashSet<Sprite?> goals = [];
        // Forty draws make a missed picture very unlikely: with three pictures the chance is about
        // 3 × (2/3)^40, less than one in a million.
        for (int i = 0; i < 40; i++)
        {
            UI.SetWinSprite(pose, null);
            goals.Add(WinComic.GoalImage!.Sprite);
        }

        Assert.Same(pose, WinComic.DogImage!.Sprite);
        Assert.False(WinComic.DogImageAccessory!.SceneObject.ActiveSelf);
        Assert.True(goals.Count >= 3, "the goal pictures are drawn by lot");
        Assert.Equal(Engine.Sprites.GetFrames("win/goal").Count, goals.Count);

        // With no goal pictures the last one stays.
        Sprite? last = WinComic.GoalImage!.Sprite;
        // An empty list leaves nothing to draw from, and the picture already there must be kept.
        WinComic.m_GoalSprites = [];
        UI.SetWinSprite(pose, null);
        Assert.Same(last, WinComic.GoalImage.Sprite);
    }

    [Fact]
    public void AGoalHidesTheHudAndPutsTheScorerOnTheComic()
    {
        StepSeconds(0.5f);
        Assert.True(UI.IsUIVisible());
        CompleteAction goal = new(airkick: true, distance: 2);
        // The action is started and finished by hand, without the queue. That alone must set the
        // scorer's picture and start hiding the HUD.
        goal.Start();
        goal.Finish();

        Dog.GetWinSprite(out Sprite? pose, out _);
        Assert.Same(pose, WinComic.DogImage!.Sprite);
        // Time for the panels to fade out, as the HUD still counts as visible until then.
        StepSeconds(0.5f);
        Assert.False(UI.IsUIVisible());
    }
}
