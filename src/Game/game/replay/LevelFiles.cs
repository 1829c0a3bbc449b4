namespace Tovrana;

/// <summary>
/// Finds levels for tools by asset name or by file, including a draft file that no world lists yet, and the file
/// that holds a shipped level.
/// </summary>
public static class LevelFiles
{
    private const string DATA = ResourceStore.DATA_FOLDER;

    /// <summary>
    /// Every level of the catalogue, world by world (main levels, then bonus levels), the credits world last.
    /// </summary>
    public static IEnumerable<(WorldData World, LevelData Level, bool IsBonus)> Catalogue(LevelSelectData catalogue)
    {
        IEnumerable<WorldData> worlds = catalogue.CreditsBonusWorld is { } credits
            ? catalogue.Worlds.Append(credits)
            : catalogue.Worlds;
        foreach (WorldData world in worlds)
        {
            foreach (LevelData level in world.Levels)
            {
                yield return (world, level, false);
            }

            foreach (LevelData level in world.BonusLevels)
            {
                yield return (world, level, true);
            }
        }
    }

    /// <summary>The content file of an asset, as a full path; none when no file has that name.</summary>
    public static string? FileOf(string assetName) => Engine.Resources.Enumerate(DATA, "*.json")
        .Where(file => Path.GetFileNameWithoutExtension(file) == assetName)
        .Select(file => Engine.Resources.Resolve(file))
        .FirstOrDefault();

    /// <summary>
    /// Reads a level file through the same binder and checks as the game's assets, next to every other content asset
    /// (a shipped file of the same name gives way to it). Faults are logged; none when the level is rejected.
    /// </summary>
    public static LevelData? LoadFile(string path)
    {
        string full = Path.GetFullPath(path);
        string name = Path.GetFileNameWithoutExtension(full);
        string text;
        try
        {
            text = File.ReadAllText(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot be read: {e.Message}");
            return null;
        }

        ResourceStore resources = Engine.Resources;
        IEnumerable<(string, string)> others = resources.Enumerate(DATA, "*.json")
            .Where(file => Path.GetFileNameWithoutExtension(file) != name)
            .Select(file => (file, resources.ReadText(file)!))
            .Where(file => file.Item2 != null);
        var database = new AssetDatabase(others.Append((full, text)));
        return database.Find<LevelData>(name);
    }
}
