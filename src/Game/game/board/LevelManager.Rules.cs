namespace Tovrana;

/// <summary>Older questions about a tile. The turn asks <see cref="ActionManager"/> instead; nothing calls these.</summary>
public sealed partial class LevelManager
{
    public static bool IsTileSafeToKick() => true;

    /// <summary>
    /// May the current dog enter the tile? Another dog there refuses with <see cref="EActionResult.Knockout"/>; then
    /// every enemy is asked as for a dog without the ball, and every answer is kept.
    /// </summary>
    public bool IsTileSafeToEnter(
        ATile? tile, EDirection direction, out EActionResult result, out AUnit? collideUnit,
        out List<ActionCheckData> checks)
    {
        result = EActionResult.Continue;
        collideUnit = null;
        checks = [];
        Level? level = CurrentLevel;
        if (level == null || tile == null)
        {
            return true;
        }

        foreach (PlayerUnit dog in level.PlayerUnits)
        {
            if (dog != CurrentUnit && dog.CurrentTile == tile)
            {
                (result, collideUnit) = (EActionResult.Knockout, dog);
                return false;
            }
        }

        foreach (AEnemyUnit enemy in level.EnemyUnits)
        {
            bool safe = enemy.IsTileSafeToWalk(tile, CurrentUnit, out ActionCheckData check, direction, true, false, true);
            checks.Add(check);
            if (!safe)
            {
                (result, collideUnit) = (check.ActionResult, enemy);
                return false;
            }
        }

        return true;
    }
}
