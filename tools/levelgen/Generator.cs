namespace Tovrana.LevelGen;

/// <summary>What kind of level to look for.</summary>
internal sealed record Wish
{
    public Vector2Int Size { get; init; } = new(7, 3);
    public List<(EDogType Breed, int Low, int High)> Dogs { get; init; } = [];
    public List<(EUnitType Kind, int Low, int High)> Enemies { get; init; } = [];
    public HashSet<EUnitType> Required { get; init; } = [];
    public HashSet<EDogType> Kickers { get; init; } = [];
    public int MinLength { get; init; } = 6;
    public int MaxLength { get; init; } = 99;
    public int MinPasses { get; init; }
    public string Ball { get; init; } = "any";
    public bool IsPruned { get; init; } = true;
}

/// <summary>
/// Proposes random layouts for a wish, has the game's solver search each, and keeps those whose shortest solution is
/// long enough, spends all the stamina it is given, uses every dog and touches every kind asked for.
/// </summary>
internal sealed class Generator(Host host, Wish wish, Random random)
{
    public Draft Propose()
    {
        List<Vector2Int> free = [];
        for (int x = 0; x < wish.Size.X; x++)
        {
            for (int y = 0; y < wish.Size.Y; y++)
            {
                free.Add(new Vector2Int(x, y));
            }
        }

        Vector2Int Take()
        {
            int at = random.Next(free.Count);
            Vector2Int cell = free[at];
            free.RemoveAt(at);
            return cell;
        }

        EDirection Facing() => (EDirection)random.Next(4);

        List<DraftDog> dogs = [.. wish.Dogs.Select(d => new DraftDog(d.Breed, Take(), random.Next(d.Low, d.High + 1), Facing()))];
        List<DraftEnemy> enemies = [];
        List<DraftEnemy> chutes = [];
        foreach ((EUnitType kind, int low, int high) in wish.Enemies)
        {
            int count = random.Next(low, high + 1);
            for (int i = 0; i < count && free.Count > 2; i++)
            {
                DraftEnemy enemy = Enemy(kind, Take(), Facing(), dogs, free);
                enemies.Add(enemy);
                if (enemy.Kind == EUnitType.EnemyBallTeleport)
                {
                    // The kick line never ends on a turtle: only a ball rolling on from a slippery field reaches it.
                    List<Vector2Int> sides = [.. Enumerable.Range(0, 4).Select(d => enemy.Cell + Offset((EDirection)d)).Where(free.Contains)];
                    if (sides.Count > 0)
                    {
                        Vector2Int side = sides[random.Next(sides.Count)];
                        free.Remove(side);
                        chutes.Add(new DraftEnemy(EUnitType.EnemySlippery, side, EDirection.Right));
                    }
                }
            }
        }

        bool isLoose = wish.Ball == "loose" || wish.Ball == "any" && random.Next(2) == 0;
        Vector2Int? ball = isLoose && free.Count > 0 ? Take() : null;
        // A slippery field rolls a kicked ball on only when it is the level's last enemy.
        return new Draft(wish.Size, dogs, [.. enemies.OrderBy(_ => random.Next()), .. chutes], ball);
    }

    private DraftEnemy Enemy(EUnitType kind, Vector2Int cell, EDirection facing, List<DraftDog> dogs, List<Vector2Int> free)
    {
        var enemy = new DraftEnemy(kind, cell, facing);
        switch (kind)
        {
            case EUnitType.EnemyBallTeleport:
                // A pair towards the goal is the one that can help.
                List<Vector2Int> ahead = [.. free.Where(c => c.X > cell.X + 1)];
                return ahead.Count == 0 ? enemy with { Kind = EUnitType.EnemyCone }
                    : enemy with { Pair = ahead[random.Next(ahead.Count)] };
            case EUnitType.EnemyMonkeyFollow:
                return enemy with { Follows = dogs[random.Next(dogs.Count)].Breed };
            case EUnitType.EnemyBunny:
                List<Vector2Int> route = [cell];
                int length = random.Next(2, 5);
                for (int tries = 0; route.Count < length && tries < 20; tries++)
                {
                    Vector2Int next = route[^1] + Offset((EDirection)random.Next(4));
                    if (free.Contains(next) && !route.Contains(next))
                    {
                        route.Add(next);
                        free.Remove(next);
                    }
                }

                return route.Count < 2 ? enemy with { Kind = EUnitType.EnemySheep } : enemy with { Route = route };
            default:
                return enemy;
        }
    }

    private static Vector2Int Offset(EDirection direction) => direction switch
    {
        EDirection.Up => new Vector2Int(0, -1),
        EDirection.Down => new Vector2Int(0, 1),
        EDirection.Left => new Vector2Int(-1, 0),
        _ => new Vector2Int(1, 0),
    };

    /// <summary>The draft tightened and checked; none when it does not grant the wish.</summary>
    /// <summary>Why drafts were turned down, for tuning a wish.</summary>
    public Dictionary<string, int> Rejections { get; } = [];

    private Found? Reject(string why)
    {
        Rejections[why] = Rejections.GetValueOrDefault(why) + 1;
        return null;
    }

    public Found? Try(Draft draft)
    {
        if (Solve(draft) is not { } first)
        {
            return Reject("unsolvable");
        }

        if (first.Solution.Count < wish.MinLength)
        {
            return Reject("short");
        }

        Trace trace = host.Replay(Level(draft)!, first.Solution);
        if (!trace.IsWon || trace.DogsUsed.Count < draft.Dogs.Count)
        {
            return Reject("idle dog");
        }

        // No stamina to spare: each dog gets what the shortest solution spends, which keeps that solution shortest.
        draft = draft.WithStamina(trace.StepsUsed.Length == draft.Dogs.Count ? trace.StepsUsed : new int[draft.Dogs.Count]);
        if (draft.Dogs.Any(dog => dog.Stamina < 0))
        {
            return null;
        }

        if (Solve(draft) is not { } tight)
        {
            return null;
        }

        int length = tight.Solution.Count;
        if (wish.IsPruned)
        {
            for (int i = draft.Enemies.Count - 1; i >= 0; i--)
            {
                Draft fewer = draft.Without(i);
                if (Solve(fewer) is { } same && same.Solution.Count == length && Grants(fewer, same, length))
                {
                    draft = fewer;
                    tight = same;
                }
            }
        }

        if (!Grants(draft, tight, length) || length > wish.MaxLength)
        {
            return Reject("wish not granted");
        }

        return new Found(draft, tight.Solution, tight.States, host.Replay(Level(draft)!, tight.Solution));
    }

    private bool Grants(Draft draft, SolverResult result, int length)
    {
        Trace trace = host.Replay(Level(draft)!, result.Solution);
        string? why = !trace.IsWon ? "not won"
            : !wish.Required.IsSubsetOf(trace.Kinds) ? "kind untouched"
            : !wish.Kickers.IsSubsetOf(trace.Kickers) ? "breed never kicks"
            : trace.Passes < wish.MinPasses ? "too few passes"
            : trace.DogsUsed.Count < draft.Dogs.Count ? "idle dog"
            : trace.StepsUsed.Where((steps, i) => steps != draft.Dogs[i].Stamina).Any() ? "stamina to spare"
            : null;
        if (why != null)
        {
            Reject(why);
            return false;
        }

        // The solver names the kinds that every shortest solution meets; and a kind that every shortest solution
        // needs changes the shortest solution when it is taken away.
        if (!wish.Required.IsSubsetOf(result.Touched.Keys))
        {
            Reject("kind not met by every shortest solution");
            return false;
        }

        // A kind that every shortest solution needs changes the shortest solution when it is taken away.
        foreach (EUnitType kind in wish.Required)
        {
            if (Solve(draft.WithoutKind(kind)) is { } without && without.Solution.Count == length)
            {
                Reject("kind not needed");
                return false;
            }
        }

        return true;
    }

    private LevelData? Level(Draft draft) => host.Parse(draft.ToJson());

    /// <remarks>
    /// A search that had to replay from the start found a position that undo does not give back exactly (a monkey
    /// turns to its dog's facing on undo); the shipped levels avoid those, so that the solver's tests stay exact.
    /// </remarks>
    private SolverResult? Solve(Draft draft) =>
        Level(draft) is { } level && host.Solve(level) is { IsSolvable: true, Replays: 0 } result ? result : null;
}

internal sealed record Found(Draft Draft, IReadOnlyList<PlayRequest> Solution, int States, Trace Trace)
{
    public string Summary =>
        $"L{Solution.Count} states {States} kinds [{string.Join(',', Trace.Kinds)}] kickers [{string.Join(',', Trace.Kickers)}]"
        + $" passes {Trace.Passes}: {string.Join(' ', Solution)}";
}
