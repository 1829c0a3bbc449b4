namespace Tovrana;

/// <summary>A tuft, flower or pebble: one of several sprites, always the same one for a seed.</summary>
public sealed class GroundDetailDecoration : DecorationObject
{
    internal List<Sprite> m_Sprites = [];
    internal SpriteRenderer? m_Renderer;

    /// <summary>Re-seeds the shared random source, so the draws that follow continue from this seed.</summary>
    public void Initialize(int seed)
    {
        if (m_Sprites.Count > 0)
        {
            Rng.Seed(seed);
            m_Renderer?.Sprite = m_Sprites[Rng.Range(0, m_Sprites.Count)];
        }
    }
}
