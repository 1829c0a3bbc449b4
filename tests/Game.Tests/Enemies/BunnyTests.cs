/*
 * Plays small levels with one bunny and checks when it hops along its route, what it does with a
 * ball or a dog on the next tile, and how it ends up. Lobber and Hopper describe the units,
 * LoadWith builds the level, and Play runs a line of commands. Where a test takes atOnce, the same
 * actions are either stepped through frames or finished immediately, and both ways have to end in
 * the same state.
 */
namespace Tovrana.Tests.Enemies;

public sealed class BunnyTests : MoverTest
{
    private static EnemyBunnyUnit Bunny => Enemy<EnemyBunnyUnit>();

    /// <summary>
    /// The ball and the bunny arrive on the same tile in one turn, which the bunny wins: the result
    /// is TakeOver on either clock.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKickStoppingOnTheTileItHopsToIsItsBall(bool atOnce)
    {
        // A lob of two tiles from (0, 1) lands on (2, 1), where the bunny on (2, 0) hops next.
        LoadWith(Lobber(0, 1, EDirection.Right), Hopper(2, 0, EDirection.Down, (2, 0), (2, 1)));

        Assert.Equal(EActionResult.TakeOver, Play("K", atOnce));
        Assert.Equal((2, 1), CellOf(Bunny));
        Assert.Equal(Cell(2, 1), Ball.CurrentTile);
    }

    [Fact]
    public void ADogMayStepOntoTheTileItHopsToAndThenItBumps()
    {
        UnitData golden = MoverLevels.Golden(3, 2, EDirection.Up);
        LoadWith(Lobber(0, 0, EDirection.Down), golden, Hopper(3, 0, EDirection.Down, (3, 0), (3, 1)));

        // The Golden steps from (3, 2) to (3, 1), the bunny's next tile. The other dog's kick then
        // sets off the hop, which fails: the bunny keeps its tile, and its iterator stays at 1
        // instead of turning to -1 as after a full hop.
        Assert.Equal(EActionResult.Continue, Play("d1 U"));
        Assert.Equal(EActionResult.Continue, Play("d0 K"));
        Assert.Equal(((3, 0), 1), (CellOf(Bunny), Bunny.Iterator));
        Assert.Equal(Cell(0, 2), Ball.CurrentTile);
    }

    /// <summary>
    /// The dog walks two tiles along row 2 without a kick, and the bunny does not react.
    /// </summary>
    [Fact]
    public void StepsLeaveItWhereItIs()
    {
        LoadWith(MoverLevels.Golden(0, 2, EDirection.Right), Hopper(2, 0, EDirection.Down, (2, 0), (2, 1)));

        Assert.Equal(EActionResult.Continue, Play("R R"));
        Assert.Equal((2, 0), CellOf(Bunny));
    }

    // A Golden on (0, 1) kicks along row 1; the bunny hops from row 0 onto (x, 1) as the ball rolls to (kick, 1).
    [Theory]
    [InlineData(EDogType.Golden, 2, 4, 0.45f + 0.19f * 2)] // The ball rolls past: the hop waits for it.
    [InlineData(EDogType.Golden, 2, 2, 0.45f)]
    [InlineData(EDogType.Golden, 3, 2, 0.45f)]
    [InlineData(EDogType.Shiba, 2, 4, 0.45f)]
    public void ItsHopWaitsForABallRollingPast(EDogType kicker, int x, int kick, float delay)
    {
        UnitData dog = MoverLevels.Golden(0, 1, EDirection.Right);
        dog.m_DogType = kicker;
        LoadWith(dog, Hopper(x, 0, EDirection.Down, (x, 0), (x, 1)));

        // For a Golden two tiles from the hop's tile, a ball rolling past adds 0.19 for each tile:
        // 0.45 + 0.38 = 0.83. A ball that stops on that tile or short of it adds nothing, and
        // neither does a kick by the Shiba.
        Assert.Equal(delay, EnemyBunnyUnit.GetJumpDelay(Dog, Cell(x, 1), Cell(kick, 1)), 4);
        // The ball now lands one tile further, so the case with x 2 and kick 2 rolls past after
        // all. The expected delay is therefore worked out again for this landing tile.
        CompositeAction reaction = Assert.IsType<CompositeAction>(
            Bunny.GetKickReaction(Dog, Cell(kick + 1, 1), EDirection.Right));
        EnemyBunnyUnitMoveAction hop = Assert.IsType<EnemyBunnyUnitMoveAction>(reaction.Actions[0]);
        Assert.Equal(EnemyBunnyUnit.GetJumpDelay(Dog, Cell(x, 1), Cell(kick + 1, 1)), hop.Delay, 4);
    }

    [Fact]
    public void AHopAndItsTurnEndAlikeOnBothClocks()
    {
        List<string> ends = [];
        foreach (bool atOnce in (bool[])[false, true])
        {
            // Loaded anew for each clock, so that both runs start from the same state.
            LoadWith(Lobber(0, 0, EDirection.Down), Hopper(2, 0, EDirection.Down, (2, 0), (2, 1)));
            Play("K", atOnce);
            ends.Add($"{CellOf(Bunny)} {Bunny.LastDirection} {Bunny.Iterator} {Bunny.IsInMud} "
                + $"{Bunny.m_Renderer!.Transform.LocalPosition} {Bunny.Transform.Position}");
        }

        Assert.Equal(ends[0], ends[1]);
        // After the hop to the route's last tile the bunny has turned round: it faces up, towards
        // (2, 0), and its iterator is -1.
        Assert.StartsWith("(2, 1) Up -1 False", ends[0]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHopIntoMudEndsMuddyAndTheNextHopShakesItOff(bool atOnce)
    {
        LoadWith(MoverLevels.Golden(0, 2, EDirection.Right), Hopper(2, 0, EDirection.Down, (2, 0), (2, 1)));
        // The action is never started: its constructor alone marks the bunny, as the next line
        // checks. The mud itself shows only after the hop.
        _ = new UnitCoverInMudAction(Bunny, enter: true, Cell(2, 1));
        Assert.True(Bunny.SetInMud);

        foreach (ATile target in (ATile[])[Cell(2, 1), Cell(2, 0)])
        {
            AAction action = Bunny.GetMoveAction(target);
            bool wasMuddy = Bunny.IsInMud;
            if (atOnce)
            {
                action.Start();
                action.Finish();
            }
            else
            {
                // Update returns true once the action is over. The limit of 200 frames lets an
                // action that never ends fail the check below instead of hanging the test.
                for (int frame = 0; !action.Update() && frame < 200; frame++)
                {
                    Step();
                }
            }

            // The first hop makes the bunny muddy and uses up the mark, so the second one ends
            // without mud.
            Assert.Equal((!wasMuddy, false), (Bunny.IsInMud, Bunny.SetInMud));
        }
    }

    private static UnitData Lobber(int x, int y, EDirection facing) =>
        new(x, y, EUnitType.Player) { m_InitialDirection = facing, m_KickPower = 2, m_InitialStamina = 3 };

    private static UnitData Hopper(int x, int y, EDirection facing, params (int, int)[] route) =>
        MoverLevels.Route(EUnitType.EnemyBunny, x, y, facing, false, route);

    /// <summary>
    /// Splits the units by type but keeps their order, so the first dog given is d0 in the commands
    /// and the second d1.
    /// </summary>
    private static void LoadWith(params UnitData[] units) => Load(MoverLevels.Level(
        "Bunny", 6, [.. units.Where(unit => unit.Type == EUnitType.Player)],
        [.. units.Where(unit => unit.Type != EUnitType.Player)]));
}
