/*
 * Ranks a level's progress; SaveManager tests completion first, so Completed outranks Unlocked.
 */
namespace Tovrana;

public enum ELevelUnlockState
{
    Locked,
    Unlocked,
    Completed,
}
