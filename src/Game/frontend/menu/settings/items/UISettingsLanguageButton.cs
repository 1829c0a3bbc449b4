namespace Tovrana;

/// <summary>One language, named in itself and in its own font. The chosen one stays down and cannot be pressed.</summary>
public sealed class UISettingsLanguageButton : AUISettingsSingleButton
{
    public const string LANGUAGE_KEY = "language_name";

    internal LocalizedFontSettings? m_FontSettings;

    private bool m_IsHeldDown;

    /// <summary>The button of that language code; <paramref name="key"/> is not used.</summary>
    public override void Initialize(string text, bool key)
    {
        ButtonType = ESettingsButtonType.LanguageButton;
        m_LanguageCode = text;
        if (m_Button != null)
        {
            m_Binder.Bind(m_Button.OnClicked, HandleClicked);
        }

        BindDown();
        if (m_ButtonText != null)
        {
            m_ButtonText.Text = LocalizationManager.GetTextForLanguage(text, LANGUAGE_KEY);
            if (m_FontSettings?.GetFontAssetForCode(text) is { } font)
            {
                m_ButtonText.Font = font;
            }
        }

        Initialize(initializeVisible: true);
    }

    /// <summary>Clicks at once: a language changes with no timed press.</summary>
    public override void VirtualClick(int value)
    {
        base.VirtualClick(value);
        if (value == 0)
        {
            HandleClicked();
        }
    }

    public override void GetButtonDown()
    {
        m_IsHeldDown = true;
        ShowDown(m_Button, m_BackgroundImage, m_ButtonText, m_ButtonIcon);
        DeactivateButton();
    }

    public override void GetButtonUp()
    {
        m_IsHeldDown = false;
        AnimateButtonUp(m_Button, m_BackgroundImage, m_ButtonText, m_ButtonIcon);
        ActivateButton();
    }

    /// <summary>The chosen language keeps its pressed look while it cannot be pressed.</summary>
    public override void DeactivateButton()
    {
        base.DeactivateButton();
        if (m_IsHeldDown)
        {
            ShowDown(m_Button, m_BackgroundImage, m_ButtonText, m_ButtonIcon);
        }
    }

    protected override void RefreshLook()
    {
        if (m_IsHeldDown)
        {
            ShowDown(m_Button, m_BackgroundImage, m_ButtonText, m_ButtonIcon);
        }
        else
        {
            base.RefreshLook();
        }
    }

    private void HandleClicked()
    {
        if (m_IsMainButtonActive)
        {
            OnLanguageButtonClicked.Invoke(m_LanguageCode);
        }
    }
}
