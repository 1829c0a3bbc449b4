using KvTools;

namespace Tovrana;

// How a button of an item looks pressed, released and inactive, and the timed press of the pad.
public abstract partial class AUISettingsItem
{
    /// <summary>Where each button rests; a press always moves it from here, so presses never add up.</summary>
    private readonly Dictionary<UIButton, Vector2> m_RestPositions = [];

    /// <summary>The buttons shown down by a press that has yet to be released.</summary>
    private readonly List<UIButton> m_Pressed = [];

    private Routine? m_PressRoutine;
    private PressTarget m_PressTarget;

    /// <summary>Whether a timed press is showing.</summary>
    public bool IsPressing => m_PressRoutine is { IsRunning: true };

    /// <summary>The click sound, the button sunk, and the pressed colours.</summary>
    protected void AnimateButtonDown(UIButton? button, Image? background, Label? label, Image? icon)
    {
        PlayClick();
        ShowDown(button, background, label, icon);
        if (button != null && !m_Pressed.Contains(button))
        {
            m_Pressed.Add(button);
        }
    }

    /// <summary>
    /// The button back where it rests, in its default colours; or in the inactive ones, when the click that the
    /// release caused has just made it inactive (an arrow at the end of its range).
    /// </summary>
    protected void AnimateButtonUp(UIButton? button, Image? background, Label? label, Image? icon)
    {
        ShowUp(button);
        PaintRest(button == null || IsButtonActive(button), background, label, icon);
        if (button != null)
        {
            m_Pressed.Remove(button);
        }
    }

    /// <summary>The pressed look without the sound: for the chosen one of a group, which stays down.</summary>
    protected void ShowDown(UIButton? button, Image? background, Label? label, Image? icon)
    {
        if (button?.RectTransform is { } rect)
        {
            rect.AnchoredPosition = RestPosition(button) - new Vector2(0f, m_YOffset);
        }

        Paint(background, label, icon, m_OuterPressedColor, m_LabelPressedColor, m_InnerPressedColor);
    }

    protected void ShowUp(UIButton? button)
    {
        if (button?.RectTransform is { } rect)
        {
            rect.AnchoredPosition = RestPosition(button);
        }
    }

    protected void DeactivateButton(UIButton? button, Image? background, Label? label, Image? icon)
    {
        button?.SetInteractable(false);
        Paint(background, label, icon, m_OuterInactiveColor, m_LabelInactiveColor, m_InnerInactiveColor);
    }

    protected void ActivateButton(UIButton? button, Image? background, Label? label, Image? icon)
    {
        button?.SetInteractable(true);
        Paint(background, label, icon, m_OuterDefaultColor, m_LabelDefaultColor, m_InnerDefaultColor);
    }

    /// <summary>Shows the button down for <see cref="PRESS_DURATION"/>, then raises <see cref="OnPressRoutineEnded"/>.</summary>
    protected void PressRoutine(UIButton? button, Image? background, Label? label, Image? icon)
    {
        FinishPress();
        m_PressTarget = new PressTarget(button, background, label, icon);
        m_PressRoutine = StartRoutine(RunPress);
    }

    /// <summary>The look of a button that is not held: inactive or default.</summary>
    protected void PaintRest(bool isActive, Image? background, Label? label, Image? icon)
    {
        if (isActive)
        {
            Paint(background, label, icon, m_OuterDefaultColor, m_LabelDefaultColor, m_InnerDefaultColor);
        }
        else
        {
            Paint(background, label, icon, m_OuterInactiveColor, m_LabelInactiveColor, m_InnerInactiveColor);
        }
    }

    /// <summary>Whether that button of the item can be used now.</summary>
    protected virtual bool IsButtonActive(UIButton button) => m_IsMainButtonActive;

    /// <summary>Paints every button in its resting look.</summary>
    protected virtual void RefreshLook() { }

    /// <summary>Gives back every button that a press left down.</summary>
    protected virtual void ReleaseAll()
    {
        m_PressRoutine?.Stop();
        m_PressRoutine = null;
        foreach (UIButton button in m_Pressed)
        {
            ShowUp(button);
        }

        m_Pressed.Clear();
        RefreshLook();
    }

    /// <summary>An item hidden in the middle of a press comes back released.</summary>
    protected override void HandleHide() => ReleaseAll();

    private static void Paint(Image? background, Label? label, Image? icon, Color outer, Color text, Color inner)
    {
        background?.Color = outer;
        label?.Color = text;
        icon?.Color = inner;
    }

    private Vector2 RestPosition(UIButton button)
    {
        if (!m_RestPositions.TryGetValue(button, out Vector2 rest))
        {
            rest = m_RestPositions[button] = button.RectTransform.AnchoredPosition;
        }

        return rest;
    }

    /// <summary>A press cut short by the next one still comes up, without its end being announced.</summary>
    private void FinishPress()
    {
        if (m_PressRoutine is { IsRunning: true })
        {
            m_PressRoutine.Stop();
            (UIButton? button, Image? background, Label? label, Image? icon) = m_PressTarget;
            AnimateButtonUp(button, background, label, icon);
        }

        m_PressRoutine = null;
    }

    private IEnumerator<Wait> RunPress()
    {
        (UIButton? button, Image? background, Label? label, Image? icon) = m_PressTarget;
        AnimateButtonDown(button, background, label, icon);
        yield return Wait.Seconds(PRESS_DURATION);
        AnimateButtonUp(button, background, label, icon);
        m_PressRoutine = null;
        OnPressRoutineEnded.Invoke();
    }

    private readonly record struct PressTarget(UIButton? Button, Image? Background, Label? Label, Image? Icon);
}
