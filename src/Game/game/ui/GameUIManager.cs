namespace Tovrana;

/// <summary>What the board asks of the HUD. A scene may go without one.</summary>
public abstract class GameUIManager : AUIManager
{
    public abstract void SetTrailerMode(bool isInactive);

    /// <summary>Marks the card of the selected dog.</summary>
    public abstract void HighlightPortrait(PlayerUnit dog);

    /// <summary>Whether the HUD's panels are all shown.</summary>
    public abstract bool IsUIVisible();

    /// <summary>Shows or hides the HUD's panels.</summary>
    public abstract void SetUIVisibility(bool visible);

    /// <summary>Gives the goal comic the scoring dog's picture; without a goal comic, nothing happens.</summary>
    public abstract void SetWinSprite(Sprite? winSprite, Sprite? winAccessorySprite);
}
