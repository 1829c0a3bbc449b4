namespace Tovrana;

/// <summary>
/// An enemy that walks a route authored in its record: one route tile at a time, turning back at the ends of an open
/// route or coming round a closed one. Its route is marked on the field.
/// </summary>
public abstract class AEnemyPathBindedUnit : AEnemyMovingUnit
{
    protected const string SHORT_PATH = "Bull path is too short.";

    protected readonly List<ATile> m_PathTiles = [];
    protected bool m_Loop;

    /// <summary>+1 while it walks the route forward, -1 backward; 0 for a route too short to walk.</summary>
    public int Iterator { get; protected set; }

    /// <summary>The route, in route order.</summary>
    public IReadOnlyList<ATile> PathTiles => m_PathTiles;

    public virtual bool IsBunny => false;

    /// <summary>
    /// With a level, finds the route's tiles in the order of their indices (authored records stay as they are) and the
    /// way it starts along them; then marks them.
    /// </summary>
    public override void MarkFields(Level? level)
    {
        if (level != null)
        {
            m_PathTiles.Clear();
            List<GooseRouteData> stops = [.. Data.GooseRoutePositions];
            stops.Sort(static (a, b) => a.Index.CompareTo(b.Index));
            foreach (GooseRouteData stop in stops)
            {
                if (level.GetTile(stop.Position, addBorder: true) is { Data.Type: ETileType.Grass } tile)
                {
                    m_PathTiles.Add(tile);
                }
                else
                {
                    Log.Warning("Bull guarded tile doesn't exist or is not on field");
                }
            }
        }

        foreach (ATile tile in m_PathTiles)
        {
            tile.SetMarkerVisible(ETileMarkerType.EnemyMovePath, true);
        }

        if (m_PathTiles.Count >= 2)
        {
            SetPathCorrectRotations();
            if (level != null)
            {
                SetDefaultIterator(level);
                LogicTile = CurrentTile;
            }
        }
    }

    /// <summary>Gives every route tile the piece that joins it to its neighbours along the route.</summary>
    public void SetPathCorrectRotations()
    {
        int count = m_PathTiles.Count;
        for (int i = 0; i < count; i++)
        {
            ATile? previous = i > 0 ? m_PathTiles[i - 1] : m_Loop ? m_PathTiles[^1] : null;
            ATile? next = i < count - 1 ? m_PathTiles[i + 1] : m_Loop ? m_PathTiles[0] : null;
            m_PathTiles[i].SetPathSprite(previous, m_PathTiles[i], next, IsBunny);
        }
    }

    /// <summary>Which way along the route it starts: toward the route tile it faces, or away from one behind.</summary>
    public virtual void SetDefaultIterator(Level level)
    {
        int last = m_PathTiles.Count - 1;
        int current = m_PathTiles.IndexOf(CurrentTile!);
        ATile? front = level.GetTileInDirection(CurrentTile, LastDirection);
        int ahead = front != null ? m_PathTiles.IndexOf(front) : -1;
        if (ahead >= 0 && current >= 0)
        {
            if (Math.Abs(current - ahead) >= 2)
            {
                Iterator = m_Loop ? (current != 0 ? 1 : -1) : (current != 0 ? -1 : 1);
            }
            else
            {
                Iterator = current < ahead ? 1 : -1;
            }

            return;
        }

        ATile reference;
        if (current != 0 && current != last)
        {
            reference = m_PathTiles[current + 1];
        }
        else if (!m_Loop)
        {
            Iterator = current == 0 ? 1 : -1;
            return;
        }
        else
        {
            reference = current == 0 ? m_PathTiles[1] : m_PathTiles[0];
        }

        bool isBehind = CurrentTile != null &&
            DirectionHelper.GetDirectionFromTwoTiles(CurrentTile, reference) ==
            DirectionHelper.GetOppositeDirection(LastDirection);
        Iterator = isBehind ? -1 : 1;
    }

    /// <summary>The next tile along the route; none, with a warning, for a route too short to walk.</summary>
    public override ATile? GetTileForAction(EDirection playerDirection, out EDirection enemyDirection)
    {
        enemyDirection = EDirection.None;
        return GetNextRouteTile(CurrentTile, Iterator);
    }

    /// <summary>A route step from its tile; it turns back when it lands on an end of an open route.</summary>
    public override AAction GetMoveAction(ATile? targetTile)
    {
        int index = m_PathTiles.IndexOf(CurrentTile!);
        bool rotate = !m_Loop &&
            ((Iterator == -1 && index + Iterator <= 0) || (Iterator == 1 && index + Iterator >= m_PathTiles.Count - 1));
        return GetMoveAction(CurrentTile, targetTile, rotate, isEntering: false);
    }

    /// <summary>A route step, animated; with <paramref name="rotate"/> it turns back at its end.</summary>
    public virtual AAction GetMoveAction(ATile? startTile, ATile? targetTile, bool rotate, bool isEntering) =>
        new EnemyPathBoundMoveAction(this, startTile, targetTile, rotate, skipAnimation: false);

    /// <summary>A bump; a blocked route enemy turns back, except at an end of an open route.</summary>
    public override AAction GetFailMoveAction(ATile? targetTile, ATile? playerTargetTile)
    {
        int index = m_PathTiles.IndexOf(CurrentTile!);
        bool atOpenEnd = !m_Loop && (index == 0 || index == m_PathTiles.Count - 1);
        int behind = index - Iterator;
        bool rotate = m_Loop || (!atOpenEnd && behind >= 0 && behind < m_PathTiles.Count);
        return GetFailMoveAction(targetTile, rotate);
    }

    /// <summary>A bump; with <paramref name="rotate"/> it turns back after it.</summary>
    public virtual AAction GetFailMoveAction(ATile? targetTile, bool rotate) =>
        new EnemyPathBoundFailMoveAction(this, targetTile, rotate);

    public override AAction? GetEntranceAction(Level level) =>
        GetMoveAction(GetEntranceTile(level), CurrentTile, rotate: false, isEntering: true);

    /// <summary>Turns it round: it faces the other way and walks its route the other way.</summary>
    public virtual void FlipDirection()
    {
        SetLastDirection(DirectionHelper.GetOppositeDirection(LastDirection));
        Iterator = -Iterator;
    }

    /// <summary>Faces its next route tile.</summary>
    public override void Refresh()
    {
        ATile? next = GetNextRouteTile(CurrentTile, Iterator);
        if (next != null && CurrentTile != null && next != CurrentTile)
        {
            SetLastDirection(DirectionHelper.GetDirectionFromTwoTiles(CurrentTile, next));
        }
    }

    /// <summary>It leaves for its next route tile unless it would meet or swap with the asker.</summary>
    public override bool WillProceed(
        PlayerUnit? player, EDirection playerDirection, ATile? playerTargetTile, AEnemyMovingUnit? callingEnemy,
        ATile? callingEnemyTarget, EPlayerActionType actionType)
    {
        if (!MovesAfter(actionType))
        {
            return false;
        }

        ATile? next = GetNextRouteTile(CurrentTile, Iterator);
        if (next == null || next == callingEnemyTarget || next == callingEnemy?.CurrentTile)
        {
            return false;
        }

        ActionCheckData checkData = new();
        return CanProceed(next, playerDirection, player, playerTargetTile, ref checkData, actionType);
    }

    public override void Undo(UnitUndoData record)
    {
        base.Undo(record);
        if (record is PathBindedUnitUndoData route)
        {
            Iterator = route.LastIterator;
        }
    }

    /// <summary>Whether it takes a step in answer to that kind of action.</summary>
    protected abstract bool MovesAfter(EPlayerActionType actionType);

    /// <summary>
    /// The route tile after <paramref name="tile"/> going <paramref name="iterator"/>: round a closed route, back at
    /// an end of an open one. None, with a warning, when the route is too short.
    /// </summary>
    protected ATile? GetNextRouteTile(ATile? tile, int iterator)
    {
        int count = m_PathTiles.Count;
        int index = tile != null ? m_PathTiles.IndexOf(tile) : -1;
        int next = index + iterator;
        if (next < 0)
        {
            next = m_Loop ? count - 1 : index - iterator;
        }
        else if (next >= count)
        {
            next = m_Loop ? 0 : index - iterator;
        }

        if (next < 0 || next >= count)
        {
            Log.Warning(SHORT_PATH);
            LogicTile = CurrentTile;
            return null;
        }

        return m_PathTiles[next];
    }

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        m_Loop = Data.DuckLoop;
    }
}
