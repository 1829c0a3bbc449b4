namespace Tovrana.Platform;

/// <summary>Plays the configured audio items: any number of sounds, and one music track.</summary>
public sealed class AudioService
{
    /// <summary>The fade, in seconds, that ends a sustained sound without an audible cut.</summary>
    public const float DEFAULT_FADE_OUT = 0.2f;

    private const float VOLUME_EXPONENT = 1.6f;

    private readonly IAudioOutput? m_Output;
    private readonly Dictionary<string, float> m_CategoryVolumes;
    private readonly Dictionary<string, AudioItem> m_UnknownItems = [];
    private readonly List<SoundHandle> m_Sounds = [];
    private readonly Stack<SoundHandle> m_SpareHandles = [];
    private SoundHandle? m_Music;

    internal AudioService(IAudioOutput output, ResourceStore resources)
    {
        Config = new AudioConfig(resources);
        m_CategoryVolumes = new Dictionary<string, float>(Config.CategoryVolumes);
        if (output.Open())
        {
            m_Output = output;
        }
        else
        {
            Log.Warning("No audio device could be opened: the game runs without sound.");
        }
    }

    public AudioConfig Config { get; }

    /// <summary>The music track; none when no music plays.</summary>
    public SoundHandle? CurrentMusic => m_Music is { IsPlaying: true } ? m_Music : null;

    public bool IsMusicPlaying => CurrentMusic != null;

    /// <summary>The gain that a category's volume stands for.</summary>
    public static float TransformVolume(float volume) => MathF.Pow(Limit(volume), VOLUME_EXPONENT);

    /// <summary>The category volume that gives a gain.</summary>
    public static float InverseTransformVolume(float gain) => MathF.Pow(Limit(gain), 1f / VOLUME_EXPONENT);

    public float GetCategoryVolume(string category) => m_CategoryVolumes.GetValueOrDefault(category, 1f);

    /// <summary>From 0 to 1. Sounds that are playing follow.</summary>
    public void SetCategoryVolume(string category, float volume) => m_CategoryVolumes[category] = Limit(volume);

    /// <summary>Plays an item over whatever is playing. An unknown id is reported once and is silent.</summary>
    public SoundHandle Play(string id) => Start(id, isMusic: false);

    /// <summary>
    /// Plays an item over whatever is playing, for a sound that nothing stops or asks about: it plays on a handle that
    /// the service keeps and plays again on once the sound has ended, so that a sound effect makes no garbage.
    /// </summary>
    public void PlayOnce(string id)
    {
        AudioItem item = ItemOf(id);
        IVoice? voice = m_Output?.Start(item, GainOf(item), isMusic: false);
        if (m_SpareHandles.TryPop(out SoundHandle? sound))
        {
            sound.Begin(item, voice, item.Loop);
        }
        else
        {
            sound = new SoundHandle(item, voice, item.Loop, isSpare: true);
        }

        m_Sounds.Add(sound);
    }

    /// <summary>Stops every sound of that id that plays through <see cref="PlayOnce"/>.</summary>
    public void StopPlayedOnce(string id)
    {
        foreach (SoundHandle sound in m_Sounds)
        {
            if (sound.IsSpare && sound.Id == id)
            {
                sound.Stop();
            }
        }
    }

    /// <summary>Plays an item from its start as the music track; the track before it fades away quickly.</summary>
    public SoundHandle PlayMusic(string id)
    {
        StopMusic(DEFAULT_FADE_OUT);
        return m_Music = Start(id, isMusic: true);
    }

    public void StopMusic(float fadeOut = 0f)
    {
        m_Music?.Stop(fadeOut);
        m_Music = null;
    }

    public void StopAll()
    {
        foreach (SoundHandle sound in m_Sounds)
        {
            sound.Stop();
        }

        Drop();
    }

    internal void Update()
    {
        foreach (SoundHandle sound in m_Sounds)
        {
            sound.Update(GainOf(sound.Item));
        }

        Drop();
    }

    /// <summary>Leaves out the sounds that have ended, in one pass, and keeps the service's own handles among them.</summary>
    private void Drop()
    {
        int kept = 0;
        for (int i = 0; i < m_Sounds.Count; i++)
        {
            SoundHandle sound = m_Sounds[i];
            if (sound.IsPlaying)
            {
                m_Sounds[kept++] = sound;
            }
            else if (sound.IsSpare)
            {
                m_SpareHandles.Push(sound);
            }
        }

        m_Sounds.RemoveRange(kept, m_Sounds.Count - kept);
    }

    private static float Limit(float volume) => float.IsNaN(volume) ? 0f : MathEx.Clamp01(volume);

    private float GainOf(AudioItem item) => item.Volume * TransformVolume(GetCategoryVolume(item.Category));

    private SoundHandle Start(string id, bool isMusic)
    {
        AudioItem item = ItemOf(id);
        var sound = new SoundHandle(item, m_Output?.Start(item, GainOf(item), isMusic), item.Loop || isMusic);
        m_Sounds.Add(sound);
        return sound;
    }

    private AudioItem ItemOf(string id) => Config.Items.GetValueOrDefault(id) ?? StandInFor(id);

    private AudioItem StandInFor(string id)
    {
        if (!m_UnknownItems.TryGetValue(id, out AudioItem? item))
        {
            Log.Warning($"{AudioConfig.PATH} has no item \"{id}\".");
            item = m_UnknownItems[id] = new AudioItem(id, null, "", 1f, false);
        }

        return item;
    }
}
