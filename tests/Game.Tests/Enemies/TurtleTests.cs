/*
 * Checks the enemy that sends a ball stopping on it to a paired tile: its answer to a kick, the
 * teleport and hiding actions, and the shell drawn over its body. Tests call LoadWith first,
 * because Turtle and Pair look into the loaded level on each use. AskFinal covers the decision
 * alone, while Play sends an action through the queue, either over frames or at once. Where both
 * modes are compared, the ball is put back on the turtle before each run so that the runs start
 * alike.
 */
using Tovrana.Tests.Board;

namespace Tovrana.Tests.Enemies;

public sealed class TurtleTests : BoardTest
{
    private static readonly Color s_Pink = Color.FromRgb(0xF06090);

    // The dog on (1, 3), the turtle on (3, 3); its pair is the cell (4, 0), the tile (5, 1).
    private static EnemyBallTeleportUnit Turtle => Level.EnemyUnits.OfType<EnemyBallTeleportUnit>().Single();
    private static ATile Pair => Tile(5, 1);

    [Fact]
    public void ItMarksItsPairedTileInItsColour()
    {
        LoadWith();

        Assert.Equal(Pair, Turtle.PairedTile);
        ATileMarker marker = Pair.GetMarker(ETileMarkerType.EnemyGuarded)!;
        Assert.True(marker.IsActive);
        Assert.Equal(s_Pink, marker.m_MainRenderer!.Color);
        Assert.Equal(Engine.Sprites.Get("marker/turtle"), marker.m_MainRenderer.Sprite);
        Assert.Equal(s_Pink, Turtle.m_MaskRenderer!.Color);
    }

    [Fact]
    public void ABallStoppingOnItIsSentToItsPairAfterTheKick()
    {
        LoadWith();

        Assert.False(AskFinal(out ActionCheckData answer));
        // The false result does not by itself mean a failed kick. Here the answer still says
        // Continue and carries the teleport as its override action, whereas an occupied pair gives
        // Knockout and a FailAction.
        Assert.Equal((EActionResult.Continue, true), (answer.ActionResult, answer.IsReactionSequence));
        Assert.IsType<TurtleBallTeleportAction>(answer.OverrideAction);
        Assert.IsType<TurtleHideAction>(Turtle.GetKickReaction(Dog, Turtle.CurrentTile, EDirection.Right));
        // The reaction depends on the tile asked about: one tile to the right of the turtle, it
        // has none.
        Assert.Null(Turtle.GetKickReaction(Dog, Tile(4, 3), EDirection.Right));
    }

    [Theory]
    [InlineData(EUnitType.Player)]
    [InlineData(EUnitType.EnemySheep)]
    public void AUnitOnThePairKnocksOutTheBall(EUnitType occupant)
    {
        // Cell (4, 0) is tile (5, 1), so the occupant stands exactly where the ball would come
        // out.
        LoadWith(new UnitData(4, 0, occupant));

        Assert.False(AskFinal(out ActionCheckData answer));
        Assert.Equal((EActionResult.Knockout, false), (answer.ActionResult, answer.IsReactionSequence));
        Assert.IsType<FailAction>(answer.OverrideAction);
    }

    [Fact]
    public void TheTeleportLaysTheBallOnThePairWithOrWithoutFrames()
    {
        LoadWith();
        Vector3 expected = Pair.Transform.Position + Ball.BallDefaultPosOffset;

        foreach (bool atOnce in (bool[])[false, true])
        {
            // The ball is taken from its unit and laid on the turtle in each pass, because the
            // first pass leaves it on the pair and the second would otherwise prove nothing.
            Ball.AssignUnit(null, EDirection.None, force: true);
            Ball.AssignTile(Turtle.CurrentTile, forcePosition: true, skipReposition: false);
            Play(new TurtleBallTeleportAction(Turtle, Ball, Pair), atOnce);
            Step(2);

            Assert.Equal(Pair, Ball.CurrentTile);
            AssertNear(expected, Ball.Transform.Position);
            // The sorting order must follow the new row. The pair has Y = 1, so one STEP is added
            // to the ball's default order.
            Assert.Equal(Pair.Y * SortingManager.STEP + SortingManager.BALL_DEFAULT_ORDER, Ball.GetSortingOrder());
        }

        // Finish on an action that was never queued must still move the ball. The target (2, 2) is
        // not the turtle's pair, which shows that the constructor's tile decides.
        new TurtleBallTeleportAction(Turtle, Ball, Tile(2, 2)).Finish();
        Assert.Equal(Tile(2, 2), Ball.CurrentTile);
    }

    [Fact]
    public void HidingWaitsForTheBallThenStepsThroughTheShell()
    {
        LoadWith();
        Ball.AssignUnit(null, EDirection.None, force: true);
        var hide = new TurtleHideAction(Turtle, Ball, Pair);
        Play(hide, atOnce: false);

        // A full second is more than twice the time hiding needs, so index 0 shows that the
        // animation waits for the ball and not for the clock.
        StepSeconds(1f);
        Assert.Equal((false, 0), (hide.IsFinished, hide.AnimationIndex));

        Ball.AssignTile(Turtle.CurrentTile, forcePosition: true, skipReposition: false);
        StepSeconds(0.2f);
        Assert.Equal((false, 2), (hide.IsFinished, hide.AnimationIndex));
        Assert.Equal(2 + EnemyBallTeleportUnit.HIDE_MASK_OFFSET, Turtle.CurrentMaskSpriteIndex);
        StepSeconds(0.2f);
        Assert.True(hide.IsFinished);
    }

    [Fact]
    public void HidingEndsOnTheSameFrameWithOrWithoutFrames()
    {
        LoadWith();
        List<(int, int, Sprite?, Sprite?)> ends = [];
        foreach (bool atOnce in (bool[])[false, true])
        {
            Ball.AssignUnit(null, EDirection.None, force: true);
            Ball.AssignTile(Turtle.CurrentTile, forcePosition: true, skipReposition: false);
            var hide = new TurtleHideAction(Turtle, Ball, Pair);
            Play(hide, atOnce);
            // Hiding over frames ends within 0.4 seconds, so half a second covers it; the run at
            // once gets the same wait to keep the two comparable.
            StepSeconds(0.5f);

            Assert.True(hide.IsFinished);
            ends.Add((hide.AnimationIndex, Turtle.CurrentMaskSpriteIndex, Turtle.m_Renderer!.m_SpriteRenderer!.Sprite,
                Turtle.m_MaskRenderer!.Sprite));
            // Leaves the hiding pose, so that the second pass has to reach the last frame by
            // itself.
            Levels.SetUnitsIdle();
        }

        Assert.Equal(ends[0], ends[1]);
        // Both runs are equal by now, so checking the first is enough. Body frame 3 goes with mask
        // 5, as hiding masks lie HIDE_MASK_OFFSET further on in the list.
        Assert.Equal((3, 5), (ends[0].Item1, ends[0].Item2));
        Assert.Equal(Engine.Sprites.Get("turtle/special/right/3"), ends[0].Item3);
        Assert.Equal(Engine.Sprites.Get("turtle/mask/5"), ends[0].Item4);
    }

    [Fact]
    public void AtRestTheShellFollowsTheIdleFrame()
    {
        LoadWith();
        // Starts the shell on a hiding picture, so the test fails if going idle does not bring it
        // back.
        Turtle.SetMaskHideSprite(3);
        Levels.SetUnitsIdle();

        for (int i = 0; i < 3; i++)
        {
            StepSeconds(0.4f);
            Sprite? body = Turtle.m_Renderer!.m_SpriteRenderer!.Sprite;
            // The frame is read from the body picture, which spares the test from knowing the idle
            // timing; whatever is not picture 0 counts as 1.
            int frame = body == Engine.Sprites.Get("turtle/idle/right/0") ? 0 : 1;
            Assert.Equal(frame, Turtle.CurrentMaskSpriteIndex);
            Assert.Equal(Engine.Sprites.Get($"turtle/mask/{frame}"), Turtle.m_MaskRenderer!.Sprite);
        }
    }

    [Fact]
    public void AHidingFrameWithoutAShellPictureHidesTheShell()
    {
        LoadWith();
        // Removes masks 4 and 5. Hiding frame 1 still finds mask 3, but frame 3 would need mask 5.
        Turtle.m_MaskSprites.RemoveRange(4, 2);

        Turtle.SetMaskHideSprite(1);
        Assert.True(Turtle.m_MaskRenderer.IsShown());
        Turtle.SetMaskHideSprite(3);
        Assert.False(Turtle.m_MaskRenderer.IsShown());
    }

    private static void LoadWith(params UnitData[] others)
    {
        UnitData turtle = new(2, 2, EUnitType.EnemyBallTeleport)
        {
            m_GoatTeleportPos = new Vector2Int(4, 0), m_UnitColor = s_Pink,
        };
        Load(Field(7, 5, [DogAt(0, 2), turtle, .. others]));
    }

    /// <summary>A kick whose last tile is the turtle's, such as a ball rolling on from a slippery field.</summary>
    private static bool AskFinal(out ActionCheckData answer)
    {
        ATile tile = Turtle.CurrentTile!;
        return Turtle.IsTileSafeToKick(tile, tile, Dog, out answer, EDirection.Right, isLast: true, isVoluntary: false);
    }

    private static void Play(AAction action, bool atOnce)
    {
        ActionManager actions = Game.ActionMgr!;
        // Set on each call, before the queue runs, so the mode of an earlier call cannot carry
        // over.
        actions.ResolvesAtOnce = atOnce;
        actions.EnqueueAction(action);
        actions.ExecuteQueue();
    }
}
