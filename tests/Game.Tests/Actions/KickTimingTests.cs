/*
 * Checks how long kicks last, when their sounds come and what they leave behind. A kick waits for
 * its delay, swings for 0.25 s, travels for a fixed time per tile and then lands on grass, in mud
 * or in the goal. The expected durations are written as sums of these parts, so a changed part can
 * be told from the others. Further tests cover the goal's celebration, the pug's spinning lob and
 * kicks that lack a ball or a tile.
 */
namespace Tovrana.Tests.Actions;

public sealed class KickTimingTests : BallActionTest
{
    /// <summary>
    /// A null with the tile's type, so that the constructor call is resolved as it would be for a
    /// real tile.
    /// </summary>
    private static readonly ATile? NoTile = null;

    private static ATile Goal => Level.GetGoalTile()!;

    /// <summary>
    /// Two tiles along the ground onto grass last 0.38 + 0.25 + 0.15 = 0.78 s. Mud has no landing,
    /// so the last 0.15 s drop out. Four tiles into the goal last 0.68 + 0.25 + 0.116 + 0.55 =
    /// 1.596 s.
    /// </summary>
    public static TheoryData<string, bool, EDogType, int, float, string, string> Kicks => new()
    {
        // What, air, breed, tiles, duration, sounds, bounce effects left when it ends.
        { "onto grass", false, EDogType.Shiba, 2, 0.19f * 2 + 0.25f + 0.15f, "Ball_Kick Ball_Landing", "short" },
        { "onto grass", true, EDogType.Shiba, 2, 0.2f * 2 + 0.25f + 0.15f,
            "Ball_Kick Ball_Landing Ball_Second_Bounce", "long short" },
        { "onto grass", true, EDogType.Pug, 2, 0.6f * 2 + 0.25f + 0.15f,
            "Ball_Kick Ball_Landing Ball_Second_Bounce", "long short" },
        { "onto mud", true, EDogType.Shiba, 2, 0.2f * 2 + 0.25f, "Ball_Kick", "" },
        { "into the goal", false, EDogType.Shiba, 4, 0.17f * 4 + 0.25f + 0.58f * 0.2f + 0.55f,
            "Ball_Kick Goal_Win Ball_Landing Ball_Net_Landing", "short" },
        { "into the goal", true, EDogType.Shiba, 4, 0.19f * 4 + 0.25f + 0.58f * 0.2f + 0.55f,
            "Ball_Kick Goal_Win Ball_Landing Ball_Net_Landing Ball_Landing Ball_Second_Bounce", "long" },
        { "into the goal", true, EDogType.Pug, 4, 0.59f * 4 + 0.25f + 0.58f * 0.2f + 0.55f,
            "Ball_Kick Goal_Win Ball_Landing Ball_Net_Landing Ball_Landing Ball_Second_Bounce", "long" },
    };

    [Theory]
    [MemberData(nameof(Kicks))]
    public void AKickSwingsAfterItsDelayAndLastsForItsTravelAndLanding(
        string what, bool air, EDogType breed, int tiles, float duration, string sounds, string bounces)
    {
        Load(Field(7, 4, DogAt(3, 1, EDirection.Right, breed, air ? EKickType.Air : EKickType.Ground), DogAt(0, 3)));
        // The kicker stands on tile (4, 2), as DogAt counts from 0, and the goal is four tiles
        // further on.
        ATile end = what == "into the goal" ? Goal : Tile(4 + tiles, 2);
        if (what == "onto mud")
        {
            MudOn(end);
        }

        ABallKickAction kick = Kick(air, end);
        int frames = Play(kick);

        AssertNear(0.1f, kick.Delay, 1e-4f);
        AssertNear(duration, kick.Duration, 1e-4f);
        // The duration leaves out the delay, so the two are added: 0.88 s for the first case, or
        // about 88 frames. The two spare frames allow for the finishing frame and rounding.
        Assert.InRange(frames, (int)((kick.Delay + duration) / 0.01f), (int)((kick.Delay + duration) / 0.01f) + 2);
        Assert.Equal(sounds, HeardIds);
        // The ball is struck after the delay of 0.1 s and the swing of 0.25 s, whatever the kind
        // of kick.
        AssertNear(0.35f, HeardAt("Ball_Kick"));
        // Reads which bounce effects are left in the scene from the third part of their sprites'
        // names.
        Assert.Equal(bounces, string.Join(' ', SceneObject.FindAll<BallBounceEffect>()
            .Select(bounce => bounce.m_Renderer!.Sprite!.Name.Split('/')[2])));
        Assert.Equal((null, end), (Ball.CurrentUnit, Ball.CurrentTile));
    }

    [Theory]
    [InlineData(false, 0.17f * 4, "dog/shiba/goal/right")]
    [InlineData(true, 0.19f * 4, "dog/shiba/goal/right")]
    public void AGoalBouncesInCatchesAndCheersEveryDog(bool air, float travel, string cheer)
    {
        Load(Field(7, 4, DogAt(3, 1, EDirection.Right, EDogType.Shiba, air ? EKickType.Air : EKickType.Ground),
            DogAt(0, 3)));
        Play(Kick(air, Goal));

        // For the ground kick this is 0.1 + 0.25 + 0.68 + 0.116 = 1.146 s, and for the lob 1.226
        // s.
        float firstBounce = 0.1f + 0.25f + travel + 0.58f * 0.2f;
        AssertNear(firstBounce, HeardAt("Ball_Landing"), 0.021f);
        // The net catches the ball 0.0625 s after the first bounce. The tolerance is about three
        // frames, since both moments are rounded to frames.
        AssertNear(firstBounce + 0.25f * 0.25f, HeardAt("Ball_Net_Landing"), 0.031f);
        Assert.Contains(HapticStrength.Heavy, Backend.Host.Pulses);
        // The second dog took no part in the kick and has to cheer as well.
        Assert.All(Level.PlayerUnits, dog => Assert.Equal(cheer, SetShown(dog)));
        // The ball comes to rest a little to the left of the goal tile's centre.
        AssertNear(Goal.Transform.Position - 0.1f * Vector3.UnitX, Ball.Transform.Position);
    }

    [Fact]
    public void APugsLobSpinsWithoutATailAndTurnsTheKickerUpToTheLeft()
    {
        Load(Field(7, 6, DogAt(3, 4, EDirection.Up, EDogType.Pug, EKickType.Air)));
        BallAirKickAction kick = new(Ball, Dog.CurrentTile, Tile(4, 3), skipAnimation: false, skipLanding: false);
        AssertNear(0.0375f, kick.PUG_KICK_BALL_ROTATION_SNAP, 1e-5f);
        AssertNear(0.6f * 2 + 0.25f + 0.15f, kick.Duration, 1e-4f);

        List<int> frames = [];
        // Checked at the start, because the dog has to be turned before it swings. A kick straight
        // up has no side of its own.
        kick.OnStarted.AddListener(() => Assert.True(Dog.IsLeft));
        Actions.EnqueueAction(kick);
        Actions.ExecuteQueue();
        for (int frame = 0; Actions.IsExecuting; frame++, Step())
        {
            // Checked before each step, so a tail that shows for a single frame is caught too.
            Assert.False(Ball.m_TailAnimator!.m_Pivot.IsShown());
            frames.Add(Ball.XRotation);
        }

        // Up the screen the ball rolls through its frames, one every 0.0375 s of a 1.2 s flight and its landing.
        int rolls = frames.Zip(frames.Skip(1)).Count(pair => pair.First != pair.Second);
        // The flight gives 1.2 / 0.0375 = 32 rolls and the landing 0.15 / 0.05 = 3 more. One
        // either way is allowed, so 31 to 36 pass.
        Assert.InRange(rolls, 1.2f / 0.0375f - 1, 1.2f / 0.0375f + 0.15f / 0.05f + 1);
    }

    /// <summary>
    /// Functions, because Ball and Tile need a level, and the test loads it after this table is
    /// read.
    /// </summary>
    public static TheoryData<string, Func<AAction>> Broken => new()
    {
        { "ground without a ball", () => new BallGroundKickAction(null, Tile(2, 2), Tile(4, 2), false, false) },
        { "air without a start", () => new BallAirKickAction(Ball, NoTile, Tile(4, 2), false, false) },
        { "ground without an end", () => new BallGroundKickAction(Ball, Tile(2, 2), NoTile, false, false) },
        { "air onto its own tile", () => new BallAirKickAction(Ball, Tile(2, 2), Tile(2, 2), false, false) },
        { "frog without anything", () => new BallFrogOvertakeAction(null, null, null, null, false) },
        { "stuck kick without a ball", () => new FailKickAction(null, Tile(2, 2), Tile(4, 2), false) },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void AKickWithNothingToKickOrNowhereToGoEndsInItsFirstFrame(string what, Func<AAction> build)
    {
        Load(Field(5, 4, DogAt(1, 1)));
        AAction kick = build();

        // Called directly, without a queue: true means the kick ended in this first update.
        Assert.True(kick.Update(), what);
        // The dog still holds the ball on its own tile, so the broken kick has changed nothing on
        // the board.
        Assert.Equal((Dog, Dog.CurrentTile), (Ball.CurrentUnit, Ball.CurrentTile));
        Assert.Equal("dog/shiba/idle/right", SetShown(Dog));
    }

    private static ABallKickAction Kick(bool air, ATile end) => air
        ? new BallAirKickAction(Ball, Dog.CurrentTile, end, skipAnimation: false, skipLanding: false)
        : new BallGroundKickAction(Ball, Dog.CurrentTile, end, skipAnimation: false, skipLanding: false);
}
