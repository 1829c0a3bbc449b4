using BenchmarkDotNet.Attributes;

namespace Tovrana.Benchmarks;

/// <summary>A steady frame of each section of the menu, ten seconds of frames an iteration.</summary>
[InvocationCount(FRAMES)]
public class MenuFrameBenchmark : MenuBenchmark
{
    private const int FRAMES = 600;

    /// <summary>
    /// "Map" is the first world's map; "MapAfterChange" the second world's, reached by the world key; each settings
    /// category open; the achievements over the settings; the credits rolling.
    /// </summary>
    [Params("Map", "MapAfterChange", "Display", "Audio", "Language", "Accessibility", "Other", "Achievements",
        "Credits")]
    public string Section { get; set; } = "Map";

    [IterationSetup]
    public void BeforeFrames() => StartCounting();

    [Benchmark]
    public void SectionFrame() => Host.Step();

    [IterationCleanup]
    public void AfterFrames()
    {
        StopCounting(nameof(SectionFrame), FRAMES, Section);
        Check(State == (Section == "Credits" ? EStateID.MenuCredits : Section.StartsWith("Map")
            ? EStateID.MenuLevelSelect : EStateID.MenuSettings), $"the menu left {Section}");
    }

    protected override void Prepare()
    {
        Open();
        switch (Section)
        {
            case "MapAfterChange":
                Tap(KeyCode.E);
                Check(Navigation.CurrentWorldIndex == 1, "the world key changed no world");
                break;
            case "Credits":
                Tap(KeyCode.C);
                Check(State == EStateID.MenuCredits, "the credits did not open");
                break;
            case "Map":
                break;
            default:
                OpenSettings();
                break;
        }
    }

    /// <summary>The settings open on the display; the next category key moves right, the previous one wraps.</summary>
    private void OpenSettings()
    {
        Tap(KeyCode.Tab);
        (EStateID category, KeyCode key, int presses) = Section switch
        {
            "Display" => (EStateID.MenuSettingsDisplay, KeyCode.E, 0),
            "Audio" => (EStateID.MenuSettingsAudio, KeyCode.E, 1),
            "Language" => (EStateID.MenuSettingsLanguage, KeyCode.E, 2),
            "Accessibility" => (EStateID.MenuSettingsAccessibility, KeyCode.E, 3),
            _ => (EStateID.MenuSettingsOther, KeyCode.Q, 1),
        };

        for (int press = 0; press < presses; press++)
        {
            Tap(key);
        }

        Check((EStateID)Flow.SettingsState.FSM.CurrentStateId == category, $"the settings did not show {category}");
        if (Section == "Achievements")
        {
            AppManager.Instance.Platform.AchievementManager.ShowAchievementUI();
            Host.Step(30);
            Check(UI.Settings!.AchievementsOverlay!.IsOpen, "the achievements did not open");
        }
    }
}
