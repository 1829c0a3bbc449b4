namespace Tovrana.Tests.Enemies;

/// <summary>
/// Levels of no world that each hold one kind of field enemy, the mole or a kitty, with a script that scores. The
/// grid is cells without the border ring; a level three cells high has its goal beside row 1.
/// </summary>
public static class EnemyLevels
{
    /// <summary>Every level, with the requests that score on it.</summary>
    public static IReadOnlyList<(LevelData Level, string Solution)> All =>
    [
        (Bush(), "R R R K"),
        (Mud(), "K R R K"),
        (Slippery(), "R K"),
        (Mole(), "R R R R K"),
        (Kitty(EUnitType.EnemyKitty), "R K"),
        (Kitty(EUnitType.EnemyBlackKitty), "R K"),
        (Everything(), "R R K"),
    ];

    public static UnitData Dog(int x, int y, EKickType kick = EKickType.Ground, int power = 1, int stamina = 6) =>
        new(x, y, EUnitType.Player)
        {
            m_DogType = kick == EKickType.Ground ? EDogType.Golden : EDogType.Shiba,
            m_KickType = kick,
            m_KickPower = power,
            m_InitialStamina = stamina,
        };

    public static UnitData Mole(int x, int y, params (int X, int Y)[] holes) => new(x, y, EUnitType.EnemyButton)
    {
        m_MolePositions = [.. holes.Select(hole => new Vector2Int(hole.X, hole.Y))],
        m_UnitSignIndex = 1,
        m_UnitColor = Color.FromRgb(0x3B8CF0),
    };

    public static LevelData Level(int width, int height, UnitData[] units, (int X, int Y)? ball = null) => new()
    {
        Name = $"Enemies {string.Join(' ', units.Where(u => u.Type != EUnitType.Player).Select(u => u.Type))}",
        m_LevelSize = new Vector2Int(width, height),
        m_PlayerUnits = [.. units.Where(unit => unit.Type == EUnitType.Player)],
        m_EnemyUnits = [.. units.Where(unit => unit.Type != EUnitType.Player)],
        m_SpawnBallOnFirstPlayerUnit = ball == null,
        m_InitialBallPos = ball is { } cell ? new Vector2Int(cell.X, cell.Y) : default,
    };

    /// <summary>The dog walks through the bush without the ball, picks the ball up behind it and scores.</summary>
    private static LevelData Bush() =>
        Level(6, 3, [Dog(1, 1), new UnitData(2, 1, EUnitType.EnemyBallBannedGrass)], ball: (4, 1));

    /// <summary>The ball is rolled into the mud; the dog fetches it there and kicks it out, which the mud allows.</summary>
    private static LevelData Mud() => Level(5, 3, [Dog(0, 1), new UnitData(2, 1, EUnitType.EnemyInstantStop)]);

    /// <summary>
    /// The dog slides over the first field; a lob onto the second, the level's last enemy, rolls on into the goal.
    /// </summary>
    private static LevelData Slippery() => Level(4, 3,
    [
        Dog(0, 1, EKickType.Air, power: 1),
        new UnitData(1, 1, EUnitType.EnemySlippery),
        new UnitData(3, 1, EUnitType.EnemySlippery),
    ]);

    /// <summary>The dog presses a hole on its way; as it steps off, the mole dives over to that hole.</summary>
    private static LevelData Mole() => Level(6, 3, [Dog(0, 1), Mole(1, 0, (3, 1))]);

    /// <summary>The kitty's chain grows toward the ball along the top row while the dog steps and scores.</summary>
    private static LevelData Kitty(EUnitType kitty) => Level(5, 3, [Dog(0, 1), new UnitData(3, 0, kitty)]);

    /// <summary>
    /// Every kind at once: the kitties patrol the rows beside the dog's, the black one jumping over the mole and the
    /// other walking through the mud, and the kick rolls over the mole's other hole.
    /// </summary>
    private static LevelData Everything() => Level(7, 3,
    [
        Dog(0, 1, stamina: 7),
        new UnitData(1, 2, EUnitType.EnemyBallBannedGrass),
        new UnitData(5, 0, EUnitType.EnemyInstantStop),
        Mole(2, 2, (4, 1)),
        new UnitData(0, 0, EUnitType.EnemySlippery),
        new UnitData(6, 0, EUnitType.EnemyKitty),
        new UnitData(3, 2, EUnitType.EnemyBlackKitty),
    ]);
}
