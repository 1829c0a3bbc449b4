/*
 * Numbers the kinds of tile sign explicitly, with gaps, so no value depends on its place in the
 * list.
 */
namespace Tovrana;

/// <summary>The signs a tile can show.</summary>
public enum ETileMarkerType
{
    None = 0,
    GroundKick = 2,
    KickOutOfBounds = 3,
    AirKick = 4,
    EnemyGuarded = 6,
    EnemyNextGuarded = 8,
    FieldEnemyMarker = 10,
    EnemyAirKick = 11,
    MoleHole = 14,
    EnemyMovePath = 15,
    KickInteractionMark = 16,
}
