/*
 * Checks how an enemy's route is drawn, coloured, shortened and wiped. An enemy has two separate
 * paths, one for its open and one for its blocked route, and both exist only after AddEnemyPath.
 * Walk draws a route from the middle of the field, giving one segment more than there are steps,
 * and the helpers then compare the visible piece, its edges or its colours. Routes are drawn
 * without moving the sheep, so its own position plays no part.
 */
namespace Tovrana.Tests.Field;

public sealed class PathTests : FieldTest
{
    private static readonly Color s_Route = Color.FromRgb(0x40A0FF);

    private AEnemyUnit Sheep => Level.EnemyUnits[0];

    private UnitPath Route => FieldMgr.GetPathForUnit(Sheep, isBlocked: false)!;

    private UnitPath Blocked => FieldMgr.GetPathForUnit(Sheep, isBlocked: true)!;

    public PathTests()
    {
        Load(Field(5, 5, DogAt(0, 0), new UnitData(4, 4, EUnitType.EnemySheep)));
        FieldMgr.AddEnemyPath(Sheep);
        // Only the open route gets the known colour; it must be set before segments are drawn and
        // compared with it.
        Route.Initialize(s_Route);
    }

    [Theory]
    [InlineData("R", "half half")]
    [InlineData("RR", "half straight half")]
    [InlineData("RD", "half curve half")]
    [InlineData("DDL", "half straight curve half")]
    [InlineData("RL", "half half half")] // Turning back ends the piece in the tile's centre.
    public void EachTileGetsThePieceThatJoinsItsWayInToItsWayOut(string steps, string pieces)
    {
        Walk(Route, steps);
        // Two steps touch three tiles. The first and last show a half, and the middle one depends
        // on whether the direction changes there.
        Assert.Equal(pieces, string.Join(' ', Route.Segments.Select(ShownPiece)));
    }

    [Theory]
    [InlineData("RU")]
    [InlineData("RD")]
    [InlineData("LU")]
    [InlineData("LD")]
    [InlineData("UR")]
    [InlineData("UL")]
    [InlineData("DR")]
    [InlineData("DL")]
    public void ACurveRunsFromTheEdgeItEntersByToTheEdgeItLeavesBy(string steps)
    {
        Walk(Route, steps);
        PathSegmentRenderer bend = Route.Segments[1];
        Transform picture = bend.m_CurveRenderer!.Transform;

        // The picture enters at its left edge and leaves at its top edge.
        AssertNear(EdgeOf(bend, -bend.EntranceVector), picture.TransformPoint(new Vector3(-0.5f, 0, 0)));
        AssertNear(EdgeOf(bend, Step(steps[1])), picture.TransformPoint(new Vector3(0, 0.5f, 0)));
    }

    [Theory]
    [InlineData("R")]
    [InlineData("U")]
    [InlineData("D")]
    [InlineData("L")]
    public void TheEndsPointOutOfTheFirstTileAndIntoTheLast(string steps)
    {
        Walk(Route, steps);
        (PathSegmentRenderer first, PathSegmentRenderer last) = (Route.Segments[0], Route.Segments[^1]);
        Vector2Int step = Step(steps[0]);
        // In both halves the picture's left end must touch the tile's border: the side of the step
        // on the first tile, the side facing back on the last. That makes the two halves meet.
        AssertNear(EdgeOf(first, step), first.m_HalfRenderer!.Transform.TransformPoint(new Vector3(-0.5f, 0, 0)));
        AssertNear(EdgeOf(last, -step), last.m_HalfRenderer!.Transform.TransformPoint(new Vector3(-0.5f, 0, 0)));
    }

    [Fact]
    public void AStraightPieceRunsAlongItsStep()
    {
        Walk(Route, "UU");
        Transform picture = Route.Segments[1].m_StraightRenderer!.Transform;
        // Up is negative in tile rows but positive in world z, so this is the edge with the higher
        // z.
        AssertNear(EdgeOf(Route.Segments[1], new Vector2Int(0, -1)), picture.TransformPoint(new Vector3(0.5f, 0, 0)));
    }

    [Fact]
    public void TheFirstBlockedStepShadesIntoTheBlockedColourAndItsTailCanBeTakenOff()
    {
        Walk(Route, "R");
        Route.AddPathPoint(Tile(3, 2), Tile(4, 2), blockPath: true);
        Route.AddPathPoint(Tile(4, 2), Tile(5, 2), blockPath: true);
        Color blocked = Route.m_BlockedPathColor;

        Assert.True(Route.IsPathBlocked);
        Assert.Equal(
            [(s_Route, s_Route), (s_Route, blocked), (blocked, blocked), (blocked, blocked)],
            Route.Segments.Select(Colours));

        Route.RemoveBlockedSegments();
        Assert.False(Route.IsPathBlocked);
        Assert.Equal(2, Route.Segments.Count);
        // The remaining end must lose its blocked exit colour and become a half again, or the
        // route would seem to lead on.
        Assert.Equal((s_Route, s_Route), Colours(Route.Segments[^1]));
        Assert.Equal("half", ShownPiece(Route.Segments[^1]));
    }

    [Fact]
    public void TakingBackTheStepOfATwoTilePathClearsIt()
    {
        Walk(Route, "RR");
        Route.RemoveLastPathPoint();
        Assert.Equal("half half", string.Join(' ', Route.Segments.Select(ShownPiece)));

        // One tile alone marks no step, so removing the second last segment removes the first with
        // it.
        Route.RemoveLastPathPoint();
        Assert.True(Route.IsPathEmpty);
    }

    [Fact]
    public void AWalkingUnitWipesTheTileItLeavesThenTheOneItEnters()
    {
        Walk(Route, "RR");
        PathSegmentRenderer left = Route.Segments[0];
        PathSegmentRenderer entered = Route.Segments[1];

        // The first half begins in the tile's centre, so the first 0.5 of progress wipes nothing
        // and only the remaining 0.3 shifts the picture.
        FieldMgr.UpdatePathSegmentErase(Sheep, 0.3f + 0.5f, isBlocked: false);
        Assert.Equal(0.3f, left.m_HalfRenderer!.Transform.LocalPosition.X, 1e-4f);

        FieldMgr.HidePathSegment(Sheep, isBlocked: false);
        // Once the left tile is hidden, progress applies to the entered one. Its straight piece
        // spans the whole tile, so 0.25 shifts it by the full 0.25.
        FieldMgr.UpdatePathSegmentErase(Sheep, 0.25f, isBlocked: false);
        Assert.Equal(0.25f, entered.m_StraightRenderer!.Transform.LocalPosition.X, 1e-4f);
        Assert.Equal(2, Route.Segments.Count);

        Step();
        Assert.False(left.IsAlive());
        // Each segment's material goes with it; otherwise materials would pile up as units walk.
        Assert.True(left.Material!.IsDestroyed);
    }

    [Fact]
    public void AnEnemyCountsAsBlockedOnlyWhileItsBlockedRouteMarksAStep()
    {
        FieldMgr.AddPathPoint(Tile(2, 2), Tile(3, 2), blockPath: true, Sheep);
        Assert.True(FieldMgr.IsPathBlocked(Sheep));
        // The blocked flag sends the point to the other path and leaves the open route untouched.
        Assert.True(Route.IsPathEmpty);

        Blocked.UpdatePathSegmentErase(0.1f);
        Blocked.HideSegment();
        // One step made two segments, and hiding one leaves a tile that leads nowhere. The path is
        // then not empty, yet it no longer counts as blocked, so IsPathEmpty cannot replace that
        // check.
        Assert.Single(Blocked.Segments);
        Assert.False(Blocked.IsPathEmpty);
        Assert.False(FieldMgr.IsPathBlocked(Sheep));

        FieldMgr.RemoveBlockedPathPoints(Sheep);
        Assert.True(Blocked.IsPathEmpty);
    }

    [Fact]
    public void TheDogsPathTakesNoPointsAndEnemyPathsGoWithTheirEnemy()
    {
        // The dog does have a path, but points for it are ignored, and so are points without a
        // unit.
        FieldMgr.AddPathPoint(Tile(1, 1), Tile(2, 1), blockPath: false, Dog);
        FieldMgr.AddPathPoint(Tile(1, 1), Tile(2, 1), blockPath: false, null);
        Assert.True(FieldMgr.GetPathForUnit(Dog, isBlocked: false)!.IsPathEmpty);

        // Kept in a variable because the property looks the path up anew and would find null after
        // the removal.
        UnitPath route = Route;
        FieldMgr.RemoveEnemyPath(Sheep);
        Step();
        Assert.Null(FieldMgr.GetPathForUnit(Sheep, isBlocked: false));
        Assert.False(route.IsAlive());
    }

    /// <summary>
    /// Rows grow downwards, so up is -1. Any letter other than R, L and U counts as down.
    /// </summary>
    private static Vector2Int Step(char step) => step switch
    {
        'R' => new Vector2Int(1, 0),
        'L' => new Vector2Int(-1, 0),
        'U' => new Vector2Int(0, -1),
        _ => new Vector2Int(0, 1),
    };

    /// <summary>The middle of the tile's edge on that side, in the world.</summary>
    private static Vector3 EdgeOf(PathSegmentRenderer segment, Vector2Int side) =>
        segment.SegmentTile!.Transform.Position + new Vector3(side.X, 0, -side.Y) * 0.5f;

    private static string ShownPiece(PathSegmentRenderer segment) =>
        segment.m_HalfSegment.IsShown() ? "half"
        : segment.m_StraightSegment.IsShown() ? "straight"
        : segment.m_CurveSegment.IsShown() ? "curve"
        : "none";

    private static (Color Entrance, Color Exit) Colours(PathSegmentRenderer segment) =>
        (segment.Material!.GetColor(Material.SECONDARY_COLOR), segment.Material!.GetColor(Material.PRIMARY_COLOR));

    /// <summary>Draws the steps from the middle of the field.</summary>
    private void Walk(UnitPath path, string steps)
    {
        ATile tile = Tile(3, 3);
        foreach (char step in steps)
        {
            // Steps must stay inside the level, as a missing neighbour would be passed on as null.
            // From (3, 3) on a 5 by 5 field, two steps in one direction still end on grass.
            ATile next = Level.GetTileOffset(tile, Step(step))!;
            path.AddPathPoint(tile, next, blockPath: false);
            tile = next;
        }
    }
}
