/*
 * Checks where the HUD's elements land and what they show for different screens, UI scales, swipes
 * and levels. The UI scale and the unlock setting take effect when the scene starts, so tests
 * change them first and then call RestartScene. Objects taken from the HUD before a restart belong
 * to the old scene, which is why they are read again through UI afterwards.
 */
namespace Tovrana.Tests.Hud;

public sealed class HudLayoutTests : HudTest
{
    /// <summary>
    /// The canvas is 1080 by 1920 divided by the scale in percent and rounded: at 110, 1080 / 1.1 =
    /// 981.8 gives 982 and 1920 / 1.1 = 1745.5 gives 1745. A larger scale means a smaller canvas,
    /// and so larger elements.
    /// </summary>
    [Theory]
    [InlineData(80, 1350, 2400)]
    [InlineData(90, 1200, 2133)]
    [InlineData(100, 1080, 1920)]
    [InlineData(110, 982, 1745)]
    [InlineData(120, 900, 1600)]
    public void TheUIScaleChoosesTheCanvasSizeWhenTheSceneStarts(int scale, float width, float height)
    {
        Vector2 before = UI.CanvasScaler!.ReferenceResolution;
        AppManager.Instance.Settings.GameUIScale = scale;
        Step();
        Assert.Equal(before, UI.CanvasScaler!.ReferenceResolution);

        RestartScene();
        Assert.Equal(new Vector2(width, height), UI.CanvasScaler!.ReferenceResolution);
    }

    [Theory]
    [InlineData(80, 640, 360)]
    [InlineData(120, 640, 360)]
    [InlineData(80, 1920, 1080)]
    [InlineData(120, 1920, 1080)]
    [InlineData(120, 1024, 768)]
    public void EveryElementOfTheHudStaysOnTheScreen(int scale, int width, int height)
    {
        // With the levels unlocked, a level from the middle of the world can show both of its
        // neighbour buttons, which puts the fullest HUD to the test.
        AppManager.Instance.Settings.UnlockAllLevels = true;
        AppManager.Instance.Settings.GameUIScale = scale;
        Backend.ScreenSize = new Vector2Int(width, height);
        RestartScene();
        Show(Meadow.Levels[5]);
        // Lays the groups out at once, so the corners read below are final.
        LayoutGroup.ArrangeAll(UI.Transform);

        // The order counts: the overlap check takes the first six entries, from the menu button to
        // the level's name. The arrows and portraits after them are checked against the screen's
        // edges.
        List<RectTransform> elements =
        [
            UndoPanel.MenuButton!.RectTransform, UndoPanel.UndoButton!.RectTransform,
            UndoPanel.RestartButton!.RectTransform, UI.LevelMainPanel!.PrevLevelButton!.RectTransform,
            UI.LevelMainPanel.NextLevelButton!.RectTransform, (RectTransform)UI.LevelMainPanel.LevelDisplayNameLabel!
                .Transform.Parent!, Cards.LeftArrowGlyph!, Cards.RightArrowGlyph!,
            .. Cards.Portraits.Select(card => card.RectTransform),
        ];
        Assert.Equal(2, Cards.Portraits.Count);
        Vector3[] corners = new Vector3[4];
        foreach (RectTransform element in elements)
        {
            element.GetWorldCorners(corners);
            foreach (Vector3 corner in corners)
            {
                Assert.InRange(corner.X, 0f, width);
                Assert.InRange(corner.Y, 0f, height);
            }
        }

        // Nothing overlaps: the buttons of the top row and the cards of the bottom one keep apart.
        Rect Screen(RectTransform rect)
        {
            // Corners 0 and 2 lie opposite each other, so their difference is the size. The shared
            // array is overwritten by each call, so the values are copied into the Rect straight
            // away.
            rect.GetWorldCorners(corners);
            return new Rect(corners[0].AsVector2(), (corners[2] - corners[0]).AsVector2());
        }

        List<Rect> boxes = [.. elements.Take(6).Select(Screen)];
        for (int i = 0; i < boxes.Count; i++)
        {
            // Starting after i compares each pair once and no box with itself.
            for (int j = i + 1; j < boxes.Count; j++)
            {
                Assert.False(Overlap(boxes[i], boxes[j]), $"{elements[i].Name} overlaps {elements[j].Name}");
            }
        }
    }

    [Theory]
    [InlineData(0.3f, -0.3f, "B", 0.3f)] // A tie goes to the vertical arrows.
    [InlineData(1f, 0.2f, "R", 1f)]
    [InlineData(-0.5f, 0.1f, "L", 0.5f)]
    [InlineData(0.1f, 2f, "T", 2f)]
    [InlineData(0f, 0f, "", 0f)]
    public void ASwipeDisplacesOnlyTheArrowItLeansTowards(float x, float y, string moved, float by)
    {
        UIGameSwipeMarker marker = UI.SwipeMarker!;
        marker.ShowDisplay();
        marker.SetSwipeOffset(new Vector2(x, y));

        foreach ((string name, UIGameSwipeMarkerArrow? arrow) in
                 (ReadOnlySpan<(string, UIGameSwipeMarkerArrow?)>)
                 [("R", marker.ArrowR), ("T", marker.ArrowT), ("L", marker.ArrowL), ("B", marker.ArrowB)])
        {
            // Each arrow slides along its own X axis, the vertical ones too, so X is the one to
            // read for the four of them.
            float offset = arrow!.MovePivot!.AnchoredPosition.X - arrow.InitialPivotPos.X;
            float expected = name == moved ? arrow.m_OffsetCurve.Evaluate(by) * UIGameSwipeMarkerArrow.OFFSET_1 : 0f;
            Assert.Equal(expected, offset, 3);
            // The foreground lights up from a displacement of one: the rows with 1 and 2 light it,
            // the one with 0.5 does not.
            Assert.Equal(name == moved && by >= 1f, arrow.ArrowMoveFG!.SceneObject.ActiveSelf);
        }

        marker.HideDisplay();
        Assert.Equal(marker.ArrowR!.InitialPivotPos.X, marker.ArrowR.MovePivot!.AnchoredPosition.X);
    }

    [Fact]
    public void TheSwipePivotCountsFromTheSafeAreasCorner()
    {
        Backend.ScreenSize = new Vector2Int(1920, 1080);
        Backend.Display.SafeArea = new Rect(100f, 0f, 1720f, 1080f);
        UIGameSwipeMarker marker = UI.SwipeMarker!;

        // The safe area starts at 100 and is 1720 wide, so its middle is 100 + 860 = 960 across
        // and 540 up. That point must map to the pivot's origin.
        marker.SetPivotPosition(new Vector2(100f + 860f, 540f));

        Assert.Equal(Vector3.Zero, marker.PivotRT!.LocalPosition);
    }

    [Fact]
    public void TheLevelButtonsFollowTheUnlockSettingAsItWasWhenTheSceneStarted()
    {
        UILevelMainPanel panel = UI.LevelMainPanel!;
        Assert.False(panel.NextLevelButton!.SceneObject.ActiveSelf);

        AppManager.Instance.Settings.UnlockAllLevels = true;
        Show(Meadow.Levels[1]);
        // The second level has one before it, yet the button stays hidden, as the scene started
        // with the setting off.
        Assert.False(panel.PrevLevelButton!.SceneObject.ActiveSelf);

        RestartScene();
        Assert.True(UI.LevelMainPanel!.NextLevelButton!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheLevelsNameIsShownOnTheHud()
    {
        Show(Meadow.Levels[2]);
        Assert.Equal("1-3", UI.LevelMainPanel!.LevelDisplayNameLabel!.Text);
    }

    /// <summary>
    /// The comparisons are strict, so boxes that merely touch do not overlap: spans 0 to 10 and 10
    /// to 20 fail at 10 &lt; 10.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    private void RestartScene()
    {
        Engine.Scenes.LoadAsync(GrassnapConsts.SCENE_GAME);
        Step(3);
    }
}
