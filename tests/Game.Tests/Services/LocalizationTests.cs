/*
 * Checks the way of a text from CSV to label: splitting into cells, merging tables, lookup with
 * its fallbacks, labels that follow the language, the order of languages and the download of a
 * table. Tests that need tables of their own write them with UseTables, which restarts the engine
 * on a temporary content folder. LocalizationManager is static, so its language and listeners must
 * be reset by that restart.
 */
using System.Net;
using System.Net.Sockets;
using Tovrana.Authoring;

namespace Tovrana.Tests.Services;

public sealed class LocalizationTests : ServicesTest
{
    // Expected rows are joined by " / ", their cells by "|".
    [Theory]
    [InlineData("a,b\r\nc,d\n\ne,f\rg", "a|b / c|d / e|f / g")]
    [InlineData("k,\"one, two\",x", "k|one, two|x")]
    [InlineData("k,one, two", "k|one| two")]
    [InlineData("k,say \"a, b\" now", "k|say a, b now")]
    [InlineData("k,\"say \"\"hi\"\"\",\"\"\"\"", "k|say \"hi\"|\"")]
    [InlineData("k,\"\",,", "k|||")]
    [InlineData("k,up[Newline]down[comma] now,x\nl", "k|up\ndown, now|x / l")]
    [InlineData("k,7\" screen,x\nl,\"y", "k|7\" screen|x / l|\"y")]
    public void CsvTextIsSplitIntoCells(string text, string expected) =>
        Assert.Equal(expected, string.Join(" / ", CsvParser.Parse(text).Select(row => string.Join('|', row))));

    [Fact]
    public void TablesMergeAndWhatIsMissingShows()
    {
        // Columns are found by their trimmed header, so the second table may list its languages in
        // another order. The fifth cell of "hi" and the row without a key are dropped without an
        // error.
        UseTables(
            " Key,en-US,pl-PL \nhi,Hello,Cześć,extra\nshort,Only\n,no,key\nblank,,",
            "Key,pl-PL,en-US\nhi,a,b\nbye,Pa,Bye");

        Assert.Equal(["Hello", "Bye", "Only", "<>"], Localize("hi", "bye", "short", ""));
        // The error comes once for each language of the repeated row, and the texts of the first
        // table stay.
        Assert.Equal(Enumerable.Repeat("Duplicate localization key found: hi", 2), Logged.Errors);
        LocalizationManager.Language = "pl-PL";
        Assert.Equal(["Cześć", "Pa", "<short>"], Localize("hi", "bye", "short"));
        // Two kinds of gap look different: a key without a text in a known language gives <short>,
        // while a language without any table puts its code in front as well.
        LocalizationManager.Language = "nl-NL";
        Assert.Equal(["[nl-NL] <hi>"], Localize("hi"));
        Assert.Equal("Pa", LocalizationManager.GetTextForLanguage("pl-PL", "bye"));
        // Asked for a language by name, an empty text gives that language's code in brackets, not
        // the key.
        Assert.Equal("<pl-PL>", LocalizationManager.GetTextForLanguage("pl-PL", "blank"));
    }

    [Fact]
    public void AStrayBraceIsLoggedAndShownAsItIs()
    {
        UseTables("Key,en-US\ngood,Level {0}\nbad,Level {0");

        Assert.Equal("Level 3", LocalizationManager.Localize("good", 3));
        // The text with the open brace cannot be formatted, so it is returned raw, and one error
        // is logged instead of an exception thrown.
        Assert.Equal("Level {0", LocalizationManager.Localize("bad", 3));
        Assert.Single(Logged.Errors);
    }

    [Fact]
    public void NothingCarriesOverToTheNextEngineEvenWithoutTables()
    {
        // Leaves a language and a listener behind on purpose. If the restart kept the listener, a
        // change announced later would fail the test. If it kept the language, the result below
        // would begin with [de-DE].
        App.Settings.Language = "de-DE";
        LocalizationManager.LocalizationChanged.AddListener(() => Assert.Fail("a listener of the last engine"));

        UseTables();
        LocalizationManager.LocalizationChanged.AddListener(() => Localize("language_name"));

        Assert.Equal(["[en-US] <language_name>"], Localize("language_name"));
    }

    [Fact]
    public void ALabelFollowsTheLanguageAndAStaticOneOnlyItsFont()
    {
        App.Settings.Language = "fr-FR";
        LocalizedText[] texts = [AddText(), AddText(), AddText()];
        Step();
        // The three labels part here: the first keeps its key, the second holds fixed text and the
        // third is destroyed. After the change to Japanese the second gets the new font but keeps
        // "1-2", and the third stays French in the default font.
        texts[1].SetText("1-2", isKey: false);
        texts[2].DestroyImmediate();

        App.Settings.Language = "ja-JP";

        Assert.Equal(
            [("日本語", "Japanese"), ("1-2", "Japanese"), ("Français", "Default")],
            texts.Select(text => (text.GetText(), text.m_Text!.Font!.Name)));
        // Going back to a key looks the text up in the current language at once, without a Step.
        texts[1].SetText("common_yes", isKey: true);
        Assert.Equal("はい", texts[1].GetText());
    }

    /// <summary>
    /// Korean is followed by English, which closes the ring. A code that is not in it, such as
    /// nl-NL, gives English both ways.
    /// </summary>
    [Theory]
    [InlineData("en-US", "ko-KR", "pl-PL")]
    [InlineData("ko-KR", "zh-TW", "en-US")]
    [InlineData("nl-NL", "en-US", "en-US")]
    public void TheLanguagesFormARing(string code, string previous, string next) => Assert.Equal(
        (previous, next), (LocalizationCodes.GetPrevLanguage(code), LocalizationCodes.GetNextLanguage(code)));

    [Theory]
    [InlineData("200 OK", true)]
    [InlineData("404 Not Found", false)]
    public void ADownloadReachesItsCallbackWhateverTheAnswer(string status, bool succeeds)
    {
        // Port 0 lets the system pick a free one, which LocalEndpoint then reports.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        bool isNetworkReady = false;
        LocalizationSync.Response? response = null;
        LocalizationSync.OnNetworkReady.AddListener(() => isNetworkReady = true);

        // Download must return before the answer arrives, because the same thread goes on to
        // accept the connection and send it.
        LocalizationSync.Download($"http://{server.LocalEndpoint}/", finished => response = finished);
        using Socket client = server.AcceptSocket();
        client.Send(System.Text.Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 3\r\n\r\na,b"));
        while (response == null)
        {
            Step();
        }

        // A 404 still reaches the callback, but with an error and an empty text, even though a
        // body was sent. The network is reported ready after the 200 alone.
        Assert.Equal((succeeds, succeeds), (isNetworkReady, response.Error == null));
        Assert.Equal(succeeds ? "a,b" : "", response.Text);
    }

    private static LocalizedText AddText() =>
        RectTransform.Create("Text").SceneObject.AddComponent<Label>().Localize("language_name");

    private static string[] Localize(params string[] keys) =>
        [.. keys.Select(key => LocalizationManager.Localize(key))];

    /// <summary>
    /// Files are named by position: the first table becomes 0.csv. They must be written before the
    /// restart, which points the content root at their folder. Without arguments the engine starts
    /// with no tables.
    /// </summary>
    private void UseTables(params string[] tables)
    {
        foreach ((int i, string table) in tables.Index())
        {
            DataFolder.Write($"Localization/{i}.csv", table);
        }

        Restart(options => options with { ContentRoot = DataFolder.Path });
    }
}
