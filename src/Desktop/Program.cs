using System.Runtime;
using Tovrana;
using Tovrana.Authoring;
using Tovrana.Platform.Raylib;

// Set, this makes the game quit after its first drawn frame of a level: the run of the start-up benchmark.
const string START_PROBE = "TOVRANA_START_PROBE";

// The methods compiled at one start, in order: later starts compile them ahead on other cores.
const string JIT_PROFILE = "start.jitprofile";

// Ctrl+C, a system shutdown and a closed terminal take the same road as the close button, so the saves are flushed;
// from the first moment, since the window takes a while to open.
using var signals = new QuitSignals();
var options = new EngineOptions { DataFolder = EngineOptions.DefaultDataFolder, SurviveFaults = true };
using TextLogSink console = TextLogSink.ToConsole();

// A second copy stops before it touches the saves or the log.
DataFolderLock claim;
try
{
    claim = DataFolderLock.Claim(options.DataFolder);
}
catch (DataFolderInUseException refusal)
{
    Log.Error(refusal.Message);
    return 1;
}

using (claim)
using (TextLogSink.ToFile(Path.Combine(options.DataFolder, "tovrana.log"), keptLogs: 5))
{
    ProfileOptimization.SetProfileRoot(options.DataFolder);
    ProfileOptimization.StartProfile(JIT_PROFILE);
    if (ResourceStore.FindFault(options.ContentRoot) is { } missing)
    {
        Log.Error($"The game cannot start: {missing}");
        return 1;
    }

    try
    {
        using var engine = new Engine(new RaylibBackend(), options);
        GameSetup.Launch();
        bool isProbe = Environment.GetEnvironmentVariable(START_PROBE) != null;
        while (!engine.IsQuitRequested && signals.Received == null)
        {
            engine.Step();
            if (isProbe && IsFirstScreenUp())
            {
                Console.Out.WriteLine("first frame drawn");
                Console.Out.Flush();
                break;
            }
        }

        if (signals.Received is { } signal)
        {
            Log.Info($"The game quits on {signal}.");
        }

        return 0;
    }
    catch (Exception fault)
    {
        Log.Error($"The game cannot go on: {fault}");
        return 1;
    }
}

// The first screen a player sees: a level on the field, the opening story or the menu.
static bool IsFirstScreenUp() => LevelManager.Current?.CurrentLevel != null
    || AppManager.ExistingInstance is { } app && (app.Menu != null || app.Story != null);
