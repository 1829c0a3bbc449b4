/*
 * Sets up the display page and shows its stored or staged values. Initialization decides by
 * platform which items are visible, then initializes, lists and binds those in use, and ends with
 * RefreshContent, which sets texts, toggles and arrows. The arrows depend on an index into a list
 * or, for the UI scale, on the value itself. The step handlers in the other half of the class use
 * the same lists, index helpers and range, so a change to these affects both display and clicks.
 */
namespace Tovrana;

/// <summary>Resolution and window mode (staged until applied) and vertical sync on a desktop; quality and UI scale.</summary>
public sealed partial class UISettingsDisplayCategory : AUISettingsCategory
{
    internal AUISettingsItem? m_ResolutionShuffle;
    internal AUISettingsItem? m_WindowModeShuffle;
    internal AUISettingsItem? m_ApplyChangesButton;
    internal AUISettingsItem? m_VSyncToggle;
    internal SceneObject? m_Separator;
    internal AUISettingsItem? m_QualityShuffle;
    internal AUISettingsItem? m_GameUIScaleShuffle;

    /// <summary>
    /// Arrow order: the left arrow moves towards the first entry, the right one towards the last.
    /// </summary>
    internal List<EQuality> m_QualityList = [EQuality.Low, EQuality.Medium, EQuality.High];

    /// <summary>The window modes offered, in the order of the arrows; the maximized one is stepped over.</summary>
    internal List<FullScreenMode> m_WindowModesList =
    [
        FullScreenMode.ExclusiveFullScreen, FullScreenMode.FullScreenWindow, FullScreenMode.MaximizedWindow,
        FullScreenMode.Windowed,
    ];

    private static int ScaleStep => 10;

    /// <summary>
    /// X is the lowest scale and Y the highest, which is why Y is passed as the upper border and X
    /// as the lower one.
    /// </summary>
    private static Vector2Int ScaleRange => SettingsManager.GAME_UI_SCALE_RANGE;

    public override void RefreshContent()
    {
        if (m_Platform.IsDesktop)
        {
            m_ResolutionShuffle?.SetValueText(m_Settings.Resolution);
            // The borders are list positions: with five resolutions, index 0 greys the left arrow
            // and index 4 the right one.
            SetShuffleState(m_ResolutionShuffle, ResolutionIndex(), m_Settings.AvailableResolutions.Count - 1, 0);
            m_WindowModeShuffle?.SetValueKey(m_Settings.GetWindowModeKey());
            // A mode missing from the list gives -1, which greys the left arrow and leaves the
            // right one active.
            SetShuffleState(m_WindowModeShuffle, WindowModeIndex(), m_WindowModesList.Count - 1, 0);
            // Follows the settings' own flag, so a change that is still staged when the page
            // returns keeps the button active.
            SetApplyActive(m_Settings.DirtyVisuals);
            // The setting is a number: any value above 0 shows as on, while the toggle's handler
            // writes only 1 or 0.
            m_VSyncToggle?.SetIsOn(m_Settings.VSync > 0);
        }

        m_QualityShuffle?.SetValueKey(m_Settings.GetQualityKey());
        SetShuffleState(m_QualityShuffle, m_QualityList.IndexOf(m_Settings.Quality), m_QualityList.Count - 1, 0);
        m_GameUIScaleShuffle?.SetValueText(m_Settings.GameUIScaleText);
        SetShuffleState(m_GameUIScaleShuffle, m_Settings.GameUIScale, ScaleRange.Y, ScaleRange.X);
    }

    protected override void HandleContentInitialization()
    {
        bool isDesktop = m_Platform.IsDesktop;
        // Items that exist only on a desktop. A new one belongs here as well as in the block
        // below, or its visibility will not follow the platform.
        AUISettingsItem?[] desktopItems = [m_ResolutionShuffle, m_WindowModeShuffle, m_ApplyChangesButton, m_VSyncToggle];
        m_Separator?.SetActive(isDesktop);
        foreach (AUISettingsItem? item in desktopItems)
        {
            if (isDesktop)
            {
                ShowItem(item);
            }
            else
            {
                HideItem(item);
            }
        }

        // Elsewhere these items are neither initialized, listed nor bound, and RefreshContent
        // skips them by the same platform test.
        if (isDesktop)
        {
            m_ResolutionShuffle?.Initialize(m_Settings.Resolution, key: false);
            Add(m_ResolutionShuffle);
            m_Binder.Bind(m_ResolutionShuffle?.OnShuffleButtonClicked, HandleResolutionStep);

            // The window mode is passed as a text key, whereas the resolution above is passed as
            // plain text; later updates keep to this with SetValueKey and SetValueText.
            m_WindowModeShuffle?.Initialize(m_Settings.GetWindowModeKey(), key: true);
            Add(m_WindowModeShuffle);
            m_Binder.Bind(m_WindowModeShuffle?.OnShuffleButtonClicked, HandleWindowModeStep);

            m_ApplyChangesButton?.Initialize();
            Add(m_ApplyChangesButton);
            // Starts inactive; the RefreshContent call at the end activates it again if changes
            // are already staged.
            m_ApplyChangesButton?.DeactivateButton();
            m_Binder.Bind(m_ApplyChangesButton?.OnButtonClicked, HandleApply);

            m_VSyncToggle?.InitializeToggle(m_Settings.VSync > 0);
            Add(m_VSyncToggle);
            m_Binder.Bind(m_VSyncToggle?.OnToggleButtonClicked, HandleVSync);
        }

        m_QualityShuffle?.Initialize(m_Settings.GetQualityKey(), key: true);
        Add(m_QualityShuffle);
        m_Binder.Bind(m_QualityShuffle?.OnShuffleButtonClicked, HandleQualityStep);

        m_GameUIScaleShuffle?.Initialize(m_Settings.GameUIScaleText, key: false);
        Add(m_GameUIScaleShuffle);
        m_Binder.Bind(m_GameUIScaleShuffle?.OnShuffleButtonClicked, HandleGameUIScaleStep);

        RefreshContent();
    }

    /// <summary>
    /// The setting is a string, so it is parsed to a resolution first and then looked up among the
    /// available ones.
    /// </summary>
    private int ResolutionIndex() => m_Settings.FindResolution(m_Settings.Str2Res(m_Settings.Resolution));

    /// <summary>The place of the staged or stored mode in the list; -1 when the list lacks it.</summary>
    private int WindowModeIndex() => m_WindowModesList.IndexOf((FullScreenMode)m_Settings.WindowMode);

    private void SetApplyActive(bool set)
    {
        if (set)
        {
            m_ApplyChangesButton?.ActivateButton();
        }
        else
        {
            m_ApplyChangesButton?.DeactivateButton();
        }
    }
}
