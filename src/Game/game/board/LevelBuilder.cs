/*
 * Builds the playing field by filling a whole grid with plain tiles and then populating it in
 * steps that lean on the ones before. Goals replace ring tiles in the last column before any unit
 * is placed, units look up their tiles by position, and the ball may go to a dog that already
 * stands in the level. The Level is filled along the way, so tiles and enemies receive it while it
 * is still incomplete. SecondGenerationPass is a separate call, for the caller to make once
 * GenerateLevel has returned.
 */
namespace Tovrana;

/// <summary>Turns a <see cref="LevelData"/> into a <see cref="Level"/>.</summary>
public static class LevelBuilder
{
    /// <summary>Builds the tiles, goals, dogs, enemies and ball, in that order, from a complete tile list.</summary>
    public static Level GenerateLevel(
        LevelData levelData, TileList tileList, UnitList unitList, Transform? parent, Material? borderMaterial,
        bool addBorder)
    {
        TileData[,] tiles = DeserializeTileData(levelData.LevelSize, addBorder);
        var level = new Level(tiles.GetLength(0), tiles.GetLength(1));
        level.Initialize(levelData);
        WorldPaletteData? palette = levelData.GetPalette();
        for (int y = 0; y < level.YSize; y++)
        {
            for (int x = 0; x < level.XSize; x++)
            {
                CreateTile(level, tiles[x, y], tileList, parent, palette, borderMaterial);
            }
        }

        PlaceGoals(level, tileList, parent, borderMaterial);
        // Without a running game there is no camera to set up, and the level is built all the
        // same.
        AppManager.ExistingInstance?.Game?.Camera?.InitializeLevel(level);
        PlaceUnits(level, unitList, parent, addBorder);
        // BallTemplate must not be null here; LevelManager checks that the tile list is complete
        // before it calls.
        PlaceBall(level, tileList.BallTemplate!.Instantiate(parent), addBorder);
        return level;
    }

    /// <summary>Lets each enemy look at the finished level.</summary>
    public static void SecondGenerationPass(Level level)
    {
        // The enemy list must not change during this walk, or the enumeration throws.
        foreach (AEnemyUnit enemy in level.EnemyUnits)
        {
            enemy.SecondInitPass(level);
        }
    }

    /// <summary>
    /// A grid of grass whose outermost ring is border, whether or not that ring is added to the size.
    /// </summary>
    public static TileData[,] DeserializeTileData(Vector2Int levelSize, bool addBorder)
    {
        (int width, int height) = addBorder ? levelSize + new Vector2Int(2, 2) : levelSize;
        var tiles = new TileData[width, height];
        for (int x = 0; x < width; x++)
        {
            for (int y = 0; y < height; y++)
            {
                // A 6 by 4 level with addBorder gives an 8 by 6 grid with 6 by 4 grass inside;
                // without it the grid stays 6 by 4 and the ring leaves 4 by 2.
                bool isRing = x == 0 || y == 0 || x == width - 1 || y == height - 1;
                tiles[x, y] = new TileData(x, y, isRing ? ETileType.Border : ETileType.Grass);
            }
        }

        return tiles;
    }

    public static void SwapForGoalTile(
        Level level, int x, int y, TileList tileList, Transform? parent, Material? borderMaterial)
    {
        ATile replaced = level.Tiles[x, y];
        replaced.Uninitialize();
        replaced.SceneObject.Destroy();

        var data = new TileData(x, y, ETileType.Goal);
        CreateTile(level, data, tileList, parent, level.Data.GetPalette(), borderMaterial).ShowGoal();
    }

    private static ATile CreateTile(
        Level level, TileData data, TileList tileList, Transform? parent, WorldPaletteData? palette,
        Material? borderMaterial)
    {
        ATile tile = tileList.Tiles[data.Type].Instantiate(parent);
        // SetTile comes after Initialize, so while a tile initializes, its slot in the level is
        // still empty or, during a goal swap, holds the tile being replaced.
        tile.Initialize(data, level, palette, borderMaterial);
        tile.SceneObject.Name += $" {data.Position}";
        level.SetTile(tile, data.X, data.Y);
        return tile;
    }

    private static void PlaceGoals(Level level, TileList tileList, Transform? parent, Material? borderMaterial)
    {
        LevelData data = level.Data;
        // With 7 grid rows this gives 3, the exact middle; with 8 it also gives 3, the
        // lower-numbered of the two middle rows.
        int middleRow = (level.YSize + 1) / 2 - 1;
        // GoalPositions count from 0 inside the ring, hence the shift by one: with 7 grid rows,
        // data rows 0 to 4 become 1 to 5, while row 5 lands on the ring and is refused below.
        IEnumerable<int> rows = data.SpawnDefaultGoal ? [middleRow] : data.GoalPositions.Select(row => row + 1);
        foreach (int y in rows)
        {
            if (y >= 1 && y < level.YSize - 1)
            {
                SwapForGoalTile(level, level.XSize - 1, y, tileList, parent, borderMaterial);
            }
            else
            {
                Log.Error($"Level '{data.Name}': goal row {y - 1} lies outside the field and is skipped.");
            }
        }

        if (level.GetGoalTile() == null)
        {
            Log.Error($"Level '{data.Name}' has no goal.");
        }
    }

    private static void PlaceUnits(Level level, UnitList unitList, Transform? parent, bool addBorder)
    {
        foreach (UnitData record in level.Data.PlayerUnits)
        {
            if (Create<PlayerUnit>(record) is { } dog)
            {
                level.AddPlayerUnit(dog);
                dog.ResetLogicPosition();
            }
        }

        foreach (UnitData record in level.Data.EnemyUnits)
        {
            if (Create<AEnemyUnit>(record) is { } enemy)
            {
                level.AddEnemyUnit(enemy);
                // At this point the dogs are all in the level, but enemies later in the list are
                // not.
                enemy.MarkFields(level);
            }
        }

        T? Create<T>(UnitData record) where T : AUnit
        {
            // A null template fails this test, and so does one of the wrong kind, such as an enemy
            // type listed among the player units.
            if (unitList[record.Type] is not T template)
            {
                Log.Error($"Level '{level.Data.Name}': the unit at {record.InitialPosition} is skipped, "
                    + $"as there is no {typeof(T).Name} template for {record.Type}.");
                return null;
            }

            T unit = template.Instantiate(parent);
            unit.Initialize(record, level.GetTile(record.InitialPosition, addBorder));
            return unit;
        }
    }

    private static void PlaceBall(Level level, Ball ball, bool addBorder)
    {
        ball.Initialize();
        level.SetBall(ball);

        ATile? tile = level.GetTile(level.Data.InitialBallPos, addBorder);
        // The flag wins over the ball's own position, but with no dogs it falls back to that
        // position. An enemy on the tile does not count as a carrier, so the ball is then assigned
        // to the tile itself.
        PlayerUnit? carrier = level.Data.SpawnBallOnFirstPlayerUnit && level.PlayerUnits.Count > 0
            ? level.PlayerUnits[0]
            : tile?.CurrentUnit as PlayerUnit;
        if (carrier != null)
        {
            ball.AssignUnit(carrier, EDirection.None, force: false);
        }
        else if (tile != null)
        {
            ball.AssignTile(tile, forcePosition: true, skipReposition: false);
        }
    }
}
