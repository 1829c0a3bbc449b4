/*
 * Defines the codes that pick a localization table and a font, and the order in which a player
 * steps through the languages. A system language is mapped to a code by a fixed switch, while next
 * and previous walk LANGUAGE_ORDER as a ring. Both routes fall back to DEFAULT.
 */
using System.Collections.Immutable;

namespace Tovrana;

/// <summary>The language codes, as they head the columns of the localization tables.</summary>
public static class LocalizationCodes
{
    public const string ENGLISH = "en-US";
    public const string POLISH = "pl-PL";
    public const string FRENCH = "fr-FR";
    public const string GERMAN = "de-DE";
    public const string SPANISH = "es-ES";
    public const string PORTUGUESE = "pt-BR";
    public const string ITALIAN = "it-IT";
    public const string JAPANESE = "ja-JP";
    public const string CHINESE_S = "zh-CN";
    public const string CHINESE_T = "zh-TW";
    public const string KOREAN = "ko-KR";
    public const string DEFAULT = ENGLISH;

    // Not translated, and so not offered.
    public const string DUTCH = "nl-NL";
    public const string NORWEGIAN = "nb-NO";
    public const string SWEDISH = "sv-SE";
    public const string CZECH = "cs-CZ";
    public const string SLOVAK = "sk-SK";
    public const string RUSSIAN = "ru-RU";

    /// <summary>
    /// Must stay above LANGUAGE_ORDER: static fields are initialized in textual order, and
    /// spreading this array before it is set would throw.
    /// </summary>
    public static readonly ImmutableArray<string> LATIN_LANGUAGES =
        [ENGLISH, POLISH, FRENCH, GERMAN, SPANISH, PORTUGUESE, ITALIAN];

    /// <summary>The languages on offer, in the order of the language screen.</summary>
    public static readonly ImmutableArray<string> LANGUAGE_ORDER =
        [.. LATIN_LANGUAGES, JAPANESE, CHINESE_S, CHINESE_T, KOREAN];

    /// <summary>
    /// Chinese without a stated script counts as simplified, and Portuguese gives the Brazilian
    /// code.
    /// </summary>
    public static string GetCodeForLanguage(SystemLanguage language) => language switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => CHINESE_S,
        SystemLanguage.ChineseTraditional => CHINESE_T,
        SystemLanguage.French => FRENCH,
        SystemLanguage.German => GERMAN,
        SystemLanguage.Italian => ITALIAN,
        SystemLanguage.Japanese => JAPANESE,
        SystemLanguage.Korean => KOREAN,
        SystemLanguage.Polish => POLISH,
        SystemLanguage.Portuguese => PORTUGUESE,
        SystemLanguage.Spanish => SPANISH,
        _ => DEFAULT,
    };

    public static string GetNextLanguage(string currentCode) => GetNeighbour(currentCode, 1);

    public static string GetPrevLanguage(string currentCode) => GetNeighbour(currentCode, -1);

    private static string GetNeighbour(string code, int step)
    {
        int index = LANGUAGE_ORDER.IndexOf(code);
        // Adding the length keeps the sum from going negative: with 11 languages, one step back
        // from index 0 gives (0 - 1 + 11) % 11 = 10, Korean, and one step on from 10 gives 0,
        // English. A code that is not on offer, such as DUTCH, leads to DEFAULT in either
        // direction.
        return index < 0 ? DEFAULT : LANGUAGE_ORDER[(index + step + LANGUAGE_ORDER.Length) % LANGUAGE_ORDER.Length];
    }
}
