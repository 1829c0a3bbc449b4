/*
 * Checks how JSON texts become typed assets, how assets refer to one another by name, and what is
 * logged when a text is wrong. The first test reads a real folder through Restart and
 * AssetDatabase.Current, while the others hand the database pairs of path and text. An asset's
 * name is its file name without folder or extension. Faults are not thrown but land in Logged, so
 * a test asks for assets first and reads the errors afterwards. Bind skips the database's own
 * loading and runs AssetBinder on the private Sample class, which has one member for each kind of
 * value under test.
 */
using System.Text.Json;

namespace Tovrana.Tests.Catalogue;

public sealed class AssetDatabaseTests : EngineTest
{
    private const string PALETTE = """{ "$type": "WorldPaletteData", "MudColor": "#FF0000" }""";

    [Fact]
    public void AssetsAreFoundInTheContentFolderAndShareWhatTheyReferTo()
    {
        using var content = new TempFolder();
        content.Write("Data/Palettes/Red.json", PALETTE);
        content.Write("Data/A.json", """{ "$type": "WorldData", "Palette": "Red" }""");
        // The trailing comma and the comment are not strict JSON, yet this file must load as well
        // as A does.
        content.Write("Data/B.json", """{ "$type": "WorldData", "Palette": "Red", /* a comment */ }""");
        content.Write("Data/Red.json", "Not an asset, so neither a fault nor a namesake.");
        // The folder is filled before the engine restarts on it, and Current is read only after
        // that.
        Restart(options => options with { ContentRoot = content.Path });

        WorldPaletteData red = AssetDatabase.Current.Get<WorldPaletteData>("Red");
        Assert.Equal(Color.Red, red.MudColor);
        Assert.Equal(
            [("A", red), ("B", red)], AssetDatabase.Current.All<WorldData>().Select(w => (w.Name, w.Palette!)));
        // Find answers null without logging when the name exists under another type.
        Assert.Null(AssetDatabase.Current.Find<LevelData>("Red"));
        Assert.Empty(Logged.Errors);

        // Get never hands back null here: for an unknown name it logs an error and returns an
        // empty asset that callers can go on using.
        Assert.Empty(AssetDatabase.Current.Get<LevelSelectData>("Absent").Worlds);
        Assert.Equal(["There is no usable LevelSelectData named 'Absent'."], Logged.Errors);
    }

    [Fact]
    public void ATemplateMayAskForAssetsWhileOneIsWaitingForIt()
    {
        // The level names a template that is registered only further down. That works because the
        // level is bound when it is asked for, not in this constructor.
        var assets = new AssetDatabase([
            ("Red.json", PALETTE),
            ("Level.json", """
                { "$type": "LevelData", "LevelSize": [1, 1], "PlayerUnits": [{}], "TutorialPanels": ["hint"] }
                """),
        ]);
        List<DataAsset> seen = [];
        Engine.Templates.Register("hint", () =>
        {
            // This runs while the level is still being bound, so the database is entered a second
            // time from inside its own loading. The list must already hold the unfinished level,
            // and the call must neither recurse without end nor log an error.
            seen = assets.All<DataAsset>();
            return new SceneObject("Hint");
        });

        LevelData level = assets.Get<LevelData>("Level");
        Assert.Equal([assets.Get<WorldPaletteData>("Red"), level], seen);
        Assert.Same(Engine.Templates.Find("hint"), Assert.Single(level.TutorialPanels));
        Assert.Empty(Logged.Errors);
    }

    [Fact]
    public void ASkippedAssetIsReportedOnceAndLeftOutOfItsLists()
    {
        // Dogless parses but has no player unit, and Torn breaks off in the middle of its text.
        // World names both, so each is met once through that list and again through All.
        var assets = new AssetDatabase([
            ("World.json", """{ "$type": "WorldData", "Levels": ["Dogless", "Good", "Torn"] }"""),
            ("Dogless.json", """{ "$type": "LevelData", "LevelSize": [1, 1] }"""),
            ("Good.json", """{ "$type": "LevelData", "LevelSize": [1, 1], "PlayerUnits": [{}] }"""),
            ("Torn.json", """{ "$type": "LevelData", "Level"""),
        ]);

        Assert.Equal("Good", Assert.Single(assets.Get<WorldData>("World").Levels).Name);
        Assert.Single(assets.All<LevelData>());
        // One error for each bad file: neither the reference from World nor the later All adds
        // another.
        Assert.Equal(2, Logged.Errors.Count);
    }

    /// <summary>
    /// Each row pairs a faulty text with a piece of its message. A repeated field or a lone
    /// surrogate in a field name spoils the whole file, whereas a lone surrogate in a value is
    /// blamed on that field. Red exists in the level row but is a palette, so it does not count as
    /// a level.
    /// </summary>
    [Theory]
    [InlineData("""{ "$type": "WorldData", """, "Data/B/Odd.json: asset 'Odd' does not parse")]
    [InlineData("""{ "$type": "WorldData", "Levels": [], "Levels": [] }""", "'Odd' does not parse")]
    [InlineData("""{ "$type": "WorldData", "\ud800": 1 }""", "'Odd' does not parse")]
    [InlineData("""{ "$type": "WorldData", "Palette": "\ud800" }""", "'Palette': expected a name")]
    [InlineData("""{ "$type": "Planet" }""", "field '$type': this names no asset class")]
    [InlineData("""{ "$type": "WorldData", "Levels": ["Red"] }""", "'Levels[0]': there is no LevelData named 'Red'")]
    [InlineData("""{ "$type": "WorldData", "MenuBonusContentPositions": [[1, -1]] }""", "(1, -1) lies off")]
    public void ABrokenFileGivesOneErrorAndTheRestLoads(string text, string error)
    {
        var assets = new AssetDatabase([("Data/B/Odd.json", text), ("Data/Red.json", PALETTE)]);
        // Asking for everything makes both files load before the errors are read, and finding Red
        // shows that the fault stayed with its own file.
        Assert.Contains(assets.All<DataAsset>(), asset => asset.Name == "Red");
        Assert.Contains(error, Assert.Single(Logged.Errors));
    }

    [Fact]
    public void OfTwoNamesakesTheFirstIsKept()
    {
        // The two files hold different types, so the type that survives tells which was kept. It
        // also shows that names must be unique across types and folders.
        var assets = new AssetDatabase([("A/Red.json", PALETTE), ("B/Red.json", """{ "$type": "WorldData" }""")]);
        Assert.IsType<WorldPaletteData>(Assert.Single(assets.All<DataAsset>()));
        Assert.Equal(["B/Red.json: asset 'Red' is skipped: A/Red.json has that name."], Logged.Errors);
    }

    [Fact]
    public void EveryKindOfFieldIsBound()
    {
        // Materials and templates are looked up by name during binding, so both have to be
        // registered before Bind.
        Material paint = Engine.Materials.Register("paint", new Material());
        Engine.Templates.Register("picture", () => new SceneObject("Picture").AddComponent<Picture>().SceneObject);

        // Table shows three ways to write frames: the name of a run gives all its frames, the name
        // of a single sprite gives a list of one, and an object is filled member by member.
        Sample sample = Bind("""
            { "Offset": [1, 2.5, 3], "Material": "paint", "Template": "picture", "Flags": [true, false],
              "Table": { "Up": "ball/roll", "Left": "ball/mud", "Down": { "Sprites": ["ball/roll/3"] } } }
            """);

        Assert.Empty(Logged.Errors);
        Assert.Equal(new Vector3(1, 2.5f, 3), sample.m_Offset);
        Assert.Same(paint, sample.Material);
        Assert.Same(Engine.Templates.Find<Picture>("picture"), sample.Template);
        Assert.Equal([true, false], sample.Flags);
        Assert.Equal(Engine.Sprites.GetFrames("ball/roll"), sample.Table[EDirection.Up].Sprites);
        Assert.Equal([Engine.Sprites.Get("ball/mud")], sample.Table[EDirection.Left].Sprites);
        Assert.Equal([Engine.Sprites.Get("ball/roll/3")], sample.Table[EDirection.Down].Sprites);
    }

    /// <summary>
    /// "0" is refused although Enum.TryParse would accept it as a number, and 1e99 is too large for
    /// a float. Inside a list a name must be one sprite, so the run "ball/roll" fails there. The
    /// template "plain" exists but carries no Picture, and "paint" is not registered in this test.
    /// </summary>
    [Theory]
    [InlineData("""{ "Table": { "North": "ball/roll" } }""", "'Table.North': there is no EDirection named 'North'")]
    [InlineData("""{ "Table": { "0": "ball/roll" } }""", "there is no EDirection named '0'")]
    [InlineData("""{ "Table": { "Up": "ball/rol" } }""", "there is no Sprite or run of frames named 'ball/rol'")]
    [InlineData("""{ "Table": { "Up": ["ball/roll"] } }""", "'Table.Up[0]': there is no Sprite named")]
    [InlineData("""{ "Template": "plain" }""", "there is no Picture template named 'plain'")]
    [InlineData("""{ "Material": "paint" }""", "there is no Material named 'paint'")]
    [InlineData("""{ "Offset": [1, 2, 1e99] }""", "'Offset': expected [x, y, z]")]
    [InlineData("""{ "Flags": null }""", "'Flags': expected a list")]
    [InlineData("""{ "Curve": {} }""", "a file cannot hold a Curve")]
    public void AnUnreadableValueIsReportedAndLeavesTheDefault(string json, string error)
    {
        Engine.Templates.Register("plain", () => new SceneObject("Plain"));
        Sample sample = Bind(json);
        Assert.Contains(error, Assert.Single(Logged.Errors));
        // These hold in every row, including those where Offset or Flags was the faulty field.
        Assert.Equal(Vector3.One, sample.m_Offset);
        Assert.Empty(sample.Flags);
    }

    private static Sample Bind(string json)
    {
        var sample = new Sample();
        // The database is empty because Sample refers to no other asset; sprites, materials and
        // templates come from the engine.
        new AssetBinder(new AssetDatabase([]), new AssetReport("Sample.json", "Sample"))
            .Fill(sample, JsonElement.Parse(json), "");
        return sample;
    }

    private sealed class Picture : Component;

    /// <summary>
    /// A named subclass of a dictionary, so the binder has to recognise the base type and not just
    /// Dictionary itself.
    /// </summary>
    private sealed class FrameTable : Dictionary<EDirection, Frames>;

    private sealed class Frames
    {
        public List<Sprite> Sprites = [];
    }

    /// <summary>
    /// The members differ on purpose: a readonly field, a public field, an internal field and
    /// properties. The file writes "Offset" for m_Offset, so the prefix is dropped when names are
    /// matched.
    /// </summary>
    private sealed class Sample
    {
        public readonly FrameTable Table = [];
        public bool[] Flags = [];
        /// <summary>
        /// The default is not zero, so a vector that was cleared or partly written would be
        /// noticed.
        /// </summary>
        internal Vector3 m_Offset = Vector3.One;

        public Material? Material { get; set; }
        public Picture? Template { get; set; }
        public Curve? Curve { get; set; }
    }
}
