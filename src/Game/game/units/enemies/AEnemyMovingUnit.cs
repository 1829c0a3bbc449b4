namespace Tovrana;

/// <summary>
/// An enemy that takes a step of its own in answer to a dog: whether it may (<see cref="CanProceed"/>), the step or
/// bump it makes, what it answers to other units' steps, and the route it is predicted to take while the player draws.
/// A dog may never step onto its tile.
/// </summary>
public abstract class AEnemyMovingUnit : AEnemyUnit
{
    /// <summary>The enemies whose <see cref="CanProceed"/> is being answered, so that a ring of them ends.</summary>
    private static readonly HashSet<AEnemyMovingUnit> s_Asking = [];

    protected FieldManager? m_FieldMgr;

    /// <summary>The predicted route, starting with the enemy's own tile.</summary>
    protected List<ATile> m_Path = [];

    /// <summary>The <see cref="CanProceed"/> questions answered since the run began; a ring's repeat is not.</summary>
    public static long ProceedQueries { get; private set; }

    /// <summary>The predicted route, starting with the enemy's own tile.</summary>
    public IReadOnlyList<ATile> Path => m_Path;

    protected internal override bool m_AnimateOnEntrance => true;

    /// <summary>The first special frame is the bump's effect, drawn by the extra layer; the pose follows.</summary>
    protected override int m_SpecialSpriteStartIndex => 1;

    /// <summary>The colour in which the predicted route is drawn.</summary>
    public virtual Color GetEnemyPathColor() => m_Renderer?.EnemyPathColor ?? Color.White;

    public override void SetPalette(WorldPaletteData palette)
    {
        base.SetPalette(palette);
        m_Renderer?.SetAccessoriesActive(palette.AreAccessoriesOn);
    }

    /// <summary>The special pose also shows its effect on the extra layer; no other state shows that layer.</summary>
    public override void SetFirstSprite(EUnitAnimationState state, bool force)
    {
        bool isSpecial = state == EUnitAnimationState.Special;
        SpriteRenderer? extra = m_Renderer?.ExtraSprite;
        extra.SetShown(isSpecial);
        if (isSpecial)
        {
            extra?.Sprite = GetSprite(EUnitAnimationState.Special, 0);
        }

        base.SetFirstSprite(state, force);
    }

    /// <summary>The special pose holds its first frame.</summary>
    public override void SetNextSprite(bool loop)
    {
        if (m_CurrentAnimationState != EUnitAnimationState.Special)
        {
            base.SetNextSprite(loop);
        }
    }

    public override void Undo(UnitUndoData record)
    {
        base.Undo(record);
        ResetPath();
        LogicTile = CurrentTile;
    }

    /// <summary>Its own tile can never be drawn into.</summary>
    public override bool IsTileSafeToMarkWalk(
        ATile? targetTile, EDirection direction, PlayerUnit? player, bool hasBall, out EActionResult potentialResult)
    {
        bool isOwnTile = targetTile != null && targetTile == CurrentTile;
        potentialResult = isOwnTile ? EActionResult.TakeOver : EActionResult.Continue;
        return !isOwnTile;
    }

    /// <summary>
    /// A moving enemy heading for the same tile as another refuses it (both stay). A dog is refused its tile, the
    /// tile this enemy heads for while the dog brings a clean ball, and any step while this enemy would take the ball.
    /// </summary>
    public override bool IsTileSafeToWalk(
        ATile? targetTile, AUnit? unit, out ActionCheckData checkData, EDirection direction, bool isPlayer,
        bool hasBall, bool isVoluntary)
    {
        checkData = new ActionCheckData();
        ATile? next = GetTileForAction(direction, out _);
        if (unit is not PlayerUnit dog)
        {
            if (unit is AEnemyMovingUnit && unit != this && next != null && targetTile == next)
            {
                checkData.ActionResult = EActionResult.Faul;
                return false;
            }

            return true;
        }

        Ball? ball = GetBall();
        if (next != null && ball != null && ball.CurrentTile == next && (ball.CurrentUnit != dog || ball.IsInMud))
        {
            checkData.ActionResult = EActionResult.TakeOver;
            return false;
        }

        if (targetTile == null)
        {
            return true;
        }

        if (targetTile == CurrentTile)
        {
            checkData.ActionResult = EActionResult.Faul;
            return false;
        }

        bool bringsCleanBall = dog.Ball != null && ball?.IsInMud != true;
        bool otherCarrierOnNext = next?.CurrentUnit is PlayerUnit other && other != dog && other.Ball != null;
        if ((targetTile == next && bringsCleanBall) || otherCarrierOnNext)
        {
            checkData.ActionResult = EActionResult.TakeOver;
            return false;
        }

        return true;
    }

    /// <summary>One step, or a bump, in answer to a dog's voluntary step.</summary>
    public override AAction? GetMoveReaction(
        AUnit? unit, ATile? endTile, EDirection playerDirection, bool isVoluntary, bool isPlayer)
    {
        if (!isVoluntary || !isPlayer || unit is not PlayerUnit dog)
        {
            return null;
        }

        ATile? target = GetTileForAction(playerDirection, out _);
        if (target == null)
        {
            return null;
        }

        AAction step = GetMoveAction(target);
        ActionCheckData checkData = new();
        CompositeAction composite = new();
        if (!CanProceed(target, playerDirection, dog, endTile, ref checkData, EPlayerActionType.Move))
        {
            composite.AddAction(GetFailMoveAction(target, endTile));
            return composite;
        }

        step = checkData.OverrideAction ?? step;
        if (checkData.TargetTile != null)
        {
            LogicTile = target;
            SequenceAction sequence = new();
            sequence.AddAction(step);
            FillInvoluntarySequenceAction(sequence, checkData.TargetTile);
            step = sequence;
        }

        composite.AddAction(step);
        GetOtherEnemiesMoveReaction(composite, target, playerDirection);
        return composite;
    }

    public override void ResetAfterActionsFinish() => LogicTile = CurrentTile;

    public void ResetLogicPosition() => LogicTile = CurrentTile;

    /// <summary>Forgets the predicted route: the enemy will stay where it stands.</summary>
    public virtual void ResetPath()
    {
        ResetPathLine();
        m_Path.Clear();
        if (CurrentTile != null)
        {
            m_Path.Add(CurrentTile);
        }

        LogicTile = CurrentTile;
    }

    /// <summary>Clears the drawn route.</summary>
    public void ResetPathLine() => m_FieldMgr?.ClearPath(this);

    /// <summary>
    /// Extends the predicted route by one step in <paramref name="direction"/> from its end, for the dog's planned step
    /// onto <paramref name="playerTargetTile"/>, unless the tile cannot be walked or something there would stop it.
    /// </summary>
    public virtual void AddPathPoint(EDirection direction, PlayerUnit? playerUnit, ATile? playerTargetTile)
    {
        if (m_Path.Count == 0)
        {
            ResetPath();
        }

        Level? level = m_LevelMgr.CurrentLevel;
        ATile? last = m_Path.Count > 0 ? m_Path[^1] : null;
        ATile? target = level?.GetTileInDirection(last, direction);
        if (level == null || last == null || target is not { IsTraversible: true })
        {
            return;
        }

        foreach (PlayerUnit dog in level.PlayerUnits)
        {
            bool blocks = dog.Ball == null || (dog.Ball.IsInMud && target != CurrentTile);
            if (dog.LogicTile == target && blocks)
            {
                return;
            }
        }

        foreach (AEnemyUnit enemy in level.EnemyUnits)
        {
            if (enemy != this &&
                !enemy.IsTileSafeToWalk(target, this, out ActionCheckData answer, direction, true, false, true) &&
                answer.SkipTile)
            {
                return;
            }
        }

        m_Path.Add(target);
        LogicTile = target;
        AddPathLinePoint(last, target);
    }

    /// <summary>Draws the predicted step from <paramref name="prevTile"/> to <paramref name="nextTile"/>.</summary>
    public virtual void AddPathLinePoint(ATile prevTile, ATile nextTile) =>
        m_FieldMgr?.AddPathPoint(prevTile, nextTile, blockPath: false, this);

    /// <summary>Drops the last tile of the predicted route while more than one remains.</summary>
    public virtual void RemovePathPoint(PlayerUnit? followUnit)
    {
        if (m_Path.Count > 1)
        {
            m_Path.RemoveAt(m_Path.Count - 1);
            LogicTile = m_Path[^1];
            m_FieldMgr?.RemoveLastPathPoint(this);
        }
    }

    /// <summary>Clears the blocked route view; without a predicted route, forgets it all.</summary>
    public virtual void RemoveAllBlockedPathPoints(PlayerUnit? followUnit)
    {
        if (m_Path.Count > 0)
        {
            m_FieldMgr?.RemoveBlockedPathPoints(this);
        }
        else
        {
            ResetPath();
        }
    }

    /// <summary>
    /// May this enemy step onto <paramref name="tile"/> in answer to the dog's action? The dog moves to, or the ball
    /// stops on, <paramref name="playerTargetTile"/>. A yes with <see cref="EActionResult.TakeOver"/> in the answer
    /// means the enemy takes the ball on arrival. A ring of moving enemies, each on the next one's tile, says no.
    /// </summary>
    public virtual bool CanProceed(
        ATile? tile, EDirection direction, PlayerUnit? player, ATile? playerTargetTile, ref ActionCheckData checkData,
        EPlayerActionType actionType)
    {
        if (!s_Asking.Add(this))
        {
            return false;
        }

        ProceedQueries++;

        try
        {
            return AnswerProceed(tile, direction, player, playerTargetTile, checkData, actionType);
        }
        finally
        {
            s_Asking.Remove(this);
        }
    }

    /// <summary>
    /// Will this enemy, standing on <paramref name="callingEnemyTarget"/> where <paramref name="callingEnemy"/>
    /// wants to go, leave that tile in answer to the same action? By default it stays.
    /// </summary>
    public virtual bool WillProceed(
        PlayerUnit? player, EDirection playerDirection, ATile? playerTargetTile, AEnemyMovingUnit? callingEnemy,
        ATile? callingEnemyTarget, EPlayerActionType actionType) => false;

    /// <summary>The tile this enemy would step to for the dog's direction; none when it has nowhere to go.</summary>
    public virtual ATile? GetTileForAction(EDirection playerDirection, out EDirection enemyDirection)
    {
        enemyDirection = EDirection.None;
        return null;
    }

    /// <summary>A walk from its tile to <paramref name="targetTile"/>.</summary>
    public virtual AAction GetMoveAction(ATile? targetTile) => new UnitMoveAction(this, CurrentTile, targetTile, false);

    /// <summary>A bump toward <paramref name="targetTile"/>: it stays where it is.</summary>
    public virtual AAction GetFailMoveAction(ATile? targetTile, ATile? playerTargetTile) =>
        new UnitFailMoveAction(this, targetTile);

    /// <summary>
    /// Carries on a step that an answer took further: from <see cref="AUnit.LogicTile"/> to
    /// <paramref name="targetTile"/>, asking every other enemy as it goes.
    /// </summary>
    public virtual void FillInvoluntarySequenceAction(SequenceAction sequence, ATile? targetTile)
    {
        Log.Info("FillInvoluntarySequenceAction");
        Level? level = m_LevelMgr.CurrentLevel;
        ATile? from = LogicTile;
        if (level == null || from == null || targetTile == null)
        {
            return;
        }

        EDirection direction = DirectionHelper.GetDirectionFromTwoTiles(from, targetTile);
        AAction step = new UnitMoveAction(this, from, targetTile, false);
        foreach (AEnemyUnit enemy in level.EnemyUnits)
        {
            if (enemy == this ||
                enemy.IsTileSafeToWalk(targetTile, this, out ActionCheckData answer, direction, false, false, true))
            {
                continue;
            }

            if (answer.ActionResult != EActionResult.Continue)
            {
                step = new UnitFailMoveAction(this, targetTile);
                continue;
            }

            step = answer.OverrideAction ?? step;
            if (answer.TargetTile != null)
            {
                LogicTile = targetTile;
                sequence.AddAction(step);
                FillInvoluntarySequenceAction(sequence, answer.TargetTile);
                return;
            }
        }

        sequence.AddAction(step);
    }

    /// <summary>What every other enemy does while this one steps onto <paramref name="target"/>.</summary>
    public void GetOtherEnemiesMoveReaction(CompositeAction composite, ATile? target, EDirection playerDirection)
    {
        foreach (AEnemyUnit enemy in m_LevelMgr.CurrentLevel?.EnemyUnits ?? [])
        {
            if (enemy != this)
            {
                composite.AddAction(enemy.GetMoveReaction(this, target, playerDirection, true, false));
            }
        }
    }

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        LogicTile = CurrentTile;
        m_Path = [];
        m_FieldMgr = m_LevelMgr.FieldMgr;
        m_FieldMgr?.AddEnemyPath(this);
    }

    protected override void HandleUninitialization()
    {
        base.HandleUninitialization();
        m_FieldMgr.OrNull()?.RemoveEnemyPath(this);
    }

    protected Ball? GetBall() => m_LevelMgr.CurrentLevel?.Ball.OrNull();

    private bool AnswerProceed(
        ATile? tile, EDirection direction, PlayerUnit? player, ATile? playerTargetTile, ActionCheckData checkData,
        EPlayerActionType actionType)
    {
        Level? level = m_LevelMgr.CurrentLevel;
        if (level == null || tile == null || tile.Data.Type != ETileType.Grass)
        {
            return false;
        }

        Ball? ball = GetBall();
        bool isKick = actionType == EPlayerActionType.Kick;
        if (ball != null && ball.CurrentUnit == null && ball.CurrentTile == tile)
        {
            return TakeOver(checkData);
        }

        if (playerTargetTile == tile)
        {
            bool bringsCleanBall = actionType == EPlayerActionType.Move && player?.Ball != null && !ball!.IsInMud;
            if (isKick || bringsCleanBall || ball?.CurrentTile == playerTargetTile)
            {
                return TakeOver(checkData);
            }

            return false;
        }

        switch (tile.CurrentUnit)
        {
            case null:
                break;
            case PlayerUnit dog when dog == player:
                if (dog.LogicTile != tile && dog.Ball != null && dog.Ball.IsInMud)
                {
                    return TakeOver(checkData);
                }

                if (dog.LogicTile == tile && isKick && dog.CurrentTile == tile && playerTargetTile != tile)
                {
                    return false;
                }

                break;
            case PlayerUnit other:
                bool takesIt = isKick ? playerTargetTile == other.CurrentTile : other.Ball != null;
                return takesIt && TakeOver(checkData);
            case AEnemyMovingUnit mover:
                if (!mover.WillProceed(player, direction, playerTargetTile, this, tile, actionType))
                {
                    return false;
                }

                break;
            default:
                return false;
        }

        foreach (AEnemyUnit enemy in level.EnemyUnits)
        {
            if (enemy == this || enemy.CurrentTile == tile || (isKick && enemy is not EnemyBunnyUnit))
            {
                continue;
            }

            if (!enemy.IsTileSafeToWalk(tile, this, out _, direction, false, false, true))
            {
                return false;
            }
        }

        if (ball?.CurrentTile == tile)
        {
            checkData.ActionResult = EActionResult.TakeOver;
        }

        return true;
    }

    private static bool TakeOver(ActionCheckData checkData)
    {
        checkData.ActionResult = EActionResult.TakeOver;
        return true;
    }
}
