/*
 * Feeds raw keys, sticks, mouse and touches into the headless backend and checks what the
 * InputManager makes of them: grid steps, camera pan and zoom, the device in use and its glyphs.
 * The constructor turns the movement and game maps on, as the readings depend on active maps. Raw
 * input takes effect in a frame, so tests set it, step and then read. Camera input is read by a
 * probe component during its own Update.
 */
using Tovrana.Authoring;

namespace Tovrana.Tests.Services;

public sealed class InputTests : ServicesTest
{
    public InputTests()
    {
        Input.SetMapActive(InputCategory.Movement, true);
        Input.SetMapActive(InputCategory.Game, true);
    }

    private static InputManager Input => App.Input;

    /// <summary>
    /// The stronger axis wins, and a tie goes to the vertical one. The grid's y runs against the
    /// stick's: 0.6 on both axes gives (0, -1), while -0.9 gives a step of +1. A stick at 0.35 on
    /// both axes gives no step.
    /// </summary>
    [Theory]
    [InlineData(0.35f, 0.35f, 0, 0)]
    [InlineData(0.6f, 0.6f, 0, -1)]
    [InlineData(-0.7f, 0.6f, -1, 0)]
    [InlineData(0.1f, -0.9f, 0, 1)]
    public void TheStickGivesOneDirection(float x, float y, int stepX, int stepY)
    {
        Backend.Input.SetAxis(PadAxis.LeftX, x);
        Backend.Input.SetAxis(PadAxis.LeftY, y);
        Step();
        Assert.Equal(new Vector2Int(stepX, stepY), Input.GetMoveVector());

        // The stick is still held here, so the zero comes from the maps alone.
        Input.SetAllMapsInactive();
        Assert.Equal(Vector2Int.Zero, Input.GetMoveVector());
    }

    [Fact]
    public void AHeldDirectionRepeatsWhileAnyChangeStepsAtOnce()
    {
        // With frames of 0.08 s a held direction steps again on each fourth frame, that is after
        // 0.32 s. A new direction does not wait for that.
        Backend.FrameDuration = 0.08f;

        Assert.Equal("x...x...x.", Hold(1f, 0f, frames: 10));
        Assert.Equal("x.", Hold(0f, 1f, frames: 2));
        Assert.Equal("x.", Hold(0f, -1f, frames: 2));
        // One frame at rest ends the hold. Without it the same direction in the next call would
        // still be waiting for its repeat and give no x in its first frame.
        Assert.Equal(".", Hold(0f, 0f, frames: 1));
        Assert.Equal("x.", Hold(0f, -1f, frames: 2));
    }

    /// <summary>
    /// Devices and modes are raised into one list, in order. Going from the keyboard to the pad
    /// raises a device but no mode, since both use Selection. On the phone the key tap raises
    /// nothing, so the list begins with the pad.
    /// </summary>
    [Theory]
    [InlineData(false, "Keyboard Selection Gamepad Mouse Pointer")]
    [InlineData(true, "Gamepad Selection Touch Pointer")]
    public void DeviceAndModeFollowTheLastController(bool isMobile, string expected)
    {
        // The restart must come before the listeners are added, because Input is read from the
        // current App each time.
        Restart(backend: isMobile ? HeadlessBackend.Phone() : null);
        List<object> raised = [];
        Input.OnDeviceChanged.AddListener(device => raised.Add(device));
        Input.OnInputModeChanged.AddListener(mode => raised.Add(mode));

        Backend.Input.Tap(KeyCode.K);
        Step(3);
        Backend.Input.Tap(PadButton.A);
        Step(3);
        Backend.Input.Click(Vector2.One);
        Step(3);

        Assert.Equal(expected, string.Join(' ', raised));
    }

    [Fact]
    public void TheMousePansWithItsMiddleButtonAndZoomsWithItsWheel()
    {
        Backend.Input.MoveMouse(new Vector2(100f, 100f));
        Backend.Input.Scroll(new Vector2(0f, -3f));
        // The mouse has moved, but without the middle button there is no pan. The wheel's -3 comes
        // out as -2, while 0.25 below comes out as 0.5: the value is doubled but limited.
        AssertCameraInput(Vector2.Zero, -2f);

        Backend.Input.Press(MouseButton.Middle);
        Step();
        Backend.Input.MoveMouse(new Vector2(130f, 80f));
        Backend.Input.Scroll(new Vector2(0f, 0.25f));
        // The drag of (30, -20) pans by a tenth of it in the opposite direction, (-3, 2).
        AssertCameraInput(new Vector2(-3f, 2f), 0.5f);
    }

    [Theory]
    [InlineData(400f, 3f)]
    [InlineData(300f, 0f)]
    public void TwoFingersPanAndAWidePinchZooms(float spread, float zoom)
    {
        Backend.Input.Touch(0, Vector2.Zero);
        Backend.Input.Touch(1, new Vector2(spread, 0f));
        // This frame takes in where the fingers start, so that the next one has a movement to
        // measure.
        Step();

        Backend.Input.Touch(1, new Vector2(spread + 100f, 0f));

        // One finger moving by 100 shifts the middle of the two by 50, which pans by -5. Both
        // cases widen by 100, but the one that starts at 300 does not zoom.
        AssertCameraInput(new Vector2(-5f, 0f), zoom);
    }

    [Fact]
    public void ThePadPansWithItsStickAndZoomsWithItsTriggers()
    {
        Backend.Input.SetAxis(PadAxis.RightX, 1f);
        Backend.Input.SetAxis(PadAxis.RT, 1f);

        AssertCameraInput(Vector2.UnitX, 0.5f);
    }

    [Fact]
    public void AGlyphShowsTheControlOfTheDeviceInUse()
    {
        UIInputGlyph key = ServiceWidgets.InputGlyph(null, KeyCode.Backspace, EGamepadInputCode.B);
        UIInputGlyph click = ServiceWidgets.InputGlyph(null, KeyCode.Escape, EGamepadInputCode.A, EMouseButton.Right);
        string[] Shown()
        {
            Step(2);
            return [Describe(key), Describe(click)];
        }

        Assert.Equal(["glyph/key/wide Bksp 20", "glyph/mouse/right"], Shown());
        Backend.Input.Tap(KeyCode.K);
        Assert.Equal(["glyph/key/wide Bksp 20", "glyph/key/default Esc 30"], Shown());
        Backend.Input.Tap(PadButton.X);
        Assert.Equal(["glyph/pad/b", "glyph/pad/a"], Shown());

        // A destroyed glyph stops following the device: it keeps the pad image while the live one
        // hides on touch.
        key.SceneObject.DestroyImmediate();
        Backend.Input.Touch(0, Vector2.One);
        Assert.Equal(["glyph/pad/b", "hidden"], Shown());
    }

    [Fact]
    public void AGlyphIgnoresTheDeviceInTrailerMode()
    {
        GameManager game = new SceneObject("Game").AddComponent<GameManager>();
        UIInputGlyph glyph = ServiceWidgets.InputGlyph(null, KeyCode.Z, EGamepadInputCode.B);
        Step();
        // The argument is "inactive", so false turns trailer mode on. The pad tap would otherwise
        // bring the hidden glyph back with a pad image.
        game.SetIsTrailerModeInactive(false);
        glyph.Hide();

        Backend.Input.Tap(PadButton.X);
        Step(2);

        Assert.Equal("hidden", Describe(glyph));
    }

    [Fact]
    public void EveryControlHasAGlyph()
    {
        Assert.All(Enum.GetValues<KeyCode>(), key => Assert.NotNull(Input.GetKeyboardGlyph(key)));
        // The null put in front makes a missing glyph a duplicate, so one check covers both
        // missing and shared images. Keys are checked for null alone, as several can use the same
        // image with their own caption.
        Assert.Distinct([null, .. Enum.GetValues<EGamepadInputCode>().Select(Input.GetGamepadGlyph)]);
        Assert.Distinct([null, .. Enum.GetValues<EMouseButton>().Select(Input.GetMouseGlyph)]);
    }

    /// <summary>
    /// Gives the sprite's name, followed by the caption and its font size when the label is active
    /// and not empty, as in "glyph/key/wide Bksp 20".
    /// </summary>
    private static string Describe(UIInputGlyph glyph)
    {
        Label label = glyph.m_KeyboardLabel!;
        string caption = label.SceneObject.ActiveSelf && label.Text != "" ? $" {label.Text} {label.FontSize}" : "";
        return glyph.IsVisible ? glyph.m_Image.Sprite!.Name + caption : "hidden";
    }

    /// <summary>An x for each frame in which the held stick gives its step.</summary>
    private string Hold(float x, float y, int frames)
    {
        Backend.Input.SetAxis(PadAxis.LeftX, x);
        Backend.Input.SetAxis(PadAxis.LeftY, y);
        // The axes stay set after the return, so the next call goes on from a stick that is still
        // held.
        return string.Concat(Enumerable.Range(0, frames).Select(_ =>
        {
            Step();
            return Input.GetMoveVectorThrottled() == Vector2Int.Zero ? '.' : 'x';
        }));
    }

    /// <summary>Runs a frame and reads from inside it, as the camera does.</summary>
    private void AssertCameraInput(Vector2 pan, float zoom)
    {
        CameraProbe probe = new SceneObject("Probe").AddComponent<CameraProbe>();
        Step();
        Assert.Equal(0f, Vector2.Distance(pan, probe.Pan), 4);
        Assert.Equal(zoom, probe.Zoom, 4);
    }

    private sealed class CameraProbe : Component
    {
        public Vector2 Pan { get; private set; }

        public float Zoom { get; private set; }

        protected override void Update() => (Pan, Zoom) = (Input.GetCameraMovementDelta(), Input.GetCameraZoomDelta());
    }
}
