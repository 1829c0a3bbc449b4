/*
 * Checks the geometry, growth, sorting and colours of the kick line, along with the mud splash.
 * Tests that shape the line change the sprite data of the kicker's breed first, then load the
 * field and mark a kick. GetPositionOnLine can be asked right after marking, but the renderers'
 * point lists fill up frame by frame and are complete only after FinishLine.
 */
namespace Tovrana.Tests.Field;

public sealed class KickLineTests : FieldTest
{
    /// <summary>Five points over two tiles, highest in the middle.</summary>
    private static readonly List<Vector2> s_Lob = [new(0, 0), new(0.5f, 0.3f), new(1, 0.5f), new(1.5f, 0.3f), new(2, 0)];

    [Fact]
    public void AGroundLineRunsFromTheBallToTheGoalLessItsOffsetAndTrim()
    {
        // The offset and trim belong to the breed, so the kicker must be made a Golden for them to
        // count.
        UnitSpritesData golden = SpritesOf(EDogType.Golden);
        (golden.m_LineOffset, golden.m_GoalLineTrim) = (2, 6);
        UnitData kicker = Kicker(0, 1, EKickType.Ground);
        kicker.m_DogType = EDogType.Golden;
        Load(Field(5, 3, kicker));
        FieldMgr.MarkKickableTiles(null, EDirection.None);

        // Five tiles of 30 points: the first 2 and the last 6 are left out.
        Assert.InRange(FinishLine(), 18, 19);
        Vector3 start = Ball.Transform.Position;
        Vector3 end = Tile(6, 2).Transform.Position;
        List<Vector3> line = FieldMgr.m_KickLine!.Points;
        Assert.Equal(142, line.Count);
        AssertNear(Vector3.Lerp(start, end, 2f / 150), line[0]);
        // Points 2 to 143 remain, which makes 142, so the last one sits at 143 of 150.
        AssertNear(Vector3.Lerp(start, end, 143f / 150), line[^1]);
        AssertNear(line[^1] - new Vector3(0, 0.02f, 0), FieldMgr.m_KickLineUnderline!.Points[^1]);
        // No enemy asks for a dotted rest, so the whole line is solid.
        Assert.Empty(FieldMgr.m_DottedKickLine!.Points);
    }

    [Fact]
    public void TheLineGrowsByEightPointsAFrame()
    {
        Load(Field(5, 3, Kicker(0, 1, EKickType.Ground)));
        FieldMgr.MarkKickableTiles(null, EDirection.None);
        Step();
        Assert.Equal(8, FieldMgr.m_KickLine!.Points.Count);
        Step();
        Assert.Equal(16, FieldMgr.m_KickLine!.Points.Count);
    }

    [Theory]
    [InlineData(EDirection.Right, 0f, 3.25f, 0f, -3.03f)]
    [InlineData(EDirection.Right, 0.5f, 4.125f, 0.5f, -3.015f)]
    [InlineData(EDirection.Right, 1f, 5f, 0f, -3f)]
    [InlineData(EDirection.Left, 0.5f, 1.875f, 0.5f, -3.015f)]
    [InlineData(EDirection.Left, 1f, 1f, 0f, -3f)]
    [InlineData(EDirection.Up, 0f, 3.25f, 0f, -2.9f)]
    [InlineData(EDirection.Up, 0.5f, 2.725f, 0.5f, -1.95f)] // Swayed to the left at the top.
    [InlineData(EDirection.Up, 1f, 3f, 0f, -1f)]
    [InlineData(EDirection.Down, 1f, 3f, 0f, -5f)]
    public void TheAirLineFollowsTheKickersShapeFromTheBallToTheTile(
        EDirection facing, float ratio, float x, float y, float z)
    {
        SpritesOf(EDogType.Shiba).m_LineSource = s_Lob;
        Load(Field(5, 5, Kicker(2, 2, EKickType.Air, 2, facing)));
        FieldMgr.MarkKickableTiles(null, EDirection.None);
        AssertNear(new Vector3(x, y, z), FieldMgr.GetPositionOnLine(ratio, -1));
    }

    [Fact]
    public void TheDrawnAirLineTakesEveryShapePointAfterTheFirst()
    {
        SpritesOf(EDogType.Shiba).m_LineSource = s_Lob;
        Load(Field(5, 5, Kicker(2, 2, EKickType.Air, 2)));
        FieldMgr.MarkKickableTiles(null, EDirection.None);
        FinishLine();

        List<Vector3> line = FieldMgr.m_KickLine!.Points;
        Assert.Equal(5, line.Count);
        // Drawn point 1 matches shape index 2 at ratio 2 / 5, because the drawn list begins one
        // point later than the shape.
        AssertNear(FieldMgr.GetPositionOnLine(0.4f, 2), line[1]);
        AssertNear(new Vector3(5f, 0f, -3f), line[^1]);
        Assert.True(Tile(5, 3).IsMarkerVisible(ETileMarkerType.AirKick));
    }

    [Fact]
    public void AnAirLineBeyondTheGridIsAsLongAsTheKick()
    {
        SpritesOf(EDogType.Shiba).m_LineSource = s_Lob;
        Load(Field(5, 3, Kicker(4, 0, EKickType.Air, 2)));
        FieldMgr.MarkKickableTiles(null, EDirection.None);
        FinishLine();
        // From tile (5, 1), power 2 leads to x = 7, one past the ring. With no tile there, the end
        // comes from the kick's length alone.
        AssertNear(new Vector3(7f, 0f, -1f), FieldMgr.m_KickLine!.Points[^1]);
    }

    [Fact]
    public void APugsBreakpointsFollowItsShape()
    {
        // Up, then back, then up again, then on, then down.
        List<Vector2> shape =
            [new(0, 0), new(1, 1), new(1, 0.5f), new(0.5f, 0.5f), new(0.5f, 1), new(1, 1), new(1.5f, 0.5f), new(2, 0)];
        FieldMgr.CalculatePugBreakpoints(shape);
        // Each breakpoint is an index divided by the 8 points. Index 1 is the top before the shape
        // turns back, and index 5 the last point before the final descent.
        Assert.Equal((1f / 8, 5f / 8), FieldMgr.PugBreakpoints);

        // A shape of one point has no turns, and the earlier breakpoints must survive it.
        FieldMgr.CalculatePugBreakpoints([new Vector2(0, 0)]);
        Assert.Equal((1f / 8, 5f / 8), FieldMgr.PugBreakpoints);
    }

    [Fact]
    public void TheLinesSortTogetherWithTheUnderlineBelow()
    {
        FieldMgr.SetKickLineSortOrder(245);
        Assert.Equal(
            (245, 245, 244),
            (FieldMgr.m_KickLine!.SortingOrder, FieldMgr.m_DottedKickLine!.SortingOrder,
                FieldMgr.m_KickLineUnderline!.SortingOrder));
    }

    [Fact]
    public void TheUnderlineTakesTheKickersColourOnACopyOfItsMaterial()
    {
        Load(Field(5, 3, Kicker(0, 1, EKickType.Ground)));
        FieldMgr.MarkKickableTiles(null, EDirection.None);
        // Held across both kicks, so the second check shows that the same copy is recoloured.
        // Tinting the shared material instead would colour everything else that uses it.
        Material underline = FieldMgr.m_KickLineUnderline!.Material!;
        Assert.NotSame(Engine.Materials.Get("KickLine"), underline);
        Assert.Equal(Dog.FirstMarkerColor, underline.Color);

        // Up from (1, 2) the kick ends on the ring and has no target, so the unclickable colour
        // replaces the dog's.
        FieldMgr.MarkKickableTiles(null, EDirection.Up);
        Assert.Equal(FieldMgr.m_UnclickableMarkerColor, underline.Color);
    }

    [Fact]
    public void AMudSplashLastsForItsDurationAndItsLongestDrop()
    {
        FieldMgr.SetMudParticlesColor(Color.Red);
        FieldMgr.SpawnMudParticles(new Vector3(2, 0, -1), 200);
        ParticleEmitter splash = Assert.Single(FieldMgr.SceneObject.GetComponentsInChildren<ParticleEmitter>());
        // The splash sorts 3 above the order it is given.
        Assert.Equal(203, splash.GetComponent<SortingGroup>()!.SortingOrder);
        Assert.Equal(Color.Red, splash.Material!.Color);
        Assert.True(splash.IsPlaying);

        // A drop released at the very end of the duration may still live for the longest lifetime,
        // so removal any sooner would cut it off. The checks lie 0.05 seconds on either side.
        float lifetime = splash.Duration + splash.StartLifetime.Max;
        StepSeconds(lifetime - 0.05f);
        Assert.True(splash.IsAlive());
        StepSeconds(0.1f);
        Assert.False(splash.IsAlive());
    }
}
