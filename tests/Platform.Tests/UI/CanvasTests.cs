/*
 * Checks how canvases draw and how they answer rays: opacity, clipping, sliced images, sorting and
 * canvases placed in the world. Drawing is judged by the quads and states of the last frame, hits
 * by asking the UI for the objects under a pixel. Child rectangles are given relative to their
 * parent, so INSIDE fills a parent that has the size of AREA.
 */
namespace Tovrana.Platform.Tests;

public sealed class CanvasTests : UITest
{
    private static readonly Rect AREA = new(100, 100, 200, 100);
    private static readonly Rect INSIDE = new(0, 0, 200, 100);

    [Fact]
    public void OpacityMultipliesDownTheTreeAndIntoInnerCanvases()
    {
        var outer = Add<CanvasGroup>(AREA, author: group => group.Alpha = 0.5f);
        var inner = Add<CanvasGroup>(INSIDE, outer, group => group.Alpha = 0.4f);
        Add<Image>(INSIDE, inner).Color = new Color(1, 0, 0, 0.5f);
        Add<Image>(INSIDE, Add<Canvas>(INSIDE, inner, canvas => canvas.SortingOrder = 1));
        Add<Image>(INSIDE, outer);

        // The first image has 0.5 * 0.4 * 0.5 = 0.1 and the one directly in the outer group 0.5.
        // The inner canvas still inherits 0.5 * 0.4 = 0.2, but comes last because of its sorting
        // order.
        Assert.Equal([0.1, 0.5, 0.2], DrawFrame().Select(quad => Math.Round(quad.Color.A, 2)));

        outer.Alpha = 0f;
        Assert.Empty(DrawFrame());
    }

    [Fact]
    public void ARayHitsWhatIsDrawnInFrontUnlessItLetsRaysThrough()
    {
        Image top = Add<Image>(AREA, Canvas.CreateOverlay("Top", new Vector2(1280, 720), sortingOrder: 1));
        Image back = Add<Image>(AREA, Canvas.CreateOverlay("Back", new Vector2(1280, 720), sortingOrder: -1));
        Image parent = Add<Image>(AREA);
        Image child = Add<Image>(INSIDE, parent);
        CanvasGroup group = parent.SceneObject.AddComponent<CanvasGroup>(added => added.Alpha = 0f);
        List<SceneObject> hits = [];

        Engine.UI.RaycastAll(AREA.Center, hits);
        // Hits run from front to back: by canvas order first, then children before their parent.
        // The group's alpha of 0 hides the images but does not stop rays.
        Assert.Equal([top.SceneObject, child.SceneObject, parent.SceneObject, back.SceneObject], hits);

        top.SceneObject.Layer = "Other";
        Assert.Same(child.SceneObject, Engine.UI.Raycast(AREA.Center, "UI"));

        top.RaycastTarget = false;
        // This takes out the parent and the child together, so the ray falls through to the canvas
        // behind.
        group.BlocksRaycasts = false;
        Assert.Same(back.SceneObject, Engine.UI.Raycast(AREA.Center));
        // The far corner of a rectangle is outside it.
        Assert.Null(Engine.UI.Raycast(AREA.Max));
    }

    [Fact]
    public void ClipsNarrowBothDrawingAndRayCasts()
    {
        var inner = Add<RectClip>(new Rect(150, -50, 500, 100), Add<RectClip>(AREA));
        Image clipped = Add<Image>(new Rect(-500, -500, 2000, 2000), inner);
        Add<Image>(new Rect(0, 0, 10, 10));

        Step();

        // The inner clip covers 250 to 750 by 50 to 150 on the screen. Cut by AREA, which is 100
        // to 300 by 100 to 200, it leaves 50 x 50 at (250, 100). The pixel at X 310 lies in the
        // inner clip but not in the outer one, so it must miss.
        Assert.Equal(new Rect(250, 100, 50, 50), Backend.LastFrame.GetState(0).Clip);
        Assert.Null(Backend.LastFrame.GetState(1).Clip);
        Assert.Same(clipped.SceneObject, Engine.UI.Raycast(new Vector2(260, 110)));
        Assert.Null(Engine.UI.Raycast(new Vector2(310, 110)));
    }

    /// <summary>
    /// Borders of 32 pixels come out 16 wide here. At height 20 two of them do not fit, so they
    /// shrink to 10 in both directions, which keeps the corners square. The middle row then has no
    /// height and its three quads are left out.
    /// </summary>
    [Theory]
    [InlineData(200f, 9, 16f)]
    [InlineData(20f, 6, 10f)]
    public void SlicedCornersKeepTheirShape(float height, int quadCount, float corner)
    {
        Add<Image>(new Rect(0, 0, 300, height)).Sprite = new Sprite(
            "panel", new PixelTexture("", 96, 96), new Rect(0, 0, 96, 96), default, 200, new(32, 32, 32, 32));

        Quad[] quads = DrawFrame();

        Assert.Equal(quadCount, quads.Length);
        AssertNear(new Vector2(corner), quads[0].TopRight.Position.AsVector2());
        AssertNear(new Vector2(300, height), quads[^1].TopRight.Position.AsVector2());
    }

    [Fact]
    public void AWorldCanvasSortsAmongSpritesAndTakesRaysOnlyThroughItsCamera()
    {
        Camera camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -20);
        Canvas sign = Canvas.CreateInWorld("Sign", null);
        sign.Transform.LocalEulerAngles = new Vector3(50, 0, 0);
        Image image = Add<Image>(new Rect(0, 0, 100, 100), sign);
        var sprite = new SceneObject("Sprite").AddComponent<SpriteRenderer>();
        (sprite.Sprite, sprite.SortingOrder) = (Sprite.White, 1);
        Vector2 pixel = camera.WorldToScreenPoint(image.Transform.TransformPoint(new Vector3(80, 90, 0))).AsVector2();

        Step();
        Assert.Equal([sign, sprite], Backend.LastFrame.Items.Select(item => item.Renderer));
        // The sign has no event camera yet, so rays pass it by although it is drawn.
        Assert.Null(Engine.UI.Raycast(pixel));

        sign.EventCamera = camera;
        Assert.Same(image.SceneObject, Engine.UI.Raycast(pixel));
        // The pixel was projected from the local point (80, 90) on the tilted sign, so the way
        // back must return that point.
        Assert.True(image.RectTransform.TryScreenToLocal(pixel, camera, out Vector2 local));
        AssertNear(new Vector2(80, 90), local);
    }

    [Fact]
    public void AnAnimatedScreenUnderThePointerAllocatesNothing()
    {
        var column = Add<VerticalLayoutGroup>(AREA);
        column.ChildWidth = column.ChildHeight = ChildSizing.Preferred;
        var label = Add<Label>(INSIDE, column);
        (label.Text, label.OutlineWidth) = ("<u>Goal</u> <color=red>日本語</color>", 0.1f);
        Add<UILineRenderer>(INSIDE, Add<RectClip>(AREA)).Points.AddRange([Vector3.Zero, Vector3.One]);
        Add<Image>(AREA, Canvas.CreateOverlay("Top", new Vector2(1280, 720))).SceneObject.AddComponent<Button>();
        Backend.Input.MoveMouse(AREA.Center);
        // These frames let buffers and caches fill before the measurement starts.
        Step(3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++)
        {
            // A new size in each round forces the text and the column around it to be laid out
            // again, so the check covers more than an idle screen.
            label.FontSize++;
            Step();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
