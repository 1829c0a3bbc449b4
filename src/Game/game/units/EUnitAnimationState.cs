/*
 * Selects which sprite set a unit plays, through AUnit's SetOf.
 */
namespace Tovrana;

public enum EUnitAnimationState
{
    Idle,
    Move,
    Kick,
    Special,
    Slide,
    Turn,
    TakeBall,
    Goal,
}
