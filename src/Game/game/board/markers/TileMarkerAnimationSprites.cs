namespace Tovrana;

/// <summary>The frames of one marker animation.</summary>
public sealed class TileMarkerAnimationSprites : DataAsset
{
    public List<Sprite> Sprites = [];
}
