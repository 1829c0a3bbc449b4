using KvTools;

namespace Tovrana;

/// <summary>Plays sounds asked for by meaning, switches the music theme, and sets the two volumes.</summary>
public sealed class AudioManager : AModule
{
    public const string SFX_CATEGORY = "SFX";
    public const string MUSIC_CATEGORY = "Themes";

    /// <summary>The highest step of a volume setting.</summary>
    public const int MAX_VOLUME = 10;

    /// <summary>The ids of the strip sounds played since the story's sounds were last stopped.</summary>
    private readonly List<string> m_StorySFX = [];
    private AudioService m_Service = null!;
    private string? m_TargetAudioID;
    private SoundHandle? m_BallFlightAO;
    private SoundHandle? m_StoryAmbience;

    /// <summary>
    /// Asks for a world's theme by its number, or with 0 for the menu's. The last request of a frame is the one that
    /// counts, and a theme that is already playing goes on.
    /// </summary>
    public void PlayTheme(int index) => m_TargetAudioID = AudioIds.OfTheme(index);

    public void PlayDogSFX(EDogSFX sfx) => PlayOnce(AudioIds.Of(sfx));

    public void PlayBallSFX(EBallSFX sfx) => PlayOnce(AudioIds.Of(sfx));

    public void PlayEnemySFX(EEnemySFX sfx) => PlayOnce(AudioIds.Of(sfx));

    public void PlayFlowSFX(EFlowSFX sfx) => PlayOnce(AudioIds.Of(sfx));

    /// <summary>Every interface sound comes with a light pulse.</summary>
    public void PlayUISFX(EUISFX sfx)
    {
        PlayOnce(AudioIds.Of(sfx));
        AppManager.Instance.Vibrations.VibrateButtonPress();
    }

    public void PlaySelectionMarkerSFX() => PlayOnce(AudioIds.SELECTION_MOVE);

    public void PlaySelectionShakeSFX() => PlayOnce(AudioIds.SELECTION_SHAKE);

    public void PlayGoalShotSFX() => PlayOnce(AudioIds.GOAL_WIN);

    public void StartBallFlight()
    {
        StopBallFlight();
        m_BallFlightAO = Play(AudioIds.BALL_FLIGHT);
    }

    public void StopBallFlight()
    {
        m_BallFlightAO?.Stop();
        m_BallFlightAO = null;
    }

    /// <summary>Plays a comic strip's sound over those that are still going.</summary>
    public void PlayStorySFX(string? id)
    {
        if (string.IsNullOrEmpty(id))
        {
            return;
        }

        m_Service.PlayOnce(id);
        if (!m_StorySFX.Contains(id))
        {
            m_StorySFX.Add(id);
        }
    }

    public void StopStorySFX()
    {
        foreach (string id in m_StorySFX)
        {
            m_Service.StopPlayedOnce(id);
        }

        m_StorySFX.Clear();
    }

    /// <summary>Fades the running ambience out for another; the same one just goes on.</summary>
    public void PlayStoryAmbience(string? id)
    {
        bool isRunning = m_StoryAmbience is { IsPlaying: true } && m_StoryAmbience.Id == id;
        if (!isRunning && !string.IsNullOrEmpty(id))
        {
            StopStoryAmbience();
            m_StoryAmbience = Play(id);
        }
    }

    /// <param name="fadeOut">In seconds; 0 means the default fade.</param>
    public void StopStoryAmbience(float fadeOut = 0f)
    {
        m_StoryAmbience?.Stop(fadeOut == 0f ? AudioService.DEFAULT_FADE_OUT : fadeOut);
        m_StoryAmbience = null;
    }

    /// <summary>Turning the music up while none plays starts the menu theme.</summary>
    public void UpdateMusicVolume(int value)
    {
        SetVolume(MUSIC_CATEGORY, value);
        if (value > 0 && !m_Service.IsMusicPlaying)
        {
            PlayTheme(0);
        }
    }

    public void UpdateSFXVolume(int value) => SetVolume(SFX_CATEGORY, value);

    protected override void HandleInitialization()
    {
        m_Service = Engine.Audio;
        m_TargetAudioID = null;
    }

    protected override void HandleUninitialization() { }

    protected override void Update()
    {
        if (m_TargetAudioID != null && m_TargetAudioID != m_Service.CurrentMusic?.Id)
        {
            m_Service.PlayMusic(m_TargetAudioID);
        }

        m_TargetAudioID = null;
    }

    private SoundHandle? Play(string? id) => string.IsNullOrEmpty(id) ? null : m_Service.Play(id);

    /// <summary>A sound that nothing stops, on one of the service's own handles.</summary>
    private void PlayOnce(string? id)
    {
        if (!string.IsNullOrEmpty(id))
        {
            m_Service.PlayOnce(id);
        }
    }

    private void SetVolume(string category, int step) =>
        m_Service.SetCategoryVolume(category, AudioService.InverseTransformVolume(step / (float)MAX_VOLUME));
}
