/*
 * Finds a shortest winning list of requests for the loaded level by driving the game itself. Solve
 * grows a tree of nodes, comparing a Picture from before and after each request to work out which
 * enemy kinds it touched. The game holds one position at a time, so Solve returns to a node by a
 * single undo where snapshots confirm it, and otherwise through Reach, which restarts and replays
 * the path. Each Solve call clears the shared node list and seen set, and restarts the level
 * before returning.
 */
using Tovrana;

namespace Tovrana.WorldGen;

/// <summary>
/// A breadth-first search over a player's requests, played through the turn with the rules resolved at once, that
/// also tells which kinds of enemy each request touches, and can leave out every request that touches given kinds.
/// </summary>
/// <remarks>
/// A request touches an enemy when it moves it (a monkey, the mole) or when the stepping dog's tiles or the tiles the
/// ball rolls or flies over lie on or beside the enemy's tile (before or after), one of its holes or its turtle target.
/// Positions are told apart by the undo snapshot and reached again by restarting and replaying, as the game's solver
/// does.
/// </remarks>
internal sealed class TouchSearch(GameManager game)
{
    /// <summary>
    /// Serves as both queue and tree: Solve walks it by index while appending, so shorter paths are
    /// expanded before longer ones.
    /// </summary>
    private readonly List<Node> m_Nodes = [];
    private readonly HashSet<string> m_Seen = [];

    /// <summary>
    /// Compared before each request with the number of positions seen, the start included, so a
    /// limit of 1 ends the search at once.
    /// </summary>
    public int MaxStates { get; init; } = 300_000;
    public TimeSpan MaxTime { get; init; } = TimeSpan.FromSeconds(90);

    /// <summary>
    /// Solution and Touched are empty unless IsSolvable. When IsSolvable and IsBounded are both
    /// false, the search ran out of positions it could reach without the avoided kinds.
    /// </summary>
    public sealed record Result(bool IsSolvable, List<PlayRequest> Solution, int States, bool IsBounded, HashSet<EUnitType> Touched);

    public Result Solve(IReadOnlyCollection<EUnitType> avoid)
    {
        UndoManager undo = game.Undo!;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        m_Nodes.Clear();
        m_Seen.Clear();
        using PlayScript script = new(game, resolveAtOnce: true);
        Reset(script, undo);
        m_Nodes.Add(new Node(-1, default, []));
        m_Seen.Add(undo.TakeSnapshot().Describe());
        Level level = game.LevelMgr.CurrentLevel!;
        List<PlayRequest> requests = [.. Enumerable.Range(0, 4).Select(d => PlayRequest.Step((EDirection)d)), PlayRequest.Kick,
            .. Enumerable.Range(0, level.PlayerUnits.Count).Select(PlayRequest.Select)];
        for (int next = 0; next < m_Nodes.Count; next++)
        {
            Reach(script, undo, next);
            string key = undo.TakeSnapshot().Describe();
            bool isAtNode = true;
            foreach (PlayRequest request in requests)
            {
                if (m_Seen.Count >= MaxStates || clock.Elapsed >= MaxTime)
                {
                    Reset(script, undo);
                    return new Result(false, [], m_Seen.Count, true, []);
                }

                if (!isAtNode)
                {
                    Reach(script, undo, next);
                }

                // The position counts as lost until shown otherwise, so even a refused request
                // leads to a replay before the next one.
                isAtNode = false;
                Picture before = Picture.Of(game.LevelMgr.CurrentLevel!);
                if (!script.Request(request))
                {
                    continue;
                }

                HashSet<EUnitType> touched = Touches(before, Picture.Of(game.LevelMgr.CurrentLevel!), request);
                // Tested before the win and before the position is marked seen: a win through an
                // avoided kind is rejected, and the position stays open to another path that does
                // not touch one.
                if (touched.Overlaps(avoid))
                {
                    isAtNode = request.Type != EPlayRequest.SelectDog && !script.IsWon && script.Request(PlayRequest.Undo)
                        && undo.TakeSnapshot().Describe() == key;
                    continue;
                }

                HashSet<EUnitType> all = [.. m_Nodes[next].Touched, .. touched];
                // Nodes are expanded in order of depth, so the first win met is a shortest one.
                if (script.IsWon)
                {
                    m_Nodes.Add(new Node(next, request, all));
                    List<PlayRequest> solution = PathTo(m_Nodes.Count - 1);
                    Reset(script, undo);
                    return new Result(true, solution, m_Seen.Count, false, all);
                }

                string reached = undo.TakeSnapshot().Describe();
                // Add runs first, so a failed position is remembered and counted but gets no node.
                if (m_Seen.Add(reached) && !script.IsFailed)
                {
                    m_Nodes.Add(new Node(next, request, all));
                }

                // True when the request left the position unchanged or one undo restored it, as
                // matching snapshots show. A selection that changed the position skips the undo
                // and forces a replay.
                isAtNode = reached == key && !script.IsFailed
                    || request.Type != EPlayRequest.SelectDog && script.Request(PlayRequest.Undo) && undo.TakeSnapshot().Describe() == key;
            }
        }

        Reset(script, undo);
        return new Result(false, [], m_Seen.Count, false, []);
    }

    private static HashSet<EUnitType> Touches(Picture before, Picture after, PlayRequest request)
    {
        HashSet<EUnitType> touched = [];
        if (request.Type == EPlayRequest.SelectDog)
        {
            return touched;
        }

        HashSet<(int, int)> acted = [];
        if (request.Type == EPlayRequest.Step)
        {
            // The tiles of all dogs count here, including dogs that stood still.
            acted.UnionWith(before.Dogs);
            acted.UnionWith(after.Dogs);
        }
        else
        {
            Line(before.Ball, after.Ball, acted);
        }

        for (int i = 0; i < before.Enemies.Count && i < after.Enemies.Count; i++)
        {
            (EUnitType kind, (int X, int Y) at, List<(int, int)> guarded) = before.Enemies[i];
            bool moved = after.Enemies[i].At != at;
            // These kinds are touched whenever they move, however far away the dogs or ball are;
            // otherwise closeness decides.
            if (moved && kind is EUnitType.EnemyMonkeyFollow or EUnitType.EnemyMonkeyMirror or EUnitType.EnemyButton)
            {
                touched.Add(kind);
                continue;
            }

            IEnumerable<(int X, int Y)> own = guarded.Append(at).Append(after.Enemies[i].At);
            // Distance is summed over both axes: for an enemy at (3,3), an acted tile at (4,3)
            // counts, while the diagonal (4,4), at distance 2, does not.
            if (own.Any(cell => acted.Any(a => Math.Abs(a.Item1 - cell.X) + Math.Abs(a.Item2 - cell.Y) <= 1)))
            {
                touched.Add(kind);
            }
        }

        return touched;
    }

    private static void Line((int X, int Y) from, (int X, int Y) to, HashSet<(int, int)> into)
    {
        int dx = Math.Sign(to.X - from.X), dy = Math.Sign(to.Y - from.Y);
        (int X, int Y) at = from;
        into.Add(at);
        // Goes along X first, then Y: from (2,3) to (4,4) it adds (3,3), (4,3) and (4,4). The
        // guard caps the walk at 64 moves.
        for (int guard = 0; at != to && guard < 64; guard++)
        {
            at = at.X != to.X ? (at.X + dx, at.Y) : (at.X, at.Y + dy);
            into.Add(at);
        }
    }

    private void Reset(PlayScript script, UndoManager undo)
    {
        script.Request(PlayRequest.Restart);
        undo.ResetUndo();
    }

    private void Reach(PlayScript script, UndoManager undo, int node)
    {
        Reset(script, undo);
        foreach (PlayRequest request in PathTo(node))
        {
            script.Request(request);
        }
    }

    /// <summary>
    /// Follows Parent links to the root, leaves out the root's default request, then reverses into
    /// playing order. The root itself gives an empty path, so reaching it is only a reset.
    /// </summary>
    private List<PlayRequest> PathTo(int node)
    {
        List<PlayRequest> path = [];
        for (int at = node; m_Nodes[at].Parent >= 0; at = m_Nodes[at].Parent)
        {
            path.Add(m_Nodes[at].Request);
        }

        path.Reverse();
        return path;
    }

    private readonly record struct Node(int Parent, PlayRequest Request, HashSet<EUnitType> Touched);

    /// <summary>Where the dogs, the ball and each enemy stand, in grid cells with the border ring.</summary>
    private sealed record Picture(List<(int, int)> Dogs, (int X, int Y) Ball, List<(EUnitType Kind, (int X, int Y) At, List<(int, int)> Guarded)> Enemies)
    {
        /// <summary>
        /// Coordinates are copied out, so later play does not alter an earlier picture. Level data
        /// leaves out the border ring that tile coordinates include, hence the added 1: a start of
        /// (0,0) is cell (1,1). The start stands in when a unit has no current tile.
        /// </summary>
        public static Picture Of(Level level) => new(
            [.. level.PlayerUnits.Select(dog => Cell(dog.CurrentTile, dog.Data.InitialPosition))],
            Cell(level.Ball.CurrentTile, default),
            [.. level.EnemyUnits.Select(enemy => (enemy.Data.Type, Cell(enemy.CurrentTile, enemy.Data.InitialPosition),
                enemy.Data.MolePositions.Select(p => (p.X + 1, p.Y + 1))
                    .Concat(enemy.Data.Type == EUnitType.EnemyBallTeleport ? [(enemy.Data.GoatTeleportPos.X + 1, enemy.Data.GoatTeleportPos.Y + 1)] : [])
                    .ToList()))]);

        private static (int, int) Cell(ATile? tile, Vector2Int start) => tile != null ? (tile.X, tile.Y) : (start.X + 1, start.Y + 1);
    }
}
