namespace Tovrana;

/// <summary>
/// A slippery field: a dog that steps on it slides one tile further. A ball that stops on it rolls one tile further
/// only when it is the last enemy of the level; moving enemies never slide onto it, they bump.
/// </summary>
public sealed class EnemySlipperyFieldUnit : AEnemyFieldUnit
{
    public override bool IsTileSafeToMarkWalk(
        ATile? targetTile, EDirection direction, PlayerUnit? player, bool hasBall, out EActionResult potentialResult)
    {
        potentialResult = EActionResult.Continue;
        return !IsTileGuarded(targetTile);
    }

    public override bool IsTileSafeToMarkKick(
        ATile? targetTile, EDirection direction, PlayerUnit? player, out bool markInteraction, out bool dotLine)
    {
        markInteraction = false;
        dotLine = false;
        return true;
    }

    /// <summary>Onto it, the step becomes a slide and carries on to the next tile.</summary>
    public override bool IsTileSafeToWalk(
        ATile? targetTile, AUnit? unit, out ActionCheckData checkData, EDirection direction, bool isPlayer,
        bool hasBall, bool isVoluntary)
    {
        checkData = new ActionCheckData();
        if (!IsTileGuarded(targetTile) || targetTile!.Level is not { } level)
        {
            return true;
        }

        ATile? from = level.GetTileInDirection(targetTile, DirectionHelper.GetOppositeDirection(direction));
        // The slide ends on the field when the next tile is off the grass.
        ATile? next = level.GetTileInDirection(targetTile, direction);
        checkData.TargetTile = next is { IsTraversible: true } ? next : null;
        checkData.OverrideAction = new UnitMoveSlipAction(unit, from, targetTile, skipAnimation: false);
        return false;
    }

    /// <summary>
    /// Offers to roll the ball on by one tile. It is a true answer, so the offer stands only when no enemy is asked
    /// after this one.
    /// </summary>
    public override bool IsTileSafeToKick(
        ATile? tile, ATile? finalTile, PlayerUnit? player, out ActionCheckData checkData, EDirection direction,
        bool isLast, bool isVoluntary)
    {
        checkData = new ActionCheckData();
        if (!IsTileGuarded(tile) || tile!.Level is not { } level ||
            level.GetTileInDirection(tile, direction) is not { CanBeTarget: true } next)
        {
            return true;
        }

        checkData.SkipTile = false;
        checkData.TargetTile = next;
        checkData.OverridePath = [tile, next];
        checkData.OverrideAction = new BallGroundKickAction(
            m_LevelMgr.CurrentLevel?.Ball, tile, next, skipAnimation: false, skipLanding: false);
        return true;
    }

    /// <summary>Only the shine of its special pose and the rest are shown; the field itself is its sign.</summary>
    public override void SetFirstSprite(EUnitAnimationState state, bool force)
    {
        if (state == EUnitAnimationState.Special)
        {
            IReadOnlyList<Sprite> frames = SpecialFrames();
            if (frames.Count > 0)
            {
                SetAnimationState(EUnitAnimationState.Special);
                m_Renderer?.ExtraSprite.SetShown(true);
                m_Renderer?.ExtraSprite?.Sprite = frames[0];
            }
        }
        else if (state == EUnitAnimationState.Idle)
        {
            m_Renderer?.ExtraSprite.SetShown(false);
            base.SetFirstSprite(EUnitAnimationState.Idle, force);
        }
    }

    /// <summary>The ice lies still; only its glint ever moves.</summary>
    public override void UpdateIdleAnimation(float ratio, bool snap) { }

    /// <summary>Turns the shine to a direction, in degrees.</summary>
    public void RotateAnimator(float angle) => m_Renderer?.ExtraSprite?.Transform.SetLocalEulerZ(angle);

    private IReadOnlyList<Sprite> SpecialFrames()
    {
        EDirection facing = LastDirection == EDirection.Left ? EDirection.Right : LastDirection;
        return m_Sprites?.FindBodySet(ESpriteType.Special)?.GetValueOrDefault(facing)?.Sprites ?? [];
    }
}
