/*
 * Walks the settings menu with the pad from the level select, changes four settings on three
 * pages, restarts the game and walks the same pages again. OpenByPad brings both runs to the
 * display page, and Press does the rest. After the restart the values are checked in the engine
 * and the backend first, then in the labels the player sees. The expected numbers build on the
 * desktop defaults: scale 90 and music 5, each one step up.
 */
using Tovrana.Tests.Menu;

namespace Tovrana.Tests.Settings;

/// <summary>Settings changed through the menu with a pad alone are in force, and shown, after a restart.</summary>
public sealed class SettingsEndToEndTests : MenuTest
{
    private static UIMenuSettingsSection Section => UI.Settings!;

    /// <summary>
    /// Asks the state machine for the current page each time. The cast requires a settings page to
    /// be open and fails otherwise.
    /// </summary>
    private static AUISettingsItem? Selected =>
        ((ISettingsCategoryState)Flow.SettingsState.FSM.GetCurrentState()!).CurrentSelection;

    [Fact]
    public void ChangesMadeByPadOutlastARestart()
    {
        OpenByPad();

        // Window mode one to the left, then Apply: the window changes at once.
        Press(PadButton.DpadDown);
        Press(PadButton.DpadLeft);
        Press(PadButton.DpadDown);
        Assert.Same(Section.DisplayPanel!.m_ApplyChangesButton, Selected);
        Press(PadButton.A);
        // Applying is not instant, so time passes before the window is checked.
        StepSeconds(0.3f);
        Assert.Equal(FullScreenMode.FullScreenWindow, Backend.Display.Mode);

        // The interface one size up, the music one step up, and Japanese.
        Press(PadButton.DpadDown, times: 3);
        // Three rows down from Apply, past vertical sync and quality. Checked before the press, so
        // that a changed row order fails here and not as a wrong value later.
        Assert.Same(Section.DisplayPanel.m_GameUIScaleShuffle, Selected);
        Press(PadButton.DpadRight);
        Press(PadButton.RB);
        Press(PadButton.DpadRight);
        Press(PadButton.RB);
        Press(PadButton.DpadDown, times: 3);
        Press(PadButton.DpadRight);
        // Confirms where three steps down and one right ended before the language is switched.
        Assert.Equal(LocalizationCodes.JAPANESE, ((UISettingsLanguageButton)Selected!).LanguageCode);
        Press(PadButton.A);
        Assert.Equal(LocalizationCodes.JAPANESE, LocalizationManager.Language);
        Press(PadButton.B);
        Assert.Equal(EStateID.MenuLevelSelect, State);

        Restart();
        // Set again after the restart, before the first timed step of the new run.
        Backend.FrameDuration = FRAME;
        OpenByPad();

        Assert.Equal(LocalizationCodes.JAPANESE, LocalizationManager.Language);
        Assert.Equal(
            (FullScreenMode.FullScreenWindow, 100, 6),
            (Backend.Display.Mode, App.Settings.GameUIScale, App.Settings.MusicVolume));
        // At 100 percent the reference size is the unscaled 1080 by 1920.
        Assert.Equal(new Vector2Int(1080, 1920), App.Settings.GetGameUIReferenceResolution());
        // The audio engine holds a converted volume and not the plain 0.6, so the expected value
        // takes the same conversion. The tolerance covers float rounding.
        Assert.Equal(
            AudioService.InverseTransformVolume(0.6f), Engine.Audio.GetCategoryVolume(AudioManager.MUSIC_CATEGORY),
            0.001f);

        // Shown: each page says what is in force, in Japanese.
        Assert.Equal(
            LocalizationManager.GetTextForLanguage(LocalizationCodes.JAPANESE, "window_mode_borderless"),
            ((UISettingsShuffle)Section.DisplayPanel!.m_WindowModeShuffle!).m_Value!.Text);
        Assert.Equal("100%", ((UISettingsShuffle)Section.DisplayPanel.m_GameUIScaleShuffle!).ValueText);
        // The stored window mode is already in force, so nothing is left to apply.
        Assert.False(Section.DisplayPanel.m_ApplyChangesButton!.IsMainButtonActive);
        Press(PadButton.RB);
        Assert.Equal("60%", ((UISettingsShuffle)Section.AudioPanel!.m_MusicVolumeShuffle!).ValueText);
        Press(PadButton.RB);
        Assert.Equal(LocalizationCodes.JAPANESE, Section.LanguagePanel!.CurrentLanguagePressed!.LanguageCode);
        // The button's label is checked too, so the language must reach the menu around the pages.
        Assert.Equal(
            LocalizationManager.GetTextForLanguage(LocalizationCodes.JAPANESE, "menu_options_category_display"),
            Section.DisplayButton!.SceneObject.GetComponentInChildren<Label>()!.Text);
    }

    private void OpenByPad()
    {
        OpenMenu();
        // Waits a little longer than the transition lasts, so that Y is pressed once the panel is
        // done.
        StepSeconds(UITransitionPanel.ANIMATION_DURATION + 0.1f);
        Press(PadButton.Y);
        Assert.Equal(
            (EStateID.MenuSettings, (int)EStateID.MenuSettingsDisplay), (State, Flow.SettingsState.FSM.CurrentStateId));
        // Pressing a pad button is enough to make the pad the current device.
        Assert.Equal(EInputDevice.Gamepad, App.Input.CurrentDevice);
    }

    private void Press(PadButton button, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            Backend.Input.Tap(button);
            // Two frames after each tap keep repeated presses apart, so that three taps count as
            // three moves.
            Step(2);
        }
    }
}
