using System.Globalization;

namespace Tovrana;

/// <summary>What a tile is initialized with. The position counts the border ring; y grows down the screen.</summary>
public readonly record struct TileData(Vector2Int Position, ETileType Type, int Value)
{
    public const int NO_VALUE = -1;

    public TileData(int x, int y, ETileType type, int value = NO_VALUE) : this(new Vector2Int(x, y), type, value)
    {
    }

    /// <summary>From the texts of the type's number and of the value, either of which may be left out.</summary>
    public TileData(int x, int y, IReadOnlyList<string> items)
        : this(x, y, (ETileType)Parse(items.At(0), (int)ETileType.Border), Parse(items.At(1), NO_VALUE))
    {
    }

    public int X => Position.X;
    public int Y => Position.Y;

    private static int Parse(string? text, int fallback) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : fallback;
}
