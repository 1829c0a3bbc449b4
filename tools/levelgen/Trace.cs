namespace Tovrana.LevelGen;

/// <summary>Where every unit and the ball stood at one moment; field enemies by the tile they lie on.</summary>
internal sealed record Picture(Vector2Int[] Dogs, Vector2Int[] Enemies, Vector2Int Ball)
{
    public static Picture Of(Level level) => new(
        [.. level.PlayerUnits.Select(dog => Cell(dog.CurrentTile))],
        [.. level.EnemyUnits.Select(enemy => Cell(enemy is AEnemyFieldUnit field ? field.GuardedTile : enemy.CurrentTile))],
        Cell(level.Ball.CurrentTile));

    private static Vector2Int Cell(ATile? tile) => tile == null ? new Vector2Int(-9, -9) : new Vector2Int(tile.X, tile.Y);
}

/// <summary>
/// What a played solution touched: the enemy kinds a dog stepped onto or slid over, that a kick flew over, rolled
/// through or ended on, that moved or sent the ball on; the breeds that kicked, and the passes.
/// </summary>
internal sealed class Trace
{
    public HashSet<EUnitType> Kinds { get; } = [];
    public HashSet<EDogType> Kickers { get; } = [];
    public HashSet<int> DogsUsed { get; } = [];
    public int[] StepsUsed { get; private set; } = [];
    public int Passes { get; set; }
    public int Refused { get; set; }
    public bool IsWon { get; set; }

    public void Note(Level level, Picture before, Picture after, int dog, PlayRequest request)
    {
        if (StepsUsed.Length == 0)
        {
            StepsUsed = new int[level.PlayerUnits.Count];
        }

        DogsUsed.Add(dog);
        List<Vector2Int> swept = [];
        if (request.Type == EPlayRequest.Step)
        {
            StepsUsed[dog]++;
            swept.AddRange(Line(before.Dogs[dog], after.Dogs[dog], includeStart: false));
        }
        else if (request.Type == EPlayRequest.Kick)
        {
            Kickers.Add(level.PlayerUnits[dog].Data.DogType);
            if (after.Dogs.Where((cell, i) => i != dog).Contains(after.Ball))
            {
                Passes++;
            }

            swept.AddRange(Line(before.Dogs[dog], after.Ball, includeStart: false));
            foreach (AEnemyUnit enemy in level.EnemyUnits)
            {
                if (enemy.Data.Type == EUnitType.EnemyBallTeleport && enemy.Data.GoatTeleportPos + Vector2Int.One == after.Ball)
                {
                    Kinds.Add(EUnitType.EnemyBallTeleport);
                }
            }
        }

        for (int i = 0; i < level.EnemyUnits.Count; i++)
        {
            EUnitType kind = level.EnemyUnits[i].Data.Type;

            // A turtle counts only when it sends the ball on, noted above: over it, it is just in the way.
            if (kind != EUnitType.EnemyBallTeleport
                && (before.Enemies[i] != after.Enemies[i] || swept.Contains(before.Enemies[i])))
            {
                Kinds.Add(kind);
            }
        }
    }

    /// <summary>The cells from one to the other along their row or column; none when they share neither.</summary>
    private static IEnumerable<Vector2Int> Line(Vector2Int from, Vector2Int to, bool includeStart)
    {
        if (from.X != to.X && from.Y != to.Y)
        {
            yield break;
        }

        int length = Math.Abs(to.X - from.X) + Math.Abs(to.Y - from.Y);
        var step = new Vector2Int(Math.Sign(to.X - from.X), Math.Sign(to.Y - from.Y));
        for (int i = includeStart ? 0 : 1; i <= length; i++)
        {
            yield return from + step * i;
        }
    }
}
