using Tovrana.Tests.Board;

namespace Tovrana.Tests.Replay;

/// <summary>The breadth-first solver finds shortest solutions through the game's own turn, and proves none exists.</summary>
public sealed class SolverTests : BoardTest
{
    [Fact]
    public void FindsTheShortestSolutionOfATinyLevel()
    {
        // The goal is in the middle row: the dog steps down, turns right with a step, and kicks.
        Load(Field(4, 3, Golden(0, 0, EDirection.Right, stamina: 3)));

        SolverResult result = new LevelSolver(Game).Solve();

        Assert.True(result.IsSolvable, result.ToString());
        Assert.Equal("D R K", string.Join(' ', result.Solution));
        Assert.False(result.IsBounded);
        Assert.True(Scores(Field(4, 3, Golden(0, 0, EDirection.Right, stamina: 3)), result.Solution));
    }

    [Fact]
    public void ProvesALevelUnsolvableWithinItsBound()
    {
        // One step of stamina: the dog can stand in the goal row or face the goal, never both.
        Load(Field(4, 3, Golden(0, 0, EDirection.Left, stamina: 1)));

        SolverResult result = new LevelSolver(Game) { MaxStates = 10_000 }.Solve();

        Assert.True(result.IsProvenUnsolvable, result.ToString());
        Assert.Empty(result.Solution);
        Assert.InRange(result.States, 2, 10_000);
    }

    [Fact]
    public void ReportsTheBoundWhenItIsReached()
    {
        Load(Field(4, 3, Golden(0, 0, EDirection.Left, stamina: 3)));

        SolverResult result = new LevelSolver(Game) { MaxStates = 2 }.Solve();

        Assert.False(result.IsSolvable);
        Assert.True(result.IsBounded, result.ToString());
        Assert.Equal(2, result.States);
    }

    [Fact]
    public void SolvesEveryMeadowLevelNoLongerThanItsRecordedSolution()
    {
        List<string> misses = [];
        foreach (LevelData level in Meadow.Levels.Concat(Meadow.BonusLevels))
        {
            Load(level);
            Step();
            SolverResult result = new LevelSolver(Game).Solve();
            int recorded = PlayRequest.FromSolution(level.Solution).Count;
            Console.WriteLine($"{level.Name}: {result} (recorded {recorded})");
            if (!result.IsSolvable || result.Solution.Count > recorded || !Scores(level, result.Solution))
            {
                misses.Add($"{level.Name}: {result}, recorded {recorded}");
            }
        }

        Assert.Empty(misses);
    }

    private static UnitData Golden(int x, int y, EDirection facing, int stamina) => new(x, y, EUnitType.Player)
    {
        m_InitialDirection = facing,
        m_DogType = EDogType.Golden,
        m_KickType = EKickType.Ground,
        m_InitialStamina = stamina,
    };

    /// <summary>Whether the requests score on the level freshly loaded.</summary>
    private bool Scores(LevelData level, IEnumerable<PlayRequest> requests)
    {
        Load(level);
        Step();
        using PlayScript script = new(Game, resolveAtOnce: true);
        foreach (PlayRequest request in requests)
        {
            script.Request(request);
        }

        return script.IsWon;
    }
}
