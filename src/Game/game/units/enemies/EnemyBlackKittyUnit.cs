namespace Tovrana;

/// <summary>
/// A black kitty: a kitty that skips the tiles of its chain on which a unit stands, and springs at the ball when a dog
/// steps onto the tile it was about to take.
/// </summary>
public sealed class EnemyBlackKittyUnit : AEnemyKittyUnit
{
    private bool m_NextWillBeFreed;

    /// <summary>Skips the occupied tiles of the chain, but never goes round it more than once.</summary>
    public override void Refresh(ref int currentGourdedIndex)
    {
        for (int tries = 0; tries <= m_GuardedTiles.Count; tries++)
        {
            base.Refresh(ref currentGourdedIndex);
            if (m_NextWillBeFreed || m_Next?.CurrentUnit is not { } unit || unit == this ||
                unit is PlayerUnit { Ball: not null })
            {
                return;
            }
        }
    }

    public override void Refresh()
    {
        if (m_BallDirty)
        {
            m_Iterator = 1;
        }

        base.Refresh();
    }

    public override AAction? GetMoveReaction(
        AUnit? unit, ATile? endTile, EDirection playerDirection, bool isVoluntary, bool isPlayer)
    {
        m_BallDirty = true;
        m_PlayerMoved = true;
        if (unit is PlayerUnit dog && endTile != null && endTile == m_Next)
        {
            m_NextWillBeFreed = m_GuardedTiles.At(m_CurrentIndex + m_Iterator) is { } after && after == dog.CurrentTile;
            Refresh();
            m_NextWillBeFreed = false;
            m_BallDirty = true;
            m_PlayerMoved = true;
            if (m_LevelMgr.CurrentLevel?.Ball.OrNull()?.CurrentTile is { } ballTile && ballTile == m_Next)
            {
                CompositeAction composite = new();
                composite.AddAction(new FailAction(dog, this, EActionResult.TakeOver, CurrentTile, false, 0f));
                composite.AddAction(GetPatrolReaction(unit, endTile, playerDirection, isVoluntary, isPlayer));
                return composite;
            }
        }

        return GetPatrolReaction(unit, endTile, playerDirection, isVoluntary, isPlayer);
    }

    public override AAction? GetKickReaction(PlayerUnit? player, ATile? targetTile, EDirection direction)
    {
        m_BallDirty = true;
        if (player != null && player.CurrentTile == m_Next)
        {
            m_PlayerMoved = true;
            Refresh();
        }

        return null;
    }

    /// <summary>The moving enemies' rule: its tile, and its next one while a clean ball is about.</summary>
    public override bool IsTileSafeToWalk(
        ATile? targetTile, AUnit? unit, out ActionCheckData checkData, EDirection direction, bool isPlayer,
        bool hasBall, bool isVoluntary)
    {
        checkData = new ActionCheckData();
        ATile? next = GetTileForAction(direction, out _);
        if (unit is not PlayerUnit dog)
        {
            if (unit is AEnemyMovingUnit && unit != this && targetTile != null && targetTile == next)
            {
                checkData.ActionResult = EActionResult.Faul;
                return false;
            }

            return true;
        }

        Ball? ball = m_LevelMgr.CurrentLevel?.Ball.OrNull();
        if (ball != null && next != null && ball.CurrentTile == next && (ball.CurrentUnit != dog || ball.IsInMud))
        {
            checkData.ActionResult = EActionResult.TakeOver;
            return false;
        }

        if (targetTile != null && targetTile == CurrentTile)
        {
            checkData.ActionResult = EActionResult.Faul;
            return false;
        }

        bool isTakingBall = (targetTile == next && dog.Ball is { IsInMud: false }) ||
            (next?.CurrentUnit is PlayerUnit { Ball: not null } other && other != dog);
        if (next != null && isTakingBall)
        {
            checkData.ActionResult = EActionResult.TakeOver;
            return false;
        }

        return true;
    }

    /// <summary>Like a kitty's, and it takes a ball that lies on the tile.</summary>
    public override bool CanProceed(
        ATile? tile, EDirection direction, PlayerUnit? player, ATile? playerTargetTile, ref ActionCheckData checkData,
        EPlayerActionType actionType)
    {
        bool canProceed = base.CanProceed(tile, direction, player, playerTargetTile, ref checkData, actionType);
        if (canProceed && m_LevelMgr.CurrentLevel?.Ball.OrNull()?.CurrentTile is { } ballTile && ballTile == tile)
        {
            checkData.ActionResult = EActionResult.TakeOver;
        }

        return canProceed;
    }
}
