/*
 * Turns a press of either arrow into -1 or +1 on OnShuffleButtonClicked, and leaves it to the
 * listener to work out the new value and show it through SetValueText or SetValueKey. The pointer
 * comes in through the buttons' events: down sinks the arrow, up or exit raises it, and the click
 * steps. The pad comes in through VirtualClick, which steps at once and then shows a timed press.
 * Both routes test the same two active flags, which also choose the colours an arrow rests in.
 */
using KvTools;

namespace Tovrana;

/// <summary>A value between two arrows, each of which steps it; an arrow at its end of the range is greyed.</summary>
public sealed class UISettingsShuffle : AUISettingsItem
{
    internal UIButton? m_LeftShuffleButton;
    internal Image? m_LeftBG;
    internal Image? m_LeftAdditionalImage;
    internal UIButton? m_RightShuffleButton;
    internal Image? m_RightBG;
    internal Image? m_RightAdditionalImage;

    /// <summary>Shows plain values.</summary>
    internal Label? m_Value;

    /// <summary>Shows values given as keys; on the same label as <see cref="m_Value"/>.</summary>
    internal LocalizedText? m_LocText;

    /// <summary>For the pointer's press of each arrow: bound only while it is held.</summary>
    private readonly AEventBinder m_LeftPressBinder = new();
    private readonly AEventBinder m_RightPressBinder = new();

    /// <summary>
    /// Read back from the label rather than stored here; empty when there is no label.
    /// </summary>
    public string ValueText => m_Value?.Text ?? "";

    public override void Initialize(string text, bool key)
    {
        ButtonType = ESettingsButtonType.Shuffle;
        if (m_LeftShuffleButton != null)
        {
            m_Binder.Bind(m_LeftShuffleButton.OnClicked, HandleLeftClicked);
            m_Binder.Bind(m_LeftShuffleButton.OnDown, HandleLeftDown);
        }

        if (m_RightShuffleButton != null)
        {
            m_Binder.Bind(m_RightShuffleButton.OnClicked, HandleRightClicked);
            m_Binder.Bind(m_RightShuffleButton.OnDown, HandleRightDown);
        }

        // A null or empty text leaves the label as it was.
        if (!string.IsNullOrEmpty(text))
        {
            if (key)
            {
                SetValueKey(text);
            }
            else
            {
                SetValueText(text);
            }
        }

        // Both flags start false, and until they are set no arrow steps. This also overrides an
        // earlier greyed state, so a caller deactivates the arrow at the end of its range only
        // after this method.
        ActivateLeftButton();
        ActivateRightButton();
        Initialize(initializeVisible: true);
    }

    /// <summary>
    /// The label is written directly only when there is no localized text to write through.
    /// </summary>
    public override void SetValueText(string text)
    {
        if (m_LocText != null)
        {
            m_LocText.SetStaticText(text);
        }
        else
        {
            m_Value?.Text = text;
        }
    }

    /// <summary>
    /// Without a localized text the key is dropped and the shown value stays.
    /// </summary>
    public override void SetValueKey(string key) => m_LocText?.SetKey(key);

    public override void VirtualClick(int value)
    {
        base.VirtualClick(value);
        // The step comes before the look, because the listener may deactivate the arrow while it
        // handles the event. Say a step right goes from 9 to a last value of 10 and the listener
        // calls DeactivateRightButton: the second test then finds the flag false, no press starts
        // and the arrow stays grey. A value of 0 only sounds the click.
        if (value < 0)
        {
            HandleLeftClicked();
            if (m_IsLeftButtonActive)
            {
                PressRoutine(m_LeftShuffleButton, m_LeftBG, null, m_LeftAdditionalImage);
            }
        }
        else if (value > 0)
        {
            HandleRightClicked();
            if (m_IsRightButtonActive)
            {
                PressRoutine(m_RightShuffleButton, m_RightBG, null, m_RightAdditionalImage);
            }
        }
    }

    /// <summary>
    /// The base sets the flag, which is what stops the pad, since a virtual click does not pass
    /// through the button; the second call stops the pointer and greys the arrow.
    /// </summary>
    public override void DeactivateLeftButton()
    {
        base.DeactivateLeftButton();
        DeactivateButton(m_LeftShuffleButton, m_LeftBG, null, m_LeftAdditionalImage);
    }

    public override void ActivateLeftButton()
    {
        base.ActivateLeftButton();
        ActivateButton(m_LeftShuffleButton, m_LeftBG, null, m_LeftAdditionalImage);
    }

    public override void DeactivateRightButton()
    {
        base.DeactivateRightButton();
        DeactivateButton(m_RightShuffleButton, m_RightBG, null, m_RightAdditionalImage);
    }

    public override void ActivateRightButton()
    {
        base.ActivateRightButton();
        ActivateButton(m_RightShuffleButton, m_RightBG, null, m_RightAdditionalImage);
    }

    protected override void HandleUninitialization()
    {
        m_LeftPressBinder.Unbind();
        m_RightPressBinder.Unbind();
        base.HandleUninitialization();
    }

    /// <summary>
    /// AnimateButtonUp asks this to choose the colours of a released arrow. Any button other than
    /// the left one gets the right one's flag.
    /// </summary>
    protected override bool IsButtonActive(UIButton button) =>
        button == m_LeftShuffleButton ? m_IsLeftButtonActive : m_IsRightButtonActive;

    protected override void RefreshLook()
    {
        PaintRest(m_IsLeftButtonActive, m_LeftBG, null, m_LeftAdditionalImage);
        PaintRest(m_IsRightButtonActive, m_RightBG, null, m_RightAdditionalImage);
    }

    /// <summary>
    /// Unbound first, so that a late up or exit does not release an arrow that the base has already
    /// brought up.
    /// </summary>
    protected override void ReleaseAll()
    {
        m_LeftPressBinder.Unbind();
        m_RightPressBinder.Unbind();
        base.ReleaseAll();
    }

    private void HandleLeftClicked()
    {
        if (m_IsLeftButtonActive)
        {
            OnShuffleButtonClicked.Invoke(-1);
        }
    }

    private void HandleRightClicked()
    {
        if (m_IsRightButtonActive)
        {
            OnShuffleButtonClicked.Invoke(1);
        }
    }

    /// <summary>
    /// Up and exit share one handler, and whichever comes first unbinds both, so a press is
    /// released once. Each arrow has its own binder, so releasing one leaves the other's press
    /// alone.
    /// </summary>
    private void HandleLeftDown()
    {
        if (m_IsLeftButtonActive && m_LeftShuffleButton != null)
        {
            m_LeftPressBinder.Bind(m_LeftShuffleButton.OnUp, ReleaseLeft);
            m_LeftPressBinder.Bind(m_LeftShuffleButton.OnExit, ReleaseLeft);
            AnimateButtonDown(m_LeftShuffleButton, m_LeftBG, null, m_LeftAdditionalImage);
        }
    }

    private void HandleRightDown()
    {
        if (m_IsRightButtonActive && m_RightShuffleButton != null)
        {
            m_RightPressBinder.Bind(m_RightShuffleButton.OnUp, ReleaseRight);
            m_RightPressBinder.Bind(m_RightShuffleButton.OnExit, ReleaseRight);
            AnimateButtonDown(m_RightShuffleButton, m_RightBG, null, m_RightAdditionalImage);
        }
    }

    private void ReleaseLeft()
    {
        m_LeftPressBinder.Unbind();
        AnimateButtonUp(m_LeftShuffleButton, m_LeftBG, null, m_LeftAdditionalImage);
    }

    private void ReleaseRight()
    {
        m_RightPressBinder.Unbind();
        AnimateButtonUp(m_RightShuffleButton, m_RightBG, null, m_RightAdditionalImage);
    }
}
