/*
 * Checks the shipped catalogue's story data without playing it: which story stands where, and
 * whether each strip has a picture and a sound. Both tests walk the worlds in catalogue order,
 * mostly through Told. The totals 15 and 168 are tied to the content and must change with it.
 */
namespace Tovrana.Tests.Story;

/// <summary>The shipped stories: where they stand, and every strip's picture, size and sound.</summary>
public sealed class StoryContentTests : StoryTest
{
    /// <summary>
    /// Yields a world's listed stories first and its final one last; OfType drops the missing ones,
    /// so a world without a final story adds no null.
    /// </summary>
    private static IEnumerable<(WorldData World, StoryData Story)> Told => Catalogue.Worlds.SelectMany(world =>
        world.m_WorldStoryList.Select(tie => tie.StoryData).Append(world.FinalStory).OfType<StoryData>()
            .Select(story => (world, story)));

    [Fact]
    public void EveryWorldOpensWithAStoryAndEndsWithOneAndTheMeadowTellsOneBeforeItsNinthLevel()
    {
        Assert.All(Catalogue.Worlds, world =>
        {
            // Cuts the prefix off the world's name: World_Meadow expects Story_Meadow_1.
            Assert.Equal($"Story_{world.Name["World_".Length..]}_1", world.GetDefaultStoryData()?.Name);
            Assert.NotNull(world.FinalStory);
        });
        // Indices start at zero, so 8 is the ninth level.
        Assert.Equal("Story_Meadow_2", Catalogue.Worlds[0].GetStoryDataForLevelWithIndex(8)?.Name);
        Assert.Equal(15, Told.Count());
        Assert.Empty(Catalogue.CreditsBonusWorld!.m_WorldStoryList);
        Assert.Null(Catalogue.CreditsBonusWorld.FinalStory);
    }

    [Fact]
    public void EveryStripHasAPictureOfItsOwnSizeAndASoundOfItsWorld()
    {
        // Shared by all worlds, so a sound used twice anywhere fails.
        var heard = new HashSet<string>();
        foreach ((WorldData world, StoryData story) in Told)
        {
            Assert.NotNull(story.Thumbnail);
            Assert.NotEmpty(story.PageList);
            foreach (StoryStripData strip in story.PageList.SelectMany(page => page.StripDataList))
            {
                Assert.NotNull(strip.Sprite);
                Assert.Equal(strip.SizeDelta, strip.Sprite.Rect.Size);
                string sound = strip.GetSFXID();
                // Ties the sound to its world by number, as in str_1_ for index 1.
                Assert.StartsWith($"str_{world.Index}_", sound);
                Assert.True(heard.Add(sound), $"{sound} is heard twice");
                Assert.True(Engine.Audio.Config.Items.ContainsKey(sound), $"{sound} has no clip");
            }

            Assert.All(story.PageList, page => Assert.False(page.IsEmpty));
        }

        Assert.Equal(168, heard.Count);
        Assert.Contains("Stadion", Engine.Audio.Config.Items.Keys);
        Assert.Contains("ConstructionSite", Engine.Audio.Config.Items.Keys);
    }
}
