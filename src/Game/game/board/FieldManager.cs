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

    public abstract void ClearAllPaths();

    /// <summary>Hides the drawn path's segment that the unit is walking, or the one it bumped into.</summary>
    public abstract void HidePathSegment(AUnit unit, bool isBlocked);

    public abstract void UpdatePathSegmentErase(AUnit unit, float ratio, bool isBlocked);

    /// <summary>A point of the kick line's curve; a negative index means the line being shown.</summary>
    public abstract Vector3 GetPositionOnLine(float ratio, int index);

    /// <inheritdoc cref="GetPositionOnLine"/>
    public abstract Vector3 GetPositionOnLineForPug(float ratio, int index);
}
