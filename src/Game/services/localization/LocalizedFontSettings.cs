/*
 * Maps a language code to a font asset, which LocalizedText applies to its label whenever the
 * language changes.
 */
namespace Tovrana;

/// <summary>The font that each language is set in.</summary>
public sealed class LocalizedFontSettings : DataAsset
{
    private const string ASSET_NAME = "FontSettings";

    internal FontAsset? m_DefaultFont;
    internal FontAsset? m_JapaneseFont;
    internal FontAsset? m_ChineseFont;
    internal FontAsset? m_KoreanFont;

    /// <summary>The game's own settings.</summary>
    public static LocalizedFontSettings Default => AssetDatabase.Current.Get<LocalizedFontSettings>(ASSET_NAME);

    /// <summary>
    /// Both Chinese codes share a font, and unlisted codes get the default one. An unset field
    /// gives null, not the default font, and LocalizedText then leaves the label's font alone.
    /// </summary>
    public FontAsset? GetFontAssetForCode(string code) => code switch
    {
        LocalizationCodes.JAPANESE => m_JapaneseFont,
        LocalizationCodes.CHINESE_S or LocalizationCodes.CHINESE_T => m_ChineseFont,
        LocalizationCodes.KOREAN => m_KoreanFont,
        _ => m_DefaultFont,
    };
}
