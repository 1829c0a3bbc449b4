using Tovrana.Authoring;

namespace Tovrana.Smoke;

/// <summary>
/// The level screen, every level loaded by the flow: the HUD at UI scales 80 and 120 and in a small window, the fail
/// comic for a sheep, a standing bull, a turtle, a bunny, a bush and another dog, the goal comic of a won first level
/// covering the field and revealing the second, and tutorials pointing at a tile in the turn and at the undo button
/// after a real failure.
/// </summary>
internal sealed class Hud : Scenario
{
    private GameManager Game => AppManager.Instance.Game!;

    private GameUIManager UI => Game.UI!;

    private LevelPlayState PlayState => Game.Flow!.PlayState;

    private LevelPlayMoveUnitState Turn => PlayState.MoveUnitState;

    private EStateID SubState => (EStateID)PlayState.FSM.CurrentStateId;

    protected override void Run()
    {
        GameSetup.Register();
        Engine.Display.SetResolution(1600, 900, FullScreenMode.Windowed);
        foreach (int scale in (ReadOnlySpan<int>)[80, 120])
        {
            AppManager.Instance.Settings.GameUIScale = scale;
            StartGame();
            Show(Meadow("LVL_Meadow_FirstPass"));
            StepSeconds(0.5f);
            Capture($"hud-scale-{scale}");
        }

        Engine.Display.SetResolution(640, 360, FullScreenMode.Windowed);
        Step(2);
        Capture("hud-640x360");

        Engine.Display.SetResolution(1600, 900, FullScreenMode.Windowed);
        AppManager.Instance.Settings.GameUIScale = 100;
        StartGame();
        Comics();
        GoalComic();
        Tutorials();
    }

    private void StartGame()
    {
        Engine.Scenes.LoadAsync(GrassnapConsts.SCENE_GAME);
        Step(3);
    }

    private static LevelData Meadow(string name) => AssetDatabase.Current.Get<LevelData>(name);

    /// <summary>The flow loads the level; its turn begins once the goal comic has revealed it.</summary>
    private void Show(LevelData level)
    {
        Game.Flow!.LoadLevel(level, playIntroSFX: false);
        AwaitTurn();
    }

    private void AwaitTurn()
    {
        for (int frame = 0; SubState != EStateID.PlayMoveUnit; frame++)
        {
            Check(frame < 600, $"the level \"{Game.Flow!.CurrentLevel?.Name}\" never reached the player's turn");
            Step();
        }

        Step(2);
    }

    /// <summary>Steps the current dog along the tiles through the turn, then waits for the steps to play.</summary>
    private void Walk(params Vector2Int[] cells)
    {
        Level level = Game.LevelMgr.CurrentLevel!;
        foreach (Vector2Int cell in cells)
        {
            Turn.MoveCursorToTile(level.GetTile(cell.X, cell.Y, addBorder: true));
        }

        for (int frame = 0; Game.ActionMgr!.IsExecuting && frame < 600; frame++)
        {
            Step();
        }

        Step(2);
    }

    private void Comics()
    {
        LevelData field = new()
        {
            Name = "Comics",
            m_LevelSize = new Vector2Int(9, 3),
            m_SpawnBallOnFirstPlayerUnit = true,
            m_PlayerUnits =
            [
                new UnitData(0, 1, EUnitType.Player) { m_InitialStamina = 3 },
                new UnitData(4, 1, EUnitType.Player) { m_DogType = EDogType.Collie, m_InitialStamina = 3 },
            ],
            m_EnemyUnits =
            [
                new UnitData(2, 1, EUnitType.EnemySheep),
                new UnitData(6, 1, EUnitType.EnemyBull),
                new UnitData(8, 1, EUnitType.EnemyBallTeleport),
                new UnitData(2, 0, EUnitType.EnemyBunny)
                {
                    m_InitialDirection = EDirection.Right,
                    m_GooseRoutePositions = [new GooseRouteData(0, new(2, 0)), new GooseRouteData(1, new(3, 0))],
                },
                new UnitData(6, 2, EUnitType.EnemyBallBannedGrass),
            ],
        };
        Show(field);
        Level level = Game.LevelMgr.CurrentLevel!;
        PlayerUnit dog = level.PlayerUnits[0];
        (AUnit Unit, EActionResult Result, string Name)[] failures =
        [
            (level.EnemyUnits[0], EActionResult.TakeOver, "sheep"),
            (level.EnemyUnits[1], EActionResult.TakeOver, "bull"),
            (level.EnemyUnits[2], EActionResult.TakeOver, "turtle"),
            (level.EnemyUnits[3], EActionResult.TakeOver, "bunny"),
            (level.EnemyUnits[4], EActionResult.BallSink, "bush"),
            (level.PlayerUnits[1], EActionResult.Knockout, "dog"),
        ];
        GameComicPanel comic = Game.LevelMgr.ComicPanel!;
        foreach ((AUnit unit, EActionResult result, string name) in failures)
        {
            comic.StopAnimation();
            Vector3 at = (unit.CurrentTile ?? (unit as AEnemyFieldUnit)?.GuardedTile)!.Transform.Position;
            comic.Reserve();
            comic.SetValues(dog, unit, at, result);
            comic.ShowAt(at);
            comic.Animate();
            StepSeconds(UIComicStrip.POP_UP_TIMESTAMP + 0.3f);
            Capture($"comic-{name}");
        }

        comic.StopAnimation();
    }

    /// <summary>The first level won through its turn: the comic covers it, and reveals the second level.</summary>
    private void GoalComic()
    {
        Show(Meadow("LVL_Meadow_FirstTouch"));
        Walk(new(1, 1), new(2, 1), new(3, 1), new(4, 1));
        Turn.RequestKick();
        UIWinComicPanel win = UI.WinComicPanel!;
        for (int frame = 0; !win.IsOutroAnimating && frame < 600; frame++)
        {
            Step();
        }

        Check(Game.Flow!.FSM.CurrentStateId == (int)EStateID.LevelComplete, "the kick did not win the first level");
        StepSeconds(WinComicAnimation.OUT_ANIM_DURATION * 0.5f);
        Capture("win-comic-mid-cover");
        for (int frame = 0; win.IsOutroAnimating && frame < 600; frame++)
        {
            Step();
        }

        Capture("win-comic-covered");
        Check(Game.Flow.CurrentLevel?.Name == "LVL_Meadow_FaceTheGoal" && win.IsIntroAnimating,
            "the goal comic is not revealing the second level");
        StepSeconds(WinComicAnimation.IN_ANIM_DURATION * 0.4f);
        Capture("win-comic-revealing");
        AwaitTurn();
        StepSeconds(1f);
        Check(UI.IsUIVisible(), "the HUD did not come back after the reveal");
        Capture("win-comic-next-level");
    }

    /// <summary>The first level's hint in its turn, then the undo hint after a dog has run into another.</summary>
    private void Tutorials()
    {
        Show(Meadow("LVL_Meadow_FirstTouch"));
        StepSeconds(AUITutorialPanel.ANIM_STARTUP_DELAY + 0.4f);
        Capture("tutorial-tile");

        SceneObject undo = Engine.Templates.Find<UITutorialInterfacePointPanel>("Tutorial_Undo")!.SceneObject;
        LevelData field = new()
        {
            Name = "Collision",
            m_LevelSize = new Vector2Int(6, 3),
            m_SpawnBallOnFirstPlayerUnit = true,
            m_PlayerUnits =
            [
                new UnitData(1, 1, EUnitType.Player) { m_InitialStamina = 3 },
                new UnitData(3, 1, EUnitType.Player) { m_DogType = EDogType.Collie, m_InitialStamina = 3 },
            ],
            TutorialPanels = [undo],
        };
        Show(field);
        Walk(new(2, 1), new(3, 1));
        Check(SubState == EStateID.PlayFail, "running into the other dog did not fail the turn");
        StepSeconds(0.8f);
        Capture("tutorial-undo");
    }
}
