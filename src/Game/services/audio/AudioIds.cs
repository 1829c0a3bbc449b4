/*
 * Translates the game's sound enums and theme numbers into the string ids that AudioManager hands
 * to the audio service. The Of overloads are picked by enum type, and a null result makes
 * AudioManager play nothing. The ids have to match the audio configuration's items letter for
 * letter, since no compiler check ties them together.
 */
namespace Tovrana;

/// <summary>The item of the audio configuration that each sound stands for; none for one that plays nothing.</summary>
internal static class AudioIds
{
    public const string THEME_MENU = "Menu_Theme";
    public const string BALL_FLIGHT = "Ball_Flight";
    public const string SELECTION_MOVE = "Selection_Move";
    public const string SELECTION_SHAKE = "Selection_Shake";
    public const string GOAL_WIN = "Goal_Win";

    private const int WORLD_THEME_COUNT = 8;

    /// <summary>
    /// Numbers 1 to 8 give their own theme, so 3 becomes "Theme_3"; 0, negatives and 9 upwards fall
    /// back to the menu theme instead of failing.
    /// </summary>
    public static string OfTheme(int index) => index is >= 1 and <= WORLD_THEME_COUNT ? $"Theme_{index}" : THEME_MENU;

    public static string? Of(EDogSFX sfx) => sfx switch
    {
        EDogSFX.Walk => "Walk",
        EDogSFX.Rotate => "Rotate",
        EDogSFX.BallPickup => "Ball_Pickup",
        EDogSFX.BallReceive => "Ball_Receive",
        EDogSFX.BallAim => "Ball_Aim",
        _ => null,
    };

    /// <summary>
    /// EBallSFX.Flight has no arm and gives null, so PlayBallSFX stays silent for it. The flight
    /// sound runs through AudioManager.StartBallFlight with BALL_FLIGHT, because it needs a handle
    /// that can be stopped.
    /// </summary>
    public static string? Of(EBallSFX sfx) => sfx switch
    {
        EBallSFX.Kick => "Ball_Kick",
        EBallSFX.GoalKick => "Ball_Goal_Kick",
        EBallSFX.Landing => "Ball_Landing",
        EBallSFX.NetLanding => "Ball_Net_Landing",
        EBallSFX.Dribble => "Ball_Dribble",
        EBallSFX.SecondBounce => "Ball_Second_Bounce",
        _ => null,
    };

    /// <summary>
    /// Ids can't be built from the member names: MudBallStuck maps to "Mud_Stuck". None has no arm
    /// and so plays nothing.
    /// </summary>
    public static string? Of(EEnemySFX sfx) => sfx switch
    {
        EEnemySFX.SheepIdle => "Sheep_Idle",
        EEnemySFX.BushRustle => "Bush_Rustle",
        EEnemySFX.MoleHide => "Mole_Hide",
        EEnemySFX.MoleShow => "Mole_Show",
        EEnemySFX.MolePress => "Mole_Press",
        EEnemySFX.MonkeyWalk => "Monkey_Walk",
        EEnemySFX.MonkeyBlock => "Monkey_Block",
        EEnemySFX.MonkeyCollide => "Monkey_Collide",
        EEnemySFX.MudWalk => "Mud_Walk",
        EEnemySFX.MudKick => "Mud_Kick",
        EEnemySFX.MudBallStuck => "Mud_Stuck",
        EEnemySFX.GooseWalk => "Goose_Walk",
        EEnemySFX.GooseBlock => "Goose_Block",
        EEnemySFX.BunnyMove => "Bunny_Move",
        EEnemySFX.BunnyCollide => "Bunny_Collide",
        EEnemySFX.BunnyRotate => "Bunny_Rotate",
        EEnemySFX.BunnyBlock => "Bunny_Block",
        EEnemySFX.BullMove => "Bull_Move",
        EEnemySFX.BullRotate => "Bull_Rotate",
        EEnemySFX.BullCollide => "Bull_Collide",
        EEnemySFX.BullBlock => "Bull_Block",
        _ => null,
    };

    /// <summary>
    /// LevelWin is the whistle; the separate GOAL_WIN id belongs to PlayGoalShotSFX.
    /// </summary>
    public static string? Of(EFlowSFX sfx) => sfx switch
    {
        EFlowSFX.IntroTransition => "Level_Intro_Transition",
        EFlowSFX.OutroTransition => "Level_Outro_Transition",
        EFlowSFX.LevelWin => "Goal_Whistle",
        _ => null,
    };

    /// <summary>
    /// Unlike the other overloads this one doesn't return null: ButtonClick and unlisted values
    /// share the plain click, so a new member is audible before it gets its own arm.
    /// </summary>
    public static string Of(EUISFX sfx) => sfx switch
    {
        EUISFX.WindowOpen => "Menu_Window_Open",
        EUISFX.WindowClose => "Menu_Window_Close",
        EUISFX.LevelSelection => "Level_Selection",
        EUISFX.WorldSelection => "Menu_World_Change",
        EUISFX.LevelClick => "Level_Change",
        EUISFX.MenuButtonClick => "Menu_Button_Click",
        EUISFX.SettingsButtonClick or EUISFX.SettingsOptionClick => "Menu_Settings_Click",
        EUISFX.SettingsCategorySelection => "Settings_Category_Change",
        EUISFX.SettingsOptionSelection => "Menu_Settings_Change",
        _ => "Button_Click",
    };
}
