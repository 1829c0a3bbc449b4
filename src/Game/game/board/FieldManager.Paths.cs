namespace Tovrana;

// The drawn paths: one for the dogs, and a predicted and a blocked route for every moving enemy.
public partial class FieldManager
{
    private readonly Dictionary<AEnemyUnit, UnitPath> m_EnemyPathsDictionary = [];
    private readonly Dictionary<AEnemyUnit, UnitPath> m_EnemyBlockedPathsDictionary = [];
    private UnitPath? m_PlayerPath;

    /// <summary>Makes the enemy's two route views in its path colour.</summary>
    public void AddEnemyPath(AEnemyUnit enemy)
    {
        RemoveEnemyPath(enemy);
        Color color = (enemy as AEnemyMovingUnit)?.GetEnemyPathColor() ?? Color.White;
        if (CreatePath() is { } route && CreatePath() is { } blocked)
        {
            route.Initialize(color);
            blocked.Initialize(color);
            m_EnemyPathsDictionary[enemy] = route;
            m_EnemyBlockedPathsDictionary[enemy] = blocked;
        }
    }

    public void RemoveEnemyPath(AEnemyUnit enemy)
    {
        if (m_EnemyPathsDictionary.Remove(enemy, out UnitPath? route))
        {
            route.SceneObject.Destroy();
        }

        if (m_EnemyBlockedPathsDictionary.Remove(enemy, out UnitPath? blocked))
        {
            blocked.SceneObject.Destroy();
        }
    }

    /// <summary>Clears the dogs' path, or both of an enemy's.</summary>
    public void ClearPath(AUnit? unit)
    {
        if (unit is AEnemyUnit enemy)
        {
            GetPathForUnit(enemy, isBlocked: false)?.ClearPath();
            GetPathForUnit(enemy, isBlocked: true)?.ClearPath();
        }
        else
        {
            m_PlayerPath?.ClearPath();
        }
    }

    /// <summary>Clears the dogs' path and sends every moving enemy's route back to where it stands.</summary>
    public virtual void ClearAllPaths()
    {
        m_PlayerPath?.ClearPath();
        foreach (AEnemyUnit enemy in Level?.EnemyUnits ?? [])
        {
            (enemy as AEnemyMovingUnit)?.ResetPath();
        }
    }

    /// <summary>Draws an enemy's step, on its blocked route when it cannot be walked. The dogs' path stays empty.</summary>
    public void AddPathPoint(ATile previous, ATile next, bool blockPath, AUnit? unit)
    {
        if (unit is AEnemyUnit enemy)
        {
            GetPathForUnit(enemy, blockPath)?.AddPathPoint(previous, next, blockPath);
        }
    }

    /// <summary>Asks every moving enemy, in level order, to extend its route for the dog's planned step.</summary>
    public void AddPathPointToEnemyPaths(PlayerUnit? player, EDirection direction, ATile? currentPlayerTile,
        bool blockPath)
    {
        foreach (AEnemyUnit enemy in Level?.EnemyUnits ?? [])
        {
            (enemy as AEnemyMovingUnit)?.AddPathPoint(direction, player, currentPlayerTile);
        }
    }

    /// <summary>Removes the dogs' blocked tail, or an enemy's whole blocked route.</summary>
    public void RemoveBlockedPathPoints(AUnit? unit)
    {
        if (unit is AEnemyUnit enemy)
        {
            GetPathForUnit(enemy, isBlocked: true)?.ClearPath();
        }
        else
        {
            m_PlayerPath?.RemoveBlockedSegments();
        }
    }

    public void RemoveLastPathPoint(AUnit? unit) => GetPathForUnit(unit, isBlocked: false)?.RemoveLastPathPoint();

    public void ClearBlockedPointsFromEnemyPaths(PlayerUnit? player)
    {
        foreach (AEnemyUnit enemy in Level?.EnemyUnits ?? [])
        {
            (enemy as AEnemyMovingUnit)?.RemoveAllBlockedPathPoints(player);
        }
    }

    public void RemoveLastPathPointFromEnemyPaths(PlayerUnit? player)
    {
        foreach (AEnemyUnit enemy in Level?.EnemyUnits ?? [])
        {
            (enemy as AEnemyMovingUnit)?.RemovePathPoint(player);
        }
    }

    /// <summary>
    /// Whether the dogs' path has a blocked tail, or an enemy's blocked route marks a step: one segment alone does not.
    /// </summary>
    public bool IsPathBlocked(AUnit? unit) => unit is AEnemyUnit enemy
        ? GetPathForUnit(enemy, isBlocked: true)?.HasSeveralSegments == true
        : m_PlayerPath?.IsPathBlocked == true;

    /// <summary>Hides the drawn path's segment that the unit is walking, or the one it bumped into.</summary>
    public virtual void HidePathSegment(AUnit? unit, bool isBlocked) => GetPathForUnit(unit, isBlocked)?.HideSegment();

    /// <summary>Wipes the segment under a walking unit by the ratio of its step.</summary>
    public virtual void UpdatePathSegmentErase(AUnit? unit, float ratio, bool isBlocked) =>
        GetPathForUnit(unit, isBlocked)?.UpdatePathSegmentErase(ratio);

    /// <summary>The dogs' path for a dog or no unit; an enemy's route or blocked route.</summary>
    public UnitPath? GetPathForUnit(AUnit? unit, bool isBlocked) => unit switch
    {
        AEnemyUnit enemy => (isBlocked ? m_EnemyBlockedPathsDictionary : m_EnemyPathsDictionary)
            .GetValueOrDefault(enemy).OrNull(),
        _ => m_PlayerPath.OrNull(),
    };

    private void InitializePaths()
    {
        m_PlayerPath.OrNull()?.SceneObject.Destroy();
        m_PlayerPath = CreatePath();
        m_PlayerPath?.Initialize(isPlayerPath: true);
        m_EnemyPathsDictionary.Clear();
        m_EnemyBlockedPathsDictionary.Clear();
    }

    private UnitPath? CreatePath() => m_PathTemplate.OrNull()?.Instantiate(m_PathDir ?? Transform);
}
