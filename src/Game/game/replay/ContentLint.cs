namespace Tovrana;

/// <summary>
/// Checks content quickly, without searching: every asset loads without a logged fault (the level checks name bad unit
/// records there), every level has a recorded solution that scores through the game's turn with the rules resolved at
/// once, and every page of every story holds a strip. Each fault is one line naming its asset.
/// </summary>
public sealed class ContentLint(GameManager game)
{
    private readonly List<string> m_Faults = [];

    public IReadOnlyList<string> Faults => m_Faults;

    /// <summary>Loads every content asset afresh, as the game does, and keeps each fault it logs.</summary>
    public void CheckAssets()
    {
        using LogCapture log = new();
        AssetDatabase database = new(Engine.Resources);
        database.All<DataAsset>();
        Keep(log);
    }

    /// <summary>
    /// Reads a level file as <see cref="LevelFiles.LoadFile"/> does, keeping its faults; none when it is rejected.
    /// </summary>
    public LevelData? LoadFile(string path)
    {
        using LogCapture log = new();
        LevelData? level = LevelFiles.LoadFile(path);
        Keep(log);
        if (level == null)
        {
            m_Faults.Add($"{path}: holds no usable level");
        }

        return level;
    }

    /// <summary>The level has a recorded solution, and it scores when played from the start.</summary>
    public void CheckSolution(LevelData level)
    {
        if (level.Solution.Count == 0)
        {
            m_Faults.Add($"{level.Name}: has no recorded Solution (tools/solve {level.Name} --write records one)");
            return;
        }

        game.Flow!.LoadLevelImmediately(level);
        using PlayScript script = new(game, resolveAtOnce: true);
        List<PlayRequest> requests = PlayRequest.FromSolution(level.Solution);
        for (int i = 0; i < requests.Count; i++)
        {
            if (script.IsWon)
            {
                m_Faults.Add($"{level.Name}: its Solution scores after {i} of its {requests.Count} requests");
                return;
            }

            if (!script.Request(requests[i]))
            {
                m_Faults.Add($"{level.Name}: request {i + 1} of its Solution, \"{requests[i]}\", is refused");
                return;
            }

            if (script.IsFailed)
            {
                m_Faults.Add($"{level.Name}: request {i + 1} of its Solution, \"{requests[i]}\", breaks a rule"
                    + $" ({script.Results[^1]})");
                return;
            }
        }

        if (!script.IsWon)
        {
            m_Faults.Add($"{level.Name}: its Solution ends without a goal");
        }
    }

    /// <summary>Every page of every story holds a strip. With no stories yet there is nothing to check.</summary>
    public int CheckStories()
    {
        List<StoryData> stories = AssetDatabase.Current.All<StoryData>();
        foreach (StoryData story in stories)
        {
            if (story.PageList.Count == 0)
            {
                m_Faults.Add($"{story.Name}: has no page");
            }

            for (int i = 0; i < story.PageList.Count; i++)
            {
                if (story.PageList[i].IsEmpty)
                {
                    m_Faults.Add($"{story.Name}: page {i + 1} holds no strip");
                }
            }
        }

        return stories.Count;
    }

    /// <summary>Every warning and error logged; each names its file, asset and field.</summary>
    private void Keep(LogCapture log) =>
        m_Faults.AddRange(log.Entries
            .Where(entry => entry.Level != LogLevel.Information)
            .Select(entry => entry.ToString()));
}
