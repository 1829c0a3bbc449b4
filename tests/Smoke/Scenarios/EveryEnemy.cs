/*
 * Loads two hand-made levels into the running game and captures them: a field crowded with
 * enemies, then a small one where a dog kicks the ball onto a turtle. Field, Dog and Route build
 * the level data, the flow loads it, and the action manager plays the kick. The steps in between
 * give entrances and animations time to run. The scenario passes if the ball ends on the turtle's
 * paired tile.
 */
using Tovrana.Authoring;

namespace Tovrana.Smoke;

/// <summary>Every kind of enemy on one field, then a turtle hiding from a ball and sending it on.</summary>
internal sealed class EveryEnemy : Scenario
{
    protected override void Run()
    {
        GameSetup.Launch(GrassnapConsts.SCENE_GAME);
        Step(2);
        GameFlow flow = AppManager.Instance.Game!.Flow!;
        flow.LoadLevelImmediately(Field(10, 6, [Dog(0, 1, EDogType.Golden), Dog(0, 4, EDogType.Shiba)],
        [
            new UnitData(2, 0, EUnitType.EnemySheep),
            new UnitData(3, 0, EUnitType.EnemyCone),
            new UnitData(5, 1, EUnitType.EnemyBull),
            new UnitData(7, 4, EUnitType.EnemyFrog),
            new UnitData(8, 0, EUnitType.EnemyBallTeleport) { m_GoatTeleportPos = new Vector2Int(8, 2) },
            new UnitData(2, 3, EUnitType.EnemyBallBannedGrass),
            new UnitData(3, 3, EUnitType.EnemyInstantStop),
            new UnitData(4, 3, EUnitType.EnemySlippery),
            new UnitData(6, 3, EUnitType.EnemyButton) { m_MolePositions = [new Vector2Int(6, 2), new Vector2Int(7, 2)] },
            new UnitData(1, 5, EUnitType.EnemyKitty),
            new UnitData(9, 5, EUnitType.EnemyBlackKitty),
            new UnitData(5, 5, EUnitType.EnemyMonkeyFollow) { m_CopiedUnitAnimalType = EDogType.Golden },
            new UnitData(6, 5, EUnitType.EnemyMonkeyMirror) { m_CopiedUnitAnimalType = EDogType.Golden },
            Route(EUnitType.EnemyBullMove, 9, 1, (9, 1), (9, 2), (9, 3)),
            Route(EUnitType.EnemyBunny, 4, 0, (4, 0), (4, 1)),
        ]));
        StepSeconds(2f);
        Capture("every-enemy");

        // A lob onto the turtle: it hides as the ball lands, and the ball comes up on its paired tile.
        flow.LoadLevelImmediately(Field(6, 3, [Dog(0, 1, EDogType.Shiba)],
            [new UnitData(2, 1, EUnitType.EnemyBallTeleport) { m_GoatTeleportPos = new Vector2Int(4, 0) }]));
        StepSeconds(1f);
        Level level = LevelManager.Current!.CurrentLevel!;
        ActionManager actions = AppManager.Instance.Game.ActionMgr!;
        // These coordinates count a border one tile wide, so (1, 2) to (3, 2) are the field's own
        // (0, 1) to (2, 1): the path from the dog's tile to the turtle's.
        actions.GenerateKickAction([.. Enumerable.Range(1, 3).Select(x => level.GetTile(x, 2, addBorder: false)!)],
            level.PlayerUnits[0], isVoluntary: true);
        actions.ExecuteQueue();
        StepSeconds(0.85f);
        Capture("turtle-hiding");
        StepSeconds(1.5f);
        Check(level.Ball.CurrentTile == level.GetTile(4, 0, addBorder: true), "the turtle sent the ball on");
        Capture("turtle-sent-on");
    }

    /// <summary>
    /// The ball starts on the first dog of the list, so the dog that is to kick has to come first.
    /// </summary>
    private static LevelData Field(int width, int height, List<UnitData> dogs, List<UnitData> enemies) => new()
    {
        Name = "Every enemy",
        m_LevelSize = new Vector2Int(width, height),
        m_PlayerUnits = dogs,
        m_EnemyUnits = enemies,
        m_SpawnBallOnFirstPlayerUnit = true,
    };

    /// <summary>
    /// A Golden kicks along the ground, any other breed through the air. This gives the Shiba its
    /// lob, and the power of 2 matches the two tiles between it and the turtle.
    /// </summary>
    private static UnitData Dog(int x, int y, EDogType breed) => new(x, y, EUnitType.Player)
    {
        m_DogType = breed,
        m_KickType = breed == EDogType.Golden ? EKickType.Ground : EKickType.Air,
        m_KickPower = 2,
        m_InitialStamina = 4,
    };

    /// <summary>
    /// A stop's place among the arguments becomes its index on the route. The callers repeat the
    /// unit's own tile as stop 0.
    /// </summary>
    private static UnitData Route(EUnitType type, int x, int y, params (int X, int Y)[] stops) => new(x, y, type)
    {
        m_InitialDirection = EDirection.Down,
        m_GooseRoutePositions = [.. stops.Select((stop, i) => new GooseRouteData(i, new Vector2Int(stop.X, stop.Y)))],
    };
}
