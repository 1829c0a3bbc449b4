using KvTools;

namespace Tovrana;

/// <summary>An item made of one button, with its background and an optional label and icon.</summary>
public abstract class AUISettingsSingleButton : AUISettingsItem
{
    internal UIButton? m_Button;
    internal Image? m_BackgroundImage;
    internal Label? m_ButtonText;
    internal Image? m_ButtonIcon;

    /// <summary>For the pointer's press: bound only while the button is held.</summary>
    private readonly AEventBinder m_PressBinder = new();

    public UIButton? Button => m_Button;

    public override void DeactivateButton()
    {
        base.DeactivateButton();
        DeactivateButton(m_Button, m_BackgroundImage, m_ButtonText, m_ButtonIcon);
    }

    public override void ActivateButton()
    {
        base.ActivateButton();
        ActivateButton(m_Button, m_BackgroundImage, m_ButtonText, m_ButtonIcon);
    }

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        ActivateButton();
    }

    protected override void HandleUninitialization()
    {
        m_PressBinder.Unbind();
        base.HandleUninitialization();
    }

    /// <summary>The pointer pressed the button: it sinks, and comes up when released or slid off.</summary>
    protected virtual void HandleButtonDown()
    {
        if (!m_IsMainButtonActive || m_Button == null)
        {
            return;
        }

        m_PressBinder.Bind(m_Button.OnUp, HandleButtonUp);
        m_PressBinder.Bind(m_Button.OnExit, HandlePointerExit);
        AnimateButtonDown(m_Button, m_BackgroundImage, m_ButtonText, m_ButtonIcon);
    }

    protected virtual void HandleButtonUp() => Release();

    /// <summary>Sliding off a pressed button releases it, and no click follows.</summary>
    protected virtual void HandlePointerExit() => Release();

    protected void StartPressRoutine() => PressRoutine(m_Button, m_BackgroundImage, m_ButtonText, m_ButtonIcon);

    protected override void RefreshLook() => PaintRest(m_IsMainButtonActive, m_BackgroundImage, m_ButtonText, m_ButtonIcon);

    protected override void ReleaseAll()
    {
        m_PressBinder.Unbind();
        base.ReleaseAll();
    }

    /// <summary>Binds the button's down event; the subclass binds its click.</summary>
    protected void BindDown()
    {
        if (m_Button != null)
        {
            m_Binder.Bind(m_Button.OnDown, HandleButtonDown);
        }
    }

    private void Release()
    {
        m_PressBinder.Unbind();
        AnimateButtonUp(m_Button, m_BackgroundImage, m_ButtonText, m_ButtonIcon);
    }
}
