/*
 * Describes a level as plain data and writes it as the JSON text that `Host.Parse` loads. The
 * generator never edits a draft in place: `WithStamina`, `Without` and `WithoutKind` return
 * changed copies, which it searches again. Such a copy shares the lists it does not replace, so
 * changing a list in place would show in other drafts too. `ToJson` builds the text field by field
 * through the small helpers, and `SolutionJson` also serves the solve command, which puts a
 * solution into an existing file.
 */
using System.Text;

namespace Tovrana.LevelGen;

/// <summary>A dog of a draft; its kick follows from its breed.</summary>
internal sealed record DraftDog(EDogType Breed, Vector2Int Cell, int Stamina, EDirection Facing);

/// <summary>An enemy of a draft with the few fields its kind reads.</summary>
internal sealed record DraftEnemy(EUnitType Kind, Vector2Int Cell, EDirection Facing)
{
    public Vector2Int? Pair { get; init; }
    /// <summary>
    /// Empty means no route is written, and `Loop` is then ignored. The generator starts a route
    /// with the enemy's own cell.
    /// </summary>
    public List<Vector2Int> Route { get; init; } = [];
    public bool Loop { get; init; }
    /// <summary>
    /// Read for EnemyMonkeyFollow alone, and only while `FollowsBall` is false.
    /// </summary>
    public EDogType Follows { get; init; }
    public bool FollowsBall { get; init; }
}

/// <summary>A level as the generator builds it, written out in the house's level format.</summary>
internal sealed record Draft(Vector2Int Size, List<DraftDog> Dogs, List<DraftEnemy> Enemies, Vector2Int? Ball)
{
    public string Note { get; init; } = "";
    public List<string> Panels { get; init; } = [];

    /// <summary>
    /// A power of 0 makes `Dog` leave out the KickPower field. Breeds not named here share the last
    /// arm, so a new breed kicks "Air" with 2 until it gets its own.
    /// </summary>
    public static (string Kick, int Power) KickOf(EDogType breed) => breed switch
    {
        EDogType.Golden => ("Ground", 0),
        EDogType.Collie => ("Air", 4),
        EDogType.Pug => ("BackAir", 2),
        _ => ("Air", 2),
    };

    /// <summary>
    /// Stamina is matched to dogs by index, so the array needs an entry for each dog; a shorter one
    /// throws.
    /// </summary>
    public Draft WithStamina(int[] stamina) =>
        this with { Dogs = [.. Dogs.Select((dog, i) => dog with { Stamina = stamina[i] })] };

    /// <summary>
    /// Keeps the order of the remaining enemies, but those after the removed one move down an
    /// index. The generator's pruning therefore walks from the last enemy to the first.
    /// </summary>
    public Draft Without(int enemy) => this with { Enemies = [.. Enemies.Where((_, i) => i != enemy)] };

    public Draft WithoutKind(EUnitType kind) => this with { Enemies = [.. Enemies.Where(e => e.Kind != kind)] };

    public string ToJson(IReadOnlyList<PlayRequest>? solution = null)
    {
        var text = new StringBuilder();
        text.Append("{\n  \"$type\": \"LevelData\",\n");
        text.Append($"  \"TutorialText\": {Quote(Note)},\n");
        if (Panels.Count > 0)
        {
            text.Append($"  \"TutorialPanels\": [{string.Join(", ", Panels.Select(Quote))}],\n");
        }

        text.Append($"  \"LevelSize\": {Cell(Size)},\n");
        // Exactly one of the two fields is written: a draft without a ball cell has the ball spawn
        // on the first dog.
        text.Append(Ball is { } ball ? $"  \"InitialBallPos\": {Cell(ball)},\n" : "  \"SpawnBallOnFirstPlayerUnit\": true,\n");
        text.Append("  \"PlayerUnits\": [\n");
        text.Append(string.Join(",\n", Dogs.Select(Dog)));
        text.Append("\n  ]");
        // Each optional block from here on brings its own leading comma, because the block before
        // it ends without one.
        if (Enemies.Count > 0)
        {
            text.Append(",\n  \"EnemyUnits\": [\n");
            text.Append(string.Join(",\n", Enemies.Select(Enemy)));
            text.Append("\n  ]");
        }

        if (solution != null)
        {
            text.Append(",\n").Append(SolutionJson(solution));
        }

        text.Append("\n}\n");
        return text.ToString();
    }

    /// <summary>The "Solution" field for the requests: a turn per dog selection, closed by its kick.</summary>
    public static string SolutionJson(IReadOnlyList<PlayRequest> requests)
    {
        List<string> turns = [];
        // Steps that come before any selection belong to dog 0, as they do in `Host.Replay`.
        int dog = 0;
        List<string> steps = [];
        void Close(bool kick)
        {
            // A selection followed by neither step nor kick leaves no turn. Selecting dog 1,
            // stepping Right and kicking gives { "Dog": 1, "Steps": ["Right"], "Kick": true }.
            if (steps.Count > 0 || kick)
            {
                string stepText = steps.Count > 0 ? $", \"Steps\": [{string.Join(", ", steps)}]" : "";
                turns.Add($"    {{ \"Dog\": {dog}{stepText}{(kick ? ", \"Kick\": true" : "")} }}");
            }

            steps.Clear();
        }

        foreach (PlayRequest request in requests)
        {
            switch (request.Type)
            {
                case EPlayRequest.SelectDog:
                    // The open turn must be closed before `dog` changes, or its steps would be
                    // written under the newly selected dog.
                    Close(false);
                    dog = request.Dog;
                    break;
                case EPlayRequest.Step:
                    steps.Add(Quote(request.Direction.ToString()));
                    break;
                case EPlayRequest.Kick:
                    Close(true);
                    break;
                default:
                    throw new InvalidOperationException($"a solution holds no {request}");
            }
        }

        // Writes steps left over when the requests do not end in a kick; after a final kick the
        // list is empty and nothing is added.
        Close(false);
        return $"  \"Solution\": [\n{string.Join(",\n", turns)}\n  ]";
    }

    private static string Dog(DraftDog dog)
    {
        (string kick, int power) = KickOf(dog.Breed);
        // A dog facing Right gets no direction field and relies on the level format's default.
        string facing = dog.Facing == EDirection.Right ? "" : $", \"InitialDirection\": \"{dog.Facing}\"";
        string powerText = power > 0 ? $", \"KickPower\": {power}" : "";
        return $"    {{ \"DogType\": \"{dog.Breed}\", \"InitialPosition\": {Cell(dog.Cell)}{facing}, "
            + $"\"InitialStamina\": {dog.Stamina}, \"KickType\": \"{kick}\"{powerText} }}";
    }

    private static string Enemy(DraftEnemy enemy)
    {
        var text = new StringBuilder($"    {{ \"Type\": \"{enemy.Kind}\", \"InitialPosition\": {Cell(enemy.Cell)}");
        // For other kinds the facing held in the draft is dropped.
        if (enemy.Kind is EUnitType.EnemySheep or EUnitType.EnemyBull or EUnitType.EnemyMonkeyFollow
            or EUnitType.EnemyBunny)
        {
            text.Append($", \"InitialDirection\": \"{enemy.Facing}\"");
        }

        if (enemy.Pair is { } pair)
        {
            text.Append($", \"GoatTeleportPos\": {Cell(pair)}, \"UnitColor\": \"#3FA796\"");
        }

        if (enemy.Route.Count > 0)
        {
            // Indexes count from 0 in route order, so the order of the list is the order of the
            // route.
            text.Append(", \"GooseRoutePositions\": [");
            text.Append(string.Join(", ", enemy.Route.Select((cell, i) => $"{{ \"Index\": {i}, \"Position\": {Cell(cell)} }}")));
            text.Append(']');
            if (enemy.Loop)
            {
                text.Append(", \"DuckLoop\": true");
            }
        }

        if (enemy.Kind == EUnitType.EnemyMonkeyFollow)
        {
            text.Append(enemy.FollowsBall ? ", \"FollowBall\": true" : $", \"CopiedUnitAnimalType\": \"{enemy.Follows}\"");
        }

        return text.Append(" }").ToString();
    }

    private static string Cell(Vector2Int cell) => $"[{cell.X}, {cell.Y}]";

    /// <summary>
    /// The serializer adds the surrounding quotes and escapes what JSON needs, so callers pass raw
    /// text.
    /// </summary>
    private static string Quote(string text) => System.Text.Json.JsonSerializer.Serialize(text);
}
