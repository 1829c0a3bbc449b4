/*
 * Drives the audio, other, accessibility and language pages of the settings menu and checks that
 * what is shown keeps up with what is stored. Pages are reached as a player would, with E or the
 * shoulder buttons, which go round at the ends. The confirm question and the achievements overlay
 * lie on top of a page, and while one is open the selection beneath must not move. Opening and
 * closing take time, so most of these presses are followed by StepSeconds.
 */
namespace Tovrana.Tests.Settings;

public sealed class SettingsCategoryTests : SettingsSectionTest
{
    private static UISettingsAudioCategory Audio => Section.AudioPanel!;

    private static UISettingsShuffle Music => (UISettingsShuffle)Audio.m_MusicVolumeShuffle!;

    private static UISettingsShuffle Sound => (UISettingsShuffle)Audio.m_SFXVolumeShuffle!;

    private static UISettingsToggle Mute => (UISettingsToggle)Audio.m_MuteToggle!;

    /// <summary>
    /// Each row: the volumes before, what is pressed ("m-" music down, "s+" sound up, "mute" the switch), then the
    /// volumes shown, the switch, the stored flag and the arrows of the music (left, right).
    /// </summary>
    [Theory]
    [InlineData(3, 0, "m- m- m-", "0% 0%", true, true, "-+")]
    [InlineData(3, 0, "m- m- m- m+", "10% 0%", false, false, "++")]
    [InlineData(3, 0, "m- m- m- s+", "0% 10%", false, false, "-+")]
    [InlineData(7, 4, "mute", "0% 0%", true, true, "-+")]
    [InlineData(7, 4, "mute mute", "70% 40%", false, false, "++")]
    [InlineData(10, 5, "m+", "100% 50%", false, false, "+-")]
    [InlineData(0, 0, "m-", "0% 0%", true, true, "-+")]
    public void TheVolumesAndTheMuteSwitchKeepInStep(
        int music, int sound, string presses, string shown, bool isOn, bool isStored, string arrows)
    {
        (Settings.MusicVolume, Settings.SFXVolume) = (music, sound);
        // Brings the stored flag in line with volumes that were set directly, so that the row of
        // two zeros starts out muted.
        Settings.ForceMute(music == 0 && sound == 0);
        // E goes one page on, from display to audio. The page is opened after the values are set,
        // so it shows them.
        Tap(KeyCode.E);
        Assert.Equal((int)EStateID.MenuSettingsAudio, CategoryId);

        foreach (string press in presses.Split(' '))
        {
            // Apart from "mute", the first letter picks the row and the sign picks the direction.
            switch (press)
            {
                case "mute":
                    Mute.VirtualClick(0);
                    break;
                default:
                    (press[0] == 'm' ? Music : Sound).VirtualClick(press[1] == '+' ? 1 : -1);
                    break;
            }
        }

        // The switch follows the volumes. In "m- m- m-" music goes from 3 to 0 beside a silent
        // sound, which turns mute on. A further "s+" raises the sound to 1 and turns it off again,
        // though music stays at 0 with no left arrow. Muting 7 and 4 shows zeros, and a second
        // press brings both back.
        Assert.Equal(shown, $"{Music.ValueText} {Sound.ValueText}");
        Assert.Equal((isOn, isStored), (Mute.IsOn, Settings.IsMute()));
        Assert.Equal(arrows, $"{(Music.IsLeftButtonActive ? '+' : '-')}{(Music.IsRightButtonActive ? '+' : '-')}");
    }

    [Fact]
    public void ClearingTheSaveByPadShowsUnlockAllOffAndNothingBeneathTheQuestionMoves()
    {
        Settings.UnlockAllLevels = true;
        // Gives the erase something to remove, so that the check after answering no means
        // something.
        App.Save.SetLevelCompleted("LVL_Test");
        // LB from the first page goes round to the last, RB goes round back, and LB ends on the
        // last page again.
        Press(PadButton.LB);
        Press(PadButton.RB);
        Press(PadButton.LB);
        Assert.Equal((int)EStateID.MenuSettingsOther, CategoryId);
        UISettingsOtherCategory other = Section.OtherPanel!;
        Press(PadButton.DpadDown);
        Assert.Same(other.m_ClearSaveButton, Selected);
        Press(PadButton.A);
        StepSeconds(0.3f);
        Assert.True(Section.ClearSaveConfirmPanel!.IsShown);
        Assert.True(Flow.SettingsState.OtherState.IsConfirmOpen);

        // Beneath the question nothing moves, and back answers no without leaving the settings.
        Press(PadButton.DpadUp);
        Assert.Same(other.m_ClearSaveButton, Selected);
        Press(PadButton.B);
        StepSeconds(0.3f);
        Assert.Equal(EStateID.MenuSettings, State);
        Assert.False(Section.ClearSaveConfirmPanel.IsShown);
        Assert.False(App.Save.IsSaveEmpty(ESaveFileType.GameProgress));

        // The selection is still on the clear button, so the first press asks again and the second
        // answers yes.
        Press(PadButton.A);
        StepSeconds(0.3f);
        Press(PadButton.A);
        StepSeconds(0.3f);
        Assert.False(Section.ClearSaveConfirmPanel.IsShown);
        Assert.True(App.Save.IsSaveEmpty(ESaveFileType.GameProgress));
        Assert.False(Settings.UnlockAllLevels);

        // The switch shows what the erase did.
        Press(PadButton.LB);
        // LB goes from the other page to accessibility. The switch was on at the start of the
        // test, so off here comes from the erase.
        Assert.False(Section.AccessibilityPanel!.m_UnlockAllLevelsToggle!.IsOn);
    }

    [Fact]
    public void TheAchievementsOpenAndCloseByPadOverTheSettings()
    {
        // Reported before the overlay opens, so that one row has something to show as unlocked.
        Engine.Achievements.Report("ach_chapter_1_base");
        Step();
        Press(PadButton.LB);
        Assert.Same(Section.OtherPanel!.m_AchievementButton, Selected);
        Press(PadButton.A);
        StepSeconds(0.3f);

        UIAchievementsOverlay overlay = Section.AchievementsOverlay!;
        Assert.True(overlay.IsOpen && overlay.SceneObject.ActiveInHierarchy);
        // Seven base achievements, six bonus ones, as the first world has none, and one for the
        // credits make 14.
        Assert.Equal(14, overlay.Rows.Count(row => row.SceneObject.ActiveSelf));
        Assert.Equal(
            [true, false],
            overlay.Rows.Take(2).Select(row => row.IsUnlocked));
        // Distinct keeps the order of first appearance, so this also checks that base rows begin
        // before bonus rows and the credits come last.
        Assert.Equal(
            ["achievement_world_base", "achievement_world_bonus", "achievement_credits"],
            overlay.Rows.Select(row => row.NameKey).Distinct());

        // While it is open nothing beneath moves; back closes it and the settings stay.
        Press(PadButton.DpadDown);
        Assert.Same(Section.OtherPanel.m_AchievementButton, Selected);
        Press(PadButton.B);
        Assert.False(overlay.IsOpen);
        Assert.Equal(EStateID.MenuSettings, State);
        Press(PadButton.DpadDown);
        Assert.Same(Section.OtherPanel.m_ClearSaveButton, Selected);

        // Select closes it too, and the pointer by its button.
        Press(PadButton.DpadUp);
        Press(PadButton.A);
        StepSeconds(0.3f);
        Press(PadButton.A);
        Assert.False(overlay.IsOpen);
        // Opens the overlay without the pad. The step lets it appear before the centre of its
        // button is read.
        AppManager.Instance.Platform.AchievementManager.ShowAchievementUI();
        Step();
        Backend.Input.Click(Center(overlay.m_CloseButton!.Button!));
        StepSeconds(0.3f);
        Assert.False(overlay.IsOpen);
    }

    [Fact]
    public void AStoredLanguageThatIsNotOfferedLeavesNoButtonPressed()
    {
        // Written straight to the file, past the checks of the Language setter.
        App.Save.Save(SettingsManager.LANGUAGE, "nl-NL", ESaveFileType.Settings);
        // Two pages on from display: audio, then language.
        Tap(KeyCode.E);
        Tap(KeyCode.E);
        UISettingsLanguageCategory languages = Section.LanguagePanel!;
        Assert.Null(languages.CurrentLanguagePressed);
        // With no current language, none of the buttons may look pressed.
        Assert.All(languages.Buttons, button => Assert.True(button.IsMainButtonActive));

        // The selection starts on the first button, so one step right reaches Polish.
        Press(PadButton.DpadRight);
        Press(PadButton.A);
        Assert.Equal(LocalizationCodes.POLISH, LocalizationManager.Language);
        Assert.Same(languages.Buttons[1], languages.CurrentLanguagePressed);
        Assert.False(languages.Buttons[1].IsMainButtonActive);

        // The pressed one clicks nothing: only the sound.
        Backend.Audio.Voices.Clear();
        Press(PadButton.A);
        // The voices were cleared just before the press, so this sound can come from that press
        // alone.
        Assert.Equal(["Menu_Settings_Click"], Sounds);
        Assert.Equal(LocalizationCodes.POLISH, Settings.Language);
    }
}
