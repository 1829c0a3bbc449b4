namespace Tovrana;

/// <summary>What the board asks of the component that marks the field for a turn. A scene may go without one.</summary>
public abstract class FieldManager : Component
{
    /// <summary>Raised with the kick's direction, the ball's tile and the tile where the line ends, if any.</summary>
    public readonly AEvent<EDirection, ATile, ATile?> OnKickLineDraw = new();

    /// <summary>The tiles of the kick line on which an enemy reacts to the ball.</summary>
    [Transient]
    public List<ATile> KickInteractionTiles { get; } = [];

    /// <summary>The parent of the path views.</summary>
    public abstract Transform? PathDir { get; }

    public abstract SelectionMarker? KickSelectionMarker { get; }

    public abstract void Initialize();

    public abstract void Uninitialize();

    public abstract void SetKickLineSortOrder(int value);

    public abstract void CalculatePugBreakpoints(IReadOnlyList<Vector2> points);

    public abstract void SpawnMudParticles(Vector3 position, int sortingOrder);
}
