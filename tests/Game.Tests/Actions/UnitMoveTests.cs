/*
 * Runs steps, bumps, slides and mud coats on a small board and checks their sounds, their length,
 * the frames in between and the state they leave. Build loads a fresh board for a named scenario
 * and returns the action with the unit to read. Play, Resolve or Finish then brings the action to
 * its end, or Start queues it and Step moves it on by frames. Summary and Lasting turn the board
 * into text that can be compared. Other and Sheep look into the loaded level, so they must be read
 * after loading.
 */
using System.Globalization;

namespace Tovrana.Tests.Actions;

/// <summary>
/// A frame lasts 1/64 s, and Step(n) from the start ends with the frame begun at (n - 1) / 64 s. A
/// step of 0.4 s has 26 frames begun inside it, from 0 to 0.39 s, and is over with the 27th, begun
/// at 0.406 s.
/// </summary>
public sealed class UnitMoveTests : ActionTest
{
    // Grid tiles count the border ring: the ball's dog stands on (2, 2), the other dog on (2, 4), the sheep on (5, 1).
    private static PlayerUnit Other => Level.PlayerUnits[1];
    private static AEnemyUnit Sheep => Level.EnemyUnits[0];

    /// <summary>
    /// Times are seconds from the start. On a tile of 0.4 s, 0.08 is 20 % and 0.28 is 70 % of the
    /// way; two tiles take 0.8 s, and the walk sounds at 20 % of that, 0.16. A step without a start
    /// or a distance ends at 0 without a sound.
    /// </summary>
    [Theory]
    [InlineData("walk", "Walk@0.08 Light@0.08 End@0.4")]
    [InlineData("dribble", "Walk@0.08 Ball_Dribble@0.08 Light@0.08 End@0.4")]
    [InlineData("pick up", "Walk@0.08 Light@0.08 Ball_Pickup@0.28 End@0.4")]
    [InlineData("into mud", "Walk@0.08 Light@0.08 Mud_Walk@0.24 End@0.4")]
    [InlineData("out of mud", "Mud_Walk@0.08 End@0.4")] // No walk sound and no pulse.
    [InlineData("sheep", "Walk@0.08 Light@0.08 End@0.4")] // A unit without a walk sound of its own sounds like a dog.
    [InlineData("two tiles", "Walk@0.16 Light@0.16 End@0.8")]
    [InlineData("entrance", "Walk@0.08 Ball_Dribble@0.08 Light@0.08 End@0.4")]
    [InlineData("bump", "End@0.4")]
    [InlineData("slide", "End@0.4")]
    [InlineData("skipped walk", "End@0.4")]
    [InlineData("no start", "End@0")]
    [InlineData("same tile", "End@0")]
    [InlineData("bump from nowhere", "End@0")]
    [InlineData("slide from nowhere", "End@0")]
    public void AStepSoundsAndLastsAsLongAsItsWay(string scenario, string timeline)
    {
        AAction action = Build(scenario).Action!;
        // Both sides are sorted, so events of the same moment, such as Walk and Light at 0.08, may
        // come in either order.
        Assert.Equal(Frames(timeline).Order(), Play(action).Order());
    }

    /// <summary>
    /// The texts follow Summary. Z is the negated row, and a dog's draw order is 100 times its row
    /// plus 50, so row 3 gives 350; the sheep on row 1 has 160.
    /// </summary>
    [Theory]
    [InlineData("walk", "3,4 at 3,-4 Right clean 450 ball:dog0")]
    [InlineData("walk up", "2,3 at 2,-3 Up clean 350 ball:dog0")]
    [InlineData("dribble", "3,2 at 3,-2 Right clean 250 ball:dog0")]
    [InlineData("dribble left", "1,2 at 1,-2 Left clean 250 ball:dog0")]
    [InlineData("dribble up", "2,1 at 2,-1 Up clean 150 ball:dog0")]
    [InlineData("pick up", "3,4 at 3,-4 Right clean 450 ball:3,4")] // The hand-over after the step gives it.
    [InlineData("into mud", "3,4 at 3,-4 Right muddy 450 ball:dog0")]
    [InlineData("out of mud", "3,4 at 3,-4 Right clean 450 ball:dog0")]
    [InlineData("sheep", "6,1 at 6,-1 Right clean 160 ball:dog0")]
    [InlineData("two tiles", "4,4 at 4,-4 Right clean 450 ball:dog0")]
    [InlineData("entrance", "2,2 at 2,-2 Right clean 250 ball:dog0")]
    [InlineData("bump", "2,4 at 2,-4 Up clean 450 ball:dog0")] // It faces the tile it ran into.
    [InlineData("slide", "2,5 at 2,-5 Down clean 550 ball:dog0")]
    [InlineData("skipped walk", "3,4 at 3,-4 Right clean 450 ball:dog0")]
    [InlineData("stopping walk", "3,4 at 3,-4 Right clean 450 ball:dog0")] // Ends in its special pose.
    [InlineData("no start", "2,4 at 2,-4 Right clean 450 ball:dog0")]
    [InlineData("no end", "2,4 at 2,-4 Right clean 450 ball:dog0")]
    [InlineData("no unit", "2,4 at 2,-4 Right clean 450 ball:dog0")]
    [InlineData("same tile", "2,4 at 2,-4 Right clean 450 ball:dog0")]
    [InlineData("bump from nowhere", "- at 2,-4 Right clean 450 ball:dog0")]
    [InlineData("slide from nowhere", "2,4 at 2,-4 Right clean 450 ball:dog0")]
    [InlineData("mud without unit", "2,4 at 2,-4 Right clean 450 ball:dog0")]
    public void EveryClockLeavesTheSameBoard(string scenario, string expected)
    {
        (AAction? played, AUnit unit) = Build(scenario);
        // The run by frames comes first and is what the other two are measured against.
        Play(played!);
        string byFrames = Lasting(unit);

        (AAction? resolved, unit) = Build(scenario);
        // Build has loaded the board again, and unit now names the unit on that new board, so
        // nothing of the first run is left to help.
        Resolve(resolved!);
        string atOnce = Lasting(unit);

        // A sequence finishes children that it never started.
        (AAction? finished, unit) = Build(scenario);
        finished!.Finish();

        // Lasting begins with Summary, so one check of the expected text and two comparisons of
        // the long texts cover all three runs.
        Assert.Equal(expected, Summary(unit));
        Assert.Equal(byFrames, atOnce);
        Assert.Equal(byFrames, Lasting(unit));
    }

    [Fact]
    public void ADribbledBallRollsAlongItsCurveAndComesBackToTheFeet()
    {
        // Where a ball lies relative to a dog that faces right; added to a tile's position it
        // gives the place at the feet.
        Vector3 offset = Ball.GetBallPositionOffset(EDirection.Right);
        Start(Build("dribble").Action!);
        Step(17);

        // The frame begun at 0.25 s, 62.5 % of the step.
        float dribble = Ball.DribbleCurve.Evaluate((0.625f - 0.02f) / 0.98f);
        // The curve covers the step from 2 % on: (0.625 - 0.02) / 0.98 = 0.617 goes in, and what
        // comes out is the share of the way from column 2 to column 3.
        AssertNear(MathEx.Lerp(new Vector3(2, 0, -2), new Vector3(3, 0, -2), dribble) + offset, Ball.Transform.Position);
        Assert.NotEqual(0f, Ball.ZRotation);

        // 17 and 10 make 27 frames, and the last of them begins after 0.4 s, so the step is over.
        Step(10);
        Assert.Equal((Ball, 0f), (Dog.Ball, Ball.ZRotation));
        // The local position is measured from the ball's parent, so the bare offset is expected
        // here without a tile's position.
        AssertNear(offset, Ball.Transform.LocalPosition);
    }

    [Fact]
    public void ALooseBallSlidesToTheFeetButChangesHandsOnlyWithTheHandOver()
    {
        // The place at the feet of a dog that stands on 3,4 and faces right, worked out before the
        // step begins.
        Vector3 feet = new Vector3(3, 0, -4) + Ball.GetBallPositionOffset(EDirection.Right);
        Start(Build("pick up").Action!);
        Vector3 lying = Ball.Transform.Position;
        // The 18th frame begins at 17/64 = 0.266 s, 66 % of the step, when the ball must still lie
        // where it was.
        Step(18);
        AssertNear(lying, Ball.Transform.Position);

        // From the frame begun at 70 % of the step.
        Step(1);
        Assert.NotEqual(lying, Ball.Transform.Position);
        Step(8);
        AssertNear(feet, Ball.Transform.Position);
        // The ball is at the feet but nobody holds it: the step moves it and leaves both
        // references empty.
        Assert.Equal((null, null), (Ball.CurrentUnit, Other.Ball));

        // Does by hand what the queued hand-over does after a step. The ball is already in place
        // and must not jump.
        Ball.AssignUnit(Other, EDirection.None, force: false);
        Assert.Equal(Ball, Other.Ball);
        AssertNear(feet, Ball.Transform.Position);
    }

    [Fact]
    public void ABumpGoesHalfWayJumpsBackToAFifthAndReturnsToItsTile()
    {
        LoadBoard();
        // The dog is given a body for its target badge, so that the test can watch it go off and
        // come back.
        Other.m_Renderer!.m_TargetRendererBody = new SceneObject("Badge").Transform;
        Start(new UnitFailMoveAction(Other, Tile(2, 3)));

        // At 31 %, 62.5 % and 78 % of the step: how far toward the tile above, the pose and the target badge.
        (int Frame, float Way, string Pose, bool Badge)[] samples =
            [(8, 0.3125f, "move", true), (16, 0.15f, "special", false), (20, 0.0875f, "special", false)];
        // Samples name frames from the start while Step counts from now, so the frames already
        // played are subtracted.
        int played = 0;
        foreach ((int frame, float way, string pose, bool badge) in samples)
        {
            // Frames count from 0, so frame 8 takes nine steps; frame 16 then takes 16 + 1 - 9 = 8
            // more and frame 20 another four.
            Step(frame + 1 - played);
            played = frame + 1;
            // In the first half the way equals the ratio. After it the way falls from 0.2 to 0:
            // 0.2 * 0.375 / 0.5 = 0.15 at 62.5 %, and 0.0875 at 78 %.
            AssertNear(new Vector3(2, 0, -4 + way), Other.Transform.Position);
            Assert.Equal((pose, badge), (Shown(Other).Split('/')[2], Other.IsTargetRendererActive()));
        }

        // Six more frames fill up the 27 that a step of 0.4 s needs to end.
        Step(27 - played);
        Assert.Equal(
            (Tile(2, 4), true, "idle"), (Other.CurrentTile, Other.IsTargetRendererActive(), Shown(Other).Split('/')[2]));
        AssertNear(new Vector3(2, 0, -4), Other.Transform.Position);
    }

    [Fact]
    public void OnlyUnitsThatWalkInHaveAnEntranceAndTheyComeFromBehind()
    {
        Load(Field(6, 5, DogAt(0, 1), new UnitData(4, 0, EUnitType.EnemySheep)));
        Assert.Null(Sheep.GetEntranceAction(Level));

        // The dog stands next to the ring, so it walks in from the border.
        Start(Dog.GetEntranceAction(Level)!);
        // The first frame begins at ratio 0, so the dog is still at the start of its way, on
        // border tile 0,2.
        Step();
        AssertNear(Tile(0, 2).Transform.Position, Dog.Transform.Position);
        Step(26);
        Assert.Equal((Tile(1, 2), EDirection.Right), (Dog.CurrentTile, Dog.LastDirection));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void MudCoversAfterItsDelayAndWashesOffAtOnceAndSteadily(bool enter)
    {
        LoadBoard();
        // Begins with the opposite coat, 0 for clean and 1 for covered, so that there is a change
        // to see.
        Other.SetUnitInMud(enter ? 0f : 1f);
        Start(new UnitCoverInMudAction(Other, enter, Tile(3, 4)));

        List<float> coat = [];
        for (int frame = 0; frame < 28; frame++)
        {
            Step();
            coat.Add(Other.m_Renderer!.m_MudMask!.Color.A);
        }

        // Entering waits 0.2 s, 13 frames, for the walk to be half way in.
        int still = enter ? 13 : 1;
        // Washing off has no wait: only the first frame, at ratio 0, shows the full coat and the
        // next one is already thinner.
        Assert.All(coat.Take(still), alpha => Assert.Equal(enter ? 0f : 1f, alpha));
        Assert.NotEqual(coat[still - 1], coat[still]);
        // The sorted list must equal the coat when entering and its reverse when leaving, so the
        // coat does not turn back on its way. Equal neighbours are allowed.
        Assert.Equal(coat.Order(), enter ? coat : coat.AsEnumerable().Reverse());
        Assert.Equal(enter ? 1f : 0f, coat[^1]);
    }

    /// <summary>
    /// The number after x counts the erase calls: one for each of the 26 frames begun within 0.4 s,
    /// none when the step is resolved at once. The segment is hidden once either way.
    /// </summary>
    [Theory]
    [InlineData("walk", false, "hide | erase 0.5..0.48 x26")]
    [InlineData("walk", true, "hide | erase x0")]
    [InlineData("skipped walk", false, " | erase x0")]
    [InlineData("bump", false, "hide blocked | erase x0")]
    [InlineData("bump", true, "hide blocked | erase x0")]
    [InlineData("no start", true, " | erase x0")]
    public void AStepHidesTheSegmentOfTheDrawnPathItWalksOnce(string scenario, bool atOnce, string expected)
    {
        PathRecorder paths = new SceneObject("Paths").AddComponent<PathRecorder>();
        // Set before Build makes the action, so that what the step asks of the drawn path reaches
        // the recorder.
        Levels.m_FieldMgr = paths;
        AAction action = Build(scenario).Action!;
        if (atOnce)
        {
            Resolve(action);
        }
        else
        {
            Play(action);
        }

        // Cuts the six characters of "erase " and keeps the ratio, so the first and the last can
        // be shown as a range. Calls for mud or clearing match neither filter.
        List<string> erased = [.. paths.Calls.Where(call => call.StartsWith("erase")).Select(call => call[6..])];
        string range = erased.Count > 0 ? $" {erased[0]}..{erased[^1]}" : "";
        string hidden = string.Join(',', paths.Calls.Where(call => call.StartsWith("hide")));
        Assert.Equal(expected, $"{hidden} | erase{range} x{erased.Count}");
    }

    /// <summary>A fresh board and one of the steps the tables name, with the unit whose end they read.</summary>
    private static (AAction? Action, AUnit Unit) Build(string scenario)
    {
        // Must come first, because the tiles and units read below belong to the board that is
        // loaded at that moment.
        LoadBoard();
        ATile from = Tile(2, 4);
        ATile next = Tile(3, 4);
        // Prepares only the scenarios that need a changed board, before their action is made; the
        // others use the board as loaded.
        switch (scenario)
        {
            case "pick up":
                Ball.AssignUnit(null, EDirection.None, force: false);
                Ball.AssignTile(next, forcePosition: true, skipReposition: false);
                break;
            case "into mud":
                LayMud(next);
                break;
            case "out of mud":
                LayMud(from);
                Other.SetUnitInMud(1f);
                break;
            // Clearing the tile leaves the dog without a current tile, so the bump has nowhere to
            // start and Summary shows "-".
            case "bump from nowhere":
                from.ClearUnit();
                break;
        }

        // The unit returned is the one to read afterwards, which need not be the one in the
        // action: "no unit" gives the action null and reads Other.
        return scenario switch
        {
            "walk" or "pick up" => (new UnitMoveAction(Other, from, next, false), Other),
            "walk up" => (new UnitMoveAction(Other, from, Tile(2, 3), false), Other),
            "dribble" => (new UnitMoveAction(Dog, Tile(2, 2), Tile(3, 2), false), Dog),
            "dribble left" => (new UnitMoveAction(Dog, Tile(2, 2), Tile(1, 2), false), Dog),
            "dribble up" => (new UnitMoveAction(Dog, Tile(2, 2), Tile(2, 1), false), Dog),
            "into mud" or "out of mud" => (WithMud(new UnitMoveAction(Other, from, next, false), scenario), Other),
            "sheep" => (new UnitMoveAction(Sheep, Tile(5, 1), Tile(6, 1), false), Sheep),
            "two tiles" => (new UnitMoveAction(Other, from, Tile(4, 4), false), Other),
            "entrance" => (Dog.GetEntranceAction(Level), Dog),
            "bump" or "bump from nowhere" => (new UnitFailMoveAction(Other, Tile(2, 3)), Other),
            "slide" => (new UnitMoveSlipAction(Other, from, Tile(2, 5), false), Other),
            "skipped walk" => (new UnitMoveAction(Other, from, next, true), Other),
            "stopping walk" => (new UnitStopMovementAction(Other, from, next, false), Other),
            "no start" => (new UnitMoveAction(Other, null, next, false), Other),
            "no end" => (new UnitMoveAction(Other, from, null, false), Other),
            "no unit" => (new UnitMoveAction(null, from, next, false), Other),
            "same tile" => (new UnitMoveAction(Other, from, from, false), Other),
            "slide from nowhere" => (new UnitMoveSlipAction(Other, null, Tile(2, 5), false), Other),
            "mud without unit" => (new UnitCoverInMudAction(null, true, next), Other),
            _ => throw new ArgumentException(scenario),
        };

        // The mud's answer to a step in or out of it: the coat comes or goes alongside the walk.
        static CompositeAction WithMud(UnitMoveAction walk, string scenario)
        {
            // Walk and coat share one composite, so they run over the same time. The flag covers
            // the dog on the way in and washes it on the way out.
            CompositeAction step = new();
            step.AddAction(walk);
            step.AddAction(new UnitCoverInMudAction(Other, scenario == "into mud", Tile(3, 4)));
            return step;
        }
    }

    private static void LoadBoard() =>
        Load(Field(6, 5, DogAt(1, 1), DogAt(1, 3), new UnitData(4, 0, EUnitType.EnemySheep)));

    /// <summary>
    /// Executing sets the queue going; the caller then moves time on with Step.
    /// </summary>
    private static void Start(AAction action)
    {
        Actions.EnqueueAction(action);
        Actions.ExecuteQueue();
    }

    /// <summary>What the tables expect: tile, position, facing, mud, draw order and the ball's holder or tile.</summary>
    private static string Summary(AUnit unit)
    {
        string tile = unit.CurrentTile is { } standing ? $"{standing.X},{standing.Y}" : "-";
        Vector3 at = unit.Transform.Position;
        // A held ball shows its holder's index in the level, as in dog0, and a loose one its tile,
        // as in 3,4.
        string ball = Ball.CurrentUnit is { } dog
            ? $"dog{Level.PlayerUnits.IndexOf(dog)}"
            : $"{Ball.CurrentTile?.X},{Ball.CurrentTile?.Y}";
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{tile} at {at.X:0.##},{at.Z:0.##} {unit.LastDirection} {(unit.IsInMud ? "muddy" : "clean")} "
            + $"{unit.GetSortingOrder()} ball:{ball}");
    }

    /// <summary>The summary and everything else a step leaves behind that undo or the view keeps.</summary>
    private static string Lasting(AUnit unit)
    {
        Vector3 ball = Ball.Transform.Position;
        // The picture's name is cut before its last slash, which leaves out the pose, so runs are
        // compared by the set of pictures shown and not by the pose they end in.
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{Summary(unit)} {Shown(unit)[..Shown(unit).LastIndexOf('/')]} {unit.m_Renderer!.m_MudMask!.Color.A} "
            + $"ball at {ball.X:0.###},{ball.Z:0.###} turned {Ball.ZRotation:0.#}/{Ball.XRotation} "
            + $"sorted {Ball.GetSortingOrder()} muddy {Ball.IsInMud}");
    }

    /// <summary>
    /// Needs a unit with a renderer and a sprite, and throws otherwise. The name has parts divided
    /// by slashes, and the third is the pose.
    /// </summary>
    private static string Shown(AUnit unit) => unit.m_Renderer!.m_SpriteRenderer!.Sprite!.Name;
}
