namespace Tovrana;

/// <summary>
/// Searches the level in the game scene over a player's requests (select a dog, step, kick), played through the turn
/// with the rules resolved at once, and maps every position it can reach; the map then gives a shortest way to the
/// goal in requests, how many shortest ways there are, and the positions from which none leads to the goal.
/// </summary>
/// <remarks>
/// Positions are told apart by the undo snapshot, packed into bytes. The search goes depth first: a step or kick tried
/// is taken back with one undo, and a dog switch by switching back, after which the snapshot must be the one left;
/// when it is not, the position is reached again by restarting and playing its requests from the start. A position
/// where a rule broke, and one where a goal was scored, is an end of the map, never a position of its own. A shortest
/// solution is then found breadth first over the map, so it is shortest in requests however the map was walked.
/// </remarks>
public sealed partial class LevelSolver
{
    /// <summary>A request the turn refused, or one not tried: it leads nowhere.</summary>
    private const int REFUSED = -3;

    /// <summary>A request after which a rule broke.</summary>
    private const int FAILED = -2;

    /// <summary>A request that scored.</summary>
    private const int GOAL = -1;

    private readonly GameManager m_Game;
    private readonly StateTable m_States = new();
    private readonly SnapshotKey m_Key = new();
    private readonly TurnData m_Snapshot = new();
    private readonly List<Frame> m_Stack = [];
    private PlayRequest[] m_Requests = [];

    /// <summary>What each request does in each position: <c>m_Edges[state * requests + request]</c>.</summary>
    private int[] m_Edges = [];

    /// <summary>The dog selected in each position, by its place among the level's dogs.</summary>
    private int[] m_Selected = [];

    private int m_Replays;

    /// <summary>The position in play differs from the state on top of the stack in the dog selected only.</summary>
    private bool m_IsAtSibling;

    /// <summary>Whether a switch is taken to change the selection only (see <see cref="Explore"/>).</summary>
    private bool m_PredictsSwitches;

    private byte[] m_Switched = [];

    /// <summary>Each state's fewest requests from the start, from the last reading of the map; -1 for none.</summary>
    private int[] m_Depth = [];

    /// <summary>The length of a shortest solution; -1 when there is none.</summary>
    private int m_Length = -1;

    /// <summary>Under a depth limit, the fewest requests after which each state has been searched on.</summary>
    private int[] m_SearchedAt = [];

    public LevelSolver(GameManager game) => m_Game = game;

    /// <summary>The most distinct positions a search visits before it gives up.</summary>
    public int MaxStates { get; init; } = 1_000_000;

    /// <summary>The longest a search runs before it gives up.</summary>
    public TimeSpan MaxTime { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>
    /// The most bytes of packed positions a search keeps before it gives up, counted as a bound on positions: a kitty's
    /// chain grows with every kick, so a long run of passes makes ever longer positions.
    /// </summary>
    public long MaxKeyBytes { get; init; } = 256L << 20;

    /// <summary>
    /// The most requests a run of the search may take; 0 for no limit. Within a limit every run of up to that many
    /// requests is tried, so a solution found is shortest, but the positions at the limit are not searched on and no
    /// dead ends are counted. Where a level's positions never run out (a kitty's chain grows with every kick), this is
    /// how a shortest solution is proven.
    /// </summary>
    public int MaxDepth { get; init; }

    /// <summary>Shortest solutions are counted up to this many; more are reported as more than it.</summary>
    public int MaxSolutions { get; init; } = 1000;

    /// <summary>Searches the level as loaded; it is left restarted, with no history.</summary>
    public SolverResult Solve()
    {
        UndoManager undo = m_Game.Undo ?? throw new InvalidOperationException("The game scene has no undo manager");
        System.Diagnostics.Stopwatch clock = System.Diagnostics.Stopwatch.StartNew();
        using PlayScript script = new(m_Game, resolveAtOnce: true);
        int dogs = m_Game.LevelMgr.CurrentLevel?.PlayerUnits.Count ?? 0;
        m_Requests = Requests(dogs);
        m_States.Clear();
        m_Stack.Clear();
        m_Replays = 0;
        Reset(script, undo);
        ESolverBound bound = Explore(script, undo, clock);
        TimeSpan searched = clock.Elapsed;
        SolverResult result = Analyse(bound, searched);
        if (result.IsSolvable && !Scores(script, undo, result.Solution))
        {
            throw new InvalidOperationException(
                $"The solution found, {string.Join(' ', result.Solution)}, does not score when played from the start");
        }

        if (result.IsSolvable)
        {
            result = result with { Touched = Touches(script, undo, out int checkedRuns), TouchChecked = checkedRuns };
        }

        Reset(script, undo);
        return result with { Replays = m_Replays, PredictsSwitches = m_PredictsSwitches, FirstDog = m_Selected[0] };
    }

    /// <summary>Every request a turn may take: each direction, the kick, each dog.</summary>
    private static PlayRequest[] Requests(int dogs)
    {
        List<PlayRequest> requests = [];
        requests.AddRange(Enumerable.Range(0, 4).Select(direction => PlayRequest.Step((EDirection)direction)));
        requests.Add(PlayRequest.Kick);
        requests.AddRange(Enumerable.Range(0, dogs).Select(PlayRequest.Select));
        return [.. requests];
    }

    /// <summary>Walks every position depth first until none is left or a bound is reached.</summary>
    /// <remarks>
    /// Positions that differ only in the dog selected share their undo history, so the walk need not switch back
    /// after a dog switch: it stays on that <em>sibling</em> until a step or kick needs the position itself, and an
    /// undo from a sibling lands where it would have. A switch only changes the selection in the snapshot, so a switch
    /// to a position already seen is read off the key without playing it; every switch that is played checks this.
    /// </remarks>
    private ESolverBound Explore(PlayScript script, UndoManager undo, System.Diagnostics.Stopwatch clock)
    {
        int width = m_Requests.Length;
        AddState(undo, out _);
        m_SearchedAt[0] = 0;
        m_Stack.Add(new Frame(0, 0, -1));
        m_IsAtSibling = false;
        m_PredictsSwitches = true;
        while (m_Stack.Count > 0)
        {
            Frame top = m_Stack[^1];
            if (top.Next == width || MaxDepth > 0 && top.Next == 0 && m_Stack.Count > MaxDepth)
            {
                m_Stack.RemoveAt(m_Stack.Count - 1);
                if (m_Stack.Count > 0)
                {
                    Return(script, undo, m_Requests[top.Via], m_Stack[^1].State);
                }

                continue;
            }

            m_Stack[^1] = top with { Next = top.Next + 1 };
            int at = top.State;
            int edge = at * width + top.Next;
            PlayRequest request = m_Requests[top.Next];
            bool isSwitch = request.Type == EPlayRequest.SelectDog;
            if (isSwitch && request.Dog == m_Selected[at])
            {
                continue;
            }

            if (m_States.Count >= MaxStates || m_States.KeyBytes >= MaxKeyBytes)
            {
                return ESolverBound.States;
            }

            if (clock.Elapsed >= MaxTime)
            {
                return ESolverBound.Time;
            }

            int predicted = -1;
            if (isSwitch && m_PredictsSwitches)
            {
                predicted = PredictSwitch(at, request.Dog);
                if (predicted >= 0 && !IsShallower(predicted))
                {
                    m_Edges[edge] = predicted;
                    continue;
                }
            }
            else if (!isSwitch && m_IsAtSibling)
            {
                script.Request(PlayRequest.Select(m_Selected[at]));
                m_IsAtSibling = false;
                EnsureAt(script, undo, at);
            }

            if (!script.Request(request))
            {
                continue;
            }

            if (script.IsWon)
            {
                m_Edges[edge] = GOAL;
                script.TakeBackGoal();
                EnsureAt(script, undo, at);
                continue;
            }

            if (script.IsFailed)
            {
                m_Edges[edge] = FAILED;
                script.Request(PlayRequest.Undo);
                EnsureAt(script, undo, at);
                continue;
            }

            int reached = AddState(undo, out bool isNew);
            m_Edges[edge] = reached;
            if (isSwitch)
            {
                m_IsAtSibling = false;
                if (m_PredictsSwitches && !m_Key.Bytes[1..].SequenceEqual(m_States.Key(at)[1..]))
                {
                    // A switch changed more than the selection: from now on every switch is played.
                    m_PredictsSwitches = false;
                }
            }

            if (isNew || IsShallower(reached))
            {
                if (MaxDepth > 0)
                {
                    m_SearchedAt[reached] = m_Stack.Count;
                }

                m_Stack.Add(new Frame(reached, 0, top.Next));
            }
            else
            {
                Return(script, undo, request, at);
            }
        }

        return ESolverBound.None;
    }

    /// <summary>
    /// Under a depth limit, whether the state, reached now from the top of the stack, was searched on only after more
    /// requests, so that runs from it were cut shorter by the limit than they are now: it is searched on again.
    /// </summary>
    private bool IsShallower(int state) => MaxDepth > 0 && m_Stack.Count < m_SearchedAt[state];

    /// <summary>The position a switch to the dog leads to, when it has been seen; -1 when not.</summary>
    private int PredictSwitch(int state, int dog)
    {
        ReadOnlySpan<byte> key = m_States.Key(state);
        if (m_Switched.Length < key.Length)
        {
            m_Switched = new byte[key.Length * 2];
        }

        Span<byte> switched = m_Switched.AsSpan(0, key.Length);
        key.CopyTo(switched);

        // The selection is the key's first byte.
        switched[0] = (byte)dog;
        return m_States.Find(switched);
    }

    /// <summary>Numbers the position as it stands, making room for its requests when it is new.</summary>
    private int AddState(UndoManager undo, out bool isNew)
    {
        undo.SaveData(m_Snapshot);
        m_Key.Pack(m_Snapshot);
        int state = m_States.Add(m_Key.Bytes, out isNew);
        if (isNew)
        {
            int width = m_Requests.Length;
            if ((state + 1) * width > m_Edges.Length)
            {
                int grown = Math.Max(1024, m_Edges.Length * 2);
                Array.Resize(ref m_Edges, grown);
                Array.Resize(ref m_Selected, grown / width + 1);
                Array.Resize(ref m_SearchedAt, grown / width + 1);
            }

            m_SearchedAt[state] = int.MaxValue;

            m_Edges.AsSpan(state * width, width).Fill(REFUSED);
            m_Selected[state] = m_Game.LevelMgr.CurrentLevel?.PlayerUnits.IndexOf(m_Snapshot.CurrentSelection!) ?? -1;
        }

        return state;
    }

    /// <summary>Takes the request back to the state: an undo for a step or kick; a switch leaves a sibling.</summary>
    private void Return(PlayScript script, UndoManager undo, PlayRequest request, int state)
    {
        if (request.Type == EPlayRequest.SelectDog)
        {
            m_IsAtSibling = true;
            return;
        }

        script.Request(PlayRequest.Undo);
        m_IsAtSibling = false;
        EnsureAt(script, undo, state);
    }

    /// <summary>
    /// Makes sure the position is the state on top of the stack, playing it again from the start if not.
    /// </summary>
    private void EnsureAt(PlayScript script, UndoManager undo, int state)
    {
        if (IsAt(undo, state))
        {
            return;
        }

        m_Replays++;
        m_IsAtSibling = false;
        Reset(script, undo);
        for (int i = 1; i < m_Stack.Count; i++)
        {
            script.Request(m_Requests[m_Stack[i].Via]);
        }

        if (!IsAt(undo, state))
        {
            throw new InvalidOperationException(
                "A position reached by the search cannot be reached again from the start");
        }
    }

    private bool IsAt(UndoManager undo, int state)
    {
        undo.SaveData(m_Snapshot);
        m_Key.Pack(m_Snapshot);
        return m_Key.Bytes.SequenceEqual(m_States.Key(state));
    }

    /// <summary>Restarts the level and forgets the history, so that many restarts hold no memory.</summary>
    private static void Reset(PlayScript script, UndoManager undo)
    {
        script.TakeBackGoal();
        script.Request(PlayRequest.Restart);
        undo.ResetUndo();
    }

    /// <summary>
    /// The enemy kinds that every shortest solution meets, and how; up to <see cref="MaxSolutions"/> of them are
    /// played, each from the start, and their count is given out.
    /// </summary>
    private Dictionary<EUnitType, ETouch> Touches(PlayScript script, UndoManager undo, out int checkedRuns)
    {
        using TouchObserver observer = new(m_Game, script);
        Dictionary<EUnitType, ETouch>? every = null;
        List<List<PlayRequest>> solutions = ShortestSolutions(MaxSolutions);
        foreach (List<PlayRequest> solution in solutions)
        {
            observer.Clear();
            Reset(script, undo);
            foreach (PlayRequest request in solution)
            {
                observer.Play(script, request);
            }

            if (every == null)
            {
                every = new(observer.Touches);
                continue;
            }

            foreach (EUnitType kind in every.Keys.ToList())
            {
                ETouch shared = every[kind] & observer.Touches.GetValueOrDefault(kind);
                if (shared == ETouch.None)
                {
                    every.Remove(kind);
                }
                else
                {
                    every[kind] = shared;
                }
            }
        }

        checkedRuns = solutions.Count;
        return every ?? [];
    }

    private static bool Scores(PlayScript script, UndoManager undo, IEnumerable<PlayRequest> requests)
    {
        Reset(script, undo);
        foreach (PlayRequest request in requests)
        {
            script.Request(request);
        }

        return script.IsWon;
    }

    /// <summary>
    /// A position on the search's way: its state, its next request to try, and the request that led to it.
    /// </summary>
    private readonly record struct Frame(int State, int Next, int Via);
}
