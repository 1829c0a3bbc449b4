using Raylib_cs;

namespace Tovrana.Platform.Raylib;

/// <summary>
/// The sound device. Music and loops are streamed from their files; other clips are decoded once and kept.
/// </summary>
internal sealed class RaylibAudio : IAudioOutput, IDisposable
{
    /// <summary>
    /// Samples in each half of a stream's buffer: about 0.37 s, so that music outlasts a level's loading.
    /// </summary>
    private const int STREAM_BUFFER_SIZE = 16384;

    private readonly Dictionary<string, Sound> m_Sounds = [];
    private readonly HashSet<string> m_BrokenClips = [];
    private readonly Stack<SoundVoice> m_StoppedVoices = [];

    public bool Open()
    {
        Rl.InitAudioDevice();
        Rl.SetAudioStreamBufferSizeDefault(STREAM_BUFFER_SIZE);
        return Rl.IsAudioDeviceReady();
    }

    public IVoice? Start(AudioItem item, float gain, bool isMusic)
    {
        if (item.Clip is not { } clip || m_BrokenClips.Contains(clip))
        {
            return null;
        }

        IVoice? voice = isMusic || item.Loop ? Stream(clip, item.Loop, gain) : Play(clip, gain);
        if (voice == null)
        {
            Log.Error($"{clip}, the clip of \"{item.Id}\", is missing or cannot be decoded.");
            m_BrokenClips.Add(clip);
        }

        return voice;
    }

    public void Dispose()
    {
        foreach (Sound sound in m_Sounds.Values)
        {
            Rl.UnloadSound(sound);
        }

        if (Rl.IsAudioDeviceReady())
        {
            Rl.CloseAudioDevice();
        }
    }

    private static StreamVoice? Stream(string clip, bool isLooping, float gain)
    {
        Music music = Engine.Resources.Resolve(clip) is { } file ? Rl.LoadMusicStream(file) : default;
        return Rl.IsMusicValid(music) ? new StreamVoice(music with { Looping = isLooping }, gain) : null;
    }

    private SoundVoice? Play(string clip, float gain)
    {
        if (!m_Sounds.TryGetValue(clip, out Sound sound))
        {
            sound = Engine.Resources.Resolve(clip) is { } file ? Rl.LoadSound(file) : default;
            if (!Rl.IsSoundValid(sound))
            {
                return null;
            }

            m_Sounds[clip] = sound;
        }

        SoundVoice voice = m_StoppedVoices.TryPop(out SoundVoice? stopped) ? stopped : new SoundVoice(m_StoppedVoices);
        voice.Play(sound, gain);
        return voice;
    }

    /// <summary>
    /// Plays through an alias, which shares the samples, so that a clip can overlap itself. A stopped voice plays the
    /// next clip, so that a sound effect makes no garbage.
    /// </summary>
    private sealed class SoundVoice(Stack<SoundVoice> stopped) : IVoice
    {
        private Sound m_Alias;

        public void Play(Sound sound, float gain)
        {
            m_Alias = Rl.LoadSoundAlias(sound);
            Rl.SetSoundVolume(m_Alias, gain);
            Rl.PlaySound(m_Alias);
        }

        public bool Update(float gain)
        {
            Rl.SetSoundVolume(m_Alias, gain);
            return Rl.IsSoundPlaying(m_Alias);
        }

        public void Stop()
        {
            Rl.UnloadSoundAlias(m_Alias);
            stopped.Push(this);
        }
    }

    private sealed class StreamVoice : IVoice
    {
        private readonly Music m_Music;

        public StreamVoice(Music music, float gain)
        {
            m_Music = music;
            Rl.SetMusicVolume(music, gain);
            Rl.PlayMusicStream(music);
            Rl.UpdateMusicStream(music);
        }

        public bool Update(float gain)
        {
            Rl.SetMusicVolume(m_Music, gain);
            Rl.UpdateMusicStream(m_Music);
            return Rl.IsMusicStreamPlaying(m_Music);
        }

        public void Stop() => Rl.UnloadMusicStream(m_Music);
    }
}
