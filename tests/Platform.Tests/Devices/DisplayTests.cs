/*
 * Checks the list of display modes, the stored window choice and the frame rate against a headless
 * monitor of a chosen size. Tests set the monitor or the stored file, act through Engine.Display,
 * and compare what reached the backend. Restart stands for the next launch, so a value seen after
 * it must have come from the data folder.
 */
namespace Tovrana.Platform.Tests;

public class DisplayTests : EngineTest
{
    [Theory]
    [InlineData(1366, 768, "960x540 1024x768 1280x720 1366x768")]
    [InlineData(1400, 730, "960x540 1280x720 1400x730")]
    [InlineData(800, 480, "800x480")]
    public void TheModesFitTheMonitorAndEndWithItsOwn(int width, int height, string expected)
    {
        // A mode is listed only if both sides fit: 1400x730 rules out 1024x768 by its height. On
        // 800x480 no standard mode fits, and the monitor's own is the whole list.
        Backend.Display.Monitor = new Resolution(width, height, new RefreshRate(75));

        Assert.Equal(expected, string.Join(' ', Engine.Display.Resolutions.Select(r => $"{r.Width}x{r.Height}")));
        Assert.All(Engine.Display.Resolutions, mode => Assert.Equal(75, mode.RefreshRate.Value));
    }

    [Fact]
    public void TheChosenSizeOutlivesAModeThatIgnoresItAndARestart()
    {
        // The full screen window covers the 1920x1080 monitor, yet 1600x900 must be stored,
        // because going back to a window uses it. On the smaller monitor the window is cut to
        // 1366x768.
        Engine.Display.SetResolution(1600, 900, FullScreenMode.FullScreenWindow);
        Restart();
        AssertWindow(FullScreenMode.FullScreenWindow, 1920, 1080);

        Engine.Display.FullScreenMode = FullScreenMode.Windowed;
        AssertWindow(FullScreenMode.Windowed, 1600, 900);

        Restart(backend: new HeadlessBackend { Display = { Monitor = new Resolution(1366, 768, default) } });
        AssertWindow(FullScreenMode.Windowed, 1366, 768);
    }

    [Theory]
    [InlineData("""{ "width": -5, "height": 900, "mode": 0 }""")]
    [InlineData("""{ "width": 1600, "height": 900, "mode": 9 }""")]
    [InlineData("rubbish")]
    public void AnUnusableStoredWindowOpensTheDefaultOne(string stored)
    {
        DataFolder.Write("Window", stored);
        Restart();

        AssertWindow(FullScreenMode.Windowed, 1280, 720);
        // One message in all, warning or error, and it must name the file.
        Assert.Contains(Path.Combine(DataFolder.Path, "Window"), Assert.Single(Logged.Warnings.Concat(Logged.Errors)));
    }

    [Theory]
    [InlineData(30, 144, 1, 30)]
    [InlineData(-1, 144, 1, 144)]
    [InlineData(0, 60000, 1001, 60)]
    [InlineData(-1, 144, 0, 60)]
    [InlineData(int.MinValue, 0, 1, 60)]
    public void TheFrameRateIsNeverUncapped(int target, int numerator, int denominator, int expected)
    {
        Backend.Display.Monitor = new Resolution(1920, 1080, new RefreshRate(numerator, denominator));
        // A positive target is used as it is; zero or less takes the monitor's rate, rounded, so
        // 60000/1001 gives 60. A rate of 144/0 or 0/1 is unusable and falls back to 60.
        Engine.Display.TargetFrameRate = target;

        Assert.Equal(expected, Backend.Display.FrameRate);
    }

    private void AssertWindow(FullScreenMode mode, int width, int height) =>
        Assert.Equal((mode, new Vector2Int(width, height)), (Backend.Display.Mode, Engine.ScreenSize));
}
