/*
 * Drives the level map section through two sub-states, one at a time. Entering shows the section
 * and starts either the completion animation or the navigation. When the animation finishes, the
 * navigation takes over, and its level and story requests are passed on through this state's own
 * events.
 */
namespace Tovrana;

/// <summary>The level map's section: the stamping of newly completed levels, then the navigation.</summary>
public sealed class MenuLevelSelectState : AMenuSectionState
{
    public readonly AEvent<LevelData> OnLevelRequested = new();

    /// <summary>The story, and the level to play after it or none.</summary>
    public readonly AEvent<StoryData, LevelData?> OnStoryRequested = new();

    private readonly MenuLevelSelectCompleteAnimState m_CompleteAnimState = new();
    private readonly MenuLevelSelectNavigationState m_NavigationState = new();
    /// <summary>
    /// Holds just the bindings to the sub-state in use, so a switch can drop them all without
    /// losing the tab bar's, which sit in m_Binder.
    /// </summary>
    private readonly AEventBinder m_StateBinder = new();
    private UIMenuLevelSelectSection? m_Section;

    public MenuLevelSelectState() : base(EStateID.MenuLevelSelect)
    {
        FSM.AddState(m_CompleteAnimState);
        FSM.AddState(m_NavigationState);
    }

    public MenuLevelSelectCompleteAnimState CompleteAnimState => m_CompleteAnimState;
    public MenuLevelSelectNavigationState NavigationState => m_NavigationState;

    protected override void HandleEnter(AState? prevState)
    {
        // Must come first, as it sets the m_UIMgr used below.
        base.HandleEnter(prevState);
        m_UIMgr.TabPanel?.SetLevelSelectView();
        m_Section = m_UIMgr.LevelSelect;
        m_Section?.SceneObject.SetActive(true);
        // With no completed level there is nothing to stamp, so the animation is skipped.
        if (AppManager.Instance.Save.CompletedLevels.Count == 0)
        {
            SetNavigationState();
        }
        else
        {
            SetCompleteAnimState();
        }
    }

    protected override void HandleLeave(AState? nextState)
    {
        // Unbound before the reset, so an OnFinished raised while the animation is being left
        // cannot start the navigation.
        m_StateBinder.Unbind();
        FSM.Reset();
        m_Section.OrNull()?.SceneObject.SetActive(false);
    }

    /// <summary>
    /// The base would request the level select, which is already open here.
    /// </summary>
    protected override void HandleBackRequested() => HandleExitRequested();

    private void SetCompleteAnimState()
    {
        m_StateBinder.Unbind();
        // Bound before the transition, so an OnFinished raised during the enter is not missed.
        m_StateBinder.Bind(m_CompleteAnimState.OnFinished, SetNavigationState);
        FSM.TransitionTo(m_CompleteAnimState);
    }

    private void SetNavigationState()
    {
        m_StateBinder.Unbind();
        m_StateBinder.Bind<LevelData>(m_NavigationState.OnLevelRequested, HandleLevelRequested);
        m_StateBinder.Bind<StoryData, LevelData?>(m_NavigationState.OnStoryRequested, HandleStoryRequested);
        FSM.TransitionTo(m_NavigationState);
    }

    private void HandleLevelRequested(LevelData level) => OnLevelRequested.Invoke(level);

    private void HandleStoryRequested(StoryData story, LevelData? level) => OnStoryRequested.Invoke(story, level);
}
