namespace Tovrana;

/// <summary>The frames of one animation in one direction.</summary>
public sealed class UnitSpriteList
{
    public List<Sprite> Sprites = [];
}
