namespace Tovrana.Tests.Enemies;

/// <summary>
/// Levels of no world, one for each enemy that walks, each with the solution that scores through its rules. The goal is
/// in the middle row, row 1 of a field 3 cells high.
/// </summary>
public static class MoverLevels
{
    /// <summary>A copying monkey blocks the goal row; the dog steps down and right, taking it out of the way.</summary>
    public static LevelData CopyingMonkey() => Level(
        "Copying monkey", 5,
        [Golden(0, 0, EDirection.Right)],
        [Monkey(EUnitType.EnemyMonkeyFollow, 2, 1, EDirection.Right)],
        Turn(0, EDirection.Down, EDirection.Right));

    /// <summary>A mirroring monkey goes down as its dog goes up, and left as it goes right.</summary>
    public static LevelData MirroringMonkey() => Level(
        "Mirroring monkey", 5,
        [Golden(0, 2, EDirection.Right)],
        [Monkey(EUnitType.EnemyMonkeyMirror, 2, 1, EDirection.Left)],
        Turn(0, EDirection.Up, EDirection.Right));

    /// <summary>A walking bull comes round a closed square, leaving the goal row on the second step.</summary>
    public static LevelData WalkingBull() => Level(
        "Walking bull", 5,
        [Golden(0, 2, EDirection.Up)],
        [Route(EUnitType.EnemyBullMove, 3, 1, EDirection.Left, loop: true, (2, 0), (3, 0), (3, 1), (2, 1))],
        Turn(0, EDirection.Up, EDirection.Right));

    /// <summary>A bunny hops out of the goal row at a pass, and back in behind the scoring kick.</summary>
    public static LevelData Bunny() => Level(
        "Bunny", 6,
        [Golden(0, 1, EDirection.Right), Golden(1, 1, EDirection.Right)],
        [Route(EUnitType.EnemyBunny, 3, 1, EDirection.Up, loop: false, (3, 1), (3, 0))],
        Turn(0), Turn(1, EDirection.Right));

    public static IEnumerable<LevelData> All() => [CopyingMonkey(), MirroringMonkey(), WalkingBull(), Bunny()];

    /// <summary>Every walking enemy on one field, with a sheep and two dogs, for random play; no solution.</summary>
    public static LevelData Crowd()
    {
        UnitData shiba = new(0, 4, EUnitType.Player) { m_InitialDirection = EDirection.Right, m_KickPower = 2 };
        shiba.m_InitialStamina = 5;
        UnitData mirror = Monkey(EUnitType.EnemyMonkeyMirror, 4, 3, EDirection.Left);
        mirror.m_CopiedUnitAnimalType = EDogType.Shiba;
        LevelData level = Level(
            "Crowd", 7,
            [Golden(0, 2, EDirection.Right), shiba],
            [
                Monkey(EUnitType.EnemyMonkeyFollow, 2, 1, EDirection.Right), mirror,
                Route(EUnitType.EnemyBullMove, 5, 0, EDirection.Right, loop: true, (5, 0), (6, 0), (6, 1), (5, 1)),
                Route(EUnitType.EnemyBunny, 3, 3, EDirection.Up, loop: false, (3, 2), (3, 3), (3, 4)),
                new UnitData(1, 0, EUnitType.EnemySheep),
            ]);
        level.m_LevelSize = new Vector2Int(7, 5);
        return level;
    }

    public static UnitData Golden(int x, int y, EDirection facing) => new(x, y, EUnitType.Player)
    {
        m_InitialDirection = facing,
        m_DogType = EDogType.Golden,
        m_KickType = EKickType.Ground,
        m_InitialStamina = 3,
    };

    public static UnitData Monkey(EUnitType type, int x, int y, EDirection facing) => new(x, y, type)
    {
        m_InitialDirection = facing,
        m_CopiedUnitAnimalType = EDogType.Golden,
    };

    /// <summary>A walking bull or a bunny on the route of <paramref name="stops"/>, indexed as given.</summary>
    public static UnitData Route(
        EUnitType type, int x, int y, EDirection facing, bool loop, params (int X, int Y)[] stops) => new(x, y, type)
    {
        m_InitialDirection = facing,
        DuckLoop = loop,
        m_GooseRoutePositions = [.. stops.Select((stop, i) => new GooseRouteData(i, new Vector2Int(stop.X, stop.Y)))],
    };

    public static SolutionTurn Turn(int dog, params EDirection[] steps) => new()
    {
        Dog = dog,
        Steps = [.. steps],
        Kick = true,
    };

    public static LevelData Level(
        string name, int width, UnitData[] dogs, UnitData[] enemies, params SolutionTurn[] solution) => new()
    {
        Name = name,
        m_LevelSize = new Vector2Int(width, 3),
        m_PlayerUnits = [.. dogs],
        m_EnemyUnits = [.. enemies],
        m_SpawnBallOnFirstPlayerUnit = true,
        m_Solution = [.. solution],
    };
}
