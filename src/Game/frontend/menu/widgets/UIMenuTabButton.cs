namespace Tovrana;

/// <summary>A tab of the menu's bar: it widens under the pointer and while pressed, and steps back unless selected.</summary>
public sealed class UIMenuTabButton : UIButton
{
    public const float DESELECTED_OFFSET = -20f;
    public const float ENTER_OFFSET = 30f;
    public const float DOWN_OFFSET = 15f;

    internal RectTransform? m_TabRT;

    private Vector2 m_InitialPosition;
    private Vector2 m_InitialSizeDelta;

    public RectTransform Tab => m_TabRT ?? RectTransform;

    /// <summary>The tab's size becomes its own plus <paramref name="offset"/> in width.</summary>
    public void SetWidthOffset(float offset) =>
        Tab.SizeDelta = new Vector2(m_InitialSizeDelta.X + offset, m_InitialSizeDelta.Y);

    /// <summary>A tab not drawn selected stands back along its own horizontal scale, so a mirrored one the other way.</summary>
    public void SetSelected(bool set) => Tab.AnchoredPosition =
        set ? m_InitialPosition : m_InitialPosition + new Vector2(DESELECTED_OFFSET * Tab.LocalScale.X, 0f);

    public void ResetWidth() => SetWidthOffset(0f);

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        m_InitialPosition = Tab.AnchoredPosition;
        m_InitialSizeDelta = Tab.SizeDelta;
        m_Binder.Unbind();
        m_Binder.Bind(OnEnter, HandleButtonEnter);
        m_Binder.Bind(OnExit, HandleButtonExit);
        m_Binder.Bind(OnDown, HandleButtonDown);
        m_Binder.Bind(OnUp, HandleButtonEnter);
        SetWidthOffset(0f);
        SetSelected(false);
    }

    protected override void HandleButtonClicked()
    {
        base.HandleButtonClicked();
        AppManager.Instance.Audio.PlayUISFX(EUISFX.ButtonClick);
    }

    private void HandleButtonEnter() => SetWidthOffset(ENTER_OFFSET);

    private void HandleButtonDown() => SetWidthOffset(DOWN_OFFSET);

    private void HandleButtonExit() => SetWidthOffset(0f);
}
