namespace Tovrana.Platform;

/// <summary>One playing of an audio item. Handles are never reused, so an old one is always safe to stop.</summary>
public sealed class SoundHandle
{
    private const float INAUDIBLE = 1e-4f;

    private IVoice? m_Voice;
    private float m_FadeLevel = 1f;
    private float m_FadePerSecond;

    internal SoundHandle(AudioItem item, IVoice? voice, bool isEndless)
    {
        Item = item;
        m_Voice = voice;

        // What would loop still counts as playing when nothing is heard, so that it is not asked for again and again.
        IsPlaying = voice != null || isEndless;
    }

    public AudioItem Item { get; }

    public string Id => Item.Id;

    /// <summary>True until the sound has run out, been stopped or finished fading.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsFadingOut => IsPlaying && m_FadePerSecond > 0f;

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

    internal void Update(float gain)
    {
        m_FadeLevel -= m_FadePerSecond * Clock.DeltaTime;
        if (m_FadeLevel < INAUDIBLE || m_Voice?.Update(gain * m_FadeLevel) == false)
        {
            Stop();
        }
    }
}
