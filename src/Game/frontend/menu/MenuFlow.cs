/*
 * Runs the menu as a state machine around the level map. StartGame enters the load state, and its
 * finish event opens the map, from which the sections and the exit panel are reached; settings,
 * credits and other games also lead straight to one another. A level or story request stores its
 * target in a field, runs the unload state and loads the next scene, whose loaded handler reads
 * the target. HandleInitialization has to run before StartGame, because it fills in the services
 * and states that the moves use.
 */
namespace Tovrana;

/// <summary>
/// The menu's sections, the exit confirmation and the curtain's two states, with every way between them. Each move
/// empties the state binder, binds the events of the state about to be entered and then enters it.
/// </summary>
public sealed partial class MenuFlow : AFSMModule
{
    private MenuLevelSelectPanelLoadState m_LevelSelectPanelLoadState = null!;
    private MenuLevelSelectState m_LevelSelectState = null!;
    private MenuSettingsState m_SettingsState = null!;
    private MenuCreditsState m_CreditsState = null!;
    private MenuOtherGamesState m_OtherGamesState = null!;
    private MenuExitPanelState m_ExitPanelState = null!;
    private MenuLevelSelectPanelUnloadState m_LevelSelectPanelUnloadState = null!;
    private AudioManager m_Audio = null!;
    private SaveManager m_Save = null!;
    /// <summary>
    /// Written by level and story requests alike, and read only after the next scene has loaded.
    /// After a story request it may be null, when no level follows.
    /// </summary>
    private LevelData? m_TargetLevel;
    /// <summary>
    /// Set by story requests alone; the road into the game scene does not read it.
    /// </summary>
    private StoryData? m_TargetStory;

    public MenuLevelSelectPanelLoadState LevelSelectPanelLoadState => m_LevelSelectPanelLoadState;
    public MenuLevelSelectState LevelSelectState => m_LevelSelectState;
    public MenuSettingsState SettingsState => m_SettingsState;
    public MenuCreditsState CreditsState => m_CreditsState;
    public MenuOtherGamesState OtherGamesState => m_OtherGamesState;
    public MenuExitPanelState ExitPanelState => m_ExitPanelState;
    public MenuLevelSelectPanelUnloadState LevelSelectPanelUnloadState => m_LevelSelectPanelUnloadState;

    /// <summary>What the hand-over to the next scene delivers.</summary>
    public LevelData? TargetLevel => m_TargetLevel;

    public StoryData? TargetStory => m_TargetStory;

    /// <summary>
    /// The state machine hands out its id in another type, so the cast relies on the menu's states
    /// using EStateID values.
    /// </summary>
    public EStateID CurrentStateId => (EStateID)FSM.CurrentStateId;

    /// <summary>The menu's start, whichever scene it came from: the menu theme, then the level map is built.</summary>
    public void StartGame()
    {
        m_Audio.PlayTheme(0);
        PrepareLevelSelectContent();
    }

    public void PrepareLevelSelectContent()
    {
        // A second call during loading leaves at once, so the running load keeps its finish
        // binding and is not entered again.
        if (FSM.GetCurrentState() == m_LevelSelectPanelLoadState)
        {
            return;
        }

        m_StateBinder.Unbind();
        m_StateBinder.Bind(m_LevelSelectPanelLoadState.OnFinished, HandleLevelSelectLoadFinished);
        FSM.TransitionTo(m_LevelSelectPanelLoadState);
    }

    /// <summary>
    /// The flag is true after loading and on the way back from a section, and false when the player
    /// cancels the exit panel.
    /// </summary>
    public void LevelSelectRequested(bool isPlayingAudio)
    {
        // Without this, the handlers of the state being left would stay bound beside the new ones.
        m_StateBinder.Unbind();
        m_StateBinder.Bind<LevelData>(m_LevelSelectState.OnLevelRequested, HandleLevelRequested);
        // The level is nullable here because a story can be requested with nothing to follow it.
        m_StateBinder.Bind<StoryData, LevelData?>(m_LevelSelectState.OnStoryRequested, HandleStoryRequested);
        m_StateBinder.Bind(m_LevelSelectState.OnExitRequested, HandleExitRequested);
        m_StateBinder.Bind(m_LevelSelectState.OnSettingsRequested, HandleSettingsRequested);
        m_StateBinder.Bind(m_LevelSelectState.OnCreditsRequested, HandleCreditsRequested);
        m_StateBinder.Bind(m_LevelSelectState.OnOtherGamesRequested, HandleOtherGamesRequested);
        // Set ahead of the transition, so the state already has the flag when it is entered.
        m_LevelSelectState.SetIsPlayingAudio(isPlayingAudio);
        FSM.TransitionTo(m_LevelSelectState);
    }

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        AppManager app = AppManager.Instance;
        // Everything is switched off first, so a map left active by an earlier scene does not stay
        // on; in the reverse order the two menu maps would be lost as well.
        app.Input.SetAllMapsInactive();
        app.Input.SetMapActive(InputCategory.Movement, true);
        app.Input.SetMapActive(InputCategory.Menu, true);
        m_Audio = app.Audio;
        m_Save = app.Save;

        // Each state is kept in its field and registered in one step, since the moves later pass
        // the same instance to TransitionTo.
        AddState(m_LevelSelectPanelLoadState = new MenuLevelSelectPanelLoadState());
        AddState(m_LevelSelectState = new MenuLevelSelectState());
        AddState(m_SettingsState = new MenuSettingsState());
        AddState(m_CreditsState = new MenuCreditsState());
        AddState(m_OtherGamesState = new MenuOtherGamesState());
        AddState(m_ExitPanelState = new MenuExitPanelState());
        AddState(m_LevelSelectPanelUnloadState = new MenuLevelSelectPanelUnloadState());
    }

    private void HandleLevelSelectLoadFinished() => LevelSelectRequested(true);

    private void HandleLevelSelectRequested() => LevelSelectRequested(true);

    private void HandleSettingsRequested()
    {
        m_StateBinder.Unbind();
        m_StateBinder.Bind(m_SettingsState.OnLevelSelectRequested, HandleLevelSelectRequested);
        m_StateBinder.Bind(m_SettingsState.OnCreditsRequested, HandleCreditsRequested);
        m_StateBinder.Bind(m_SettingsState.OnOtherGamesRequested, HandleOtherGamesRequested);
        FSM.TransitionTo(m_SettingsState);
    }

    /// <summary>
    /// Credits can start a level or a story too, through the same handlers as the level map, so the
    /// lock check on levels applies here as well.
    /// </summary>
    private void HandleCreditsRequested()
    {
        m_StateBinder.Unbind();
        m_StateBinder.Bind<LevelData>(m_CreditsState.OnLevelRequested, HandleLevelRequested);
        m_StateBinder.Bind<StoryData, LevelData?>(m_CreditsState.OnStoryRequested, HandleStoryRequested);
        m_StateBinder.Bind(m_CreditsState.OnLevelSelectRequested, HandleLevelSelectRequested);
        m_StateBinder.Bind(m_CreditsState.OnSettingsRequested, HandleSettingsRequested);
        m_StateBinder.Bind(m_CreditsState.OnOtherGamesRequested, HandleOtherGamesRequested);
        FSM.TransitionTo(m_CreditsState);
    }

    private void HandleOtherGamesRequested()
    {
        m_StateBinder.Unbind();
        m_StateBinder.Bind(m_OtherGamesState.OnLevelSelectRequested, HandleLevelSelectRequested);
        m_StateBinder.Bind(m_OtherGamesState.OnSettingsRequested, HandleSettingsRequested);
        m_StateBinder.Bind(m_OtherGamesState.OnCreditsRequested, HandleCreditsRequested);
        FSM.TransitionTo(m_OtherGamesState);
    }

    /// <summary>
    /// Only the level map binds this, and the panel leads either to quitting or back to that map.
    /// </summary>
    private void HandleExitRequested()
    {
        m_StateBinder.Unbind();
        m_StateBinder.Bind(m_ExitPanelState.OnConfirmed, HandleExitConfirmed);
        m_StateBinder.Bind(m_ExitPanelState.OnCanceled, HandleExitCanceled);
        FSM.TransitionTo(m_ExitPanelState);
    }

    /// <summary>
    /// Makes no transition and leaves the bindings alone; the application object takes over from
    /// here.
    /// </summary>
    private static void HandleExitConfirmed() => AppManager.Instance.HandleQuitRequested();

    private void HandleExitCanceled() => LevelSelectRequested(false);
}
