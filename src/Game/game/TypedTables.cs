/*
 * Gives closed forms of SerializedListDictionary names of their own, so that code can tell one
 * table from another by its type. The classes add no members: storage, lookup and the handling of
 * duplicate or missing keys all come from the base.
 */
namespace Tovrana;

// The tables that content and templates fill. docs/CONTENT.md tells which are JSON and which are template code.

public sealed class ActionContextComicStripDictionary : SerializedListDictionary<EActionResult, ComicStripData>;

public sealed class ActionContextSpriteDictionary : SerializedListDictionary<EActionResult, Sprite>;

public sealed class BorderLineDictionary : SerializedListDictionary<EBorderSide, SpriteRenderer>;

public sealed class DecorationTemplateDictionary : SerializedListDictionary<EDecorationType, DecorationObject>;

public sealed class DogTypeSpritesDictionary : SerializedListDictionary<EDogType, UnitSpritesData>;

/// <summary>
/// Keyed by a plain int, so, unlike in the other tables, no enum names the valid keys.
/// </summary>
public sealed class PlayerAirKickArrowAnimationDictionary : SerializedListDictionary<int, TileMarkerAnimationSprites>;

public sealed class TileMarkerTypeDictionary : SerializedListDictionary<ETileMarkerType, ATileMarker>;

public sealed class TileTypeDictionary : SerializedListDictionary<ETileType, ATile>;

public sealed class UIIndicatorSpritesDictionary : SerializedListDictionary<EDirection, Sprite>;

public sealed class UnitDirectionalLinePoints : SerializedListDictionary<EDirection, List<Vector3>>;

public sealed class UnitDirectionalSprites : SerializedListDictionary<EDirection, UnitSpriteList>;

public sealed class UnitTypeDictionary : SerializedListDictionary<EUnitType, AUnit>;
