namespace Tovrana;

/// <summary>What the board asks of the HUD. A scene may go without one.</summary>
public abstract class GameUIManager : AUIManager
{
    public abstract void SetTrailerMode(bool isInactive);

    /// <summary>Marks the card of the selected dog.</summary>
    public abstract void HighlightPortrait(PlayerUnit dog);
}
