using KvTools;

namespace Tovrana;

/// <summary>Keeps the player's progress and settings on the disk, and says which levels are open.</summary>
public sealed class SaveManager : AModule
{
    public const string LEVEL_PREFIX = "LVL";
    public const string LEVEL_FORMAT = "LVL_{0}";
    public const string STORY_PREFIX = "STR";
    public const string STORY_FORMAT = "STR_{0}";
    public const string LAST_WORLD = "sav_lastworld";
    public const string LAST_PLAYED_LEVEL = "last_played";

    /// <summary>How many levels of a list are open at first, and how many main levels open the bonus list.</summary>
    public const int INITIAL_LEVEL_UNLOCK_COUNT = 3;

    public readonly AEvent OnSaveCleared = new();

    private SaveFile m_SaveFile = null!;
    private SaveFile m_SettingsFile = null!;

    /// <summary>The progress file.</summary>
    public SaveFile SaveFile => m_SaveFile;

    /// <summary>The newly completed levels that the menu has yet to stamp and take off. Not saved.</summary>
    public List<LevelData> CompletedLevels { get; } = [];

    /// <summary>The asset name of the world last visited.</summary>
    public string LastWorld
    {
        get => Load(LAST_WORLD, "");
        set => Save(LAST_WORLD, value);
    }

    /// <summary>The asset name of the level last loaded.</summary>
    public string LastPlayed
    {
        get => Load(LAST_PLAYED_LEVEL, "");
        set => Save(LAST_PLAYED_LEVEL, value);
    }

    public SaveFile? GetSaveFile(ESaveFileType type) => type switch
    {
        ESaveFileType.GameProgress => m_SaveFile,
        ESaveFileType.Settings => m_SettingsFile,
        _ => null,
    };

    public bool IsSaveEmpty(ESaveFileType type) => GetSaveFile(type)?.IsEmpty != false;

    public void Save<T>(string key, T value, ESaveFileType fileType = ESaveFileType.GameProgress) =>
        GetSaveFile(fileType)?.Save(key, value);

    public T Load<T>(string key, T defaultValue, ESaveFileType fileType = ESaveFileType.GameProgress) =>
        GetSaveFile(fileType) is { } file ? file.Load(key, defaultValue) : defaultValue;

    public string GetLevelKey(LevelData? data) => GetKey(data, LEVEL_PREFIX, LEVEL_FORMAT);

    public string GetStoryKey(StoryData? story) => GetKey(story, STORY_PREFIX, STORY_FORMAT);

    public bool IsLevelCompleted(LevelData? data) => data != null && Load(GetLevelKey(data), false);

    public void SetLevelCompleted(LevelData? level)
    {
        if (level != null && !IsLevelCompleted(level))
        {
            CompletedLevels.Add(level);
            SetLevelCompleted(GetLevelKey(level));
        }
    }

    public void SetLevelCompleted(string levelKey)
    {
        if (!string.IsNullOrEmpty(levelKey))
        {
            Save(levelKey, true);
        }
    }

    public bool IsStoryUnlocked(StoryData? story) => story != null && Load(GetStoryKey(story), false);

    public void SaveStoryUnlocked(StoryData? story)
    {
        if (story != null && !IsStoryUnlocked(story))
        {
            Save(GetStoryKey(story), true);
        }
    }

    public void SetLastWorld(LevelData? level) => RememberWorld(GetLevelSelectData()?.GetWorld(level));

    public void SetLastWorld(StoryData? story) => RememberWorld(GetLevelSelectData()?.GetWorld(story));

    /// <summary>The catalogue of the scene that is loaded; none in the start scene.</summary>
    public LevelSelectData? GetLevelSelectData()
    {
        AppManager app = AppManager.Instance;
        return app.Menu?.LevelSelectData ?? app.Game?.LevelSelectData ?? app.Story?.LevelSelectData;
    }

    public int GetWorldCompletionCount(WorldData? world, bool isBonus) =>
        (isBonus ? world?.BonusLevels : world?.Levels)?.Count(IsLevelCompleted) ?? 0;

    public bool AreAllBaseLevelsInWorldCompleted(WorldData world) => world.Levels.All(IsLevelCompleted);

    public bool AreAllBaseLevelsInWorldCompleted(int index) =>
        GetLevelSelectData()?.Worlds.ElementAtOrDefault(index) is { } world && AreAllBaseLevelsInWorldCompleted(world);

    public bool AreAllBonusesInWorldCompleted(WorldData world) => world.BonusLevels.All(IsLevelCompleted);

    public ELevelUnlockState GetLevelProgressionState(LevelData? levelData)
    {
        if (levelData == null)
        {
            Log.Warning("<color=red>SaveManager - no level assigned to button</color>");
            return ELevelUnlockState.Locked;
        }

        if (IsLevelCompleted(levelData))
        {
            return ELevelUnlockState.Completed;
        }

        return AppManager.Instance.Settings.UnlockAllLevels || IsOpenedByProgress(levelData)
            ? ELevelUnlockState.Unlocked
            : ELevelUnlockState.Locked;
    }

    /// <summary>Erases the progress. If the file cannot be deleted, that is logged and nothing changes.</summary>
    public void ClearSaveData()
    {
        try
        {
            m_SaveFile = Erase(m_SaveFile);
        }
        catch (SaveFileException fault)
        {
            Log.Error(fault.Message);
            return;
        }

        AppManager.Instance.Settings.UnlockAllLevels = false;
        OnSaveCleared.Invoke();
    }

    protected override void HandleInitialization()
    {
        m_SaveFile = Engine.Saves.OpenOrRecover(nameof(ESaveFileType.GameProgress));
        m_SettingsFile = Engine.Saves.OpenOrRecover(nameof(ESaveFileType.Settings));
    }

    protected override void HandleUninitialization()
    {
        m_SaveFile.Flush();
        m_SettingsFile.Flush();
    }

    private static string GetKey(DataAsset? asset, string prefix, string format)
    {
        if (asset == null)
        {
            return "";
        }

        return asset.Name.StartsWith(prefix, StringComparison.Ordinal) ? asset.Name : string.Format(format, asset.Name);
    }

    private static SaveFile Erase(SaveFile file)
    {
        // The stored file could not be read in this session, so it holds progress that the player has not been shown.
        if (!file.IsPersistent)
        {
            return SaveFile.InMemory(file.Name);
        }

        Engine.Saves.Delete(file.Name);
        return Engine.Saves.OpenOrRecover(file.Name);
    }

    private void RememberWorld(WorldData? world)
    {
        if (world != null)
        {
            LastWorld = world.Name;
        }
    }

    /// <summary>A list's first three levels are open; each completed one, wherever it stands, opens one more.</summary>
    private bool IsOpenedByProgress(LevelData level)
    {
        if (GetLevelSelectData()?.GetWorld(level) is not { } world)
        {
            return false;
        }

        bool isBonus = world.BonusLevels.Contains(level);
        if (isBonus && GetWorldCompletionCount(world, isBonus: false) < INITIAL_LEVEL_UNLOCK_COUNT)
        {
            return false;
        }

        int position = world.GetLevelIndex(level) - (isBonus ? WorldData.BONUS_INDEX_OFFSET : 0);
        return position < GetWorldCompletionCount(world, isBonus) + INITIAL_LEVEL_UNLOCK_COUNT;
    }
}
