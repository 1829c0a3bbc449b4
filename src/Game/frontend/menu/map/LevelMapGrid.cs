namespace Tovrana;

/// <summary>
/// Where the cells of a world's level map lie on its panel, and the navigation grid that a pad moves through. The
/// panel's origin is its middle; its left and right halves are split by a gap.
/// </summary>
public static class LevelMapGrid
{
    public const float COLUMN_STEP = 350f;
    public const float ROW_STEP = 250f;
    public const float FIRST_COLUMN_X = -1310f;
    public const float FIRST_ROW_Y = 675f;

    /// <summary>The gap between the two halves of the map.</summary>
    public const float HALF_GAP = 160f;

    /// <summary>How much lower a bonus level's button sits than its cell.</summary>
    public const float BONUS_DROP = 90f;

    /// <summary>The middle of a cell on its world panel.</summary>
    public static Vector3 GetCellPosition(Vector2Int cell)
    {
        int column = ((cell.X % WorldData.UI_COLUMN_COUNT) + WorldData.UI_COLUMN_COUNT) % WorldData.UI_COLUMN_COUNT;
        float gap = column >= WorldData.UI_COLUMNS_PER_PAGE ? HALF_GAP : 0f;
        return new Vector3(COLUMN_STEP * cell.X + FIRST_COLUMN_X + gap, FIRST_ROW_Y - ROW_STEP * cell.Y, 0f);
    }

    /// <summary>A level's button: at its cell, or below it for a bonus level.</summary>
    public static Vector3 GetLevelPosition(Vector2Int cell, bool isBonus) =>
        GetCellPosition(cell) - new Vector3(0f, isBonus ? BONUS_DROP : 0f, 0f);

    /// <summary>A story's button spans two cells each way, from its cell to the right and down.</summary>
    public static Vector3 GetStoryPosition(Vector2Int cell) =>
        (GetCellPosition(cell) + GetCellPosition(cell + Vector2Int.One)) / 2f;

    public static bool IsInside(Vector2Int cell) =>
        cell.X is >= 0 and < WorldData.UI_COLUMN_COUNT && cell.Y is >= 0 and < WorldData.UI_ROW_COUNT;

    /// <summary>An empty navigation grid, indexed [x, y].</summary>
    public static AUISelectButton?[,] CreateNavigationGrid() =>
        new AUISelectButton?[WorldData.UI_COLUMN_COUNT, WorldData.UI_ROW_COUNT];
}
