namespace Tovrana;

/// <summary>The game scene's interface: the curtain, and what the board asks of the HUD.</summary>
public class GameUIManager : AUIManager
{
    internal UITransitionPanel? m_TransitionPanel;

    public UITransitionPanel? TransitionPanel => m_TransitionPanel;

    public virtual void SetTrailerMode(bool isInactive) { }

    /// <summary>Marks the card of the selected dog.</summary>
    public virtual void HighlightPortrait(PlayerUnit dog) { }

    /// <summary>The curtain starts hidden.</summary>
    protected override void HandleInitialization() => AddPanel(m_TransitionPanel, initializeVisible: false);
}
