namespace Tovrana;

/// <summary>
/// Mud: a rolled ball stops in it and gets muddy, and so does a ball lobbed into it; units walk through and get
/// muddy. A dog that walks out with the ball leaves it stuck in the mud. Kicking out of mud is free.
/// </summary>
public sealed class EnemyBallStopUnit : AEnemyFieldUnit
{
    private const int LOOKS = 10;

    public override bool IsTileSafeToMarkWalk(
        ATile? targetTile, EDirection direction, PlayerUnit? player, bool hasBall, out EActionResult potentialResult)
    {
        potentialResult = EActionResult.Continue;
        return true;
    }

    public override bool IsTileSafeToMarkKick(
        ATile? targetTile, EDirection direction, PlayerUnit? player, out bool markInteraction, out bool dotLine)
    {
        dotLine = IsTileGuarded(targetTile);
        markInteraction = dotLine && player?.Data.DogType == EDogType.Golden;
        return true;
    }

    public override bool IsTileSafeToWalk(
        ATile? targetTile, AUnit? unit, out ActionCheckData checkData, EDirection direction, bool isPlayer,
        bool hasBall, bool isVoluntary)
    {
        checkData = new ActionCheckData();
        return true;
    }

    /// <summary>A rolled ball stops in the mud instead of landing; a lob flies over or lands in it.</summary>
    public override bool IsTileSafeToKick(
        ATile? tile, ATile? finalTile, PlayerUnit? player, out ActionCheckData checkData, EDirection direction,
        bool isLast, bool isVoluntary)
    {
        checkData = new ActionCheckData();
        ATile? kickerTile = player?.CurrentTile;
        if (IsTileGuarded(kickerTile) || !IsTileGuarded(tile) || player?.Data.KickType != EKickType.Ground)
        {
            return true;
        }

        checkData.OverrideAction = new BallGroundKickAction(
            m_LevelMgr.CurrentLevel?.Ball, kickerTile, tile, skipAnimation: false, skipLanding: true);
        return false;
    }

    /// <summary>Muddies a unit that walks in, and the clean ball its dog carries; cleans one that walks out.</summary>
    public override AAction? GetMoveReaction(
        AUnit? unit, ATile? endTile, EDirection playerDirection, bool isVoluntary, bool isPlayer)
    {
        if (unit == null || (isPlayer && unit is not PlayerUnit) || endTile == unit.CurrentTile)
        {
            return null;
        }

        Ball? ball = m_LevelMgr.CurrentLevel?.Ball.OrNull();
        CompositeAction composite = new();
        if (IsTileGuarded(endTile))
        {
            composite.AddAction(new UnitCoverInMudAction(unit, true, endTile));
            if (unit is PlayerUnit { Ball: { IsInMud: false } carried })
            {
                composite.AddAction(new BallCoverInMudAction(carried, GuardedTile, false, 1, false));
            }

            return composite;
        }

        if (!IsTileGuarded(unit.CurrentTile))
        {
            return null;
        }

        composite.AddAction(new UnitCoverInMudAction(unit, false, endTile));
        if (ball != null && unit is PlayerUnit dog && ball.CurrentUnit == dog)
        {
            // The ball stays behind at once, so that every later rule of this step sees it lying in the mud.
            ball.AssignUnit(null, EDirection.None, force: false);
            ball.AssignTile(GuardedTile, forcePosition: true, skipReposition: false);
            composite.AddAction(new BallStuckInMudAction(ball, playerDirection));
        }

        return composite;
    }

    /// <summary>A kick that stops in the mud covers the ball.</summary>
    public override AAction? GetKickReaction(PlayerUnit? player, ATile? targetTile, EDirection direction)
    {
        if (!IsTileGuarded(targetTile) || player == null)
        {
            return null;
        }

        int distance = DirectionHelper.GetDistanceBetweenTiles(player.CurrentTile, targetTile);
        bool isAir = player.Data.KickType != EKickType.Ground;
        return new BallCoverInMudAction(m_LevelMgr.CurrentLevel?.Ball, GuardedTile, true, distance, isAir);
    }

    /// <summary>With a level, picks its look from its place in the level's list, the same at every load.</summary>
    public override void MarkFields(Level? level)
    {
        if (level != null)
        {
            Rng.Seed(Math.Max(0, level.EnemyUnits.IndexOf(this)));
            int look = Rng.Range(0, LOOKS);
            if (m_EnemySprites?.m_IdleSprites.GetValueOrDefault(EDirection.Up)?.Sprites is { Count: > 0 } looks)
            {
                m_MarkerSprite = looks[look % looks.Count];
            }
        }

        base.MarkFields(level);
    }

    public override void SetPalette(WorldPaletteData palette)
    {
        base.SetPalette(palette);
        m_FallbackMarkerColor = palette.MudColor;
        GuardedTile?.SetMarkerColor(ETileMarkerType.FieldEnemyMarker, palette.MudColor);
        m_LevelMgr.FieldMgr?.SetMudParticlesColor(palette.MudColor);
        m_LevelMgr.CurrentLevel?.Ball.OrNull()?.SetMudColor(palette.MudColor);
    }

    /// <summary>Its looks are its tile's sign: the body shows none of them and never moves.</summary>
    public override void UpdateIdleAnimation(float ratio, bool snap) { }

    /// <summary>Whatever starts in the mud starts muddy.</summary>
    public override void SecondInitPass(Level level)
    {
        if (level.Ball.OrNull() is { CurrentUnit: null } ball && IsTileGuarded(ball.CurrentTile))
        {
            ball.SetBallInMud(1f);
        }

        foreach (PlayerUnit dog in level.PlayerUnits)
        {
            if (IsTileGuarded(dog.CurrentTile))
            {
                dog.SetUnitInMud(1f);
            }
        }

        foreach (AEnemyUnit enemy in level.EnemyUnits)
        {
            if (enemy != this && IsTileGuarded(enemy.CurrentTile))
            {
                enemy.SetUnitInMud(1f);
            }
        }
    }

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        m_Renderer?.m_SpriteRenderer.SetShown(false);
    }
}
