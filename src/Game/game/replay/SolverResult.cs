namespace Tovrana;

/// <summary>What a search of a level found: a shortest solution in requests, or none within its bounds.</summary>
public sealed record SolverResult(
    bool IsSolvable, IReadOnlyList<PlayRequest> Solution, int States, TimeSpan Elapsed, bool IsBounded)
{
    /// <summary>Distinct positions reached per second of the search.</summary>
    public double StatesPerSecond => Elapsed.TotalSeconds > 0 ? States / Elapsed.TotalSeconds : States;

    /// <summary>True when the level was searched to the end and no goal can be reached.</summary>
    public bool IsProvenUnsolvable => !IsSolvable && !IsBounded;

    public override string ToString() =>
        $"{(IsSolvable ? $"solved in {Solution.Count}: {string.Join(' ', Solution)}" : IsBounded ? "bound reached" : "unsolvable")}"
        + $", {States} states in {Elapsed.TotalMilliseconds:0} ms ({StatesPerSecond:0}/s)";
}
