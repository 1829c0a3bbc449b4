namespace Tovrana;

/// <summary>The templates of the tiles and of the ball.</summary>
public sealed class TileList : DataAsset
{
    public TileTypeDictionary Tiles = [];
    public Ball? BallTemplate;

    public ATile? this[ETileType type] => Tiles.GetValueOrDefault(type);

    /// <summary>Whether a field can be built from this list.</summary>
    public bool IsComplete => BallTemplate != null && Enum.GetValues<ETileType>().All(Tiles.ContainsKey);

    public static string[] GetTileNames() => Enum.GetNames<ETileType>();
}
