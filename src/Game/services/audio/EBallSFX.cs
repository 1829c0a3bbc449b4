/*
 * Names the ball's sounds, which AudioIds.Of maps to ids, Flight excepted.
 */
namespace Tovrana;

public enum EBallSFX
{
    Kick,
    GoalKick,
    Flight,
    Landing,
    NetLanding,
    Dribble,
    SecondBounce,
}
