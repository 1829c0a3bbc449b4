namespace Tovrana.Authoring;

/// <summary>
/// The panels of the first four worlds: each breed's kick and each new enemy, pointed at in the level that brings it
/// while its dog still stands where it started. Tiles count the border ring.
/// </summary>
internal static partial class TutorialTemplates
{
    public const string SHEEP_LOB = "Tutorial_SheepLob";
    public const string GOLDEN = "Tutorial_Golden";
    public const string COLLIE = "Tutorial_Collie";
    public const string PUG = "Tutorial_Pug";
    public const string BULL = "Tutorial_Bull";
    public const string MUD = "Tutorial_Mud";
    public const string BUSH = "Tutorial_Bush";
    public const string SLIPPERY = "Tutorial_Slippery";
    public const string TURTLE = "Tutorial_Turtle";
    public const string BUNNY = "Tutorial_Bunny";
    public const string MONKEY = "Tutorial_Monkey";

    private static void RegisterWorldsA()
    {
        // The meadow: the sheep of the goal row, then each breed as it joins.
        Enemy(SHEEP_LOB, "game_tutorial_sheep_lob", new Vector2Int(5, 2), EDogType.Shiba, new Vector2Int(1, 2));
        Breed(GOLDEN, "game_tutorial_golden", EDogType.Golden, new Vector2Int(1, 2));
        Breed(COLLIE, "game_tutorial_collie", EDogType.Collie, new Vector2Int(1, 2));
        Breed(PUG, "game_tutorial_pug", EDogType.Pug, new Vector2Int(2, 2));

        // The farm.
        Enemy(BULL, "game_tutorial_bull", new Vector2Int(6, 2), EDogType.Shiba, new Vector2Int(1, 2));
        Enemy(MUD, "game_tutorial_mud", new Vector2Int(6, 2), EDogType.Golden, new Vector2Int(2, 2));
        Enemy(BUSH, "game_tutorial_bush", new Vector2Int(4, 2), EDogType.Shiba, new Vector2Int(1, 3));

        // The beach.
        Enemy(SLIPPERY, "game_tutorial_slippery", new Vector2Int(3, 3), EDogType.Shiba, new Vector2Int(2, 2));
        Enemy(TURTLE, "game_tutorial_turtle", new Vector2Int(5, 2), EDogType.Shiba, new Vector2Int(1, 1));

        // The forest.
        Enemy(BUNNY, "game_tutorial_bunny", new Vector2Int(4, 2), EDogType.Shiba, new Vector2Int(2, 2));
        Enemy(MONKEY, "game_tutorial_monkey", new Vector2Int(4, 2), EDogType.Shiba, new Vector2Int(1, 2));
    }

    /// <summary>A pointer over the enemy's tile while the level's dog of that breed has not left its start.</summary>
    private static void Enemy(string name, string caption, Vector2Int enemy, EDogType dog, Vector2Int start) =>
        Rig.Register(name, () => TilePointer(name, caption, enemy, panel => OnTile(panel, Dog(dog, start))));

    /// <summary>A pointer over the dog of the breed while it has not left its start.</summary>
    private static void Breed(string name, string caption, EDogType dog, Vector2Int start) =>
        Rig.Register(name, () => UnitPointer(name, caption, dog, panel => OnTile(panel, Dog(dog, start))));
}
