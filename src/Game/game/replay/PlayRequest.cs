namespace Tovrana;

/// <summary>
/// One request of a player. Written short: "d1" selects the second dog, "U", "L", "R" and "D" step, "K" kicks, "u" undoes
/// one step, "uu" the last sequence, and "r" restarts.
/// </summary>
public readonly record struct PlayRequest(EPlayRequest Type, int Dog = 0, EDirection Direction = EDirection.None)
{
    public static PlayRequest Select(int dog) => new(EPlayRequest.SelectDog, Dog: dog);

    public static PlayRequest Step(EDirection direction) => new(EPlayRequest.Step, Direction: direction);

    public static PlayRequest Kick { get; } = new(EPlayRequest.Kick);

    public static PlayRequest Undo { get; } = new(EPlayRequest.Undo);

    public static PlayRequest UndoSequence { get; } = new(EPlayRequest.UndoSequence);

    public static PlayRequest Restart { get; } = new(EPlayRequest.Restart);

    /// <summary>The requests that play a level's recorded solution.</summary>
    public static List<PlayRequest> FromSolution(IEnumerable<SolutionTurn> solution)
    {
        List<PlayRequest> requests = [];
        foreach (SolutionTurn turn in solution)
        {
            requests.Add(Select(turn.Dog));
            requests.AddRange(turn.Steps.Select(Step));
            if (turn.Kick)
            {
                requests.Add(Kick);
            }
        }

        return requests;
    }

    /// <summary>Reads requests written short and separated by spaces.</summary>
    public static List<PlayRequest> Parse(string text) =>
        [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(ParseOne)];

    public override string ToString() => Type switch
    {
        EPlayRequest.SelectDog => $"d{Dog}",
        EPlayRequest.Step => Direction.ToString()[..1],
        EPlayRequest.Kick => "K",
        EPlayRequest.Undo => "u",
        EPlayRequest.UndoSequence => "uu",
        _ => "r",
    };

    private static PlayRequest ParseOne(string word) => word switch
    {
        "U" => Step(EDirection.Up),
        "L" => Step(EDirection.Left),
        "R" => Step(EDirection.Right),
        "D" => Step(EDirection.Down),
        "K" => Kick,
        "u" => Undo,
        "uu" => UndoSequence,
        "r" => Restart,
        ['d', .. string index] when int.TryParse(index, out int dog) => Select(dog),
        _ => throw new FormatException($"\"{word}\" is not a request"),
    };
}
