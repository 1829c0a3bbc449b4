namespace Tovrana.Platform;

/// <summary>One request to <see cref="HeadlessAudio"/>, and what has become of it.</summary>
public sealed class RecordedVoice(string id, bool isMusic, float startGain, float duration) : IVoice
{
    public string Id => id;

    public bool IsMusic => isMusic;

    /// <summary>The <see cref="Clock.Time"/> of the request.</summary>
    public float StartTime { get; } = Clock.Time;

    /// <summary>How loud it is now, with item, category and fade multiplied; 0 once it has stopped.</summary>
    public float Gain { get; private set; } = startGain;

    public bool IsPlaying { get; private set; } = true;

    bool IVoice.Update(float gain)
    {
        Gain = gain;
        return Clock.Time - StartTime < duration;
    }

    void IVoice.Stop() => (IsPlaying, Gain) = (false, 0f);
}
