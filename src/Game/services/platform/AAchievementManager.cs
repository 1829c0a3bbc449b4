namespace Tovrana;

/// <summary>Knows which achievement a finished list of levels earns; a subclass reports it to its store.</summary>
public abstract class AAchievementManager
{
    private const int WORLD_COUNT = 7;

    private readonly List<Achievement> m_WorldBaseAchievements =
        [.. Enumerable.Range(1, WORLD_COUNT).Select(world => Named($"ach_chapter_{world}_base"))];

    /// <summary>The first world's bonus levels earn nothing.</summary>
    private readonly List<Achievement> m_WorldBonusAchievements =
        [Named(""), .. Enumerable.Range(2, WORLD_COUNT - 1).Select(world => Named($"ach_chapter_{world}_bonus"))];

    private readonly Achievement m_CreditsAchievement = Named("ach_credits_level");
    private LevelSelectData? m_LevelSelectData;

    public virtual bool HasAchievements => false;

    /// <summary>Every achievement there is: each world's levels, then each world's bonus levels, then the credits.</summary>
    public IReadOnlyList<Achievement> AllAchievements =>
    [
        .. m_WorldBaseAchievements, .. m_WorldBonusAchievements.Where(bonus => bonus.SteamID.Length > 0),
        m_CreditsAchievement,
    ];

    public PlatformManager? PlatformManager { get; private set; }

    public virtual void Initialize(PlatformManager platformManager) => PlatformManager = platformManager;

    /// <summary>Reports the achievement as earned, which is harmless to repeat.</summary>
    public abstract void SetAchievement(Achievement achievement);

    public abstract void ShowAchievementUI();

    public void SetWorldBaseAchievement(WorldData? world) => SetWorldAchievement(world, bonus: false);

    public void SetWorldBonusAchievement(WorldData? world) => SetWorldAchievement(world, bonus: true);

    public void SetCreditsBonusAchievement() => SetAchievement(m_CreditsAchievement);

    /// <summary>The catalogue of the scene that was loaded when one was first needed.</summary>
    public LevelSelectData? GetLevelSelectData()
    {
        AppManager app = AppManager.Instance;
        GameManager? game = app.Game is { } root && root.LevelMgr.IsAlive() ? root : null;
        return m_LevelSelectData ??= game?.LevelSelectData ?? app.Menu?.LevelSelectData ?? app.Story?.LevelSelectData;
    }

    /// <summary>Every store is configured with the same ids.</summary>
    private static Achievement Named(string id) => new(id, id);

    private void SetWorldAchievement(WorldData? world, bool bonus)
    {
        int index = GetLevelSelectData()?.GetWorldIndex(world) ?? -1;
        List<Achievement> achievements = bonus ? m_WorldBonusAchievements : m_WorldBaseAchievements;
        if (index < 0)
        {
            Log.Error("Wrong World");
        }
        else if (index >= achievements.Count)
        {
            Log.Error("Something is wrong with Achievement Lists");
        }
        else
        {
            SetAchievement(achievements[index]);
        }
    }
}
