namespace Tovrana;

/// <summary>
/// What the two kitties share: a chain of guarded tiles that starts on the kitty's own tile and grows toward the
/// ball, and one patrol step along it, back and forth, for every voluntary step of a dog.
/// </summary>
public abstract class AEnemyKittyUnit : AEnemyMovingUnit
{
    protected readonly List<ATile> m_GuardedTiles = [];
    protected int m_CurrentIndex;
    protected bool m_BallDirty = true;
    protected bool m_PlayerMoved = true;
    protected ATile? m_Prev;
    protected ATile? m_Next;
    protected int m_Iterator = 1;
    protected bool m_Loop;

    /// <summary>The chain, in the order it grew.</summary>
    public IReadOnlyList<ATile> GuardedTiles => m_GuardedTiles;

    /// <summary>The tile it will step to at the next step of a dog.</summary>
    public ATile? NextTile => m_Next;

    /// <summary>The place of <see cref="NextTile"/> in the chain.</summary>
    public int CurrentIndex => m_CurrentIndex;

    /// <summary>+1 while it walks toward the chain's end, -1 while it walks back.</summary>
    public int Iterator => m_Iterator;

    /// <summary>A copy of the chain, for the undo record.</summary>
    public List<ATile> GetGuardedTiles() => [.. m_GuardedTiles];

    public override void MarkFields(Level? level) =>
        CurrentTile?.SetMarkerVisible(ETileMarkerType.EnemyNextGuarded, false);

    /// <summary>Seeds the chain with its own tile and takes its first look at the ball.</summary>
    public override void SecondInitPass(Level level)
    {
        if (m_GuardedTiles.Count == 0 && CurrentTile is { } own)
        {
            m_GuardedTiles.Add(own);
            m_Prev = m_Next = own;
        }

        Refresh();
    }

    /// <summary>
    /// Grows the chain toward the ball once a dog's step or a kick has played, then takes a patrol step once a dog's
    /// step has. Each piece of news is taken once, so a second look changes nothing.
    /// </summary>
    public override void Refresh()
    {
        if (m_BallDirty)
        {
            GrowTowardBall();
            m_BallDirty = false;
        }

        if (m_PlayerMoved)
        {
            if (IsPatrolStepDue)
            {
                Refresh(ref m_CurrentIndex);
            }

            m_PlayerMoved = false;
        }

        ShowChainMarkers();
    }

    /// <summary>One patrol step: turns at the chain's end, then picks the next tile along it.</summary>
    public virtual void Refresh(ref int currentGourdedIndex) =>
        TakePatrolStep(PlanPatrolStep(currentGourdedIndex, m_Iterator), ref currentGourdedIndex);

    /// <summary>Where one patrol step from <paramref name="index"/> would lead, without taking it.</summary>
    public virtual KittyPatrolStep PlanPatrolStep(int index, int iterator)
    {
        int count = m_GuardedTiles.Count;
        if (count == 0)
        {
            return new KittyPatrolStep(index, iterator, m_Next, 0);
        }

        int turns = 0;
        bool isAtEnd = iterator > 0 ? index >= count - 1 : index <= 0;
        if (isAtEnd)
        {
            iterator = -iterator;
            index = iterator > 0 ? 0 : count - 1;
            turns = 1;
        }

        index = Math.Clamp(index + iterator, 0, count);
        return new KittyPatrolStep(index, iterator, index < count ? m_GuardedTiles[index] : m_Next, turns);
    }

    /// <summary>Turns around on the chain.</summary>
    public void FlipDirection()
    {
        SetLastDirection(DirectionHelper.GetOppositeDirection(LastDirection));
        m_Iterator = -m_Iterator;
    }

    /// <summary>
    /// What a step that has played tells it: the ball may have moved, and, after a dog's voluntary step, its patrol
    /// step is due; a step planned while the answer was built is taken now.
    /// </summary>
    public void Notice(bool isPatrolStepDue, KittyPatrolStep? plannedStep)
    {
        m_BallDirty = true;
        m_PlayerMoved |= isPatrolStepDue;
        if (plannedStep is { } step)
        {
            TakePatrolStep(step, ref m_CurrentIndex);
        }
    }

    /// <summary>
    /// Its patrol step toward <see cref="m_Next"/> for a dog's voluntary step, and the news of any dog's step. Nothing
    /// changes while the answer is only being built.
    /// </summary>
    public override AAction? GetMoveReaction(
        AUnit? unit, ATile? endTile, EDirection playerDirection, bool isVoluntary, bool isPlayer)
    {
        if (!isPlayer || unit is not PlayerUnit)
        {
            return null;
        }

        CompositeAction composite = new();
        composite.AddAction(GetPatrolReaction(unit, endTile, playerDirection, isVoluntary, isPlayer, m_Next));
        composite.AddAction(new KittyNoticeAction(this, isVoluntary, null));
        return composite;
    }

    /// <summary>The news that the ball has moved, told once it has.</summary>
    public override AAction? GetKickReaction(PlayerUnit? player, ATile? targetTile, EDirection direction) =>
        new KittyNoticeAction(this, false, null);

    public override bool IsTileSafeToMarkWalk(
        ATile? targetTile, EDirection direction, PlayerUnit? player, bool hasBall, out EActionResult potentialResult)
    {
        bool isOwnTile = targetTile != null && targetTile == CurrentTile;
        potentialResult = isOwnTile ? EActionResult.TakeOver : EActionResult.Continue;
        return !isOwnTile;
    }

    /// <summary>
    /// May it take its patrol step onto <paramref name="tile"/>? Onto a dog only to take its ball, onto the tile a dog
    /// walks to only when that dog brings the ball, never onto another unit.
    /// </summary>
    public override bool CanProceed(
        ATile? tile, EDirection direction, PlayerUnit? player, ATile? playerTargetTile, ref ActionCheckData checkData,
        EPlayerActionType actionType)
    {
        if (tile == null || tile.Data.Type != ETileType.Grass || tile == CurrentTile)
        {
            return false;
        }

        Ball? ball = m_LevelMgr.CurrentLevel?.Ball.OrNull();
        if (player != null && player.LogicTile == tile && player.CurrentTile != tile)
        {
            checkData.ActionResult = EActionResult.TakeOver;
            return player.Ball != null;
        }

        switch (tile.CurrentUnit)
        {
            case PlayerUnit dog when dog == player && dog.LogicTile != tile:
                break;
            case PlayerUnit dog:
                checkData.ActionResult = EActionResult.TakeOver;
                return dog.Ball != null;
            case { } other when other != this:
                return false;
        }

        foreach (AEnemyUnit enemy in m_LevelMgr.CurrentLevel?.EnemyUnits ?? [])
        {
            if (enemy != this && enemy.CurrentTile != tile &&
                !enemy.IsTileSafeToWalk(tile, this, out _, direction, false, false, true))
            {
                return false;
            }
        }

        if (ball != null && ball.CurrentTile == tile)
        {
            checkData.ActionResult = EActionResult.TakeOver;
        }

        return true;
    }

    /// <summary>A kitty keeps to its chain: it never makes way for another enemy.</summary>
    public override bool WillProceed(
        PlayerUnit? player, EDirection playerDirection, ATile? playerTargetTile, AEnemyMovingUnit? callingEnemy,
        ATile? callingEnemyTarget, EPlayerActionType actionType) => false;

    public override ATile? GetTileForAction(EDirection playerDirection, out EDirection enemyDirection)
    {
        enemyDirection = CurrentTile != null && m_Next != null
            ? DirectionHelper.GetDirectionFromTwoTiles(CurrentTile, m_Next)
            : EDirection.None;
        return m_Next;
    }

    public override void ResetAfterActionsFinish() => ResetLogicPosition();

    /// <summary>Puts the chain, its place in it and its way along it back as they were at the snapshot.</summary>
    public override void Undo(UnitUndoData record)
    {
        base.Undo(record);
        ResetPath();
        ResetLogicPosition();
        if (record is not KittyUndoData kitty)
        {
            return;
        }

        foreach (ATile tile in m_GuardedTiles)
        {
            tile.SetMarkerVisible(ETileMarkerType.EnemyNextGuarded, false);
        }

        m_GuardedTiles.Clear();
        m_GuardedTiles.AddRange(kitty.LastGuardedTile);
        m_CurrentIndex = kitty.LastIndex;
        m_Iterator = kitty.Iterator;
        m_Prev = m_Next = m_GuardedTiles.At(m_CurrentIndex) ?? CurrentTile;
        ShowChainMarkers();

        // Every snapshot is taken with the news of the step before it taken in: the chain grown, this turn's patrol
        // step chosen. Nothing is owed, so the look that follows a restore changes nothing.
        m_BallDirty = false;
        m_PlayerMoved = false;
    }

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        LogicTile = CurrentTile;
    }

    /// <summary>
    /// True when its patrol step may be taken: once it stands on the tile it headed for. A kitty that bumped tries the
    /// same tile again.
    /// </summary>
    protected virtual bool IsPatrolStepDue => m_Next == null || m_Next == CurrentTile;

    /// <summary>The step to <paramref name="target"/> for a dog's voluntary step, or a bump when it may not go.</summary>
    protected AAction? GetPatrolReaction(
        AUnit? unit, ATile? endTile, EDirection playerDirection, bool isVoluntary, bool isPlayer, ATile? target)
    {
        if (!isVoluntary || !isPlayer || unit is not PlayerUnit dog || target == null || target == CurrentTile)
        {
            return null;
        }

        CompositeAction composite = new();
        ActionCheckData checkData = new();
        if (!CanProceed(target, playerDirection, dog, endTile, ref checkData, EPlayerActionType.Move))
        {
            composite.AddAction(new UnitFailMoveAction(this, target));
            return composite;
        }

        composite.AddAction(checkData.OverrideAction ?? new UnitMoveAction(this, CurrentTile, target, false));
        foreach (AEnemyUnit enemy in m_LevelMgr.CurrentLevel?.EnemyUnits ?? [])
        {
            if (enemy != this)
            {
                composite.AddAction(enemy.GetMoveReaction(this, target, playerDirection, true, false));
            }
        }

        return composite;
    }

    /// <summary>Takes a patrol step: its way along the chain, the tile it heads for, and its facing toward it.</summary>
    protected void TakePatrolStep(KittyPatrolStep step, ref int currentGourdedIndex)
    {
        if (step.Turns % 2 == 1)
        {
            SetLastDirection(DirectionHelper.GetOppositeDirection(LastDirection));
        }

        m_Iterator = step.Iterator;
        currentGourdedIndex = step.Index;
        m_Next = step.Next;
        if (m_Prev != null && m_Next != null &&
            DirectionHelper.GetDirectionFromTwoTiles(m_Prev, m_Next) is var facing and not EDirection.None)
        {
            SetLastDirection(facing);
        }

        m_Prev = m_Next;
    }

    /// <summary>Every tile of the chain shows that it is guarded, except the one the kitty stands on.</summary>
    private void ShowChainMarkers()
    {
        foreach (ATile tile in m_GuardedTiles)
        {
            tile.SetMarkerVisible(ETileMarkerType.EnemyNextGuarded, tile != CurrentTile);
        }
    }

    /// <summary>
    /// The chain grows from its last tile toward the ball, by the distance along that way to the ball's row or
    /// column; it stops at the edge of the grass.
    /// </summary>
    private void GrowTowardBall()
    {
        Level? level = m_LevelMgr.CurrentLevel;
        if (level?.Ball.OrNull()?.CurrentTile is not { } ballTile || m_GuardedTiles.Count == 0)
        {
            return;
        }

        ATile last = m_GuardedTiles[^1];
        EDirection direction = DirectionHelper.GetDirectionFromTwoTiles(last, ballTile);
        int distance = DirectionHelper.IsVertical(direction)
            ? Math.Abs(ballTile.Y - last.Y)
            : Math.Abs(ballTile.X - last.X);
        for (int i = 0; i < distance; i++)
        {
            if (level.GetTileInDirection(m_GuardedTiles[^1], direction) is not { Data.Type: ETileType.Grass } next)
            {
                break;
            }

            m_GuardedTiles.Add(next);
        }
    }
}
