namespace Tovrana;

/// <summary>
/// A monkey: it answers each voluntary step of the dog it follows with a step of its own, worked out from the dog's
/// direction, and bumps when it cannot take it. Its frame shows where it will go while that dog is selected. To every
/// other dog it is a plain obstacle.
/// </summary>
public abstract class AEnemyFollowingUnit : AEnemyMovingUnit
{
    internal SelectionMarker? m_FollowMarkerTemplate;

    /// <summary>Not read: the badge shows the ball when the monkey follows its carrier.</summary>
    internal Sprite? m_FollowFallbackSprite;

    private PlayerUnit? m_FollowedUnit;
    private SelectionMarker? m_FollowMarker;

    /// <summary>The dog whose steps it answers; none when the level has no such dog.</summary>
    public PlayerUnit? FollowedUnit => m_FollowedUnit.OrNull();

    public override SelectionMarker? FollowMarker => m_FollowMarker.OrNull();

    /// <summary>Turns the dog's step into the monkey's own.</summary>
    public virtual void ModifyOffset(ref Vector2Int offset) { }

    /// <summary>Follows a dog; a ball follower's badge shows the ball instead. With no dog nothing changes.</summary>
    public void SetFollowUnit(PlayerUnit? player, bool followBall)
    {
        if (player == null)
        {
            return;
        }

        m_FollowedUnit = player;
        m_Renderer?.SetTargetPortrait(followBall ? null : player);
    }

    /// <summary>A ball follower that already follows someone changes to the ball's new carrier.</summary>
    public void ChangeFollowUnit(PlayerUnit? carrier)
    {
        if (Data.FollowBall && m_FollowedUnit != null && carrier != null && carrier != m_FollowedUnit)
        {
            SetFollowUnit(carrier, followBall: true);
        }
    }

    /// <summary>The carrier of the ball for a ball follower, else the first dog of the breed it copies.</summary>
    public void SetDefaultFollowUnit(Level level)
    {
        if (Data.FollowBall)
        {
            SetFollowUnit(level.Ball.OrNull()?.CurrentUnit, followBall: true);
            return;
        }

        SetFollowUnit(level.PlayerUnits.FirstOrDefault(dog => dog.Data.DogType == Data.CopiedUnitAnimalType), false);
    }

    public override void SecondInitPass(Level level) => SetDefaultFollowUnit(level);

    public override void Refresh() => ChangeFollowUnit(GetBall()?.CurrentUnit);

    /// <summary>The tile next to it along the dog's direction, turned by <see cref="ModifyOffset"/>.</summary>
    public override ATile? GetTileForAction(EDirection playerDirection, out EDirection enemyDirection)
    {
        Vector2Int offset = DirectionHelper.GetOffset(playerDirection);
        ModifyOffset(ref offset);
        enemyDirection = DirectionHelper.GetDirectionFromVector(offset);
        return m_LevelMgr.CurrentLevel?.GetTileOffset(CurrentTile, offset);
    }

    public override AAction? GetMoveReaction(
        AUnit? unit, ATile? endTile, EDirection playerDirection, bool isVoluntary, bool isPlayer) =>
        IsFollowed(unit) && isVoluntary ? base.GetMoveReaction(unit, endTile, playerDirection, true, isPlayer) : null;

    /// <summary>Only for a step of the dog it follows: it leaves unless it would swap tiles with the asker.</summary>
    public override bool WillProceed(
        PlayerUnit? player, EDirection playerDirection, ATile? playerTargetTile, AEnemyMovingUnit? callingEnemy,
        ATile? callingEnemyTarget, EPlayerActionType actionType)
    {
        if (actionType != EPlayerActionType.Move || !IsFollowed(player))
        {
            return false;
        }

        ATile? next = GetTileForAction(playerDirection, out _);
        if (next == null || next == callingEnemyTarget || next == callingEnemy?.CurrentTile)
        {
            return false;
        }

        ActionCheckData checkData = new();
        return CanProceed(next, playerDirection, player, playerTargetTile, ref checkData, EPlayerActionType.Move);
    }

    /// <summary>
    /// While the dog it follows moves, or an enemy moves while that dog is selected, the moving enemies' rule holds;
    /// otherwise it is a plain obstacle.
    /// </summary>
    public override bool IsTileSafeToWalk(
        ATile? targetTile, AUnit? unit, out ActionCheckData checkData, EDirection direction, bool isPlayer,
        bool hasBall, bool isVoluntary)
    {
        PlayerUnit? followed = FollowedUnit;
        bool answers = (followed != null && unit == followed) ||
            (unit is AEnemyUnit && followed != null && followed == m_LevelMgr.CurrentUnit);
        if (answers)
        {
            return base.IsTileSafeToWalk(targetTile, unit, out checkData, direction, false, false, false);
        }

        checkData = new ActionCheckData();
        if (targetTile == null || targetTile != CurrentTile)
        {
            return true;
        }

        checkData.ActionResult = unit is PlayerUnit ? EActionResult.Faul : EActionResult.Knockout;
        return false;
    }

    /// <summary>Neither its planned tile nor a swap with it can be drawn into.</summary>
    public override bool IsTileSafeToMarkWalk(
        ATile? targetTile, EDirection direction, PlayerUnit? player, bool hasBall, out EActionResult potentialResult)
    {
        potentialResult = EActionResult.Continue;
        if (CurrentTile == LogicTile)
        {
            return base.IsTileSafeToMarkWalk(targetTile, direction, player, hasBall, out potentialResult);
        }

        if (targetTile != null && targetTile == LogicTile)
        {
            potentialResult = EActionResult.TakeOver;
            return false;
        }

        if (targetTile != null && m_Path.Count >= 2 &&
            m_LevelMgr.CurrentLevel?.GetTileInDirection(targetTile, DirectionHelper.GetOppositeDirection(direction))
                == LogicTile && targetTile == m_Path[^2])
        {
            potentialResult = EActionResult.TakeOver;
            return false;
        }

        return true;
    }

    public override void AddPathPoint(EDirection direction, PlayerUnit? playerUnit, ATile? playerTargetTile)
    {
        if (!IsFollowed(playerUnit))
        {
            return;
        }

        Vector2Int offset = DirectionHelper.GetOffset(direction);
        ModifyOffset(ref offset);
        base.AddPathPoint(DirectionHelper.GetDirectionFromVector(offset), playerUnit, playerTargetTile);
    }

    /// <summary>Instead of a line, the frame glides to the predicted tile.</summary>
    public override void AddPathLinePoint(ATile prevTile, ATile nextTile)
    {
        if (FollowMarker is { } marker)
        {
            marker.SetMarker(nextTile, animateMove: true);
            m_LevelMgr.SortingMgr.SetEnemyMarkerSortingOrder(marker, nextTile);
        }
    }

    public override void RemovePathPoint(PlayerUnit? followUnit)
    {
        if (IsFollowed(followUnit))
        {
            base.RemovePathPoint(followUnit);
        }
    }

    public override void RemoveAllBlockedPathPoints(PlayerUnit? followUnit)
    {
        if (IsFollowed(followUnit))
        {
            base.RemoveAllBlockedPathPoints(followUnit);
        }
    }

    public override void ResetPath()
    {
        base.ResetPath();
        PlaceMarker(CurrentTile);
    }

    public override void ResetAfterActionsFinish()
    {
        LogicTile = CurrentTile;
        ResetPathLine();
        m_Path.Clear();
        PlaceMarker(CurrentTile);
    }

    /// <summary>Its frame shows while the dog it follows is selected, unless trailer mode hides it.</summary>
    public override void SetUnitSelectionMarkings(PlayerUnit? playerUnit, bool force)
    {
        if (FollowMarker is not { } marker ||
            !(force || AppManager.ExistingInstance?.Game?.IsTrailerModeInactive != false))
        {
            return;
        }

        if (playerUnit != null && playerUnit == FollowedUnit)
        {
            marker.Show();
        }
        else
        {
            marker.Hide();
        }
    }

    /// <summary>
    /// Back where the record had it, facing as it did then. (Turning it to match its dog instead would not give back
    /// the position of before: a kick turns the dog but not the monkey.)
    /// </summary>
    public override void Undo(UnitUndoData record)
    {
        base.Undo(record);
        PlaceMarker(CurrentTile);
    }

    /// <summary>Where it walks in from: one step back from what its own step for the dog's facing would be.</summary>
    public override ATile? GetEntranceTile(Level level)
    {
        EDirection facing = FollowedUnit?.LastDirection ?? LastDirection;
        Vector2Int offset = DirectionHelper.GetOffset(facing);
        ModifyOffset(ref offset);
        return level.GetTileOffset(CurrentTile, -offset);
    }

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        SetTargetRendererActive(true);
        if (m_FollowMarkerTemplate.OrNull() is { } template && m_FieldMgr != null)
        {
            m_FollowMarker = template.Instantiate(m_FieldMgr.Transform);
            m_FollowMarker.Initialize();
            PlaceMarker(CurrentTile);
            m_FollowMarker.Hide();
        }
    }

    protected override void HandleUninitialization()
    {
        base.HandleUninitialization();
        m_FollowMarker.OrNull()?.SceneObject.Destroy();
        m_FollowMarker = null;
    }

    private bool IsFollowed(AUnit? unit) => unit != null && unit == FollowedUnit;

    private void PlaceMarker(ATile? tile)
    {
        if (FollowMarker is { } marker && tile != null)
        {
            marker.SetMarker(tile, animateMove: false);
            m_LevelMgr.SortingMgr.SetEnemyMarkerSortingOrder(marker, tile);
        }
    }
}
