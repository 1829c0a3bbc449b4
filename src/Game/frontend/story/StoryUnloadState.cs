/*
 * Plays the curtain's outro, then destroys the strips and raises OnFinished; with no curtain both
 * happen during the entry itself.
 */
using KvTools;

namespace Tovrana;

/// <summary>The curtain covers the page; then the strips go and the flow moves on.</summary>
public sealed class StoryUnloadState() : AGameState(EStateID.StoryUnload)
{
    public readonly AEvent OnFinished = new();

    private StoryUIManager? m_UI;

    protected override void HandleEnter(AState? prevState)
    {
        m_UI = AppManager.Instance.Story?.UI;
        UITransitionPanel? curtain = m_UI?.TransitionPanel;
        if (curtain == null)
        {
            HandleCovered();
            return;
        }

        // Bound before playing, so that an outro that finishes at once still reaches the handler.
        m_Binder.Bind(curtain.OnOutroAnimationFinished, HandleCovered);
        curtain.PlayOutroAnimation();
    }

    private void HandleCovered()
    {
        m_UI?.StoryPanel?.ClearStoryStrips();
        OnFinished.Invoke();
    }
}
