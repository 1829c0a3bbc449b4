namespace Tovrana;

/// <summary>
/// A bush: units walk through it, but it swallows a clean ball that is carried, rolled or lobbed into it. It rustles
/// and sheds leaves as a unit enters or leaves, and sways only while someone stands in it.
/// </summary>
public sealed class EnemyBallBannedUnit : AEnemyFieldUnit
{
    internal SpriteRenderer? m_FloorColor;
    internal Sprite? m_TransparentSprite;
    internal Material? m_BushParticleMaterial;
    internal ParticleEmitter? m_LeafParticles;
    internal SortingGroup? m_LeafParticlesSortingGroup;

    private bool m_Bounce;
    private Material? m_ParticleMaterialInstance;

    /// <summary>Whether it bounces whether or not someone stands in it.</summary>
    public bool IsBouncing => m_Bounce;

    /// <summary>Its own copy of the leaves' material, tinted in the world's bush colour.</summary>
    public Material? ParticleMaterial => m_ParticleMaterialInstance;

    protected override float m_BounceXScale => 0f;

    public override bool IsTileSafeToMarkWalk(
        ATile? targetTile, EDirection direction, PlayerUnit? player, bool hasBall, out EActionResult potentialResult)
    {
        potentialResult = EActionResult.Continue;
        return !(hasBall && IsTileGuarded(targetTile));
    }

    public override bool IsTileSafeToMarkKick(
        ATile? targetTile, EDirection direction, PlayerUnit? player, out bool markInteraction, out bool dotLine)
    {
        markInteraction = IsTileGuarded(targetTile);
        dotLine = markInteraction && player?.Data.DogType == EDogType.Golden;
        return true;
    }

    /// <summary>A dog that carries a clean ball in loses it; everyone else walks through.</summary>
    public override bool IsTileSafeToWalk(
        ATile? targetTile, AUnit? unit, out ActionCheckData checkData, EDirection direction, bool isPlayer,
        bool hasBall, bool isVoluntary)
    {
        checkData = new ActionCheckData();
        bool isDog = isPlayer && unit is PlayerUnit;
        if (!isDog || !hasBall || !IsTileGuarded(targetTile) || m_LevelMgr.CurrentLevel?.Ball is { IsInMud: true })
        {
            return true;
        }

        checkData.ActionResult = EActionResult.BallSink;
        return false;
    }

    /// <summary>A ball rolled through it or landing in it is lost; a lob over it passes.</summary>
    public override bool IsTileSafeToKick(
        ATile? tile, ATile? finalTile, PlayerUnit? player, out ActionCheckData checkData, EDirection direction,
        bool isLast, bool isVoluntary)
    {
        checkData = new ActionCheckData();
        bool isGround = player?.Data.KickType == EKickType.Ground;
        if (!IsTileGuarded(tile) || !(isGround || isLast))
        {
            return true;
        }

        checkData.ActionResult = EActionResult.BallSink;
        return false;
    }

    public override AAction? GetMoveReaction(
        AUnit? unit, ATile? endTile, EDirection playerDirection, bool isVoluntary, bool isPlayer)
    {
        bool isEntering = IsTileGuarded(endTile);
        if (unit == null || (!isEntering && !IsTileGuarded(unit.CurrentTile)) || endTile == unit.CurrentTile)
        {
            return null;
        }

        return new BushBounceAction(this, isEntering, BunnyOf(unit));
    }

    /// <summary>Only while building: the bush's sign never changes later.</summary>
    public override void MarkFields(Level? level)
    {
        if (level != null)
        {
            base.MarkFields(level);
        }
    }

    /// <summary>Its sign joins the bush above it, if there is one; else it only tints the ground.</summary>
    public override void SecondInitPass(Level level)
    {
        if (GuardedTile is not { } tile)
        {
            return;
        }

        ATile? above = level.GetTile(tile.X, tile.Y - 1, addBorder: false);
        bool isJoined = above is { Data.Type: ETileType.Grass } &&
            level.EnemyUnits.Any(enemy => enemy != this && enemy is EnemyBallBannedUnit bush && bush.IsTileGuarded(above));
        tile.SetMarkerSprite(ETileMarkerType.FieldEnemyMarker, isJoined ? m_MarkerSprite : m_TransparentSprite);
    }

    /// <summary>The bush sways only while someone stands in it or while it has been set bouncing.</summary>
    public override void UpdateIdleAnimation(float ratio, bool snap)
    {
        if (m_Bounce || GuardedTile?.CurrentUnit != null)
        {
            base.UpdateIdleAnimation(ratio, snap);
        }
    }

    /// <summary>On, the leaves fly; off, the bush stands at its own width again.</summary>
    public void SetBounce(bool set)
    {
        if (set)
        {
            m_LeafParticles?.Play();
        }
        else
        {
            m_Renderer?.Transform.SetLocalScaleX(1f);
        }

        m_Bounce = set;
    }

    public override void SetPalette(WorldPaletteData palette)
    {
        base.SetPalette(palette);
        Color color = palette.BushColor;
        m_FloorColor?.Color = color;
        m_Renderer?.SetSpriteColor(color);
        m_Renderer?.ExtraSprite?.Color = color;
        m_FallbackMarkerColor = color;
        GuardedTile?.SetMarkerColor(ETileMarkerType.FieldEnemyMarker, color);
        m_ParticleMaterialInstance?.Color = color;
    }

    /// <summary>The back leaves and the flying ones go behind the units of its row, the body in front of them.</summary>
    public override void SetDefaultSortingOrder(int step, int order)
    {
        int row = step * (GuardedTile?.Y ?? 0);
        m_LeafParticlesSortingGroup?.SortingOrder = SortingManager.BACK_BUSH_ORDER + row;
        SetSortingOrder(SortingManager.FRONT_BUSH_ORDER + row);
    }

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        m_Renderer?.ExtraSprite.SetShown(true);
        m_Bounce = false;
        m_ParticleMaterialInstance = m_BushParticleMaterial?.Copy();
        m_LeafParticles?.Material = m_ParticleMaterialInstance;
    }

    protected override void HandleUninitialization()
    {
        m_ParticleMaterialInstance?.DestroyImmediate();
        m_ParticleMaterialInstance = null;
    }
}
