/*
 * Plays seeded random requests on the levels and checks the outcome in two ways. One test resolves
 * each request at once, checks the field after every accepted one, then undoes everything and
 * compares the position with the start. The other plays one list of requests under both clocks and
 * compares results and final snapshots. Both draw from RandomRequests, and as the seeds are fixed,
 * a failing run can be repeated.
 */
using Tovrana.Tests.Board;
using Tovrana.Tests.Enemies;

namespace Tovrana.Tests.Replay;

/// <summary>
/// Random requests on every shipped level and on the enemies' test levels, resolved at once: the rules keep the field
/// sound, and a request asks the walking enemies' rules a bounded number of times.
/// </summary>
public sealed class RandomPlayTests : BoardTest
{
    private const int SCRIPTS_PER_LEVEL = 6;
    private const int REQUESTS_PER_SCRIPT = 40;

    [Fact]
    public void TheFieldStaysSoundAndUndoReturnsToTheStart()
    {
        foreach (LevelData level in AllLevels())
        {
            PlayRandomly(level);
        }
    }

    private void PlayRandomly(LevelData level)
    {
        for (int seed = 0; seed < SCRIPTS_PER_LEVEL; seed++)
        {
            Load(level);
            using PlayScript script = new(Game, resolveAtOnce: true);
            string start = Position();
            Random random = new(seed);
            foreach (PlayRequest request in RandomRequests(random, level))
            {
                EActionResult? before = script.Results.Count > 0 ? script.Results[^1] : null;
                // The counter is static and runs on across scripts and levels, so only its growth
                // during this one request is measured.
                long queries = AEnemyMovingUnit.ProceedQueries;
                if (script.Request(request))
                {
                    AssertSound(script, request, before, level.Name);
                }

                // Each walking enemy asks at most once about every other one standing in its way.
                int movers = Math.Max(1, Level.EnemyUnits.Count(enemy => enemy is AEnemyMovingUnit));
                // Three walking enemies allow up to 9 queries; the floor of one mover keeps the
                // range at 0 to 1 on a level without any.
                Assert.InRange(AEnemyMovingUnit.ProceedQueries - queries, 0, movers * movers);
            }

            if (script.IsWon)
            {
                // A goal ends the level: nothing is taken back after it.
                continue;
            }

            // Runs until an undo is refused, which is the sign that nothing is left to take back.
            while (script.Request(PlayRequest.Undo))
            {
            }

            Assert.True(start == Position(), $"undoing everything on {level.Name} (seed {seed}) missed the start\n{start}\n{Position()}");
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheAnimatedClockEndsWhereTheInstantOneDoes(int seed)
    {
        // Spreads the levels over the rows: seed 1 takes those at index 1, 6, 11 and so on.
        foreach (LevelData level in AllLevels().Where((_, index) => index % 5 == seed))
        {
            // The list fixes the requests before either play. RandomRequests is lazy and draws as
            // it is read, so reading it twice would go on with the same Random and give different
            // requests.
            List<PlayRequest> requests = [.. RandomRequests(new Random(seed), level)];
            Assert.Equal(Play(level, requests, resolveAtOnce: true), Play(level, requests, resolveAtOnce: false));
        }
    }

    private static string Snapshot() => Game.Undo!.TakeSnapshot().Describe();

    /// <summary>The snapshot without the selected dog: choosing a dog is no move, and no undo takes it back.</summary>
    private static string Position()
    {
        string snapshot = Snapshot();
        // Cuts through the first separator, whose three characters the offset skips.
        return snapshot[(snapshot.IndexOf(" | ", StringComparison.Ordinal) + 3)..];
    }

    private static IEnumerable<LevelData> AllLevels()
    {
        LevelSelectData catalogue = Game.LevelSelectData;
        IEnumerable<WorldData> worlds = catalogue.CreditsBonusWorld is { } credits
            ? catalogue.Worlds.Append(credits)
            : catalogue.Worlds;
        return worlds.SelectMany(world => world.Levels.Concat(world.BonusLevels))
            .Concat(MoverLevels.All())
            .Append(MoverLevels.Crowd())
            .Concat(EnemyLevels.All.Select(level => level.Level));
    }

    /// <summary>Random requests, every other script after part of the level's solution, to reach its later turns.</summary>
    private static IEnumerable<PlayRequest> RandomRequests(Random random, LevelData level)
    {
        List<PlayRequest> solution = PlayRequest.FromSolution(level.Solution);
        // A draw decides this, not the script's turn. The part taken runs from nothing to the
        // whole solution, and the random requests follow in full either way.
        if (random.Next(2) == 0)
        {
            foreach (PlayRequest request in solution.Take(random.Next(solution.Count + 1)))
            {
                yield return request;
            }
        }

        int dogs = level.PlayerUnits.Count;
        for (int i = 0; i < REQUESTS_PER_SCRIPT; i++)
        {
            int roll = random.Next(100);
            // The first arm that fits wins, so the shares are 60 steps, 15 kicks, 10 selections, 8
            // undos, 4 sequence undos and 3 restarts in a hundred.
            yield return roll switch
            {
                < 60 => PlayRequest.Step((EDirection)random.Next(4)),
                < 75 => PlayRequest.Kick,
                < 85 => PlayRequest.Select(random.Next(dogs)),
                < 93 => PlayRequest.Undo,
                < 97 => PlayRequest.UndoSequence,
                _ => PlayRequest.Restart,
            };
        }
    }

    private string Play(LevelData level, List<PlayRequest> requests, bool resolveAtOnce)
    {
        Load(level);
        using PlayScript script = new(Game, resolveAtOnce);
        foreach (PlayRequest request in requests)
        {
            script.Request(request);
            // The frame limit keeps a script that stays busy from hanging the test; the next
            // request is then made regardless.
            for (int frame = 0; script.IsBusy && frame < 2000; frame++)
            {
                Step();
            }
        }

        // Uses the full snapshot, so the selected dog has to agree between the clocks as well.
        return $"{string.Join(' ', script.Results)} | {Snapshot()}";
    }

    private static void AssertSound(PlayScript script, PlayRequest request, EActionResult? before, string level)
    {
        EActionResult? last = script.Results.Count > 0 ? script.Results[^1] : null;
        // A request that adds no result leaves last equal to before, so an old knockout or
        // takeover doesn't excuse a shared tile now.
        bool mayShareATile = last is EActionResult.Knockout or EActionResult.TakeOver && last != before;
        if (!mayShareATile && !script.IsFailed)
        {
            // Enemies count only while physically on their tile. Dogs always count, and two
            // without a tile would read as sharing one, since Distinct keeps a single null.
            List<ATile?> stands = [.. Level.PlayerUnits.Select(u => u.CurrentTile),
                .. Level.EnemyUnits.Where(u => u.IsPhysicallyOnTile).Select(u => u.CurrentTile)];
            Assert.True(stands.Count == stands.Distinct().Count(), $"two units share a tile on {level} after {request}");
        }

        foreach (PlayerUnit dog in Level.PlayerUnits)
        {
            Assert.InRange(dog.Stamina, 0, dog.Data.InitialStamina);
        }

        Ball ball = Level.Ball;
        // Both sides of the link must agree: a held ball is known to exactly one dog, a loose ball
        // to none.
        Assert.Equal(ball.CurrentUnit != null ? 1 : 0, Level.PlayerUnits.Count(dog => dog.Ball == ball));
        Assert.True(ball.CurrentTile != null, $"the ball is nowhere on {level} after {request}");
    }
}
