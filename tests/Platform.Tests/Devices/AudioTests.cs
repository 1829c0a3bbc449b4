/*
 * Checks the audio service against the headless backend, whose voices and playing ids show what
 * would be heard. The constructor writes a config and restarts the engine with the data folder as
 * content root, so each test begins with the same four items. Tests then start sounds through
 * Engine.Audio and step the engine, since fades and clip ends take engine time. Kick is the only
 * item that does not loop, so it alone runs out by itself.
 */
namespace Tovrana.Platform.Tests;

public class AudioTests : EngineTest
{
    public AudioTests()
    {
        DataFolder.Write(AudioConfig.PATH, """
            { "categories": [ { "name": "SFX" }, { "name": "Themes" } ],
              "items": [
                { "id": "Kick", "clip": "kick.ogg", "category": "SFX", "volume": 0.5 },
                { "id": "Wind", "clip": "wind.ogg", "category": "SFX", "loop": true },
                { "id": "Menu", "clip": "menu.ogg", "category": "Themes", "loop": true },
                { "id": "Farm", "clip": "farm.ogg", "category": "Themes", "loop": true } ] }
            """);
        Restart(options => options with { ContentRoot = DataFolder.Path });
    }

    [Fact]
    public void MusicReplacesMusicWhileSoundsOverlapAndRunOut()
    {
        Engine.Audio.PlayMusic("Menu");
        Engine.Audio.Play("Kick");
        Engine.Audio.Play("Wind");
        SoundHandle kick = Engine.Audio.Play("Kick");
        Engine.Audio.PlayMusic("Farm");
        // Menu is gone once the default fade has passed, while both Kicks are still heard: music
        // replaces music, and sounds only add up.
        StepSeconds(AudioService.DEFAULT_FADE_OUT);
        Assert.Equal(["Kick", "Wind", "Kick", "Farm"], Backend.Audio.PlayingIds);

        StepSeconds(Backend.Audio.ClipDuration);
        Assert.False(kick.IsPlaying);
        // Stopping a handle whose sound has ended must do nothing to the others.
        kick.Stop();
        Assert.Equal(["Wind", "Farm"], Backend.Audio.PlayingIds);
        Assert.Equal("Farm", Engine.Audio.CurrentMusic?.Id);
    }

    [Fact]
    public void SoundsPlayedOnceReuseOnlyTheServicesOwnHandles()
    {
        SoundHandle held = Engine.Audio.Play("Kick");
        Engine.Audio.PlayOnce("Kick");
        StepSeconds(Backend.Audio.ClipDuration + 0.1f);
        Assert.False(held.IsPlaying);

        // The next sound played once takes the ended one's handle, never the one given out.
        Engine.Audio.PlayOnce("Kick");
        // If the second PlayOnce had taken over this handle, the call would silence its sound and
        // leave the list empty.
        held.Stop();
        Assert.Equal(["Kick"], Backend.Audio.PlayingIds);

        SoundHandle again = Engine.Audio.Play("Kick");
        // Stops the Kick from PlayOnce only; the one from Play has the same id and must go on.
        Engine.Audio.StopPlayedOnce("Kick");
        Step();
        Assert.Equal((true, 1), (again.IsPlaying, Backend.Audio.PlayingIds.Count));
    }

    [Fact]
    public void AFadeReachesZeroInItsTimeAndCannotBeLengthened()
    {
        SoundHandle wind = Engine.Audio.Play("Wind");
        wind.Stop(0.5f);
        // A step is a sixtieth of a second here: 15 steps are half of the 0.5 second fade, so the
        // gain is 0.5. After 29 steps the sound still plays, and the 30th ends it despite the
        // later request for 10 seconds.
        Step(15);
        Assert.Equal(0.5f, Backend.Audio.Voices[0].Gain, 1e-4f);

        wind.Stop(10f);
        Step(14);
        Assert.True(wind.IsPlaying);
        Step();
        Assert.Empty(Backend.Audio.PlayingIds);
    }

    [Theory]
    [InlineData(0.3f, 0.15f)]
    [InlineData(4f, 0.5f)]
    [InlineData(-1f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void ACategoryVolumeReachesItsOwnPlayingSounds(float categoryGain, float kickGain)
    {
        Engine.Audio.Play("Kick");
        Engine.Audio.PlayMusic("Menu");
        // The gain is limited to 0 to 1 and multiplied by Kick's own volume of 0.5: 0.3 gives
        // 0.15, 4 counts as 1 and gives 0.5, and NaN counts as silence.
        Engine.Audio.SetCategoryVolume("SFX", AudioService.InverseTransformVolume(categoryGain));
        Step();

        Assert.Equal(kickGain, Backend.Audio.Voices[0].Gain, 1e-5f);
        Assert.Equal(1f, Backend.Audio.Voices[1].Gain);
    }

    [Fact]
    public void WithoutADeviceItSaysSoOnceAndKeepsTrackOfTheMusic()
    {
        Backend.Audio.HasDevice = false;
        Engine.Audio.PlayMusic("Menu");
        Engine.Audio.Play("Kick");
        Engine.Audio.Play("Wind").Stop(0.1f);
        StepSeconds(1f);

        Assert.Empty(Backend.Audio.Voices);
        // Three sounds are asked for, but the missing device is logged once.
        Assert.Single(Logged.Entries);
        Assert.Equal("Menu", Engine.Audio.CurrentMusic?.Id);
    }

    [Fact]
    public void BadItemsAndUnknownIdsAreReportedOnceEach()
    {
        // This replaces the constructor's config after the restart, so the test relies on the
        // config being read at first use.
        DataFolder.Write(AudioConfig.PATH, """
            { "categories": [ { "name": "SFX" } ],
              "items": [
                { "id": "Stray", "clip": "a.ogg", "category": "Nowhere" },
                { "id": "Clipless", "category": "SFX" },
                { "id": "Kick", "clip": "kick.ogg", "category": "SFX" } ] }
            """);
        Engine.Audio.Play("Stray");
        Engine.Audio.Play("Stray");

        Assert.Equal(["Kick"], Engine.Audio.Config.Items.Keys);
        // The errors are the two bad items; the warning is for "Stray", asked for twice.
        Assert.Equal((2, 1), (Logged.Errors.Count, Logged.Warnings.Count));
    }
}
