namespace Tovrana;

/// <summary>
/// The walking bull: one step along its route after every voluntary step of any dog. While the player draws, it keeps
/// a route direction of its own for the prediction.
/// </summary>
public sealed class EnemyBullMoveUnit : AEnemyPathBindedUnit
{
    /// <summary>The prediction's route direction; it follows <see cref="AEnemyPathBindedUnit.Iterator"/>.</summary>
    private int m_LogicIterator;

    public int LogicIterator => m_LogicIterator;

    public override EEnemySFX GetWalkSFX() => EEnemySFX.BullMove;

    public override EEnemySFX GetCollisionSFX() => EEnemySFX.BullCollide;

    public override void SetDefaultIterator(Level level)
    {
        base.SetDefaultIterator(level);
        m_LogicIterator = Iterator;
    }

    public override void ResetAfterActionsFinish()
    {
        LogicTile = CurrentTile;
        m_LogicIterator = Iterator;
    }

    public void ResetLogicIterator() => m_LogicIterator = Iterator;

    /// <summary>The prediction follows the route, turning back or coming round as the walk would.</summary>
    public override void AddPathPoint(EDirection direction, PlayerUnit? playerUnit, ATile? playerTargetTile)
    {
        int count = m_PathTiles.Count;
        int index = LogicTile != null ? m_PathTiles.IndexOf(LogicTile) : -1;
        int next = index + m_LogicIterator;
        if (next < 0 || next >= count)
        {
            if (m_Loop)
            {
                next = next < 0 ? count - 1 : 0;
            }
            else
            {
                m_LogicIterator = -m_LogicIterator;
                next = index + m_LogicIterator;
            }
        }

        if (next < 0 || next >= count)
        {
            Log.Warning(SHORT_PATH);
            LogicTile = CurrentTile;
            return;
        }

        ATile? last = m_Path.Count > 0 ? m_Path[^1] : LogicTile;
        ATile target = m_PathTiles[next];
        LogicTile = target;
        EDirection step = last == null || target == last
            ? LastDirection
            : DirectionHelper.GetDirectionFromTwoTiles(last, target);
        base.AddPathPoint(step, playerUnit, playerTargetTile);
    }

    /// <summary>The route markers show where it goes; no line is drawn.</summary>
    public override void AddPathLinePoint(ATile prevTile, ATile nextTile) { }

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

        ATile? from = m_LevelMgr.CurrentLevel?.GetTileInDirection(
            targetTile, DirectionHelper.GetOppositeDirection(direction));
        if (targetTile != null && m_Path.Count >= 2 && from == LogicTile &&
            (targetTile == m_Path[^2] || (m_Path[^1] != LogicTile && m_Path[^1] == targetTile)))
        {
            potentialResult = EActionResult.TakeOver;
            return false;
        }

        return true;
    }

    /// <summary>Back where the record had it, predicting along its restored direction.</summary>
    public override void Undo(UnitUndoData record)
    {
        base.Undo(record);
        m_LogicIterator = Iterator;
    }

    protected override bool MovesAfter(EPlayerActionType actionType) => actionType == EPlayerActionType.Move;

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        m_LogicIterator = Iterator;
    }
}
