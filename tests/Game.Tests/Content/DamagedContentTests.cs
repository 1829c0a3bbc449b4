/*
 * Damages one file or folder in a copy of the content, starts the game on that copy and searches
 * the logged errors and warnings for the expected name. The order matters: the running game quits
 * first, the copy is damaged before Restart points the engine at it, and only then is the game
 * launched. Damage picks the kind of harm by a word from the test's data.
 */
using Tovrana.Authoring;

namespace Tovrana.Tests.Content;

/// <summary>The game started on a copy of its content with one file damaged: the log must name that file.</summary>
public sealed class DamagedContentTests : EngineTest
{
    private const string LEVEL = "Data/Levels/Meadow/LVL_Meadow_FirstPass.json";

    [Theory]
    [InlineData(LEVEL, "drop-type", "Data/Levels/Meadow/LVL_Meadow_FirstPass.json")]
    [InlineData("Data/FontSettings.json", "cut", "Data/FontSettings.json")]
    [InlineData("Data/FontSettings.json", "empty", "Data/FontSettings.json")]
    [InlineData("Fonts/Default.ttf", "cut", "Fonts/Default")]
    [InlineData("Localization/Menu.csv", "cut", "Localization/Menu.csv")]
    [InlineData("Localization/Menu.csv", "empty", "Localization/Menu.csv")]
    [InlineData("Localization/Menu.csv", "header", "Localization/Menu.csv")]
    [InlineData("Localization", "delete", "Localization")]
    public void TheDamagedFileIsNamed(string path, string damage, string named)
    {
        Quit();
        string content = Path.Combine(DataFolder.Path, "content");
        Copy(ResourceStore.FindDefaultRoot(), content);
        Damage(Path.Combine(content, path), damage);
        Restart(options => options with { ContentRoot = content });
        // Drops what was logged so far, so the match has to come from the launch, the three steps
        // or the text lookup.
        Logged.Entries.Clear();

        GameSetup.Launch();
        Step(3);
        _ = LocalizationManager.Localize("menu_tab_exit");
        Assert.Contains(
            Logged.Errors.Concat(Logged.Warnings), entry => entry.Contains(named, StringComparison.Ordinal));
    }

    private static void Damage(string path, string damage)
    {
        switch (damage)
        {
            case "drop-type":
                // Replace changes nothing if the file spells this text with other spacing; the
                // level would then stay whole and the test would fail for want of a message.
                File.WriteAllText(path, File.ReadAllText(path).Replace("\"$type\": \"LevelData\",", ""));
                break;
            case "cut":
                byte[] bytes = File.ReadAllBytes(path);
                // Keeps the first half, rounded down: 101 bytes leave 50.
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
                break;
            case "empty":
                File.WriteAllText(path, "");
                break;
            case "header":
                // ReadAllLines has read the whole file before the writing starts, so one path can
                // serve both.
                File.WriteAllLines(path, File.ReadAllLines(path).Skip(1));
                break;
            case "delete":
                Directory.Delete(path, recursive: true);
                break;
        }
    }

    /// <summary>Copies the small folders and links the big ones.</summary>
    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string entry in Directory.EnumerateFileSystemEntries(from))
        {
            string target = Path.Combine(to, Path.GetFileName(entry));
            // A link leads to the real folder, so a damage case must not name a path inside these
            // two: the write would reach the shared content.
            if (Path.GetFileName(entry) is "Atlases" or "Audio")
            {
                Directory.CreateSymbolicLink(target, entry);
            }
            else if (Directory.Exists(entry))
            {
                Copy(entry, target);
            }
            else
            {
                File.Copy(entry, target);
            }
        }
    }
}
