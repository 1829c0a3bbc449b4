namespace Tovrana.Tests.Flow;

/// <summary>A won level is saved as completed first; then the achievement its world's lists earn, if any.</summary>
public sealed class LevelCompleteTests : FlowTest
{
    public LevelCompleteTests() => Actions.ResolvesAtOnce = true;

    /// <param name="othersDone">Every other level of the won level's list is completed beforehand.</param>
    [Theory]
    [InlineData("1-10", true, "ach_chapter_1_base")]
    [InlineData("1-10", false, "")]
    [InlineData("2-1", false, "ach_chapter_2_base")]
    [InlineData("1-C", true, "")]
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

        // "2-1" is its world's only level: its achievement shows that the save came before the check.
        Assert.Equal(achievement, string.Concat(Engine.Achievements.Unlocked));
        Assert.Equal([level], Save.CompletedLevels);
        Assert.Empty(Logged.Errors.Where(error => !error.Contains("no goal", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheCoverSoundsAfterTheSaveAndTheGoalLeadsOnAtOnce()
    {
        Play("1-1");
        Backend.Audio.Voices.Clear();
        ScoreGoal();
        Assert.True(Save.IsLevelCompleted(Named("1-1")));
        Assert.Equal(("1-2", EStateID.LevelPlay), (Playing, State));
        Assert.Equal("Level_Outro_Transition", Backend.Audio.PlayedIds[0]);
        Assert.Equal("LVL_Meadow_FaceTheGoal", Save.LastPlayed);
    }

    private static SaveManager Save => AppManager.Instance.Save;
}
