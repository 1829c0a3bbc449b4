namespace Tovrana;

/// <summary>Loops a decoration's frames.</summary>
public sealed class DecorationAnimator : CachedComponent
{
    private const float SNAP_INTERVAL = 0.3f;

    internal SpriteRenderer? m_MainRenderer;
    internal List<Sprite> m_Sprites = [];

    private float m_Timer;
    private int m_SpriteIndex;
    private long m_RestartFrame = -1;

    /// <summary>
    /// Sways from the start again, as a fresh copy would: from the first picture, counting from the next frame.
    /// </summary>
    internal void Restart()
    {
        (m_Timer, m_SpriteIndex, m_RestartFrame) = (0f, 0, Clock.FrameCount);
        if (m_Sprites.Count > 0)
        {
            m_MainRenderer?.Sprite = m_Sprites[0];
        }
    }

    protected override void Update()
    {
        if (Clock.FrameCount == m_RestartFrame)
        {
            return;
        }

        m_Timer += Clock.DeltaTime;
        if (m_Timer > SNAP_INTERVAL && m_Sprites.Count > 0)
        {
            m_Timer = 0f;
            m_SpriteIndex = (m_SpriteIndex + 1) % m_Sprites.Count;
            m_MainRenderer?.Sprite = m_Sprites[m_SpriteIndex];
        }
    }
}
