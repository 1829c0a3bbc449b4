/*
 * Names the level flow's sounds, which AudioIds.Of maps to ids.
 */
namespace Tovrana;

public enum EFlowSFX
{
    IntroTransition,
    OutroTransition,
    LevelWin,
}
