namespace Tovrana;

/// <summary>
/// Builds the target level with its dog cards and tutorial panels, starts the goal comic's reveal, colours and names the
/// level, records it as the last played, and plays the units' walk onto the field.
/// </summary>
public sealed class LevelLoadState() : AGameState(EStateID.LevelLoad)
{
    /// <summary>Raised when the entrance has played out, whatever its result.</summary>
    public readonly AEvent OnFinished = new();

    private LevelData? m_TargetLevel;
    private bool m_UseTransition = true;
    private bool m_PlayWhistle;
    private Level? m_LoadedLevel;

    public LevelData? TargetLevel => m_TargetLevel;

    /// <summary>Whether the goal comic reveals the field once it stands.</summary>
    public bool UseTransition => m_UseTransition;

    public void SetTargetLevel(LevelData? content, bool playWhistle) =>
        (m_TargetLevel, m_PlayWhistle) = (content, playWhistle);

    public void SetUseTransition(bool useTransition) => m_UseTransition = useTransition;

    protected override void HandleEnter(AState? prevState)
    {
        AppManager app = AppManager.Instance;
        GameManager game = app.Game!;
        LevelManager levels = game.LevelMgr;
        levels.LoadLevel(m_TargetLevel, isReloading: false);
        m_LoadedLevel = levels.CurrentLevel;

        GameUIManager? ui = game.UI;
        ui?.PortraitPanel?.LoadPortraits();
        foreach (SceneObject template in m_TargetLevel?.TutorialPanels ?? [])
        {
            ui?.LoadTutorialPanel(template);
        }

        // The play state waits for this reveal before it shows the HUD.
        if (m_UseTransition)
        {
            ui?.WinComicPanel?.PlayIntroAnimation(0f);
        }

        levels.UpdatePalette(levels.GetCurrentWorldPalette());
        ui?.LevelMainPanel?.SetLevelInfo(m_LoadedLevel);
        if (m_TargetLevel != null)
        {
            app.Save.LastPlayed = m_TargetLevel.Name;
            app.Save.SetLastWorld(m_TargetLevel);
        }

        if (m_PlayWhistle)
        {
            app.Audio.PlayFlowSFX(EFlowSFX.LevelWin);
        }

        PlayEntrance(game.ActionMgr);
    }

    /// <summary>One composite of every dog's entrance, then every enemy's, in level order.</summary>
    private void PlayEntrance(ActionManager? actions)
    {
        if (m_LoadedLevel is not { } level || actions == null)
        {
            FinishEntrance();
            return;
        }

        CompositeAction entrance = new();
        foreach (PlayerUnit dog in level.PlayerUnits)
        {
            entrance.AddAction(dog.GetEntranceAction(level));
        }

        foreach (AEnemyUnit enemy in level.EnemyUnits)
        {
            entrance.AddAction(enemy.GetEntranceAction(level));
        }

        // Bound before the queue starts: resolved at once, it ends inside ExecuteQueue.
        m_Binder.Bind(actions.OnActionQueueFinished, FinishEntrance);
        actions.EnqueueAction(entrance);
        actions.ExecuteQueue();
    }

    private void FinishEntrance()
    {
        m_Binder.Unbind();
        if (m_LoadedLevel is { } level)
        {
            foreach (AUnit unit in level.PlayerUnits.Concat<AUnit>(level.EnemyUnits))
            {
                unit.SetFirstSprite(EUnitAnimationState.Idle, force: false);
            }
        }

        OnFinished.Invoke();
    }
}
