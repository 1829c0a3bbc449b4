/*
 * Checks one filled level, started by LevelData.Validate through Run. Run settles the size first,
 * then passes over dogs, enemies, ball and goals, carrying on after a rejection so that one load
 * reports as many faults as it can. Dogs and enemies share the record of taken cells, so a dog and
 * an enemy can clash as well. That record is never cleared, so each validator serves for a single
 * Run.
 */
namespace Tovrana;

/// <summary>Checks that a level can be built and played. It mends what has a fallback and rejects the rest.</summary>
internal sealed class LevelValidator(LevelData level, AssetReport report)
{
    /// <summary>
    /// Limits the kick power of a dog as well as the sides of the grid.
    /// </summary>
    private const int MAX_SIDE = 64;

    /// <summary>A cell holds at most one unit that stands on it and one that lies on the ground.</summary>
    private readonly HashSet<(Vector2Int Cell, bool IsLying)> m_Taken = [];

    public void Run()
    {
        // Every later position check measures against the size, so a bad one ends the run here
        // instead of adding a false fault for each unit.
        if (level.LevelSize is not { X: >= 1 and <= MAX_SIDE, Y: >= 1 and <= MAX_SIDE })
        {
            report.Reject("LevelSize", $"each side must be 1 to {MAX_SIDE} cells");
            return;
        }

        if (level.PlayerUnits.Count == 0)
        {
            report.Reject("PlayerUnits", "a level needs a dog");
        }

        for (int i = 0; i < level.PlayerUnits.Count; i++)
        {
            CheckDog(level.PlayerUnits[i], $"PlayerUnits[{i}]");
        }

        for (int i = 0; i < level.EnemyUnits.Count; i++)
        {
            CheckEnemy(level.EnemyUnits[i], $"EnemyUnits[{i}]");
        }

        // The ball's cell is checked only when it is used; otherwise the ball starts with the
        // first dog.
        if (!level.SpawnBallOnFirstPlayerUnit)
        {
            CheckInside(level.InitialBallPos, "InitialBallPos");
        }

        if (!level.SpawnDefaultGoal)
        {
            MendGoals();
        }
    }

    private void CheckDog(UnitData dog, string path)
    {
        CheckPlace(dog, path);
        if (dog.Type != EUnitType.Player)
        {
            report.Reject($"{path}.Type", "an enemy cannot be one of the dogs");
        }

        // A missing direction or negative stamina has a fallback, so it is logged as an error and
        // overwritten in the level, which stays usable. A wrong type or kick power has none and
        // rejects the level.
        if (dog.InitialDirection == EDirection.None)
        {
            report.Error($"{path}.InitialDirection", "a dog must face somewhere, so this one faces right");
            dog.m_InitialDirection = EDirection.Right;
        }

        if (dog.InitialStamina < 0)
        {
            report.Error($"{path}.InitialStamina", "stamina cannot be negative");
            dog.m_InitialStamina = 0;
        }

        if (dog.KickPower is < 0 or > MAX_SIDE)
        {
            report.Reject($"{path}.KickPower", $"kick power must be 0 to {MAX_SIDE}");
        }
    }

    private void CheckEnemy(UnitData enemy, string path)
    {
        CheckPlace(enemy, path);
        // Only these types carry extra cells to check; for the others the place is enough.
        switch (enemy.Type)
        {
            case EUnitType.Player:
                report.Reject($"{path}.Type", "an enemy needs an enemy's type");
                break;
            case EUnitType.EnemyBallTeleport:
                CheckPair(enemy, $"{path}.GoatTeleportPos");
                break;
            case EUnitType.EnemyButton:
                CheckAllInside(enemy.MolePositions, $"{path}.MolePositions");
                break;
            case EUnitType.EnemyBullMove or EUnitType.EnemyBunny:
                CheckRoute(enemy, $"{path}.GooseRoutePositions");
                break;
        }
    }

    /// <summary>A turtle sends the ball to another cell of the grid.</summary>
    private void CheckPair(UnitData turtle, string field)
    {
        CheckInside(turtle.GoatTeleportPos, field);
        if (turtle.GoatTeleportPos == turtle.InitialPosition)
        {
            report.Reject(field, "a turtle cannot send the ball to its own cell");
        }
    }

    /// <summary>A route enemy walks at least two tiles, and starts on one of them.</summary>
    private void CheckRoute(UnitData walker, string field)
    {
        // Repeated stops stay in the list, so the index in a reported path matches the stop's
        // index in the file.
        List<Vector2Int> route = [.. walker.GooseRoutePositions.Select(stop => stop.Position)];
        CheckAllInside(route, field);
        // Counts different tiles, not stops: a route of (1, 1) and (1, 1) has one tile and is
        // rejected.
        if (route.Distinct().Count() < 2)
        {
            report.Reject(field, "a route needs at least two tiles");
        }
        else if (!route.Contains(walker.InitialPosition))
        {
            report.Reject(field, $"the route does not pass {walker.InitialPosition}, where its walker stands");
        }
    }

    private void CheckPlace(UnitData unit, string path)
    {
        string field = $"{path}.InitialPosition";
        bool isLying =
            unit.Type is EUnitType.EnemyBallBannedGrass or EUnitType.EnemyInstantStop or EUnitType.EnemySlippery;
        CheckInside(unit.InitialPosition, field);
        // Add returns false when the pair is already there. A dog and an EnemySlippery may share
        // (2, 3), as only one of them is lying, but two dogs may not. A unit outside the grid is
        // recorded too; if it also clashes, the report logs just the first fault of that field.
        if (!m_Taken.Add((unit.InitialPosition, isLying)))
        {
            report.Reject(field, $"another unit is already on {unit.InitialPosition}");
        }
    }

    private void CheckAllInside(IReadOnlyList<Vector2Int> cells, string field)
    {
        for (int i = 0; i < cells.Count; i++)
        {
            CheckInside(cells[i], $"{field}[{i}]");
        }
    }

    private void CheckInside(Vector2Int cell, string field)
    {
        // Cells count from 0, so in a level 5 wide X runs from 0 to 4.
        if (cell.X < 0 || cell.X >= level.LevelSize.X || !IsRow(cell.Y))
        {
            report.Reject(field, $"{cell} lies outside the grid");
        }
    }

    /// <summary>Drops goal rows outside the grid; a level left without any gets the default goal.</summary>
    private void MendGoals()
    {
        // This is the level's own list and not a copy, so the removal below changes the level.
        List<int> rows = level.m_GoalPositions;
        if (rows.Count == 0)
        {
            report.Error("GoalPositions", "a level without the default goal needs a goal row");
        }

        // Faults are reported before anything is removed, while the indexes still match the file.
        // With 5 rows, the goals 1, 9 and 2 give a fault at GoalPositions[1] and leave 1 and 2.
        foreach ((int i, int row) in rows.Index().Where(goal => !IsRow(goal.Item)))
        {
            report.Error($"GoalPositions[{i}]", $"row {row} lies outside the grid");
        }

        rows.RemoveAll(row => !IsRow(row));
        // True both for a list that was empty from the start and for one that lost all its rows,
        // so the level never ends up without a goal.
        level.m_SpawnDefaultGoal = rows.Count == 0;
    }

    private bool IsRow(int y) => y >= 0 && y < level.LevelSize.Y;
}
