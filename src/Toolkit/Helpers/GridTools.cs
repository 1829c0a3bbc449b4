namespace KvTools;

/// <summary>Lays out cells with an even gap between them and around them.</summary>
public static class GridTools
{
    public static Vector2 GetGridSize(int xCount, int yCount, Vector2 cellSize, Vector2 cellOffset) =>
        new Vector2(xCount, yCount) * (cellSize + cellOffset) + cellOffset;

    public static Vector2 GetGridSize(int xCount, int yCount, float cellSize, float cellOffset) =>
        GetGridSize(xCount, yCount, new Vector2(cellSize), new Vector2(cellOffset));

    /// <summary>A cell's centre, measured from the grid's centre. Columns run right and rows run down.</summary>
    public static Vector3 GetLocalPosition(int x, int y, Vector2 size, Vector2 cellSize, Vector2 cellOffset)
    {
        Vector2 position = GetGridSize(x, y, cellSize, cellOffset) - (size - cellSize) / 2f;
        return new Vector3(position.X, -position.Y, 0f);
    }

    public static Vector3 GetLocalPosition(int x, int y, Vector2 size, Vector2 cellSize, float cellOffset = 0f) =>
        GetLocalPosition(x, y, size, cellSize, new Vector2(cellOffset));

    public static Vector3 GetLocalPosition(int x, int y, Vector2 size, float cellSize, float cellOffset = 0f) =>
        GetLocalPosition(x, y, size, new Vector2(cellSize), cellOffset);
}
