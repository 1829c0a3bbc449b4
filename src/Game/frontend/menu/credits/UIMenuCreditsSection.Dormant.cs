namespace Tovrana;

/// <summary>Room for a roll that the player scrolls, with a logo and a story at its end; nothing uses it yet.</summary>
public sealed partial class UIMenuCreditsSection
{
    public const float INPUT_SCROLL_SPEED = 500f;
    public const float BONUS_LEVEL_SELECT_THRESHOLD = 0.05f;

    internal UIButton? m_LogoButton;
    internal UIStoryButton? m_BonusStoryButton;

    private bool m_AllowNavigationRefresh = true;

    public UIButton? LogoButton => m_LogoButton;
    public UIStoryButton? BonusStoryButton => m_BonusStoryButton;

    /// <summary>Whether a scroll view had reached its end; only <see cref="HandleScrollValueChanged"/> sets it.</summary>
    public bool BonusVisible { get; private set; }

    public bool AllowNavigationRefresh => m_AllowNavigationRefresh;

    public void HandleScrollValueChanged(Vector2 position) => BonusVisible = position.Y <= BONUS_LEVEL_SELECT_THRESHOLD;

    public void SetActive() { }

    public void RefreshSelection() { }
}
