/*
 * Asks standing enemies whether a tile is safe to mark, walk on or kick over, and compares both
 * the yes or no and the action result that comes with it. Ask puts one Question about the enemy's
 * own tile, while KickRight follows a whole kick tile by tile until an enemy refuses. Both depend
 * on the fixed layout made by Kicking and Placed, which take level-data cells, one less than tile
 * coordinates. The last test leaves the rules aside and checks the frog's drawn leap.
 */
using Tovrana.Tests.Board;

namespace Tovrana.Tests.Enemies;

public sealed class StaticEnemyRuleTests : BoardTest
{
    public enum Question
    {
        Preview,
        PreviewWithBall,
        /// <summary>
        /// This question gives no action result of its own, so Ask fills in Continue.
        /// </summary>
        KickLine,
        Walk,
        WalkWithBall,
        GroundThrough,
        AirOver,
        BackAirOver,
        /// <summary>
        /// The kick comes down on the enemy's own tile instead of passing it.
        /// </summary>
        KickEnding,
    }

    // The kicker stands on tile (1, 3) facing right, the enemy on (3, 3).
    private static ATile Kicker => Tile(1, 3);
    /// <summary>
    /// Placed puts the enemy on cell (2, 2), which is this tile; a different cell there would make
    /// Ask question an empty tile.
    /// </summary>
    private static ATile EnemyTile => Tile(3, 3);
    private static AEnemyUnit Enemy => Level.EnemyUnits[0];

    [Theory]
    [InlineData(EUnitType.EnemySheep, Question.Preview, false, EActionResult.Faul)]
    [InlineData(EUnitType.EnemySheep, Question.PreviewWithBall, false, EActionResult.Faul)]
    [InlineData(EUnitType.EnemySheep, Question.KickLine, false, EActionResult.Continue)]
    [InlineData(EUnitType.EnemySheep, Question.Walk, false, EActionResult.Faul)]
    [InlineData(EUnitType.EnemySheep, Question.WalkWithBall, false, EActionResult.TakeOver)]
    [InlineData(EUnitType.EnemySheep, Question.GroundThrough, false, EActionResult.TakeOver)]
    [InlineData(EUnitType.EnemySheep, Question.AirOver, true, EActionResult.Continue)]
    [InlineData(EUnitType.EnemySheep, Question.BackAirOver, true, EActionResult.Continue)]
    [InlineData(EUnitType.EnemySheep, Question.KickEnding, false, EActionResult.TakeOver)]
    [InlineData(EUnitType.EnemyCone, Question.Preview, false, EActionResult.Faul)]
    [InlineData(EUnitType.EnemyCone, Question.KickLine, false, EActionResult.Continue)]
    [InlineData(EUnitType.EnemyCone, Question.Walk, false, EActionResult.Faul)]
    [InlineData(EUnitType.EnemyCone, Question.WalkWithBall, false, EActionResult.TakeOver)]
    [InlineData(EUnitType.EnemyCone, Question.GroundThrough, false, EActionResult.TakeOver)]
    [InlineData(EUnitType.EnemyCone, Question.AirOver, true, EActionResult.Continue)]
    [InlineData(EUnitType.EnemyCone, Question.KickEnding, false, EActionResult.TakeOver)]
    [InlineData(EUnitType.EnemyFrog, Question.Preview, false, EActionResult.Faul)]
    [InlineData(EUnitType.EnemyFrog, Question.Walk, false, EActionResult.Faul)]
    [InlineData(EUnitType.EnemyFrog, Question.WalkWithBall, false, EActionResult.TakeOver)]
    [InlineData(EUnitType.EnemyFrog, Question.GroundThrough, false, EActionResult.TakeOver)]
    [InlineData(EUnitType.EnemyFrog, Question.AirOver, true, EActionResult.Continue)] // It catches one tile later.
    [InlineData(EUnitType.EnemyFrog, Question.BackAirOver, true, EActionResult.Continue)]
    [InlineData(EUnitType.EnemyFrog, Question.KickEnding, false, EActionResult.TakeOver)]
    [InlineData(EUnitType.EnemyBull, Question.Preview, false, EActionResult.Faul)]
    [InlineData(EUnitType.EnemyBull, Question.KickLine, false, EActionResult.Continue)]
    [InlineData(EUnitType.EnemyBull, Question.Walk, false, EActionResult.Faul)]
    [InlineData(EUnitType.EnemyBull, Question.WalkWithBall, false, EActionResult.TakeOver)]
    [InlineData(EUnitType.EnemyBull, Question.GroundThrough, false, EActionResult.TakeOver)]
    [InlineData(EUnitType.EnemyBull, Question.AirOver, true, EActionResult.Continue)]
    [InlineData(EUnitType.EnemyBull, Question.KickEnding, false, EActionResult.TakeOver)]
    [InlineData(EUnitType.EnemyBallTeleport, Question.Preview, true, EActionResult.Continue)] // Drawn, then refused.
    [InlineData(EUnitType.EnemyBallTeleport, Question.PreviewWithBall, true, EActionResult.Continue)]
    [InlineData(EUnitType.EnemyBallTeleport, Question.KickLine, true, EActionResult.Continue)]
    [InlineData(EUnitType.EnemyBallTeleport, Question.Walk, false, EActionResult.Faul)]
    [InlineData(EUnitType.EnemyBallTeleport, Question.WalkWithBall, false, EActionResult.TakeOver)]
    [InlineData(EUnitType.EnemyBallTeleport, Question.GroundThrough, true, EActionResult.Continue)]
    [InlineData(EUnitType.EnemyBallTeleport, Question.AirOver, true, EActionResult.Continue)]
    [InlineData(EUnitType.EnemyBallTeleport, Question.KickEnding, false, EActionResult.Continue)] // Sent on.
    public void AnEnemyAnswersForItsOwnTile(EUnitType type, Question question, bool safe, EActionResult result)
    {
        // The kick questions need a dog with the matching kick type. KickEnding falls to Air with
        // the rest, so it stands for a lob that lands on the enemy.
        EKickType kick = question switch
        {
            Question.GroundThrough => EKickType.Ground,
            Question.BackAirOver => EKickType.BackAir,
            _ => EKickType.Air,
        };
        Load(Field(7, 5, Kicking(kick, 2), Placed(type, 2, 2)));

        // The two values are independent: the ball teleport answers a landing kick with false and
        // Continue, so the kick is cut short there without being lost.
        Assert.Equal((safe, result), Ask(question));
    }

    [Theory]
    [InlineData(EUnitType.EnemySheep)]
    [InlineData(EUnitType.EnemyCone)]
    [InlineData(EUnitType.EnemyFrog)]
    [InlineData(EUnitType.EnemyBull)]
    [InlineData(EUnitType.EnemyBallTeleport)]
    public void AnEnemyLeavesEveryOtherTileAlone(EUnitType type)
    {
        Load(Field(7, 5, Kicking(EKickType.Ground, 2), Placed(type, 2, 2)));
        // This tile lies between kicker and enemy, right beside the enemy. For the bull it is even
        // one of the guarded tiles, and still these four questions must be answered with yes.
        ATile free = Tile(2, 3);

        Assert.True(Enemy.IsTileSafeToMarkWalk(free, EDirection.Right, Dog, false, out EActionResult potential));
        Assert.True(Enemy.IsTileSafeToMarkKick(free, EDirection.Right, Dog, out bool interaction, out bool dotted));
        Assert.True(Enemy.IsTileSafeToWalk(free, Dog, out ActionCheckData walk, EDirection.Right, true, true, true));
        // The same tile is passed as the current and the final one, so this is a kick that ends on
        // the free tile.
        Assert.True(Enemy.IsTileSafeToKick(free, free, Dog, out ActionCheckData kick, EDirection.Right, true, true));
        Assert.Equal((EActionResult.Continue, false, false), (potential, interaction, dotted));
        Assert.All([walk, kick], answer => Assert.Equal(EActionResult.Continue, answer.ActionResult));
    }

    [Theory]
    [InlineData(EKickType.Air, 4, 2, 4, EActionResult.TakeOver)] // Caught one tile beyond the frog.
    [InlineData(EKickType.BackAir, 4, 2, 0, EActionResult.Continue)]
    [InlineData(EKickType.Air, 2, 2, 3, EActionResult.TakeOver)] // Lands on the frog.
    [InlineData(EKickType.Air, 4, 3, 0, EActionResult.Continue)] // The frog stands off the line.
    [InlineData(EKickType.Air, 1, 2, 0, EActionResult.Continue)] // Short of the frog.
    public void AFrogCatchesALobThatFliesOverIt(EKickType kick, int power, int frogRow, int cutAt, EActionResult result)
    {
        Load(Field(7, 5, Kicking(kick, power), Placed(EUnitType.EnemyFrog, 2, frogRow)));

        (ATile? cut, ActionCheckData answer) = KickRight(power);

        // No cut is written as 0, which cannot be mistaken for a real one because the scan starts
        // at x = 1.
        Assert.Equal((cutAt, result), (cut?.X ?? 0, answer.ActionResult));
        // Only the catch beyond the frog brings a leap. A lob that lands on the frog is also a
        // TakeOver, but has no action of its own.
        if (cutAt == 4)
        {
            var leap = Assert.IsType<BallFrogOvertakeAction>(answer.OverrideAction);
            Assert.Equal((Level.EnemyUnits[0], Kicker, Tile(4, 3)), (leap.Frog, leap.StartTile, leap.EndTile));
        }
        else
        {
            Assert.Null(answer.OverrideAction);
        }
    }

    [Fact]
    public void AFrogLeapsAlongItsCurveAndLandsWhereItSat()
    {
        Load(Field(7, 5, DogAt(0, 0), Placed(EUnitType.EnemyFrog, 2, 2)));
        var frog = (EnemyFrogUnit)Enemy;
        Transform view = frog.m_Renderer!.Transform;
        // Taken before the first move, because the heights below are measured from it.
        Vector3 rest = view.LocalPosition;

        // The argument is the progress of the leap, from 0 to 1, so this is the middle.
        frog.MoveRendererPlacement(0.5f);
        float top = frog.m_JumpCurve.Evaluate(0.5f) * EnemyFrogUnit.JUMP_MULTIPLIER;
        AssertNear(rest + new Vector3(0, top, 0), view.LocalPosition);
        // Guards the check above: with a flat curve, a frog that never moved would pass it.
        Assert.True(top > 0.2f);

        frog.MoveRendererPlacement(1f);
        AssertNear(rest, view.LocalPosition);
    }

    // A backwards lob to the right is kicked facing left.
    private static UnitData Kicking(EKickType kick, int power)
    {
        // DogAt takes cell (0, 2), which is the kicker's tile (1, 3).
        UnitData dog = DogAt(0, 2, kick == EKickType.BackAir ? EDirection.Left : EDirection.Right);
        (dog.m_KickType, dog.m_KickPower) = (kick, power);
        return dog;
    }

    /// <summary>
    /// The teleport position is given whatever the type, so one helper serves all rows. Cell (5, 0)
    /// is inside the 7 by 5 field and off the row of the kick.
    /// </summary>
    private static UnitData Placed(EUnitType type, int x, int y) =>
        new(x, y, type) { m_GoatTeleportPos = new Vector2Int(5, 0) };

    /// <summary>
    /// Returns what the enemy method returned together with its out result, in the shape of the
    /// expected pair. The direction is Right throughout, even for a backwards lob, since it is the
    /// way the ball travels and not the way the dog faces.
    /// </summary>
    private static (bool, EActionResult) Ask(Question question)
    {
        const EDirection RIGHT = EDirection.Right;
        ATile tile = EnemyTile;
        bool withBall = question is Question.PreviewWithBall or Question.WalkWithBall;
        bool isLast = question == Question.KickEnding;
        switch (question)
        {
            case Question.Preview or Question.PreviewWithBall:
                return (Enemy.IsTileSafeToMarkWalk(tile, RIGHT, Dog, withBall, out var potential), potential);
            case Question.KickLine:
                return (Enemy.IsTileSafeToMarkKick(tile, RIGHT, Dog, out _, out _), EActionResult.Continue);
            case Question.Walk or Question.WalkWithBall:
                bool walked = Enemy.IsTileSafeToWalk(tile, Dog, out ActionCheckData step, RIGHT, true, withBall, true);
                return (walked, step.ActionResult);
            default:
                // A kick that passes is given a final tile two beyond the enemy, so that only
                // KickEnding has the asked tile as its last.
                ATile final = isLast ? tile : Tile(5, 3);
                bool passed = Enemy.IsTileSafeToKick(tile, final, Dog, out ActionCheckData kick, RIGHT, isLast, true);
                return (passed, kick.ActionResult);
        }
    }

    /// <summary>Asks every enemy about each tile of a kick to the right, as the turn does, up to a refusal.</summary>
    private static (ATile? Cut, ActionCheckData Answer) KickRight(int power)
    {
        // The power must keep this inside the grid; from x = 1 on a field 7 wide, up to 6 stays on
        // inner tiles.
        ATile final = Tile(Kicker.X + power, Kicker.Y);
        ActionCheckData answer = new();
        // The scan includes the kicker's own tile and the final one, and runs only to the right.
        for (int x = Kicker.X; x <= final.X; x++)
        {
            ATile tile = Tile(x, Kicker.Y);
            foreach (AEnemyUnit enemy in Level.EnemyUnits)
            {
                // Each call overwrites the answer, so on a refusal it holds the reply of the enemy
                // that refused, with any override action.
                if (!enemy.IsTileSafeToKick(tile, final, Dog, out answer, EDirection.Right, tile == final, true))
                {
                    return (tile, answer);
                }
            }
        }

        // With no refusal the answer is the last one given, from the last enemy about the final
        // tile.
        return (null, answer);
    }
}
