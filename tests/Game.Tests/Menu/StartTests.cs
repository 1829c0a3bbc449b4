using Tovrana.Authoring;

namespace Tovrana.Tests.Menu;

/// <summary>Where the start scene sends a player: a new game, its opening story, or the menu.</summary>
public sealed class StartTests : MenuTest
{
    [Theory]
    [InlineData("", "", "game", "Theme_1")]
    [InlineData("", "story", "story", "Theme_1")]
    [InlineData("", "empty story", "game", "Theme_1")]
    [InlineData("sav_lastworld", "story", "menu", "Menu_Theme")]
    [InlineData("level", "", "menu", "Menu_Theme")]
    public void TheStartDependsOnTheProgressFileAlone(string progress, string story, string scene, string theme)
    {
        bool storyScene = false;
        Engine.Scenes.Register(GrassnapConsts.SCENE_STORY, () => storyScene = true);
        if (story != "")
        {
            TellOpeningStory(isEmpty: story == "empty story");
        }

        GameSetup.Launch();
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
        Assert.Equal((scene, scene == "story"), (Scene, storyScene));
        Assert.Contains(theme, Backend.Audio.Voices.Where(voice => voice.IsMusic).Select(voice => voice.Id));
        if (scene == "game")
        {
            Assert.Equal("1-1", Catalogue.GetDisplayName(App.Game!.Flow!.CurrentLevel!));
        }
    }

    private static void TellOpeningStory(bool isEmpty)
    {
        StoryData story = new() { Name = "Story_Test" };
        if (!isEmpty)
        {
            StoryPageData page = new();
            page.AddStoryStripData(new StoryStripData());
            story.AddStoryPageData(page);
        }

        WorldData meadow = AssetDatabase.Current.Get<LevelSelectData>(LevelSelectData.ASSET_NAME).Worlds[0];
        meadow.m_WorldStoryList.Insert(0, new WorldStoryData { m_StoryData = story, m_CallingLevelIndex = 0 });
    }
}
