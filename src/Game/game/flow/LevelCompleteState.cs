namespace Tovrana;

/// <summary>Marks the won level completed, grants what that earns, and covers the field for what follows.</summary>
public sealed class LevelCompleteState : AGameState
{
    /// <summary>Raised once the field is covered.</summary>
    public readonly AEvent OnFinished = new();

    private readonly GameUIManager? m_UI;
    private readonly SaveManager m_Save;
    private readonly LevelManager m_LevelMgr;
    private readonly LevelSelectData? m_SelectData;
    private readonly PlatformManager m_Platform;

    public LevelCompleteState() : base(EStateID.LevelComplete)
    {
        AppManager app = AppManager.Instance;
        m_UI = app.Game!.UI;
        m_Save = app.Save;
        m_LevelMgr = app.Game!.LevelMgr;
        m_SelectData = app.LevelSelectData;
        m_Platform = app.Platform;
    }

    protected override void HandleEnter(AState? prevState)
    {
        LevelData? level = m_LevelMgr.CurrentLevel?.Data;
        m_Save.SetLevelCompleted(level);
        CheckAchievement(level);

        UIWinComicPanel? winComic = m_UI?.WinComicPanel;
        if (winComic != null)
        {
            m_Binder.Bind(winComic.OnOutroAnimatonFinished, OnFinished.Invoke);
            winComic.PlayOutroAnimation(0f);
        }

        AppManager.Instance.Audio.PlayFlowSFX(EFlowSFX.OutroTransition);

        // A scene without the goal comic counts as covered at once.
        if (winComic == null)
        {
            OnFinished.Invoke();
        }
    }

    /// <summary>
    /// The credits world's first level, else a world's main levels all done, else its bonus levels all done. The
    /// world is looked up with the credits world included, so that its achievement can be earned at all.
    /// </summary>
    private void CheckAchievement(LevelData? level)
    {
        AAchievementManager? achievements = m_Platform.AchievementManager;
        if (level == null || achievements == null || m_SelectData?.GetWorld(level) is not { } world)
        {
            return;
        }

        if (world.IsCreditsWorld && m_Save.IsLevelCompleted(world.FirstLevel))
        {
            achievements.SetCreditsBonusAchievement();
        }
        else if (world.Levels.Contains(level) && m_Save.AreAllBaseLevelsInWorldCompleted(world))
        {
            achievements.SetWorldBaseAchievement(world);
        }
        else if (world.BonusLevels.Contains(level) && m_Save.AreAllBonusesInWorldCompleted(world))
        {
            achievements.SetWorldBonusAchievement(world);
        }
    }
}
