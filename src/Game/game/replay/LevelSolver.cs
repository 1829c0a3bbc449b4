namespace Tovrana;

/// <summary>
/// Searches the level in the game scene breadth first over a player's requests (select a dog, step, kick), played
/// through the turn with the rules resolved at once, for a shortest way to the goal in requests.
/// </summary>
/// <remarks>
/// Positions are told apart by the undo snapshot. A position is reached again by restarting and playing its requests
/// from the start, so that the turn (its path, stamina and facing) is exactly what a player would have left; a step or
/// kick tried from it is taken back with one undo, and the position replayed anew if the undo did not land on it. A
/// position where a rule broke is counted and never expanded.
/// </remarks>
public sealed class LevelSolver
{
    private readonly GameManager m_Game;
    private readonly List<Node> m_Nodes = [];
    private readonly HashSet<string> m_Seen = [];
    private readonly List<PlayRequest> m_Path = [];

    public LevelSolver(GameManager game) => m_Game = game;

    /// <summary>The most distinct positions a search visits before it gives up.</summary>
    public int MaxStates { get; init; } = 200_000;

    /// <summary>The longest a search runs before it gives up.</summary>
    public TimeSpan MaxTime { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>Searches the level as loaded; it is left restarted, with no history, unless a goal was scored.</summary>
    public SolverResult Solve()
    {
        UndoManager undo = m_Game.Undo ?? throw new InvalidOperationException("The game scene has no undo manager");
        System.Diagnostics.Stopwatch clock = System.Diagnostics.Stopwatch.StartNew();
        m_Nodes.Clear();
        m_Seen.Clear();
        using PlayScript script = new(m_Game, resolveAtOnce: true);
        Reset(script, undo);
        m_Nodes.Add(new Node(-1, default));
        m_Seen.Add(Key(undo));
        int dogs = m_Game.LevelMgr.CurrentLevel?.PlayerUnits.Count ?? 0;
        PlayRequest[] requests = Requests(dogs);
        ESolverBound bound = ESolverBound.None;
        for (int next = 0; next < m_Nodes.Count; next++)
        {
            Reach(script, undo, next);
            string key = Key(undo);
            bool isAtNode = true;
            foreach (PlayRequest request in requests)
            {
                bound = m_Seen.Count >= MaxStates ? ESolverBound.States
                    : clock.Elapsed >= MaxTime ? ESolverBound.Time : ESolverBound.None;
                if (bound != ESolverBound.None)
                {
                    break;
                }

                if (!isAtNode)
                {
                    Reach(script, undo, next);
                }

                isAtNode = true;
                if (!script.Request(request))
                {
                    continue;
                }

                if (script.IsWon)
                {
                    m_Nodes.Add(new Node(next, request));
                    List<PlayRequest> solution = PathTo(m_Nodes.Count - 1);
                    return new SolverResult(true, solution, m_Seen.Count, clock.Elapsed, bound);
                }

                string reached = Key(undo);
                if (m_Seen.Add(reached) && !script.IsFailed)
                {
                    m_Nodes.Add(new Node(next, request));
                }

                // A dog switch takes no snapshot to undo: the position is replayed before the next request.
                isAtNode = reached == key && !script.IsFailed
                    || request.Type != EPlayRequest.SelectDog && script.Request(PlayRequest.Undo) && Key(undo) == key;
            }

            if (bound != ESolverBound.None)
            {
                break;
            }
        }

        Reset(script, undo);
        return new SolverResult(false, [], m_Seen.Count, clock.Elapsed, bound);
    }

    /// <summary>Every request a turn may take: each dog, each direction, the kick.</summary>
    private static PlayRequest[] Requests(int dogs)
    {
        List<PlayRequest> requests = [];
        requests.AddRange(Enumerable.Range(0, 4).Select(direction => PlayRequest.Step((EDirection)direction)));
        requests.Add(PlayRequest.Kick);
        requests.AddRange(Enumerable.Range(0, dogs).Select(PlayRequest.Select));
        return [.. requests];
    }

    private static string Key(UndoManager undo) => undo.TakeSnapshot().Describe();

    /// <summary>Restarts the level and forgets the history, so that many restarts hold no memory.</summary>
    private static void Reset(PlayScript script, UndoManager undo)
    {
        script.Request(PlayRequest.Restart);
        undo.ResetUndo();
    }

    /// <summary>Plays the node's requests from the start of the level.</summary>
    private void Reach(PlayScript script, UndoManager undo, int node)
    {
        Reset(script, undo);
        foreach (PlayRequest request in PathTo(node, m_Path))
        {
            script.Request(request);
        }
    }

    private List<PlayRequest> PathTo(int node, List<PlayRequest>? into = null)
    {
        List<PlayRequest> path = into ?? [];
        path.Clear();
        for (int at = node; m_Nodes[at].Parent >= 0; at = m_Nodes[at].Parent)
        {
            path.Add(m_Nodes[at].Request);
        }

        path.Reverse();
        return path;
    }

    private readonly record struct Node(int Parent, PlayRequest Request);
}
