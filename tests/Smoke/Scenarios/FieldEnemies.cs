/*
 * Fills a level through the setters of its data classes, captures it at rest, then plays one
 * composite action and captures that twice on its way. In the action the mole goes to another of
 * its positions and a dog steps into a bush, which adds its own reaction. The captures at 0.12 and
 * 0.3 seconds depend on how long these animations take. At the end the dog must be the unit on the
 * bush's tile.
 */
using Tovrana.Authoring;

namespace Tovrana.Smoke;

/// <summary>
/// The bush, the mud, the slippery field, the mole and the kitties on one field, then the mole half way through a dive
/// and a dog in a rustling bush.
/// </summary>
internal sealed class FieldEnemies : Scenario
{
    protected override void Run()
    {
        GameSetup.Launch(GrassnapConsts.SCENE_GAME);
        Step(2);
        // The positions are added through a cast, so MolePositions has to return a
        // List<Vector2Int>.
        UnitData mole = new(6, 0, EUnitType.EnemyButton);
        ((List<Vector2Int>)mole.MolePositions).AddRange([new Vector2Int(5, 1), new Vector2Int(7, 1)]);
        mole.SetMoleIndex(2);
        var data = new LevelData();
        data.AssignValues(new Vector2Int(8, 5), [Dog(0, 2), Dog(3, 1)],
        [
            new UnitData(2, 2, EUnitType.EnemyBallBannedGrass),
            new UnitData(2, 3, EUnitType.EnemyBallBannedGrass),
            new UnitData(4, 3, EUnitType.EnemyInstantStop),
            new UnitData(5, 3, EUnitType.EnemySlippery),
            mole,
            new UnitData(1, 4, EUnitType.EnemyKitty),
            new UnitData(7, 4, EUnitType.EnemyBlackKitty),
        ]);
        data.SetBallPos(0, 2);
        AppManager.Instance.Game!.Flow!.LoadLevelImmediately(data);
        StepSeconds(2f);
        Capture("field-enemies");

        Level level = LevelManager.Current!.CurrentLevel!;
        EnemyButtonUnit digger = level.EnemyUnits.OfType<EnemyButtonUnit>().Single();
        ActionManager actions = AppManager.Instance.Game.ActionMgr!;
        PlayerUnit dog = level.PlayerUnits[1];
        ATile bush = level.GetTile(2, 2, addBorder: true)!;
        // The second dog starts at (3, 1) and is put next to the bush at (2, 2), so its walk is a
        // single step down; rows grow downwards.
        level.GetTile(2, 1, addBorder: true)!.PlaceUnit(dog);
        CompositeAction walk = new();
        walk.AddAction(new MoleAction(digger, level.GetTile(5, 1, addBorder: true), null));
        walk.AddAction(new UnitMoveAction(dog, dog.CurrentTile, bush, false));
        // Index 0 is the bush at (2, 2) because it comes first in the enemy list above; a unit
        // listed before it would react in its place.
        walk.AddAction(level.EnemyUnits[0].GetMoveReaction(dog, bush, EDirection.Down, true, true));
        actions.EnqueueAction(walk);
        actions.ExecuteQueue();
        StepSeconds(0.12f);
        Capture("field-enemies-mole-diving");
        StepSeconds(0.18f);
        Capture("field-enemies-bush-rustling");
        StepSeconds(0.5f);
        Check(bush.CurrentUnit == dog, "the dog walked into the bush");
    }

    private static UnitData Dog(int x, int y)
    {
        UnitData dog = new(x, y, EUnitType.Player);
        dog.SetInitialStats(0, 2, 3);
        return dog;
    }
}
