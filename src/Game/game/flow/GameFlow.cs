namespace Tovrana;

/// <summary>
/// The game scene's level flow: it unloads the level in play, loads the next one with its units' entrance, hands over
/// to the play state, and leads a won level on to the next level, a story or the menu.
/// </summary>
public sealed partial class GameFlow : AFSMModule
{
    private LevelLoadState m_LoadState = null!;
    private LevelPlayState m_PlayState = null!;
    private LevelCompleteState m_LevelCompleteState = null!;
    private LevelUnloadState m_UnloadState = null!;
    private LevelData? m_CurrentLevel;
    private GameUIManager? m_UIMgr;
    private AudioManager m_Audio = null!;
    private LevelSelectData? m_LevelSelectData;
    private bool m_PlayIntroSFX;

    /// <summary>The level being played or about to be loaded.</summary>
    public LevelData? CurrentLevel => m_CurrentLevel;

    public LevelLoadState LoadState => m_LoadState;
    public LevelPlayState PlayState => m_PlayState;
    public LevelCompleteState LevelCompleteState => m_LevelCompleteState;
    public LevelUnloadState UnloadState => m_UnloadState;

    /// <summary>The scene's own start: a level (none: the catalogue's first), whistle, curtain's reveal.</summary>
    public void StartGame(LevelData? level)
    {
        level ??= m_LevelSelectData?.GetDefaultLevel();
        SetUseTransition(false, animateBG: true, animateSprites: true);
        LoadLevel(level, playIntroSFX: true);

        // Without a level the menu road is already closing the curtain; a reveal now would stop that.
        if (level != null)
        {
            ShowUITransitionIntro();
        }
    }

    /// <summary>Entered from another scene: that scene's level replaces the one the scene started with.</summary>
    public void LoadLevel(LevelData? level, bool forceTransition, bool animateTransitionSprites)
    {
        SetUseTransition(forceTransition, animateBG: true, animateTransitionSprites);
        LoadLevel(level, playIntroSFX: false);
    }

    /// <summary>Every road into a level: the world's theme, the unload, the load; no level leads to the menu.</summary>
    public void LoadLevel(LevelData? level, bool playIntroSFX)
    {
        m_PlayIntroSFX = playIntroSFX;
        m_Audio.PlayTheme((m_LevelSelectData?.GetWorldIndex(level) ?? -1) + 1);
        m_CurrentLevel = level;
        UnloadLevel(LoadCurrentLevel);
    }

    /// <summary>Leaves the current state for the unload, which then calls <paramref name="continuation"/>.</summary>
    public void UnloadLevel(Action continuation)
    {
        m_StateBinder.Bind(m_UnloadState.OnFinished, continuation);
        FSM.TransitionTo(m_UnloadState);
    }

    /// <param name="setTransition">Whether unloading hides the HUD and loading is revealed by the goal comic.</param>
    public void SetUseTransition(bool setTransition, bool animateBG, bool animateSprites)
    {
        m_LoadState.SetUseTransition(setTransition);
        m_UnloadState.SetUseTransition(setTransition);
        m_UIMgr?.WinComicPanel?.SetAnimationElements(animateBG, animateSprites);
    }

    public void ShowUITransitionIntro() => m_UIMgr?.TransitionPanel?.PlayIntroAnimation();

    public void ShowUITransitionOutro() => m_UIMgr?.TransitionPanel?.PlayOutroAnimation();

    /// <summary>
    /// For tests, tools and benchmarks: the level stands at once with its dog cards and its first dog selected, and the
    /// flow rests (no state runs, no entrance plays, no tutorial panel is made), so that nothing of the flow answers
    /// what the caller does with the board. The curtain is put away, and while the flow rests the camera still follows
    /// its input.
    /// </summary>
    public void LoadLevelImmediately(LevelData? level)
    {
        m_StateBinder.Unbind();
        m_Binder.Unbind();
        FSM.Reset();
        m_UIMgr?.TransitionPanel?.Hide(force: true);
        m_Audio.PlayTheme((m_LevelSelectData?.GetWorldIndex(level) ?? -1) + 1);
        m_CurrentLevel = level;

        GameManager game = AppManager.Instance.Game!;
        game.ActionMgr?.CancelExecution();
        LevelManager levels = game.LevelMgr;
        m_UIMgr?.UnloadTutorialPanels();
        levels.SetMarkerActive(false);
        levels.ComicPanel.OrNull()?.StopAnimation();
        levels.UnloadLevel(isReloading: false, forceUnload: false);
        levels.LoadLevel(level, isReloading: false);
        m_UIMgr?.PortraitPanel?.LoadPortraits();
        levels.UpdatePalette(levels.GetCurrentWorldPalette());
        m_UIMgr?.LevelMainPanel?.SetLevelInfo(levels.CurrentLevel);
        if (levels.CurrentLevel?.PlayerUnits is [PlayerUnit dog, ..])
        {
            levels.SetCurrentUnit(dog);
            levels.ShowMarkerStaminaDisplay();
            levels.SetMarkerActive(true);
        }
    }

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        InputManager input = AppManager.Instance.Input;
        input.SetAllMapsInactive();
        input.SetMapActive(InputCategory.Movement, true);
        input.SetMapActive(InputCategory.Game, true);

        AddState(m_LoadState = new LevelLoadState());
        AddState(m_PlayState = new LevelPlayState());
        AddState(m_LevelCompleteState = new LevelCompleteState());
        AddState(m_UnloadState = new LevelUnloadState());

        AppManager app = AppManager.Instance;
        m_Audio = app.Audio;
        m_UIMgr = app.Game?.UI;
        m_LevelSelectData = app.LevelSelectData;
    }

    protected override void HandleUninitialization()
    {
        m_StateBinder.Unbind();
        base.HandleUninitialization();
    }

    /// <summary>In play the play state moves the camera; at rest the flow does.</summary>
    protected override void Update()
    {
        base.Update();
        if (IsInitialized && !FSM.IsActive())
        {
            AppManager.Instance.Game?.Camera?.UpdateCameraInput();
        }
    }

    /// <summary>After the unload: the load of <see cref="CurrentLevel"/>, or the menu when there is none.</summary>
    private void LoadCurrentLevel()
    {
        if (m_CurrentLevel == null)
        {
            HandleMenuRequested();
            return;
        }

        m_LoadState.SetTargetLevel(m_CurrentLevel, m_PlayIntroSFX);
        m_PlayIntroSFX = false;
        m_StateBinder.Bind(m_LoadState.OnFinished, HandleLoadLevelFinished);
        FSM.TransitionTo(m_LoadState);
    }

    /// <summary>The entrance is over: the level is played, and later loads in the scene use the goal comic.</summary>
    private void HandleLoadLevelFinished()
    {
        m_StateBinder.Unbind();
        m_StateBinder.Bind(m_PlayState.OnMenuRequested, HandleMenuRequested);
        m_StateBinder.Bind(m_PlayState.OnLevelCompleted, HandleLevelCompleted);
        m_StateBinder.Bind(m_PlayState.OnPrevLevelRequested, DEBUG_HandlePrevLevelRequested);
        m_StateBinder.Bind(m_PlayState.OnNextLevelRequested, DEBUG_HandleNextLevelRequested);
        FSM.TransitionTo(m_PlayState);
        SetUseTransition(true, animateBG: true, animateSprites: true);
    }

    private void HandleLevelCompleted(EActionResult result)
    {
        m_StateBinder.Unbind();
        m_StateBinder.Bind(m_LevelCompleteState.OnFinished, HandleLevelCompleteFinished);
        FSM.TransitionTo(m_LevelCompleteState);
    }

    /// <summary>The next level of the list, the story before it, the world's final story, or the menu.</summary>
    private void HandleLevelCompleteFinished()
    {
        m_StateBinder.Unbind();
        LevelData? next = m_LevelSelectData?.GetNextLevel(m_CurrentLevel, isDebug: false);
        if (next == null)
        {
            if (m_LevelSelectData?.GetWorld(m_CurrentLevel)?.FinalStory is { } finalStory)
            {
                LoadStory(finalStory, null);
            }
            else
            {
                HandleMenuRequested();
            }

            return;
        }

        WorldData? world = m_LevelSelectData!.GetWorld(next);
        int index = world?.GetLevelIndex(next) ?? WorldData.LEVEL_INDEX_INVALID;
        bool isMain = index != WorldData.LEVEL_INDEX_INVALID && index < WorldData.BONUS_INDEX_OFFSET;
        if (isMain && world!.GetStoryDataForLevelWithIndex(index) is { } story)
        {
            LoadStory(story, next);
        }
        else
        {
            LoadLevel(next, playIntroSFX: false);
        }
    }
}
