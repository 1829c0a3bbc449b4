using KvTools;

namespace Tovrana;

/// <summary>Keeps a label in the current language and its font. Given a static text, only the font follows.</summary>
public sealed class LocalizedText : Component
{
    /// <summary>Looked up on the same object when not set.</summary>
    internal Label? m_Text;

    internal string m_LocalizationKey = "";
    internal LocalizedFontSettings? m_FontSettings;
    internal bool m_DynamicLocalization = true;

    private readonly AEventBinder m_Binder = new();

    // Found on first use, because a scene root may set texts before this component's creation hook has run.
    private Label? Widget => m_Text ??= GetComponent<Label>();

    public void SetKey(string key)
    {
        m_LocalizationKey = key;
        m_DynamicLocalization = true;
        Localize();
    }

    public void SetStaticText(string text)
    {
        m_DynamicLocalization = false;
        Widget?.Text = text;
        UpdateFont();
    }

    public void SetText(string text, bool isKey)
    {
        if (isKey)
        {
            SetKey(text);
        }
        else
        {
            SetStaticText(text);
        }
    }

    public string GetText() => Widget?.Text ?? "";

    public void Localize()
    {
        UpdateFont();
        if (m_DynamicLocalization)
        {
            Widget?.Text = LocalizationManager.Localize(m_LocalizationKey);
        }
    }

    public void UpdateFont()
    {
        if (m_FontSettings?.GetFontAssetForCode(LocalizationManager.Language) is { } font)
        {
            Widget?.Font = font;
        }
    }

    protected override void OnStart()
    {
        Localize();
        m_Binder.Bind(LocalizationManager.LocalizationChanged, Localize);
    }

    protected override void OnDestroy() => m_Binder.Unbind();
}
