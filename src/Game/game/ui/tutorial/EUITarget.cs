namespace Tovrana;

/// <summary>The HUD element that a tutorial pointer points at.</summary>
public enum EUITarget
{
    UndoButton = 0,
    ResetButton = 1,
    PlayerCardButton = 2,
    FailPanelUndoButton = 3,
    FailPanelResetButton = 4,
}
