namespace Tovrana;

/// <summary>A timer that tells in which frames it passed a multiple of an interval.</summary>
internal struct SnapTimer
{
    private float m_PrevTimer;

    public float Elapsed { get; private set; }

    public readonly bool HasSnapped(float interval) => Elapsed % interval < m_PrevTimer % interval;

    public void Advance()
    {
        m_PrevTimer = Elapsed;
        Elapsed += Clock.DeltaTime;
    }
}
