using Tovrana.Authoring;

namespace Tovrana.Smoke;

/// <summary>
/// The level screen: the HUD at UI scales 80 and 120 and in a small window, the fail comic for a sheep, a standing
/// bull, a turtle and another dog, the goal comic half-way through its cover, and tutorials pointing at a tile and
/// at the undo button.
/// </summary>
internal sealed class Hud : Scenario
{
    private GameManager Game => AppManager.Instance.Game!;

    private GameUIManager UI => Game.UI!;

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

    /// <summary>What the level's load does for the HUD.</summary>
    private void Show(LevelData level)
    {
        UI.UnloadTutorialPanels();
        Game.Flow!.LoadLevelImmediately(level);
        UI.PortraitPanel!.LoadPortraits();
        UI.LevelMainPanel!.SetLevelInfo(Game.LevelMgr.CurrentLevel);
        UI.HighlightPortrait(Game.LevelMgr.CurrentUnit);
        foreach (SceneObject panel in level.TutorialPanels)
        {
            UI.LoadTutorialPanel(panel);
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
            (level.PlayerUnits[1], EActionResult.Knockout, "dog"),
        ];
        GameComicPanel comic = Game.LevelMgr.ComicPanel!;
        foreach ((AUnit unit, EActionResult result, string name) in failures)
        {
            comic.StopAnimation();
            Vector3 at = unit.CurrentTile!.Transform.Position;
            comic.Reserve();
            comic.SetValues(dog, unit, at, result);
            comic.ShowAt(at);
            comic.Animate();
            StepSeconds(UIComicStrip.POP_UP_TIMESTAMP + 0.3f);
            Capture($"comic-{name}");
        }

        comic.StopAnimation();
    }

    private void GoalComic()
    {
        Show(Meadow("LVL_Meadow_FirstTouch"));
        UIWinComicPanel win = UI.WinComicPanel!;
        UI.SetUIVisibility(false);
        Game.LevelMgr.CurrentUnit!.GetWinSprite(out Sprite? pose, out Sprite? accessory);
        UI.SetWinSprite(pose, accessory);
        win.PlayOutroAnimation(0f);
        StepSeconds(WinComicAnimation.OUT_ANIM_DURATION * 0.5f);
        Capture("win-comic-mid-cover");
        StepSeconds(WinComicAnimation.OUT_ANIM_DURATION);
        Check(!win.IsOutroAnimating, "the goal comic's cover did not end");
        Capture("win-comic-covered");
        win.PlayIntroAnimation(0f);
        StepSeconds(WinComicAnimation.IN_ANIM_DURATION * 0.4f);
        Capture("win-comic-revealing");
        StepSeconds(WinComicAnimation.IN_ANIM_DURATION);
        UI.SetUIVisibility(true);
    }

    /// <summary>The flow's turn states are not here yet, so the panels are told the turn has begun.</summary>
    private void Tutorials()
    {
        Show(Meadow("LVL_Meadow_FirstTouch"));
        Game.Flow!.FSM.OnHierarchyAboutToChange.Invoke((int)EStateID.PlayMoveUnit);
        StepSeconds(AUITutorialPanel.ANIM_STARTUP_DELAY + 0.4f);
        Capture("tutorial-tile");

        Game.Flow!.FSM.OnHierarchyAboutToChange.Invoke((int)EStateID.PlayFail);
        StepSeconds(0.8f);
        Capture("tutorial-undo");
    }
}
