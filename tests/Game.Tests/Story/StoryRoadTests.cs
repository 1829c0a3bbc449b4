using Tovrana.Tests.Flow;

namespace Tovrana.Tests.Story;

/// <summary>From a won level through its story, read by keys alone, into the next level.</summary>
public sealed class StoryRoadTests : FlowTest
{
    [Fact]
    public void WinningTheLevelBeforeAStoryPlaysThatStoryByKeysThenTheNextLevel()
    {
        WorldData meadow = Catalogue.Worlds[0];
        StoryData told = meadow.GetStoryDataForLevelWithIndex(8)!;
        Play("1-8");
        for (int frame = 0; State != EStateID.LevelPlay; frame++)
        {
            Assert.True(frame < 1200, "the level never came into play");
            Step();
        }

        ScoreGoal();
        StepSeconds(3f);
        StoryFlow story = AppManager.Instance.Story!.Flow!;
        Assert.Same(told, story.CurrentData);
        Assert.Equal("1-9", AppManager.Instance.LevelSelectData!.GetDisplayName(story.TargetLevel!));
        Assert.Contains("str_1_2_1a", Backend.Audio.PlayedIds);

        // Return skips a page that is still coming in, and turns one that stands complete.
        var pages = new List<int>();
        for (int press = 0; AppManager.Instance.Story != null; press++)
        {
            Assert.True(press < 20, "the story never ended");
            pages.Add(story.CurrentPageIndex);
            Backend.Input.Tap(KeyCode.Return);
            StepSeconds(0.6f);
        }

        Assert.Equal([0, 1], pages.Distinct());
        StepSeconds(2f);
        Assert.Equal(("1-9", EStateID.LevelPlay), (Playing, State));
        Assert.True(AppManager.Instance.Save.IsStoryUnlocked(told));
    }
}
