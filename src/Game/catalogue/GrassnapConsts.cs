namespace Tovrana;

/// <summary>Names and timings shared across the game. Times are in seconds.</summary>
public static class GrassnapConsts
{
    public const string SCENE_GAME = "game";
    public const string SCENE_MENU = "menu";
    public const string SCENE_STORY = "story";

    public const string RES_INPUTGLYPHMAP = "Data/igm_Default";

    // The recolour shader's colour for each channel of a sprite.
    public const string RED_CHANNEL = "_ColorPrim";
    public const string GREEN_CHANNEL = "_ColorSec";
    public const string BLUE_CHANNEL = "_ColorTert";

    public const float DEFAULT_STORY_DELAY = 0.3f;
    public const float BASIC_MOVE_SPEED_PER_TILE = 0.4f;
    public const float BASIC_UNIT_KICKING_ANIMATION_DURATION = 0.25f;
    public const float BASIC_GROUND_KICK_SPEED_PER_TILE = 0.19f;
    public const float BASIC_AIR_KICK_SPEED_PER_TILE = 0.2f;
    public const float PUG_AIR_KICK_SPEED_PER_TILE = 0.6f;
    public const float SPRITE_SNAP_INTERVAL = 0.049f;
    public const float BALL_ROTATE_SNAP_INTERVAL = 0.025f;
    public const float BUNNY_DEFAULT_DELAY = 0.45f;
}
