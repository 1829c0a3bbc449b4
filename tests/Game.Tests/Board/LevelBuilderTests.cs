/*
 * Checks how level data becomes a field: the ring and goals, tile lookups, the ball's start, the
 * order in which enemies are set up, error reports and the choice of palette. Each test shapes a
 * LevelData, or the lists the builder reads, and then calls Load, since changes made afterwards
 * would not reach the built level. Data counts cells without the ring while Tile counts with it,
 * so field cell (0, 0) is tile (1, 1).
 */
namespace Tovrana.Tests.Board;

public sealed class LevelBuilderTests : BoardTest
{
    /// <summary>
    /// The default goal sits in the middle row, or the upper of two middle rows: height 4 gives
    /// tile row 2 and height 5 gives row 3. Listed rows are field rows, so 2, 0, 1 become tile rows
    /// 3, 1, 2.
    /// </summary>
    [Theory]
    [InlineData(4, null, "#######/#.....#/#.....G/#.....#/#.....#/#######")]
    [InlineData(5, null, "#######/#.....#/#.....#/#.....G/#.....#/#.....#/#######")]
    [InlineData(4, new[] { 2, 0, 1 }, "#######/#.....G/#.....G/#.....G/#.....#/#######")]
    public void TheFieldGetsARingAndItsGoals(int height, int[]? goalRows, string picture)
    {
        LevelData data = Field(5, height);
        data.m_SpawnDefaultGoal = goalRows == null;
        data.m_GoalPositions = [.. goalRows ?? []];
        Load(data);

        Assert.Equal(picture, string.Join('/', Enumerable.Range(0, Level.YSize).Select(Row)));
        // A row takes seven characters and a slash, so dividing by 8 gives the row of the topmost
        // goal. That goal is the one returned, even when the data lists a lower one first.
        Assert.Equal(new Vector2Int(6, picture.IndexOf('G') / 8), Level.GetGoalTile()!.Position);
        Assert.Equal(new Vector3(6, 0, -2), Tile(6, 2).Transform.Position);

        // The tile type's numeric value picks the character, so the picture depends on the enum's
        // order.
        static string Row(int y) =>
            string.Concat(Enumerable.Range(0, Level.XSize).Select(x => "#.G"[(int)Tile(x, y).Data.Type]));
    }

    [Fact]
    public void LookupsCountWithOrWithoutTheRingAndEndAtItsEdge()
    {
        Load(Field(5, 4, DogAt(3, 0)));

        Assert.Same(Tile(1, 1), Level.GetTile(0, 0, addBorder: true));
        Assert.Same(Tile(0, 0), Level.GetTile(0, 0, addBorder: false));
        // Adding the ring turns x 6 into 7, one past the last column of the 7-wide grid.
        Assert.Null(Level.GetTile(6, 0, addBorder: true));
        Assert.Null(Level.GetTileInDirection(Tile(0, 2), EDirection.Left));
        Assert.Same(Tile(3, 1), Dog.GetEntranceTile(Level));

        // True means that something stopped the path. The blocking tile is still part of it, as
        // its last entry.
        Assert.True(Level.GetPathInDirection(Tile(1, 1), EDirection.Right, 9, out List<ATile> path, false));
        Assert.Same(Dog.CurrentTile, path[^1]);
        Assert.False(Level.GetPathInDirection(Tile(1, 1), EDirection.Right, 5, out path, ignoreObstacles: true));
        Assert.Equal(5, path.Count);
    }

    [Theory]
    [InlineData(true, true, 2, 0, 1)] // With the first dog, whatever its cell says.
    [InlineData(true, false, 2, -1, 3)] // No dog to take it.
    [InlineData(false, true, 1, 1, 2)] // With the dog on its cell.
    [InlineData(false, true, 2, -1, 3)] // Under the sheep, not with it.
    [InlineData(false, true, 9, -1, null)] // Off the grid.
    public void TheBallStarts(bool onFirstDog, bool withDogs, int ballX, int carrier, int? tileX)
    {
        UnitData sheep = new(2, 0, EUnitType.EnemySheep);
        LevelData data = withDogs ? Field(5, 4, DogAt(0, 0), DogAt(1, 0), sheep) : Field(5, 4, sheep);
        data.m_SpawnBallOnFirstPlayerUnit = onFirstDog;
        data.SetBallPos(ballX, 0);
        Load(data);

        // IndexOf gives -1 when no dog carries the ball. The tile is one more than the cell
        // because of the ring, and null when the ball is off the grid.
        Assert.Equal((carrier, tileX), (Level.PlayerUnits.IndexOf(Ball.CurrentUnit!), Ball.CurrentTile?.X));
    }

    [Fact]
    public void EnemiesOfEveryTypeMarkFieldsSeeingOnlyThoseBeforeThemAndThenSeeEverything()
    {
        EUnitType[] types = [.. Enum.GetValues<EUnitType>().Where(type => type != EUnitType.Player)];
        Witness template = TemplateRegistry.Build(() => new SceneObject("Witness").AddComponent<Witness>().SceneObject)
            .GetComponent<Witness>()!;
        // Load builds units from this list, so the swap has to come first.
        Array.ForEach(types, type => Levels.m_UnitList.Units[type] = template);

        // Types fill the field row by row, five to a row: index 7 goes to cell (2, 1). The four
        // rows have room for 20 types.
        Load(Field(5, 4, [.. types.Select((type, i) => new UnitData(i % 5, i / 5, type))]));

        Assert.Equal(types, Level.EnemyUnits.Select(enemy => enemy.Data.Type));
        // Each enemy marks its fields right after joining the list, before later enemies and the
        // ball exist. The second pass starts once the ball and all enemies are there. Seen is
        // appended to, so a repeated call would show as well.
        Assert.Equal(
            types.Select((_, i) => $"mark:{i + 1} second:{types.Length}+ball"),
            Level.EnemyUnits.Cast<Witness>().Select(witness => witness.Seen));
    }

    [Fact]
    public void WhatCannotBeBuiltIsReportedAndLeftOut()
    {
        Levels.m_UnitList.Units.Remove(EUnitType.EnemyCone);
        LevelData data = Field(5, 4, new(0, 0, EUnitType.EnemyCone), new(1, 0, EUnitType.EnemySheep));
        data.m_SpawnDefaultGoal = false;
        // A field of height 4 has goal rows 0 to 3, so these lie just outside at either end.
        data.m_GoalPositions = [-1, 4];
        Load(data);
        Step();

        Assert.IsType<EnemySheepUnit>(Assert.Single(Level.EnemyUnits));
        // The order matters: goal errors come before the unit error, because the tiles are built
        // first.
        Assert.Collection(
            Logged.Errors,
            error => Assert.Contains("goal row -1", error),
            error => Assert.Contains("goal row 4", error),
            error => Assert.Contains("no goal", error),
            error => Assert.Contains("EnemyCone", error));
    }

    [Fact]
    public void ALevelsPaletteIsItsOwnElseItsWorldsElseTheFallback()
    {
        WorldData farm = Game.LevelSelectData.Worlds[1];
        LevelData level = farm.FirstLevel!;
        WorldPaletteData fallback = Levels.m_FallbackWorldPalette = new WorldPaletteData();
        Assert.Same(farm.Palette, level.GetPalette());
        Assert.Same(fallback, Field(5, 4).GetPalette());

        level.m_OverridePalette = new WorldPaletteData();
        Load(level);
        Assert.Same(level.m_OverridePalette, level.GetPalette());
        // The override changes the level's own palette but not what counts as the current world's.
        Assert.Same(farm.Palette, Levels.GetCurrentWorldPalette());
    }

    /// <summary>
    /// Stands in for a real enemy and records how many enemies, and whether a ball, the level holds
    /// at each set-up call.
    /// </summary>
    private sealed class Witness : AEnemyUnit
    {
        public string Seen { get; private set; } = "";

        public override void MarkFields(Level? level) => Seen += $"mark:{Describe(level!)}";

        public override void SecondInitPass(Level level) => Seen += $" second:{Describe(level)}";

        private static string Describe(Level level) => level.EnemyUnits.Count + (level.Ball == null ? "" : "+ball");
    }
}
