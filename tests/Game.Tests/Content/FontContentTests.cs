/*
 * Looks up each letter of a font's own script, the Latin sample and the language names, and joins
 * those without a glyph, so that a failure shows the missing letters themselves.
 */
namespace Tovrana.Tests.Content;

public sealed class FontContentTests : EngineTest
{
    private const string LATIN = "AZaz09%×…–„“”«»¿¡ ĄĆĘŁŃÓŚŹŻąćęłńóśźż ÀÂÇÈÉÊËÎÏÔŒÙÛŸœÿ ÄÖÜß ÁÍÑÚ ÃÕ ÌÒ";
    private const string LANGUAGE_NAMES = "Français Español Português 日本語 简体中文 繁體中文 한국어";

    [Theory]
    [InlineData("Default", "")]
    [InlineData("Japanese", "犬のサッカー")]
    [InlineData("Chinese", "小狗足球")]
    [InlineData("Korean", "강아지 축구")]
    public void EveryFontDrawsItsScriptTheLatinAlphabetsAndTheLanguageList(string name, string script)
    {
        FontAsset font = FontAsset.Load($"Fonts/{name}");

        Assert.Equal("", string.Concat((script + LATIN + LANGUAGE_NAMES).Where(letter => !font.HasGlyph(letter))));
    }
}
