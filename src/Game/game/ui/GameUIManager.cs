namespace Tovrana;

/// <summary>
/// The game scene's interface: the HUD over the field, the level's tutorial panels and the curtain. It only shows what
/// the play states tell it to; they bind its buttons and cards.
/// </summary>
public class GameUIManager : AUIManager
{
    /// <summary>Raised by <see cref="SetTrailerMode"/> with the new flag.</summary>
    public readonly AEvent<bool> OnToggleTrailerMode = new();

    internal Canvas? m_Canvas;
    internal CanvasScaler? m_CanvasScaler;
    internal GameUIPanel? m_CurrentPanel;

    /// <summary>The parent of the tutorial panels that lie behind the HUD.</summary>
    internal Transform? m_BaseTutorialDir;
    internal UITransitionPanel? m_TransitionPanel;

    private readonly List<AUITutorialPanel> m_TutorialPanels = [];

    public Canvas? Canvas => m_Canvas;

    /// <summary>The space in which world points are carried into the HUD.</summary>
    public RectTransform? CanvasRT { get; private set; }
    public CanvasScaler? CanvasScaler => m_CanvasScaler;
    public GameUIPanel? CurrentPanel => m_CurrentPanel;
    public UITransitionPanel? TransitionPanel => m_TransitionPanel;
    public UILevelMainPanel? LevelMainPanel => m_CurrentPanel?.LevelMainPanel;
    public UIUndoPanel? UndoPanel => m_CurrentPanel?.UndoPanel;
    public UIUnitPortraitPanel? PortraitPanel => m_CurrentPanel?.PortraitPanel;
    public UIWinComicPanel? WinComicPanel => m_CurrentPanel?.WinPanel;
    public UIStaminaDisplay? StaminaDisplay => m_CurrentPanel?.StaminaDisplay;
    public UIGameSwipeMarker? SwipeMarker => m_CurrentPanel?.SwipeMarker;
    public IReadOnlyList<AUITutorialPanel> TutorialPanels => m_TutorialPanels;

    /// <summary>The flag last given to <see cref="SetTrailerMode"/>.</summary>
    public bool IsTrailerModeInactive { get; private set; }

    /// <summary>The canvas size follows the UI scale setting; it is read once, when the scene starts.</summary>
    public void InitializeUIScaling()
    {
        if (m_CanvasScaler == null)
        {
            return;
        }

        Vector2Int size = AppManager.Instance.Settings.GetGameUIReferenceResolution();
        m_CanvasScaler.ReferenceResolution = new Vector2(size.X, size.Y);
    }

    /// <summary>Makes a copy of the template, shown as its conditions say. A null template is ignored.</summary>
    public void LoadTutorialPanel(AUITutorialPanel? template)
    {
        if (template == null)
        {
            return;
        }

        Transform parent = template.HideBehindUI && m_BaseTutorialDir != null ? m_BaseTutorialDir : Transform;
        AUITutorialPanel panel = template.Instantiate(parent);
        panel.SceneObject.SetActive(true);
        panel.Initialize(true);
        panel.UpdateVisibility(true);
        m_TutorialPanels.Add(panel);
    }

    /// <summary>The same for a template named in a level: the panel on its root.</summary>
    public void LoadTutorialPanel(SceneObject? template) =>
        LoadTutorialPanel(template.OrNull()?.GetComponent<AUITutorialPanel>());

    /// <summary>Tears down and destroys every tutorial panel that still exists.</summary>
    public void UnloadTutorialPanels()
    {
        foreach (AUITutorialPanel panel in m_TutorialPanels)
        {
            if (panel.IsAlive())
            {
                panel.Uninitialize();
                panel.SceneObject.Destroy();
            }
        }

        m_TutorialPanels.Clear();
    }

    /// <param name="isInactive">True in normal play, false while trailer mode hides the hints.</param>
    public virtual void SetTrailerMode(bool isInactive)
    {
        IsTrailerModeInactive = isInactive;
        foreach (AUITutorialPanel panel in m_TutorialPanels)
        {
            if (!panel.IsAlive())
            {
                continue;
            }

            if (isInactive)
            {
                panel.Show();
                panel.UpdateVisibility(false);
            }
            else
            {
                panel.Hide(force: true, sendEvent: false);
            }
        }

        OnToggleTrailerMode.Invoke(isInactive);
    }

    /// <summary>Marks the card of the selected dog.</summary>
    public virtual void HighlightPortrait(PlayerUnit? dog)
    {
        if (dog == null)
        {
            PortraitPanel?.UnhighlightPortrait();
        }
        else
        {
            PortraitPanel?.HighlightPortrait(dog);
        }
    }

    /// <summary>Whether the HUD's panels are all shown.</summary>
    public virtual bool IsUIVisible() => m_CurrentPanel?.IsUIVisible() ?? false;

    /// <summary>Shows or hides the HUD's panels, fading those that fade.</summary>
    public virtual void SetUIVisibility(bool visible) => m_CurrentPanel?.SetUIVisibility(visible);

    /// <summary>Gives the goal comic the scoring dog's picture; without a goal comic, nothing happens.</summary>
    public virtual void SetWinSprite(Sprite? winSprite, Sprite? winAccessorySprite) =>
        WinComicPanel?.SetWinSprite(winSprite, winAccessorySprite);

    /// <summary>Shows a number along a drawn path: beside the finger, and on the dog's card.</summary>
    public void DisplayCurrentStamina(
        int stamina, ATile? tile, PlayerUnit? unit, bool animateZero, bool allowAnimation, bool animateScale)
    {
        UIStaminaDisplay? display = StaminaDisplay;
        if (display != null)
        {
            display.SetStamina(stamina, animateScale);
            display.DisplayAt(tile, (stamina < 1 && allowAnimation) || animateZero, allowAnimation);
        }

        PortraitPanel?.SetStamina(stamina, unit);
    }

    public void ShowUIStaminaDisplay() => StaminaDisplay?.ShowDisplay();

    public void HideUIStaminaDisplay() => StaminaDisplay?.HideDisplay();

    protected override void HandleInitialization()
    {
        CanvasRT = m_Canvas?.RectTransform;
        InitializeUIScaling();
        if (m_CurrentPanel != null)
        {
            AddPanel(m_CurrentPanel, initializeVisible: true);
            m_CurrentPanel.SceneObject.SetActive(true);
        }

        AddPanel(m_TransitionPanel, initializeVisible: false);
    }

    /// <summary>The HUD, then the curtain, then whatever else was kept; the tutorial panels go too.</summary>
    protected override void HandleUninitialization()
    {
        UnloadTutorialPanels();
        RemovePanel(m_CurrentPanel);
        RemovePanel(m_TransitionPanel);
        base.HandleUninitialization();
    }
}
