namespace Tovrana;

/// <summary>
/// A hazard that lies on the ground of one tile without occupying it; its rules are about <see cref="GuardedTile"/>,
/// and units may stand on that tile.
/// </summary>
public abstract class AEnemyFieldUnit : AEnemyStaticUnit
{
    /// <summary>The tile it lies on.</summary>
    public ATile? GuardedTile { get; protected set; }

    public override bool IsPhysicallyOnTile => false;

    public bool IsTileGuarded(ATile? tile) => tile != null && tile == GuardedTile;

    /// <summary>Whether a field enemy of kind <typeparamref name="T"/> lies on the tile.</summary>
    public static bool IsGuardedBy<T>(Level? level, ATile? tile)
        where T : AEnemyFieldUnit
    {
        if (level == null || tile == null)
        {
            return false;
        }

        foreach (AEnemyUnit enemy in level.EnemyUnits)
        {
            if (enemy is T field && field.IsTileGuarded(tile))
            {
                return true;
            }
        }

        return false;
    }
}
