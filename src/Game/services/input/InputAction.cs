/*
 * Gives names to the numeric action ids that the input bindings use. The numbers are the contract:
 * they have to agree with the bindings, so a constant may be renamed or moved freely but not
 * renumbered alone. They are grouped by where they apply and not by value, which is why the
 * sequence jumps.
 */
namespace Tovrana;

/// <summary>The ids of the actions in the input bindings.</summary>
public static class InputAction
{
    public const int Undo = 0;
    public const int Restart = 1;
    public const int NextUnit = 9;
    public const int PrevUnit = 10;
    public const int AcceptAction = 11;
    public const int CancelAction = 13;
    public const int Exit = 14;
    public const int Kick = 41;
    public const int ZoomOut = 42;
    public const int ZoomIn = 43;
    public const int CameraHorizontal = 44;
    public const int CameraVertical = 45;
    public const int CameraReset = 46;

    public const int MoveHorizontally = 24;
    public const int MoveVertically = 25;

    public const int MenuExit = 15;
    public const int MenuSettings = 16;
    public const int MenuPrevWorld = 17;
    public const int MenuNextWorld = 18;
    public const int MenuSelectLevel = 21;
    public const int ExitConfirm = 22;
    public const int ExitCancel = 23;
    /// <summary>
    /// The highest id in this class, though not its last line; a new action must take a number that
    /// no other constant here uses.
    /// </summary>
    public const int MenuCredits = 47;

    public const int SelectSetting = 26;
    public const int ExitSettingsForm = 27;
    public const int NextCategory = 28;
    public const int PrevCategory = 29;
    public const int SettingsShuffleLeft = 34;
    public const int SettingsShuffleRight = 35;
    public const int SettingsMoveLeft = 36;
    public const int SettingsMoveDown = 37;
    public const int SettingsMoveUp = 38;
    public const int SettingsMoveRight = 39;

    public const int StoryNextPanel = 30;
    public const int StoryPrevPanel = 31;
    public const int StoryExitToMenu = 32;
    public const int StorySkipAnimation = 40;
}
