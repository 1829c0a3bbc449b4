using Tovrana.Authoring;

namespace Tovrana.Tests.Menu;

/// <summary>Where the start scene sends a player: a new game, its opening story, or the menu.</summary>
public sealed class StartTests : MenuTest
{
    [Theory]
    [InlineData("", "none", "game", "Theme_1")]
    [InlineData("", "opening", "story", "Theme_1")]
    [InlineData("", "empty", "game", "Theme_1")]
    [InlineData("sav_lastworld", "opening", "menu", "Menu_Theme")]
    [InlineData("level", "none", "menu", "Menu_Theme")]
    public void TheStartDependsOnTheProgressFileAlone(string progress, string story, string scene, string theme)
    {
        GameSetup.Launch();
        TellOpeningStory(story);
        if (progress == "sav_lastworld")
        {
            App.Save.Save(SaveManager.LAST_WORLD, "World_Farm");
        }
        else if (progress == "level")
        {
            App.Save.SetLevelCompleted(Named("1-1"));
        }

        // The start scene loads in the first frame and asks at once for the next, which loads in the second.
        Step(2);
        Assert.Equal(scene, Scene);
        Assert.Contains(theme, Backend.Audio.Voices.Where(voice => voice.IsMusic).Select(voice => voice.Id));
        if (scene == "game")
        {
            Assert.Equal("1-1", Catalogue.GetDisplayName(App.Game!.Flow!.CurrentLevel!));
        }
        else if (scene == "story")
        {
            Assert.Same(Catalogue.GetDefaultStory(), App.Story!.Flow!.CurrentData);
        }
    }

    /// <summary>"none": no story anywhere; "opening": the first world's as shipped; "empty": one without pages.</summary>
    private static void TellOpeningStory(string story)
    {
        LevelSelectData catalogue = AssetDatabase.Current.Get<LevelSelectData>(LevelSelectData.ASSET_NAME);
        if (story == "opening")
        {
            Assert.NotNull(catalogue.GetDefaultStory());
            return;
        }

        foreach (WorldData world in catalogue.Worlds)
        {
            world.m_WorldStoryList.Clear();
        }

        if (story == "empty")
        {
            StoryData empty = new() { Name = "Story_Empty" };
            catalogue.Worlds[0].m_WorldStoryList.Add(new WorldStoryData { m_StoryData = empty, m_CallingLevelIndex = 0 });
        }
    }
}
