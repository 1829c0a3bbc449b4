/*
 * Checks how a ball's arrival is timed against the kick that brings it: caught by a dog, covered
 * in mud or stuck. The expected delays are sums of the travel time per tile and the 0.25 s before
 * the ball leaves. Most tests play a queue and read the times of its sounds, measured from the
 * first action's start. They then check who holds the ball and where it rests.
 */
namespace Tovrana.Tests.Actions;

public sealed class BallReceiveTests : BallActionTest
{
    /// <summary>
    /// The ball covers three tiles, so it is caught at 0.57 - 0.01 + 0.25 = 0.81 s. A receiver
    /// facing away starts 0.07 s earlier, at 0.74 s, and takes 0.07 s longer, so both cases end at
    /// 1.26 s.
    /// </summary>
    [Theory]
    [InlineData(EDirection.Left, false, 0.19f * 3 - 0.01f + 0.25f, 0.45f, "Ball_Kick Ball_Receive")]
    [InlineData(EDirection.Right, true, 0.19f * 3 - 0.01f + 0.25f - 0.07f, 0.52f, "Ball_Kick Rotate Ball_Receive")]
    public void APassIsTakenAsItArrivesAndAReceiverFacingAwayTurnsFirst(
        EDirection facing, bool turns, float delay, float duration, string sounds)
    {
        Load(Field(7, 4, DogAt(1, 1, EDirection.Right, EDogType.Shiba, EKickType.Ground), DogAt(4, 1, facing)));
        PlayerUnit receiver = Level.PlayerUnits[1];
        BallGroundKickAction kick = new(Ball, Dog.CurrentTile, receiver.CurrentTile, false, false);
        ReceiveBallAction receive = new(Ball, receiver, EDirection.Right, Dog);
        List<string> turning = [];
        // Noted as the catch finishes, before the closing assignment can change what the dog
        // shows.
        receive.OnFinished.AddListener(() => turning.Add(SetShown(receiver)));

        Play(new BallAssignAction(Ball, null, EDirection.None), Together(kick, receive),
            new BallAssignAction(Ball, receiver, EDirection.Right));

        // There is no landing time in the sum, because the ball ends at a dog.
        AssertNear(0.19f * 3 + 0.25f, kick.Duration, 1e-4f);
        AssertNear(delay, receive.Delay, 1e-4f);
        AssertNear(duration, receive.Duration, 1e-4f);
        Assert.Equal(sounds, HeardIds);
        // The same moment in both cases: the turn comes before the catch and doesn't put it off.
        AssertNear(0.19f * 3 - 0.01f + 0.25f, HeardAt("Ball_Receive"));
        if (turns)
        {
            AssertNear(delay, HeardAt("Rotate"));
        }

        // The ball travels right, so the receiver ends up facing left, towards the kicker.
        Assert.Equal((receiver, EDirection.Left, true), (Ball.CurrentUnit, receiver.LastDirection, receiver.IsLeft));
        Assert.Equal(["dog/shiba/idle/right"], turning);
        AssertNear(receiver.CurrentTile!.Transform.Position, receiver.Transform.Position);
    }

    /// <summary>
    /// The pug's ball needs 0.6 s a tile and the collie's 0.2 s, so the waits are 1.44 s and 0.84
    /// s. The receiver stands as many tiles away as the kick has power.
    /// </summary>
    [Theory]
    [InlineData(EDogType.Pug, 2, 0.6f * 2 - 0.01f + 0.25f)]
    [InlineData(EDogType.Collie, 3, 0.2f * 3 - 0.01f + 0.25f)]
    public void AnAirPassIsAwaitedForTheKickersPower(EDogType breed, int power, float delay)
    {
        Load(Field(7, 4, DogAt(1, 1, EDirection.Right, breed, EKickType.Air, power),
            DogAt(1 + power, 1, EDirection.Left)));
        ReceiveBallAction receive = new(Ball, Level.PlayerUnits[1], EDirection.Right, Dog);

        AssertNear(delay, receive.Delay, 1e-4f);
    }

    /// <summary>
    /// On the ground the sound comes at 0.6 + 0.5 * 0.4 = 0.8 of the duration, so at 0.63 + 0.192 =
    /// 0.822 s. For a lob it comes at the very end, 0.25 + 0.45 = 0.7 s. A negative time means that
    /// no sound is expected.
    /// </summary>
    [Theory]
    [InlineData(true, false, 3, 0.63f, 0.24f, 0.63f + (0.6f + 0.5f * 0.4f) * 0.24f)] // Half covered at 80 %.
    [InlineData(true, true, 2, 0.25f, 0.2f * 2 + 0.05f, 0.25f + 0.45f)] // A lob muddies the ball when it lands.
    [InlineData(false, false, 1, 0f, 0.4f, -1f)]
    public void TheBallIsCoveredInMudAsItArrives(
        bool isKick, bool air, int distance, float delay, float duration, float mudWalk)
    {
        Load(Field(7, 4, DogAt(1, 1, EDirection.Right, EDogType.Shiba, air ? EKickType.Air : EKickType.Ground)));
        ATile target = isKick ? Tile(2 + distance, 2) : Dog.CurrentTile!;
        MudOn(target);
        BallCoverInMudAction cover = new(Ball, target, isKick, distance, air);
        // Filled as the action starts, to show that the ball is still clean then and gets muddy
        // later.
        List<bool> muddy = [];
        cover.OnStarted.AddListener(() => muddy.Add(Ball.IsInMud));

        // A ball that is carried stays with its dog, so an empty wait stands in for the release.
        Play(isKick ? new BallAssignAction(Ball, null, EDirection.None) : new WaitAction(0f), cover);

        AssertNear(delay, cover.Delay, 1e-4f);
        AssertNear(duration, cover.Duration, 1e-4f);
        Assert.Equal(mudWalk < 0f ? "" : "Mud_Walk", HeardIds);
        if (mudWalk >= 0f)
        {
            AssertNear(mudWalk, HeardAt("Mud_Walk"));
        }

        Assert.Equal((false, true, target), (muddy.Single(), Ball.IsInMud, Ball.CurrentTile));
        Assert.Equal(isKick ? null : Dog, Ball.CurrentUnit);
    }

    [Fact]
    public void AStuckBallSnapsBackToItsTileAndShakes()
    {
        Load(Field(5, 4, DogAt(1, 1)));
        // Frees the ball from the dog first, as the action is about a ball lying alone on its
        // tile.
        Ball.AssignUnit(null, EDirection.None, force: false);
        BallStuckInMudAction stuck = new(Ball, EDirection.Right);
        List<float> shakes = [];

        Actions.EnqueueAction(stuck);
        Actions.ExecuteQueue();
        Backend.Audio.Voices.Clear();
        // Samples the offset before each step, so the first value is the one at the start.
        for (int frame = 0; Actions.IsExecuting; frame++, Step())
        {
            shakes.Add(Ball.m_Renderer.Transform.LocalPosition.X);
        }

        // The level's music may start during these frames and is left out.
        Assert.Equal("Mud_Stuck", string.Join(' ', Backend.Audio.PlayedIds.Where(id => !id.Contains("Theme"))));
        // One shake out and back fits after the snap at 0.28 s.
        float[] offsets = [.. shakes.Select(x => MathF.Round(x, 3))];
        // Keeps a value if it differs from the one before, so a run such as 0, 0, 0.02, 0.02, 0
        // becomes 0, 0.02, 0.
        Assert.Equal([0f, 0.02f, 0f], offsets.Where((x, i) => i == 0 || x != offsets[i - 1]));
        AssertNear(Tile(2, 2).Transform.Position + Ball.BallDefaultPosOffset, Ball.Transform.Position);
        Assert.Equal(Vector3.Zero, Ball.m_Renderer.Transform.LocalPosition);
    }
}
