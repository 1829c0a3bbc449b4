namespace Tovrana;

/// <summary>Which bound stopped a search.</summary>
public enum ESolverBound
{
    None,
    States,
    Time,
}

/// <summary>
/// What a search of a level found: a shortest solution in requests, or none within its bounds. States are the distinct
/// positions where the turn waits for a request; a broken rule and a goal end a try and are no state.
/// </summary>
public sealed record SolverResult(
    bool IsSolvable, IReadOnlyList<PlayRequest> Solution, int States, TimeSpan Elapsed, ESolverBound Bound)
{
    /// <summary>
    /// True when a bound stopped the search before it was done; the solution may then not be shortest.
    /// </summary>
    public bool IsBounded => Bound != ESolverBound.None;

    /// <summary>Distinct positions reached per second of the search.</summary>
    public double StatesPerSecond => Elapsed.TotalSeconds > 0 ? States / Elapsed.TotalSeconds : States;

    /// <summary>True when the level was searched to the end and no goal can be reached.</summary>
    public bool IsProvenUnsolvable => !IsSolvable && !IsBounded && MaxDepth == 0;

    /// <summary>The most requests a run was allowed; 0 for none. A solution found within it is shortest.</summary>
    public int MaxDepth { get; init; }

    /// <summary>
    /// The distinct runs of requests of the shortest length that score, counted up to <see cref="MaxSolutions"/>; one
    /// more than it stands for more.
    /// </summary>
    public int Solutions { get; init; }

    public int MaxSolutions { get; init; }

    /// <summary>Positions from which no run of requests scores; -1 when a bound cut the search short.</summary>
    public int DeadEnds { get; init; } = -1;

    /// <summary>The share of positions that are dead ends; none when a bound cut the search short.</summary>
    public double? DeadEndShare => DeadEnds < 0 || States == 0 ? null : (double)DeadEnds / States;

    /// <summary>
    /// The enemy kinds that every shortest solution meets, and how (of the first <see cref="TouchChecked"/>).
    /// </summary>
    public IReadOnlyDictionary<EUnitType, ETouch> Touched { get; init; } = new Dictionary<EUnitType, ETouch>();

    /// <summary>How many shortest solutions were played to find <see cref="Touched"/>.</summary>
    public int TouchChecked { get; init; }

    /// <summary>
    /// The kinds met as they are shown: "EnemySheep (over), EnemyCone (blocked)", in the kinds' order.
    /// </summary>
    public string TouchedText => Touched.Count == 0
        ? "-"
        : string.Join(", ", Touched.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key} ({Describe(pair.Value)})"));

    /// <summary>The dog selected at the level's start, whom a solution that opens without a switch plays.</summary>
    public int FirstDog { get; init; }

    /// <summary>How often the search had to restart and replay to get back to a position.</summary>
    public int Replays { get; init; }

    /// <summary>
    /// False when a dog switch was seen to change more than the selection, so every switch was played.
    /// </summary>
    public bool PredictsSwitches { get; init; } = true;

    /// <summary>The solution count as it is shown: "3", or "&gt;1000".</summary>
    public string SolutionsText => Solutions > MaxSolutions ? $">{MaxSolutions}" : Solutions.ToString();

    private static string Describe(ETouch touch) => string.Join(" ", new[]
    {
        touch.HasFlag(ETouch.StepsOnto) ? "onto" : null,
        touch.HasFlag(ETouch.KicksOver) ? "over" : null,
        touch.HasFlag(ETouch.BlockedBy) ? "blocked" : null,
    }.Where(word => word != null));

    public override string ToString() =>
        (IsSolvable ? $"solved in {Solution.Count}: {string.Join(' ', Solution)} ({SolutionsText} shortest)"
            : IsBounded ? $"{Bound} bound reached"
            : MaxDepth > 0 ? $"no solution within {MaxDepth} requests"
            : "unsolvable")
        + $", {States} states in {Elapsed.TotalMilliseconds:0} ms ({StatesPerSecond:0}/s)"
        + (DeadEndShare is { } share ? $", {share:P0} dead ends" : "");
}
