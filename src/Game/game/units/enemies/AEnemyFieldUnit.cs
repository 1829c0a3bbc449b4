namespace Tovrana;

/// <summary>
/// A hazard that lies on the ground of one tile without occupying it; its rules are about <see cref="GuardedTile"/>,
/// and units may stand on that tile.
/// </summary>
public abstract class AEnemyFieldUnit : AEnemyStaticUnit
{
    internal Sprite? m_MarkerSprite;
    internal Color m_FallbackMarkerColor = Color.White;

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

    /// <summary>The first time, with a level, finds its tile and lies down there; then shows its sign on it.</summary>
    public override void MarkFields(Level? level)
    {
        if (GuardedTile == null && level?.GetTile(Data.InitialPosition, addBorder: true) is { } tile)
        {
            GuardedTile = tile;
            SetVisualPosition(tile.Transform.Position);
        }

        if (GuardedTile is { } guarded)
        {
            guarded.SetMarkerVisible(ETileMarkerType.FieldEnemyMarker, true);
            guarded.SetMarkerSprite(ETileMarkerType.FieldEnemyMarker, m_MarkerSprite);
            guarded.SetMarkerColor(ETileMarkerType.FieldEnemyMarker, m_FallbackMarkerColor);
        }
    }

    public override void Refresh() => MarkFields(null);

    /// <summary>Sorts by the row it lies on, since it stands on no tile.</summary>
    public override void SetDefaultSortingOrder(int step, int order)
    {
        if (GuardedTile != null)
        {
            SetSortingOrder(order + step * GuardedTile.Y);
        }
    }

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        m_Renderer?.SetShadowActive(false);
    }
}
