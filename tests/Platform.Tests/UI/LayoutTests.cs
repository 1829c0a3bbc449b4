/*
 * Checks, in pixels of a headless screen, where rectangles, layout groups and labels end up, and
 * what scaling, turning and copying do to them. The tests build a small hierarchy on the canvas
 * from the base class, change a property or the window, and compare the result with numbers worked
 * out by hand. Layout groups and a resized window are checked after a Step, while anchors, offsets
 * and the reference resolution are read back with no frame in between.
 */
namespace Tovrana.Platform.Tests;

public sealed class LayoutTests : UITest
{
    /// <summary>
    /// The reference is 1280 x 720, so a match of 1 scales by height (1440 / 720 = 2) and 0 by
    /// width (640 / 1280 = 0.5). The 2560 x 360 case tells a geometric blend from a plain average:
    /// ratios of 2 and 0.5 must give 1, not 1.25. Expand takes the smaller ratio, 1.5 out of 1.5
    /// and 2.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, ScreenMatchMode.MatchWidthOrHeight, 1f, 1f)]
    [InlineData(3440, 1440, ScreenMatchMode.MatchWidthOrHeight, 1f, 2f)]
    [InlineData(640, 720, ScreenMatchMode.MatchWidthOrHeight, 0f, 0.5f)]
    [InlineData(2560, 360, ScreenMatchMode.MatchWidthOrHeight, 0.5f, 1f)]
    [InlineData(1920, 1440, ScreenMatchMode.Expand, 1f, 1.5f)]
    public void AnchoredRectanglesFollowTheWindow(int width, int height, ScreenMatchMode mode, float match, float scale)
    {
        CanvasScaler scaler = Canvas.GetComponent<CanvasScaler>()!;
        (scaler.MatchMode, scaler.MatchWidthOrHeight) = (mode, match);
        RectTransform frame = RectTransform.Create("Frame", Canvas.Transform).Stretch(10, 20, 30, 40);
        RectTransform corner = RectTransform.Create("Corner", frame).Place(Vector2.One, new(-5, -6), new(100, 50));
        AssertCovers(new Rect(1145, 624, 100, 50), corner);

        Backend.ScreenSize = new Vector2Int(width, height);
        Step();

        Assert.Equal(scale, Canvas.ScaleFactor, 4);
        AssertCovers(new Rect(10 * scale, 20 * scale, width - 40 * scale, height - 60 * scale), frame);
        // 135 is the frame's right inset of 30, the offset of 5 and the width of 100; 96 is the
        // top inset of 40, the offset of 6 and the height of 50.
        AssertCovers(new Rect(width - 135 * scale, height - 96 * scale, 100 * scale, 50 * scale), corner);
    }

    [Fact]
    public void ANewReferenceResolutionAppliesAtOnce()
    {
        Canvas.GetComponent<CanvasScaler>()!.ReferenceResolution = new Vector2(1920, 1080);

        AssertNear(new Vector2(1920, 1080), Canvas.RectTransform.Size);
        AssertCovers(new Rect(0, 0, 1280, 720), Canvas.RectTransform);
    }

    [Fact]
    public void PositionsAndOffsetsAreViewsOfOneRectangle()
    {
        RectTransform rect = RectTransform.Create("Bar", Canvas.Transform).Stretch();
        rect.Pivot = new Vector2(0.25f, 1f);
        rect.OffsetMin = new Vector2(100, 50);
        rect.OffsetMax = new Vector2(-180, -70);
        AssertCovers(new Rect(100, 50, 1000, 600), rect);
        // The pivot lies at (100 + 0.25 * 1000, 650) = (350, 650), and the local position counts
        // from the canvas's centre, (640, 360).
        AssertNear(new Vector2(-290, 290), rect.LocalPosition.AsVector2());

        rect.LocalPosition += new Vector3(7, 8, 0);
        AssertNear(new Vector2(107, 58), rect.OffsetMin);

        rect.Position = new Vector3(250, 600, 0);
        AssertCovers(new Rect(0, 0, 1000, 600), rect);
    }

    [Fact]
    public void AScreenPointIsFoundInATurnedAndFlattenedRectangle()
    {
        RectTransform rect = Add<Image>(new Rect(300, 200, 100, 20)).RectTransform;
        rect.LocalEulerAngles = new Vector3(0, 0, 90);
        rect.LocalScale = new Vector3(2, 2, 0);

        Assert.True(rect.TryScreenToLocal(new Vector2(290, 380), null, out Vector2 local));
        // The rectangle turns about its bottom-left corner, so local (x, y) lands on (300 - 2y,
        // 200 + 2x), and (290, 380) leads back to (90, 5). The zero z scale leaves the matrix
        // without a 3D inverse, yet the point must still be found.
        AssertNear(new Vector2(90, 5), local);
        Assert.False(rect.ContainsScreenPoint(new Vector2(310, 210)));

        rect.LocalScale = Vector3.Zero;
        Assert.False(rect.TryScreenToLocal(new Vector2(300, 200), null, out _));
    }

    [Fact]
    public void ARowFollowsSiblingOrderAndSkipsWhatIsInactiveOrIgnored()
    {
        var row = Add<HorizontalLayoutGroup>(new Rect(0, 0, 500, 100));
        (row.Spacing, row.Padding, row.ChildAlignment) = (10, new Margins(0, 4, 20, 0), Alignment.BottomRight);
        RectTransform moved = Add<Image>(new Rect(0, 0, 50, 30), row).RectTransform;
        RectTransform other = Add<Image>(new Rect(0, 0, 100, 60), row).RectTransform;
        var ignored = (RectTransform)Add<IgnoreLayout>(new Rect(1, 2, 3, 4), row).Transform;
        Add<Image>(new Rect(0, 0, 70, 70), row).SceneObject.SetActive(false);
        moved.SiblingIndex = int.MaxValue;

        Step();
        // The two counted children and one gap take 100 + 10 + 50 = 160 and end at 500 - 20 = 480,
        // so the row begins at 320.
        AssertCovers(new Rect(320, 4, 100, 60), other);
        AssertCovers(new Rect(430, 4, 50, 30), moved);
        AssertCovers(new Rect(1, 2, 3, 4), ignored);

        row.ChildWidth = row.ChildHeight = ChildSizing.Fill;
        Step();
        // Filling shares 480 - 10 = 470 between two children, 235 each, and leaves 100 - 4 = 96 of
        // height.
        AssertCovers(new Rect(245, 4, 235, 96), moved);
    }

    [Fact]
    public void AColumnStacksWrappedLabelsAndNestedRowsInOneFrame()
    {
        var column = Add<VerticalLayoutGroup>(new Rect(0, 0, 150, 1));
        (column.ChildWidth, column.ChildHeight, column.FitHeight) = (ChildSizing.Fill, ChildSizing.Preferred, true);
        var label = Add<Label>(new Rect(0, 0, 900, 1), column);
        (label.Text, label.FontSize) = ("three longer words", 40);
        var row = Add<HorizontalLayoutGroup>(default, column);
        RectTransform icon = Add<Image>(new Rect(0, 0, 30, 30), row).RectTransform;

        // One frame has to settle a chain: the column narrows the label to 150, the label wraps
        // into three lines of 50, and only then is the column's height known, 150 + 30 = 180.
        Step();

        AssertCovers(new Rect(0, 0, 150, 180), column.RectTransform);
        AssertCovers(new Rect(0, 30, 150, 150), label.RectTransform);
        AssertCovers(new Rect(60, 0, 30, 30), icon);
    }

    [Fact]
    public void ACopyKeepsTheAuthoredLookButNotTheSubscribersOrTheLaidOutText()
    {
        var label = Add<Label>(new Rect(10, 20, 300, 80));
        (label.Text, label.FontSize, label.Font) = ("one", 40, FontAsset.Load("Fonts/Korean"));
        label.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.25f;
        label.SceneObject.AddComponent<Button>().Clicked += () => Assert.Fail("the original's subscriber was called");
        // Laying out "one" first gives the copy something stale to inherit; its preferred height
        // of 100 below proves that it measured both of its own lines.
        Step();

        Label copy = label.Instantiate(Canvas.Transform);
        copy.Text += "\ntwo";
        copy.GetComponent<Button>()!.Click();

        AssertCovers(new Rect(10, 20, 300, 80), copy.RectTransform);
        Assert.Equal((100f, 50f), (copy.PreferredHeight, label.PreferredHeight));
        Assert.Equal((label.Font, "UI"), (copy.Font, copy.SceneObject.Layer));
        Assert.Equal(0.25f, copy.GetComponent<CanvasGroup>()!.Alpha);
    }
}
