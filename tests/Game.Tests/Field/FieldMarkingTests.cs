/*
 * Checks which tiles the field manager offers for a step or a kick, and which markers it shows for
 * them. MarkMovableTiles and MarkKickableTiles return their tiles straight away, but the markers
 * along a kick appear only as the line is drawn, so tests call FinishLine before looking at them.
 * ClearKickableTiles takes the marks back. Expected tiles are written as "x,y" in tile
 * coordinates, one more than the cells used to place units: a 5 by 3 field has grass on 1 to 5 and
 * 1 to 3, with the ring around it.
 */
namespace Tovrana.Tests.Field;

public sealed class FieldMarkingTests : FieldTest
{
    public enum Other
    {
        None,
        Dog,
        Sheep,
    }

    [Theory]
    [InlineData(2, 2, "3,2 1,2 2,1 2,3")]
    [InlineData(1, 1, "2,1 1,2")] // The ring is no step.
    [InlineData(5, 3, "4,3 5,2")] // Nor is the goal to the right.
    public void TheNextStepsAreTheGrassNeighboursRightLeftUpDown(int x, int y, string expected)
    {
        // The dogs stand on tiles (1, 1) and (1, 2). The first case still expects (1, 2), so an
        // occupied tile is offered as well.
        Load(Field(5, 3, DogAt(0, 0), DogAt(0, 1)));
        Assert.Equal(expected, Names(FieldMgr.MarkMovableTiles(Tile(x, y))));
    }

    [Fact]
    public void StepsStartAtTheSelectedDogAndIgnoreUnits()
    {
        Load(Field(5, 3, DogAt(1, 1), DogAt(2, 1), new UnitData(1, 0, EUnitType.EnemySheep)));
        // With null the start is the selected dog, here the first one, on (2, 2). The other dog on
        // (3, 2) and the sheep on (2, 1) do not remove their tiles from the result.
        Assert.Equal("3,2 1,2 2,1 2,3", Names(FieldMgr.MarkMovableTiles(null)));
    }

    [Theory]
    // Kick, power, facing, kicker's cell, another unit and its cell, the line's end tile, a target, unclickable.
    [InlineData(EKickType.Ground, 0, EDirection.Right, 0, 0, Other.Dog, 2, 0, "3,1", true, false)] // A pass.
    [InlineData(EKickType.Ground, 0, EDirection.Right, 0, 1, Other.None, 0, 0, "6,2", true, false)] // The goal.
    [InlineData(EKickType.Ground, 0, EDirection.Right, 0, 1, Other.Sheep, 2, 1, "3,2", false, true)]
    [InlineData(EKickType.Ground, 0, EDirection.Right, 0, 0, Other.None, 0, 0, "6,1", false, false)] // The ring.
    [InlineData(EKickType.Ground, 0, EDirection.Up, 2, 2, Other.Dog, 2, 0, "3,1", true, false)]
    [InlineData(EKickType.Air, 2, EDirection.Right, 0, 0, Other.None, 0, 0, "3,1", true, false)]
    [InlineData(EKickType.Air, 3, EDirection.Right, 2, 1, Other.None, 0, 0, "6,2", true, false)] // Into the goal.
    [InlineData(EKickType.Air, 2, EDirection.Right, 0, 0, Other.Dog, 2, 0, "3,1", true, false)]
    [InlineData(EKickType.Air, 2, EDirection.Right, 0, 0, Other.Dog, 1, 0, "3,1", true, false)] // Over the dog.
    [InlineData(EKickType.Air, 2, EDirection.Right, 0, 0, Other.Sheep, 2, 0, "3,1", false, true)]
    [InlineData(EKickType.Air, 2, EDirection.Down, 0, 0, Other.None, 0, 0, "1,3", true, false)]
    [InlineData(EKickType.Air, 3, EDirection.Down, 0, 0, Other.None, 0, 0, "1,4", false, false)] // Onto the ring.
    [InlineData(EKickType.Air, 4, EDirection.Right, 2, 0, Other.None, 0, 0, "none", false, false)] // Beyond.
    [InlineData(EKickType.BackAir, 2, EDirection.Right, 3, 0, Other.None, 0, 0, "2,1", true, false)]
    public void AKickHasAtMostOneTarget(
        EKickType kick, int power, EDirection facing, int x, int y, Other other, int otherX, int otherY, string end,
        bool isTarget, bool isUnclickable)
    {
        UnitData kicker = Kicker(x, y, kick, power, facing);
        Load(other switch
        {
            Other.Dog => Field(5, 3, kicker, DogAt(otherX, otherY)),
            Other.Sheep => Field(5, 3, kicker, new UnitData(otherX, otherY, EUnitType.EnemySheep)),
            _ => Field(5, 3, kicker),
        });

        // Null and None let the manager use the selected dog's own tile and facing.
        List<ATile> targets = FieldMgr.MarkKickableTiles(null, EDirection.None);
        Assert.Equal(isTarget ? end : "", Names(targets));
        Assert.Equal(end, FieldMgr.KickMarkerTile is { } tile ? $"{tile.X},{tile.Y}" : "none");
        // Only the sheep cases are unclickable. A kick onto the ring has no target either, yet
        // this flag stays false, so the two results must be checked separately.
        Assert.Equal(isUnclickable, FieldMgr.IsKickMarkerUnclickable);
    }

    [Fact]
    public void ABackAirKickFliesBehindTheDog()
    {
        Load(Field(5, 3, Kicker(3, 0, EKickType.BackAir, 2, EDirection.Right)));
        FieldMgr.MarkKickableTiles(null, EDirection.None);
        // The dog still faces right; the line direction is the reverse of its facing.
        Assert.Equal(EDirection.Left, FieldMgr.LineDirection);
    }

    [Fact]
    public void APassOutlinesTheReceiverAndMarksItsTileOnceTheLineIsDrawn()
    {
        Load(Field(5, 3, Kicker(0, 0, EKickType.Ground), DogAt(2, 0)));
        PlayerUnit receiver = Level.PlayerUnits[1];
        List<ATile> targets = FieldMgr.MarkKickableTiles(null, EDirection.None);
        // The target is known already, but its marker must wait for the line to arrive.
        Assert.False(Tile(3, 1).IsMarkerVisible(ETileMarkerType.GroundKick));

        FinishLine();
        Assert.True(receiver.m_Renderer!.m_PassOutlineRenderer.IsShown());
        Assert.True(Tile(3, 1).IsMarkerVisible(ETileMarkerType.GroundKick));
        Assert.Equal(Dog.FirstMarkerColor, Tile(3, 1).GetMarker(ETileMarkerType.GroundKick)!.m_MainRenderer!.Color);

        FieldMgr.ClearKickableTiles();
        Assert.False(receiver.m_Renderer!.m_PassOutlineRenderer.IsShown());
        Assert.False(Tile(3, 1).IsMarkerVisible(ETileMarkerType.GroundKick));
        // This is the list returned earlier: clearing empties it in the caller's hands, so code
        // that needs the targets afterwards has to copy them.
        Assert.Empty(targets);
    }

    [Fact]
    public void AGroundKickIntoTheBorderEndsOnACrossAndOffersNothing()
    {
        Load(Field(5, 3, Kicker(0, 0, EKickType.Ground)));
        Assert.Empty(FieldMgr.MarkKickableTiles(null, EDirection.None));

        FinishLine();
        // The cross lies on the ring tile itself, and the last grass tile before it gets no kick
        // marker.
        Assert.True(Tile(6, 1).IsMarkerVisible(ETileMarkerType.KickOutOfBounds));
        Assert.False(Tile(5, 1).IsMarkerVisible(ETileMarkerType.GroundKick));
    }

    [Fact]
    public void AGroundKickFromATileOffTheDogsLineStopsAtTheGridsEdge()
    {
        Load(Field(5, 3, Kicker(0, 0, EKickType.Ground)));
        // The given tile and direction replace those of the dog on (1, 1). One step down from (2,
        // 3) is the ring tile (2, 4), where the line has to end.
        Assert.Empty(FieldMgr.MarkKickableTiles(Tile(2, 3), EDirection.Down));
        Assert.Equal(Tile(2, 4), FieldMgr.KickMarkerTile);
        FinishLine();
    }

    [Fact]
    public void AnAirKickBeyondTheGridLeavesATemporaryCrossWhereItWouldLand()
    {
        Load(Field(5, 3, Kicker(2, 0, EKickType.Air, power: 4)));
        FieldMgr.MarkKickableTiles(null, EDirection.None);
        FinishLine();

        // Picks out the one marker that hangs directly under the field object, since there is no
        // tile to own it.
        GroundKickMarker cross = Assert.Single(
            Levels.FieldDir.SceneObject.GetComponentsInChildren<GroundKickMarker>(),
            marker => marker.Transform.Parent == Levels.FieldDir);
        // Tile (x, y) lies at (x, 0, -y) in the world, so power 4 from tile (3, 1) gives (7, 0,
        // -1).
        AssertNear(new Vector3(7, 0, -1), cross.Transform.Position);
        Assert.True(cross.IsActive);
        foreach (Vector3 point in FieldMgr.m_KickLine!.Points)
        {
            // One NaN or infinite coordinate makes the whole sum non-finite, so a single check
            // covers all three.
            Assert.True(float.IsFinite(point.X + point.Y + point.Z), $"{point} is no point");
        }

        FieldMgr.ClearKickableTiles();
        // Destruction takes effect only once a frame has passed.
        Step();
        Assert.False(cross.IsAlive());
    }

    [Fact]
    public void EnemiesAskForMarksBeforeTheDottedRestAndTheMarksPopUpAsTheLineReachesThem()
    {
        Load(Field(6, 3, Kicker(0, 1, EKickType.Ground)));
        LineWatcher watcher = LineWatcher.Place(Level);
        // The line runs along row 2 from (1, 2). With dots beginning on (3, 2), the mark on (2, 2)
        // is kept and the one on (4, 2) is dropped.
        watcher.Interactions.AddRange([Tile(2, 2), Tile(4, 2)]);
        watcher.DottedFrom = Tile(3, 2);

        FieldMgr.MarkKickableTiles(null, EDirection.None);
        Assert.Equal([Tile(2, 2)], FieldMgr.KickInteractionTiles);
        // One frame draws less than a tile of the line, too little to reach the mark.
        Step();
        Assert.False(Tile(2, 2).IsMarkerVisible(ETileMarkerType.KickInteractionMark));

        FinishLine();
        Assert.True(Tile(2, 2).IsMarkerVisible(ETileMarkerType.KickInteractionMark));
        Assert.False(Tile(4, 2).IsMarkerVisible(ETileMarkerType.KickInteractionMark));

        // The solid line stops where the dotted one begins, two tiles from the ball.
        List<Vector3> solid = FieldMgr.m_KickLine!.Points;
        List<Vector3> dotted = FieldMgr.m_DottedKickLine!.Points;
        Assert.Equal(solid[^1], dotted[0]);
        // The held ball lies a little right of its tile's centre, near x = 1.25. Two of the six
        // tiles up to x = 7 then end at about 3.17.
        Assert.InRange(solid[^1].X, 3f, 3.2f);
        Assert.InRange(dotted[^1].X, 6.8f, 7f);
    }

    [Fact]
    public void WithoutTheBallNothingIsMarked()
    {
        LevelData data = Field(5, 3, Kicker(0, 0, EKickType.Ground));
        (data.m_SpawnBallOnFirstPlayerUnit, data.m_InitialBallPos) = (false, new Vector2Int(3, 2));
        Load(data);
        Assert.Empty(FieldMgr.MarkKickableTiles(null, EDirection.None));
        Assert.False(FieldMgr.IsAnimatingLine);
    }

    /// <summary>
    /// Keeps the order of the tiles, so comparisons also check the order in which they were found.
    /// </summary>
    private static string Names(IEnumerable<ATile> tiles) => string.Join(' ', tiles.Select(t => $"{t.X},{t.Y}"));
}
