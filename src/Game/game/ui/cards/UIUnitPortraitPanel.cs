namespace Tovrana;

/// <summary>
/// A card per dog of the level, in the level's order, with the selected dog's card raised. The pad's arrow glyphs show
/// beside the cards while the player selects with a pad or keys.
/// </summary>
public sealed class UIUnitPortraitPanel : AUIPanel
{
    internal UIUnitPortrait? m_PortraitTemplate;

    /// <summary>The row that holds the cards.</summary>
    internal RectTransform? m_PortraitsDir;
    internal RectTransform? m_LeftArrowGlyph;
    internal RectTransform? m_RightArrowGlyph;

    private List<UIUnitPortrait> m_Portraits = [];
    private UIUnitPortrait? m_HighlightedPortrait;
    private bool m_ForceInactive;
    private LevelManager? m_LevelMgr;
    private InputManager? m_InputMgr;

    public IReadOnlyList<UIUnitPortrait> Portraits => m_Portraits;
    public UIUnitPortrait? HighlightedPortrait => m_HighlightedPortrait;
    public RectTransform? LeftArrowGlyph => m_LeftArrowGlyph;
    public RectTransform? RightArrowGlyph => m_RightArrowGlyph;

    /// <summary>Replaces the cards with one per dog of the current level.</summary>
    public void LoadPortraits()
    {
        UnloadPortraits();
        List<UIUnitPortrait> portraits = [];
        if (m_PortraitTemplate != null && m_PortraitsDir != null)
        {
            foreach (PlayerUnit dog in m_LevelMgr?.CurrentLevel?.PlayerUnits ?? [])
            {
                UIUnitPortrait card = m_PortraitTemplate.Instantiate(m_PortraitsDir);
                card.SceneObject.SetActive(true);
                card.Initialize(dog);
                portraits.Add(card);
            }
        }

        m_Portraits = portraits;
        if (m_RightArrowGlyph != null)
        {
            m_RightArrowGlyph.SiblingIndex = int.MaxValue;
        }
    }

    public void UnloadPortraits()
    {
        foreach (UIUnitPortrait card in m_Portraits)
        {
            if (card.IsAlive())
            {
                card.SceneObject.DestroyImmediate();
            }
        }

        m_Portraits = [];
        m_HighlightedPortrait = null;
    }

    public void HighlightPortrait(PlayerUnit? unit)
    {
        UnhighlightPortrait();
        m_HighlightedPortrait = Find(unit);
        m_HighlightedPortrait?.SetHighlightActive(true);
    }

    public void UnhighlightPortrait()
    {
        m_HighlightedPortrait = null;
        foreach (UIUnitPortrait card in m_Portraits)
        {
            card.SetHighlightActive(false);
            card.ShowMoveGlyph(false);
            card.ShowKickGlyph(false);
        }
    }

    /// <summary>Pops the dog's card to the number; a dog without a card changes nothing.</summary>
    public void SetStamina(int stamina, PlayerUnit? unit) => Find(unit)?.AnimateStamina(stamina);

    /// <summary>Every card shows its dog's stamina as it stands, without a pop.</summary>
    public void RefreshPortraits()
    {
        foreach (UIUnitPortrait card in m_Portraits)
        {
            card.SetMovePowerLabel(UIUnitPortrait.CURRENT_STAMINA);
        }
    }

    public void SetPortraitGlyphActive(bool active)
    {
        m_LeftArrowGlyph.SetShown(active && !m_ForceInactive);
        m_RightArrowGlyph.SetShown(active && !m_ForceInactive);
    }

    /// <summary>Keeps the arrow glyphs off in normal play while <paramref name="active"/> is false.</summary>
    public void ForcePortraitGlyphActive(bool active)
    {
        if (AppManager.Instance.Game?.IsTrailerModeInactive != false)
        {
            m_ForceInactive = !active;
        }
    }

    public void UpdatePortraitVisibility(bool visible)
    {
        foreach (UIUnitPortrait card in m_Portraits)
        {
            card.SetVisibility(visible);
        }
    }

    public void ShowMoveGlyph(bool show) => m_HighlightedPortrait?.ShowMoveGlyph(show);

    public void ShowReturnToMoveGlyph(bool show) => m_HighlightedPortrait?.ShowReturnToMoveGlyph(show);

    public void ShowKickGlyph(bool show) => m_HighlightedPortrait?.ShowKickGlyph(show);

    protected override void HandleInitialization()
    {
        m_ForceInactive = false;
        m_LevelMgr = LevelManager.Current;
        m_InputMgr = AppManager.Instance.Input;
        m_Portraits = [];
        m_Binder.Bind(m_InputMgr.OnInputModeChanged, HandleInputModeChanged);
        HandleInputModeChanged(m_InputMgr.CurrentMode);
    }

    private void HandleInputModeChanged(EInputMode mode) => SetPortraitGlyphActive(mode == EInputMode.Selection);

    private UIUnitPortrait? Find(PlayerUnit? unit)
    {
        foreach (UIUnitPortrait card in m_Portraits)
        {
            if (unit != null && card.Unit == unit)
            {
                return card;
            }
        }

        return null;
    }
}
