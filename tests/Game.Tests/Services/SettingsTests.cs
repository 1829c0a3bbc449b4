/*
 * Checks the settings manager: the defaults it picks from the device, the repair of stored values,
 * and the way changes reach the display, the audio and the file. Stored opens the same file behind
 * the manager's back, to plant values or to see what was really written. Device properties and
 * file contents are put in place before Settings is first read in a test, because the starting
 * values come from them. Volumes, language and frame rate act when set, while resolution and
 * window mode wait for ApplyChanges.
 */
namespace Tovrana.Tests.Services;

public sealed class SettingsTests : ServicesTest
{
    private static SettingsManager Settings => App.Settings;

    private static SaveFile Stored => Engine.Saves.Open("Settings");

    /// <summary>
    /// A phone with a dense screen starts at 100. A phone at 200 dpi, one that reports 0, and the
    /// desktop start at 90.
    /// </summary>
    [Theory]
    [InlineData(false, 96f, 90)]
    [InlineData(true, 440f, 100)]
    [InlineData(true, 200f, 90)]
    [InlineData(true, 0f, 90)]
    public void TheFirstStartFollowsTheDevice(bool isMobile, float dpi, int scale)
    {
        Restart(backend: isMobile ? HeadlessBackend.Phone() : null);
        Backend.Display.Dpi = dpi;
        // The script part is dropped to reach an offered language: zh-Hant-TW becomes zh-TW.
        Backend.Host.CultureName = "zh-Hant-TW";

        Assert.Equal((scale, isMobile), (Settings.GameUIScale, Settings.InputMoveUnit));
        Assert.Equal(("50%", "50%"), (Settings.MusicVolumeText, Settings.SFXVolumeText));
        Assert.True(Settings.BatterySaver && Settings.Vibrations);
        // The fallback of -1 differs from the expected 0, so this shows that the value was written
        // and not merely defaulted.
        Assert.Equal(0, Stored.Load("setting_vsync", -1));
        Assert.Equal(0, Engine.Display.QualityLevel);
        Assert.Equal("zh-TW", LocalizationManager.Language);
        // A lone hyphen stands for the previous version when none is stored.
        Assert.Contains($"SettingsMgr - updated version: - -> {Engine.Application.Version}", Logged.Infos);
    }

    [Fact]
    public void SettingsAreAppliedAgainAtTheNextStart()
    {
        (Settings.Language, Settings.Quality, Settings.Vibrations) = ("pl-PL", EQuality.High, false);
        (Settings.MusicVolume, Settings.SFXVolume) = (0, 10);
        (Settings.BatterySaver, Settings.VSync) = (false, 0);

        Restart();
        // Drops what was logged so far, so the last assertion looks at later entries alone. The
        // version was stored by the first run, so it must not be announced again.
        Logged.Entries.Clear();
        App.Vibrations.VibrateGoal();
        Step();

        Assert.Equal("pl-PL", LocalizationManager.Language);
        Assert.Equal(2, Engine.Display.QualityLevel);
        Assert.Empty(Backend.Host.Pulses);
        Assert.Equal((0f, 1f), (Engine.Audio.GetCategoryVolume("Themes"), Engine.Audio.GetCategoryVolume("SFX")));
        Assert.False(Backend.Display.IsVSyncOn);
        Assert.DoesNotContain(Logged.Infos, line => line.Contains("updated version"));
    }

    [Fact]
    public void StoredNonsenseIsNeverUsed()
    {
        DataFolder.Write("Settings", """
            {
                "setting_language": "xx-XX", "setting_musicvolume": -4, "setting_soundvolume": 99,
                "setting_gameuiscale": 0, "setting_quality": 7, "setting_window_mode": 9, "setting_haptics": "no",
                "setting_mute": [1]
            }
            """);

        // Numbers outside their range go to the nearer end: -4 to 0, 99 to 10, and a scale of 0 to
        // 80.
        Assert.Equal((0, 10, 80), (Settings.MusicVolume, Settings.SFXVolume, Settings.GameUIScale));
        // Choices are not clamped to the nearer end: 7 and 9 both fall back to the first entry.
        Assert.Equal("menu_options_quality_low", Settings.GetQualityKey());
        Assert.Equal("window_mode_exclusivefullscreen", Settings.GetWindowModeKey());
        // The text "no" is not a boolean, so the default holds.
        Assert.True(Settings.Vibrations);
        Assert.Equal("en-US", LocalizationManager.Language);
        // The corrected values are written back to the file, so a later start finds them valid.
        Assert.Equal(("en-US", 0), (Stored.Load("setting_language", ""), Stored.Load("setting_quality", -1)));

        // Each correction is told once, with the file.
        _ = (Settings.MusicVolume, Settings.GameUIScale, Settings.GetWindowModeKey());
        // The key is the text between the first pair of quotes in the warning. Haptics and mute
        // are missing here because a value of the wrong type is not reported as a corrected one.
        Assert.Equal(
            [
                "setting_gameuiscale", "setting_language", "setting_musicvolume", "setting_quality",
                "setting_soundvolume", "setting_window_mode",
            ],
            Logged.Warnings.Select(warning => warning.Split('"')[1]).Order());
        Assert.All(Logged.Warnings, warning => Assert.StartsWith(SavePath("Settings") + ": ", warning));

        // No mute in this test has remembered any volumes, so unmuting gives both the default of 5
        // and not the corrected 0 and 10.
        Settings.MuteSound(false);
        Assert.Equal((5, 5), (Settings.MusicVolume, Settings.SFXVolume));
    }

    /// <summary>
    /// Being well formed is not enough: 3840x2160 parses but is not among the offered modes, so it
    /// falls back like the malformed ones.
    /// </summary>
    [Theory]
    [InlineData("1280x720", "1280x720")]
    [InlineData("wide", "1920x1080")]
    [InlineData("1280x", "1920x1080")]
    [InlineData("0x-5", "1920x1080")]
    [InlineData("3840x2160", "1920x1080")]
    public void AStoredResolutionMustBeOnOffer(string stored, string expected)
    {
        Stored.Save("setting_resolution_sd", stored);

        Assert.Equal(expected, Settings.Resolution);
        // Falling back is no change by the player, so nothing waits to be applied.
        Assert.False(Settings.DirtyVisuals);
    }

    /// <summary>
    /// Each side of 1080 by 1920 is divided by the scale and rounded to the nearest whole: at 110
    /// percent, 981.8 gives 982 and 1745.5 gives 1745. A larger interface therefore has a smaller
    /// reference.
    /// </summary>
    [Theory]
    [InlineData(80, 1350, 2400)]
    [InlineData(90, 1200, 2133)]
    [InlineData(100, 1080, 1920)]
    [InlineData(110, 982, 1745)]
    [InlineData(120, 900, 1600)]
    public void TheScaleSetsTheReferenceResolution(int scale, int width, int height)
    {
        Settings.GameUIScale = scale;

        Assert.Equal(new Vector2Int(width, height), Settings.GetGameUIReferenceResolution());
    }

    [Fact]
    public void UnmutingBringsTheVolumesBackEvenAfterMutingTwice()
    {
        (Settings.MusicVolume, Settings.SFXVolume) = (3, 8);

        Settings.MuteSound(true);
        // The second mute finds both volumes at 0. If it remembered those, the 3 and 8 would be
        // lost.
        Settings.MuteSound(true);
        Assert.Equal((0, 0, true), (Settings.MusicVolume, Settings.SFXVolume, Settings.IsMute()));
        Assert.Equal(0f, Engine.Audio.GetCategoryVolume("SFX"));

        // The remembered volumes must be stored, as unmuting happens in the next run.
        Restart();
        Settings.MuteSound(false);
        Assert.Equal((3, 8, false), (Settings.MusicVolume, Settings.SFXVolume, Settings.IsMute()));
    }

    /// <summary>
    /// Without the saver the monitor's rate counts, rounded down and held to 120: 60000/1001 is
    /// 59.94 and gives 59. A denominator of 0 has no usable rate and gives -1.
    /// </summary>
    [Theory]
    [InlineData(true, 60, 1, 30)]
    [InlineData(false, 60000, 1001, 59)]
    [InlineData(false, 144, 1, 120)]
    [InlineData(false, 60, 0, -1)]
    public void TheBatterySaverSetsTheFrameRate(bool isOn, int numerator, int denominator, int target)
    {
        Backend.Display.Monitor = new Resolution(1920, 1080, new RefreshRate(numerator, denominator));

        Settings.BatterySaver = isOn;

        // The saver also turns vertical sync the opposite way.
        Assert.Equal((target, !isOn), (Engine.Display.TargetFrameRate, Backend.Display.IsVSyncOn));
    }

    [Fact]
    public void ScreenChangesCountOnlyOnceApplied()
    {
        (Settings.Resolution, Settings.WindowMode) = ("1600x900", 3);
        Assert.True(Settings.DirtyVisuals);
        Assert.Equal("window_mode_windowed", Settings.GetWindowModeKey());
        Settings.ResetVisuals();

        // Nothing was stored before the first start, so the window the game opened is what counts.
        Assert.Equal(("1280x720", 3, false), (Settings.Resolution, Settings.WindowMode, Settings.DirtyVisuals));
        // The window was never touched, since the change was dropped before it was applied.
        Assert.Equal(new Vector2Int(1280, 720), Backend.ScreenSize);

        (Settings.Resolution, Settings.WindowMode) = ("1600x900", 3);
        Settings.ApplyChanges();

        Assert.False(Settings.DirtyVisuals);
        Assert.Equal((new Vector2Int(1600, 900), FullScreenMode.Windowed), (Backend.ScreenSize, Backend.Display.Mode));
        Restart();
        // Applying also stores the pair, so it is read back after the restart.
        Assert.Equal(("1600x900", 3), (Settings.Resolution, Settings.WindowMode));
    }

    [Fact]
    public void ResolutionsAtTheCurrentRateArePreferred()
    {
        static Resolution Mode(int width, int rate) => new(width, 600, new RefreshRate(rate));
        Resolution[] modes = [Mode(800, 60), Mode(800, 75), Mode(900, 75)];

        // Width 800 is offered at 60 and 75. The current rate of 75 picks the second.
        Assert.Equal([modes[1], modes[2]], SettingsManager.SelectResolutions(modes, Mode(900, 75)));
        // No mode runs at 50, so each size is still offered once, and width 800 keeps its first
        // entry.
        Assert.Equal([modes[0], modes[2]], SettingsManager.SelectResolutions(modes, Mode(900, 50)));
        // With no modes at all the current one is the whole list, so there is always something to
        // choose.
        Assert.Equal([Mode(900, 50)], SettingsManager.SelectResolutions([], Mode(900, 50)));
    }
}
