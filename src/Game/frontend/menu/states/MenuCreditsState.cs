namespace Tovrana;

/// <summary>The credits section; its level button starts the credits level through the flow.</summary>
public sealed class MenuCreditsState() : AMenuSectionState(EStateID.MenuCredits)
{
    public readonly AEvent<LevelData> OnLevelRequested = new();
    public readonly AEvent<StoryData, LevelData?> OnStoryRequested = new();

    private UIMenuCreditsSection? m_Section;

    protected override void HandleEnter(AState? prevState)
    {
        base.HandleEnter(prevState);
        m_Section = m_UIMgr.Credits;
        m_Section?.SceneObject.SetActive(true);
        m_UIMgr.TabPanel?.SetCreditsView();
        m_Binder.Bind<LevelData>(m_Section?.OnLevelRequested, HandleLevelRequested);
        m_Binder.Bind<StoryData>(m_Section?.OnStoryRequested, HandleStoryRequested);
    }

    protected override void HandleLeave(AState? nextState) => m_Section.OrNull()?.SceneObject.SetActive(false);

    private void HandleLevelRequested(LevelData level) => OnLevelRequested.Invoke(level);

    private void HandleStoryRequested(StoryData story) => OnStoryRequested.Invoke(story, null);
}
