/*
 * Drives the display page of the settings menu, by virtual clicks and by pad, and checks that its
 * rows, arrows and Apply button agree with the settings manager, the stored file and the window. A
 * test that changes Settings directly calls RefreshContent before it clicks, so that the rows
 * start from the new values. Window mode and resolution reach the window through Apply, whereas
 * vertical sync acts at once. The last two tests fix which rows a phone and a desktop offer, and
 * in what order the pad walks them.
 */
namespace Tovrana.Tests.Settings;

public sealed class DisplaySettingsTests : SettingsSectionTest
{
    /// <summary>
    /// Looked up at each use, so a test that calls Open again does not hold on to an earlier panel.
    /// </summary>
    private UISettingsDisplayCategory Display => Section.DisplayPanel!;

    private UISettingsShuffle WindowMode => (UISettingsShuffle)Display.m_WindowModeShuffle!;

    private UISettingsShuffle Scale => (UISettingsShuffle)Display.m_GameUIScaleShuffle!;

    [Fact]
    public void TheFirstStartShowsTheWindowTheGameOpenedAndStoresItOnce()
    {
        SaveFile stored = Engine.Saves.Open("Settings");
        // The fallbacks "" and -1 match no expected value, so the first start must have written
        // both.
        Assert.Equal(("1280x720", 3), (stored.Load("setting_resolution_sd", ""), stored.Load("setting_window_mode", -1)));
        Assert.Equal("1280x720", ((UISettingsShuffle)Display.m_ResolutionShuffle!).ValueText);
        Assert.Equal("Windowed", WindowMode.m_Value!.Text);
        // Windowed is the last mode in the list, so there is nothing further to the right.
        Assert.False(WindowMode.IsRightButtonActive);

        // Applied elsewhere, it is not overwritten by the next start; nothing is applied at start-up.
        (Settings.Resolution, Settings.WindowMode) = ("1600x900", 1);
        Settings.ApplyChanges();
        Backend.Display.WindowSize = new Vector2Int(800, 600);
        Open(new HeadlessBackend());
        // Opened anew after the restart, to read what the second run holds and not the earlier
        // handle.
        stored = Engine.Saves.Open("Settings");
        Assert.Equal(("1600x900", 1), (stored.Load("setting_resolution_sd", ""), stored.Load("setting_window_mode", -1)));
        Assert.Equal("1600x900", ((UISettingsShuffle)Display.m_ResolutionShuffle!).ValueText);
    }

    /// <summary>
    /// Mode 2 is stepped over in both directions: left from 3 gives 1, and right from 1 gives 3.
    /// </summary>
    [Theory]
    [InlineData(3, -1, 1, "Borderless")]
    [InlineData(1, 1, 3, "Windowed")]
    [InlineData(1, -1, 0, "Fullscreen")]
    [InlineData(0, -1, 0, "Fullscreen")]
    [InlineData(3, 1, 3, "Windowed")]
    public void TheWindowModeStepsOverTheMaximizedWindowAndStopsAtItsEnds(int from, int step, int to, string shown)
    {
        Settings.WindowMode = from;
        Display.RefreshContent();
        WindowMode.VirtualClick(step);

        Assert.Equal((to, shown), (Settings.WindowMode, WindowMode.m_Value!.Text));
        Assert.Equal((to > 0, to < 3), (WindowMode.IsLeftButtonActive, WindowMode.IsRightButtonActive));
        // A click that changed the mode always lights Apply, even in the row from 1 to 3, which
        // ends on the mode the window already has. A click that changed nothing leaves it to
        // DirtyVisuals: off for 3 to 3, on for 0 to 0, since 0 already differs from the window.
        Assert.Equal(from != to || Settings.DirtyVisuals, Display.m_ApplyChangesButton!.IsMainButtonActive);
    }

    [Fact]
    public void AnEmptyListOfWindowModesIsNeverIndexed()
    {
        // With no entries there is no index to step to, so clicks to either side must leave the
        // stored mode alone.
        Display.m_WindowModesList.Clear();
        Display.RefreshContent();
        WindowMode.VirtualClick(-1);
        WindowMode.VirtualClick(1);
        Assert.Equal(3, Settings.WindowMode);
    }

    /// <summary>
    /// A step is 10 percent. At 80 and 120 a step outwards is dropped, and the arrow on that side
    /// is off.
    /// </summary>
    [Theory]
    [InlineData(90, -1, 80, false, true)]
    [InlineData(80, -1, 80, false, true)]
    [InlineData(110, 1, 120, true, false)]
    [InlineData(120, 1, 120, true, false)]
    [InlineData(100, 1, 110, true, true)]
    public void TheInterfaceSizeStopsAt80And120(int from, int step, int to, bool left, bool right)
    {
        Settings.GameUIScale = from;
        Display.RefreshContent();
        Scale.VirtualClick(step);

        Assert.Equal((to, $"{to}%"), (Settings.GameUIScale, Scale.ValueText));
        Assert.Equal((left, right), (Scale.IsLeftButtonActive, Scale.IsRightButtonActive));
    }

    [Fact]
    public void ApplyStoresAndSetsTheWindowByPad()
    {
        Select(Display.m_WindowModeShuffle);
        // One step left from windowed lands on borderless, which the backend knows as
        // FullScreenWindow.
        Press(PadButton.DpadLeft);
        Select(Display.m_ApplyChangesButton);
        Press(PadButton.A);
        // The press needs a moment to take effect, so time passes before the window is checked.
        StepSeconds(0.3f);

        Assert.Equal(FullScreenMode.FullScreenWindow, Backend.Display.Mode);
        // Once applied, nothing is pending and the button goes out.
        Assert.False(Display.m_ApplyChangesButton!.IsMainButtonActive);
        Assert.Equal(1, Engine.Saves.Open("Settings").Load("setting_window_mode", -1));
    }

    /// <summary>
    /// The desktop's only switch is vertical sync; the battery saver is on until it is first switched on. Each row:
    /// the switches before, the frame rate before, and after one press of the vertical-sync switch. Never uncapped.
    /// </summary>
    [Theory]
    [InlineData(true, false, 30, 60, true, false)]
    [InlineData(true, true, 60, 60, false, true)]
    [InlineData(false, false, 60, 60, true, false)]
    [InlineData(false, true, 60, 60, false, false)]
    public void TheFrameRateAfterEachVSyncAndBatterySaverCombination(
        bool saver, bool vsync, int rateBefore, int rateAfter, bool vsyncAfter, bool saverAfter)
    {
        // The saver goes first because setting it also turns vertical sync the opposite way, which
        // would undo a value set earlier.
        Settings.BatterySaver = saver;
        // The comparison binds first, so this reads as vsync != (VSync > 0). Vertical sync is set
        // just where the saver left it wrong: in the first row the saver has already turned it
        // off, in the second it must be turned on again while the saver stays on.
        if (vsync != Settings.VSync > 0)
        {
            Settings.VSync = vsync ? 1 : 0;
        }

        Display.RefreshContent();
        var toggle = (UISettingsToggle)Display.m_VSyncToggle!;
        Assert.Equal((vsync, rateBefore), (toggle.IsOn, Backend.Display.FrameRate));

        toggle.VirtualClick(0);

        Assert.Equal((vsyncAfter, vsyncAfter, vsyncAfter ? 1 : 0), (toggle.IsOn, Backend.Display.IsVSyncOn, Settings.VSync));
        // Turning vertical sync on ends the saver, as the first row shows. Turning it off leaves
        // the saver as it was, and the rate stays at 60 and does not drop to 30.
        Assert.Equal((rateAfter, saverAfter), (Backend.Display.FrameRate, Settings.BatterySaver));
    }

    [Fact]
    public void OnAPhoneTheDisplayShowsOnlyQualityAndSize()
    {
        Open(HeadlessBackend.Phone());
        // This list is what the pad walks, so its order counts as well as its content.
        Assert.Equal<AUISettingsItem?>([Display.m_QualityShuffle, Display.m_GameUIScaleShuffle], Display.NavigationList);
        Assert.False(Display.m_ResolutionShuffle!.SceneObject.ActiveSelf || Display.m_Separator!.ActiveSelf);

        // The rows shown close up at the top.
        Assert.Equal(Center(Display.m_ResolutionShuffle).Y, Center(Display.m_QualityShuffle!).Y, 0.01f);
        // On a phone the battery saver heads the other page. The desktop test below expects it to
        // be hidden there.
        Assert.Equal<AUISettingsItem?>(
            [Section.OtherPanel!.m_BatterySaverToggle, Section.OtherPanel.m_AchievementButton,
                Section.OtherPanel.m_ClearSaveButton],
            Section.OtherPanel.NavigationList);
    }

    [Fact]
    public void OnADesktopEveryDisplayItemIsListedAndTheSaverIsNot()
    {
        Assert.Equal<AUISettingsItem?>(
            [
                Display.m_ResolutionShuffle, Display.m_WindowModeShuffle, Display.m_ApplyChangesButton,
                Display.m_VSyncToggle, Display.m_QualityShuffle, Display.m_GameUIScaleShuffle,
            ],
            Display.NavigationList);
        Assert.Equal<AUISettingsItem?>(
            [Section.OtherPanel!.m_AchievementButton, Section.OtherPanel.m_ClearSaveButton],
            Section.OtherPanel.NavigationList);
        // The row must be switched off, not just left out of the list, or it would still be seen.
        Assert.False(Section.OtherPanel.m_BatterySaverToggle!.SceneObject.ActiveSelf);
        Assert.Equal<AUISettingsItem?>(
            [Section.AudioPanel!.m_MusicVolumeShuffle, Section.AudioPanel.m_SFXVolumeShuffle, Section.AudioPanel.m_MuteToggle],
            Section.AudioPanel.NavigationList);
        Assert.Equal(3, Section.AccessibilityPanel!.NavigationList.Count);
    }
}
