using KvTools;

namespace Tovrana;

/// <summary>The story's buttons: leave, next page and previous page, the page buttons with their pad glyphs.</summary>
public sealed class UIStoryButtonsPanel : AUIPanel
{
    internal UIGameButton? m_ExitButton;
    internal UIGameButton? m_NextStripButton;
    internal UIGameButton? m_PrevStripButton;
    internal SceneObject? m_NextButtonGlyph;
    internal SceneObject? m_PrevButtonGlyph;
    internal Image? m_NextButtonIcon;
    internal Sprite? m_NormalButtonSprite;

    /// <summary>Shown on the last page, where the next button leads out of the story.</summary>
    internal Sprite? m_AdvanceButtonSprite;

    public UIGameButton? ExitButton => m_ExitButton;
    public UIGameButton? NextStripButton => m_NextStripButton;
    public UIGameButton? PrevStripButton => m_PrevStripButton;

    /// <summary>The picture on the next button now.</summary>
    public Sprite? NextButtonSprite => m_NextButtonIcon?.Sprite;

    public Sprite? AdvanceButtonSprite => m_AdvanceButtonSprite;

    public void SetNextButtonSprite(bool isLastPage) =>
        m_NextButtonIcon?.Sprite = isLastPage ? m_AdvanceButtonSprite : m_NormalButtonSprite;

    public void SetNextButtonInteractable(bool set) => SetInteractable(m_NextStripButton, m_NextButtonGlyph, set);

    public void SetPrevButtonInteractable(bool set) => SetInteractable(m_PrevStripButton, m_PrevButtonGlyph, set);

    protected override void HandleInitialization()
    {
        m_ExitButton.OrNull()?.Initialize(true);
        m_NextStripButton.OrNull()?.Initialize(true);
        m_PrevStripButton.OrNull()?.Initialize(true);
    }

    private static void SetInteractable(UIGameButton? button, SceneObject? glyph, bool set)
    {
        button.OrNull()?.SetInteractable(set);
        if (glyph.IsAlive())
        {
            glyph.SetActive(set);
        }
    }
}
