namespace Tovrana.Tests.Services;

/// <summary>A fresh engine, and small catalogues made in code.</summary>
public abstract class ServicesTest : EngineTest
{
    protected static AppManager App => AppManager.Instance;

    protected static WorldData World(string name, int levels = 0, int bonusLevels = 0) => new()
    {
        Name = name,
        m_Levels = [.. Enumerable.Range(0, levels).Select(i => new LevelData { Name = $"{name}_{i}" })],
        m_BonusLevels = [.. Enumerable.Range(0, bonusLevels).Select(i => new LevelData { Name = $"{name}_B{i}" })],
    };

    /// <summary>A registered scene root without modules, whose catalogue holds these worlds.</summary>
    protected static MenuManager AddRoot(params WorldData[] worlds) =>
        new SceneObject("Menu").AddComponent<MenuManager>(
            root => root.m_LevelSelectData = new() { m_Worlds = [.. worlds] });

    protected string SavePath(string name) => Path.Combine(DataFolder.Path, name);
}
