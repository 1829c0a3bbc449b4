/*
 * Tests small scene helpers by stepping an engine and reading back what they did to transforms,
 * rects and labels. Each test builds its own scene objects, feeds input and display values in
 * through Backend, and asserts after Step or StepSeconds, since the helpers do their work as
 * frames pass. The engine, the backend and the stepping come from the base class.
 */
namespace KvTools.Tests;

public sealed class SceneUtilityTests : EngineTest
{
    [Fact]
    public void AShakeDiesDownOnItsAxesAndEndsWhereItBegan()
    {
        var home = new Vector3(1f, 2f, 3f);
        Transform camera = new SceneObject("camera").Transform;
        camera.LocalPosition = home;
        camera.SceneObject.AddComponent<CameraShaker>();
        Step();

        CameraShaker.Instance!.Shake(1f, 1f, ShakeAxes.XZ);
        StepSeconds(0.5f);
        // The lower bound demands that the camera moved at all; the upper one that, halfway
        // through a shake of strength 1, it is at most half a unit from home.
        Assert.InRange(Vector3.Distance(home, camera.LocalPosition), float.Epsilon, 0.5f);
        Assert.Equal(home.Y, camera.LocalPosition.Y);

        // This brings the time to 1.1 s, past the shake's 1 s, when the position must equal home
        // exactly, with no remainder left over.
        StepSeconds(0.6f);
        Assert.Equal(home, camera.LocalPosition);
    }

    /// <summary>
    /// In the last row the axis asked for lies along the line of sight and cannot serve as up, so
    /// Up is expected in its place.
    /// </summary>
    [Theory]
    [InlineData(false, EBillboardAxis.Up, EBillboardAxis.Up)]
    [InlineData(true, EBillboardAxis.Left, EBillboardAxis.Left)]
    [InlineData(false, EBillboardAxis.Forward, EBillboardAxis.Up)]
    public void ABillboardFacesTheMainCamera(bool reverse, EBillboardAxis axis, EBillboardAxis expectedUp)
    {
        Transform board = new SceneObject("board")
            .AddComponent<Billboard>(made => (made.m_ReverseFace, made.m_Axis) = (reverse, axis)).Transform;
        Transform camera = new SceneObject("camera").AddComponent<Camera>().Transform;
        camera.LocalEulerAngles = new Vector3(50f, 30f, 0f);
        Step();

        Assert.Equal(reverse ? 1f : -1f, Vector3.Dot(board.Forward, camera.Forward), 1e-5f);
        // The axis is turned by the camera's rotation, so the board has to tilt with the camera,
        // not stay upright in the world.
        Vector3 up = Vector3.Transform(Billboard.GetAxis(expectedUp), camera.Rotation);
        Assert.Equal(1f, Vector3.Dot(board.Up, up), 1e-5f);
    }

    [Fact]
    public void ARandomizerTurnsItsObjectOnceAboutItsOwnAxes()
    {
        Transform turned = new SceneObject("turned").AddComponent<TransformRandomizer>(made =>
        {
            made.m_RandomizeRotation = true;
            (made.m_MinRotation, made.m_MaxRotation) = (new Vector3(0f, 0f, 30f), new Vector3(0f, 0f, 40f));
        }).Transform;
        turned.SetLocalEulerX(50f);
        // The second frame shows that the turn is made once: a turn in each frame would bring Z to
        // between 60 and 80.
        Step(2);

        Assert.Equal(50f, turned.LocalEulerAngles.X, 0.01f);
        Assert.InRange(turned.LocalEulerAngles.Z, 29.99f, 40.01f);
    }

    [Fact]
    public void BothSafeAreaHelpersFollowEveryChange()
    {
        Canvas canvas = Canvas.CreateOverlay("canvas", (Vector2)Engine.ScreenSize * 2f);
        RectTransform anchored = RectTransform.Create("SafeArea", canvas.Transform).Stretch();
        RectTransform inset = RectTransform.Create("inset", canvas.Transform).Stretch();
        // This helper sits on the canvas and is handed no rect, while SafeAreaHelper sits on the
        // very rect it fits.
        canvas.SceneObject.AddComponent<Tovrana.CanvasHelper>();
        inset.SceneObject.AddComponent<SafeAreaHelper>();

        var corners = new Vector3[4];
        // The second area moves all four edges of the first, so a helper that fitted its rect only
        // once would fail on the second pass.
        foreach (Rect safe in (Rect[])[new(160f, 0f, 960f, 720f), new(40f, 90f, 1200f, 540f)])
        {
            Backend.Display.SafeArea = safe;
            Step();
            Assert.All([anchored, inset], rect =>
            {
                rect.GetWorldCorners(corners);
                Assert.Equal(0f, Vector2.Distance(safe.Min, corners[0].AsVector2()), 0.01f);
                Assert.Equal(0f, Vector2.Distance(safe.Max, corners[2].AsVector2()), 0.01f);
            });
        }
    }

    [Fact]
    public void TheOverlayDropsWhatIsWrittenWhileHiddenAndKeepsTimedLinesUntilTheyExpire()
    {
        JnDebug.WriteLine("before it exists");
        JnDebug.CreateSingleton();
        Label label = SceneObject.FindFirst<Label>()!;
        JnDebug.WriteLine("while hidden");
        // A line with a duration is kept although the overlay is hidden; the two written before it
        // without one must never show up.
        JnDebug.WriteLine("timed", 2, TimeSpan.FromSeconds(1));
        Step();
        Assert.False(label.Enabled);

        Backend.Input.Tap(KeyCode.KeypadMinus);
        Step();
        Assert.Equal((true, "timed: 2\n"), (label.Enabled, label.Text));

        JnDebug.WriteLine("speed", 1.5f);
        Step();
        Assert.Equal("speed: 1.5\ntimed: 2\n", label.Text);
        // By now the timed line is more than a second old, and the untimed one has not outlived
        // its frame by long.
        StepSeconds(1f);
        Assert.Empty(label.Text);
    }

    [Fact]
    public void TheStickMonitorTakesTheShortWayRoundPastStraightDown()
    {
        JnGamepad.CreateSingleton();
        Backend.Input.SetAxis(PadAxis.RightY, -0.7f);
        foreach (float x in (float[])[0.7f, -0.7f])
        {
            Backend.Input.SetAxis(PadAxis.RightX, x);
            Step();
        }

        // Measured from straight up, the stick goes from 135 to -135 degrees. A plain difference
        // would give 270; across straight down it is 90.
        Assert.Equal(90f, JnGamepad.LeftStickDelta, 0.01f);
    }
}
