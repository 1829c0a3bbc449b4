namespace Tovrana;

/// <summary>
/// A black kitty: a kitty that skips the tiles of its chain on which a unit stands, and springs at the ball when a dog
/// steps onto the tile it was about to take.
/// </summary>
public sealed class EnemyBlackKittyUnit : AEnemyKittyUnit
{
    private bool m_NextWillBeFreed;

    /// <summary>Skips the occupied tiles of the chain, but never goes round it more than once.</summary>
    public override KittyPatrolStep PlanPatrolStep(int index, int iterator)
    {
        KittyPatrolStep step = base.PlanPatrolStep(index, iterator);
        int turns = step.Turns;
        for (int tries = 0; tries < m_GuardedTiles.Count && IsTaken(step.Next); tries++)
        {
            step = base.PlanPatrolStep(step.Index, step.Iterator);
            turns += step.Turns;
        }

        return step with { Turns = turns };
    }

    /// <summary>While the ball moves it walks toward the chain's end, the end that grows toward the ball.</summary>
    public override void Refresh()
    {
        if (m_BallDirty)
        {
            m_Iterator = 1;
        }

        base.Refresh();
    }

    /// <summary>
    /// A dog stepping onto the tile it heads for makes it plan its step past that dog at once; it pounces when the ball
    /// lies where it then heads. The planned step is taken as the answer plays, not while it is built.
    /// </summary>
    public override AAction? GetMoveReaction(
        AUnit? unit, ATile? endTile, EDirection playerDirection, bool isVoluntary, bool isPlayer)
    {
        if (!isVoluntary || endTile == null || endTile != m_Next || unit is not PlayerUnit dog)
        {
            return base.GetMoveReaction(unit, endTile, playerDirection, isVoluntary, isPlayer);
        }

        // The ball is moving, so the step is planned as the next look would take it: toward the chain's end.
        m_NextWillBeFreed = base.PlanPatrolStep(m_CurrentIndex, 1).Next == dog.CurrentTile;
        KittyPatrolStep step = PlanPatrolStep(m_CurrentIndex, 1);
        m_NextWillBeFreed = false;

        CompositeAction composite = new();
        if (m_LevelMgr.CurrentLevel?.Ball.OrNull()?.CurrentTile is { } ballTile && ballTile == step.Next)
        {
            composite.AddAction(new FailAction(dog, this, EActionResult.TakeOver, CurrentTile, false, 0f));
        }

        composite.AddAction(GetPatrolReaction(unit, endTile, playerDirection, isVoluntary, isPlayer, step.Next));
        composite.AddAction(new KittyNoticeAction(this, true, step));
        return composite;
    }

    /// <summary>A kicker standing on the tile it heads for makes its patrol step due: it will skip that tile.</summary>
    public override AAction? GetKickReaction(PlayerUnit? player, ATile? targetTile, EDirection direction) =>
        new KittyNoticeAction(this, player != null && player.CurrentTile == m_Next, null);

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

    /// <summary>It skips taken tiles, so a bump does not hold it back.</summary>
    protected override bool IsPatrolStepDue => true;

    /// <summary>A tile it skips: one a unit stands on that does not carry the ball, unless that unit is leaving.</summary>
    private bool IsTaken(ATile? tile) =>
        !m_NextWillBeFreed && tile?.CurrentUnit is { } unit && unit != this && unit is not PlayerUnit { Ball: not null };
}
