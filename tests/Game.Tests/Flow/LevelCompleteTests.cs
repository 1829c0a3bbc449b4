namespace Tovrana.Tests.Flow;

/// <summary>A won level is saved as completed first; then the achievement its world's lists earn, if any.</summary>
public sealed class LevelCompleteTests : FlowTest
{
    public LevelCompleteTests() => Actions.ResolvesAtOnce = true;

    /// <param name="othersDone">Every other level of the won level's list is completed beforehand.</param>
    [Theory]
    [InlineData("1-15", true, "ach_chapter_1_base")]
    [InlineData("1-15", false, "")]
    [InlineData("2-15", true, "ach_chapter_2_base")]
    [InlineData("2-E", true, "ach_chapter_2_bonus")]
    [InlineData("1-E", true, "")]
    [InlineData("8-1", false, "ach_credits_level")]
    [InlineData("8-2", true, "ach_credits_level")]
    [InlineData("8-2", false, "")]
    [InlineData("Test", false, "")]
    public void AWonLevelIsSavedAndEarnsWhatItsWorldsListsGive(string won, bool othersDone, string achievement)
    {
        LevelData level = Named(won);
        WorldData? world = Catalogue.GetWorld(level);
        IEnumerable<LevelData> list =
            world == null ? [] : world.Levels.Contains(level) ? world.Levels : world.BonusLevels;
        foreach (LevelData other in list.Where(other => othersDone && other != level))
        {
            Save.SetLevelCompleted(other);
        }

        Flow.LoadLevel(level, playIntroSFX: false);
        Save.CompletedLevels.Clear();
        ScoreGoal();

        // With every other level of its list done, an achievement shows that the save came before the check.
        Assert.Equal(achievement, string.Concat(Engine.Achievements.Unlocked));
        Assert.Equal([level], Save.CompletedLevels);
        Assert.DoesNotContain(Logged.Errors, error => !error.Contains("no goal", StringComparison.Ordinal));
    }

    [Fact]
    public void TheGoalComicCoversTheFieldThenRevealsTheNextLevelBeforeTheTurnBegins()
    {
        Play("1-1");
        StepSeconds(1f);
        Backend.Audio.Voices.Clear();
        ScoreGoal();
        Assert.True(Save.IsLevelCompleted(Named("1-1")));
        Assert.Equal(("Level_Outro_Transition", EStateID.LevelComplete), (Backend.Audio.PlayedIds[0], State));

        // The field stays until the cover ends; then the next level is built behind the comic.
        StepSeconds(WinComicAnimation.OUT_ANIM_DURATION - 0.1f);
        Assert.Equal(("1-1", true), (Playing, WinComic.IsOutroAnimating));
        StepSeconds(0.15f);
        Assert.Equal(("1-2", EStateID.LevelPlay, true), (Playing, State, WinComic.IsIntroAnimating));
        Assert.Equal("LVL_Meadow_FaceTheGoal", Save.LastPlayed);

        // The turn and the HUD wait for the reveal, which sounds as it starts.
        StepSeconds(WinComicAnimation.IN_ANIM_DURATION - 0.1f);
        Assert.Contains("Level_Intro_Transition", Backend.Audio.PlayedIds);
        Assert.Equal((-1, false), (Flow.PlayState.FSM.CurrentStateId, Game.UI!.IsUIVisible()));
        StepSeconds(0.15f);
        Assert.Equal(EStateID.PlayMoveUnit, (EStateID)Flow.PlayState.FSM.CurrentStateId);
        StepSeconds(1f);
        Assert.True(Game.UI!.IsUIVisible());
    }

    private static SaveManager Save => AppManager.Instance.Save;
}
