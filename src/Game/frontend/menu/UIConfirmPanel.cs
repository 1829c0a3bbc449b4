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
}
