/*
 * Names the enemies' sounds for AudioIds.Of; None comes first, so a default value plays nothing.
 */
namespace Tovrana;

public enum EEnemySFX
{
    None,
    SheepIdle,
    BushRustle,
    MoleHide,
    MoleShow,
    MolePress,
    MonkeyWalk,
    MonkeyBlock,
    MonkeyCollide,
    MudWalk,
    MudKick,
    MudBallStuck,
    GooseWalk,
    GooseBlock,
    BunnyMove,
    BunnyCollide,
    BunnyRotate,
    BunnyBlock,
    BullMove,
    BullRotate,
    BullCollide,
    BullBlock,
}
