namespace Tovrana;

/// <summary>An inventory of content for authoring tools. The game does not read it.</summary>
public sealed class LevelList : DataAsset
{
    public List<WorldData> Worlds = [];
    public List<LevelData> Levels = [];
    public List<WorldPaletteData> Palettes = [];
    public List<Sprite> SpecialSprites = [];
    public List<LevelData> UnusedLevels = [];

    public static LevelList? Instance { get; set; }

    public LevelData? GetLevel(string? name) =>
        string.IsNullOrEmpty(name) ? null : Levels.Find(level => level?.Name == name);

    /// <summary>The first world that has this level among its main levels.</summary>
    public WorldData? GetWorld(LevelData level) => Worlds.Find(world => world?.m_Levels.Contains(level) == true);
}
