/*
 * Drives the AudioManager through its public calls and reads the result from the headless audio
 * backend, as ids that were started or that are still playing. Themes and fades move on with
 * frames, so those tests step the engine between a call and its check. One-shot sounds are in the
 * record as soon as they are called. Haptic pulses are read from the host backend, because a UI
 * sound can raise one as well.
 */
namespace Tovrana.Tests.Services;

public sealed class AudioTests : ServicesTest
{
    private static AudioManager Audio => App.Audio;

    private string Played => string.Join(' ', Backend.Audio.PlayedIds);

    /// <summary>
    /// Themes are left out by the word in their id, so a sound whose id holds "Theme" would go
    /// missing here.
    /// </summary>
    private string[] PlayingSounds => [.. Backend.Audio.PlayingIds.Where(id => !id.Contains("Theme"))];

    [Fact]
    public void EveryMeaningPlaysItsConfiguredItem()
    {
        AssertPlays<EDogSFX>(Audio.PlayDogSFX, "Walk Rotate Ball_Pickup Ball_Receive Ball_Aim");
        AssertPlays<EBallSFX>(
            Audio.PlayBallSFX,
            "Ball_Kick Ball_Goal_Kick Ball_Landing Ball_Net_Landing Ball_Dribble Ball_Second_Bounce");
        AssertPlays<EEnemySFX>(
            Audio.PlayEnemySFX,
            "Sheep_Idle Bush_Rustle Mole_Hide Mole_Show Mole_Press Monkey_Walk Monkey_Block Monkey_Collide Mud_Walk "
            + "Mud_Kick Mud_Stuck Goose_Walk Goose_Block Bunny_Move Bunny_Collide Bunny_Rotate Bunny_Block Bull_Move "
            + "Bull_Rotate Bull_Collide Bull_Block");
        AssertPlays<EFlowSFX>(Audio.PlayFlowSFX, "Level_Intro_Transition Level_Outro_Transition Goal_Whistle");
        AssertPlays<EUISFX>(
            Audio.PlayUISFX,
            "Button_Click Menu_Window_Open Menu_Window_Close Level_Selection Menu_World_Change Level_Change "
            + "Menu_Button_Click Menu_Settings_Click Settings_Category_Change Menu_Settings_Change "
            + "Menu_Settings_Click");

        // These two values lie outside the lists above. Together they leave a single Button_Click
        // and no warning, so a value without an item of its own must neither throw nor log.
        Audio.PlayEnemySFX((EEnemySFX)22);
        Audio.PlayUISFX((EUISFX)30);
        Audio.PlaySelectionMarkerSFX();
        Audio.PlaySelectionShakeSFX();
        Audio.PlayGoalShotSFX();
        Assert.Equal("Button_Click Selection_Move Selection_Shake Goal_Win", Played);
        Assert.Empty(Logged.Warnings);
    }

    [Fact]
    public void OnlyAFramesLastThemeIsPlayedAndNeverRestarted()
    {
        Audio.PlayTheme(2);
        Audio.PlayTheme(8);
        Assert.Equal("", Played);

        // Each pass runs a frame for the index set before it, then sets the next. The first frame
        // plays Theme_8, and asking for 8 again adds nothing. 9, 0 and -1 together add one
        // Menu_Theme, and the Step after the loop brings Theme_1.
        foreach (int index in (int[])[8, 9, 0, -1, 1])
        {
            Step();
            Audio.PlayTheme(index);
        }

        Step();
        Assert.Equal("Theme_8 Menu_Theme Theme_1", Played);
    }

    [Fact]
    public void TurningTheMusicUpFromSilenceStartsTheMenuTheme()
    {
        App.Settings.MusicVolume = 0;
        Restart();
        // A volume below zero ends as 0 in the category. The restart before it lets the
        // application start with the music already silent, so no theme has been played yet.
        Audio.UpdateSFXVolume(-3);
        Step();
        Assert.Equal(("", 0f), (Played, Engine.Audio.GetCategoryVolume("SFX")));

        App.Settings.MusicVolume = 1;
        Step();

        Assert.Equal("Menu_Theme", Played);
        // The setting is not the volume itself: a setting of 1 gives 0.1 to the power 0.625, about
        // 0.237.
        Assert.Equal(MathF.Pow(0.1f, 0.625f), Engine.Audio.GetCategoryVolume("Themes"), 4);
    }

    [Fact]
    public void StorySoundsOverlapAndAreAllStopped()
    {
        Audio.PlayStorySFX("Walk");
        Audio.PlayStorySFX("");
        Audio.PlayStorySFX("Rotate");
        Assert.Equal(["Walk", "Rotate"], PlayingSounds);

        Audio.StopStorySFX();

        Assert.Empty(PlayingSounds);
    }

    [Fact]
    public void AmbienceGoesOnUntilAnotherOrAStopFadesIt()
    {
        Audio.PlayStoryAmbience("Ball_Flight");
        Audio.PlayStoryAmbience("Ball_Flight");
        // Neither the same name again nor an empty one touches the running ambience, so one voice
        // remains.
        Audio.PlayStoryAmbience("");
        Assert.Equal(["Ball_Flight"], PlayingSounds);

        Audio.PlayStoryAmbience("Walk");
        StepSeconds(0.25f);
        // Even a fade of 0 seconds is not a cut: Walk still sounds after 0.15 s and is gone after
        // 0.25 s. Ball_Flight, replaced 0.4 s before the first of these checks, has faded by then.
        Audio.StopStoryAmbience(0f);
        StepSeconds(0.15f);
        Assert.Equal(["Walk"], PlayingSounds);

        StepSeconds(0.1f);
        Assert.Empty(PlayingSounds);
    }

    [Fact]
    public void ThereIsOneFlightLoopAtMost()
    {
        Audio.StartBallFlight();
        Audio.StartBallFlight();
        Assert.Equal(["Ball_Flight"], PlayingSounds);

        Audio.StopBallFlight();

        Assert.Empty(PlayingSounds);
    }

    [Fact]
    public void PulsesFollowTheHapticsSetting()
    {
        Audio.PlayUISFX(EUISFX.ButtonClick);
        App.Vibrations.VibrateKick();
        App.Vibrations.VibrateStory(EStoryVibrate.None);
        App.Vibrations.VibrateStory(EStoryVibrate.Heavy);

        App.Settings.Vibrations = false;
        Audio.PlayUISFX(EUISFX.ButtonClick);

        // The click gives Light, the kick Medium and the story its Heavy, while None gives no
        // pulse. The click made with the setting off adds no fourth pulse, though its sound is
        // still played.
        Assert.Equal([HapticStrength.Light, HapticStrength.Medium, HapticStrength.Heavy], Backend.Host.Pulses);
        Assert.Equal("Button_Click Button_Click", Played);
    }

    /// <summary>
    /// Plays the enum's values in numeric order and compares the ids, so a new member needs its id
    /// at the matching place in the expected text. Members may share an item, as
    /// Menu_Settings_Click shows. Clearing the voices empties Played, so that the next call starts
    /// from nothing.
    /// </summary>
    private void AssertPlays<T>(Action<T> play, string expected) where T : struct, Enum
    {
        Array.ForEach(Enum.GetValues<T>(), play);
        Assert.Equal(expected, Played);
        Backend.Audio.Voices.Clear();
    }
}
