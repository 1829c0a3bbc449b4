namespace Tovrana.Authoring;

/// <summary>
/// The panels of the marsh, the mountains and the town: each points at the new enemy of the level that brings it, while
/// that level's dog still stands where it starts.
/// </summary>
internal static partial class TutorialTemplates
{
    public const string FROG = "Tutorial_Frog";
    public const string MOLE = "Tutorial_Mole";
    public const string WALKING_BULL = "Tutorial_WalkingBull";
    public const string MIRROR_MONKEY = "Tutorial_MirrorMonkey";
    public const string KITTY = "Tutorial_Kitty";
    public const string BLACK_KITTY = "Tutorial_BlackKitty";

    /// <summary>Tiles count the border ring, so a level's cell (x, y) is the tile (x + 1, y + 1).</summary>
    private static void RegisterLaterWorlds()
    {
        EnemyPointer(FROG, "game_tutorial_frog", new(7, 2), EDogType.Shiba, new(1, 2));
        EnemyPointer(MOLE, "game_tutorial_mole", new(4, 2), EDogType.Shiba, new(2, 2));
        EnemyPointer(WALKING_BULL, "game_tutorial_walkingbull", new(3, 2), EDogType.Golden, new(5, 2));
        EnemyPointer(MIRROR_MONKEY, "game_tutorial_mirrormonkey", new(3, 2), EDogType.Shiba, new(2, 2));
        EnemyPointer(KITTY, "game_tutorial_kitty", new(5, 2), EDogType.Shiba, new(2, 2));
        EnemyPointer(BLACK_KITTY, "game_tutorial_blackkitty", new(3, 2), EDogType.Golden, new(4, 3));
    }

    private static void EnemyPointer(string name, string caption, Vector2Int enemy, EDogType dog, Vector2Int start) =>
        Rig.Register(name, () => TilePointer(name, caption, enemy, panel => OnTile(panel, Dog(dog, start))));
}
