/*
 * Checks which tabs stand on each side of the bar, how far they shift and widen, whether their
 * texts fit, and how the menu's pointer scales and gives way to the pad. Each case opens the menu
 * and then acts through keys, pad, window size or a tab's own events. Two helpers reduce a side to
 * its visible tabs and a tab to its horizontal offset, so a whole view compares in one line.
 */
namespace Tovrana.Tests.Menu;

/// <summary>The tab bar's views and widths, and the menu's own mouse pointer.</summary>
public sealed class MenuWidgetTests : MenuTest
{
    [Fact]
    public void TheLevelSelectViewShowsTheExitLeftAndItsOwnTabSelectedRight()
    {
        OpenMenu();
        UIMenuTabSide left = UI.TabPanel!.LeftSide!, right = UI.TabPanel.RightSide!;
        Assert.Equal([true, false, false, false, false], Shown(left));
        Assert.Equal([false, true, true, true, false], Shown(right));
        Assert.Equal(0f, Shift(right.LevelSelectButton!));
        Assert.Equal(UIMenuTabButton.DESELECTED_OFFSET, Shift(right.SettingsButton!));
        Assert.Equal(UIMenuTabButton.DESELECTED_OFFSET, Shift(right.CreditsButton!));

        // In the credits view the level select and settings tabs move to the left side, leaving
        // only the credits tab on the right.
        Tap(KeyCode.C);
        Assert.Equal([false, true, true, false, false], Shown(left));
        Assert.Equal([false, false, false, true, false], Shown(right));
    }

    [Fact]
    public void OnAPhoneTheExitTabNeverShows()
    {
        // The phone has to be in place before the menu opens, because the menu is built on the
        // backend of that moment.
        Restart(backend: HeadlessBackend.Phone());
        OpenMenu();
        Assert.False(UI.TabPanel!.LeftSide!.ExitButton!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Widths are compared with the resting one: 30 more under the pointer, 15 more while pressed,
    /// 30 again on release because the pointer is still there, and back to rest when it leaves.
    /// </summary>
    [Fact]
    public void ATabWidensUnderThePointerAndWhilePressed()
    {
        OpenMenu();
        UIMenuTabButton tab = UI.TabPanel!.RightSide!.SettingsButton!;
        float width = tab.Tab.SizeDelta.X;
        tab.OnEnter.Invoke(tab);
        Assert.Equal(width + 30f, tab.Tab.SizeDelta.X);
        tab.OnDown.Invoke();
        Assert.Equal(width + 15f, tab.Tab.SizeDelta.X);
        tab.OnUp.Invoke();
        Assert.Equal(width + 30f, tab.Tab.SizeDelta.X);
        tab.OnExit.Invoke(tab);
        Assert.Equal(width, tab.Tab.SizeDelta.X);
    }

    /// <summary>
    /// The factor is 1080 divided by the window's height: 1080 / 2160 = 0.5 and 1080 / 720 = 1.5.
    /// The 2560 by 1080 row gives 1, which shows that the width plays no part.
    /// </summary>
    [Theory]
    [InlineData(3840, 2160, 0.5f)]
    [InlineData(1280, 720, 1.5f)]
    [InlineData(2560, 1080, 1f)]
    public void ThePointerMovesByTheReferenceHeightOverTheScreensOnEveryWindowSize(int width, int height, float factor)
    {
        OpenMenu();
        UIMouseCursor cursor = UI.Cursor!;
        Assert.True(cursor.IsImageVisible);
        // The system's cursor is hidden while the menu draws its own.
        Assert.False(Backend.Display.IsCursorVisible);

        Backend.Display.WindowSize = new Vector2Int(width, height);
        Step();
        Assert.Equal(new Vector2(factor), cursor.ScreenScaler);

        // A minimised window keeps the last factors.
        Backend.Display.WindowSize = new Vector2Int(width, 0);
        // A height of 0 would give no finite factor, so the earlier one must survive this step.
        Step();
        Assert.Equal(new Vector2(factor), cursor.ScreenScaler);
    }

    [Fact]
    public void ThePadHidesThePointerAndShowsTheMarker()
    {
        OpenMenu();
        Assert.False(UI.LevelSelectMarker!.SceneObject.ActiveSelf);
        Backend.Input.Tap(PadButton.DpadRight);
        Step(2);
        Assert.True(UI.LevelSelectMarker.SceneObject.ActiveSelf);
        Assert.False(UI.Cursor!.IsImageVisible);
        // The display's cursor flag goes back on once the menu's own pointer is hidden; the two
        // are opposites in both cases tested here.
        Assert.True(Backend.Display.IsCursorVisible);
    }

    [Fact]
    public void TheTabsAndTheExitQuestionFitInEveryLanguage()
    {
        OpenMenu();
        Tap(KeyCode.Escape);
        // Inactive labels are included, so tabs hidden in the current view are measured too.
        List<Label> labels = [.. UI.TabPanel!.SceneObject.GetComponentsInChildren<Label>(includeInactive: true),
            .. UI.ExitConfirmPanel!.SceneObject.GetComponentsInChildren<Label>(includeInactive: true)];
        foreach (string language in LocalizationCodes.LANGUAGE_ORDER)
        {
            LocalizationManager.Language = language;
            // Gives the labels a frame to take the new language before they are measured.
            Step();
            Assert.All(labels, label => Assert.False(label.IsOverflowing, $"{label.Name} in {language}: {label.Text}"));
        }
    }

    /// <summary>
    /// The order is exit, level select, settings, credits, other games, and the expected arrays
    /// rely on it. A tab that a side does not have counts as not shown.
    /// </summary>
    private static bool[] Shown(UIMenuTabSide side) =>
        [.. new[] { side.ExitButton, side.LevelSelectButton, side.SettingsButton, side.CreditsButton, side.OtherGamesButton }
            .Select(tab => tab?.SceneObject.ActiveSelf == true)];

    /// <summary>How far the tab stands from its place in its slot.</summary>
    private static float Shift(UIMenuTabButton tab) => tab.Tab.AnchoredPosition.X;
}
