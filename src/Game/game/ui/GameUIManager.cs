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

    /// <summary>The undo panel's undo button, once the HUD has one.</summary>
    public virtual UIButton? UndoButton => null;

    /// <summary>The undo panel's restart button, once the HUD has one.</summary>
    public virtual UIButton? RestartButton => null;

    /// <summary>The undo panel's menu button, once the HUD has one.</summary>
    public virtual UIButton? MenuButton => null;

    /// <summary>The main panel's next-level button, once the HUD has one.</summary>
    public virtual UIButton? NextLevelButton => null;

    /// <summary>The main panel's previous-level button, once the HUD has one.</summary>
    public virtual UIButton? PrevLevelButton => null;

    /// <summary>Raised with the dog whose card was clicked; none without dog cards.</summary>
    public virtual AEvent<PlayerUnit>? OnUnitPortraitClicked => null;

    /// <summary>Whether the goal comic is still playing its opening.</summary>
    public virtual bool IsWinComicIntroAnimating => false;

    /// <summary>Raised when the goal comic's opening ends; none without a goal comic.</summary>
    public virtual AEvent? OnWinComicIntroFinished => null;

    /// <summary>Shows every dog card's stamina and state as they stand.</summary>
    public virtual void RefreshPortraits() { }

    /// <summary>Shows or hides the stamina display that follows a finger drawing a path.</summary>
    public virtual void ShowUIStaminaDisplay(bool show) { }

    /// <summary>Shows the stamina left at the end of a drawn path, on the display that follows the finger.</summary>
    public virtual void DisplayCurrentStamina(
        int stamina, ATile? tile, PlayerUnit? dog, bool animateZero, bool allowAnimation, bool animateScale) { }

    /// <summary>Gives the goal comic the scoring dog's picture; without a goal comic, nothing happens.</summary>
    public virtual void SetWinSprite(Sprite? winSprite, Sprite? winAccessorySprite) { }

    /// <summary>The curtain starts hidden.</summary>
    protected override void HandleInitialization() => AddPanel(m_TransitionPanel, initializeVisible: false);
}
