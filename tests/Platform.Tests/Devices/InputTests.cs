/*
 * Checks input from queued device events up to actions, touches and the active controller. Tests
 * queue events through Script, and nothing is seen until Step runs a frame. Events keep their
 * order, and a second change of the same control waits for the next frame, so that short taps are
 * not lost. Frames does the stepping and collects one observation per frame, which lets a test
 * state a whole sequence at once.
 */
namespace Tovrana.Platform.Tests;

public class InputTests : EngineTest
{
    /// <summary>
    /// The four numbers must match the categories and ids in the JSON below.
    /// </summary>
    private const int CATEGORY = 4;
    private const int FIRE = 1;
    private const int STEER = 2;
    private const int UP = 3;

    public InputTests() => UseBindings("""
        { "actions": [
          { "category": 4, "id": 1, "controls": ["Key.Space", "Pad.A"] },
          { "category": 4, "id": 2, "controls": ["Key.D", "Pad.LeftX+"], "negative": ["Key.A", "Pad.LeftX-"] },
          { "category": 4, "id": 3, "controls": ["Pad.LeftY+"] } ] }
        """);

    /// <summary>
    /// Looked up on each use, so it follows the engine through the restart in UseBindings.
    /// </summary>
    private static InputPlayer Player => Engine.Input.Player;

    private InputQueue Script => Backend.Input;

    [Fact]
    public void AnActionIsPressedHeldAndReleasedAcrossFrames()
    {
        Script.Press(KeyCode.Space);
        Assert.Equal(["down held", "held"], Frames(2, DescribeFire));

        Script.Release(KeyCode.Space);
        Assert.Equal(["up", ""], Frames(2, DescribeFire));
    }

    [Fact]
    public void TapsWithinOneFrameAreAllSeenInOrder()
    {
        Script.Tap(PadButton.A);
        Script.Tap(PadButton.A);
        // Two taps are four changes of one button, so they take four frames, one change in each.
        Assert.Equal(["down held", "up", "down held", "up", ""], Frames(5, DescribeFire));

        Script.Tap(KeyCode.D);
        Script.Tap(KeyCode.A);
        // D goes down in the first frame. Its release and the press of A share the second, as they
        // are different keys, and A is released in the third.
        Assert.Equal([1f, -1f, 0f], Frames(3, () => Player.GetAxisRaw(STEER)));
    }

    [Fact]
    public void ACategoryGoesOffAtOnceAndComesOnWithoutRepeatingThePress()
    {
        Script.Press(KeyCode.Space);
        Script.Press(KeyCode.D);
        Step();
        Assert.True(Player.GetAnyButtonDown());

        Player.SetMapsEnabled(CATEGORY, false);
        // No step lies between the switch and this check: the category has to fall silent within
        // the same frame, while the raw key state is untouched.
        Assert.Equal(("", 0f, false), (DescribeFire(), Player.GetAxis(STEER), Player.GetAnyButtonDown()));
        Assert.True(Engine.Input.GetKeyDown(KeyCode.Space) && Engine.Input.AnyKeyDown);

        Player.SetMapsEnabled(CATEGORY, true);
        // It is still the frame in which Space went down, but switching the category on must not
        // turn that into a new press.
        Assert.False(Player.GetButtonDown(FIRE));
        Assert.Equal(["held"], Frames(1, DescribeFire));
    }

    [Theory]
    [InlineData(0.15f, 0f, 0f)]
    [InlineData(0.6f, 0.6f, 0.5f)]
    [InlineData(-1f, -1f, -1f)]
    public void AStickHasADeadZone(float tilt, float raw, float smooth)
    {
        Script.SetAxis(PadAxis.LeftX, tilt);
        Step();

        // The raw value is cut to 0 inside the dead zone and otherwise passed on. The smooth one
        // is stretched over the rest: with a zone of 0.2, a tilt of 0.6 gives (0.6 - 0.2) / 0.8 =
        // 0.5.
        Assert.Equal(raw, Player.GetAxisRaw(STEER), 1e-5f);
        Assert.Equal(smooth, Player.GetAxis(STEER), 1e-5f);
    }

    [Fact]
    public void ATremblingDiagonalStickPressesOneDirectionOnce()
    {
        List<int> presses = [];
        // Up leads in the first frame. In the second X is slightly larger, but Up must keep its
        // hold, or the third frame would press it again. Only the clear move to the right presses
        // Steer.
        foreach ((float x, float y) in new[] { (0.62f, 0.7f), (0.72f, 0.58f), (0.6f, 0.7f), (1f, 0f) })
        {
            Script.SetAxis(PadAxis.LeftX, x);
            Script.SetAxis(PadAxis.LeftY, y);
            Step();
            presses.AddRange(new[] { STEER, UP }.Where(Player.GetButtonDown));
        }

        Assert.Equal([UP, STEER], presses);
    }

    [Fact]
    public void TheLeftMouseButtonIsTheFirstTouch()
    {
        Script.MoveMouse(new Vector2(10, 20));
        Script.Press(MouseButton.Left);
        // This move follows the press, so it waits for the next frame and shows as Moved with a
        // delta of 5.
        Script.MoveMouse(new Vector2(15, 20));
        Assert.Equal(
            ["Began <10, 20> <0, 0>", "Moved <15, 20> <5, 0>", "Stationary <15, 20> <0, 0>"], Frames(3, Touches));

        Script.Release(MouseButton.Left);
        // The touch ends where the button was released; the later move is not part of it.
        Script.MoveMouse(new Vector2(500, 20));
        Assert.Equal(["Ended <15, 20> <0, 0>", ""], Frames(2, Touches));

        Script.Click(new Vector2(1, 2));
        Assert.Equal(["Began <1, 2> <0, 0>", "Ended <1, 2> <0, 0>", ""], Frames(3, Touches));
    }

    [Fact]
    public void FingersComeAndGoOnTheirOwnAndTheFirstIsTheMouse()
    {
        Script.Touch(0, new Vector2(1, 1));
        Script.Touch(1, new Vector2(9, 9));
        Step();
        Assert.True(Engine.Input.GetMouseButtonDown(MouseButton.Left));

        // Changes of different fingers share a frame, so one is canceled while the other moves.
        Script.CancelTouch(0);
        Script.Touch(1, new Vector2(9, 7));
        Assert.Equal(["Canceled <1, 1> <0, 0>, Moved <9, 7> <0, -2>", "Stationary <9, 7> <0, 0>"], Frames(2, Touches));
    }

    [Fact]
    public void OnlyDeliberateUseChangesTheActiveController()
    {
        (Action Use, ControllerType Expected)[] steps =
        [
            (() => Script.Press(KeyCode.X), ControllerType.Keyboard),
            (() => Script.MoveMouse(new Vector2(2, 2)), ControllerType.Keyboard),
            (() => Script.PlaceMouse(new Vector2(300, 2)), ControllerType.Keyboard),
            (() => Script.SetAxis(PadAxis.RightX, 0.25f), ControllerType.Keyboard),
            (() => Script.SetAxis(PadAxis.RightX, 1f), ControllerType.Joystick),
            (() => Script.Release(KeyCode.X), ControllerType.Joystick),
            (() => Script.MoveMouse(new Vector2(320, 2)), ControllerType.Mouse),
            (() => Script.SetAxis(PadAxis.RightX, 0.7f), ControllerType.Mouse),
            (() => Script.Touch(0, Vector2.Zero), ControllerType.Touchscreen),
            (() => Script.Scroll(Vector2.UnitY), ControllerType.Mouse),
        ];

        // The steps build on each other. Small moves, a placed pointer, a slight tilt and a
        // released key do not count, nor does a stick falling back from 1 to 0.7. The jump to 300
        // is no use of the mouse, but the move from there to 320 is.
        Assert.All(steps, step =>
        {
            step.Use();
            Step();
            Assert.Equal(step.Expected, Engine.Input.LastActiveController);
        });
    }

    [Fact]
    public void ABadBindingIsReportedAndTheRestStillWork()
    {
        UseBindings("""
            { "actions": [
              { "category": 4, "id": 2, "controls": ["Key.9999"] },
              { "category": 4, "id": 1, "controls": ["Key.Space"] } ] }
            """);
        Script.Press(KeyCode.Space);
        Step();

        Assert.True(Player.GetButtonDown(FIRE));
        // The error names the entry by its index, and the entry after it must still be bound.
        Assert.Contains("actions[0]", Assert.Single(Logged.Errors));
    }

    private static string DescribeFire() =>
        $"{(Player.GetButtonDown(FIRE) ? "down " : "")}{(Player.GetButton(FIRE) ? "held" : "")}"
        + (Player.GetButtonUp(FIRE) ? "up" : "");

    /// <summary>
    /// Invariant formatting keeps the vectors' text the same under every system culture.
    /// </summary>
    private static string Touches() => string.Join(", ", Engine.Input.Touches.ToArray()
        .Select(touch => FormattableString.Invariant($"{touch.Phase} {touch.Position} {touch.DeltaPosition}")));

    /// <summary>
    /// The file has to be in place before the restart, and the category is switched on afterwards
    /// because that must happen on the restarted engine's player.
    /// </summary>
    private void UseBindings(string json)
    {
        DataFolder.Write(InputBindings.PATH, json);
        Restart(options => options with { ContentRoot = DataFolder.Path });
        Player.SetMapsEnabled(CATEGORY, true);
    }

    /// <summary>
    /// The spread runs the query at once, so all steps are done when the method returns. Each
    /// observation follows its own step.
    /// </summary>
    private List<T> Frames<T>(int count, Func<T> observe) =>
    [
        .. Enumerable.Range(0, count).Select(_ =>
        {
            Step();
            return observe();
        }),
    ];
}
