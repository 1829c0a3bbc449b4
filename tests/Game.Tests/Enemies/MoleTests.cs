/*
 * Checks the mole, which sits in one of its holes and dives to another when a dog steps off it or
 * a kicked ball reaches it. A dog standing on a hole presses its lid, and leaving releases the lid
 * and brings the mole. The tests follow the mole's tile, the pressed holes and the lid positions
 * together, through animated, immediate, finished and undone actions. Most levels come from
 * LoadWith, with the dog on (2, 1) and the mole on (4, 0).
 */
namespace Tovrana.Tests.Enemies;

public sealed class MoleTests : EnemyTest
{
    /// <summary>
    /// Lid positions relative to the hole's marker, compared exactly, so a lid still on its way
    /// equals neither.
    /// </summary>
    private static readonly Vector3 s_OpenLid = new(-0.21f, 0.01f, 0f);
    private static readonly Vector3 s_ClosedLid = new(0f, -0.3f, 0f);

    private static EnemyButtonUnit Mole => Enemy<EnemyButtonUnit>();

    [Fact]
    public void ItMarksItsHolesOnceEachAndOpensOnlyItsOwn()
    {
        LoadWith((2, 1), (4, 0), (3, 1));

        // The mole's own hole comes first and the listed ones follow in order. Naming (4, 0) again
        // in the level adds no second entry.
        Assert.Equal([Cell(4, 0), Cell(2, 1), Cell(3, 1)], Mole.ButtonPositions);
        Assert.All(Mole.ButtonPositions, hole => Assert.True(hole.IsMarkerVisible(ETileMarkerType.MoleHole)));
        Assert.Equal((s_OpenLid, s_ClosedLid), (Lid(4, 0), Lid(3, 1)));
        // The dog starts on (2, 1), so that hole counts as pressed without a step.
        Assert.Equal([Cell(2, 1)], Mole.PressedButtons);
    }

    [Fact]
    public void EachHoleKeepsOneMaterialOfItsOwnUntilItGoes()
    {
        LoadWith((2, 1), (3, 1));
        List<Material?> Materials() =>
            [.. Mole.ButtonPositions.Select(hole => Marker(hole).m_MainRenderer!.Material)];
        List<Material?> first = Materials();

        Mole.SetPalette(Levels.GetCurrentWorldPalette());

        // Setting the palette again must keep the same material objects, and the marker's own
        // material must not be among them.
        Assert.Equal(first, Materials());
        Assert.Equal(3, first.Distinct().Count());
        Assert.DoesNotContain(BoardMaterialOf(Cell(2, 1)), first);
        Load(EnemyLevels.Level(3, 3, [EnemyLevels.Dog(0, 1)]));
        Step(2);
        // The next level has no mole, so the materials must be gone once it has loaded and two
        // frames have passed.
        Assert.All(first, material => Assert.False(material.IsAlive()));
    }

    [Fact]
    public void SteppingOffAHoleMakesTheMoleDiveThereAtTheSameTimeOnBothClocks()
    {
        List<string> ends = [];
        foreach (bool atOnce in (bool[])[false, true])
        {
            LoadWith((2, 1));
            Assert.Equal([true], Play("U", atOnce));
            Assert.Equal((Cell(2, 1), Cell(2, 1)), (Mole.CurrentTile, Mole.LogicTile));
            Assert.Equal((s_OpenLid, s_ClosedLid), (Lid(2, 1), Lid(4, 0)));
            Assert.Empty(Mole.PressedButtons);
            // The sprite's offset is part of the comparison, so the immediate run must also leave
            // the mole raised as the animated one does.
            ends.Add($"{Snapshot()} {Lid(2, 1)} {Lid(4, 0)} {Mole.m_Renderer!.m_SpriteRenderer!.Transform.LocalPosition}");
        }

        Assert.Equal(ends[0], ends[1]);
    }

    [Fact]
    public void TheDiveSinksSwapsHalfWayAndClosesTheOldLidLate()
    {
        LoadWith((2, 1));
        Backend.Audio.Voices.Clear();
        Queue(new MoleAction(Mole, Cell(2, 1), null), atOnce: false);

        // Reckoned from the start, the mole is still in its old hole but sunk at 0.15 s, in the
        // new one at 0.25 s, has its old lid closed at 0.35 s and is at rest, unmasked, at 0.45 s.
        StepSeconds(0.15f);
        Assert.Equal(Cell(4, 0), Mole.CurrentTile);
        Assert.True(Mole.m_Renderer!.m_SpriteRenderer!.Transform.LocalPosition.Y < -0.3f);
        StepSeconds(0.1f);
        Assert.Equal(Cell(2, 1), Mole.CurrentTile);
        Assert.Contains("Mole_Show", Backend.Audio.PlayedIds);
        Assert.NotEqual(s_ClosedLid, Lid(4, 0));
        StepSeconds(0.1f);
        Assert.Equal(s_ClosedLid, Lid(4, 0));
        StepSeconds(0.1f);
        AssertNear(Vector3.Zero, Mole.m_Renderer.m_SpriteRenderer.Transform.LocalPosition);
        Assert.Equal(MaskInteraction.None, Mole.m_Renderer.m_SpriteRenderer.MaskInteraction);
    }

    [Fact]
    public void AnUnstartedDiveStillEndsInItsNewHole()
    {
        LoadWith((2, 1));
        // Finish is called on an action that never ran, so it has to make the whole move itself:
        // both tiles, the units on them and both lids. The target (3, 1) is not among the holes
        // this level lists.
        new MoleAction(Mole, Cell(3, 1), null).Finish();

        Assert.Equal((Cell(3, 1), Cell(3, 1), (AUnit?)Mole), (Mole.CurrentTile, Mole.LogicTile, Cell(3, 1).CurrentUnit));
        Assert.Null(Cell(4, 0).CurrentUnit);
        Assert.Equal((s_OpenLid, s_ClosedLid), (Lid(3, 1), Lid(4, 0)));
    }

    [Fact]
    public void ADogOnAnEmptyHolePressesItAsItArrives()
    {
        LoadWithDogAt((1, 1), (2, 1));
        // This reaction is built only to read its duration and is never queued; the request below
        // makes the dog's actual step.
        var press = (MoleHolePressAction)Mole.GetMoveReaction(Dog, Cell(2, 1), EDirection.Right, true, true)!;
        Assert.Equal(MoleHolePressAction.MOVE_PRESS_OFFSET, press.Duration, 3);

        using PlayScript script = new(Game, resolveAtOnce: false);
        script.Request(PlayRequest.Step(EDirection.Right));
        // The press falls between 0.25 s and 0.35 s into the step, not at its start.
        StepSeconds(0.25f);
        Assert.Empty(Mole.PressedButtons);
        StepSeconds(0.1f);
        Assert.Equal([Cell(2, 1)], Mole.PressedButtons);
    }

    [Theory]
    [InlineData(4, 0, false)] // the mole's own tile
    [InlineData(2, 0, false)] // a pressed hole
    [InlineData(3, 0, true)] // a hole that no one pressed
    public void NoOneStepsOntoTheMoleOrAPressedHole(int x, int y, bool safe)
    {
        LoadWith((2, 0), (3, 0));
        // Presses the lid directly, with no dog on (2, 0), so the refusal comes from the pressed
        // hole and not from a unit standing there.
        Mole.PressLid(Cell(2, 0));

        Assert.Equal(safe, Mole.IsTileSafeToWalk(Cell(x, y), Dog, out ActionCheckData answer, EDirection.Up, true, true, true));
        Assert.Equal(safe ? EActionResult.Continue : EActionResult.Faul, answer.ActionResult);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGroundKickOverAHoleMakesTheMolePopOutThere(bool atOnce)
    {
        // The dog's own tile (2, 1) comes first on the ball's way but second in the list, so the
        // result shows that list order decides.
        LoadWith((3, 1), (2, 1));

        Play("K", atOnce);

        Assert.Equal([EActionResult.Goal], Results);
        Assert.Equal(Cell(3, 1), Mole.CurrentTile); // both holes are rolled over: the one listed first wins
    }

    [Fact]
    public void AKickStoppingOnAnEmptyHoleIsTheMoles()
    {
        Load(EnemyLevels.Level(6, 3, [EnemyLevels.Dog(0, 1, EKickType.Air, power: 2), EnemyLevels.Mole(4, 0, (2, 1))]));

        Play("K");

        Assert.Equal([EActionResult.TakeOver], Results);
        // The lob lands on (2, 1) and the mole comes to it there, ending on the ball's tile.
        Assert.Equal((Cell(2, 1), Cell(2, 1)), (Mole.CurrentTile, Ball.CurrentTile));
    }

    [Fact]
    public void UndoPutsBackThePressedLidsAndReopensTheMolesHole()
    {
        LoadWithDogAt((1, 1), (2, 1));
        string start = Snapshot();

        // The first step presses (2, 1) and the second leaves it, which brings the mole; each undo
        // below takes back one of them.
        Play("R R");
        Assert.Equal(Cell(2, 1), Mole.CurrentTile);
        Assert.Empty(Mole.PressedButtons);
        Play("u");
        Assert.Equal(Cell(4, 0), Mole.CurrentTile);
        // Undoing the step off the hole puts the dog back on it, so the lid must count as pressed
        // again.
        Assert.Equal([Cell(2, 1)], Mole.PressedButtons);
        Assert.Equal((s_OpenLid, s_ClosedLid), (Lid(4, 0), Lid(2, 1)));
        Play("u");

        Assert.Equal(start, Snapshot());
        Assert.Empty(Mole.PressedButtons);
    }

    private static void LoadWith(params (int X, int Y)[] holes) => LoadWithDogAt((2, 1), holes);

    private static void LoadWithDogAt((int X, int Y) dog, params (int X, int Y)[] holes) =>
        Load(EnemyLevels.Level(6, 3, [EnemyLevels.Dog(dog.X, dog.Y), EnemyLevels.Mole(4, 0, holes)]));

    private static MoleHoleTileMarker Marker(ATile tile) => (MoleHoleTileMarker)tile.GetMarker(ETileMarkerType.MoleHole)!;

    /// <summary>
    /// The material kept on the marker itself, as opposed to the one its renderer shows.
    /// </summary>
    private static Material? BoardMaterialOf(ATile tile) => Marker(tile).m_MoleHoleMaterial;

    private static Vector3 Lid(int x, int y) => Marker(Cell(x, y)).m_MoleLidTransform!.LocalPosition;
}
