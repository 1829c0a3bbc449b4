/*
 * Checks what the save store promises about its files: a value is on disk when Save returns,
 * damage is kept apart from sound data, and a failed or interrupted write does not cost the last
 * good file. Open is the strict way in and throws on a file it can't read or parse, while
 * OpenOrRecover always hands out a usable SaveFile and logs what was wrong. Most tests change a
 * file through one SaveFile and open it again to see what is really stored. The last one kills a
 * separate writing process.
 */
using System.Diagnostics;

namespace Tovrana.Platform.Tests;

public class SaveStoreTests : EngineTest
{
    private const string NAME = "Progress";

    private string FilePath => Path.Combine(DataFolder.Path, NAME);

    [Fact]
    public void EveryTypeIsOnTheDiskAsSoonAsItIsSaved()
    {
        // None of these folders exist, so saving has to create them; opening a missing file just
        // gives an empty one.
        var store = new SaveStore(Path.Combine(DataFolder.Path, "not", "there", "yet"));
        SaveFile file = store.Open(NAME);
        Assert.True(file.IsEmpty);
        file.Save("flag", true);
        file.Save("int", int.MinValue);
        file.Save("float", 0.1f);
        // A float without a fraction can look like an integer in JSON, and must still load as a
        // float.
        file.Save("whole float", 2f);
        file.Save("enum", FullScreenMode.MaximizedWindow);
        file.Save("text \"ł\"", "犬\n\"\\");
        file.Save("list", new List<int> { 3, -8 });

        SaveFile read = store.Open(NAME);
        Assert.True(read.Load("flag", false));
        Assert.Equal(int.MinValue, read.Load("int", 0));
        Assert.Equal((0.1f, 2f), (read.Load("float", 0f), read.Load("whole float", 0f)));
        Assert.Equal(FullScreenMode.MaximizedWindow, read.Load("enum", FullScreenMode.Windowed));
        // An enum is stored as its number, so it can be read as an int as well.
        Assert.Equal(2, read.Load("enum", 0));
        Assert.Equal("犬\n\"\\", read.Load("text \"ł\"", ""));
        Assert.Equal([3, -8], read.Load("list", new List<int>()));
        // A missing key and a value of another type both give the fallback.
        Assert.Equal((7, 7), (read.Load("absent", 7), read.Load("flag", 7)));
    }

    [Fact]
    public void AListIsCopiedOnTheWayInAndOut()
    {
        SaveFile file = Engine.Saves.Open(NAME);
        int[] volumes = [3, 8];
        file.Save("list", volumes);
        // The first write changes the array that was passed in, the second the one handed out. If
        // either were shared with the SaveFile, the last check would see a 0.
        volumes[0] = 0;
        file.Load<int[]>("list", [])[1] = 0;

        Assert.Equal([3, 8], file.Load<int[]>("list", []));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"a\": tr")]
    [InlineData("[1]")]
    [InlineData("{ \"a\": 1 } 2")]
    public void ADamagedFileIsReportedAndOnlyRecoverySetsItAside(string content)
    {
        DataFolder.Write(NAME, content);

        Assert.Equal(SaveError.Unparsable, Assert.Throws<SaveFileException>(() => Engine.Saves.Open(NAME)).Error);
        // The strict Open must leave the damaged file as it was, byte for byte as text.
        Assert.Equal(content, File.ReadAllText(FilePath));

        Assert.True(Engine.Saves.OpenOrRecover(NAME) is { IsEmpty: true, IsPersistent: true });
        // Recovery moves the content to a file whose name ends in "-Progress", so nothing is lost
        // though the save starts empty.
        Assert.Equal(content, File.ReadAllText(Assert.Single(Directory.GetFiles(DataFolder.Path, "*-" + NAME))));
        // Open only throws; the single log entry comes from the recovery.
        Assert.Single(Logged.Errors);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("{ \"level\": true }")]
    [InlineData("[1, \"x\"]")]
    [InlineData("[1, 2147483648]")]
    [InlineData("1e99")]
    [InlineData("\"\\ud800\"")]
    [InlineData("1, \"bad\": null")] // the last of two copies counts
    public void ADamagedValueCostsOnlyItsOwnKey(string value)
    {
        // The last case closes "bad" with 1 and adds a second "bad" that is null. The later copy
        // counts, so the key is dropped.
        string content = $$"""{ "good": 3, "bad": {{value}}, "list": [1, 2] }""";
        DataFolder.Write(NAME, content);
        // Open leaves out the damaged key without a word; reporting is left to OpenOrRecover.
        Assert.Equal(["good", "list"], Engine.Saves.Open(NAME).Keys);
        Assert.Empty(Logged.Errors);

        SaveFile file = Engine.Saves.OpenOrRecover(NAME);

        Assert.Equal((3, 7), (file.Load("good", 0), file.Load("bad", 7)));
        Assert.Equal([1, 2], file.Load<int[]>("list", []));
        string backup = Assert.Single(Directory.GetFiles(DataFolder.Path, "*-" + NAME));
        // The backup holds the whole content from before the repair, including the damaged value.
        Assert.Equal(content, File.ReadAllText(backup));
        Assert.Contains("\"bad\"", Assert.Single(Logged.Errors));
        Assert.EndsWith($"kept as {Path.GetFileName(backup)}.", Logged.Errors[0]);

        // The file is mended, so the next start finds nothing to report.
        Engine.Saves.OpenOrRecover(NAME);
        Assert.Equal(["good", "list"], Engine.Saves.Open(NAME).Keys);
        Assert.Single(Logged.Errors);
    }

    [Fact]
    public void ATextThatIsNoUnicodeIsRefusedBeforeItIsKept()
    {
        SaveFile file = Engine.Saves.Open(NAME);
        // Half a surrogate pair can't be written as UTF-8. It is refused as a value and as a key.
        Assert.Throws<ArgumentException>(() => file.Save("a", "\ud800"));
        Assert.Throws<ArgumentException>(() => file.Save("\udc00", 1));

        Assert.True(file.IsEmpty);
        // Flush is true because the refused entries left nothing waiting to be written.
        Assert.True(file.Flush());
    }

    [Fact]
    public void AnUnreadableFileIsReportedAndNeverOverwritten()
    {
        Engine.Saves.Open(NAME).Save("level", true);
        SaveFile standIn;
        // FileShare.None keeps the store from opening the file, which stands for a save that
        // exists but can't be read just now.
        using (File.Open(FilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.Equal(SaveError.Unreadable, Assert.Throws<SaveFileException>(() => Engine.Saves.Open(NAME)).Error);
            standIn = Engine.Saves.OpenOrRecover(NAME);
        }

        standIn.Save("other", 1);

        Assert.False(standIn.Flush());
        Assert.Equal(["level"], Engine.Saves.Open(NAME).Keys);
        Assert.Single(Logged.Errors);
    }

    [Fact]
    public void AFailedWriteIsLoggedOnceAndMadeUpForLater()
    {
        SaveFile file = Engine.Saves.Open(NAME);
        file.Save("a", 1);
        // A folder with the name of the temporary file makes each write fail before the real file
        // is touched.
        DirectoryInfo obstacle = Directory.CreateDirectory(FilePath + ".tmp");
        file.Save("a", 2);
        file.Save("b", 3);

        Assert.False(file.Flush());
        // Two saves and a flush have failed, but a lasting problem is logged once.
        Assert.Single(Logged.Errors);
        // Memory already has the new value, while the disk keeps the last one written in full.
        Assert.Equal((2, 1), (file.Load("a", 0), Engine.Saves.Open(NAME).Load("a", 0)));

        obstacle.Delete();
        // Flush alone writes what is waiting, with no further Save needed.
        Assert.True(file.Flush());
        Assert.Equal(3, Engine.Saves.Open(NAME).Load("b", 0));
    }

    [Fact]
    public void CopyingNeverOverwritesAndNamesStayInTheFolder()
    {
        Engine.Saves.Open(NAME).Save("a", 1);
        Engine.Saves.Copy(NAME, "Copy");
        Engine.Saves.Open(NAME).Save("a", 2);

        // The target exists, so copying is refused and the older copy stays.
        Assert.Throws<SaveFileException>(() => Engine.Saves.Copy(NAME, "Copy"));
        // A name that leads out of the folder is refused, even for deleting.
        Assert.Throws<ArgumentException>(() => Engine.Saves.Delete("../" + NAME));

        Engine.Saves.Delete(NAME);
        Assert.False(Engine.Saves.Exists(NAME));
        Assert.Equal(1, Engine.Saves.Open("Copy").Load("a", 0));
    }

    [Fact]
    public void AWriterKilledMidWriteLeavesAWholeFile()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(SaveWriterProcess).Assembly.Location, DataFolder.Path]);
        start.RedirectStandardOutput = true;
        using Process writer = Process.Start(start)!;
        // Waits for the writer's first line, so the folder is not watched before it is running.
        Assert.NotNull(writer.StandardOutput.ReadLine());

        // The kill comes the moment the folder shows a file that is only partly written.
        var folder = new DirectoryInfo(DataFolder.Path);
        FileInfo? partial = null;
        // The loop also ends when the writer exits, so a crash there fails the test and does not
        // hang it.
        while (partial == null && !writer.HasExited)
        {
            // A file shorter than the payload can't be complete. The lock file is always short and
            // has to be left out.
            partial = folder.GetFiles().FirstOrDefault(file =>
                file is { Exists: true, Length: < SaveWriterProcess.LENGTH } && file.Name != DataFolderLock.FILE_NAME);
        }

        writer.Kill();
        writer.WaitForExit();

        // The partly written file must be a temporary one and never the save itself.
        Assert.NotEqual(SaveWriterProcess.FILE_NAME, partial!.Name);
        SaveFile survivor = Engine.Saves.Open(SaveWriterProcess.FILE_NAME);
        string payload = survivor.Load(SaveWriterProcess.KEY, "");
        Assert.Equal(SaveWriterProcess.LENGTH, payload.Length);
        // Every character must equal the first; a mix would mean that parts of two writes ended up
        // in one file.
        Assert.False(payload.AsSpan().ContainsAnyExcept(payload[0]));

        // What the killed writer left behind must not get in the way of the next save.
        survivor.Save(SaveWriterProcess.KEY, "short");
        Assert.Equal("short", Engine.Saves.Open(SaveWriterProcess.FILE_NAME).Load(SaveWriterProcess.KEY, ""));
    }
}
