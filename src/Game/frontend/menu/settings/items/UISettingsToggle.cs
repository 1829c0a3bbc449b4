/*
 * Flips its own value on a click and then reports it through OnToggleButtonClicked. The pointer
 * reaches Step by the button's click and the pad by VirtualClick, while SetIsOn changes value and
 * display silently.
 */
namespace Tovrana;

/// <summary>An on/off switch: a mark for each state, and a label that says which.</summary>
public sealed class UISettingsToggle : AUISettingsSingleButton
{
    internal string m_EnableTextKey = "common_on";
    internal string m_DisableTextKey = "common_off";
    internal LocalizedText? m_LocText;
    internal SceneObject? m_EnabledMark;
    internal SceneObject? m_DiabledMark;

    public override void InitializeToggle(bool isOn)
    {
        Bind();
        SetIsOn(isOn);
        Initialize(initializeVisible: true);
    }

    public override void SetIsOn(bool variable)
    {
        m_IsOn = variable;
        m_EnabledMark?.SetActive(variable);
        m_DiabledMark?.SetActive(!variable);
        m_LocText?.SetKey(variable ? m_EnableTextKey : m_DisableTextKey);
    }

    /// <summary>Flips the display and raises nothing.</summary>
    public void SwapIsOn() => SetIsOn(!m_IsOn);

    /// <summary>
    /// Writes to the same text as the state does, so the next SetIsOn replaces it.
    /// </summary>
    public void SetButtonText(string key) => m_LocText?.SetKey(key);

    public override void VirtualClick(int value)
    {
        base.VirtualClick(value);
        if (value == 0)
        {
            // The value flips at once; the timed press is only for show, and is skipped if the
            // listener made the button inactive.
            Step();
            if (m_IsMainButtonActive)
            {
                StartPressRoutine();
            }
        }
    }

    protected override void OnStart() => Bind();

    private void Bind()
    {
        ButtonType = ESettingsButtonType.Toggle;
        if (m_Button != null)
        {
            m_Binder.Bind(m_Button.OnClicked, Step);
        }

        BindDown();
    }

    private void Step()
    {
        if (m_IsMainButtonActive)
        {
            // Flipped before the event, so from off the listener hears true.
            SetIsOn(!m_IsOn);
            OnToggleButtonClicked.Invoke(m_IsOn);
        }
    }
}
