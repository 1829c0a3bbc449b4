/*
 * Checks the text that credits sections build from their entries, without a menu or a level.
 * Plain, assets and company sections are filled by hand and the result of GetCredits is compared,
 * markup and line breaks included.
 */
namespace Tovrana.Tests.Menu.Credits;

public sealed class CreditsTextTests
{
    private static List<CreditsEntry> Names(params string[] names) =>
        [.. names.Select(name => new CreditsEntry { Name = name })];

    [Fact]
    public void AnUnshuffledSectionKeepsItsOrderAndSkipsMissingEntries()
    {
        var section = new CreditsSection
        {
            Randomize = false, Credits = [.. Names("Ann", "Bo"), null!, .. Names("Cy")],
        };
        Assert.Equal("Ann\nBo\nCy\n", section.GetCredits());
        // A section whose entries were never set gives empty text and does not throw.
        Assert.Equal("", new CreditsSection().GetCredits());
    }

    [Fact]
    public void AShuffledSectionAndAnAssetsSectionGiveEveryNameOnceInOrdersThatChange()
    {
        string[] names = [.. Enumerable.Range(1, 8).Select(i => $"N{i}")];
        var section = new CreditsSection { Credits = Names(names) };
        var assets = new AssetsCreditsSection
        {
            Credits = [.. names.Select(name => new AssetCreditsEntry { Name = name })],
        };

        HashSet<string> orders = [], assetOrders = [];
        // Eight names have 40320 orders, so twenty shuffled builds that all come out alike are
        // practically impossible.
        for (int build = 0; build < 20; build++)
        {
            string text = section.GetCredits();
            // Sorting both sides ignores the order but still catches a lost or doubled name.
            Assert.Equal(names.Order(), text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Order());
            orders.Add(text);
            assetOrders.Add(assets.GetCredits());
        }

        Assert.True(orders.Count > 1);
        Assert.True(assetOrders.Count > 1);
        Assert.Equal(["N1", "N2"], section.Credits.Take(2).Select(entry => entry.Name)); // The authored list stays.
    }

    /// <summary>
    /// Without a link only the name stands inside the half-height tag. With one, the link shares
    /// that tag on a second line, and full alpha is restored before the closing bracket.
    /// </summary>
    [Theory]
    [InlineData("", "<line-height=50%>Raylib</line-height>\n")]
    [InlineData("zlib", "<line-height=50%>Raylib\n<size=65%>( <alpha=#AA>zlib<alpha=#FF> )</size></line-height>\n")]
    public void AnAssetsLinkFollowsOnItsOwnLineSmallAndDimmed(string link, string expected)
    {
        var entry = new AssetCreditsEntry { Name = "Raylib", AssetLink = link };
        var section = new AssetsCreditsSection { Credits = [entry] };
        Assert.Equal(expected, section.GetCredits());
    }

    [Fact]
    public void ACompanySectionStartsWithTheCompanyUnderlined()
    {
        var section = new CompanyCreditsSection
        {
            CompanyName = new CreditsEntry { Name = "TOVRANA" },
            Randomize = false,
            Credits = Names("Ann", "Bo"),
        };
        // The company's name takes the first line, the entries follow in order, and one more line
        // break closes the section.
        Assert.Equal("<u>TOVRANA</u>\nAnn\nBo\n\n", section.GetCredits());
    }
}
