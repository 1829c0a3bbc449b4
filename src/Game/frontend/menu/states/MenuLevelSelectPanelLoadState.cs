namespace Tovrana;

/// <summary>The way into the menu: the curtain covers at once, the map is built, and the reveal starts.</summary>
public sealed class MenuLevelSelectPanelLoadState() : AGameState(EStateID.MenuLevelSelectPanelLoad)
{
    public readonly AEvent OnFinished = new();

    private MenuManager? m_MenuMgr;
    private MenuUIManager? m_UI;
    private UITransitionPanel? m_TransitionPanel;
    private LevelSelectData? m_LevelSelectData;

    /// <summary>Raised at the end of the enter, without waiting for the curtain.</summary>
    public void HandleIntroFinished() => OnFinished.Invoke();

    public int GetSaveLastWorldIndex(LevelSelectData? levelSelectData) =>
        AMenuLevelSelectSubState.GetLastWorldIndex(levelSelectData, AppManager.Instance.Save.LastWorld);

    protected override void HandleEnter(AState? prevState)
    {
        m_MenuMgr = AppManager.Instance.Menu;
        m_UI = m_MenuMgr?.UIMgr;
        m_TransitionPanel = m_UI?.TransitionPanel;
        m_LevelSelectData = m_MenuMgr?.LevelSelectData;
        m_TransitionPanel?.EnablePanelInMiddle();
        if (m_LevelSelectData != null)
        {
            m_UI?.LevelSelect?.GenerateLevelPanel(m_LevelSelectData);
        }

        m_TransitionPanel?.PlayIntroAnimation();
        OnFinished.Invoke();
    }
}
