namespace Tovrana.Platform;

/// <summary>A sound device that keeps a record in place of making a noise.</summary>
public sealed class HeadlessAudio : IAudioOutput
{
    private readonly Stack<RecordedVoice> m_Stopped = [];

    /// <summary>False is a machine without a sound card.</summary>
    public bool HasDevice { get; set; } = true;

    /// <summary>How many seconds every sound lasts, other than loops and music.</summary>
    public float ClipDuration { get; set; } = 1f;

    /// <summary>
    /// False keeps no record: a request plays on a voice that has stopped, as many frames with sounds need to be
    /// measured without the record's garbage.
    /// </summary>
    public bool KeepsRecord { get; set; } = true;

    /// <summary>Every request, oldest first, while <see cref="KeepsRecord"/> is on. A test may clear it.</summary>
    public List<RecordedVoice> Voices { get; } = [];

    public IReadOnlyList<string> PlayedIds => [.. Voices.Select(voice => voice.Id)];

    public IReadOnlyList<string> PlayingIds => [.. Voices.Where(voice => voice.IsPlaying).Select(voice => voice.Id)];

    bool IAudioOutput.Open() => HasDevice;

    IVoice IAudioOutput.Start(AudioItem item, float gain, bool isMusic)
    {
        float duration = item.Loop || isMusic ? float.PositiveInfinity : ClipDuration;
        if (KeepsRecord)
        {
            Voices.Add(new RecordedVoice(item.Id, isMusic, gain, duration));
            return Voices[^1];
        }

        if (!m_Stopped.TryPop(out RecordedVoice? voice))
        {
            voice = new RecordedVoice(m_Stopped);
        }

        voice.Begin(item.Id, isMusic, gain, duration);
        return voice;
    }
}
