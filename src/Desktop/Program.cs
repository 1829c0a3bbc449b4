using System.Runtime.InteropServices;
using Tovrana.Authoring;
using Tovrana.Platform.Raylib;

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
    engine.Run();
    return 0;
}
catch (Exception fault)
{
    Log.Error($"The game cannot go on: {fault}");
    return 1;
}

// Ctrl+C and a system shutdown take the same road as the close button, so the saves are flushed.
static void QuitCleanly(PosixSignalContext signal)
{
    signal.Cancel = true;
    Engine.RequestQuit();
}
