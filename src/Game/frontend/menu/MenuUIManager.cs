namespace Tovrana;

/// <summary>The menu scene's interface: the tab bar, the sections, the popups, the curtain and the pointer.</summary>
public sealed class MenuUIManager : AUIManager
{
    internal CanvasScaler? m_Scaler;
    internal UIMenuTabPanel? m_TabPanel;
    internal UIMenuLevelSelectSection? m_LevelSelect;
    internal UIMenuSettingsSection? m_Settings;
    internal UIMenuCreditsSection? m_Credits;
    internal UIMenuOtherGamesSection? m_OtherGames;
    internal UIConfirmPanel? m_ExitConfirmPanel;
    internal SceneObject? m_ProcessingOverlay;
    internal UITransitionPanel? m_TransitionPanel;
    internal UIMouseCursor? m_Cursor;
    internal UIMenuBackdrop? m_Backdrop;
    internal UIMenuSelectionMarker? m_LevelSelectMarker;

    public CanvasScaler? Scaler => m_Scaler;
    public UIMenuTabPanel? TabPanel => m_TabPanel;
    public UIMenuLevelSelectSection? LevelSelect => m_LevelSelect;
    public UIMenuSettingsSection? Settings => m_Settings;
    public UIMenuCreditsSection? Credits => m_Credits;
    public UIMenuOtherGamesSection? OtherGames => m_OtherGames;
    public UIConfirmPanel? ExitConfirmPanel => m_ExitConfirmPanel;
    public SceneObject? ProcessingOverlay => m_ProcessingOverlay;
    public UITransitionPanel? TransitionPanel => m_TransitionPanel;
    public UIMouseCursor? Cursor => m_Cursor;
    public UIMenuBackdrop? Backdrop => m_Backdrop;

    /// <summary>The pad's selection on the level map; it lies in the map's section, so it hides with it.</summary>
    public UIMenuSelectionMarker? LevelSelectMarker => m_LevelSelectMarker;

    /// <summary>
    /// True while a confirmation is open: the overlay stops the pointer, and whatever lies under the popup reads no
    /// input of its own.
    /// </summary>
    public bool IsModalPanelOpen => m_ProcessingOverlay.OrNull()?.ActiveSelf == true;

    public void SetProcessingOverlayActive(bool set) => m_ProcessingOverlay.OrNull()?.SetActive(set);

    protected override void HandleInitialization()
    {
        m_TabPanel?.Initialize(true);
        m_LevelSelect?.Initialize(true);
        m_LevelSelectMarker?.Initialize(true);
        m_Settings?.Initialize(true);
        m_Credits?.Initialize(true);
        m_OtherGames?.Initialize(true);
        m_ExitConfirmPanel?.Initialize();
        m_LevelSelect?.SceneObject.SetActive(false);
        m_Settings?.SceneObject.SetActive(false);
        m_Credits?.SceneObject.SetActive(false);
        m_OtherGames?.SceneObject.SetActive(false);
        m_TransitionPanel?.Initialize(false);
        m_ProcessingOverlay?.SetActive(false);
        if (m_Cursor != null)
        {
            m_Cursor.SetReferenceResolution(m_Scaler?.ReferenceResolution ?? new Vector2(1920f, 1080f));
            m_Cursor.Initialize(true);
        }
    }

    protected override void HandleUninitialization()
    {
        m_Cursor.OrNull()?.Uninitialize();
        m_TransitionPanel.OrNull()?.Uninitialize();
        m_OtherGames.OrNull()?.Uninitialize();
        m_Credits.OrNull()?.Uninitialize();
        m_Settings.OrNull()?.Uninitialize();
        m_LevelSelectMarker.OrNull()?.Uninitialize();
        m_LevelSelect.OrNull()?.Uninitialize();
        m_TabPanel.OrNull()?.Uninitialize();
        base.HandleUninitialization();
    }
}
