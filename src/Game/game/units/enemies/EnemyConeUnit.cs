namespace Tovrana;

/// <summary>A traffic cone: an obstacle that neither turns nor animates. Its idle frames are its variants.</summary>
public sealed class EnemyConeUnit : AEnemyStaticUnit
{
    private const int VARIANTS = 3;

    internal SpriteRenderer? m_ShadowMask;

    public override void SetLastDirection(EDirection dir) { }

    public override void SetFirstSprite(EUnitAnimationState state, bool force) { }

    public override void UpdateIdleAnimation(float ratio, bool snap) { }

    /// <summary>Picks a look from the cone's place in the level's list, so that it is the same at every load.</summary>
    public override void SecondInitPass(Level level)
    {
        Rng.Seed(level.EnemyUnits.IndexOf(this));
        SetConeSprite(Math.Min(Rng.Range(0, 100) % VARIANTS, GetLooks(m_EnemySprites?.m_IdleSprites).Count - 1));
    }

    public void SetConeSprite(int variant)
    {
        m_Renderer?.SetSprite(GetLooks(m_EnemySprites?.m_IdleSprites).At(variant));
        if (GetLooks(m_EnemySprites?.m_SpecialSprites).At(variant) is { } shadow)
        {
            m_ShadowMask?.Sprite = shadow;
        }
    }

    /// <summary>Stands the cone upright.</summary>
    public void CenterCone() => SetConeSprite(0);

    private static List<Sprite> GetLooks(UnitDirectionalSprites? set) =>
        set?.GetValueOrDefault(EDirection.Right)?.Sprites ?? [];
}
