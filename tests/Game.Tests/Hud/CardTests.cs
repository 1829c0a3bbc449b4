/*
 * Checks the dogs' portrait cards and the stamina bubble that follows a path. The constructor
 * shows a field with two dogs, and the tests then feed numbers in through Cards.SetStamina or
 * UI.DisplayCurrentStamina and read back texts, colours, scales and positions. Animations are
 * sampled by setting the backend's frame duration and stepping, so the frame length decides which
 * moments a test can see. The numbers shown are separate from the dog's own stamina, which
 * refreshing the cards brings back.
 */
namespace Tovrana.Tests.Hud;

public sealed class CardTests : HudTest
{
    public CardTests()
    {
        // The golden dog's stamina of 5 differs from the first dog's 3, so a card bound to the
        // wrong dog shows up in its number.
        UnitData golden = DogAt(3, 1);
        golden.m_DogType = EDogType.Golden;
        golden.m_InitialStamina = 5;
        Show(Field(6, 3, DogAt(0, 1), golden));
    }

    private static UIUnitPortrait First => Cards.Portraits[0];

    private static UIUnitPortrait Second => Cards.Portraits[1];

    /// <summary>
    /// Euler angles may read from 0 to 360, so a small tilt the other way comes back as a large
    /// angle: 355 becomes -5, while 5 stays 5.
    /// </summary>
    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;

    private static float LabelScale(UIUnitPortrait card) => card.MovePowerLabel!.Transform.LocalScale.X;

    [Fact]
    public void EachDogGetsACardInTheLevelsOrderWithItsPortraitKickAndStamina()
    {
        Assert.Equal(Level.PlayerUnits, Cards.Portraits.Select(card => card.Unit));
        Assert.Equal(["3", "5"], Cards.Portraits.Select(card => card.MovePowerLabel!.Text));
        Assert.Equal(Dog.GetPortrait(0), First.m_PortraitImage!.Sprite);
        Assert.Equal(Dog.PortraitKickIcon, First.m_KickIcon!.Sprite);

        // The right glyph follows the cards, whatever their number.
        Transform row = Cards.m_PortraitsDir!;
        Assert.Same(Cards.RightArrowGlyph, row.GetChild(row.ChildCount - 1));

        Show(Field(4, 3, DogAt(1, 1)));
        Step();
        Assert.Single(Cards.Portraits);
        // The lone card makes three children in all; a card left over from the earlier field would
        // raise the count.
        Assert.Equal(3, Cards.m_PortraitsDir!.ChildCount);
    }

    [Fact]
    public void TheSelectedDogsCardIsRaisedAndLitAndAClickOnAnotherAsksForItsDog()
    {
        Assert.Same(First, Cards.HighlightedPortrait);
        Assert.Equal(First.DefaultPosition + UIUnitPortrait.HIGHLIGHT_OFFSET, First.Body!.AnchoredPosition);

        // The highlight moves within this call: the checks below run without a step in between.
        Levels.SetCurrentUnit(Level.PlayerUnits[1]);
        Assert.Same(Second, Cards.HighlightedPortrait);
        Assert.Equal(First.DefaultPosition, First.Body!.AnchoredPosition);
        Assert.False(First.Highlight!.SceneObject.ActiveSelf);
        Assert.True(Second.Highlight!.SceneObject.ActiveSelf);

        List<PlayerUnit> asked = [];
        First.OnUnitPortraitClicked.AddListener(asked.Add);
        // The click point is taken from the card's rectangle, so the row has to be laid out before
        // its centre is read.
        LayoutGroup.ArrangeAll(UI.Transform);
        Backend.Input.Click(Center(First.RectTransform));
        Step(2);
        // The card only reports its dog through the event; the listener here collects what was
        // asked for.
        Assert.Equal([Dog], asked);
    }

    /// <summary>
    /// The first dog's card starts at 3, so the rows show 5, growing to 1.2, and 1, shrinking to
    /// 0.8.
    /// </summary>
    [Theory]
    [InlineData(2, 1.2f)] // A refused step gives the stamina back: the number pops up.
    [InlineData(-2, 0.8f)]
    public void ANewNumberPopsOutAndSettlesWithinItsTime(int change, float extreme)
    {
        // The extreme is looked for as an exact value among the sampled scales, so a frame has to
        // land right on it.
        Backend.FrameDuration = Clock.FixedDeltaTime;
        Cards.SetStamina(3 + change, Dog);
        Assert.Equal(Numbers.Of(3 + change), First.MovePowerLabel!.Text);

        List<float> scales = [];
        for (int frame = 0; frame < 15; frame++)
        {
            Step();
            scales.Add(LabelScale(First));
        }

        // This has to hold for the last check to mean anything: a missing extreme has index -1,
        // which would also pass as at most 5.
        Assert.Contains(extreme, scales);
        Assert.Equal(1f, scales[^1]);
        Assert.False(First.IsPopping);
        Assert.True(scales.IndexOf(extreme) <= 5, string.Join(' ', scales));
    }

    [Fact]
    public void ThePopEndsOnTimeEvenWhenItsCurveNeverReachesItsScale()
    {
        Backend.FrameDuration = Clock.FixedDeltaTime;
        // A flat curve at 0.5 never brings the scale to its target, so a pop that waited for the
        // target would run on forever.
        First.m_ScaleCurve = Curve.Constant(0.5f);
        Cards.SetStamina(1, Dog);

        // SCALE_SPEED counts as seconds here: one span out, one span back, and a little over.
        StepSeconds(2f * UIUnitPortrait.SCALE_SPEED + 0.05f);

        Assert.False(First.IsPopping);
        Assert.Equal(1f, LabelScale(First));
    }

    [Fact]
    public void RefreshingShowsTheStaminaAsItStandsWithoutAPopAndTheSameNumberChangesNothing()
    {
        // The card already shows 3, so there is no change to animate.
        Cards.SetStamina(3, Dog);
        Assert.False(First.IsPopping);

        Cards.SetStamina(1, Dog);
        // SetStamina changed the card's number but not the dog, which still has 3, and the refresh
        // reads the dog.
        Cards.RefreshPortraits();
        Assert.Equal("3", First.MovePowerLabel!.Text);
        Cards.SetStamina(0, Level.PlayerUnits[1]);
        // The colour goes by the number: 3 keeps the active colour and 0 takes the inactive one.
        Assert.Equal(First.m_ActiveColor, First.MovePowerLabel.Color);
        Assert.Equal(Second.m_InactiveColor, Second.MovePowerLabel!.Color);
    }

    [Fact]
    public void ThePadsArrowGlyphsShowBesideTheCardsOnlyWhileSelectingWithKeysOrAPad()
    {
        Assert.False(Cards.LeftArrowGlyph!.SceneObject.ActiveSelf);

        // A key press brings selection mode and with it the glyphs; the mouse click further down
        // takes them away.
        Backend.Input.Tap(KeyCode.Q);
        Step(2);
        Assert.Equal(EInputMode.Selection, AppManager.Instance.Input.CurrentMode);
        Assert.True(Cards.LeftArrowGlyph.SceneObject.ActiveSelf && Cards.RightArrowGlyph!.SceneObject.ActiveSelf);

        Backend.Input.Click(new Vector2(10f, 10f));
        Step(2);
        Assert.False(Cards.RightArrowGlyph.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheStaminaBubbleFollowsAPathSlidingInFromThePreviousTile()
    {
        // Four frames of 0.025 s make up the 0.1 s slide, so the 0.15 s stepped after a tile sees
        // it finished.
        Backend.FrameDuration = 0.025f;
        UI.ShowUIStaminaDisplay();
        List<string> seen = [];
        for (int x = 2; x <= 4; x++)
        {
            // The tiles at x = 2, 3 and 4 give 4, 3 and 2, one point less for each step.
            int stamina = 5 - (x - 1);
            UI.DisplayCurrentStamina(stamina, Tile(x, 2), Dog, animateZero: false, allowAnimation: true,
                animateScale: true);
            // The first tile has no previous one to slide in from.
            if (x > 2)
            {
                // From 30 units towards the tile on the left, back to rest in 0.1 s.
                Assert.Equal(-UIStaminaDisplay.OFFSET_START, -StaminaDisplay.PivotRT!.AnchoredPosition.X, 3);
            }

            seen.Add(StaminaDisplay.Text!.Text);
            StepSeconds(0.15f);
            Assert.False(StaminaDisplay.IsSliding);
            Assert.Equal(0f, StaminaDisplay.PivotRT!.AnchoredPosition.X, 3);
        }

        Assert.Equal(["4", "3", "2"], seen);
        // Displaying the bubble's number also updates the dog's card.
        Assert.Equal("2", First.MovePowerLabel!.Text);
        Camera camera = Game.Camera!.MainCamera;
        Vector3 expected = camera.WorldToUI(Tile(4, 2).Transform.Position, UI.CanvasRT!);
        // The bubble itself sits at the tile's projected place; the slide moves only the pivot
        // inside it.
        Assert.Equal(expected.AsVector2(), StaminaDisplay.RectTransform.AnchoredPosition);
    }

    [Fact]
    public void RunningOutShakesTheNumberInItsEmptyColourAndThePopStillRunsAfterASlide()
    {
        Backend.FrameDuration = 0.01f;
        UI.ShowUIStaminaDisplay();
        UI.DisplayCurrentStamina(1, Tile(2, 2), Dog, false, true, true);
        // Lets the first number's animations end, so those checked next belong to the zero.
        StepSeconds(0.3f);

        UI.DisplayCurrentStamina(0, Tile(3, 2), Dog, false, true, true);
        Assert.True(StaminaDisplay.IsShaking && StaminaDisplay.IsPopping && StaminaDisplay.IsSliding);
        Assert.Equal(StaminaDisplay.m_InactiveColor, StaminaDisplay.Text!.Color);
        float widest = 0f;
        for (int frame = 0; frame < 30; frame++)
        {
            Step();
            widest = MathF.Max(widest, MathF.Abs(Signed(StaminaDisplay.Text.Transform.LocalEulerAngles.Z)));
        }

        // The lower bound proves that the number visibly shook, the upper one that it stayed
        // within its step.
        Assert.InRange(widest, 3f, UIStaminaDisplay.SHAKE_STEP + 0.01f);
        Assert.False(StaminaDisplay.IsShaking || StaminaDisplay.IsPopping);
        Assert.Equal(0f, Signed(StaminaDisplay.Text.Transform.LocalEulerAngles.Z), 3);
        Assert.Equal(1f, StaminaDisplay.Text.Transform.LocalScale.X, 3);
    }
}
