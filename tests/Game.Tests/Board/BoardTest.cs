using Tovrana.Authoring;

namespace Tovrana.Tests.Board;

/// <summary>The real game scene, with levels made in code.</summary>
public abstract class BoardTest : EngineTest
{
    /// <param name="settle">
    /// Puts the scene's first level on the field at once, with its first dog selected and the flow at rest, as
    /// <see cref="Load"/> does; without it, the flow goes on with the entrance it started.
    /// </param>
    protected BoardTest(bool settle = true)
    {
        GameSetup.Launch(GrassnapConsts.SCENE_GAME);
        Step(2);
        if (settle)
        {
            Load(Game.Flow!.CurrentLevel);
            Step();
        }
    }

    protected static GameManager Game => AppManager.Instance.Game!;
    protected static LevelManager Levels => Game.LevelMgr;
    protected static Level Level => Levels.CurrentLevel!;
    protected static PlayerUnit Dog => Level.PlayerUnits[0];
    protected static Ball Ball => Level.Ball;
    protected static WorldData Meadow => Game.LevelSelectData.Worlds[0];

    protected static UnitData DogAt(int x, int y, EDirection facing = EDirection.Right) =>
        new(x, y, EUnitType.Player) { m_InitialDirection = facing, m_InitialStamina = 3 };

    /// <summary>A level of no world, whose first dog has the ball.</summary>
    protected static LevelData Field(int width, int height, params UnitData[] units) => new()
    {
        Name = "Test",
        m_LevelSize = new Vector2Int(width, height),
        m_PlayerUnits = [.. units.Where(unit => unit.Type == EUnitType.Player)],
        m_EnemyUnits = [.. units.Where(unit => unit.Type != EUnitType.Player)],
        m_SpawnBallOnFirstPlayerUnit = true,
    };

    /// <summary>Puts the level on the field at once, with its first dog selected; no state of the flow runs.</summary>
    protected static void Load(LevelData? level) => Game.Flow!.LoadLevelImmediately(level);

    protected static ATile Tile(int x, int y) => Level.Tiles[x, y];

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
