namespace Tovrana;

/// <summary>Which bound stopped a search.</summary>
public enum ESolverBound
{
    None,
    States,
    Time,
}

/// <summary>What a search of a level found: a shortest solution in requests, or none within its bounds.</summary>
public sealed record SolverResult(
    bool IsSolvable, IReadOnlyList<PlayRequest> Solution, int States, TimeSpan Elapsed, ESolverBound Bound)
{
    /// <summary>True when a bound stopped the search before it was done.</summary>
    public bool IsBounded => Bound != ESolverBound.None;

    /// <summary>Distinct positions reached per second of the search.</summary>
    public double StatesPerSecond => Elapsed.TotalSeconds > 0 ? States / Elapsed.TotalSeconds : States;

    /// <summary>True when the level was searched to the end and no goal can be reached.</summary>
    public bool IsProvenUnsolvable => !IsSolvable && !IsBounded;

    public override string ToString() =>
        $"{(IsSolvable ? $"solved in {Solution.Count}: {string.Join(' ', Solution)}" : IsBounded ? $"{Bound} bound reached" : "unsolvable")}"
        + $", {States} states in {Elapsed.TotalMilliseconds:0} ms ({StatesPerSecond:0}/s)";
}
