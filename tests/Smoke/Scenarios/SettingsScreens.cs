/*
 * Walks the running menu's settings from one panel to the next and captures each, so every part
 * starts from the state the one before it left. Panels are opened by calling handlers and invoking
 * events directly rather than through simulated clicks. After each change some game time is
 * stepped, so that the picture shows its result.
 */
using Tovrana.Authoring;

namespace Tovrana.Smoke;

/// <summary>Every settings category in English, the languages in Korean, the clear-save question and the achievements.</summary>
internal sealed class SettingsScreens : Scenario
{
    protected override void Run()
    {
        GameSetup.Launch(GrassnapConsts.SCENE_MENU);
        StepSeconds(2f);
        MenuUIManager ui = AppManager.Instance.Menu!.UIMgr!;
        ui.TabPanel!.OnSettingsRequested.Invoke();
        StepSeconds(0.5f);
        MenuSettingsState settings = AppManager.Instance.Menu.Flow!.SettingsState;
        Check(AppManager.Instance.Menu.Flow.CurrentStateId == EStateID.MenuSettings, "the settings did not open");

        (string Name, Action Open)[] categories =
        [
            ("display", settings.HandleDisplayRequested), ("audio", settings.HandleAudioRequested),
            ("language", settings.HandleLanguageRequested), ("accessibility", settings.HandleAccessibilityRequested),
            ("other", settings.HandleOtherRequested),
        ];
        foreach ((string name, Action open) in categories)
        {
            open();
            StepSeconds(0.3f);
            Capture($"settings-{name}");
        }

        // The pad's marker, as it shows once a pad or the keys are in use.
        settings.HandleDisplayRequested();
        // Calling the handler directly brings up the marker without a pad or key event, and the
        // frame rate is measured while it shows.
        ui.Settings!.Marker!.HandleInputModeChanged(EInputMode.Selection);
        StepSeconds(0.3f);
        Capture("settings-display-marker");
        MeasureFrameRate("settings");
        // Back to pointer mode, so that the remaining pictures are not taken in selection mode.
        ui.Settings.Marker.HandleInputModeChanged(EInputMode.Pointer);

        AppManager.Instance.Settings.Language = LocalizationCodes.KOREAN;
        settings.HandleLanguageRequested();
        StepSeconds(0.3f);
        Capture("settings-language-korean");
        // English again before the achievements and the clear-save question are captured.
        AppManager.Instance.Settings.Language = LocalizationCodes.ENGLISH;

        // Reported before the overlay opens, so both are already recorded when it is shown.
        Engine.Achievements.Report("ach_chapter_1_base");
        Engine.Achievements.Report("ach_chapter_2_bonus");
        settings.HandleOtherRequested();
        StepSeconds(0.2f);
        AppManager.Instance.Platform.AchievementManager.ShowAchievementUI();
        StepSeconds(0.3f);
        Check(ui.Settings.AchievementsOverlay!.IsOpen, "the achievements did not open");
        Capture("settings-achievements");
        // Closed first, so that the last picture shows the question and not the achievements.
        ui.Settings.AchievementsOverlay.Close();

        ui.Settings.OtherPanel!.OnClearSavePanelRequested.Invoke();
        StepSeconds(0.3f);
        Capture("settings-clear-save");
    }
}
