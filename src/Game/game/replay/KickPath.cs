namespace Tovrana;

/// <summary>
/// Where a dog's kick can go: a ground kick rolls along its facing to the first dog or the goal before anything stops
/// it, an air kick lands exactly its power away on free grass, the goal or a dog.
/// </summary>
public static class KickPath
{
    /// <summary>The kicker's tile, then each tile up to the target; none when the kick has no target.</summary>
    public static List<ATile>? Find(Level level, PlayerUnit kicker)
    {
        ATile? start = kicker.CurrentTile;
        if (start == null || kicker.LastDirection == EDirection.None)
        {
            return null;
        }

        EKickType type = kicker.Data.KickType;
        EDirection direction = type == EKickType.BackAir
            ? DirectionHelper.GetOppositeDirection(kicker.LastDirection)
            : kicker.LastDirection;
        ATile? target = type == EKickType.Ground
            ? FindGroundTarget(level, kicker, start, direction)
            : FindAirTarget(level, kicker, start, direction);
        if (target == null)
        {
            return null;
        }

        List<ATile> path = [start];
        for (ATile? tile = start; tile != target;)
        {
            tile = level.GetTileInDirection(tile, direction);
            if (tile == null)
            {
                return null;
            }

            path.Add(tile);
        }

        return path;
    }

    private static ATile? FindGroundTarget(Level level, PlayerUnit kicker, ATile start, EDirection direction)
    {
        for (ATile? tile = level.GetTileInDirection(start, direction); tile != null;
            tile = level.GetTileInDirection(tile, direction))
        {
            if (!tile.CanBeTarget)
            {
                return null;
            }

            if (tile.CurrentUnit != null)
            {
                return tile.CurrentUnit is PlayerUnit ? tile : null;
            }

            if (tile.Data.Type == ETileType.Goal)
            {
                return tile;
            }

            foreach (AEnemyUnit enemy in level.EnemyUnits)
            {
                if (!enemy.IsTileSafeToMarkKick(tile, direction, kicker, out _, out _))
                {
                    return null;
                }
            }
        }

        return null;
    }

    private static ATile? FindAirTarget(Level level, PlayerUnit kicker, ATile start, EDirection direction)
    {
        Vector2Int offset = DirectionHelper.GetOffset(direction) * kicker.GetKickPower();
        ATile? tile = level.GetTileOffset(start, offset);
        if (tile == null || !tile.CanBeTarget)
        {
            return null;
        }

        return tile.CurrentUnit == null || tile.CurrentUnit is PlayerUnit ? tile : null;
    }
}
