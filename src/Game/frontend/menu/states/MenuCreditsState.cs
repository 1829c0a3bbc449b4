namespace Tovrana;

/// <summary>The credits section; its level button starts the credits level through the flow.</summary>
public sealed class MenuCreditsState() : AMenuSectionState(EStateID.MenuCredits)
{
    public readonly AEvent<LevelData> OnLevelRequested = new();
    public readonly AEvent<StoryData, LevelData?> OnStoryRequested = new();

    private UIMenuCreditsSection? m_Section;
    private bool m_IsShown;

    protected override void HandleEnter(AState? prevState)
    {
        base.HandleEnter(prevState);
        m_Section = m_UIMgr.Credits;
        m_Section?.SceneObject.SetActive(true);
        m_IsShown = true;
        m_UIMgr.TabPanel?.SetCreditsView();
        m_Binder.Bind<LevelData>(m_Section?.OnLevelRequested, HandleLevelRequested);
        m_Binder.Bind<StoryData>(m_Section?.OnStoryRequested, HandleStoryRequested);
    }

    /// <summary>
    /// The section actions; then, unless they left the section, the select-level action presses the level button
    /// while it is in view.
    /// </summary>
    protected override void HandleUpdate()
    {
        UpdateTabInput();
        if (m_IsShown && !m_UIMgr.IsModalPanelOpen && m_Input.Player.GetButtonDown(InputAction.MenuSelectLevel))
        {
            m_Section?.PressLevelButton();
        }
    }

    protected override void HandleLeave(AState? nextState)
    {
        m_IsShown = false;
        m_Section.OrNull()?.SceneObject.SetActive(false);
    }

    private void HandleLevelRequested(LevelData level) => OnLevelRequested.Invoke(level);

    private void HandleStoryRequested(StoryData story) => OnStoryRequested.Invoke(story, null);
}
