/*
 * Checks who may use a data folder and how its logs are rotated. Claims are counted within a
 * process and exclusive between processes, so a refusal can only be provoked by a second process,
 * which StartHolder launches from the helper program's assembly. That process prints a line once
 * it has the claim, and the tests read this line before they go on, which keeps the two sides in
 * step.
 */
using System.Diagnostics;

namespace Tovrana.Platform.Tests;

public class DataFolderTests : EngineTest
{
    private const string LOG = "tovrana.log";

    [Fact]
    public void ASecondEngineOnAFolderThatAnotherProcessHoldsIsRefusedAndTouchesNothing()
    {
        Engine.Saves.Open("Progress").Save("level", true);
        // The engine has to give up its own claim first, or the holder could not get one.
        Quit();
        string[] before = [.. Directory.GetFiles(DataFolder.Path).Order()];

        using (Process holder = StartHolder(DataFolder.Path))
        {
            Assert.True(IsClaimed(holder));
            var refusal = Assert.Throws<DataFolderInUseException>(() => Restart());
            Assert.StartsWith(
                $"Another copy of the game is running on the data folder {DataFolder.Path}", refusal.Message);
            Assert.Throws<DataFolderInUseException>(() => DataFolderLock.Claim(DataFolder.Path));
            Assert.False(Engine.IsRunning);
            // The refused start must not have added, renamed or removed a file.
            Assert.Equal(before, Directory.GetFiles(DataFolder.Path).Order());
            holder.Kill();
            // Kill returns before the process is gone, so the restart has to wait for the exit.
            holder.WaitForExit();
        }

        // The system lets go of the lock with the process, however it ended.
        Restart();
        Assert.True(Engine.Saves.Open("Progress").Load("level", false));
    }

    [Fact]
    public void ClaimsWithinOneProcessAreCountedAndTheLastLetsGo()
    {
        // As the game's host claims the folder before it opens the log, and then its engine claims it again.
        DataFolderLock host = DataFolderLock.Claim(DataFolder.Path);
        // Two claims are now open, the host's and the engine's. Quitting drops one, so another
        // process is still refused.
        Restart();
        Quit();
        Assert.False(CanBeClaimedElsewhere());

        host.Dispose();
        // Disposing again must be harmless and not count as a further release.
        host.Dispose();
        Assert.True(CanBeClaimedElsewhere());
    }

    [Fact]
    public void TheLogsOfTheLastFiveRunsAreKept()
    {
        string log = Path.Combine(DataFolder.Path, LOG);
        for (int run = 1; run <= 7; run++)
        {
            using (TextLogSink.ToFile(log, keptLogs: 5))
            {
                Log.Info($"run {run}");
                if (run == 6)
                {
                    // The broken save makes recovery log an error during run 6, which is later
                    // looked up in the log of one run ago.
                    DataFolder.Write("Progress", "{ broken");
                    Engine.Saves.OpenOrRecover("Progress");
                }
            }
        }

        // Zero runs ago is the current log, so five kept logs make six files and run 1 is dropped.
        // The first 14 characters of a line stand before the message and are cut off.
        Assert.Equal(
            ["run 7", "run 6", "run 5", "run 4", "run 3", "run 2"],
            Enumerable.Range(0, 6).Select(ago => File.ReadLines(TextLogSink.PreviousPath(log, ago)).First()[14..]));
        Assert.False(File.Exists(TextLogSink.PreviousPath(log, 6)));
        Assert.Contains("It is kept as", File.ReadAllText(TextLogSink.PreviousPath(log, 1)));
    }

    private static Process StartHolder(string folder) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(SaveWriterProcess).Assembly.Location, folder, SaveWriterProcess.HOLD])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    /// <summary>Whether the holder got its claim; one that did not has ended with an exception.</summary>
    private static bool IsClaimed(Process holder) => holder.StandardOutput.ReadLine() == "claimed";

    /// <summary>
    /// Closing the input lets the holder end, and waiting for it frees the folder before the caller
    /// goes on. A refused holder ends without printing, so ReadLine gives null and the answer is
    /// false.
    /// </summary>
    private bool CanBeClaimedElsewhere()
    {
        using Process holder = StartHolder(DataFolder.Path);
        bool isClaimed = IsClaimed(holder);
        holder.StandardInput.Close();
        holder.WaitForExit();
        return isClaimed;
    }
}
