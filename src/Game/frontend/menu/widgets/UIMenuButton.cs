/*
 * Shows a press on a menu button as a short timed look that switches four graphics and shifts one
 * rectangle. Pointer down starts a routine that sets the pressed look, waits and restores the
 * normal one; pointer up or exit stops it early through ResetAnimation. Initialization has to run
 * first, since the normal and pressed looks place the rectangle relative to the position read
 * there.
 */
namespace Tovrana;

/// <summary>A general menu button with a normal, a timed pressed and a disabled look.</summary>
public sealed partial class UIMenuButton : UIButton
{
    public const float PRESS_DURATION = 0.2f;

    public static readonly Vector2 PRESS_OFFSET = new(0f, -15f);

    /// <summary>Raised when a press look ends by itself.</summary>
    public readonly AEvent OnPressRoutineEnded = new();

    internal RectTransform? m_OffsetRT;
    internal ColorableGraphic m_Base = new();
    internal ColorableGraphic m_Outline = new();
    internal ColorableGraphic m_Label = new();
    internal ColorableGraphic m_Icon = new();

    /// <summary>Set in the scene; the button leaves it alone.</summary>
    internal Image? m_ShadowImage;

    private Vector2 m_BaseAnchoredPosition;
    private Routine? m_PressRoutine;
    private Func<IEnumerator<Wait>>? m_PressSteps;

    public bool IsPressing => m_PressRoutine?.IsRunning == true;

    public void SetStateNormal()
    {
        m_OffsetRT?.AnchoredPosition = m_BaseAnchoredPosition;
        m_Base.SetNormal();
        m_Outline.SetNormal();
        m_Label.SetNormal();
        m_Icon.SetNormal();
    }

    /// <summary>
    /// The sound belongs to the look, so each call plays it again. The shift is taken from the
    /// resting position and not from the current one, so repeated calls don't add up: a rest at
    /// (100, 40) gives (100, 25) every time.
    /// </summary>
    public void SetStatePressed()
    {
        AppManager.Instance.Audio.PlayUISFX(EUISFX.SettingsButtonClick);
        m_OffsetRT?.AnchoredPosition = m_BaseAnchoredPosition + PRESS_OFFSET;
        m_Base.SetPressed();
        m_Outline.SetPressed();
        m_Label.SetPressed();
        m_Icon.SetPressed();
    }

    public void SetStateDisabled()
    {
        m_Base.SetDisabled();
        m_Outline.SetDisabled();
        m_Label.SetDisabled();
        m_Icon.SetDisabled();
    }

    /// <summary>Stops a press look under way and shows the normal one.</summary>
    public void ResetAnimation()
    {
        m_PressRoutine?.Stop();
        m_PressRoutine = null;
        SetStateNormal();
    }

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        m_Binder.Unbind();
        m_Binder.Bind(OnDown, HandleButtonDown);
        m_Binder.Bind(OnUp, HandleButtonUp);
        m_Binder.Bind(OnExit, HandleButtonUp);
        m_Binder.Bind<bool>(OnInteractableChanged, HandleInteractableChanged);
        // Read before SetStateNormal, which writes this position back; in the other order the
        // first call would move the rectangle to (0, 0).
        m_BaseAnchoredPosition = m_OffsetRT?.AnchoredPosition ?? Vector2.Zero;
        SetStateNormal();
    }

    protected override void HandleButtonClicked()
    {
        base.HandleButtonClicked();
        AppManager.Instance.Audio.PlayUISFX(EUISFX.MenuButtonClick);
    }

    private void HandleButtonDown()
    {
        ResetAnimation();
        m_PressRoutine = StartRoutine(m_PressSteps ??= PressRoutine);
    }

    private void HandleButtonUp() => ResetAnimation();

    private void HandleInteractableChanged(bool set)
    {
        if (set)
        {
            ResetAnimation();
        }
        else
        {
            SetStateDisabled();
        }
    }

    private IEnumerator<Wait> PressRoutine()
    {
        SetStatePressed();
        yield return Wait.Seconds(PRESS_DURATION);
        SetStateNormal();
        // Cleared before the event, so a listener already sees IsPressing as false. A press
        // stopped early doesn't get here and raises no event.
        m_PressRoutine = null;
        OnPressRoutineEnded.Invoke();
    }
}
