namespace Tovrana;

/// <summary>
/// The level in play. Its grid has a one-tile border ring, so a cell (x, y) of the level data is the tile
/// [x + 1, y + 1].
/// </summary>
public sealed class Level(int xSize, int ySize)
{
    public ATile[,] Tiles { get; } = new ATile[xSize, ySize];
    public int XSize => Tiles.GetLength(0);
    public int YSize => Tiles.GetLength(1);
    public LevelData Data { get; private set; } = null!;
    public Ball Ball { get; private set; } = null!;
    public List<PlayerUnit> PlayerUnits { get; private set; } = [];

    /// <summary>In the order in which every rule asks them.</summary>
    public List<AEnemyUnit> EnemyUnits { get; private set; } = [];

    public void Initialize(LevelData data)
    {
        Data = data;
        PlayerUnits = [];
        EnemyUnits = [];
    }

    public void SetTile(ATile block, int x, int y) => Tiles[x, y] = block;

    public void SetBall(Ball ball) => Ball = ball;

    public void AddPlayerUnit(PlayerUnit unit) => PlayerUnits.Add(unit);

    public void AddEnemyUnit(AEnemyUnit unit) => EnemyUnits.Add(unit);

    public void RemovePlayerUnit(PlayerUnit unit) => PlayerUnits.Remove(unit);

    public void RemoveEnemyUnit(AEnemyUnit unit) => EnemyUnits.Remove(unit);

    /// <summary>The first dog of that kind; none when the level has none.</summary>
    public PlayerUnit? FindPlayerUnit(EDogType type)
    {
        foreach (PlayerUnit dog in PlayerUnits)
        {
            if (dog.Data.DogType == type)
            {
                return dog;
            }
        }

        return null;
    }

    public bool ValidateCoords(int x, int y) => x >= 0 && x < XSize && y >= 0 && y < YSize;

    /// <summary>The tile at a grid position or, with <paramref name="addBorder"/>, at a level-data cell.</summary>
    public ATile? GetTile(int x, int y, bool addBorder)
    {
        int shift = addBorder ? 1 : 0;
        return ValidateCoords(x + shift, y + shift) ? Tiles[x + shift, y + shift] : null;
    }

    /// <inheritdoc cref="GetTile(int, int, bool)"/>
    public ATile? GetTile(Vector2Int position, bool addBorder) => GetTile(position.X, position.Y, addBorder);

    public ATile? GetTileOffset(ATile? current, Vector2Int offset) =>
        current == null ? null : GetTile(current.Position + offset, addBorder: false);

    public ATile? GetTileInDirection(ATile? current, EDirection dir) =>
        GetTileOffset(current, DirectionHelper.GetOffset(dir));

    /// <summary>The topmost goal.</summary>
    public GoalTile? GetGoalTile()
    {
        foreach (ATile tile in Tiles)
        {
            if (tile is GoalTile { Data.Type: ETileType.Goal } goal)
            {
                return goal;
            }
        }

        return null;
    }

    /// <summary>
    /// Collects up to <paramref name="count"/> tiles in a line, ending on the first unit unless ignored.
    /// </summary>
    /// <returns>False when the line leaves the grid or ends on the ring.</returns>
    public bool GetPathInDirection(
        ATile? current, EDirection dir, int count, out List<ATile> result, bool ignoreObstacles)
    {
        result = [];
        while (result.Count < count)
        {
            current = GetTileInDirection(current, dir);
            if (current == null)
            {
                return false;
            }

            result.Add(current);
            if (!ignoreObstacles && current.CurrentUnit != null)
            {
                break;
            }
        }

        return result is [.., { Data.Type: not ETileType.Border }];
    }
}
