using System.Runtime.InteropServices;
using Tovrana;
using Tovrana.Authoring;
using Tovrana.Platform.Raylib;

// Set, this makes the game quit after its first drawn frame of a level: the run of the start-up benchmark.
const string START_PROBE = "TOVRANA_START_PROBE";

var options = new EngineOptions { DataFolder = EngineOptions.DefaultDataFolder, SurviveFaults = true };
using TextLogSink console = TextLogSink.ToConsole();
using TextLogSink? logFile = TextLogSink.ToFile(Path.Combine(options.DataFolder, "tovrana.log"));

if (!Directory.Exists(options.ContentRoot))
{
    Log.Error($"The game cannot start: its content folder, {options.ContentRoot}, is missing.");
    return 1;
}

try
{
    using var engine = new Engine(new RaylibBackend(), options);
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitCleanly);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitCleanly);
    GameSetup.Launch();
    if (Environment.GetEnvironmentVariable(START_PROBE) != null)
    {
        RunToFirstLevelFrame(engine);
    }
    else
    {
        engine.Run();
    }

    return 0;
}
catch (Exception fault)
{
    Log.Error($"The game cannot go on: {fault}");
    return 1;
}

// The start-up benchmark's run: it ends once a frame of the first level has been drawn, and says so.
static void RunToFirstLevelFrame(Engine engine)
{
    while (LevelManager.Current?.CurrentLevel == null && !engine.IsQuitRequested)
    {
        engine.Step();
    }

    Console.Out.WriteLine("first frame drawn");
    Console.Out.Flush();
}

// Ctrl+C and a system shutdown take the same road as the close button, so the saves are flushed.
static void QuitCleanly(PosixSignalContext signal)
{
    signal.Cancel = true;
    Engine.RequestQuit();
}
