namespace Tovrana;

/// <summary>The game scene's interface: the curtain, and what the board asks of the HUD.</summary>
public class GameUIManager : AUIManager
{
    internal UITransitionPanel? m_TransitionPanel;
    internal UIGameSwipeMarker? m_SwipeMarker;

    public UITransitionPanel? TransitionPanel => m_TransitionPanel;

    /// <summary>The arrows under a swipe; none until the HUD has one.</summary>
    public UIGameSwipeMarker? SwipeMarker => m_SwipeMarker.OrNull();

    public virtual void SetTrailerMode(bool isInactive) { }

    /// <summary>Marks the card of the selected dog.</summary>
    public virtual void HighlightPortrait(PlayerUnit dog) { }

    /// <summary>Whether the HUD's panels are all shown.</summary>
    public virtual bool IsUIVisible() => false;

    /// <summary>Shows or hides the HUD's panels.</summary>
    public virtual void SetUIVisibility(bool visible) { }

    /// <summary>Gives the goal comic the scoring dog's picture; without a goal comic, nothing happens.</summary>
    public virtual void SetWinSprite(Sprite? winSprite, Sprite? winAccessorySprite) { }

    /// <summary>The curtain starts hidden.</summary>
    protected override void HandleInitialization() => AddPanel(m_TransitionPanel, initializeVisible: false);
}
