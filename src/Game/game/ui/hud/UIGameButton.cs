namespace Tovrana;

/// <summary>
/// A HUD button whose body sinks while it is pressed and that clicks when released over it; its icon fades while it
/// cannot be pressed.
/// </summary>
public sealed class UIGameButton : UIButton
{
    internal Image? m_Background;
    internal Image? m_Icon;

    /// <summary>The part that moves when pressed.</summary>
    internal RectTransform? m_ButtonBody;
    internal float m_HorizontalPressOffset;
    internal float m_VerticalPressOffset;

    /// <summary>How strongly the icon shows while the button cannot be pressed.</summary>
    private const float DISABLED_ICON_ALPHA = 0.35f;

    private Vector2 m_InitialPosition;
    private Vector2 m_PressedPosition;

    public Vector2 InitialPosition => m_InitialPosition;
    public Vector2 PressedPosition => m_PressedPosition;

    /// <summary>Colours the background and icon. Nothing calls it; a null palette is ignored.</summary>
    public void SetPalette(WorldPaletteData? palette)
    {
        if (palette == null)
        {
            return;
        }

        m_Background?.Color = palette.ButtonBackgroundColor;
        m_Icon?.Color = palette.ButtonIconColor;
    }

    protected override void HandleInitialization()
    {
        m_Binder.Bind(OnDown, ShowPressed);
        m_Binder.Bind(OnUp, ShowReleased);
        m_Binder.Bind(OnExit, ShowReleased);
        m_Binder.Bind(OnInteractableChanged, ShowInteractable);
        m_InitialPosition = m_ButtonBody?.AnchoredPosition ?? Vector2.Zero;
        m_PressedPosition = m_InitialPosition - new Vector2(m_HorizontalPressOffset, m_VerticalPressOffset);
    }

    /// <summary>Every click listener runs before the click is heard.</summary>
    protected override void HandleButtonClicked()
    {
        base.HandleButtonClicked();
        AppManager.Instance.Audio.PlayUISFX(EUISFX.ButtonClick);
    }

    private void ShowPressed() => m_ButtonBody?.AnchoredPosition = m_PressedPosition;

    private void ShowReleased() => m_ButtonBody?.AnchoredPosition = m_InitialPosition;

    /// <summary>A button that cannot be pressed shows a faded icon.</summary>
    private void ShowInteractable(bool interactable) =>
        m_Icon?.Color = m_Icon.Color with { A = interactable ? 1f : DISABLED_ICON_ALPHA };
}
