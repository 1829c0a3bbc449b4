namespace Tovrana.Platform;

/// <summary>
/// One playing of an audio item. A handle given out by <see cref="AudioService.Play"/> is never reused, so an old one
/// is always safe to stop; the service's own handles, for sounds played once, are.
/// </summary>
public sealed class SoundHandle
{
    private const float INAUDIBLE = 1e-4f;

    private IVoice? m_Voice;
    private float m_FadeLevel;
    private float m_FadePerSecond;

    internal SoundHandle(AudioItem item, IVoice? voice, bool isEndless, bool isSpare = false)
    {
        IsSpare = isSpare;
        Begin(item, voice, isEndless);
    }

    public AudioItem Item { get; private set; } = null!;

    public string Id => Item.Id;

    /// <summary>True until the sound has run out, been stopped or finished fading.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsFadingOut => IsPlaying && m_FadePerSecond > 0f;

    /// <summary>Whether the service keeps this handle for itself and plays another sound on it once it has ended.</summary>
    internal bool IsSpare { get; }

    /// <summary>
    /// Stops at once or after fading for some seconds. It can shorten a fade under way, not lengthen it.
    /// </summary>
    public void Stop(float fadeOut = 0f)
    {
        if (fadeOut > 0f)
        {
            m_FadePerSecond = MathF.Max(m_FadePerSecond, m_FadeLevel / fadeOut);
            return;
        }

        m_Voice?.Stop();
        m_Voice = null;
        IsPlaying = false;
    }

    /// <summary>Takes on a new playing, as a new handle would.</summary>
    internal void Begin(AudioItem item, IVoice? voice, bool isEndless)
    {
        Item = item;
        m_Voice = voice;
        m_FadeLevel = 1f;
        m_FadePerSecond = 0f;

        // What would loop still counts as playing when nothing is heard, so that it is not asked for again and again.
        IsPlaying = voice != null || isEndless;
    }

    internal void Update(float gain)
    {
        m_FadeLevel -= m_FadePerSecond * Clock.DeltaTime;
        if (m_FadeLevel < INAUDIBLE || m_Voice?.Update(gain * m_FadeLevel) == false)
        {
            Stop();
        }
    }
}
