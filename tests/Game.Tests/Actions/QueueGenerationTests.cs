/*
 * Loads small boards, asks the action manager for the queue of a step or a kick, and compares a
 * one-line text of the answer with the expected one. Generate makes the request and then reads the
 * result and the queued actions; Describe shortens each action to its name and goes down into
 * composites and sequences. Unit data counts cells from 0 while tiles count the border ring, so
 * DogAt(0, 2) stands on tile 1,3. Only the loose-ball test also executes its queue.
 */
using System.Globalization;

namespace Tovrana.Tests.Actions;

/// <summary>What a step or a kick is turned into: the queue of actions, its result and the comic's delay.</summary>
public sealed class QueueGenerationTests : BallActionTest
{
    /// <summary>
    /// Looked up at each use, so it follows the manager that the current game holds.
    /// </summary>
    private static ActionManager Queue => Game.ActionMgr!;

    public static TheoryData<string, string, bool, string> Steps => new()
    {
        // Tiles: the dog with the ball at 1,3 facing right, a second dog at 5,3, a sheep at 3,2.
        { "onto a dog", "5,3", true, "Knockout: Composite(UnitMove, Fail@0.15)" },
        { "into the sheep with the ball", "3,2", true, "TakeOver: Composite(UnitMove, Fail@0.15)" },
        { "into the sheep without the ball", "3,2", false, "Faul: refused" },
        { "onto grass", "2,3", true, "Continue: Composite(UnitMove)" },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void AStepIsQueuedWithItsOutcome(string step, string target, bool withBall, string expected)
    {
        Load(Field(7, 5, DogAt(0, 2), DogAt(4, 2), new UnitData(2, 1, EUnitType.EnemySheep)));
        Levels.SetCurrentUnit(Dog);
        if (!withBall)
        {
            // Taking the ball from the dog and then laying it on 1,1 leaves it loose, away from
            // the dog's tile and from the target.
            Ball.AssignUnit(null, EDirection.None, force: false);
            Ball.AssignTile(Tile(1, 1), forcePosition: true, skipReposition: false);
        }

        string queued = Generate(() => Queue.GenerateMoveActionQueue(At(target), withBall, true, null));
        // The step's name stands on both sides so that a failing row names itself.
        Assert.Equal($"{step}: {expected}", $"{step}: {queued}");
    }

    [Fact]
    public void ADogThatWalksOntoTheLooseBallGetsItAfterItsStep()
    {
        Load(Field(7, 5, DogAt(0, 2), DogAt(4, 2)));
        Ball.AssignUnit(null, EDirection.None, force: false);
        Ball.AssignTile(Tile(2, 3), forcePosition: true, skipReposition: false);
        Levels.SetCurrentUnit(Dog);

        Assert.Equal(
            "Continue: Composite(UnitMove) | BallAssign",
            Generate(() => Queue.GenerateMoveActionQueue(Tile(2, 3), false, true, null)));
        // Generating only fills the queue. The ball changes hands in its second entry, so the
        // frames must cover the step and the hand-over.
        Queue.ExecuteQueue();
        Step(60);
        Assert.Same(Dog, Ball.CurrentUnit);
    }

    public static TheoryData<string, string> Kicks => new()
    {
        // The kicker stands at 1,3 with the ball and faces the way of the path.
        { "ground 1,3 2,3 3,3 4,3 5,3 6,3 7,3 8,3", "Goal: BallAssign | Composite(BallGroundKick, Complete)" },
        { "ground 1,3 2,3 3,3 4,3", "Continue: BallAssign | Composite(BallGroundKick, ReceiveBall) | BallAssign" },
        { "ground 1,3 1,2 1,1", "TakeOver: BallAssign | Composite(BallGroundKick, Fail@0.58)" },
        { "air 1,3 1,2 1,1", "TakeOver: BallAssign | Composite(BallAirKick, Fail@0.7)" },
        { "air 1,3 2,3 3,3 4,3", "Continue: BallAssign | Composite(BallAirKick, ReceiveBall) | BallAssign" },
        { "pug 1,3 1,2 1,1", "TakeOver: BallAssign | Composite(BallAirKick, Fail@1.5)" },
        { "ground 1,3", "Continue: refused" },
    };

    [Theory]
    [MemberData(nameof(Kicks))]
    public void AKickIsQueuedWithItsOutcome(string path, string expected)
    {
        // A sheep at 1,1 stops what reaches it; the second dog at 4,3 receives passes.
        string[] words = path.Split(' ');
        // One word sets two things: "pug" is not "ground", so it kicks through the air, and the
        // next line gives it its breed.
        EKickType kick = words[0] == "ground" ? EKickType.Ground : EKickType.Air;
        EDogType breed = words[0] == "pug" ? EDogType.Pug : EDogType.Shiba;
        Load(Field(7, 5, DogAt(0, 2, EDirection.Right, breed, kick), DogAt(3, 2),
            new UnitData(0, 0, EUnitType.EnemySheep)));
        List<ATile> tiles = [.. words.Skip(1).Select(At)];

        string queued = Generate(() => Queue.GenerateKickAction(tiles, Dog, true));

        Assert.Equal(expected, queued);
    }

    [Theory]
    [InlineData(EUnitType.EnemyFrog, "TakeOver: BallAssign | Composite(BallFrogOvertake, Fail@0.9)")]
    [InlineData(
        EUnitType.EnemyBallTeleport,
        "Continue: BallAssign | Composite(Sequence(BallAirKick, TurtleBallTeleport), TurtleHide)")]
    public void AnEnemyCanPlayItsOwnActionInsteadOfTheKickOrAfterIt(EUnitType enemy, string expected)
    {
        // An air kick of four from 1,3 over 3,3, where the enemy sits; a turtle sends the ball on to 3,5.
        Load(Field(7, 5, DogAt(0, 2, EDirection.Right, EDogType.Shiba, EKickType.Air, power: 4),
            new UnitData(2, 2, enemy) { m_GoatTeleportPos = new Vector2Int(2, 4) }));
        // The frog's path runs on beyond it to 5,3, four tiles for a power of 4, while the
        // turtle's path ends on the turtle at 3,3.
        int end = enemy == EUnitType.EnemyFrog ? 5 : 3;
        List<ATile> path = [.. Enumerable.Range(1, end).Select(x => Tile(x, 3))];

        Assert.Equal(expected, Generate(() => Queue.GenerateKickAction(path, Dog, true)));
    }

    [Fact]
    public void AKickLeftThatEndsOnAnEnemyShowsItsComicOnceTheBallIsThere()
    {
        // Three tiles of air at 0.2 s each, after the 0.3 s an air kick's comic always waits.
        Load(Field(7, 5, DogAt(4, 2, EDirection.Left, EDogType.Collie, EKickType.Air, power: 3),
            new UnitData(1, 2, EUnitType.EnemySheep)));

        Assert.Equal(
            "TakeOver: BallAssign | Composite(BallAirKick, Fail@0.9)",
            Generate(() => Queue.GenerateKickAction([At("5,3"), At("4,3"), At("3,3"), At("2,3")], Dog, true)));
    }

    [Fact]
    public void APathTooShortIsLoggedAndQueuesNothing()
    {
        Load(Field(7, 5, DogAt(0, 2)));

        // A single tile is the kicker's own, which leaves no way for the ball. The result still
        // reads Continue, so the refusal and the logged error are what show the failure.
        Assert.Equal("Continue: refused", Generate(() => Queue.GenerateKickAction([Tile(1, 3)], Dog, true)));
        Assert.Equal(["<color=red>Path is too short, it shouldn't happen</color>"], Logged.Errors);
    }

    /// <summary>
    /// Reads "5,3" as column 5 and row 3 in tile numbers, border ring included.
    /// </summary>
    private static ATile At(string cell)
    {
        string[] xy = cell.Split(',');
        return Tile(int.Parse(xy[0], CultureInfo.InvariantCulture), int.Parse(xy[1], CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The request has to run first, because the result and the queue are read from the manager
    /// afterwards. When it returns false the queue is not listed, as in "Faul: refused".
    /// </summary>
    private static string Generate(Func<bool> generate)
    {
        bool queued = generate();
        string actions = queued ? string.Join(" | ", Queue.QueuedActions.Select(Describe)) : "refused";
        return $"{Queue.ActionResult}: {actions}";
    }

    private static string Describe(AAction action)
    {
        string name = action.GetType().Name;
        // Cuts the six letters of the ending, so UnitMoveAction becomes UnitMove; a name without
        // the ending stays whole.
        name = name.EndsWith("Action", StringComparison.Ordinal) ? name[..^6] : name;
        // Children go through this same method, so nesting shows as brackets:
        // Composite(Sequence(BallAirKick, TurtleBallTeleport), TurtleHide). A fail also shows its
        // delay, with at most three decimals.
        return action switch
        {
            CompositeAction composite => $"{name}({string.Join(", ", composite.Actions.Select(Describe))})",
            SequenceAction sequence => $"{name}({string.Join(", ", sequence.Actions.Select(Describe))})",
            FailAction fail => string.Create(CultureInfo.InvariantCulture, $"{name}@{fail.Delay:0.###}"),
            _ => name,
        };
    }
}
