/*
 * Loads each world's levels in turn, the credits' bonus world included when there is one, and
 * feeds the recorded requests to a script, stepping frames while it is busy before making the
 * next.
 */
using Tovrana.Tests.Board;

namespace Tovrana.Tests.Replay;

/// <summary>The recorded solutions of every world score through the game's own turn and rules, with either clock.</summary>
public sealed class SolutionTests : BoardTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryRecordedSolutionScores(bool resolveAtOnce)
    {
        LevelSelectData catalogue = Game.LevelSelectData;
        IEnumerable<WorldData> worlds = catalogue.CreditsBonusWorld is { } credits
            ? catalogue.Worlds.Append(credits)
            : catalogue.Worlds;
        // Misses are gathered and asserted once at the end, so a single run names every level that
        // fails, with its results.
        List<string> misses = [];
        foreach (LevelData level in worlds.SelectMany(world => world.Levels.Concat(world.BonusLevels)))
        {
            Load(level);
            Step();
            using PlayScript script = new(Game, resolveAtOnce);
            foreach (PlayRequest request in PlayRequest.FromSolution(level.Solution))
            {
                script.Request(request);
                // After 1000 busy frames the wait is given up and play goes on.
                for (int frame = 0; script.IsBusy && frame < 1000; frame++)
                {
                    Step();
                }
            }

            if (!script.IsWon)
            {
                misses.Add($"{level.Name}: {string.Join(' ', script.Results)}");
            }
        }

        Assert.Empty(misses);
    }
}
