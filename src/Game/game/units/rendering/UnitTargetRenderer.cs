namespace Tovrana;

/// <summary>The badge that tells whom an enemy follows: a dog, or the ball.</summary>
public sealed class UnitTargetRenderer : CachedComponent
{
    private const int BADGE_PORTRAIT = 1;

    internal SpriteRenderer? m_Portrait;
    internal SpriteRenderer? m_Ball;

    /// <summary>Shows the dog's head or, with no dog, the ball.</summary>
    public void SetPortrait(PlayerUnit? unit)
    {
        m_Ball.SetShown(unit == null);
        m_Portrait.SetShown(unit != null);
        m_Portrait?.Sprite = unit?.GetPortrait(BADGE_PORTRAIT);
    }
}
