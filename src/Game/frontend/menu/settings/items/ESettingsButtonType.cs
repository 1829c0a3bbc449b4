namespace Tovrana;

/// <summary>What kind of settings item this is, and so how the pad reaches it.</summary>
public enum ESettingsButtonType
{
    Button = 0,
    Toggle = 1,
    Shuffle = 2,
    LanguageButton = 3,
}
