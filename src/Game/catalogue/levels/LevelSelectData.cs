namespace Tovrana;

/// <summary>The catalogue of what can be played: the worlds in order, and the credits world after them.</summary>
public sealed class LevelSelectData : DataAsset
{
    /// <summary>World number, then level number or bonus letter.</summary>
    public const string LEVEL_DISPLAY_FORMAT = "{0}-{1}";

    /// <summary>The name of the game's own catalogue.</summary>
    public const string ASSET_NAME = "Catalogue";

    private const int LETTER_COUNT = 26;

    internal List<WorldData> m_Worlds = [];
    internal WorldData? m_CreditsBonusWorld;

    public IReadOnlyList<WorldData> Worlds => m_Worlds;

    /// <summary>Not one of <see cref="Worlds"/>; its index is their number.</summary>
    public WorldData? CreditsBonusWorld => m_CreditsBonusWorld;

    private IEnumerable<WorldData> PresentWorlds => m_Worlds.OfType<WorldData>();

    /// <summary>The credits world if it holds the level, else the first world that does.</summary>
    public WorldData? GetWorld(LevelData? levelData)
    {
        if (levelData == null)
        {
            return null;
        }

        return m_CreditsBonusWorld?.m_Levels.Contains(levelData) == true
            ? m_CreditsBonusWorld
            : PresentWorlds.FirstOrDefault(world => world.GetLevelIndex(levelData) != WorldData.LEVEL_INDEX_INVALID);
    }

    /// <summary>The first world that holds the story. The credits world is not searched.</summary>
    public WorldData? GetWorld(StoryData? storyData) =>
        PresentWorlds.FirstOrDefault(world => world.ContainsStoryData(storyData));

    public WorldData? GetWorld(int index) =>
        index == m_Worlds.Count ? m_CreditsBonusWorld : m_Worlds.ElementAtOrDefault(index);

    /// <summary>The world's position, counted from 0; -1 when it is not in the catalogue.</summary>
    public int GetWorldIndex(WorldData? worldData)
    {
        if (worldData == null)
        {
            return -1;
        }

        return worldData == m_CreditsBonusWorld ? m_Worlds.Count : m_Worlds.IndexOf(worldData);
    }

    public int GetWorldIndex(LevelData? levelData) => GetWorldIndex(GetWorld(levelData));

    public int GetWorldIndex(StoryData? storyData) => GetWorldIndex(GetWorld(storyData));

    /// <summary>The first world follows the last one, the credits world and any stranger.</summary>
    public WorldData? GetNextWorld(WorldData? worldData) =>
        m_Worlds.ElementAtOrDefault(GetWorldIndex(worldData) + 1) ?? m_Worlds.FirstOrDefault();

    /// <summary>The last world comes before the first one and the credits world; a stranger gets the first.</summary>
    public WorldData? GetPreviousWorld(WorldData? worldData) => GetWorldIndex(worldData) switch
    {
        < 0 => m_Worlds.FirstOrDefault(),
        0 => m_Worlds.LastOrDefault(),
        int index => m_Worlds[index - 1],
    };

    /// <summary>
    /// The next level of the same list. At the list's end there is none, unless <paramref name="isDebug"/> asks to go
    /// on: from the main levels to the bonus levels, and from those to the next world.
    /// </summary>
    public LevelData? GetNextLevel(LevelData? levelData, bool isDebug)
    {
        if (Locate(levelData) is not var (world, isBonus, position))
        {
            return isDebug ? GetDefaultLevel() : null;
        }

        IReadOnlyList<LevelData> levels = isBonus ? world.BonusLevels : world.Levels;
        if (position + 1 < levels.Count)
        {
            return levels[position + 1];
        }

        if (!isDebug)
        {
            return null;
        }

        return !isBonus && world.BonusLevels.Count > 0 ? world.BonusLevels[0] : GetNextWorld(world)?.FirstLevel;
    }

    /// <summary>The level before this one in the round of all worlds, each with its bonus levels last.</summary>
    public LevelData? GetPrevLevel(LevelData? levelData)
    {
        if (Locate(levelData) is not var (world, isBonus, position))
        {
            return GetDefaultLevel();
        }

        if (isBonus)
        {
            return position > 0 ? world.BonusLevels[position - 1] : world.LastLevel;
        }

        WorldData? previous = GetPreviousWorld(world);
        return position > 0 ? world.Levels[position - 1] : previous?.LastBonusLevel ?? previous?.LastLevel;
    }

    /// <summary>The level that a new game starts with.</summary>
    public LevelData? GetDefaultLevel()
    {
        LevelData? first = PresentWorlds.SelectMany(world => world.Levels).FirstOrDefault(level => level != null);
        if (first == null)
        {
            Log.Warning("<color=red>Level Select Data is empty</color>");
        }

        return first;
    }

    /// <summary>The story that a new game starts with.</summary>
    public StoryData? GetDefaultStory() =>
        PresentWorlds.Select(world => world.GetDefaultStoryData()).FirstOrDefault(story => story != null);

    /// <summary>"3-7" for a main level, "2-A" for a bonus level; the asset's name for a level of no world.</summary>
    public string GetDisplayName(LevelData level)
    {
        if (!string.IsNullOrEmpty(level.OverrideLevelName))
        {
            return level.OverrideLevelName;
        }

        return Locate(level) is var (world, isBonus, position)
            ? string.Format(LEVEL_DISPLAY_FORMAT, GetWorldIndex(world) + 1, isBonus ? Letters(position) : position + 1)
            : level.Name;
    }

    /// <summary>A to Z, then AA, AB and so on.</summary>
    private static string Letters(int position) =>
        (position < LETTER_COUNT ? "" : Letters(position / LETTER_COUNT - 1)) + (char)('A' + position % LETTER_COUNT);

    private (WorldData World, bool IsBonus, int Position)? Locate(LevelData? level)
    {
        if (level == null || GetWorld(level) is not { } world)
        {
            return null;
        }

        int main = world.m_Levels.IndexOf(level);
        return main >= 0 ? (world, false, main) : (world, true, world.m_BonusLevels.IndexOf(level));
    }
}
