/*
 * Checks what tiles show and hold: ring lines, units, markers, the goal's effects and net, and
 * which materials and sprite lists are shared. The constructor loads a 7 by 5 field with a dog on
 * tile (1, 1) and a sheep on tile (5, 5). Most tests set a marker on one tile and compare the
 * sprite names that Drawn collects from it. Animated parts are advanced by stepping the engine or
 * by calling the tile's own update method.
 */
namespace Tovrana.Tests.Board;

public sealed class TileTests : BoardTest
{
    public TileTests() => Load(Field(7, 5, DogAt(0, 0), new UnitData(4, 4, EUnitType.EnemySheep)));

    /// <summary>
    /// With the ring the grid is 9 by 7, so its corners are at x 0 or 8 and y 0 or 6. Tile (8, 3)
    /// is the default goal, which still shows the line of its side.
    /// </summary>
    [Fact]
    public void EachRingCellShowsTheLineOfItsSide()
    {
        (int X, int Y, string Side)[] cells =
        [
            (0, 0, "top-left"), (8, 0, "top-right"), (4, 0, "top"), (0, 6, "bottom-left"), (8, 6, "bottom-right"),
            (3, 6, "bottom"), (0, 3, "left"), (8, 2, "right"), (8, 3, "right"),
        ];
        Assert.All(cells, cell => Assert.Equal([$"tile/border/{cell.Side}"], Drawn(Tile(cell.X, cell.Y))));
    }

    [Fact]
    public void PlacingMovesAUnitAndWarnsOfAnOccupiedTile()
    {
        Tile(2, 2).PlaceUnit(Dog);
        // Clearing the tile the dog has left must not detach it from its new one, as the
        // CurrentTile check below shows.
        Tile(1, 1).ClearUnit();
        Assert.Null(Tile(1, 1).CurrentUnit);
        Assert.Equal(new Vector3(2, 0, -2), Dog.Transform.Position);

        // Placing null must leave the dog's link to this tile in place, and log nothing.
        Tile(2, 2).PlaceUnit(null);
        Assert.Same(Tile(2, 2), Dog.CurrentTile);
        Assert.Empty(Logged.Warnings);

        Tile(5, 5).PlaceUnit(Dog);
        Assert.Contains("Sheep", Assert.Single(Logged.Warnings));
    }

    [Fact]
    public void AMarkerIsMadeWhenFirstAskedForAndSortsAsIfMadeWithItsTile()
    {
        ATile tile = Tile(2, 2);
        // Hiding a marker that does not exist yet must not create it.
        tile.SetMarkerVisible(ETileMarkerType.EnemyGuarded, false);
        Assert.False(tile.IsMarkerVisible(ETileMarkerType.EnemyGuarded));
        Assert.Null(tile.Transform.Find("Ground/Guarded"));

        // Asked for in the opposite order of the tiles.
        Tile(3, 2).SetMarkerVisible(ETileMarkerType.EnemyGuarded, true);
        // Colouring does create the marker, but leaves it hidden until it is made visible.
        tile.SetMarkerColor(ETileMarkerType.EnemyGuarded, Color.Red);
        SceneObject made = tile.Transform.Find("Ground/Guarded")!.SceneObject;
        Assert.False(made.ActiveSelf);
        tile.SetMarkerVisible(ETileMarkerType.EnemyGuarded, true);
        Assert.Same(made, tile.GetMarker(ETileMarkerType.EnemyGuarded)!.SceneObject);
        Step();

        List<Renderer> drawn = [.. Backend.LastFrame.Items.Select(item => item.Renderer)];
        // This tile's marker was made second yet is drawn first, so draw order follows the tiles
        // and not the order of creation.
        Assert.True(drawn.IndexOf(Guard(tile)) < drawn.IndexOf(Guard(Tile(3, 2))));

        static SpriteRenderer Guard(ATile tile) => tile.GetMarker(ETileMarkerType.EnemyGuarded)!.m_MainRenderer!;
    }

    [Fact]
    public void ClearingTellsKickMarkersFromEnemyMarkers()
    {
        ATile tile = Tile(2, 2);

        // KickInteractionMark falls to both the enemy and the kick clearing, but survives the
        // player clearing below.
        Assert.Equal("GroundKick KickOutOfBounds AirKick", LeftAfter(tile.ClearEnemyMarkers));
        Assert.Equal(
            "EnemyGuarded EnemyNextGuarded FieldEnemyMarker MoleHole EnemyMovePath", LeftAfter(tile.ClearKickMarkers));
        Assert.EndsWith("EnemyMovePath KickInteractionMark", LeftAfter(tile.ClearPlayerMarkers));
        Assert.Equal("", LeftAfter(tile.ClearMarkers));

        // Shows every marker type, runs the given clearing, and lists what is still visible in
        // enum order. Starting from the full set keeps the checks independent of one another.
        string LeftAfter(Action clear)
        {
            ETileMarkerType[] types = Enum.GetValues<ETileMarkerType>();
            Array.ForEach(types, type => tile.SetMarkerVisible(type, true));
            clear();
            return string.Join(' ', types.Where(tile.IsMarkerVisible));
        }
    }

    [Fact]
    public void OnTheGoalAKickMarkerIsItsAlternatingEffect()
    {
        GoalTile goal = Level.GetGoalTile()!;
        goal.SetMarkerVisible(ETileMarkerType.AirKick, true);
        Assert.Contains("goal/effect/0", Drawn(goal));

        StepSeconds(0.5f);
        Assert.Equal(["tile/border/right", "goal/effect/1"], Drawn(goal));

        goal.ClearKickMarkers();
        // The wait shows that the alternation has stopped and does not bring the effect back.
        StepSeconds(0.5f);
        Assert.Equal(["tile/border/right"], Drawn(goal));
    }

    [Fact]
    public void TheNetPlaysOnceAndHoldsItsLastFrame()
    {
        GoalTile goal = Level.GetGoalTile()!;

        // Ten calls pass the last frame, 7, and must stay on it instead of wrapping to 0.
        Assert.Equal("0123456777", string.Concat(Enumerable.Range(0, 10).Select(_ =>
        {
            goal.SetNextNetSprite(airNet: true);
            return Drawn(goal).Single(name => name.StartsWith("goal/net/air"))[^1];
        })));
    }

    [Fact]
    public void SharedMaterialsAreNeverTintedAndAMarkerCopiesItsOwnOnce()
    {
        // The shared material is tinted before loading. Were the goal to write its own colour to
        // it while loading or clearing, the red would be gone.
        Engine.Materials.Get("Goal").Color = Color.Red;
        Load(Field(7, 5));
        Level.GetGoalTile()!.ClearKickMarkers();
        Assert.Equal(Color.Red, Engine.Materials.Get("Goal").Color);

        SpriteRenderer hole = Tile(2, 2).GetMarker(ETileMarkerType.MoleHole)!.m_MainRenderer!;
        Tile(2, 2).SetMarkerColor(ETileMarkerType.MoleHole, Color.Red);
        // Taken after the first colouring, when the marker has its own copy; the second colouring
        // must reuse that copy.
        Material copy = hole.Material!;
        Tile(2, 2).SetMarkerColor(ETileMarkerType.MoleHole, Color.Blue);
        Assert.Same(copy, hole.Material);
        Assert.Equal(Color.Blue, copy.GetColor("_ColorSec"));
        Assert.Equal(Color.White, Engine.Materials.Get("MoleHole").GetColor("_ColorSec"));
    }

    [Fact]
    public void AKickMarkerLoopsTheDogsFramesWithoutTouchingTheirList()
    {
        ATile tile = Tile(2, 2);
        List<Sprite> frames = Engine.Sprites.GetFrames("cone/idle/right");
        tile.SetMarkerFrames(ETileMarkerType.AirKick, frames);
        tile.SetMarkerFrames(ETileMarkerType.AirKick, frames);
        // An empty list must neither remove the frames already set nor empty the caller's list.
        tile.SetMarkerFrames(ETileMarkerType.AirKick, []);
        tile.SetMarkerVisible(ETileMarkerType.AirKick, true);

        // The frame moves only when snap is true: 0 to 1, hold, 2, back to 0, hold. Three frames
        // make the loop.
        Assert.Equal("11200", string.Concat(new[] { true, false, true, true, false }.Select(snap =>
        {
            tile.UpdateKickMarkerSprite(snap);
            return Drawn(tile)[^1][^1];
        })));
        Assert.Equal(3, frames.Count);
    }

    [Theory]
    [InlineData(EDirection.Up, EDirection.Up, true, "mid", 4)]
    [InlineData(EDirection.Right, EDirection.Down, false, "turn", 2)]
    [InlineData(EDirection.Down, EDirection.Right, false, "turn", 1)]
    [InlineData(EDirection.None, EDirection.Right, false, "end", 1)]
    [InlineData(EDirection.Down, EDirection.None, true, "end", 7)]
    public void ARouteShowsThePieceThatFitsIt(
        EDirection entering, EDirection leaving, bool bunny, string kind, int index)
    {
        ATile tile = Tile(3, 3);
        tile.SetMarkerVisible(ETileMarkerType.EnemyMovePath, true);
        // The tile before is found by going back against the entering direction: entering Right
        // and leaving Down passes tiles (2, 3) and (3, 4). None gives null, which marks the start
        // or end of a route.
        tile.SetPathSprite(Beside(DirectionHelper.GetOppositeDirection(entering)), tile, Beside(leaving), bunny);

        var marker = (EnemyMovePathMarker)tile.GetMarker(ETileMarkerType.EnemyMovePath)!;
        List<SpriteRenderer> pieces =
            kind == "mid" ? marker.m_MidSprites : kind == "turn" ? marker.m_TurnSprites : marker.m_EndSprites;
        Assert.Same(pieces[index], Assert.Single(pieces, piece => piece.IsActiveAndEnabled));
        // Single looks at one kind of piece only; the total count catches a piece of another kind
        // left showing.
        Assert.Equal(3, Drawn(tile).Count);

        ATile? Beside(EDirection dir) => dir == EDirection.None ? null : Level.GetTileInDirection(tile, dir);
    }

    [Fact]
    public void AMoleHoleSwapsItsLidsAndWrapsItsSigns()
    {
        ATile tile = Tile(2, 2);
        var marker = (MoleHoleTileMarker)tile.GetMarker(ETileMarkerType.MoleHole)!;
        tile.SetMarkerVisible(ETileMarkerType.MoleHole, true);
        tile.SetMarkerColorBlindValue(ETileMarkerType.MoleHole, 6);
        // The value 6 wraps to sign 2, and the colour uses the same wrapped index. The slice skips
        // the two sprites drawn before the lid.
        Assert.Equal(["marker/mole/lid-popped", "marker/mole/sign/2"], Drawn(tile)[2..]);
        Assert.Equal(Meadow.Palette!.MoleLidColorBlindColors[2], marker.m_TrapDoorCBMarker!.Color);

        tile.UpdateOpeningLid(1f);
        // A negative value hides the sign, so only the lid is left.
        tile.SetMarkerColorBlindValue(ETileMarkerType.MoleHole, -1);
        Assert.Equal(["marker/mole/lid"], Drawn(tile)[2..]);
        AssertNear(new Vector3(-0.21f, 0.01f, 0), marker.m_MoleLidTransform!.LocalPosition);
    }

    [Fact]
    public void TheInteractionMarkPopsIn()
    {
        Backend.FrameDuration = 0.04f;
        Tile(2, 2).SetMarkerVisible(ETileMarkerType.KickInteractionMark, true);
        Transform mark = Tile(2, 2).GetMarker(ETileMarkerType.KickInteractionMark)!.m_MainSpriteTransform!;

        // The first step shows the starting scale. Growth then takes three steps of 0.7 / 3, so
        // 0.3 + 0.233 = 0.533, before an overshoot to 1.2 and a return to 1.
        Assert.All([0.3f, 0.533f, 0.767f, 1f, 1.2f, 1f, 1f], scale =>
        {
            Step();
            AssertNear(new Vector3(scale), mark.LocalScale);
        });
    }

    /// <summary>
    /// Names the sprites under a tile in the order the search returns them, which the callers rely
    /// on when they index or slice. Renderers without a sprite are left out.
    /// </summary>
    private static List<string> Drawn(ATile tile) =>
        [.. tile.SceneObject.GetComponentsInChildren<SpriteRenderer>().Select(r => r.Sprite?.Name).OfType<string>()];
}
