/*
 * Registers the page, button and curtain panels with the base manager and hands them to the story
 * states, with only the curtain starting hidden.
 */
using KvTools;

namespace Tovrana;

/// <summary>The story scene's interface: the page, the buttons and the curtain.</summary>
public sealed class StoryUIManager : AUIManager
{
    internal UIStoryPanel? m_StoryPanel;
    internal UIStoryButtonsPanel? m_ButtonsPanel;
    internal UITransitionPanel? m_TransitionPanel;

    public UIStoryPanel? StoryPanel => m_StoryPanel;
    public UIStoryButtonsPanel? ButtonsPanel => m_ButtonsPanel;
    public UITransitionPanel? TransitionPanel => m_TransitionPanel;

    protected override void HandleInitialization()
    {
        AddPanel(m_StoryPanel, initializeVisible: true);
        AddPanel(m_ButtonsPanel, initializeVisible: true);
        AddPanel(m_TransitionPanel, initializeVisible: false);
    }

    protected override void HandleUninitialization()
    {
        base.HandleUninitialization();
        // The page panel's own teardown silences the story's ambience and strip sound and destroys
        // its strips.
        m_StoryPanel.OrNull()?.Uninitialize();
    }
}
