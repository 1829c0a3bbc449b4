/*
 * Checks how the catalogue places levels and stories in worlds, names them, and steps from one to
 * the next. It builds three small worlds and a credits world in memory, with no engine or files.
 * Level gives one shared object for each name, so a test can fetch by name the very level that a
 * world holds. Each test gets its own instance of the class and may therefore change the worlds
 * freely.
 */
namespace Tovrana.Tests.Catalogue;

public sealed class LevelSelectDataTests
{
    private readonly Dictionary<string, LevelData> m_Levels = [];
    private readonly LevelSelectData m_Catalogue;

    /// <summary>
    /// m_Levels is set by its initialiser before this body runs, which World relies on when it asks
    /// for levels by name.
    /// </summary>
    public LevelSelectDataTests() => m_Catalogue = new LevelSelectData
    {
        m_Worlds = [World(["a1", "a2"], []), World(["b1", "b2"], ["bA", "bB"]), World(["c1"], ["cA"])],
        m_CreditsBonusWorld = World(["z1", "z2"], []),
    };

    /// <summary>
    /// The debug order runs through each world's levels and then its bonus levels, from a1 to cA
    /// and round to a1 again. The credits world lies outside that ring: it is left towards a1 and
    /// entered backwards from cA. Normal play stops with null at the end of a list, so a2 has no
    /// next level and b2 does not lead to bA. A level in no world keeps its own name and goes to a1
    /// both ways.
    /// </summary>
    [Theory]
    [InlineData("a1", 0, "1-1", "a2", "a2", "cA")]
    [InlineData("a2", 0, "1-2", null, "b1", "a1")]
    [InlineData("b1", 1, "2-1", "b2", "b2", "a2")]
    [InlineData("b2", 1, "2-2", null, "bA", "b1")]
    [InlineData("bA", 1, "2-A", "bB", "bB", "b2")]
    [InlineData("bB", 1, "2-B", null, "c1", "bA")]
    [InlineData("c1", 2, "3-1", null, "cA", "bB")]
    [InlineData("cA", 2, "3-A", null, "a1", "c1")]
    [InlineData("z1", 3, "4-1", "z2", "z2", "cA")]
    [InlineData("z2", 3, "4-2", null, "a1", "z1")]
    [InlineData("stray", -1, "stray", null, "a1", "a1")]
    public void ALevelKnowsItsWorldItsNameAndItsNeighbours(
        string name, int world, string displayName, string? next, string debugNext, string previous)
    {
        LevelData level = Level(name);
        Assert.Equal(world, m_Catalogue.GetWorldIndex(level));
        Assert.Same(m_Catalogue.GetWorld(world), m_Catalogue.GetWorld(level));
        Assert.Equal(displayName, m_Catalogue.GetDisplayName(level));
        Assert.Equal(next, m_Catalogue.GetNextLevel(level, isDebug: false)?.Name);
        Assert.Equal(debugNext, m_Catalogue.GetNextLevel(level, isDebug: true)?.Name);
        Assert.Equal(previous, m_Catalogue.GetPrevLevel(level)?.Name);
    }

    [Fact]
    public void ASharedLevelBelongsToTheCreditsWorldOrElseToTheFirst()
    {
        // Now z1 is in the credits world as well as the third, and bA in the second as well as the
        // third.
        m_Catalogue.Worlds[2].m_Levels.AddRange([Level("z1"), Level("bA")]);
        Assert.Equal(3, m_Catalogue.GetWorldIndex(Level("z1")));
        Assert.Equal(1, m_Catalogue.GetWorldIndex(Level("bA")));
        // Bonus levels are indexed from 100, which keeps bA, first in its list, apart from main
        // level 0.
        Assert.Equal(100, m_Catalogue.Worlds[1].GetLevelIndex(Level("bA")));
        // Indexes 0 to 2 are the worlds and 3 is the credits world, so 4 is the first without a
        // world.
        Assert.Null(m_Catalogue.GetWorld(4));
    }

    /// <summary>
    /// After Z the letters double as spreadsheet columns do. Position 26 is the first with two
    /// letters, AA, and 53 = 2 * 26 + 1 gives B for the 2 and B for the 1.
    /// </summary>
    [Theory]
    [InlineData(25, "1-Z")]
    [InlineData(26, "1-AA")]
    [InlineData(53, "1-BB")]
    public void BonusLettersGoOnPastZUnlessTheNameIsOverridden(int position, string expected)
    {
        List<LevelData> bonus = m_Catalogue.Worlds[0].m_BonusLevels;
        bonus.AddRange(Enumerable.Range(0, position + 1).Select(_ => new LevelData()));
        Assert.Equal(expected, m_Catalogue.GetDisplayName(bonus[position]));

        bonus[position].m_OverrideLevelName = "Final";
        // The override replaces the whole name, world number included.
        Assert.Equal("Final", m_Catalogue.GetDisplayName(bonus[position]));
    }

    [Fact]
    public void AnEmptyCatalogueWarnsAndAnswersNone()
    {
        using var logged = new LogCapture();
        var empty = new LevelSelectData { m_CreditsBonusWorld = new WorldData() };
        Assert.Null(empty.GetDefaultLevel());
        // The warning is checked straight after GetDefaultLevel, so it is tied to that call alone.
        Assert.Equal(["<color=red>Level Select Data is empty</color>"], logged.Warnings);
        Assert.Null(empty.GetDefaultStory());
        Assert.Null(empty.GetNextWorld(new WorldData()));
        Assert.Null(empty.GetPreviousWorld(new WorldData()));
        Assert.Null(empty.GetPreviousWorld(empty.CreditsBonusWorld));
    }

    [Fact]
    public void StoriesLeadIntoTheLevelsTheyAreTiedTo()
    {
        StoryData middle = new(), opening = new(), beyond = new(), final = new();
        WorldData world = m_Catalogue.Worlds[1];
        world.m_FinalStory = final;
        // The list is out of level order on purpose. Beyond points past the last of two levels,
        // and the entry without a story shares level 1 with middle.
        world.m_WorldStoryList = [Tie(middle, 1), Tie(opening, 0), Tie(beyond, 2), Tie(null, 1)];

        Assert.Same(opening, m_Catalogue.GetDefaultStory());
        Assert.Same(middle, world.GetStoryDataForLevelWithIndex(1));
        // This is the place in the story list, not the level the story is tied to, which would be
        // 0.
        Assert.Equal(1, world.GetStoryIndex(opening));
        Assert.Same(Level("b2"), world.GetLevel(middle));
        Assert.All([beyond, final, null], story => Assert.Null(world.GetLevel(story)));
        // A story belongs to its world even when it leads to no level, and so does the final
        // story, which is not in the list.
        Assert.All([middle, beyond, final], story => Assert.Equal(1, m_Catalogue.GetWorldIndex(story)));
        // The cast picks the overload, since a bare null could mean a level as well as a story.
        Assert.Null(m_Catalogue.GetWorld((StoryData?)null));

        static WorldStoryData Tie(StoryData? story, int level) =>
            new() { m_StoryData = story, m_CallingLevelIndex = level };
    }

    /// <summary>
    /// Plain levels have no list here and are laid out eight to a row: 10 gives 10 % 8 = 2 and 10 /
    /// 8 = 1. Story 1 takes its listed cell, while story 10, eight past the last entry (5, 2),
    /// lands at (13, 2). Bonus is tested before story when both are set, and index -1 gives the
    /// first bonus cell.
    /// </summary>
    [Theory]
    [InlineData(7, false, false, 7, 0)]
    [InlineData(10, false, false, 2, 1)]
    [InlineData(1, false, true, 3, 1)]
    [InlineData(10, false, true, 13, 2)]
    [InlineData(0, true, true, 4, 5)]
    [InlineData(-1, true, false, 4, 5)]
    public void MapCellsComeFromTheListOfTheirKindOrAreMadeUp(int index, bool isBonus, bool isStory, int x, int y)
    {
        var world = new WorldData
        {
            m_MenuStoryContentPositions = [new(0, 0), new(3, 1), new(5, 2)],
            m_MenuBonusContentPositions = [new(4, 5)],
        };
        Assert.Equal(new Vector2Int(x, y), world.GetContentPosition(index, isBonus, isStory));
    }

    /// <summary>
    /// An unknown name is created and stored on first use, so asking for "stray" gives a level that
    /// no world holds.
    /// </summary>
    private LevelData Level(string name) =>
        m_Levels.TryGetValue(name, out LevelData? level) ? level : m_Levels[name] = new LevelData { Name = name };

    private WorldData World(string[] levels, string[] bonus) =>
        new() { m_Levels = [.. levels.Select(Level)], m_BonusLevels = [.. bonus.Select(Level)] };
}
