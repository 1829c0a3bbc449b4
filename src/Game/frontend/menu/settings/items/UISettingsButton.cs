namespace Tovrana;

/// <summary>A plain button. A pad press shows it down for a moment and clicks when it comes up.</summary>
public sealed class UISettingsButton : AUISettingsSingleButton
{
    public override void Initialize()
    {
        Bind();
        Initialize(initializeVisible: true);
    }

    public override void VirtualClick(int value)
    {
        base.VirtualClick(value);
        if (value == 0 && m_IsMainButtonActive)
        {
            // One named handler, bound only for a press that will end: a press of an inactive button clicks nothing
            // later, and presses in a row click once each.
            m_Binder.Bind(OnPressRoutineEnded, HandlePressEnded);
            StartPressRoutine();
        }
    }

    protected override void OnStart() => Bind();

    private void Bind()
    {
        ButtonType = ESettingsButtonType.Button;
        if (m_Button != null)
        {
            m_Binder.Bind(m_Button.OnClicked, HandleButtonClicked);
        }

        BindDown();
    }

    private void HandleButtonClicked()
    {
        if (m_IsMainButtonActive)
        {
            OnButtonClicked.Invoke();
        }
    }

    private void HandlePressEnded()
    {
        m_Binder.Unbind(OnPressRoutineEnded, HandlePressEnded);
        HandleButtonClicked();
    }
}
