namespace Tovrana;

/// <summary>Flips a sprite renderer through its pictures, one every frame time, while it is on.</summary>
public class UISimpleAnimator : AUIBehaviour
{
    public const float FRAME_THRESHOLD = 0.3f;

    internal List<Sprite> m_Sprites = [];
    internal SpriteRenderer? m_SpriteRenderer;

    private int m_Index;
    private float m_FrameTime = FRAME_THRESHOLD;
    private float m_Timer;
    private bool m_IsActive;

    public int Index => m_Index;

    public void SetAnimate(bool active, float time)
    {
        m_IsActive = active;
        m_FrameTime = time;
    }

    public virtual void SetDistance(int distance) { }

    /// <summary>The timer grows by the time of each frame that passes.</summary>
    protected override void Update()
    {
        base.Update();
        if (!m_IsActive)
        {
            return;
        }

        if (m_Timer >= m_FrameTime)
        {
            m_Timer = 0f;
            if (m_Sprites.Count > 0)
            {
                m_Index = (m_Index + 1) % m_Sprites.Count;
                m_SpriteRenderer?.Sprite = m_Sprites[m_Index];
            }
        }

        m_Timer += Clock.DeltaTime;
    }
}
