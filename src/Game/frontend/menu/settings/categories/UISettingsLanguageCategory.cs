using KvTools;

namespace Tovrana;

/// <summary>A button for each language on offer, in two columns; the current one stays pressed.</summary>
public sealed class UISettingsLanguageCategory : AUISettingsCategory
{
    /// <summary>Raised with the code of a newly chosen language.</summary>
    public readonly AEvent<string> OnLanguageChange = new();

    /// <summary>Copied once for each language, under <see cref="m_ButtonParent"/>.</summary>
    internal UISettingsLanguageButton? m_SettingsButtonTemplate;

    /// <summary>Where the buttons go; this panel's own object when not set.</summary>
    internal Transform? m_ButtonParent;

    /// <summary>The first button's place, and the steps to the next column and the next row.</summary>
    internal Vector2 m_GridOrigin;
    internal Vector2 m_GridStep = new(500f, -110f);
    internal int m_Columns = 2;

    private readonly List<UISettingsLanguageButton> m_Buttons = [];
    private AUISettingsItem? m_CurrentLanguagePressed;

    public AUISettingsItem? CurrentLanguagePressed => m_CurrentLanguagePressed;

    public IReadOnlyList<UISettingsLanguageButton> Buttons => m_Buttons;

    /// <summary>The pressed button follows the setting, also one changed elsewhere.</summary>
    public override void RefreshContent()
    {
        UISettingsLanguageButton? current = m_Buttons.Find(button => button.LanguageCode == m_Settings.Language);
        if (current != m_CurrentLanguagePressed)
        {
            Press(current);
        }
    }

    protected override void HandleContentInitialization()
    {
        if (m_Buttons.Count == 0)
        {
            MakeButtons();
        }

        m_CurrentLanguagePressed = null;
        for (int i = 0; i < m_Buttons.Count; i++)
        {
            UISettingsLanguageButton button = m_Buttons[i];
            button.Initialize(LocalizationCodes.LANGUAGE_ORDER[i], key: false);
            button.GetButtonUp();
            Add(button);
            m_Binder.Bind(button.OnLanguageButtonClicked, HandleLanguageStep);
        }

        RefreshContent();
    }

    private void MakeButtons()
    {
        if (m_SettingsButtonTemplate == null)
        {
            Log.Error($"{this} has no language button to copy, so it offers no language.");
            return;
        }

        m_SettingsButtonTemplate.SceneObject.SetActive(false);
        for (int i = 0; i < LocalizationCodes.LANGUAGE_ORDER.Length; i++)
        {
            string code = LocalizationCodes.LANGUAGE_ORDER[i];
            UISettingsLanguageButton button = m_SettingsButtonTemplate.Instantiate(m_ButtonParent ?? Transform);
            button.SceneObject.Name = code;
            button.RectTransform.AnchoredPosition =
                m_GridOrigin + new Vector2(i % m_Columns * m_GridStep.X, i / m_Columns * m_GridStep.Y);
            button.SceneObject.SetActive(true);
            m_Buttons.Add(button);
        }
    }

    private void HandleLanguageStep(string code)
    {
        UISettingsLanguageButton? chosen = m_Buttons.Find(button => button.LanguageCode == code);
        if (chosen == null || chosen == m_CurrentLanguagePressed)
        {
            return;
        }

        Press(chosen);
        m_Settings.Language = code;
        OnLanguageChange.Invoke(code);
    }

    /// <summary>Releases the pressed button, if any: a stored language that is not offered leaves none.</summary>
    private void Press(UISettingsLanguageButton? button)
    {
        m_CurrentLanguagePressed?.GetButtonUp();
        m_CurrentLanguagePressed = button;
        button?.GetButtonDown();
    }
}
