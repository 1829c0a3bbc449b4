namespace Tovrana;

/// <summary>A yes-or-no popup of two settings buttons. It is shown while its object is active.</summary>
public sealed class UIConfirmPanel : CachedComponent
{
    internal UISettingsButton? m_ConfirmButton;
    internal UISettingsButton? m_CancelButton;

    public UISettingsButton? ConfirmButton => m_ConfirmButton;
    public UISettingsButton? CancelButton => m_CancelButton;

    public bool IsShown => SceneObject.ActiveSelf;

    public void Initialize()
    {
        m_ConfirmButton?.Initialize();
        m_CancelButton?.Initialize();
        Hide();
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>The confirm and cancel actions press their buttons, as a click would.</summary>
    public void ReadAnswer(InputPlayer player)
    {
        if (player.GetButtonDown(InputAction.ExitConfirm))
        {
            m_ConfirmButton?.VirtualClick(0);
        }

        if (player.GetButtonDown(InputAction.ExitCancel))
        {
            m_CancelButton?.VirtualClick(0);
        }
    }
}
