namespace Tovrana;

/// <summary>The way out of the menu: the curtain closes, then the next scene is asked for.</summary>
public sealed class MenuLevelSelectPanelUnloadState() : AGameState(EStateID.MenuLevelSelectPanelUnload)
{
    public readonly AEvent OnFinished = new();

    private UITransitionPanel? m_TransitionPanel;

    protected override void HandleEnter(AState? prevState)
    {
        m_TransitionPanel = AppManager.Instance.Menu?.UIMgr?.TransitionPanel;
        if (m_TransitionPanel == null)
        {
            OnFinished.Invoke();
            return;
        }

        m_Binder.Bind(m_TransitionPanel.OnOutroAnimationFinished, HandleOutroAnimationFinished);
        m_TransitionPanel.PlayOutroAnimation();
    }

    private void HandleOutroAnimationFinished() => OnFinished.Invoke();
}
