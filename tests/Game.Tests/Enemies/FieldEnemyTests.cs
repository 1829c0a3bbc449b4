/*
 * Checks the enemies that lie on a tile: a bush that sinks a carried or rolling ball, mud that
 * holds it, and a slippery field that passes dog and ball on. Some tests put questions or
 * reactions straight to the loaded enemy, others play short request scripts and then look at
 * results, tiles and snapshot. Each test loads its own level first, because Dog, Ball and Level
 * are read from the loaded board.
 */
namespace Tovrana.Tests.Enemies;

public sealed class FieldEnemyTests : EnemyTest
{
    /// <summary>
    /// The question put to the enemy: previews go to IsTileSafeToMarkWalk, walks to
    /// IsTileSafeToWalk and the last three to IsTileSafeToKick. An unsafe answer can still come
    /// with Continue, as when mud stops a rolling ball without ending the play.
    /// </summary>
    public enum Ask
    {
        Preview,
        PreviewWithBall,
        Walk,
        WalkWithBall,
        /// <summary>
        /// A ball in mud stays behind when its dog walks off, so the bush ahead has nothing to sink
        /// and lets the dog in.
        /// </summary>
        WalkWithMuddyBall,
        GroundThrough,
        AirOver,
        AirLanding,
    }

    // The dog stands on cell (0, 1), the field enemy on (2, 1).
    [Theory]
    [InlineData(EUnitType.EnemyBallBannedGrass, Ask.Preview, true, EActionResult.Continue)]
    [InlineData(EUnitType.EnemyBallBannedGrass, Ask.PreviewWithBall, false, EActionResult.Continue)]
    [InlineData(EUnitType.EnemyBallBannedGrass, Ask.Walk, true, EActionResult.Continue)]
    [InlineData(EUnitType.EnemyBallBannedGrass, Ask.WalkWithBall, false, EActionResult.BallSink)]
    [InlineData(EUnitType.EnemyBallBannedGrass, Ask.WalkWithMuddyBall, true, EActionResult.Continue)]
    [InlineData(EUnitType.EnemyBallBannedGrass, Ask.GroundThrough, false, EActionResult.BallSink)]
    [InlineData(EUnitType.EnemyBallBannedGrass, Ask.AirOver, true, EActionResult.Continue)]
    [InlineData(EUnitType.EnemyBallBannedGrass, Ask.AirLanding, false, EActionResult.BallSink)]
    [InlineData(EUnitType.EnemyInstantStop, Ask.PreviewWithBall, true, EActionResult.Continue)]
    [InlineData(EUnitType.EnemyInstantStop, Ask.WalkWithBall, true, EActionResult.Continue)]
    [InlineData(EUnitType.EnemyInstantStop, Ask.GroundThrough, false, EActionResult.Continue)]
    [InlineData(EUnitType.EnemyInstantStop, Ask.AirOver, true, EActionResult.Continue)]
    [InlineData(EUnitType.EnemyInstantStop, Ask.AirLanding, true, EActionResult.Continue)]
    [InlineData(EUnitType.EnemySlippery, Ask.Preview, false, EActionResult.Continue)]
    [InlineData(EUnitType.EnemySlippery, Ask.Walk, false, EActionResult.Continue)]
    [InlineData(EUnitType.EnemySlippery, Ask.GroundThrough, true, EActionResult.Continue)]
    [InlineData(EUnitType.EnemySlippery, Ask.AirLanding, true, EActionResult.Continue)]
    public void ItAnswersForTheTileItLiesOn(EUnitType kind, Ask ask, bool safe, EActionResult result)
    {
        EKickType kick = ask is Ask.AirOver or Ask.AirLanding ? EKickType.Air : EKickType.Ground;
        // Power sets where a lob lands: from (0, 1), power 3 comes down on (3, 1), past the enemy,
        // and power 2 on the enemy's own tile (2, 1).
        Load(EnemyLevels.Level(6, 3, [EnemyLevels.Dog(0, 1, kick, power: ask == Ask.AirOver ? 3 : 2),
            new UnitData(2, 1, kind)]));
        AEnemyUnit enemy = Level.EnemyUnits[0];
        ATile tile = Cell(2, 1);
        // Each arm of the switch below fills either answer or potential, so both need a value
        // beforehand for the last assertion to read them.
        ActionCheckData answer = new();
        EActionResult potential = EActionResult.Continue;
        if (ask == Ask.WalkWithMuddyBall)
        {
            Ball.SetBallInMud(1f);
        }

        // The default arm serves two questions: GroundThrough names (4, 1), beyond the enemy, as
        // the ball's end, while AirLanding names the enemy's own tile.
        bool isSafe = ask switch
        {
            Ask.Preview or Ask.PreviewWithBall =>
                enemy.IsTileSafeToMarkWalk(tile, EDirection.Right, Dog, ask == Ask.PreviewWithBall, out potential),
            Ask.Walk or Ask.WalkWithBall or Ask.WalkWithMuddyBall => enemy.IsTileSafeToWalk(
                tile, Dog, out answer, EDirection.Right, true, ask != Ask.Walk, true),
            Ask.AirOver => enemy.IsTileSafeToKick(tile, Cell(3, 1), Dog, out answer, EDirection.Right, false, true),
            _ => enemy.IsTileSafeToKick(tile, ask == Ask.GroundThrough ? Cell(4, 1) : tile, Dog, out answer,
                EDirection.Right, ask != Ask.GroundThrough, true),
        };

        Assert.Equal(safe, isSafe);
        Assert.Equal(result, ask is Ask.Preview or Ask.PreviewWithBall ? potential : answer.ActionResult);
    }

    [Theory]
    [InlineData(EUnitType.EnemyBallBannedGrass, EDogType.Golden, true, true)]
    [InlineData(EUnitType.EnemyBallBannedGrass, EDogType.Shiba, true, false)]
    [InlineData(EUnitType.EnemyInstantStop, EDogType.Golden, true, true)]
    [InlineData(EUnitType.EnemyInstantStop, EDogType.Shiba, false, true)]
    [InlineData(EUnitType.EnemySlippery, EDogType.Golden, false, false)]
    public void TheKickLineMarksItAndTurnsDottedThere(EUnitType kind, EDogType breed, bool mark, bool dot)
    {
        UnitData dog = EnemyLevels.Dog(0, 1);
        // Only the breed changes here; the kick type stays Ground from the helper's default. The
        // rows that differ between Golden and Shiba therefore depend on m_DogType alone.
        dog.m_DogType = breed;
        Load(EnemyLevels.Level(6, 3, [dog, new UnitData(2, 1, kind)]));

        Assert.True(Level.EnemyUnits[0].IsTileSafeToMarkKick(Cell(2, 1), EDirection.Right, Dog, out bool m, out bool d));
        Assert.Equal((mark, dot), (m, d));
        // One tile past the enemy the same question gives neither mark nor dots, so the enemy
        // speaks only for the tile it lies on.
        Assert.True(Level.EnemyUnits[0].IsTileSafeToMarkKick(Cell(3, 1), EDirection.Right, Dog, out m, out d));
        Assert.Equal((false, false), (m, d));
    }

    [Fact]
    public void ADogWithTheBallLosesItInABush()
    {
        // With no ball cell given, the first dog starts with the ball, so this step carries it
        // into the bush.
        Load(EnemyLevels.Level(6, 3, [EnemyLevels.Dog(1, 1), new UnitData(2, 1, EUnitType.EnemyBallBannedGrass)]));

        // The request counts as taken even though the ball is lost: a refused request and a failed
        // play are separate outcomes.
        Assert.Equal([true], Play("R"));
        Assert.Equal([EActionResult.BallSink], Results);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABushRustlesAsADogEntersAndAsItLeaves(bool entering)
    {
        // The ball lies far off on (5, 2), so the dog moves without it and the bush only rustles.
        Load(EnemyLevels.Level(6, 3, [EnemyLevels.Dog(entering ? 1 : 2, 1),
            new UnitData(2, 1, EUnitType.EnemyBallBannedGrass)], ball: (5, 2)));
        EnemyBallBannedUnit bush = Enemy<EnemyBallBannedUnit>();
        // The reaction is fetched by hand and queued without the dog's step, so the times below
        // count from the start of the bounce action alone.
        var bounce = (BushBounceAction)bush.GetMoveReaction(
            Dog, entering ? Cell(2, 1) : Cell(3, 1), EDirection.Right, true, true)!;
        Assert.Equal(entering ? BushBounceAction.ENTER_DELAY : 0f, bounce.Delay, 3);
        Backend.Audio.Voices.Clear();

        Queue(bounce, atOnce: false);
        // Entering, the bush is still at 0.15 s, bounces by 0.25 s and is at rest by 0.55 s.
        // Leaving has no delay, so it already bounces at 0.05 s and rests by 0.45 s.
        StepSeconds(entering ? 0.15f : 0.05f);
        Assert.Equal(!entering, bush.IsBouncing);
        StepSeconds(0.1f);
        Assert.True(bush.IsBouncing);
        Assert.Contains("Bush_Rustle", Backend.Audio.PlayedIds);
        StepSeconds(0.3f);
        Assert.False(bush.IsBouncing);
        if (entering)
        {
            // A step from (1, 1) to (1, 0) neither enters nor leaves the bush on (2, 1), so there
            // is no reaction to queue.
            Assert.Null(bush.GetMoveReaction(Dog, Cell(1, 0), EDirection.Up, true, true));
        }
    }

    [Fact]
    public void ABushUnderAnotherShowsTheJoinedGroundAndEachHasItsOwnLeaves()
    {
        Load(EnemyLevels.Level(6, 3, [EnemyLevels.Dog(0, 1), new UnitData(2, 0, EUnitType.EnemyBallBannedGrass),
            new UnitData(2, 1, EUnitType.EnemyBallBannedGrass), new UnitData(4, 1, EUnitType.EnemyBallBannedGrass)]));
        Sprite? Look(int x, int y) => Cell(x, y).GetMarker(ETileMarkerType.FieldEnemyMarker)!.m_MainRenderer!.Sprite;

        // Rows count downward, so (2, 1) has a bush directly above it and gets the joined ground.
        // The bushes on (2, 0) and (4, 1) have none above and get the clear one.
        Assert.Equal(Engine.Sprites.Get("bush/ground"), Look(2, 1));
        Assert.Equal(Engine.Sprites.Get("bush/ground-clear"), Look(2, 0));
        Assert.Equal(Engine.Sprites.Get("bush/ground-clear"), Look(4, 1));

        List<Material?> leaves = [.. Level.EnemyUnits.OfType<EnemyBallBannedUnit>().Select(bush => bush.ParticleMaterial)];
        // The three materials must be separate objects even though they share the palette's
        // colour; comparing colours alone would not show a shared material.
        Assert.Equal(3, leaves.Distinct().Count());
        Assert.All(leaves, material => Assert.Equal(Levels.GetCurrentWorldPalette().BushColor, material!.Color));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGroundKickStopsInTheMudAndMuddiesTheBall(bool resolveAtOnce)
    {
        Load(EnemyLevels.Level(6, 3, [EnemyLevels.Dog(0, 1), new UnitData(2, 1, EUnitType.EnemyInstantStop)]));

        Play("K", resolveAtOnce);

        Assert.Equal([EActionResult.Continue], Results);
        // The ball stops two tiles from the dog and belongs to no unit, so a dog has to fetch it
        // before the next kick.
        Assert.Equal((Cell(2, 1), (PlayerUnit?)null, true), (Ball.CurrentTile, Ball.CurrentUnit, Ball.IsInMud));
    }

    [Fact]
    public void KickingOutOfMudIsFree()
    {
        Load(EnemyLevels.Level(6, 3, [EnemyLevels.Dog(2, 1), new UnitData(2, 1, EUnitType.EnemyInstantStop)]));

        // A dog that starts on the field is in the mud from loading on, without having stepped
        // into it.
        Assert.True(Dog.IsInMud);
        Play("K");
        Assert.Equal([EActionResult.Goal], Results);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBallStaysInTheMudAsItsDogWalksOutAndOneUndoGivesItBack(bool resolveAtOnce)
    {
        Load(EnemyLevels.Level(6, 3, [EnemyLevels.Dog(0, 1), new UnitData(1, 1, EUnitType.EnemyInstantStop)]));

        // The first step brings dog and ball into the mud together, and the dog keeps the ball;
        // only the step out separates them.
        Play("R", resolveAtOnce);
        Assert.True(Dog.IsInMud);
        Assert.True(Ball.IsInMud);
        Assert.Equal(Dog, Ball.CurrentUnit);
        string inMud = Snapshot();

        Play("R", resolveAtOnce);
        Assert.False(Dog.IsInMud);
        Assert.Equal((Cell(1, 1), (PlayerUnit?)null), (Ball.CurrentTile, Ball.CurrentUnit));
        Assert.Null(Dog.Ball);

        Play("u", resolveAtOnce);
        // One undo has to reverse both the dog's step and the loss of the ball. Ownership is also
        // compared directly, on the ball itself.
        Assert.Equal(inMud, Snapshot());
        Assert.Equal(Dog, Ball.CurrentUnit);
    }

    [Fact]
    public void EachMudPicksItsLookFromItsPlaceInTheList()
    {
        LevelData level = EnemyLevels.Level(6, 3, [EnemyLevels.Dog(0, 1),
            new UnitData(2, 1, EUnitType.EnemyInstantStop), new UnitData(3, 1, EUnitType.EnemyInstantStop)]);
        // Reads the level when called, so after the second load it returns the looks of the newly
        // built enemies.
        List<Sprite?> Looks() => [.. Level.EnemyUnits.Cast<AEnemyFieldUnit>()
            .Select(mud => mud.GuardedTile!.GetMarker(ETileMarkerType.FieldEnemyMarker)!.m_MainRenderer!.Sprite)];

        Load(level);
        List<Sprite?> first = Looks();
        // Loading the same data again must give each mud the same look, which a fresh random pick
        // per load would not guarantee.
        Load(level);

        Assert.Equal(first, Looks());
        Assert.All(first, look => Assert.StartsWith("mud/idle/up/", look!.Name));
    }

    [Fact]
    public void MudWithoutLooksKeepsItsTemplateSign()
    {
        UnitSpritesData record = AssetDatabase.Current.Get<UnitSpritesData>("Sprites_Mud");
        UnitSpriteList looks = record.m_IdleSprites[EDirection.Up];
        // The entry has to go before the level loads, because the mud gets its look while loading.
        record.m_IdleSprites.Remove(EDirection.Up);
        try
        {
            Load(EnemyLevels.Level(6, 3, [EnemyLevels.Dog(0, 1), new UnitData(2, 1, EUnitType.EnemyInstantStop)]));
            Assert.Equal(Engine.Sprites.Get("mud/idle/up/0"),
                Cell(2, 1).GetMarker(ETileMarkerType.FieldEnemyMarker)!.m_MainRenderer!.Sprite);
        }
        finally
        {
            // The record comes from the shared asset database, so it is restored even when an
            // assertion fails; otherwise later tests would load mud without looks.
            record.m_IdleSprites[EDirection.Up] = looks;
        }
    }

    [Theory]
    [InlineData(false, 4)] // slides on to (4, 1)
    [InlineData(true, 3)] // a sheep on (4, 1) refuses the dog, which has no ball: the slide ends on the field
    public void ADogSlidesOneTileFurther(bool blocked, int end)
    {
        UnitData[] units = [EnemyLevels.Dog(2, 1), new UnitData(3, 1, EUnitType.EnemySlippery),
            .. blocked ? [new UnitData(4, 1, EUnitType.EnemySheep)] : Array.Empty<UnitData>()];
        foreach (bool atOnce in (bool[])[true, false])
        {
            // The level is loaded anew for each clock, since the run before has already moved the
            // dog off (2, 1).
            Load(EnemyLevels.Level(6, 3, units, ball: (5, 2)));
            Assert.Equal([true], Play("R", atOnce));
            Assert.Equal(Cell(end, 1), Dog.CurrentTile);
            // The logical tile must follow the slide as well, or later requests would reckon from
            // a tile the dog has left.
            Assert.Equal(Cell(end, 1), Dog.LogicTile);
        }
    }

    [Theory]
    [InlineData(true, EActionResult.Goal)]
    [InlineData(false, EActionResult.Continue)] // a sheep after it in the list: the ball stays on the field
    public void ABallRollsOnOnlyFromTheLastEnemyOfTheList(bool isLast, EActionResult result)
    {
        // The sheep stands on (0, 0), away from the kick's row, so only its place in the list can
        // change the outcome.
        UnitData sheep = new(0, 0, EUnitType.EnemySheep);
        UnitData slippery = new(3, 1, EUnitType.EnemySlippery);
        // Power 3 lobs the ball from (0, 1) straight onto the slippery field on (3, 1), the last
        // cell of the row.
        Load(EnemyLevels.Level(4, 3, [EnemyLevels.Dog(0, 1, EKickType.Air, power: 3), .. isLast
            ? (UnitData[])[sheep, slippery] : [slippery, sheep]]));

        Play("K");

        Assert.Equal([result], Results);
        // Tile coordinates include the border ring: Tile(5, 2) is cell (4, 1), just outside the
        // four-cell row, where the goal is.
        Assert.Equal(isLast ? Tile(5, 2) : Cell(3, 1), Ball.CurrentTile);
    }
}
