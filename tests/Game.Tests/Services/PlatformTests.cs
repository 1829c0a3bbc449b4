/*
 * Checks the platform manager through the running app: which achievement a finished world reports,
 * where the level catalogue comes from, what a failed sign-in leaves working, and how the version
 * label is put together. Each test arranges the scene or the backend first, then acts, and reads
 * the outcome from Engine.Achievements, Logged or the label. Results that need a frame are read
 * after Step.
 */
using Tovrana.Authoring;

namespace Tovrana.Tests.Services;

public sealed class PlatformTests : ServicesTest
{
    private static AAchievementManager Achievements => App.Platform.AchievementManager;

    /// <summary>
    /// The number in the id is the index plus one, so index 6 gives ach_chapter_7. The first world
    /// has no bonus achievement, and asking for it yields neither an id nor an error.
    /// </summary>
    [Theory]
    [InlineData(0, false, "ach_chapter_1_base", "")]
    [InlineData(6, false, "ach_chapter_7_base", "")]
    [InlineData(0, true, "", "")]
    [InlineData(1, true, "ach_chapter_2_bonus", "")]
    [InlineData(6, true, "ach_chapter_7_bonus", "")]
    [InlineData(7, false, "", "Something is wrong with Achievement Lists")]
    [InlineData(-1, false, "", "Wrong World")]
    public void AWorldEarnsItsAchievement(int index, bool isBonus, string id, string error)
    {
        // Eight worlds against seven achievements: index 7 is in the catalogue but beyond the
        // list.
        WorldData[] worlds = [.. Enumerable.Range(0, 8).Select(i => World($"W{i}"))];
        AddRoot(worlds);
        Action<WorldData> report =
            isBonus ? Achievements.SetWorldBonusAchievement : Achievements.SetWorldBaseAchievement;

        // Index -1 makes ElementAtOrDefault return null, so a world outside the catalogue is
        // reported instead.
        report(worlds.ElementAtOrDefault(index) ?? World("Stranger"));
        Step();

        // Concat joins all entries, so an extra unlock or error would also fail the row.
        Assert.Equal((id, error), (string.Concat(Engine.Achievements.Unlocked), string.Concat(Logged.Errors)));
        Assert.True(App.Platform.IsGPGSInitialized);
    }

    [Fact]
    public void AGameRootWithoutALevelManagerDoesNotLendItsCatalogue()
    {
        new SceneObject("Game").AddComponent<GameManager>(game => game.m_LevelSelectData = new());
        Assert.Null(Achievements.GetLevelSelectData());

        MenuManager menu = AddRoot();
        Assert.Same(menu.LevelSelectData, Achievements.GetLevelSelectData());
    }

    [Fact]
    public void AFailedSignInIsLoggedAndReportsStillGoOut()
    {
        // Set before the platform is first reached in this test, so that its sign-in meets this
        // result.
        Backend.Host.SignInResult = SignInStatus.Canceled;
        PlatformManager platform = App.Platform;
        Step();

        Achievements.SetCreditsBonusAchievement();

        Assert.False(platform.IsGPGSInitialized);
        Assert.Equal(["PlatformMgr - GPGS Init Failure: Canceled"], Logged.Errors);
        Assert.Equal(["ach_credits_level"], Engine.Achievements.Unlocked);
    }

    [Theory]
    [InlineData("0123456789abcdef", " (01234567)")]
    [InlineData("abc", " (abc)")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void TheVersionLabelTakesAnyCommitHash(string? hash, string ending)
    {
        Label label = RectTransform.Create("Version").SceneObject.AddComponent<Label>();
        // The label takes the first eight characters of the hash, or all of a shorter one. Empty
        // and null data drop the brackets as well.
        label.ShowVersion().m_Data = hash == null ? null : new GitData { CommitHash = hash };

        Step();

        Assert.Equal($"TOVRANA - v{Engine.Application.Version}{ending}", label.Text);
    }
}
