/*
 * Names the kinds of cell; TileData casts parsed numbers to these, so order matters.
 */
namespace Tovrana;

public enum ETileType
{
    Border,
    Grass,
    Goal,
}
