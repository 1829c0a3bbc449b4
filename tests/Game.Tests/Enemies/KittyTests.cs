/*
 * Checks the two kitties, which walk a chain of guarded tiles that grows toward the ball and
 * advance one tile for each step of a dog. When the next tile is taken, the plain kitty waits and
 * the black one jumps on to a free tile. The tests compare chain, current tile and next tile after
 * scripted requests, on both clocks and across undo, and ask for reactions directly to show that
 * asking alone moves nothing.
 */
namespace Tovrana.Tests.Enemies;

public sealed class KittyTests : EnemyTest
{
    /// <summary>
    /// Looked up on every use, so after another Load it gives the new level's kitty.
    /// </summary>
    private static AEnemyKittyUnit Kitty => Enemy<AEnemyKittyUnit>();

    // The kitty starts on (3, 0); the chain grows from its last tile by the distance along the way to the ball's row
    // or column, the x difference deciding the way first.
    [Theory]
    [InlineData(EUnitType.EnemyKitty, 0, 1, "3,0 2,0 1,0 0,0")]
    [InlineData(EUnitType.EnemyKitty, 3, 2, "3,0 3,1 3,2")]
    [InlineData(EUnitType.EnemyKitty, 5, 2, "3,0 4,0 5,0")]
    [InlineData(EUnitType.EnemyBlackKitty, 1, 2, "3,0 2,0 1,0")]
    public void TheChainStartsOnItsTileAndGrowsTowardTheBall(EUnitType kind, int x, int y, string chain)
    {
        // The dog carries the ball, so (x, y) is also the ball's cell. For a ball on (5, 2) both
        // differences are 2: the chain goes right to column 5 and ends there, without turning down
        // to the ball.
        Load(EnemyLevels.Level(6, 3, [EnemyLevels.Dog(x, y), new UnitData(3, 0, kind)]));

        Assert.Equal(chain, Describe(Kitty.GuardedTiles));
        // The marker belongs to the end of the chain, not to the tile the kitty stands on.
        Assert.False(Cell(3, 0).IsMarkerVisible(ETileMarkerType.EnemyNextGuarded));
        Assert.True(Kitty.GuardedTiles[^1].IsMarkerVisible(ETileMarkerType.EnemyNextGuarded));
        Assert.Equal(Kitty.GuardedTiles[1], Kitty.NextTile);
    }

    [Fact]
    public void ItPatrolsTheChainBackAndForth()
    {
        Load(EnemyLevels.Level(6, 3, [EnemyLevels.Dog(0, 1), new UnitData(3, 0, EUnitType.EnemyKitty)]));
        int index = Kitty.CurrentIndex;
        List<ATile?> next = [];
        for (int i = 0; i < 6; i++)
        {
            // The kitty starts with (2, 0) as its next tile, so the first call already gives (1,
            // 0). At each end the way turns round without repeating the end tile: after (0, 0)
            // comes (1, 0), after (3, 0) comes (2, 0).
            Kitty.Refresh(ref index);
            next.Add(Kitty.NextTile);
        }

        Assert.Equal("1,0 0,0 1,0 2,0 3,0 2,0", Describe(next));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EachStepOfADogTakesItOneTileAlongBothClocksAlike(bool atOnce)
    {
        Load(Kittens());
        // Switching to the second dog moves no kitty; the steps down and up take it from (3, 0)
        // over (2, 0) to (1, 0).
        Assert.Equal([true, true, true], Play("d1 D U", atOnce));

        Assert.Equal(Cell(1, 0), Kitty.CurrentTile);
        Assert.Equal(Cell(0, 0), Kitty.NextTile);
        Assert.Equal(EDirection.Left, Kitty.LastDirection);
    }

    [Fact]
    public void ItBumpsRatherThanShareATileWithADogThatBringsNoBall()
    {
        Load(Kittens());

        Assert.Equal([true, true], Play("d1 U"));

        // Two requests were taken but there is one result, because switching dogs adds none.
        Assert.Equal([EActionResult.Continue], Results);
        Assert.Equal((Cell(2, 0), Cell(3, 0)), (Level.PlayerUnits[1].CurrentTile, Kitty.CurrentTile));

        // It tries the same tile again, one tile on, once the dog has gone.
        Assert.Equal(Cell(2, 0), Kitty.NextTile);
        // The bump left the next tile unchanged, so once the dog steps down the kitty takes (2, 0)
        // and only then aims at (1, 0).
        Play("D");
        Assert.Equal((Cell(2, 0), Cell(1, 0)), (Kitty.CurrentTile, Kitty.NextTile));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKickGrowsTheChainTowardWhereTheBallStops(bool atOnce)
    {
        Load(EnemyLevels.Level(6, 3, [EnemyLevels.Dog(0, 1, EKickType.Air, power: 2),
            new UnitData(3, 2, EUnitType.EnemyKitty)]));
        Assert.Equal("3,2 2,2 1,2 0,2", Describe(Kitty.GuardedTiles));

        Assert.Equal([true], Play("K", atOnce));

        Assert.Equal(Cell(2, 1), Level.Ball.CurrentTile);
        // The ball lands on (2, 1), two columns from the chain's end on (0, 2), so two tiles are
        // added going right. The chain may hold a tile twice: it is a route, not a set.
        Assert.Equal("3,2 2,2 1,2 0,2 1,2 2,2", Describe(Kitty.GuardedTiles));
    }

    [Theory]
    [InlineData(EUnitType.EnemyKitty)]
    [InlineData(EUnitType.EnemyBlackKitty)]
    public void BuildingAnAnswerThatIsNeverPlayedChangesNothing(EUnitType kind)
    {
        Load(EnemyLevels.Level(6, 3, [EnemyLevels.Dog(2, 1), new UnitData(3, 0, kind)], ball: (0, 1)));
        string start = Position();
        PlayerUnit dog = Level.PlayerUnits[0];

        // Reactions are built to be played later, so building one must leave the kitty, its chain
        // and the snapshot as they were. Otherwise merely asking about a step would advance the
        // patrol.
        Assert.NotNull(Kitty.GetMoveReaction(dog, Kitty.NextTile, EDirection.Up, true, true));
        Assert.NotNull(Kitty.GetKickReaction(dog, Cell(5, 1), EDirection.Right));
        Game.LevelMgr.RefreshEnemies(null, false);

        Assert.Equal(start, Position());
    }

    [Fact]
    public void ABlackKittyJumpsPastADogThatStepsOntoItsNextTile()
    {
        Load(EnemyLevels.Level(6, 3, [EnemyLevels.Dog(2, 1), new UnitData(3, 0, EUnitType.EnemyBlackKitty)],
            ball: (0, 1)));
        // The ball on (0, 1) draws the chain left along the top row, which makes (2, 0) the next
        // tile and puts it right above the dog.
        Assert.Equal(Cell(2, 0), Kitty.NextTile);

        Assert.Equal([true], Play("U", resolveAtOnce: false));

        Assert.Equal([EActionResult.Continue], Results);
        // With the dog on (2, 0) the kitty passes over it to (1, 0), and its next tile moves on to
        // (0, 0).
        Assert.Equal((Cell(1, 0), Cell(0, 0)), (Kitty.CurrentTile, Kitty.NextTile));
    }

    [Fact]
    public void StepsDrawnWhileOneStillPlaysEachTakeItOneTileAlong()
    {
        Load(EnemyLevels.Level(6, 3, [EnemyLevels.Dog(0, 1), new UnitData(3, 0, EUnitType.EnemyKitty)]));
        using PlayScript script = new(Game, resolveAtOnce: false);
        LevelPlayMoveUnitState turn = script.Play.MoveUnitState;

        turn.MoveCursorToTile(Cell(0, 2));
        // Guards the point of the test: the second step must be requested while the first still
        // plays.
        Assert.True(script.IsBusy);
        turn.MoveCursorToTile(Cell(1, 2));
        for (int frame = 0; script.IsBusy && frame < 1000; frame++)
        {
            Step();
        }

        Assert.Equal(Cell(1, 2), Level.PlayerUnits[0].CurrentTile);
        // Two steps count as two advances, (3, 0) to (2, 0) to (1, 0), although their requests
        // overlapped.
        Assert.Equal((Cell(1, 0), Cell(0, 0)), (Kitty.CurrentTile, Kitty.NextTile));
    }

    [Fact]
    public void ADogCarryingTheBallOntoItsNextTileLosesIt()
    {
        Load(EnemyLevels.Level(6, 3, [EnemyLevels.Dog(2, 1), new UnitData(3, 0, EUnitType.EnemyKitty)]));
        Assert.Equal(Cell(2, 0), Kitty.NextTile);

        Play("U");

        // A dog without the ball only makes the kitty bump; one carrying it ends the play with
        // TakeOver.
        Assert.Equal([EActionResult.TakeOver], Results);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void UndoGivesBackTheChainAndTheSameStepsFollow(bool atOnce)
    {
        Load(Kittens());
        string start = Position();
        Play("d1 D U", atOnce);
        string twoSteps = Position();
        ATile? next = Kitty.NextTile;

        // Taking back the last step and repeating it must lead to the same tiles, which needs the
        // patrol's place restored along with the kitty's position.
        Play("u", atOnce);
        Play("U", atOnce);
        Assert.Equal(twoSteps, Position());
        Assert.Equal(next, Kitty.NextTile);

        Play("u u", atOnce);
        Assert.Equal(start, Position());
        Assert.Equal(Cell(2, 0), Kitty.NextTile);

        // Another look at the turn's start, as a dog switch takes, changes nothing either.
        Play("d0", atOnce);
        Assert.Equal(start, Position());
    }

    [Fact]
    public void ABlackKittySkipsTakenTiles()
    {
        Load(EnemyLevels.Level(6, 3, [EnemyLevels.Dog(0, 1), new UnitData(3, 0, EUnitType.EnemyBlackKitty),
            new UnitData(2, 0, EUnitType.EnemySheep)]));

        // A taken tile stays in the chain; it is passed over only when the next tile is chosen, so
        // the sheep on (2, 0) makes that (1, 0).
        Assert.Equal("3,0 2,0 1,0 0,0", Describe(Kitty.GuardedTiles));
        Assert.Equal(Cell(1, 0), Kitty.NextTile);
    }

    [Fact]
    public void ABlackKittyWithEveryTileTakenGoesRoundOnceAndStays()
    {
        Load(EnemyLevels.Level(6, 3, [EnemyLevels.Dog(0, 1), new UnitData(3, 0, EUnitType.EnemyBlackKitty),
            new UnitData(2, 0, EUnitType.EnemySheep), new UnitData(1, 0, EUnitType.EnemySheep),
            new UnitData(0, 0, EUnitType.EnemySheep)]));

        // Sheep hold every chain tile but the kitty's own, so the search has to stop after one
        // round for the queue to finish at all.
        Assert.Equal([true], Play("D"));

        Assert.Equal(Cell(3, 0), Kitty.CurrentTile);
        Assert.Equal([EActionResult.Continue], Results);
    }

    [Fact]
    public void ABlackKittyPouncesOnlyForADogsStep()
    {
        Load(EnemyLevels.Level(6, 3, [EnemyLevels.Dog(0, 1), new UnitData(3, 0, EUnitType.EnemyBlackKitty),
            new UnitData(5, 2, EUnitType.EnemySheep)]));

        // The unit at index 1 is the sheep, since enemies keep the order in which the level lists
        // them.
        Assert.Null(Kitty.GetMoveReaction(Level.EnemyUnits[1], Kitty.NextTile, EDirection.Up, true, false));
    }

    /// <summary>The kitty on (3, 0) and the ball's dog on (0, 1); a second dog, without the ball, on (2, 1).</summary>
    private static LevelData Kittens() => EnemyLevels.Level(6, 3,
        [EnemyLevels.Dog(0, 1), EnemyLevels.Dog(2, 1), new UnitData(3, 0, EUnitType.EnemyKitty)]);

    /// <summary>The snapshot without the selected dog, which no undo takes back.</summary>
    private static string Position() => Snapshot()[(Snapshot().IndexOf(" | ", StringComparison.Ordinal) + 3)..];

    /// <summary>
    /// Subtracts the border ring from both coordinates, the reverse of Cell, so Tile(4, 1) reads as
    /// "3,0"; a null tile reads as "-".
    /// </summary>
    private static string Describe(IEnumerable<ATile?> tiles) =>
        string.Join(' ', tiles.Select(tile => tile == null ? "-" : $"{tile.X - 1},{tile.Y - 1}"));
}
