/*
 * Checks how LevelData is read from JSON: a sound level loads unchanged, an unplayable one is
 * skipped, and a lesser fault is logged and given a fallback. The tests start from LEVEL, which
 * the theories change by text replacement and the two random tests by editing nodes or characters.
 * Load puts the text through an in-memory AssetDatabase, where null means the level was skipped. A
 * level that loads after a change has to satisfy AssertPlayable.
 */
using System.Text.Json.Nodes;
using CsCheck;

namespace Tovrana.Tests.Catalogue;

public sealed class LevelValidationTests : EngineTest
{
    /// <summary>
    /// Kept apart from LEVEL so that a case can replace this exact text with nothing and leave
    /// PlayerUnits an empty array.
    /// </summary>
    private const string DOG = """
        { "InitialPosition": [0, 1], "DogType": "Pug", "InitialDirection": "Up", "InitialStamina": 3, "KickPower": 2 }
        """;

    // The dog starts on mud, which is no clash: mud lies on its cell without taking it.
    private const string LEVEL = $$"""
        {
          "$type": "LevelData", "LevelSize": [6, 3], "InitialBallPos": [1, 1], "TutorialText": "",
          "SpawnDefaultGoal": false, "GoalPositions": [2], "CameraOffsetInitialPosition": [0, 0.5, 0],
          "PlayerUnits": [{{DOG}}],
          "EnemyUnits": [
            { "Type": "EnemyInstantStop", "InitialPosition": [0, 1] },
            { "Type": "EnemySheep", "InitialPosition": [2, 0] },
            { "Type": "EnemyButton", "InitialPosition": [3, 0], "MolePositions": [[3, 2]], "UnitColor": "#102030" },
            { "Type": "EnemyBallTeleport", "InitialPosition": [4, 0], "GoatTeleportPos": [4, 2] },
            { "Type": "EnemyBunny", "InitialPosition": [5, 0],
              "GooseRoutePositions": [{ "Index": 0, "Position": [5, 0] }, { "Index": 1, "Position": [5, 1] }] }
          ]
        }
        """;

    /// <summary>
    /// JSON texts, parsed anew at each use. They mix wrong types, numbers at and beyond the edge of
    /// the int range, and arrays of the wrong length.
    /// </summary>
    private static readonly string[] s_OddValues =
    [
        "null", "true", "-1", "0", "7", "2147483647", "-2147483648", "1e99", "0.5", "\"\"", "\"None\"", "\"Player\"",
        "\"EnemyBullMove\"", "\"Level\"", "[]", "[null]", "[-1, 99]", "[[0, 0]]", "{}", "[{}, {}]",
    ];

    [Fact]
    public void ASoundLevelLoadsAsWritten()
    {
        LevelData level = Load(LEVEL)!;
        Assert.Empty(Logged.Errors);
        Assert.False(level.SpawnDefaultGoal);
        Assert.Equal((EDogType.Pug, 3), (level.PlayerUnits[0].DogType, level.PlayerUnits[0].InitialStamina));
        Assert.Equal(Color.FromRgb(0x102030), level.EnemyUnits[2].MoleColor);
        Assert.Equal(new Vector2Int(5, 1), level.EnemyUnits[4].GooseRoutePositions[1].Position);
    }

    /// <summary>
    /// Replace changes every match, so each sound text has to occur once in LEVEL. The leading
    /// quote in "Position": [5, 0] keeps InitialPosition out of the match; the route then runs over
    /// (4, 1) and (5, 1) and misses the bunny on (5, 0). Turning [5, 1] into [5, 0] gives two
    /// entries on one tile, which do not count as two.
    /// </summary>
    [Theory]
    [InlineData("[6, 3]", "[6, 0]", "LevelSize", "each side must be")]
    [InlineData("[6, 3]", "\"big\"", "LevelSize", "expected [x, y]")]
    [InlineData(DOG, "", "PlayerUnits", "a level needs a dog")]
    [InlineData("\"DogType\": \"Pug\"", "\"Type\": \"EnemyCone\"", "PlayerUnits[0].Type", "an enemy cannot")]
    [InlineData("EnemySheep", "EnemyGoat", "EnemyUnits[1].Type", "there is no EUnitType named 'EnemyGoat'")]
    [InlineData("[2, 0]", "[0, 1]", "EnemyUnits[1].InitialPosition", "another unit is already on (0, 1)")]
    [InlineData("[2, 0]", "[6, 0]", "EnemyUnits[1].InitialPosition", "(6, 0) lies outside")]
    [InlineData("[3, 2]", "[3, 3]", "EnemyUnits[2].MolePositions[0]", "(3, 3) lies outside")]
    [InlineData("[4, 2]", "[-1, 2]", "EnemyUnits[3].GoatTeleportPos", "(-1, 2) lies outside")]
    [InlineData("[4, 2]", "[4, 0]", "EnemyUnits[3].GoatTeleportPos", "a turtle cannot send the ball to its own")]
    [InlineData("[5, 1]", "[5, 0]", "EnemyUnits[4].GooseRoutePositions", "a route needs at least two tiles")]
    [InlineData("[5, 1]", "[5, -1]", "EnemyUnits[4].GooseRoutePositions[1]", "(5, -1) lies outside")]
    [InlineData("\"Position\": [5, 0]", "\"Position\": [4, 1]", "EnemyUnits[4].GooseRoutePositions",
        "the route does not pass (5, 0)")]
    [InlineData("[1, 1]", "[1, 3]", "InitialBallPos", "(1, 3) lies outside")]
    public void AnUnplayableLevelIsSkipped(string sound, string broken, string field, string problem)
    {
        Assert.Null(Load(LEVEL.Replace(sound, broken)));
        AssertOnlyError(field, problem);
    }

    /// <summary>
    /// In [0, -1] row 0 is inside the three rows, so the single error names index 1. Renaming the
    /// TutorialText key hands its value to another field, or to a name that LevelData lacks.
    /// </summary>
    [Theory]
    [InlineData("[2]", "[3]", "GoalPositions[0]", "row 3 lies outside")]
    [InlineData("[2]", "[0, -1]", "GoalPositions[1]", "row -1 lies outside")]
    [InlineData("[2]", "[]", "GoalPositions", "a level without the default goal")]
    [InlineData("\"Up\"", "\"None\"", "PlayerUnits[0].InitialDirection", "a dog must face somewhere")]
    [InlineData("Pug", "Poodle", "PlayerUnits[0].DogType", "there is no EDogType named 'Poodle'")]
    [InlineData("Stamina\": 3", "Stamina\": -3", "PlayerUnits[0].InitialStamina", "stamina cannot be negative")]
    [InlineData("TutorialText", "OverridePalette", "OverridePalette", "there is no WorldPaletteData named ''")]
    [InlineData("TutorialText", "Tutorial", "Tutorial", "LevelData has no such field")]
    public void ALesserFaultTakesItsFallback(string sound, string broken, string field, string problem)
    {
        AssertPlayable(Load(LEVEL.Replace(sound, broken))!);
        AssertOnlyError(field, problem);
    }

    [Fact]
    public void ALevelWithOddValuesIsPlayableOrSkipped() =>
        Gen.Select(Gen.Int[0, 1000], Gen.Int[0, s_OddValues.Length - 1]).Array[1, 4].Sample(edits =>
        {
            JsonNode root = JsonNode.Parse(LEVEL)!;
            foreach ((int place, int value) in edits)
            {
                // Listed again for each edit, because the last one may have added or removed
                // nodes. The list cannot run empty: the root has nine fields and four edits can
                // null at most four, so the modulus is never zero.
                JsonNode[] nodes = [.. Descendants(root)];
                // A JsonNode can have only one parent, so each use needs a fresh one. For "null"
                // Parse returns a null reference, which Descendants later leaves out.
                nodes[place % nodes.Length].ReplaceWith(JsonNode.Parse(s_OddValues[value]));
            }

            LoadAndCheck(root.ToJsonString());
        }, iter: 2000, threads: 1);

    /// <summary>
    /// The removed span ends at Length - 1 at the latest, so Remove stays inside the text and the
    /// closing brace is kept.
    /// </summary>
    [Fact]
    public void ALevelWithGarbledTextIsPlayableOrSkipped() =>
        Gen.Select(Gen.Int[0, LEVEL.Length - 4], Gen.Int[0, 3], Gen.String[Gen.Char["\"\\[]{},:-09e /ué"], 0, 2])
            .Sample(
                (at, removed, added) => LoadAndCheck(LEVEL.Remove(at, removed).Insert(at, added)),
                iter: 2000, threads: 1);

    private static LevelData? Load(string json) =>
        new AssetDatabase([("Data/Level.json", json)]).Find<LevelData>("Level");

    /// <summary>
    /// A skipped level passes; the sample fails when loading throws or the loaded level breaks a
    /// rule.
    /// </summary>
    private static void LoadAndCheck(string json)
    {
        if (Load(json) is { } level)
        {
            AssertPlayable(level);
        }
    }

    /// <summary>
    /// Lists each node before its own children and leaves out the root, so an edit cannot replace
    /// the whole document. A plain value has no children.
    /// </summary>
    private static IEnumerable<JsonNode> Descendants(JsonNode node)
    {
        IEnumerable<JsonNode?> children =
            node is JsonObject fields ? fields.Select(f => f.Value) : node as JsonArray ?? [];
        return children.OfType<JsonNode>().SelectMany(child => Descendants(child).Prepend(child));
    }

    private static void AssertPlayable(LevelData level)
    {
        Assert.NotEmpty(level.PlayerUnits);
        Assert.True(level.SpawnDefaultGoal || level.GoalPositions.Count > 0);
        // Goal rows are checked only without the default goal; with three rows, 0 to 2 pass and 3
        // fails.
        Assert.True(level.SpawnDefaultGoal || level.GoalPositions.All(row => row >= 0 && row < level.LevelSize.Y));
        Assert.All(level.PlayerUnits, dog => Assert.True(
            dog is { Type: EUnitType.Player, InitialStamina: >= 0, InitialDirection: not EDirection.None }));
        Assert.All(level.PlayerUnits.Concat(level.EnemyUnits), unit =>
        {
            Assert.InRange(unit.InitialPosition.X, 0, level.LevelSize.X - 1);
            Assert.InRange(unit.InitialPosition.Y, 0, level.LevelSize.Y - 1);
        });
    }

    /// <summary>
    /// Assert.Single fails on a second error too, so one fault must not set off further messages.
    /// StartsWith leaves the end of the message free.
    /// </summary>
    private void AssertOnlyError(string field, string problem) =>
        Assert.StartsWith($"Data/Level.json: asset 'Level', field '{field}': {problem}", Assert.Single(Logged.Errors));
}
