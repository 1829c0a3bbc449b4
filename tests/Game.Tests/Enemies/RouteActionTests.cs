/*
 * Checks the actions with which a walker on a route steps, turns or bumps, apart from any turn or
 * dog. LoadWalker sets up a bull or a bunny, the test asks it for a single action and drives that
 * action itself, and the walker's state is then read back. A turn shows as a flipped facing and an
 * Iterator of -1 in place of 1.
 */
namespace Tovrana.Tests.Enemies;

public sealed class RouteActionTests : MoverTest
{
    public enum Kind
    {
        Step,
        TurningStep,
        TurningBump,
        BunnyTurningBump,
    }

    // The walker stands on (3, 0), heading right along (2, 0) (3, 0) (4, 0).
    [Theory]
    [InlineData(Kind.Step, "(4, 0) Right 1")]
    [InlineData(Kind.TurningStep, "(4, 0) Left -1")]
    [InlineData(Kind.TurningBump, "(3, 0) Left -1")]
    [InlineData(Kind.BunnyTurningBump, "(3, 0) Left -1")]
    public void ItEndsAlikeFrameByFrameAndAtOnce(Kind kind, string expected)
    {
        List<string> ends = [];
        foreach (bool atOnce in (bool[])[false, true])
        {
            AEnemyPathBindedUnit walker = LoadWalker(kind == Kind.BunnyTurningBump);
            AAction action = kind switch
            {
                Kind.Step => walker.GetMoveAction(walker.CurrentTile, Cell(4, 0), rotate: false, isEntering: false),
                Kind.TurningStep => walker.GetMoveAction(walker.CurrentTile, Cell(4, 0), rotate: true, false),
                _ => walker.GetFailMoveAction(Cell(4, 0), rotate: true),
            };
            // At once means Start and Finish with no Update between; otherwise Update runs once a
            // frame until it returns true.
            if (atOnce)
            {
                action.Start();
                action.Finish();
            }
            else
            {
                for (int frame = 0; !action.Update() && frame < 200; frame++)
                {
                    Step();
                }
            }

            // The text joins the logical state with what is drawn, so a view left out of place by
            // either way fails the comparison.
            ends.Add($"{CellOf(walker)} {walker.LastDirection} {walker.Iterator} {walker.Transform.Position} "
                + $"{walker.m_Renderer!.Transform.LocalPosition} {walker.m_Renderer.m_SpriteRenderer!.Sprite?.Name}");
        }

        Assert.Equal(ends[0], ends[1]);
        Assert.StartsWith(expected, ends[0]);
    }

    [Fact]
    public void ATurningStepArrivesEarlyThenTurns()
    {
        AEnemyPathBindedUnit bull = LoadWalker(bunny: false);
        AAction step = bull.GetMoveAction(bull.CurrentTile, Cell(4, 0), rotate: true, isEntering: false);
        Assert.Equal(0.4f, step.Duration, 4);
        // After about 0.3 of the 0.4 seconds the bull must already be on its new tile and show the
        // first turning picture.
        for (float time = 0f; time < 0.3f; time += Backend.FrameDuration)
        {
            step.Update();
            Step();
        }

        AssertNear(Cell(4, 0).Transform.Position, bull.Transform.Position);
        Assert.Equal(bull.GetSprite(EUnitAnimationState.Turn, 0), bull.m_Renderer!.m_SpriteRenderer!.Sprite);
    }

    private static AEnemyPathBindedUnit LoadWalker(bool bunny)
    {
        UnitData walker = MoverLevels.Route(
            bunny ? EUnitType.EnemyBunny : EUnitType.EnemyBullMove, 3, 0, EDirection.Right, false, (2, 0), (3, 0),
            (4, 0));
        Load(MoverLevels.Level("Walker", 6, [MoverLevels.Golden(0, 2, EDirection.Right)], [walker]));
        return Enemy<AEnemyPathBindedUnit>();
    }
}
