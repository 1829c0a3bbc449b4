namespace Tovrana.Platform;

/// <summary>One request to <see cref="HeadlessAudio"/>, and what has become of it.</summary>
public sealed class RecordedVoice : IVoice
{
    /// <summary>Where the voice goes once stopped, when the device keeps no record.</summary>
    private readonly Stack<RecordedVoice>? m_Stopped;
    private float m_Duration;

    public RecordedVoice(string id, bool isMusic, float startGain, float duration) =>
        Begin(id, isMusic, startGain, duration);

    internal RecordedVoice(Stack<RecordedVoice> stopped) => m_Stopped = stopped;

    public string Id { get; private set; } = "";

    public bool IsMusic { get; private set; }

    /// <summary>The <see cref="Clock.Time"/> of the request.</summary>
    public float StartTime { get; private set; }

    /// <summary>How loud it is now, with item, category and fade multiplied; 0 once it has stopped.</summary>
    public float Gain { get; private set; }

    public bool IsPlaying { get; private set; }

    bool IVoice.Update(float gain)
    {
        Gain = gain;
        return Clock.Time - StartTime < m_Duration;
    }

    void IVoice.Stop()
    {
        (IsPlaying, Gain) = (false, 0f);
        m_Stopped?.Push(this);
    }

    internal void Begin(string id, bool isMusic, float startGain, float duration)
    {
        (Id, IsMusic, Gain, m_Duration) = (id, isMusic, startGain, duration);
        StartTime = Clock.Time;
        IsPlaying = true;
    }
}
