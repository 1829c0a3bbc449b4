/*
 * Runs the content lint in two ways: over the whole shipped catalogue, where it has to stay
 * silent, and over small drafts written to a temporary folder and read back with LoadFile. The
 * checks return nothing to the tests; what they find gathers in the lint's Faults, so each test
 * makes its own lint and reads that list last.
 */
using Tovrana.Tests.Board;

namespace Tovrana.Tests.Replay;

/// <summary>The content lint passes on the shipped content and names each fault of a broken level.</summary>
public sealed class LintTests : BoardTest
{
    [Fact]
    public void TheShippedContentHasNoFault()
    {
        ContentLint lint = new(Game);
        lint.CheckAssets();
        foreach ((WorldData _, LevelData level, bool _) in LevelFiles.Catalogue(Game.LevelSelectData))
        {
            lint.CheckSolution(level);
        }

        lint.CheckStories();

        Assert.Empty(lint.Faults);
    }

    /// <summary>
    /// The fault counts requests, not turns, and a turn's choice of dog is a request too. Dog 0
    /// with Down and a kick gives d0, D, K, so the refused kick is request 3; two turns of a kick
    /// alone give d0, K, d0, K, and the goal comes after 2 of 4.
    /// </summary>
    [Theory]
    [InlineData("", "has no recorded Solution")]
    [InlineData("{ \"Dog\": 0, \"Steps\": [\"Right\"] }", "its Solution ends without a goal")]
    [InlineData(
        "{ \"Dog\": 0, \"Steps\": [\"Down\"], \"Kick\": true }", "request 3 of its Solution, \"K\", is refused")]
    [InlineData(
        "{ \"Dog\": 0, \"Steps\": [\"Left\"], \"Kick\": true }", "request 2 of its Solution, \"L\", is refused")]
    [InlineData(
        "{ \"Dog\": 0, \"Kick\": true }, { \"Dog\": 0, \"Kick\": true }",
        "its Solution scores after 2 of its 4 requests")]
    public void NamesWhatIsWrongWithADraftsSolution(string solution, string fault)
    {
        // A dog in the goal row facing the goal, on the left edge, with one step of stamina.
        using TempFolder folder = new();
        string file = Path.Combine(folder.Path, "LVL_Draft.json");
        File.WriteAllText(file, $$"""
            {
              "$type": "LevelData",
              "LevelSize": [4, 3],
              "SpawnBallOnFirstPlayerUnit": true,
              "PlayerUnits": [
                { "DogType": "Golden", "InitialPosition": [0, 1], "InitialStamina": 1, "KickType": "Ground" }
              ],
              "Solution": [{{solution}}]
            }
            """);
        ContentLint lint = new(Game);

        // LoadFile gives null for a level it can't use, so these drafts must be sound in all but
        // their solution.
        lint.CheckSolution(lint.LoadFile(file)!);

        // Exactly one fault may be named; its wording after the given start is left open.
        Assert.StartsWith($"LVL_Draft: {fault}", Assert.Single(lint.Faults));
    }

    [Fact]
    public void NamesABadUnitRecordOfADraft()
    {
        using TempFolder folder = new();
        string file = Path.Combine(folder.Path, "LVL_Draft.json");
        File.WriteAllText(file, """
            {
              "$type": "LevelData",
              "LevelSize": [4, 3],
              "SpawnBallOnFirstPlayerUnit": true,
              "PlayerUnits": [{ "DogType": "Golden", "InitialPosition": [0, 1], "InitialDirection": "None" }],
              "EnemyUnits": [
                {
                  "Type": "EnemyBullMove", "InitialPosition": [2, 1],
                  "GooseRoutePositions": [{ "Index": 0, "Position": [2, 1] }]
                }
              ]
            }
            """);
        ContentLint lint = new(Game);

        LevelData? level = lint.LoadFile(file);

        // The bad record costs the whole level, and the lint names both the field and the outcome.
        Assert.Null(level);
        Assert.Contains(lint.Faults, fault => fault.Contains("InitialDirection", StringComparison.Ordinal));
        Assert.Contains(lint.Faults, fault => fault.Contains("holds no usable level", StringComparison.Ordinal));
    }
}
