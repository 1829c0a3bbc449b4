namespace Tovrana;

/// <summary>One turn of a level's intended solution: a dog takes its steps, if any, and then may kick.</summary>
public sealed class SolutionTurn
{
    /// <summary>The dog's position in the level's list of dogs.</summary>
    public int Dog;

    public List<EDirection> Steps = [];
    public bool Kick;
}
