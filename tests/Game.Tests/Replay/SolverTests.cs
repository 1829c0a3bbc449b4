using Tovrana.Tests.Board;
using Tovrana.Tests.Enemies;

namespace Tovrana.Tests.Replay;

/// <summary>
/// The solver maps a level through the game's own turn: shortest solutions, their number, the enemies they meet and the
/// dead ends; it proves a level unsolvable and stops at its bounds.
/// </summary>
public sealed class SolverTests : BoardTest
{
    [Fact]
    public void FindsTheShortestSolutionOfATinyLevel()
    {
        // The goal is in the middle row: the dog steps down, turns right with a step, and kicks.
        LevelData level = Field(4, 3, Golden(0, 0, EDirection.Right, stamina: 3));
        Load(level);

        SolverResult result = new LevelSolver(Game).Solve();

        Assert.True(result.IsSolvable, result.ToString());
        Assert.Equal("D R K", string.Join(' ', result.Solution));
        Assert.Equal(1, result.Solutions);
        Assert.False(result.IsBounded);
        Assert.InRange(result.DeadEndShare!.Value, 0.01, 0.99);
        Assert.True(Scores(level, result.Solution));
    }

    [Fact]
    public void CountsExactlyTwoShortestSolutions()
    {
        // Goals in the top and bottom rows, none in the middle: up then right, or down then right.
        LevelData level = Field(4, 3, Golden(0, 1, EDirection.Left, stamina: 2));
        level.m_SpawnDefaultGoal = false;
        level.m_GoalPositions = [0, 2];
        Load(level);

        SolverResult result = new LevelSolver(Game).Solve();

        Assert.Equal(2, result.Solutions);
        Assert.Equal("U R K", string.Join(' ', result.Solution));
        Assert.Equal("2", result.SolutionsText);
    }

    [Fact]
    public void ProvesALevelUnsolvableWithinItsBound()
    {
        // One step of stamina: the dog can stand in the goal row or face the goal, never both.
        Load(Field(4, 3, Golden(0, 0, EDirection.Left, stamina: 1)));

        SolverResult result = new LevelSolver(Game) { MaxStates = 10_000 }.Solve();

        Assert.True(result.IsProvenUnsolvable, result.ToString());
        Assert.Empty(result.Solution);
        Assert.Equal(0, result.Solutions);
        Assert.Equal(result.States, result.DeadEnds);
        Assert.InRange(result.States, 2, 10_000);
    }

    [Theory]
    [InlineData(2, 60.0, 1L << 30, ESolverBound.States)]
    [InlineData(1_000_000, 0.0, 1L << 30, ESolverBound.Time)]
    [InlineData(1_000_000, 60.0, 1L, ESolverBound.States)] // the packed positions outgrow their budget
    public void ReportsTheBoundWhenItIsReached(int states, double seconds, long keyBytes, ESolverBound bound)
    {
        Load(Field(4, 3, Golden(0, 0, EDirection.Left, stamina: 3)));

        LevelSolver solver = new(Game)
        {
            MaxStates = states, MaxTime = TimeSpan.FromSeconds(seconds), MaxKeyBytes = keyBytes,
        };

        SolverResult result = solver.Solve();

        Assert.False(result.IsSolvable);
        Assert.Equal(bound, result.Bound);
        Assert.Null(result.DeadEndShare);
        Assert.InRange(result.States, 1, 2);
    }

    [Theory]
    [InlineData(EUnitType.EnemySheep, EDogType.Collie, EKickType.Air, ETouch.KicksOver)]
    [InlineData(EUnitType.EnemyInstantStop, EDogType.Golden, EKickType.Ground, ETouch.StepsOnto)]
    public void NamesTheEnemiesEveryShortestSolutionMeets(EUnitType kind, EDogType breed, EKickType kick, ETouch touch)
    {
        // A lob over the sheep into the goal; or a walk into the mud, from which the ball rolls into the goal.
        UnitData dog = new(0, 1, EUnitType.Player)
        {
            m_InitialDirection = EDirection.Right, m_DogType = breed, m_KickType = kick, m_KickPower = 4,
            m_InitialStamina = 2,
        };
        Load(Field(4, 3, dog, new UnitData(2, 1, kind) { m_InitialDirection = EDirection.Left }));

        SolverResult result = new LevelSolver(Game).Solve();

        Assert.True(result.IsSolvable, result.ToString());
        Assert.Equal(touch, Assert.Single(result.Touched, pair => pair.Key == kind).Value);
    }

    [Fact]
    public void NamesTheTurtleThatSendsTheBallOn()
    {
        // A lob onto the slippery field rolls on onto the turtle, which lays the ball by the golden for the goal.
        UnitData shiba = new(0, 0, EUnitType.Player)
        {
            m_InitialDirection = EDirection.Down, m_DogType = EDogType.Shiba, m_KickType = EKickType.Air,
            m_KickPower = 2, m_InitialStamina = 2,
        };
        LevelData level = Field(7, 3,
            shiba,
            Golden(5, 1, EDirection.Left, stamina: 1),
            new UnitData(4, 1, EUnitType.EnemyBallTeleport) { m_GoatTeleportPos = new Vector2Int(6, 1) },
            new UnitData(3, 1, EUnitType.EnemySlippery));
        level.m_SpawnBallOnFirstPlayerUnit = false;
        level.m_InitialBallPos = new Vector2Int(0, 1);
        Load(level);

        SolverResult result = new LevelSolver(Game).Solve();

        Assert.Equal("D R K d1 R K", string.Join(' ', result.Solution));
        Assert.Equal(ETouch.KicksOver, result.Touched[EUnitType.EnemyBallTeleport]);
        Assert.Equal(ETouch.KicksOver, result.Touched[EUnitType.EnemySlippery]);
    }

    [Fact]
    public void SolvesEveryShippedAndEnemyLevelNoLongerThanItsKnownSolution()
    {
        List<string> misses = [];
        IEnumerable<(LevelData Level, List<PlayRequest> Known)> levels = LevelFiles.Catalogue(Game.LevelSelectData)
            .Select(entry => (entry.Level, PlayRequest.FromSolution(entry.Level.Solution)))
            .Concat(EnemyLevels.All.Select(entry => (entry.Level, PlayRequest.Parse(entry.Solution))));
        foreach ((LevelData level, List<PlayRequest> known) in levels)
        {
            Load(level);
            Step();
            // A bound keeps a large level from slowing the suite: a cut map still names a solution, maybe not shortest.
            SolverResult result = new LevelSolver(Game) { MaxStates = 300_000 }.Solve();
            // The solution as --write records it plays back through the level's recorded form.
            List<PlayRequest> recorded =
                PlayRequest.FromSolution(SolutionText.ToTurns(result.Solution, result.FirstDog));
            if (!result.IsSolvable || (!result.IsBounded && result.Solution.Count > known.Count) || result.Replays > 0
                || !result.PredictsSwitches || !Scores(level, recorded))
            {
                misses.Add($"{level.Name}: {result}, known {known.Count}, replays {result.Replays}");
            }
        }

        Assert.Empty(misses);
    }

    [Fact]
    public void WithinTheShortestLengthFindsWhatTheWholeMapFindsAndNothingShorter()
    {
        // On every shipped level whose whole map is small: a search cut at the shortest length finds a solution of that
        // length and as many of them; one cut a request shorter finds none and proves nothing.
        List<string> misses = [];
        int compared = 0;
        foreach ((WorldData _, LevelData level, bool _) in LevelFiles.Catalogue(Game.LevelSelectData))
        {
            Load(level);
            Step();
            SolverResult whole = new LevelSolver(Game) { MaxStates = 5_000 }.Solve();
            if (whole.IsBounded || !whole.IsSolvable)
            {
                continue;
            }

            compared++;
            int length = whole.Solution.Count;
            SolverResult within = new LevelSolver(Game) { MaxDepth = length }.Solve();
            SolverResult shorter = new LevelSolver(Game) { MaxDepth = length - 1 }.Solve();
            if (within.Solution.Count != length || within.Solutions != whole.Solutions || within.DeadEnds != -1
                || shorter.IsSolvable || shorter.IsProvenUnsolvable || within.States > whole.States)
            {
                misses.Add($"{level.Name}: whole {whole}; within {within}; shorter {shorter}");
            }
        }

        Assert.Empty(misses);
        Assert.InRange(compared, 100, int.MaxValue);
    }

    [Fact]
    public void TakesEveryTryBackExactlyAmongWalkingEnemies()
    {
        // The monkeys, the walking bull and the bunny, alone and all together: every way back lands on the position's
        // own key.
        List<string> misses = [];
        foreach (LevelData level in MoverLevels.All().Append(MoverLevels.Crowd()))
        {
            Load(level);
            Step();
            SolverResult result = new LevelSolver(Game) { MaxStates = 50_000 }.Solve();
            if (result.Replays > 0 || !result.PredictsSwitches || result.States < 2)
            {
                misses.Add($"{level.Name}: {result.Replays} replays, {result.PredictsSwitches}, {result}");
            }
        }

        Assert.Empty(misses);
    }

    [Fact]
    public void PacksSnapshotsAlikeExactlyWhenTheyReadAlike()
    {
        // Random play over every shipped level: the packed key tells positions apart as the snapshot's text does.
        SnapshotKey key = new();
        foreach ((WorldData _, LevelData level, bool _) in LevelFiles.Catalogue(Game.LevelSelectData))
        {
            Load(level);
            using PlayScript script = new(Game, resolveAtOnce: true);
            Dictionary<string, string> byText = [];
            Dictionary<string, string> byKey = [];
            Random random = new(level.Name.Length);
            for (int i = 0; i < 300; i++)
            {
                script.Request(random.Next(10) switch
                {
                    < 6 => PlayRequest.Step((EDirection)random.Next(4)),
                    < 7 => PlayRequest.Kick,
                    < 8 => PlayRequest.Select(random.Next(level.PlayerUnits.Count)),
                    _ => PlayRequest.Undo,
                });
                if (script.IsWon)
                {
                    script.TakeBackGoal();
                }

                TurnData snapshot = Game.Undo!.TakeSnapshot();
                key.Pack(snapshot);
                string text = snapshot.Describe();
                string packed = Convert.ToHexString(key.Bytes);
                Assert.Equal(packed, byText.GetValueOrDefault(text, packed));
                Assert.Equal(text, byKey.GetValueOrDefault(packed, text));
                byText[text] = packed;
                byKey[packed] = text;
            }
        }
    }

    [Fact]
    public void WritesTurnsAsTheLevelFilesDo()
    {
        List<SolutionTurn> turns = SolutionText.ToTurns(PlayRequest.Parse("U R K d1 R K L"));
        const string json = "{\n  \"$type\": \"LevelData\",\n  \"LevelSize\": [4, 3]\n}\n";

        string written = SolutionText.Write(json, turns);
        string again = SolutionText.Write(written, SolutionText.ToTurns(PlayRequest.Parse("d1 K")));

        Assert.Equal(
            "{\n  \"$type\": \"LevelData\",\n  \"LevelSize\": [4, 3],\n  \"Solution\": [\n"
            + "    { \"Dog\": 0, \"Steps\": [\"Up\", \"Right\"], \"Kick\": true },\n"
            + "    { \"Dog\": 1, \"Steps\": [\"Right\"], \"Kick\": true },\n"
            + "    { \"Dog\": 1, \"Steps\": [\"Left\"] }\n  ]\n}\n",
            written);
        Assert.Equal(
            "{\n  \"$type\": \"LevelData\",\n  \"LevelSize\": [4, 3],\n  \"Solution\": [\n"
            + "    { \"Dog\": 1, \"Kick\": true }\n  ]\n}\n",
            again);

        // A run that opens without a switch plays the dog selected at the start.
        List<SolutionTurn> opening = SolutionText.ToTurns(PlayRequest.Parse("R K L d0 K"), firstDog: 2);
        Assert.Equal([2, 2, 0], opening.Select(turn => turn.Dog));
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
