namespace Tovrana.Tests.Input;

public sealed class SwipeInputTests : TurnInputTest
{
    private ATile m_Start = null!;
    private Vector2 m_Pivot;

    private UIGameSwipeMarker Marker => Game.UI!.SwipeMarker!;

    [Theory]
    [InlineData(99f, 0f, 0, 0)]
    [InlineData(100f, 0f, 1, 0)]
    [InlineData(-100f, 0f, -1, 0)]
    [InlineData(0f, 100f, 0, -1)] // up the screen is up the grid
    [InlineData(0f, -250f, 0, 1)]
    [InlineData(150f, 150f, 0, -1)] // a tie goes to the vertical
    [InlineData(150f, -120f, 1, 0)]
    public void ASwipeStepsOnceItReachesAWholeUnitAlongItsMainAxis(float x, float y, int stepX, int stepY)
    {
        PlaySwipe();

        Hold(m_Pivot, 1);
        Hold(m_Pivot + new Vector2(x, y), 1);

        Assert.Equal(stepX == 0 && stepY == 0 ? [] : [Beside(m_Start, stepX, stepY)], Steps);
        Assert.True(Marker.IsVisible);
    }

    [Theory]
    [InlineData(100f, 1f / 60f, 1f)]
    [InlineData(300f, 1f / 60f, 1.2f)] // the start point follows the finger to the flex distance
    [InlineData(300f, 0.1f, 1.2f)] // and never past it in a long frame
    public void AHeldSwipeStepsAgainEveryFourTenthsOfASecond(float distance, float frameDuration, float offset)
    {
        PlaySwipe();
        Backend.FrameDuration = frameDuration;

        Hold(m_Pivot, 1);
        Hold(m_Pivot + new Vector2(distance, 0), MathEx.RoundToInt(1.1f / frameDuration));

        // At 0, 0.4 and 0.8 s (or the first frames after), all to the right.
        Assert.Equal(Walk(m_Start, 1, 0, 3), Steps);
        Assert.All(Requests, request => Assert.Equal(nameof(Turn.MoveCursorToTile), request.Name));
        UIGameSwipeMarkerArrow right = Marker.ArrowR!;
        Assert.Equal(
            right.m_OffsetCurve.Evaluate(offset) * UIGameSwipeMarkerArrow.OFFSET_1,
            right.MovePivot!.AnchoredPosition.X - right.InitialPivotPos.X, 0.5f);

        // The HUD canvas spans the screen, so the pivot stands over the start point's screen pixel.
        Assert.Equal(m_Pivot.X + distance - offset * 100f, Marker.PivotRT!.GetWorldCenter().X, 1f);

        Backend.Input.Lift(0);
        Step();
        Assert.False(Marker.IsVisible);
    }

    [Fact]
    public void ASecondFingerEndsTheSwipeAndNothingSteps()
    {
        PlaySwipe();
        Hold(m_Pivot, 1);

        for (int frame = 0; frame < 30; frame++)
        {
            Backend.Input.Touch(0, m_Pivot + new Vector2(150 + frame * 10, 0));
            Backend.Input.Touch(1, m_Pivot + new Vector2(0, 200));
            Step();
        }

        Assert.False(Marker.IsVisible);
        Backend.Input.Lift(1);
        Hold(m_Pivot + new Vector2(300, 0), 1);
        Hold(m_Pivot + new Vector2(300, 0), 1);

        Assert.Empty(Requests);
        Assert.True(Marker.IsVisible, "one finger again starts a fresh swipe where it is");
    }

    [Fact]
    public void ASwipeThatStartsOverTheHudNeverStarts()
    {
        PlaySwipe();
        Canvas hud = Canvas.CreateOverlay("HUD", new Vector2(1280, 720));
        SceneObject panel = RectTransform.Create("Panel", hud.Transform).Stretch().SceneObject;
        panel.AddComponent<Image>().Color = Color.Clear;
        Step();

        Drag(m_Pivot, m_Pivot + new Vector2(150, 0), m_Pivot + new Vector2(300, 0));
        Assert.Empty(Requests);
        Assert.False(Marker.IsVisible);

        panel.DestroyImmediate();
        Drag(m_Pivot, m_Pivot + new Vector2(150, 0));
        Assert.Single(Steps);
    }

    [Fact]
    public void ATouchThatVanishesOrIsCancelledTakesNoStep()
    {
        PlaySwipe();

        // A frame in which the finger is simply gone, without an end of its own.
        Hold(m_Pivot, 1);
        Hold(m_Pivot + new Vector2(50, 0), 1);
        Turn.UpdateInputSwipe([]);
        Assert.False(Marker.IsVisible);

        Hold(m_Pivot, 1);
        Hold(m_Pivot + new Vector2(50, 0), 1);
        Backend.Input.CancelTouch(0);
        Step(2);

        Assert.Empty(Requests);
        Assert.False(Marker.IsVisible);
    }

    /// <summary>A dog in the middle of the field, and a swipe that starts on grass off its kick line.</summary>
    private void PlaySwipe()
    {
        Play(Field(9, 7, DogAt(4, 3, EDirection.Down)), swipe: true);
        m_Start = Dog.CurrentTile!;
        m_Pivot = At(Beside(m_Start, -2, -2));
    }
}
