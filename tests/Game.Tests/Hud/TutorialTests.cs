/*
 * Checks when tutorial panels show, what their tile conditions answer and how they leave. Load
 * makes a panel from an adjusted copy of a template, Enter announces a state of the level flow,
 * and stepping frames lets the fade and the animation run. Conditions on tiles are worked out
 * again when the action queue finishes or the undo stack changes, so tests move the dog and then
 * raise those events by hand. The constructor's field has the dog on tile (1, 2) and the sheep on
 * tile (4, 2).
 */
namespace Tovrana.Tests.Hud;

public sealed class TutorialTests : HudTest
{
    private const string FIRST_STEP = "Tutorial_FirstStep";
    private const string UNDO = "Tutorial_Undo";

    public TutorialTests()
    {
        Backend.FrameDuration = 0.05f;
        Show(Field(5, 3, DogAt(0, 1), new UnitData(3, 1, EUnitType.EnemySheep)));
    }

    /// <summary>
    /// Works on a copy, so the template shared with other tests stays as it was. The tile and input
    /// checks are switched off first and the caller's changes come last, so a test can turn back on
    /// just the condition it is about.
    /// </summary>
    private static UITutorialTilePointPanel Template(Action<UITutorialTilePointPanel> author)
    {
        UITutorialTilePointPanel template = Engine.Templates.Find<UITutorialTilePointPanel>(FIRST_STEP)!
            .Instantiate(null);
        template.m_CheckTile = false;
        template.m_CheckCurrentInputMode = false;
        template.m_ShowState = ETutorialDisplayState.MoveUnit;
        author(template);
        return template;
    }

    private static AUITutorialPanel Load(Action<UITutorialTilePointPanel>? author = null)
    {
        UITutorialTilePointPanel template = Template(author ?? (_ => { }));
        UI.LoadTutorialPanel(template);
        // The interface has made its own panel from the template by now, so the template can go.
        // The new panel is the last in the list.
        template.SceneObject.Destroy();
        return UI.TutorialPanels[^1];
    }

    /// <summary>
    /// The wanted value goes into all three flags because the kind of object being checked decides
    /// which of them counts. The enemy type matters to enemy checks alone.
    /// </summary>
    private static UITutorialTileCheck Check(EObjectOnTile what, int x, int y, bool wanted = true) => new()
    {
        m_ObjectOnTileToCheck = what,
        m_TileCheckPosition = new Vector2Int(x, y),
        m_EnemyOnTileType = EUnitType.EnemySheep,
        m_ShowIfPlayerOnTileValid = wanted,
        m_ShowIfEnemyOnTileValid = wanted,
        m_ShowIfBallOnTileValid = wanted,
    };

    /// <summary>
    /// The expected text lists the numbers of the states in which the panel was visible, in the
    /// order visited: 104 is PlayMoveUnit and 106 is PlayFail. Combined flags show the panel in
    /// both.
    /// </summary>
    [Theory]
    [InlineData(ETutorialDisplayState.MoveUnit, "104")]
    [InlineData(ETutorialDisplayState.Fail, "106")]
    [InlineData(ETutorialDisplayState.MoveUnit | ETutorialDisplayState.Fail, "104 106")]
    [InlineData(ETutorialDisplayState.HighlightUnit, "103")] // Never entered by the level flow.
    public void APanelShowsOnlyInThePlayStatesItsFlagsName(ETutorialDisplayState flags, string shownIn)
    {
        AUITutorialPanel panel = Load(template => template.m_ShowState = flags);
        List<int> shown = [];
        foreach (EStateID state in (ReadOnlySpan<EStateID>)[EStateID.LevelPlay, EStateID.PlayHighlightUnit,
                     EStateID.PlayMoveUnit, EStateID.PlayExecute, EStateID.PlayFail, EStateID.PlayUndo,
                     EStateID.LevelComplete, EStateID.LevelUnload])
        {
            Enter(state);
            // Long enough for a fade to end, so a panel from the state before is not mistaken for
            // one that belongs here.
            StepSeconds(0.5f);
            if (panel.IsVisible)
            {
                shown.Add((int)state);
            }
        }

        Assert.Equal(shownIn, string.Join(' ', shown));
    }

    [Theory]
    [InlineData(true, "FTF", true)]
    [InlineData(false, "TFT", false)]
    [InlineData(false, "TTT", true)]
    [InlineData(true, "FFF", false)]
    [InlineData(true, "", false)] // An empty list never holds.
    public void TileChecksHoldAllTogetherOrAnyOne(bool any, string checks, bool holds)
    {
        // The dog stands on (1, 2): a check at its tile holds, one elsewhere fails.
        AUITutorialPanel panel = Load(template =>
        {
            template.m_CheckTile = true;
            template.m_AnyCheckedTileTrue = any;
            // T checks the dog's column, 1, and F checks column 4, where the sheep stands. With
            // "FTF" one check of three holds: enough for any, too few for all.
            template.m_TilesToCheck = [.. checks.Select(c => Check(EObjectOnTile.Player, c == 'T' ? 1 : 4, 2))];
        });

        Assert.Equal(holds, panel.IsTileValid);
    }

    /// <summary>
    /// A check holds when what is found equals what is wanted. No enemy stands on (1, 2), so that
    /// tile fails when one is wanted and holds when none is.
    /// </summary>
    [Theory]
    [InlineData(EObjectOnTile.Enemy, 4, 2, true, true)]
    [InlineData(EObjectOnTile.Enemy, 1, 2, true, false)]
    [InlineData(EObjectOnTile.Enemy, 1, 2, false, true)]
    [InlineData(EObjectOnTile.Ball, 1, 2, true, true)] // The dog holds the ball.
    [InlineData(EObjectOnTile.Ball, 2, 2, false, true)]
    public void ATileCheckAsksWhatStandsThere(EObjectOnTile what, int x, int y, bool wanted, bool holds) =>
        Assert.Equal(holds, Check(what, x, y, wanted).GetIsTileValid(Level));

    [Fact]
    public void AnEnemyCheckWithNoneOfThatKindSaysItIsNotThere()
    {
        // Replaces the constructor's level with one that has no sheep, so the search for an enemy
        // of that kind comes back empty.
        Show(Field(5, 3, DogAt(0, 1)));
        Assert.True(Check(EObjectOnTile.Enemy, 4, 2, wanted: false).GetIsTileValid(Level));
        Assert.False(Check(EObjectOnTile.Enemy, 4, 2).GetIsTileValid(Level));
    }

    [Fact]
    public void TheTileConditionFollowsTheBoardAfterEveryQueueAndUndo()
    {
        AUITutorialPanel panel = Load(template =>
        {
            template.m_CheckTile = true;
            template.m_TilesToCheck = [Check(EObjectOnTile.Player, 1, 2)];
        });
        Enter(EStateID.PlayMoveUnit);
        Assert.True(panel.IsTileValid);

        // The panel has only begun to fade in when the dog steps away.
        Dog.ForcePosition(Tile(2, 2));
        // The dog was moved without an action, so the end of the queue is announced by hand to
        // make the panel look at the board again.
        Game.ActionMgr!.OnActionQueueFinished.Invoke(EActionResult.Continue);
        Assert.False(panel.IsTileValid);
        StepSeconds(0.5f);
        Assert.False(panel.IsVisible);

        Dog.ForcePosition(Tile(1, 2));
        // Undo takes the other way to the same check: the dog is back on its tile, and this event
        // makes the panel notice.
        Game.Undo!.OnUndoStackUpdated.Invoke();
        Assert.True(panel.IsTileValid);
    }

    [Fact]
    public void TheFirstLoopStartsOneSecondAndAHalfAfterTheLoadEvenIfShownSooner()
    {
        AUITutorialPanel panel = Load();
        Enter(EStateID.PlayMoveUnit);
        Step();
        Assert.True(panel.IsVisible);

        // With the frame already stepped this comes to 0.05 s short of the delay: the panel is up,
        // but its animation is still transparent and at its start. The next 0.3 s carries it past.
        StepSeconds(AUITutorialPanel.ANIM_STARTUP_DELAY - 0.1f);
        Assert.Equal(0f, panel.AnimGroup!.Alpha);
        Assert.Equal(0f, panel.Ratio);
        StepSeconds(0.3f);
        Assert.True(panel.Ratio > 0f);
        Assert.True(panel.AnimGroup.Alpha > 0f);
    }

    [Fact]
    public void ABoardHintGrowsAsTheCameraComesCloser()
    {
        AUITutorialPanel panel = Load();
        Camera camera = Game.Camera!.MainCamera;
        // Size divided by distance is the size for one unit of distance, so this picks the
        // distance at which the orthographic size comes to 3. The hint is then expected at twice
        // its scale.
        camera.FocusDistance = 3f / (camera.OrthographicSize / camera.FocusDistance);
        Assert.Equal(2f, panel.GetCameraScaleRatio(), 3);

        // At distance zero there is no usable size to divide by, and the ratio falls back to one.
        camera.FocusDistance = 0f;
        Assert.Equal(1f, panel.GetCameraScaleRatio());
    }

    [Fact]
    public void TrailerModeHidesEveryPanelAndEachThenSwitchesItselfOff()
    {
        AUITutorialPanel panel = Load();
        Enter(EStateID.PlayMoveUnit);
        StepSeconds(0.5f);
        Assert.True(panel.IsVisible);

        // The flag is worded in the negative: false turns trailer mode on.
        Game.SetIsTrailerModeInactive(false);
        Game.UpdateTrailerModeVisibility();
        // Hidden at once, before a frame has run; the object switches itself off in the next one.
        Assert.False(panel.IsVisible);
        Step();
        Assert.False(panel.SceneObject.ActiveSelf);

        Game.SetIsTrailerModeInactive(true);
        Game.UpdateTrailerModeVisibility();
        StepSeconds(0.5f);
        // Leaving trailer mode does not bring the panel back, as its object stays inactive.
        Assert.False(panel.SceneObject.ActiveSelf);
    }

    [Fact]
    public void PanelsGoWithTheirLevelAndLetGoOfTheirEventsHoweverTheyGo()
    {
        AUITutorialPanel first = Load();
        AUITutorialPanel second = Load();
        // Destroyed without the interface knowing, so the unload below meets a dead panel in its
        // list and has to get past it.
        second.SceneObject.DestroyImmediate();

        UI.UnloadTutorialPanels();
        Step();
        Assert.Empty(UI.TutorialPanels);
        Assert.False(first.IsAlive());

        // A panel that the scene takes with it no longer hears the board.
        AUITutorialPanel third = Load(template =>
        {
            template.m_CheckTile = true;
            template.m_TilesToCheck = [Check(EObjectOnTile.Player, 1, 2)];
        });
        third.SceneObject.DestroyImmediate();
        // A listener left behind would run on the destroyed panel here, and the error would turn
        // up in the log.
        Game.Undo!.OnUndoStackUpdated.Invoke();
        Assert.Empty(Logged.Errors);
    }

    [Fact]
    public void TheInterfacePointerPointsAtTheMiddleOfTheUndoButtonOverTheHud()
    {
        UITutorialInterfacePointPanel panel =
            Engine.Templates.Find<UITutorialInterfacePointPanel>(UNDO)!;
        Assert.False(panel.HideBehindUI);
        UI.LoadTutorialPanel(panel);
        var pointer = (UITutorialInterfacePointPanel)UI.TutorialPanels[^1];
        Assert.Same(UI.Transform, pointer.Transform.Parent);
        // Without offsets the pointer's position is the bare target, which can be compared with
        // the button's centre turned into canvas coordinates.
        pointer.m_StartOffset = pointer.m_EndOffset = Vector3.Zero;

        Vector3 at = pointer.CalculateScreenPosition(false);
        Vector3 expected = KvCameraExt.ScreenToUI(null, UndoPanel.UndoButton!.RectTransform.GetWorldCenter(), UI.CanvasRT!);
        Assert.True(Vector3.Distance(expected, at) < 1f, $"expected {expected}, got {at}");
    }

    [Fact]
    public void AMovementHintKeepsTheSettingItFoundAtTheLoad()
    {
        AppManager.Instance.Settings.InputMoveUnit = true;
        AUITutorialPanel panel = Load(template =>
        {
            template.m_CheckCurrentUnitInputMode = true;
            template.m_ShowIfSwipeUnitInputMode = true;
        });
        Enter(EStateID.PlayMoveUnit);
        // The setting changes after the load and the state is entered anew, which gives the panel
        // every chance to read it again. It must stay visible all the same.
        AppManager.Instance.Settings.InputMoveUnit = false;
        Enter(EStateID.PlayMoveUnit);
        StepSeconds(0.5f);

        Assert.True(panel.IsVisible);
    }

    [Fact]
    public void TheFirstLevelCarriesItsTutorials()
    {
        LevelData first = Meadow.Levels[0];
        Assert.Contains(first.TutorialPanels, panel => panel.Name == FIRST_STEP);
        Show(first);
        // Show does not load the tutorials, so the test hands the level's own templates to the
        // interface.
        foreach (SceneObject template in first.TutorialPanels)
        {
            UI.LoadTutorialPanel(template);
        }

        Enter(EStateID.PlayMoveUnit);
        StepSeconds(0.5f);
        // Compares the whole list, so another panel of the level showing at the same time would
        // fail too. The suffix that copying adds is cut off first.
        Assert.Equal([FIRST_STEP],
            UI.TutorialPanels.Where(panel => panel.IsVisible).Select(panel => panel.SceneObject.Name.Replace("(Clone)", "")));
    }
}
