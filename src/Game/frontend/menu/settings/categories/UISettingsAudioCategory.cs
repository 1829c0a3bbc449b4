/*
 * Steps two volumes between 0 and AudioManager.MAX_VOLUME and keeps the mute toggle consistent
 * with them. A click passes through Step, which sets the arrows and rejects a value out of range,
 * then the volume is stored and CheckMute settles the mute flag. The toggle works the other way:
 * it changes the mute first, then the volume display is read again.
 */
namespace Tovrana;

/// <summary>Music and sound volumes, and a mute switch that follows them.</summary>
public sealed class UISettingsAudioCategory : AUISettingsCategory
{
    internal AUISettingsItem? m_MusicVolumeShuffle;
    internal AUISettingsItem? m_SFXVolumeShuffle;
    internal AUISettingsItem? m_MuteToggle;

    public override void RefreshContent()
    {
        RefreshVolumes();
        m_MuteToggle?.SetIsOn(m_Settings.IsMute());
    }

    protected override void HandleContentInitialization()
    {
        m_MusicVolumeShuffle?.Initialize(m_Settings.MusicVolumeText, key: false);
        Add(m_MusicVolumeShuffle);
        m_Binder.Bind(m_MusicVolumeShuffle?.OnShuffleButtonClicked, HandleMusicStep);

        m_SFXVolumeShuffle?.Initialize(m_Settings.SFXVolumeText, key: false);
        Add(m_SFXVolumeShuffle);
        m_Binder.Bind(m_SFXVolumeShuffle?.OnShuffleButtonClicked, HandleSFXStep);

        m_MuteToggle?.InitializeToggle(m_Settings.IsMute());
        Add(m_MuteToggle);
        m_Binder.Bind(m_MuteToggle?.OnToggleButtonClicked, HandleMute);

        // Initialize only sets the texts; this call also brings the arrows in line with the stored
        // volumes.
        RefreshContent();
    }

    private void HandleMusicStep(int step)
    {
        int volume = m_Settings.MusicVolume + step;
        // Step runs before the volume is stored, so its mute test sees the state from before this
        // click.
        if (Step(m_MusicVolumeShuffle, volume))
        {
            m_Settings.MusicVolume = volume;
            m_MusicVolumeShuffle?.SetValueText(m_Settings.MusicVolumeText);
            CheckMute();
        }
    }

    private void HandleSFXStep(int step)
    {
        int volume = m_Settings.SFXVolume + step;
        if (Step(m_SFXVolumeShuffle, volume))
        {
            m_Settings.SFXVolume = volume;
            m_SFXVolumeShuffle?.SetValueText(m_Settings.SFXVolumeText);
            CheckMute();
        }
    }

    /// <summary>Sets the arrows; false for a volume out of range. A volume turned up ends the mute on show.</summary>
    private bool Step(AUISettingsItem? shuffle, int volume)
    {
        // Runs before the range test, so the arrows are corrected even for a rejected step: a
        // volume of -1 greys the left arrow and stores nothing.
        SetShuffleState(shuffle, volume, AudioManager.MAX_VOLUME, 0);
        if (volume is < 0 or > AudioManager.MAX_VOLUME)
        {
            return false;
        }

        if (volume > 0 && m_Settings.IsMute())
        {
            // Changes only the toggle; CheckMute stores the flag afterwards by reading the toggle
            // back.
            m_MuteToggle?.SetIsOn(false);
        }

        return true;
    }

    /// <summary>Both volumes at 0 show as muted; the flag is stored as shown.</summary>
    private void CheckMute()
    {
        if (m_Settings.MusicVolume == 0 && m_Settings.SFXVolume == 0)
        {
            m_MuteToggle?.SetIsOn(true);
        }

        // Needs the new volume already stored. With music at 1 and sound at 0, a step of -1 leaves
        // both at 0, so the toggle goes on and true is stored. Without a toggle the current flag
        // is written back.
        m_Settings.ForceMute(m_MuteToggle?.IsOn ?? m_Settings.IsMute());
    }

    private void HandleMute(bool isOn)
    {
        m_Settings.MuteSound(isOn);
        // Read back after the mute call, so texts and arrows show what the settings hold then.
        RefreshVolumes();
    }

    private void RefreshVolumes()
    {
        m_MusicVolumeShuffle?.SetValueText(m_Settings.MusicVolumeText);
        SetShuffleState(m_MusicVolumeShuffle, m_Settings.MusicVolume, AudioManager.MAX_VOLUME, 0);
        m_SFXVolumeShuffle?.SetValueText(m_Settings.SFXVolumeText);
        SetShuffleState(m_SFXVolumeShuffle, m_Settings.SFXVolume, AudioManager.MAX_VOLUME, 0);
    }
}
