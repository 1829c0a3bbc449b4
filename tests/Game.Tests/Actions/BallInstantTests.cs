/*
 * Plays the same scene in two ways and compares the boards they leave, written out as text. Each
 * scene pairs a level with a function that builds its queue, and PlayScene loads the level, builds
 * the queue, plays it and describes the result. The play in frames of 0.01 s is the reference for
 * long frames, for a queue resolved at once and for a sequence finished without being started. An
 * action whose end state depends on updates it may not get shows up as a difference in the text.
 */
namespace Tovrana.Tests.Actions;

/// <summary>Whatever way a queue is played, it leaves the same board.</summary>
public sealed class BallInstantTests : BallActionTest
{
    public enum EPlay
    {
        /// <summary>
        /// Frames of 0.01 s, whose result the other plays are compared with.
        /// </summary>
        Frames,

        /// <summary>Frames of a fifth of a second, as on a machine that stalls.</summary>
        Stalls,

        /// <summary>Started and finished with no frame between.</summary>
        AtOnce,

        /// <summary>Finished by a sequence that never reached it.</summary>
        Unstarted,
    }

    /// <summary>
    /// Looked up while a queue is being built, so it needs a loaded level.
    /// </summary>
    private static ATile Start => Dog.CurrentTile!;

    private static ATile Goal => Level.GetGoalTile()!;

    private static PlayerUnit Mate => Level.PlayerUnits[1];

    /// <summary>
    /// Both halves are functions because the ball, the dogs and the tiles belong to a loaded level,
    /// which doesn't exist when this table is created. They also give each play new actions, as an
    /// action that has finished can't serve for the second play.
    /// </summary>
    private static readonly Dictionary<string, (Func<LevelData> Level, Func<AAction[]> Queue)> Scenes = new()
    {
        ["ground kick onto grass"] = (Kicker(EDogType.Shiba, EKickType.Ground), () => Kick(Ground(Tile(5, 2)))),
        ["lob out of the mud"] = (Kicker(EDogType.Collie, EKickType.Air), () =>
        {
            // Set while the queue is being built, so the ball is muddy before the first action
            // starts in each way of playing.
            Ball.SetBallInMud(1f);
            return Kick(Air(Tile(5, 2)));
        }),
        ["pass to a dog facing away"] = (Kicker(EDogType.Shiba, EKickType.Ground), () =>
        [
            Release(), Together(Ground(Mate.CurrentTile!), new ReceiveBallAction(Ball, Mate, EDirection.Right, Dog)),
            new BallAssignAction(Ball, Mate, EDirection.Right),
        ]),
        ["ground kick into the goal"] = (Kicker(EDogType.Shiba, EKickType.Ground), () =>
            [Release(), Together(Ground(Goal), new CompleteAction(airkick: false, 4))]),
        ["pug's lob into the goal"] = (Kicker(EDogType.Pug, EKickType.Air), () =>
            [Release(), Together(Air(Goal), new CompleteAction(airkick: true, 4))]),
        ["pug's lob up the field"] = (Kicker(EDogType.Pug, EKickType.Air, EDirection.Up), () =>
            Kick(Air(Tile(4, 1)))),
        ["lob onto mud"] = (Kicker(EDogType.Shiba, EKickType.Air), () =>
        {
            // The mud must lie on the tile before the kick is built and played.
            MudOn(Tile(6, 2));
            return [Release(), Together(Air(Tile(6, 2)), new BallCoverInMudAction(Ball, Tile(6, 2), true, 2, true))];
        }),
        ["ground kick stopped in the mud"] = (Kicker(EDogType.Shiba, EKickType.Ground), () =>
        {
            MudOn(Tile(6, 2));
            // The landing is skipped because the mud action played alongside takes over the ball's
            // arrival.
            BallGroundKickAction kick = new(Ball, Start, Tile(6, 2), skipAnimation: false, skipLanding: true);
            return [Release(), Together(kick, new BallCoverInMudAction(Ball, Tile(6, 2), true, 2, false))];
        }),
        ["carried into the mud"] = (Kicker(EDogType.Shiba, EKickType.Ground), () =>
            [new BallCoverInMudAction(Ball, Start, isKick: false, 1, isAirKick: false)]),
        ["left stuck in the mud"] = (Kicker(EDogType.Shiba, EKickType.Ground), () =>
            [Release(), new BallStuckInMudAction(Ball, EDirection.Right)]),
        ["caught by a frog"] = (Kicker(EDogType.Shiba, EKickType.Air), () =>
            Kick(new BallFrogOvertakeAction(null, Ball, Start, Tile(6, 2), skipAnimation: false))),
        ["kick stuck in the mud"] = (Kicker(EDogType.Shiba, EKickType.Ground), () =>
            Kick(new FailKickAction(Ball, Start, Tile(5, 2), skipAnimation: false))),
    };

    /// <summary>
    /// Gives the scene's name and not its functions, and the test looks them up again. Twelve
    /// scenes in three plays make 36 cases. Frames is left out, since it would be compared with
    /// itself.
    /// </summary>
    public static TheoryData<string, EPlay> Plays
    {
        get
        {
            TheoryData<string, EPlay> plays = [];
            foreach (string scene in Scenes.Keys)
            {
                plays.Add(scene, EPlay.Stalls);
                plays.Add(scene, EPlay.AtOnce);
                plays.Add(scene, EPlay.Unstarted);
            }

            return plays;
        }
    }

    [Theory]
    [MemberData(nameof(Plays))]
    public void AQueuePlayedAnyWayLeavesTheBoardAsItsFramesDo(string scene, EPlay play)
    {
        // Both plays happen in one test, each on a level loaded anew, so nothing from the first
        // should carry over to the second.
        string framed = PlayScene(scene, EPlay.Frames);

        Assert.Equal(framed, PlayScene(scene, play));
    }

    /// <summary>
    /// Returns a function, so the level data is built again for each load. The kicker is the first
    /// dog, and the second stands three tiles to its right.
    /// </summary>
    private static Func<LevelData> Kicker(EDogType breed, EKickType kick, EDirection facing = EDirection.Right) =>
        () => Field(7, 4, DogAt(2, 1, facing, breed, kick), DogAt(5, 1, EDirection.Right));

    /// <summary>
    /// The ball is released first, so that no dog holds it while the kick moves it.
    /// </summary>
    private static AAction[] Kick(ABallKickAction kick) => [Release(), Together(kick)];

    private static BallAssignAction Release() => new(Ball, null, EDirection.None);

    private static BallGroundKickAction Ground(ATile end) => new(Ball, Start, end, false, false);

    private static BallAirKickAction Air(ATile end) => new(Ball, Start, end, false, false);

    /// <summary>
    /// Two decimals hide the small differences that other frame lengths leave in a sum. Adding 0
    /// turns a negative zero into a positive one, as -0.001 would otherwise print as "-0.00" and
    /// differ from "0.00".
    /// </summary>
    private static string Round(Vector3 v) =>
        $"({MathF.Round(v.X, 2) + 0f:0.00}, {MathF.Round(v.Y, 2) + 0f:0.00}, {MathF.Round(v.Z, 2) + 0f:0.00})";

    private string PlayScene(string scene, EPlay play)
    {
        (Func<LevelData> level, Func<AAction[]> queue) = Scenes[scene];
        Load(level());
        Step();
        // Has to come after Load, because the queue takes its ball, dogs and tiles from the
        // current level.
        AAction[] actions = queue();
        switch (play)
        {
            case EPlay.AtOnce:
                Resolve(actions);
                break;
            case EPlay.Unstarted:
                SequenceAction sequence = new();
                Array.ForEach(actions, sequence.AddAction);
                // Finishing a sequence that never started has to bring each child to its end
                // state.
                sequence.Finish();
                // Makes sure this play really tests finishing without a start.
                Assert.All(actions, action => Assert.False(action.IsStarted));
                break;
            default:
                // A stalled frame covers 20 of the fine ones, so an action can jump over moments
                // in its middle.
                Backend.FrameDuration = play == EPlay.Stalls ? 0.2f : 0.01f;
                Play(actions);
                // Set back because the frame length outlives this call.
                Backend.FrameDuration = 0.01f;
                break;
        }

        return Describe();
    }

    private static string Describe()
    {
        // Lists the traces a kick can leave besides the ball's tile, such as its height, drawing
        // order and tail. A ball without a holder prints -1, the index of a unit not found.
        string ball = $"ball on {Ball.CurrentTile?.Position} held by {Level.PlayerUnits.IndexOf(Ball.CurrentUnit!)}" +
            $" mud {Ball.IsInMud} at {Round(Ball.Transform.Position)} height {Round(Ball.m_Pivot.LocalPosition)}" +
            $" drawn at {Round(Ball.m_Renderer.Transform.LocalPosition)} order {Ball.GetSortingOrder()}" +
            $" tail {Ball.m_TailAnimator!.m_Pivot.IsShown()}";
        // SetShown leaves out the frame number, since the plays take different times and an idle
        // dog may be at another frame.
        IEnumerable<string> dogs = Level.PlayerUnits.Select(dog =>
            $"dog on {dog.CurrentTile?.Position} at {Round(dog.Transform.Position)} faces {dog.LastDirection}" +
            $" left {dog.IsLeft} shows {SetShown(dog)} effects {dog.KickBallEffect.IsShown()}" +
            $" {dog.ReceivingBallEffect.IsShown()}");
        return string.Join('\n', dogs.Prepend(ball));
    }
}
