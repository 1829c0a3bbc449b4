/*
 * Checks the rolling credits: the order of their column, translation, scrolling and the button to
 * the credits level. Most tests call OpenWith, which opens the level map with small made-up data
 * and builds and shows the roll; Roll then lists the column as text. The last two tests read the
 * game's own credits asset instead, to check its headings and the width of its lines.
 */
using Tovrana.Tests.Menu.Map;

namespace Tovrana.Tests.Menu.Credits;

public sealed class CreditsRollTests : MapTest
{
    /// <summary>
    /// One entry per section and no shuffling make the built text predictable. Developers and
    /// Testers have an empty key and so get no heading, while Assets has a heading but no entries.
    /// </summary>
    private static CreditsData Data() => new()
    {
        Developers = Section("", "Dev"),
        AddProgramming = Section("credits_programming", "Coder"),
        AddNarrative = Section("credits_stories", "Writer"),
        Music = Section("credits_music", "Player"),
        Branding = new CompanyCreditsSection
        {
            SectionKey = "credits_made_by", CompanyName = new CreditsEntry { Name = "Co" }, Randomize = false,
        },
        Assets = new AssetsCreditsSection { SectionKey = "credits_made_with" },
        Testers = Section("", "Tester"),
        AndYou = new CreditsEntry { Name = "credits_and_you" },
    };

    private static CreditsSection Section(string key, string name) => new()
    {
        SectionKey = key, Randomize = false, Credits = [new CreditsEntry { Name = name }],
    };

    /// <summary>
    /// The data must be set before PrepareCredits, which builds the roll from it. The credits world
    /// is removed before the catalogue is opened, so the menu never sees it.
    /// </summary>
    private void OpenWith(CreditsData? data, bool creditsWorld = true)
    {
        LevelSelectData catalogue = Catalogue(World("W", 1));
        if (!creditsWorld)
        {
            catalogue.m_CreditsBonusWorld = null;
        }

        Open(catalogue);
        Credits.m_CreditsData = data;
        Credits.PrepareCredits();
        Credits.SceneObject.SetActive(true);
        Step();
        // Tests read sizes and positions from the column, so it is laid out here before they
        // start.
        LayoutGroup.ArrangeAll(Credits.Transform);
    }

    /// <summary>The column's items in order: a heading's key, a block's text, and "button" for the button.</summary>
    private List<string> Roll() => [.. Credits.m_CreditsDir!.Children.Where(child => child.SceneObject.ActiveSelf)
        .Select(child => child.GetComponent<LocalizedText>()?.m_LocalizationKey
            ?? child.GetComponent<Label>()?.Text ?? "button")];

    [Fact]
    public void TheRollRunsFromTheDevelopersThroughEachHeadedSectionToTheClosingHeadingAndTheLevel()
    {
        OpenWith(Data());

        // A spacer block comes before each later section, headed or not. The stories come before
        // the programming although Data sets them the other way round, and the company's text ends
        // with an extra line break.
        Assert.Equal(
        [
            "Dev\n",
            "\n", "credits_stories", "Writer\n",
            "\n", "credits_programming", "Coder\n",
            "\n", "credits_music", "Player\n",
            "\n", "credits_made_by", "<u>Co</u>\n\n",
            "\n", "credits_made_with",
            "\n", "Tester\n",
            "\n\n\n\n\n\n", "\n\n\n", "credits_and_you", "\n\n\n", "button", "\n\n\n\n\n\n",
        ], Roll());
        Transform closing = Credits.CreditsObjects.Single(item => item.GetComponent<LocalizedText>()?.m_LocalizationKey
            == "credits_and_you").Transform;
        Assert.Equal(new Vector3(0.7f), closing.LocalScale);
        // The entry's name is a localization key, so the label shows its translation and not the
        // name itself.
        Assert.Equal("And you!", closing.GetComponent<Label>()!.Text);
        Assert.Equal(LocalizationManager.Language, Credits.PrevLanguage);

        // Built again, the roll holds the same and nothing twice.
        int count = Roll().Count;
        Credits.PrepareCredits();
        LayoutGroup.ArrangeAll(Credits.Transform);
        Assert.Equal(count, Roll().Count);
    }

    [Fact]
    public void HeadingsFollowTheLanguage()
    {
        OpenWith(Data());
        AppManager.Instance.Settings.Language = LocalizationCodes.GERMAN;
        // One frame is enough for the headings to change; the roll is not prepared again here.
        Step();
        Assert.Contains(Credits.CreditsObjects, item => item.GetComponent<Label>()!.Text == "Und du!");
    }

    [Fact]
    public void TheRollScrollsWhileShownStopsWhileAnotherSectionIsShownAndComesRoundAfterItsEnd()
    {
        OpenWith(Data());
        // Half a second per frame makes the sums plain: at 60 units a second, each frame scrolls
        // 30.
        Backend.FrameDuration = 0.5f;
        float start = Credits.ScrollPosition;
        Step(2);
        Assert.Equal(start + 60f, Credits.ScrollPosition, 3);

        Credits.SceneObject.SetActive(false);
        // These four hidden frames would add 120 units if the roll went on. Only the one after
        // showing it again counts, which takes 60 to 90.
        Step(4);
        Credits.SceneObject.SetActive(true);
        Step();
        Assert.Equal(start + 90f, Credits.ScrollPosition, 3);

        // Once the whole column has passed the top, it starts again from below the window.
        float height = Credits.m_CreditsDir!.Size.Y;
        // The column stands 10 units short of its end, so the next 30 carry it past. It restarts
        // exactly one window height below the top, without the 20 left over, and scrolls on by 30
        // in the frame after.
        Credits.m_CreditsDir.AnchoredPosition = new Vector2(0f, height - 10f);
        Step();
        Assert.Equal(-Credits.m_Viewport!.Size.Y, Credits.ScrollPosition, 3);
        Step();
        Assert.Equal(30f - Credits.m_Viewport.Size.Y, Credits.ScrollPosition, 3);
    }

    [Fact]
    public void TheLevelButtonLeadsToTheCreditsWorldsFirstLevelAndThePadPressesItOnlyWhileItIsInTheWindow()
    {
        OpenWith(Data());
        List<LevelData> asked = [];
        Credits.OnLevelRequested.AddListener(asked.Add);
        UILevelButton button = Credits.BonusLevelButton!;
        // The catalogue has one ordinary world, and the credits level is labelled as the first of
        // world 2.
        Assert.Equal("2-1", button.m_Label!.Text);

        Assert.False(Credits.IsLevelButtonShown);
        // A refused press must not raise the event either: the list checked after the next press
        // holds a single level.
        Assert.False(Credits.PressLevelButton());

        // Bring the button to the middle of the window.
        float below = Credits.m_Viewport!.GetWorldCenter().Y - button.RectTransform.GetWorldCenter().Y;
        // The distance is measured in world units, while the anchored position is in the column's
        // own, hence the division by the scale.
        Credits.m_CreditsDir!.AnchoredPosition += new Vector2(0f, below / Credits.m_Viewport.WorldScale.Y);
        Assert.True(Credits.IsLevelButtonShown);
        Assert.True(Credits.PressLevelButton());
        Assert.Equal(["Party_1"], asked.Select(level => level.Name));

        // A click raises the same event as the pad's press, so the list grows to two.
        Backend.Input.Click(Centre(button));
        Step(2);
        Assert.Equal(2, asked.Count);
    }

    [Fact]
    public void WithoutACreditsWorldTheButtonIsHiddenAndWithoutCreditsNothingIsBuilt()
    {
        OpenWith(Data(), creditsWorld: false);
        Assert.False(Credits.BonusLevelButton!.SceneObject.ActiveSelf);
        Assert.False(Credits.PressLevelButton());

        // The roll built above is cleared first, so an empty list shows that preparing without
        // data adds nothing.
        Credits.ClearCredits();
        Credits.m_CreditsData = null;
        Credits.PrepareCredits();
        Assert.Empty(Credits.CreditsObjects);
    }

    [Fact]
    public void TheGamesOwnCreditsLoadAndEveryHeadingIsTranslated()
    {
        CreditsData credits = AssetDatabase.Current.Get<CreditsData>(CreditsData.ASSET_NAME);
        Assert.Empty(Logged.Errors);
        // OfType passes over nulls and items that are not credits sections. The closing entry's
        // name is added because it is a key too, making ten section headings and one closing line.
        string[] keys = [.. credits.HeadedSections.OfType<ACreditsSection>().Select(section => section.SectionKey),
            credits.AndYou!.Name];
        Assert.Equal(11, keys.Length);
        foreach (string language in LocalizationCodes.LANGUAGE_ORDER)
        {
            AppManager.Instance.Settings.Language = language;
            // A "<" in the result is taken as the sign of a key without a translation. Localize
            // follows the language set just above.
            Assert.All(keys, key => Assert.DoesNotContain("<", LocalizationManager.Localize(key)));
        }

        // No one is named who did not make the game.
        Assert.Equal("The TOVRANA team\n", credits.Developers!.GetCredits());
    }

    /// <summary>A tool's wrapped line would overlap the next, as each entry is set at half the line height.</summary>
    [Fact]
    public void EachToolOfTheGamesOwnCreditsFitsOnOneLineAndSoDoesItsLink()
    {
        Open(Catalogue(World("W", 1)));
        // A copy of the roll's own block, placed in its column, measures text with the style that
        // the credits really use.
        Label block = Credits.m_BlockTemplate!.Instantiate(Credits.m_CreditsDir);
        float room = Credits.m_CreditsDir!.Size.X;
        CreditsData credits = AssetDatabase.Current.Get<CreditsData>(CreditsData.ASSET_NAME);
        foreach (AssetCreditsEntry entry in credits.Assets!.Credits)
        {
            block.Text = entry.Name;
            Assert.True(block.PreferredWidth <= room, entry.Name);
            // This is the link line as the assets section writes it, less the alpha tags, which
            // change the colour and not the width.
            block.Text = $"<size=65%>( {entry.AssetLink} )</size>";
            Assert.True(block.PreferredWidth <= room, entry.AssetLink);
        }
    }
}
