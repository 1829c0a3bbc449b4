/*
 * Parses the command, launches the game on a headless engine and hands over to SolveRun, whose
 * result becomes the exit code.
 */
using Tovrana.Authoring;
using Tovrana.Tools;

// Solves levels through the game's own rules, headless, with the rules resolved at once. See docs/CONTENT.md.
Options options;
try
{
    options = Options.Parse(args);
}
catch (ArgumentException e)
{
    Console.Error.WriteLine($"solve: {e.Message}");
    Console.Error.WriteLine(Options.USAGE);
    return 2;
}

if (options.Help)
{
    Console.WriteLine(Options.USAGE);
    return 0;
}

Log.Written += entry =>
{
    // A lint run prints the faults it has gathered itself, so logged errors are passed on only
    // when solving.
    if (entry.Level == LogLevel.Error && !options.Lint)
    {
        Console.Error.WriteLine(entry.ToString());
    }
};

DirectoryInfo data = Directory.CreateTempSubdirectory("tovrana-solve-");
try
{
    using var engine = new Engine(new HeadlessBackend(), new EngineOptions { DataFolder = data.FullName });
    GameSetup.Launch();
    engine.Step(2);
    return new SolveRun(options, engine).Run();
}
finally
{
    // The engine is disposed on leaving the try block, hence before its data folder is deleted
    // here.
    data.Delete(recursive: true);
}
