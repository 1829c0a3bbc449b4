namespace Tovrana;

/// <summary>The HUD: the level's name and buttons, the undo buttons, the dog cards, the stamina number, the goal comic.</summary>
public sealed class GameUIPanel : AUIPanel
{
    internal UILevelMainPanel? m_LevelMainPanel;
    internal UIUndoPanel? m_UndoPanel;
    internal UIUnitPortraitPanel? m_PortraitPanel;
    internal UIWinComicPanel? m_UIWinPanel;
    internal UIStaminaDisplay? m_StaminaDisplay;
    internal UIGameSwipeMarker? m_SwipeMarker;

    /// <summary>Layout references that nothing reads.</summary>
    internal RectTransform? m_UIBody;
    internal Transform? m_Frame;

    public UILevelMainPanel? LevelMainPanel => m_LevelMainPanel;
    public UIUndoPanel? UndoPanel => m_UndoPanel;
    public UIUnitPortraitPanel? PortraitPanel => m_PortraitPanel;
    public UIWinComicPanel? WinPanel => m_UIWinPanel;
    public UIStaminaDisplay? StaminaDisplay => m_StaminaDisplay;
    public UIGameSwipeMarker? SwipeMarker => m_SwipeMarker;

    /// <summary>Shows or hides the undo panel, the cards and the level panel, each fading if it fades.</summary>
    public void SetUIVisibility(bool visible)
    {
        m_UndoPanel?.SetVisibility(visible);
        m_PortraitPanel?.SetVisibility(visible);
        m_LevelMainPanel?.SetVisibility(visible);
    }

    /// <summary>Whether the undo panel, the cards and the level panel are all visible.</summary>
    public bool IsUIVisible() =>
        m_UndoPanel?.IsVisible == true && m_PortraitPanel?.IsVisible == true && m_LevelMainPanel?.IsVisible == true;

    /// <summary>Does nothing: the HUD has no look of its own for trailer mode.</summary>
    public void ToggleTrailerMode(bool isInactive) { }

    protected override void HandleInitialization()
    {
        m_LevelMainPanel?.Initialize(true);
        m_UndoPanel?.Initialize(true);
        m_PortraitPanel?.Initialize(true);
        m_UIWinPanel?.Initialize(false);
        if (m_StaminaDisplay != null)
        {
            m_StaminaDisplay.Initialize(true);
            m_StaminaDisplay.SetVisibility(false);
        }

        m_SwipeMarker?.Initialize(false);
    }

    protected override void HandleUninitialization()
    {
        m_LevelMainPanel?.Uninitialize();
        m_UndoPanel?.Uninitialize();
        m_PortraitPanel?.Uninitialize();
        m_UIWinPanel?.Uninitialize();
        m_StaminaDisplay?.Uninitialize();
        m_SwipeMarker?.Uninitialize();
    }
}
