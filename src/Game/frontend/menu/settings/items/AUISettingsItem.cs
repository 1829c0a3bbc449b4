using KvTools;

namespace Tovrana;

/// <summary>
/// One control of the settings screens: worked by the pointer directly, or by the pad and keys through
/// <see cref="VirtualClick"/>. It reports what the player did through its events and changes no setting itself.
/// </summary>
public abstract partial class AUISettingsItem : AUIBehaviour
{
    /// <summary>How long a virtual press shows the button down, in seconds.</summary>
    public const float PRESS_DURATION = 0.2f;

    /// <summary>-1 for the left arrow, +1 for the right.</summary>
    public readonly AEvent<int> OnShuffleButtonClicked = new();

    /// <summary>The toggle's new value.</summary>
    public readonly AEvent<bool> OnToggleButtonClicked = new();

    public readonly AEvent OnButtonClicked = new();

    /// <summary>The language code of the button.</summary>
    public readonly AEvent<string> OnLanguageButtonClicked = new();

    /// <summary>Raised when a timed press has shown the button down and up again.</summary>
    public readonly AEvent OnPressRoutineEnded = new();

    /// <summary>How far a pressed button sinks.</summary>
    internal float m_YOffset = 5f;

    internal Color m_LabelDefaultColor = Color.White;
    internal Color m_LabelPressedColor = new(0.5f, 0.5f, 0.5f, 1f);
    internal Color m_LabelInactiveColor = new(0.5f, 0.5f, 0.5f, 1f);
    internal Color m_InnerDefaultColor = new(0f, 0f, 0f, 1f);
    internal Color m_InnerPressedColor = Color.White;
    internal Color m_InnerInactiveColor = new(0f, 0f, 0f, 1f);
    internal Color m_OuterDefaultColor = Color.White;
    internal Color m_OuterPressedColor = new(0.5f, 0.5f, 0.5f, 1f);
    internal Color m_OuterInactiveColor = new(0.5f, 0.5f, 0.5f, 1f);

    protected bool m_IsOn;
    protected bool m_IsLeftButtonActive;
    protected bool m_IsRightButtonActive;
    protected bool m_IsMainButtonActive = true;
    protected string m_LanguageCode = "";

    public ESettingsButtonType ButtonType { get; protected set; } = ESettingsButtonType.Button;

    public bool IsOn => m_IsOn;

    public bool IsLeftButtonActive => m_IsLeftButtonActive;

    public bool IsRightButtonActive => m_IsRightButtonActive;

    public bool IsMainButtonActive => m_IsMainButtonActive;

    public string LanguageCode => m_LanguageCode;

    /// <summary>Sets a plain button up.</summary>
    public virtual void Initialize() { }

    /// <summary>Sets a toggle up with its value. (Named apart from the element's own set-up, which shows it.)</summary>
    public virtual void InitializeToggle(bool isOn) { }

    /// <summary>Sets a shuffle up with its value, or a language button with its code.</summary>
    public virtual void Initialize(string text, bool key) { }

    /// <summary>Corrects a toggle's display, and raises nothing.</summary>
    public virtual void SetIsOn(bool variable) { }

    public virtual void SetValueText(string text) { }

    public virtual void SetValueKey(string key) { }

    /// <summary>A press by the pad or keys: 0 is the main button, -1 and +1 a shuffle's arrows.</summary>
    public virtual void VirtualClick(int value) => PlayClick();

    public virtual void DeactivateLeftButton() => m_IsLeftButtonActive = false;

    public virtual void ActivateLeftButton() => m_IsLeftButtonActive = true;

    public virtual void DeactivateRightButton() => m_IsRightButtonActive = false;

    public virtual void ActivateRightButton() => m_IsRightButtonActive = true;

    public virtual void DeactivateButton() => m_IsMainButtonActive = false;

    public virtual void ActivateButton() => m_IsMainButtonActive = true;

    /// <summary>Released look, and clickable again.</summary>
    public virtual void GetButtonUp() { }

    /// <summary>Pressed look, and not clickable: the chosen one of a group.</summary>
    public virtual void GetButtonDown() { }

    protected static void PlayClick() => AppManager.Instance.Audio.PlayUISFX(EUISFX.SettingsButtonClick);
}
