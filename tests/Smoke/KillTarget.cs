using Tovrana.Authoring;

namespace Tovrana.Smoke;

/// <summary>
/// The two halves of the kill check. The target plays every level it has not completed yet, in the catalogue's order,
/// headless and resolved at once, through the game scene's own flow, and writes a line to its journal once each
/// level's completion is on the disk. The checker then reads the progress file as a new start would and finds every
/// level that a journal names.
/// </summary>
internal static class KillTarget
{
    public const string READY = "ready";
    public const string DONE = "done";
    public const string ALL_DONE = "all done";

    private const string PROGRESS_FILE = nameof(ESaveFileType.GameProgress);
    private const int FRAME_LIMIT = 2_000;

    public static int Run(string dataFolder, TextWriter journal)
    {
        var backend = new HeadlessBackend();
        using var engine = new Engine(backend, new EngineOptions { DataFolder = dataFolder });
        GameSetup.Register();
        GameManager game = Settle(engine);
        SaveManager save = AppManager.Instance.Save;
        Say(journal, READY);
        foreach (LevelData level in AllLevels(game.LevelSelectData).Where(level => !save.IsLevelCompleted(level)))
        {
            game = Settle(engine);
            if (game.LevelMgr.CurrentLevel?.Data != level)
            {
                game.Flow!.LoadLevel(level, playIntroSFX: false);
                StepUntil(engine, () => game.LevelMgr.CurrentLevel?.Data == level && IsTurn(game), $"{level.Name} in play");
            }

            using (PlayScript script = new(game, resolveAtOnce: true))
            {
                foreach (PlayRequest request in PlayRequest.FromSolution(level.Solution))
                {
                    script.Request(request);
                }
            }

            StepUntil(engine, () => save.IsLevelCompleted(level), $"{level.Name} completed");
            Say(journal, $"{DONE} {save.GetLevelKey(level)}");
        }

        Say(journal, ALL_DONE);
        return 0;
    }

    /// <summary>Fails when the progress file does not parse or lacks a level that a journal line names.</summary>
    public static int Check(string dataFolder, string journalPath)
    {
        SaveFile progress;
        try
        {
            progress = new SaveStore(dataFolder).Open(PROGRESS_FILE);
        }
        catch (SaveFileException fault)
        {
            Console.Error.WriteLine($"The progress file does not parse: {fault.Message}");
            return 1;
        }

        string[] lost = [.. File.ReadLines(journalPath)
            .Where(line => line.StartsWith(DONE + " ", StringComparison.Ordinal))
            .Select(line => line[(DONE.Length + 1)..])
            .Where(key => !progress.Load(key, false))];
        if (lost.Length > 0)
        {
            Console.Error.WriteLine($"Completed levels lost: {string.Join(", ", lost)}");
            return 1;
        }

        return 0;
    }

    private static IEnumerable<LevelData> AllLevels(LevelSelectData catalogue) => catalogue.Worlds
        .Append(catalogue.CreditsBonusWorld)
        .OfType<WorldData>()
        .SelectMany(world => world.Levels.Concat(world.BonusLevels))
        .Where(level => level.Solution.Count > 0);

    /// <summary>
    /// Lets the road after a level run its course until a level's turn waits for the player again, in the game scene, which is
    /// loaded again when the road has left it.
    /// </summary>
    private static GameManager Settle(Engine engine)
    {
        for (int frame = 0; frame < FRAME_LIMIT; frame++)
        {
            if (Engine.Scenes.ActiveScene != GrassnapConsts.SCENE_GAME && !Engine.Scenes.IsLoading)
            {
                Engine.Scenes.LoadAsync(GrassnapConsts.SCENE_GAME);
            }
            else if (AppManager.Instance.Game is { } game && IsTurn(game))
            {
                return game;
            }

            engine.Step();
        }

        throw new InvalidOperationException($"Waited {FRAME_LIMIT} frames for a level in play");
    }

    private static bool IsTurn(GameManager game) => game.Flow?.FSM.GetCurrentState() is LevelPlayState play &&
        play.FSM.CurrentStateId == (int)EStateID.PlayMoveUnit;

    private static void StepUntil(Engine engine, Func<bool> condition, string what)
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame == FRAME_LIMIT)
            {
                throw new InvalidOperationException($"Waited {FRAME_LIMIT} frames for {what}");
            }

            engine.Step();
        }
    }

    private static void Say(TextWriter journal, string line)
    {
        journal.WriteLine(line);
        journal.Flush();
    }
}
