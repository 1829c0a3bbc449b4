/*
 * Names the dogs' sounds, which AudioIds.Of maps to audio item ids.
 */
namespace Tovrana;

public enum EDogSFX
{
    Walk,
    Rotate,
    BallPickup,
    BallReceive,
    BallAim,
}
