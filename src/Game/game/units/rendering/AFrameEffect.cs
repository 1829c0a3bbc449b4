namespace Tovrana;

/// <summary>An effect that plays its frames once and then destroys its object, or hands it back to its pool.</summary>
public abstract class AFrameEffect : Component
{
    protected internal SpriteRenderer? m_Renderer;
    protected internal List<Sprite> m_Sprites = [];

    private SnapTimer m_Timer;
    private int m_CurrentIndex;

    /// <summary>Takes the effect back once it has played out; without it the object is destroyed.</summary>
    [Transient]
    internal Action<AFrameEffect>? OnPlayedOut { get; set; }

    public float LIFE_SPAN => FrameInterval * Math.Max(m_Sprites.Count, 1);

    public bool IsValid => m_Renderer != null && m_Sprites.Count > 0;

    protected abstract float FrameInterval { get; }

    protected void Play()
    {
        m_Timer = default;
        ShowFrame(0);
    }

    /// <summary>Runs in every frame of the effect's life, with the share of it that has passed.</summary>
    protected virtual void HandleProgress(float ratio) { }

    protected override void Update()
    {
        if (m_Timer.Elapsed >= LIFE_SPAN)
        {
            End();
        }
        else if (m_Timer.HasSnapped(FrameInterval))
        {
            ShowFrame(m_CurrentIndex + 1);
        }

        HandleProgress(MathEx.Clamp01(m_Timer.Elapsed / LIFE_SPAN));
        m_Timer.Advance();
    }

    private void ShowFrame(int index)
    {
        m_CurrentIndex = index;
        if (m_Renderer != null && index < m_Sprites.Count)
        {
            m_Renderer.Sprite = m_Sprites[index];
        }
        else
        {
            End();
        }
    }

    private void End()
    {
        if (OnPlayedOut is { } takeBack)
        {
            takeBack(this);
        }
        else
        {
            SceneObject.Destroy();
        }
    }
}
