/*
 * Reads results off a map of positions, where m_Edges[state * width + request] is GOAL or the
 * index of the next state, and a negative value other than GOAL gives no next state. Analyse
 * searches it breadth first from state 0 and must run before ShortestSolutions, which relies on
 * the m_Depth and m_Length it leaves behind. CountDeadEnds goes the other way, from the scoring
 * states back to those that lead to them.
 */
namespace Tovrana;

public sealed partial class LevelSolver
{
    /// <summary>Reads the map: a shortest solution, the number of shortest solutions, and the dead ends.</summary>
    private SolverResult Analyse(ESolverBound bound, TimeSpan elapsed)
    {
        int count = m_States.Count;
        int width = m_Requests.Length;
        int[] depth = new int[count];
        int[] order = new int[count];
        int[] parent = new int[count];
        long[] ways = new long[count];
        Array.Fill(depth, -1);
        depth[0] = 0;
        ways[0] = 1;
        order[0] = 0;
        int ordered = 1;
        int goalState = -1;
        int goalRequest = -1;
        long solutions = 0;
        // Counts stop at one past MaxSolutions, which is enough to tell that there are more: with
        // a limit of 100, 101 means over 100.
        long cap = MaxSolutions + 1L;
        for (int i = 0; i < ordered; i++)
        {
            int state = order[i];
            // The order array is the search's queue, so states come by rising depth. Those as deep
            // as the first scoring state are still read for their goals; deeper ones could only
            // give longer solutions.
            if (goalState >= 0 && depth[state] > depth[goalState])
            {
                break;
            }

            for (int request = 0; request < width; request++)
            {
                int next = m_Edges[state * width + request];
                if (next == GOAL)
                {
                    if (goalState < 0)
                    {
                        (goalState, goalRequest) = (state, request);
                    }

                    solutions = Math.Min(cap, solutions + ways[state]);
                }
                else if (next >= 0 && goalState < 0)
                {
                    if (depth[next] < 0)
                    {
                        depth[next] = depth[state] + 1;
                        // State and request are packed into one number: with 6 requests, state 4
                        // and request 2 give 26, which divides back into 4 with a remainder of 2.
                        parent[next] = state * width + request;
                        order[ordered++] = next;
                    }

                    // Also true for a state already found from another one at this depth, so its
                    // shortest ways add up: if states 1 and 2, with one way each, both lead to
                    // state 3, it gets 2.
                    if (depth[next] == depth[state] + 1)
                    {
                        ways[next] = Math.Min(cap, ways[next] + ways[state]);
                    }
                }
            }
        }

        List<PlayRequest> solution = [];
        if (goalState >= 0)
        {
            solution.Add(m_Requests[goalRequest]);
            for (int state = goalState; state != 0; state = parent[state] / width)
            {
                solution.Add(m_Requests[parent[state] % width]);
            }

            solution.Reverse();
        }

        m_Depth = depth;
        m_Length = goalState >= 0 ? depth[goalState] + 1 : -1;
        // Dead ends are counted only with no bound hit and no depth limit set; otherwise a state
        // might look dead merely because its requests were not followed, and -1 stands for not
        // counted.
        return new SolverResult(goalState >= 0, solution, count, elapsed, bound)
        {
            Solutions = (int)Math.Min(solutions, cap),
            MaxSolutions = MaxSolutions,
            DeadEnds = bound == ESolverBound.None && MaxDepth == 0 ? CountDeadEnds() : -1,
            MaxDepth = MaxDepth,
        };
    }

    /// <summary>
    /// The shortest solutions, up to <paramref name="limit"/> of them, in the order of the requests: every run of
    /// requests that scores in the fewest requests, along the map.
    /// </summary>
    private List<List<PlayRequest>> ShortestSolutions(int limit)
    {
        List<List<PlayRequest>> found = [];
        if (m_Length < 0)
        {
            return found;
        }

        int width = m_Requests.Length;
        int count = m_States.Count;

        // Whether a state lies on a shortest solution: at the last depth it scores, before it leads to one that does.
        bool[] leads = new bool[count];

        // Runs from the last depth back, since a state can be judged only once the states one step
        // deeper have been.
        for (int depth = m_Length - 1; depth >= 0; depth--)
        {
            for (int state = 0; state < count; state++)
            {
                if (m_Depth[state] != depth)
                {
                    continue;
                }

                for (int request = 0; request < width && !leads[state]; request++)
                {
                    int next = m_Edges[state * width + request];
                    leads[state] = depth == m_Length - 1
                        ? next == GOAL
                        : next >= 0 && m_Depth[next] == depth + 1 && leads[next];
                }
            }
        }

        List<PlayRequest> path = [];
        Walk(0);
        return found;

        void Walk(int state)
        {
            for (int request = 0; request < width && found.Count < limit; request++)
            {
                int next = m_Edges[state * width + request];
                path.Add(m_Requests[request]);
                // With the request added, path.Count is the depth of the state it leads to. The
                // leads check keeps the walk off branches that cannot score in the fewest
                // requests, so each descent finds a solution.
                if (path.Count == m_Length ? next == GOAL : next >= 0 && m_Depth[next] == path.Count && leads[next])
                {
                    if (path.Count == m_Length)
                    {
                        found.Add([.. path]);
                    }
                    else
                    {
                        Walk(next);
                    }
                }

                path.RemoveAt(path.Count - 1);
            }
        }
    }

    /// <summary>The positions from which no run of requests scores.</summary>
    private int CountDeadEnds()
    {
        int count = m_States.Count;
        int width = m_Requests.Length;

        // The requests into each state, gathered by their target.
        int[] starts = new int[count + 1];
        for (int edge = 0; edge < count * width; edge++)
        {
            if (m_Edges[edge] >= 0)
            {
                starts[m_Edges[edge] + 1]++;
            }
        }

        for (int state = 0; state < count; state++)
        {
            // Running sums turn the counts into ranges: the sources of state s lie from starts[s]
            // up to, but not including, starts[s + 1]. Counts of 0, 2 and 1 give 0, 0, 2, 3.
            starts[state + 1] += starts[state];
        }

        int[] sources = new int[starts[count]];
        int[] filled = starts[..count];
        for (int edge = 0; edge < count * width; edge++)
        {
            if (m_Edges[edge] is >= 0 and int target)
            {
                sources[filled[target]++] = edge / width;
            }
        }

        bool[] scores = new bool[count];
        Queue<int> queue = new();
        for (int state = 0; state < count; state++)
        {
            if (m_Edges.AsSpan(state * width, width).Contains(GOAL))
            {
                scores[state] = true;
                queue.Enqueue(state);
            }
        }

        int live = queue.Count;
        while (queue.TryDequeue(out int state))
        {
            for (int i = starts[state]; i < starts[state + 1]; i++)
            {
                // A state is marked and counted once, though it is listed twice when two of its
                // requests lead to the same target.
                if (!scores[sources[i]])
                {
                    scores[sources[i]] = true;
                    live++;
                    queue.Enqueue(sources[i]);
                }
            }
        }

        return count - live;
    }
}
