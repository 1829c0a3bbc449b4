namespace Tovrana.Tests.Flow;

/// <summary>The scene's start and every load: the world's theme, the entrance, the curtain, the whistle.</summary>
public sealed class LevelLoadTests : FlowTest
{
    [Fact]
    public void TheSceneStartsWithTheFirstLevelTheWhistleAndTheCurtainsReveal()
    {
        Assert.Equal(("1-1", EStateID.LevelLoad), (Playing, State));
        Assert.True(Curtain.IsVisible && Curtain.IsIntroAnimating);
        Assert.Contains("Goal_Whistle", Backend.Audio.PlayedIds);
        Assert.Contains("Level_Intro_Transition", Backend.Audio.PlayedIds);
        Assert.Equal(("LVL_Meadow_FirstTouch", "World_Meadow"), (App.Save.LastPlayed, App.Save.LastWorld));

        // The dogs walk on while the curtain opens; the level is then in play, and the curtain is out of view.
        Assert.NotEqual(Dog.CurrentTile!.Transform.Position, Dog.Transform.Position);
        StepSeconds(0.5f);
        Assert.Equal(EStateID.LevelPlay, State);
        AssertNear(Dog.CurrentTile!.Transform.Position, Dog.Transform.Position);
        StepSeconds(0.1f);
        Assert.False(Curtain.IsIntroAnimating);

        // Later loads in the scene use the goal comic and never whistle again.
        Assert.Equal((true, true, true), (Flow.LoadState.UseTransition, Flow.UnloadState.UseTransition,
            WinComic.AnimateBG && WinComic.AnimateSprites));
        Backend.Audio.Voices.Clear();
        Flow.DEBUG_HandleNextLevelRequested();
        StepSeconds(0.5f);
        Assert.Equal(("1-2", EStateID.LevelPlay), (Playing, State));
        Assert.DoesNotContain("Goal_Whistle", Backend.Audio.PlayedIds);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void EnteringFromAnotherSceneSetsTheTransitionForTheFirstReveal(bool force, bool useTransition, bool sprites)
    {
        Flow.LoadLevel(Named("1-3"), force, sprites);
        Assert.Equal((useTransition, true, sprites), (Flow.LoadState.UseTransition, WinComic.AnimateBG,
            WinComic.AnimateSprites));
        Assert.Equal(("1-3", EStateID.LevelLoad), (Playing, State));
        StepSeconds(0.5f);
        Assert.Equal(EStateID.LevelPlay, State);
    }

    /// <summary>The entrance leaves the same field whether it plays frame by frame or resolves at once.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheEntranceQueueLeavesTheUnitsInPlaceOnBothClocks(bool atOnce)
    {
        LevelData level =
            Field(5, 4, DogAt(1, 1), DogAt(3, 2, EDirection.Up), new UnitData(2, 3, EUnitType.EnemySheep));
        Load(level);
        string placed = Placement();

        Actions.ResolvesAtOnce = atOnce;
        Flow.LoadLevel(level, playIntroSFX: false);
        if (!atOnce)
        {
            // One composite of the two dogs' walks; the sheep has no entrance.
            Assert.True(Actions.IsExecuting);
            Assert.Equal(2, Assert.IsType<CompositeAction>(Assert.Single(Actions.QueuedActions)).GetActionCount());
            StepSeconds(0.2f);
            Assert.Equal(EStateID.LevelLoad, State);
            Assert.NotEqual(placed, Placement());
            StepSeconds(0.25f);
        }

        Assert.Equal((EStateID.LevelPlay, false), (State, Actions.IsExecuting));
        Assert.Equal(placed, Placement());
    }

    [Theory]
    [InlineData("1-1", "Theme_1")]
    [InlineData("2-1", "Theme_2")]
    [InlineData("7-1", "Theme_7")]
    [InlineData("8-1", "Theme_8")]
    [InlineData("Test", "Menu_Theme")]
    public void EachWorldHasItsTheme(string level, string theme)
    {
        Actions.ResolvesAtOnce = true;
        Play(level == "1-1" ? "2-1" : "1-1");
        Step();
        Backend.Audio.Voices.Clear();
        Play(level);
        Step();
        Assert.Equal([theme], Backend.Audio.PlayedIds.Where(id => id.Contains("Theme", StringComparison.Ordinal)));
    }

    private static AppManager App => AppManager.Instance;

    /// <summary>Where every unit stands and faces, to the hundredth.</summary>
    private static string Placement() => string.Join(' ', Level.PlayerUnits.Concat<AUnit>(Level.EnemyUnits).Select(
        unit => $"{unit.Transform.Position.X:F2},{unit.Transform.Position.Z:F2},{unit.LastDirection}"));
}
