using Tovrana.Authoring;

namespace Tovrana.LevelGen;

/// <summary>
/// A headless game scene that loads levels from JSON text and searches them with the game's own solver, so that every
/// answer comes from the real rules.
/// </summary>
internal sealed class Host : IDisposable
{
    private readonly Engine m_Engine;
    private readonly string m_Scratch;
    private readonly string m_Saves;
    private int m_Drafts;

    public Host()
    {
        m_Scratch = Directory.CreateTempSubdirectory("levelgen-").FullName;
        m_Saves = Path.Combine(m_Scratch, "saves");
        Directory.CreateDirectory(Path.Combine(m_Scratch, "content", ResourceStore.DATA_FOLDER));
        m_Engine = new Engine(new HeadlessBackend(), new EngineOptions { DataFolder = m_Saves });
        GameSetup.Launch(GrassnapConsts.SCENE_GAME);
        m_Engine.Step(2);
    }

    public GameManager Game => AppManager.Instance.Game!;
    public int MaxStates { get; set; } = 50_000;
    public TimeSpan MaxTime { get; set; } = TimeSpan.FromSeconds(60);

    /// <summary>A level of the committed content, by its asset name.</summary>
    public static LevelData? Named(string name) => AssetDatabase.Current.Find<LevelData>(name);

    /// <summary>Reads one level file's text as the game would; none (with the faults told) when it is rejected.</summary>
    public LevelData? Parse(string json, List<string>? faults = null)
    {
        string name = $"Draft{++m_Drafts}";
        string file = Path.Combine(m_Scratch, "content", ResourceStore.DATA_FOLDER, name + ".json");
        File.WriteAllText(file, json);
        List<string> told = faults ?? [];
        void Note(LogEntry entry)
        {
            if (entry.Level >= LogLevel.Warning)
            {
                told.Add(entry.Message);
            }
        }

        Log.Written += Note;
        try
        {
            LevelData? level = new AssetDatabase(new ResourceStore(Path.Combine(m_Scratch, "content")))
                .Find<LevelData>(name);
            return told.Count == 0 ? level : null;
        }
        finally
        {
            Log.Written -= Note;
            File.Delete(file);
        }
    }

    public void Load(LevelData level)
    {
        Game.Flow!.LoadLevelImmediately(level);
        m_Engine.Step();
    }

    public SolverResult Solve(LevelData level, int? maxStates = null)
    {
        Load(level);
        return new LevelSolver(Game) { MaxStates = maxStates ?? MaxStates, MaxTime = MaxTime }.Solve();
    }

    /// <summary>Plays the requests on the freshly loaded level and notes what they touched.</summary>
    public Trace Replay(LevelData level, IReadOnlyList<PlayRequest> requests)
    {
        Load(level);
        var trace = new Trace();
        Level board = Game.LevelMgr.CurrentLevel!;
        using PlayScript script = new(Game, resolveAtOnce: true);
        int dog = 0;
        foreach (PlayRequest request in requests)
        {
            Picture before = Picture.Of(board);
            bool isTaken = script.Request(request);
            if (request.Type == EPlayRequest.SelectDog)
            {
                dog = request.Dog;
                continue;
            }

            if (!isTaken)
            {
                trace.Refused++;
                continue;
            }

            trace.Note(board, before, Picture.Of(board), dog, request);
        }

        trace.IsWon = script.IsWon;
        return trace;
    }

    public void Dispose()
    {
        m_Engine.Dispose();
        try
        {
            Directory.Delete(m_Scratch, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
