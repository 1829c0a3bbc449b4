/*
 * Drives the flow out of a level in play and checks where it arrives: another level, the story
 * scene or the menu scene. A test puts a level in play, raises one of the play state's events or
 * asks for a load, steps the clock past the comic or the curtain, then compares state, scene and
 * save. The goal test expects the level saved as completed, while leaving by the menu or by the
 * previous and next requests must not save it. Tell plants a story in the catalogue and has to run
 * before the goal is scored.
 */
namespace Tovrana.Tests.Flow;

/// <summary>Where the flow leads from a level in play: a goal, the menu, the previous or next level.</summary>
public sealed class LevelRoadTests : FlowTest
{
    /// <summary>
    /// Entrances resolve at once, so Play returns with the level already in LevelPlay and its
    /// events can be raised without stepping first.
    /// </summary>
    public LevelRoadTests() => Actions.ResolvesAtOnce = true;

    /// <summary>
    /// A story is called by main levels alone: "before 4" stops the way from 1-3 to 1-4, but
    /// "before 2" leaves 1-A to 1-B untouched, although 1-B is also second in its list. The last
    /// level of a list leads to the menu unless the world has a final story. The menu rows do not
    /// read their next level.
    /// </summary>
    [Theory]
    [InlineData("1-1", "", "1-2", "")]
    [InlineData("1-A", "", "1-B", "")]
    [InlineData("1-3", "before 4", "1-4", "story")]
    [InlineData("1-A", "before 2", "1-B", "")]
    [InlineData("1-15", "", "1-1", "menu")]
    [InlineData("1-E", "", "1-1", "menu")]
    [InlineData("1-15", "final 1", "2-1", "story")]
    [InlineData("7-15", "final 7", "1-1", "story")]
    [InlineData("8-1", "", "8-1", "menu")]
    [InlineData("no goal", "", "1-1", "menu")]
    public void AGoalLeadsOnToTheNextLevelAStoryOrTheMenu(string won, string story, string next, string road)
    {
        // Stories already in the catalogue would divert the rows that expect a plain next level or
        // the menu, so they go before Tell adds the row's own.
        foreach (WorldData world in Catalogue.Worlds)
        {
            world.m_WorldStoryList.Clear();
            world.m_FinalStory = null;
        }

        StoryData? told = Tell(story);
        Play(won);
        // Held now because the goal moves the flow on, and CurrentLevel then no longer gives the
        // level that was won.
        LevelData wonLevel = Flow.CurrentLevel!;
        Assert.Equal(EStateID.LevelPlay, State);

        ScoreGoal();
        Assert.Equal((EStateID.LevelComplete, true), (State, WinComic.IsOutroAnimating));
        // The extra 0.05 s is about three frames of 1/64 s, enough to be past the end of the
        // cover.
        StepSeconds(WinComicAnimation.OUT_ANIM_DURATION + 0.05f);
        if (road == "menu")
        {
            // The curtain covers the field, then the menu opens.
            Assert.Equal((EStateID.LevelComplete, true), (State, Curtain.IsOutroAnimating));
            StepSeconds(0.6f);
            Assert.Equal(GrassnapConsts.SCENE_MENU, Engine.Scenes.ActiveScene);
            Assert.True(App.Save.IsLevelCompleted(wonLevel));
            return;
        }
        else if (road == "story")
        {
            // The comic's pictures leave while its background keeps the screen covered; then the story scene loads
            // with the story and the level it leads to (none after a world's final story).
            Assert.Equal((EStateID.LevelUnload, true, false), (State, WinComic.IsIntroAnimating, WinComic.AnimateBG));
            Assert.Null(Levels.CurrentLevel);
            Assert.True(App.Save.IsLevelCompleted(wonLevel));
            StepSeconds(WinComicAnimation.IN_ANIM_DURATION + 0.05f);
            StoryFlow storyFlow = App.Story!.Flow!;
            Assert.Same(told, storyFlow.CurrentData);
            Assert.Equal(story.StartsWith("final", StringComparison.Ordinal) ? null : next,
                storyFlow.TargetLevel is { } target ? App.LevelSelectData!.GetDisplayName(target) : null);
            Assert.Null(App.Game);
            return;
        }

        Assert.Equal((next, EStateID.LevelPlay, false), (Playing, State, IsLeaving));
        // This also guards the "before 2" row, where a story exists but must not be picked up.
        Assert.Null(Flow.TargetStory);
        Assert.True(App.Save.IsLevelCompleted(wonLevel));
    }

    [Theory]
    [InlineData("1-5")]
    [InlineData("1-B")]
    [InlineData("2-1")]
    public void TheMenuRoadClosesTheCurtainThenOpensTheMenu(string from)
    {
        LevelData level = Named(from);
        Play(from);
        Step();
        Flow.PlayState.OnMenuRequested.Invoke();

        // The curtain is still closing at 0.25 s, and by 0.55 s the menu scene has replaced the
        // game.
        StepSeconds(0.25f);
        Assert.Equal((from, true), (Playing, Curtain.IsOutroAnimating));
        StepSeconds(0.3f);
        Assert.Equal(GrassnapConsts.SCENE_MENU, Engine.Scenes.ActiveScene);
        Assert.NotNull(App.Menu);
        Assert.False(App.Save.IsLevelCompleted(level));
    }

    /// <summary>
    /// The round runs through a world's main levels, then its bonus levels, then the next world:
    /// 1-15, 1-A, and from 1-E to 2-1. It wraps between 7-E and 1-1, leaving out the credits world.
    /// A level of no world goes to 1-1 in both directions.
    /// </summary>
    [Theory]
    [InlineData("1-2", false, "1-1")]
    [InlineData("1-1", false, "7-E")]
    [InlineData("1-A", false, "1-15")]
    [InlineData("Test", false, "1-1")]
    [InlineData("1-1", true, "1-2")]
    [InlineData("1-15", true, "1-A")]
    [InlineData("1-E", true, "2-1")]
    [InlineData("7-E", true, "1-1")]
    [InlineData("Test", true, "1-1")]
    public void ThePreviousAndNextLevelRequestsGoRoundTheCatalogue(string from, bool next, string to)
    {
        Play(from);
        (next ? Flow.PlayState.OnNextLevelRequested : Flow.PlayState.OnPrevLevelRequested).Invoke();
        Assert.Equal((to, EStateID.LevelPlay, false), (Playing, State, IsLeaving));
        Assert.False(App.Save.IsLevelCompleted(Named(from)));
    }

    [Fact]
    public void AMissingLevelTakesTheMenuRoad()
    {
        Play("1-4");
        Flow.LoadLevel(null, playIntroSFX: false);
        // The field is given up within the call itself, before the curtain has had any time to
        // close.
        Assert.Null(Levels.CurrentLevel);
        StepSeconds(0.6f);
        Assert.Equal(GrassnapConsts.SCENE_MENU, Engine.Scenes.ActiveScene);
    }

    [Fact]
    public void WithNoLevelAtAllTheCurtainClosesAndTheMenuOpens()
    {
        // With the worlds gone, StartGame has no first level to fall back on when it is given
        // null.
        Catalogue.m_Worlds.Clear();
        Flow.StartGame(null);
        StepSeconds(0.6f);
        Assert.Equal(GrassnapConsts.SCENE_MENU, Engine.Scenes.ActiveScene);
        Assert.Equal(EStateID.MenuLevelSelect, AppManager.Instance.Menu!.Flow!.CurrentStateId);
    }

    [Fact]
    public void TheFlowsBindingsDoNotOutliveTheirState()
    {
        Play("1-1");
        ScoreGoal();
        StepSeconds(WinComicAnimation.OUT_ANIM_DURATION + 0.05f);
        // Shows that the goal binding did work, so the silence checked below comes from leaving
        // the state.
        Assert.Equal("1-2", Playing);

        // Leaving the field for a level loaded at once silences the flow: its play state no longer leads anywhere.
        Load(Named("1-5"));
        ScoreGoal();
        Flow.PlayState.OnMenuRequested.Invoke();
        StepSeconds(0.6f);
        // The state id -1 means that the flow's machine is in no state.
        Assert.Equal(("1-5", -1, false), (Playing, Flow.FSM.CurrentStateId, IsLeaving));
        Assert.False(App.Save.IsLevelCompleted(Named("1-5")));
    }

    private static AppManager App => AppManager.Instance;

    /// <summary>"before n": a story before the first world's main level n; "final w": world w's final story.</summary>
    private static StoryData? Tell(string story)
    {
        // An empty string splits into a single part, fails the two-part pattern and gives null,
        // which means no story.
        if (story.Split(' ') is not [var kind, var number])
        {
            return null;
        }

        var told = new StoryData { Name = $"Story {story}" };
        int n = int.Parse(number, System.Globalization.CultureInfo.InvariantCulture);
        if (kind == "before")
        {
            // The calling index counts from zero: "before 4" gives 3, the place of 1-4 in the main
            // list.
            Catalogue.Worlds[0].m_WorldStoryList.Add(
                new WorldStoryData { m_StoryData = told, m_CallingLevelIndex = n - 1 });
        }
        else
        {
            Catalogue.Worlds[n - 1].m_FinalStory = told;
        }

        return told;
    }
}
