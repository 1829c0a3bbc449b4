/*
 * Checks the save manager from both sides: the progression rules it answers with, and the files it
 * leaves in the data folder. Progress and settings live in two separate files, so clearing or
 * damaging one must not cost the other its values. Tests that need a bad file write it before they
 * first use Save. Restart stands between writing and reading wherever a value must come from the
 * disk and not from memory.
 */
namespace Tovrana.Tests.Services;

public sealed class SaveTests : ServicesTest
{
    private const string PROGRESS = "GameProgress";

    private static SaveManager Save => App.Save;

    [Fact]
    public void ProgressIsOnTheDiskAtOnceUnderItsKeys()
    {
        WorldData world = World("Hills");
        // One name already carries the LVL_ prefix and keeps it, while Meadow is stored as
        // LVL_Meadow. The stories below follow the same rule with STR_.
        world.m_Levels = [new LevelData { Name = "LVL_3_2" }, new LevelData { Name = "Meadow" }];
        AddRoot(world);

        world.m_Levels.ForEach(Save.SetLevelCompleted);
        // Completing a level twice, or passing null, adds neither a key nor an entry to the
        // completed list.
        Save.SetLevelCompleted(world.Levels[0]);
        Save.SetLevelCompleted((LevelData?)null);
        Save.SaveStoryUnlocked(new StoryData { Name = "Intro" });
        Save.SaveStoryUnlocked(new StoryData { Name = "STR_End" });
        Save.SaveStoryUnlocked(null);
        Save.SetLastWorld(world.Levels[1]);
        // This level belongs to no world of the catalogue, so the last world must stay Hills.
        Save.SetLastWorld(new LevelData { Name = "Stray" });
        Save.LastPlayed = "Meadow";

        Assert.Equal(world.Levels, Save.CompletedLevels);
        // The keys stand in the order they were first saved. No Step comes before this, so saving
        // cannot wait for a later frame.
        Assert.Equal(
            ["LVL_3_2", "LVL_Meadow", "STR_Intro", "STR_End", "sav_lastworld", "last_played"],
            Engine.Saves.Open(PROGRESS).Keys);
        Restart();
        Assert.True(Save.AreAllBaseLevelsInWorldCompleted(world));
        Assert.True(Save.IsStoryUnlocked(new StoryData { Name = "Intro" }));
        Assert.Equal("Hills", Save.LastWorld);
        // The list covers the current run alone. After a restart the stored flags still answer the
        // questions above, but the list starts empty.
        Assert.Empty(Save.CompletedLevels);
    }

    // A level is locked (.), open (o) or completed (x); main levels, then bonus levels.
    [Theory]
    [InlineData("ooo.... .....")]
    [InlineData("ooxo... .....")]
    [InlineData("oooo..x .....")]
    [InlineData("xxooo.. .....")]
    [InlineData("xxxooo. ooo..")]
    [InlineData("xxxooo. oxoo.")]
    [InlineData("xxooo.. x....")]
    public void CompletingLevelsOpensOthers(string expected)
    {
        // Main levels open from the front, three more than the number completed, wherever the
        // completed ones lie: in "oooo..x" one is done, so four are open. Bonus levels stay locked
        // with two main levels done and open with three, then follow the same count: "oxoo." has
        // one done and four reached. A completed level shows x even when the count would not have
        // reached it.
        WorldData world = World("A", levels: 7, bonusLevels: 5);
        WorldData untouched = World("B", levels: 4, bonusLevels: 1);
        AddRoot(world, untouched);

        foreach ((LevelData level, char mark) in world.Levels.Concat(world.BonusLevels).Zip(expected.Replace(" ", "")))
        {
            // The x marks are the input. For the other marks null is passed, which completes
            // nothing, and the string then serves as the expected result.
            Save.SetLevelCompleted(mark == 'x' ? level : null);
        }

        Assert.Equal(expected, States(world));
        // Progress is counted per world: completing levels in A opens nothing in B.
        Assert.Equal("ooo. .", States(untouched));
    }

    [Fact]
    public void UnlockAllOpensEverythingUntilProgressIsCleared()
    {
        WorldData world = World("A", levels: 5, bonusLevels: 1);
        AddRoot(world);
        Save.SetLevelCompleted(world.FirstLevel);
        App.Settings.MusicVolume = 2;
        App.Settings.UnlockAllLevels = true;
        Assert.Equal("xoooo o", States(world));
        string? whenCleared = null;
        // The states are taken inside the listener, so the test sees what a subscriber sees. Both
        // the progress and the unlock-all switch must be reset before the event is raised, or this
        // would read "ooooo o".
        Save.OnSaveCleared.AddListener(() => whenCleared = States(world));

        Save.ClearSaveData();

        Assert.Equal("ooo.. .", whenCleared);
        Restart();
        Assert.True(Save.IsSaveEmpty(ESaveFileType.GameProgress));
        // The volume lies in the settings file, which clearing the progress leaves in place.
        Assert.Equal(2, App.Settings.MusicVolume);
    }

    [Fact]
    public void WhatIsNotInTheCatalogueIsLocked()
    {
        AddRoot(World("A", levels: 1));

        // The same world inside the catalogue would have its first level open.
        Assert.Equal(". .", States(World("Stranger", levels: 1, bonusLevels: 1)));
        Assert.Equal(ELevelUnlockState.Locked, Save.GetLevelProgressionState(null));
        // The null level gives the one warning. Levels from outside the catalogue are locked
        // silently.
        Assert.Equal(["<color=red>SaveManager - no level assigned to button</color>"], Logged.Warnings);
    }

    [Fact]
    public void ADamagedFileIsSetAsideAndTheGameStartsAnew()
    {
        // The text breaks off inside a value, so the file as a whole cannot be parsed.
        DataFolder.Write(PROGRESS, "{ \"LVL_1\": tr");

        Assert.True(Save.IsSaveEmpty(ESaveFileType.GameProgress));

        // The backup keeps the old name behind a prefix of 18 digits, and its content is
        // unchanged.
        string backup = Assert.Single(Directory.GetFiles(DataFolder.Path, "*-" + PROGRESS));
        Assert.Matches(@"^\d{18}-GameProgress$", Path.GetFileName(backup));
        Assert.Equal("{ \"LVL_1\": tr", File.ReadAllText(backup));
        Assert.Single(Logged.Errors);
    }

    [Fact]
    public void ADamagedValueCostsOnlyItsKeyAndTheSettingsKeepTheirs()
    {
        // Both files parse, but null is no string and {} is no number. Those two keys fall back to
        // their defaults, "" and 5, while their neighbours are read as stored.
        DataFolder.Write(PROGRESS, """{ "LVL_1": true, "sav_lastworld": null, "LVL_2": true }""");
        DataFolder.Write("Settings", """{ "setting_musicvolume": 3, "setting_soundvolume": {}, "mute": true }""");

        Assert.Equal((true, true, ""), (Save.Load("LVL_1", false), Save.Load("LVL_2", false), Save.LastWorld));
        Assert.Equal((3, 5, true), (App.Settings.MusicVolume, App.Settings.SFXVolume, App.Settings.IsMute()));
        // Neither file name has a hyphen of its own, so the pattern finds just the backups, one
        // per damaged file.
        Assert.Equal(2, Directory.GetFiles(DataFolder.Path, "*-*").Length);
        Assert.Collection(
            Logged.Errors,
            error => Assert.Contains("\"sav_lastworld\"", error),
            error => Assert.Contains("\"setting_soundvolume\"", error));
    }

    [Fact]
    public void ALockedFileIsLeftAloneWhileTheGameRunsWithoutIt()
    {
        const string CONTENT = "{ \"LVL_1\": true }";
        // FileShare.None keeps the game from opening the file, so the first read must happen
        // inside this block.
        using (File.Open(DataFolder.Write(PROGRESS, CONTENT), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.True(Save.IsSaveEmpty(ESaveFileType.GameProgress));
        }

        // The lock is gone by now, but the run goes on in memory: saving and clearing work, and
        // even quitting must not write over the file.
        Save.SetLevelCompleted("LVL_2");
        Assert.True(Save.Load("LVL_2", false));
        Save.ClearSaveData();
        Assert.False(Save.Load("LVL_2", false));
        Quit();

        // The pattern would match a backup too, so Single also proves that none was made.
        Assert.Equal(CONTENT, File.ReadAllText(Assert.Single(Directory.GetFiles(DataFolder.Path, "*" + PROGRESS))));
        Assert.Single(Logged.Errors);
    }

    [Fact]
    public void AClearThatFailsIsNotAnnounced()
    {
        Save.SetLevelCompleted("LVL_1");
        Save.OnSaveCleared.AddListener(() => Assert.Fail("announced"));
        // A folder under the file's name makes the erase fail. The value must then stay readable
        // and the listener must not run.
        File.Delete(SavePath(PROGRESS));
        Directory.CreateDirectory(SavePath(PROGRESS));

        Save.ClearSaveData();

        Assert.True(Save.Load("LVL_1", false));
        Assert.Single(Logged.Errors);
    }

    private static string States(WorldData world) => $"{States(world.Levels)} {States(world.BonusLevels)}";

    /// <summary>
    /// The enum value is the index into the marks, so the order must stay locked, open, completed.
    /// </summary>
    private static string States(IEnumerable<LevelData> levels) =>
        string.Concat(levels.Select(level => ".ox"[(int)Save.GetLevelProgressionState(level)]));
}
