namespace Tovrana;

/// <summary>One world: its main and bonus levels, its stories, its palette and the layout of its level map.</summary>
public sealed class WorldData : DataAsset
{
    public const int UI_COLUMN_COUNT = 8;
    public const int UI_COLUMNS_PER_PAGE = 4;
    public const int UI_ROW_COUNT = 6;
    public const int LEVEL_INDEX_INVALID = -1;
    public const int BONUS_INDEX_OFFSET = 100;

    public WorldPaletteData? Palette;

    internal bool m_IsCreditsWorld;
    internal List<LevelData> m_Levels = [];
    internal List<LevelData> m_BonusLevels = [];
    internal List<WorldStoryData> m_WorldStoryList = [];
    internal StoryData? m_FinalStory;
    internal List<Vector2Int> m_MenuDefaultContentPositions = [];
    internal List<Vector2Int> m_MenuBonusContentPositions = [];
    internal List<Vector2Int> m_MenuStoryContentPositions = [];
    internal List<Vector2Int> m_MenuStoryContentLineOffsets = [];

    public IReadOnlyList<LevelData> Levels => m_Levels;
    public IReadOnlyList<LevelData> BonusLevels => m_BonusLevels;

    /// <summary>The story shown after the world's last level.</summary>
    public StoryData? FinalStory => m_FinalStory;

    /// <summary>The number shown to the player, from 1; 0 for a stranger, and -1 while no game is running.</summary>
    public int Index => Engine.IsRunning ? (AppManager.Instance.LevelSelectData?.GetWorldIndex(this) ?? -1) + 1 : -1;

    public bool IsCreditsWorld => m_IsCreditsWorld;
    public LevelData? FirstLevel => m_Levels.FirstOrDefault();
    public LevelData? LastLevel => m_Levels.LastOrDefault();
    public LevelData? LastBonusLevel => m_BonusLevels.LastOrDefault();

    /// <summary>The level map's cell for an item that was given none: eight to a row.</summary>
    public static Vector2Int GetUnassignedPosition(int index) => new(index % UI_COLUMN_COUNT, index / UI_COLUMN_COUNT);

    /// <summary>A main level's position, 100 plus a bonus level's position, or -1.</summary>
    public int GetLevelIndex(LevelData? level)
    {
        if (level == null)
        {
            return LEVEL_INDEX_INVALID;
        }

        int main = m_Levels.IndexOf(level);
        if (main >= 0)
        {
            return main;
        }

        int bonus = m_BonusLevels.IndexOf(level);
        return bonus >= 0 ? BONUS_INDEX_OFFSET + bonus : LEVEL_INDEX_INVALID;
    }

    /// <summary>A button's cell on the level map. Past the listed cells, the last one's row goes on.</summary>
    public Vector2Int GetContentPosition(int index, bool isBonus, bool isStory)
    {
        List<Vector2Int> cells = isBonus ? m_MenuBonusContentPositions
            : isStory ? m_MenuStoryContentPositions
            : m_MenuDefaultContentPositions;
        index = Math.Max(index, 0);
        if (cells.Count == 0)
        {
            return GetUnassignedPosition(index);
        }

        return index < cells.Count ? cells[index] : cells[^1] + new Vector2Int(index - cells.Count + 1, 0);
    }

    public int GetStoryContentPositionsCount() => m_MenuStoryContentPositions.Count;

    /// <summary>The grid offset of the line drawn to a story's button.</summary>
    public Vector2Int GetStoryLineGridOffset(int index) => m_MenuStoryContentLineOffsets.ElementAtOrDefault(index);

    /// <summary>The story shown before the main level at this position.</summary>
    public StoryData? GetStoryDataForLevelWithIndex(int index) =>
        m_WorldStoryList.Find(entry => entry.LevelIndex == index)?.StoryData;

    public int GetStoryIndex(StoryData? story) => m_WorldStoryList.FindIndex(entry => entry.StoryData == story);

    /// <summary>The main level that a story leads into.</summary>
    public LevelData? GetLevel(StoryData? storyData)
    {
        WorldStoryData? tie = m_WorldStoryList.Find(
            entry => entry.StoryData == storyData && entry.LevelIndex >= 0 && entry.LevelIndex < m_Levels.Count);
        return storyData == null || tie == null ? null : m_Levels[tie.LevelIndex];
    }

    /// <summary>The world's opening story.</summary>
    public StoryData? GetDefaultStoryData() =>
        m_WorldStoryList.Find(entry => entry.StoryData != null && entry.LevelIndex == 0)?.StoryData;

    public bool ContainsStoryData(StoryData? story) =>
        story != null && (story == m_FinalStory || GetStoryIndex(story) >= 0);

    protected internal override void Validate(AssetReport report)
    {
        MendNegativeCells(m_MenuDefaultContentPositions, "MenuDefaultContentPositions", report);
        MendNegativeCells(m_MenuBonusContentPositions, "MenuBonusContentPositions", report);
        MendNegativeCells(m_MenuStoryContentPositions, "MenuStoryContentPositions", report);
    }

    private static void MendNegativeCells(List<Vector2Int> cells, string field, AssetReport report)
    {
        for (int i = 0; i < cells.Count; i++)
        {
            if (cells[i].X < 0 || cells[i].Y < 0)
            {
                report.Error($"{field}[{i}]", $"{cells[i]} lies off the level map");
                cells[i] = GetUnassignedPosition(i);
            }
        }
    }

    /// <summary>One item of a world: a level or a story.</summary>
    public sealed record WorldContent(bool IsStory, LevelData? Level, StoryData? Story);
}
