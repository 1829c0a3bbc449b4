namespace KvTools;

/// <summary>A pooled component that returns itself on the first frame after its delay has passed.</summary>
public abstract class ATimeoutPoolable : APoolable
{
    protected internal float m_TimeoutDelay = 3f;

    protected float m_TimeoutTimer;

    protected override void HandleSpawn() => m_TimeoutTimer = 0f;

    protected override void HandleUpdate() => UpdateTimeoutTimer();

    protected void UpdateTimeoutTimer()
    {
        if (m_TimeoutTimer > m_TimeoutDelay)
        {
            Despawn();
        }

        m_TimeoutTimer += Clock.DeltaTime;
    }
}
