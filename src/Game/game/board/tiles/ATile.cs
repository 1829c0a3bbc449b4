/*
 * Keeps a grid cell's data, its standing unit and its access to markers. Initialize stores the
 * data and level, places the tile and dresses its base before calling the subclass hook. PlaceUnit
 * and ClearUnit change CurrentUnit and call ForcePosition on the unit, so that tile and unit agree
 * on where it stands. Marker requests go through m_Base, where GetMarker serves calls that need a
 * marker and FindMarker those that must not create one; without a base they do nothing.
 */
namespace Tovrana;

/// <summary>
/// One cell of the grid: who stands on it, and the markers it shows. Tiles hold no rules. A request for a marker that
/// the tile's template lacks does nothing.
/// </summary>
public abstract class ATile : CachedComponent
{
    private static readonly Vector3 MARKER_OFFSET_UNDER_DOG = new(0, -0.1f, 0);

    internal TileBase? m_Base;

    public TileData Data { get; private set; }
    public Vector2Int Position => Data.Position;
    public int X => Data.X;
    public int Y => Data.Y;
    /// <summary>
    /// Null until Initialize has run, despite the non-nullable type.
    /// </summary>
    public Level Level { get; private set; } = null!;

    /// <summary>The unit standing here. A field enemy lies on a tile without being its unit.</summary>
    public AUnit? CurrentUnit { get; private set; }

    public bool IsTraversible => m_IsTraversable;
    public bool CanBeTarget => m_CanBeTarget;

    /// <summary>
    /// Read afresh through the public property on each access, so a subclass can let the answer
    /// depend on its state.
    /// </summary>
    protected virtual bool m_IsTraversable => true;
    protected virtual bool m_CanBeTarget => true;

    public void Initialize(TileData data, Level level, WorldPaletteData? palette, Material? borderMat)
    {
        Data = data;
        Level = level;
        // Grid rows run towards negative z: the cell at X 3, Y 2 lies at (3, 0, -2).
        Transform.LocalPosition = new Vector3(data.X, 0, -data.Y);
        if (palette != null)
        {
            m_Base?.Initialize(palette);
        }

        if (borderMat != null)
        {
            m_Base?.SetBorderMaterial(borderMat);
        }

        // Called last so that an override finds Data, Level, the position and the base already
        // set.
        HandleInitialization();
    }

    /// <summary>
    /// Runs only the subclass hook; Data, Level and CurrentUnit keep their values.
    /// </summary>
    public void Uninitialize() => HandleUninitialization();

    /// <summary>Moves a unit here from wherever it stood. With no unit, only empties the tile.</summary>
    public void PlaceUnit(AUnit? unit)
    {
        // This only logs, and the placement goes ahead. Placing the unit that already stands here
        // gives no warning.
        if (unit != null && CurrentUnit != null && CurrentUnit != unit)
        {
            Log.Warning($"{unit.Name} is placed on {Position}, where {CurrentUnit.Name} already stands.");
        }

        // Must come before ForcePosition(this), while the unit still names its old tile. The old
        // tile is emptied only if it holds this very unit, so one that lies there without being
        // its CurrentUnit does not clear another.
        if (unit?.CurrentTile is { } previous && previous != this && previous.CurrentUnit == unit)
        {
            previous.ClearUnit();
        }

        CurrentUnit = unit;
        unit?.ForcePosition(this);
    }

    public void ClearUnit()
    {
        // The unit is told before the reference is dropped; on an empty tile this does nothing.
        CurrentUnit?.ForcePosition(null);
        CurrentUnit = null;
    }

    public void SetGridColor(Color color) => m_Base?.m_BaseSprite?.Color = color;

    public virtual void ShowGoal() => m_Base?.ShowGoal();

    public virtual void SetMarkerColor(ETileMarkerType type, Color color) => GetMarker(type)?.SetColor(color);

    /// <summary>Hiding a marker that was never made leaves it unmade.</summary>
    public virtual void SetMarkerVisible(ETileMarkerType type, bool visible) =>
        (visible ? GetMarker(type) : m_Base?.FindMarker(type))?.SetActive(visible);

    /// <summary>
    /// A missing base or an unmade marker gives null, which the comparison turns into false.
    /// </summary>
    public bool IsMarkerVisible(ETileMarkerType type) => m_Base?.FindMarker(type)?.IsMarkerActive == true;

    public void SetMarkerSprite(ETileMarkerType type, Sprite? sprite) => GetMarker(type)?.SetSprite(sprite);

    public void SetMarkerFrames(ETileMarkerType type, IReadOnlyList<Sprite>? frames) =>
        GetMarker(type)?.SetMarkerFrames(frames);

    public void SetMarkerColorBlindValue(ETileMarkerType type, int value) => GetMarker(type)?.SetColorBlindValue(value);

    public void SetColorBlindSupportActive(ETileMarkerType type, bool active) =>
        GetMarker(type)?.SetColorBlindSupportActive(active);

    public void SetMarkerOffset(ETileMarkerType type, bool isPlayer) =>
        SetMarkerPosition(type, isPlayer ? MARKER_OFFSET_UNDER_DOG : Vector3.Zero);

    public void SetMarkerPosition(ETileMarkerType type, Vector3 position) => GetMarker(type)?.SetOffset(position);

    public void UpdateMarkerIdle(ETileMarkerType type, float ratio) => GetMarker(type)?.UpdateIdleAnimation(ratio);

    /// <summary>
    /// KickInteractionMark is named separately because IsPlayerMarker excludes it:
    /// ClearPlayerMarkers leaves it shown, while ClearEnemyMarkers hides it.
    /// </summary>
    public virtual void ClearKickMarkers() =>
        m_Base?.HideMarkers(static type => IsPlayerMarker(type) || type == ETileMarkerType.KickInteractionMark);

    /// <summary>
    /// Covers whatever IsPlayerMarker rejects, including MoleHole and EnemyMovePath, so a new
    /// marker type lands here unless it is added there.
    /// </summary>
    public void ClearEnemyMarkers() => m_Base?.HideMarkers(static type => !IsPlayerMarker(type));

    public void ClearPlayerMarkers() => m_Base?.HideMarkers(IsPlayerMarker);

    public void ClearMarkers() => m_Base?.HideMarkers(static _ => true);

    /// <summary>
    /// Only a ground kick changes on a border tile; an air kick gives AirKick there too.
    /// </summary>
    public ETileMarkerType GetMarkerType(EKickType kickType) =>
        kickType == EKickType.Ground && Data.Type == ETileType.Border
            ? ETileMarkerType.KickOutOfBounds
            : KickMarkerOf(kickType);

    public void SetKickMarkerRotation(Vector2Int offset)
    {
        // Both ground markers are turned, so the direction fits whichever one GetMarkerType picks.
        // AirKick is not turned.
        EDirection direction = DirectionHelper.GetDirectionFromVector(offset);
        GetMarker(ETileMarkerType.GroundKick)?.SetMarkerRotation(direction);
        GetMarker(ETileMarkerType.KickOutOfBounds)?.SetMarkerRotation(direction);
    }

    public void SetFailKickOrder(int order) => m_Base?.SetKickRefusalOrder(order);

    public void UpdateKickMarkerSprite(bool snap)
    {
        GetMarker(ETileMarkerType.GroundKick)?.UpdateIdleFrame(snap);
        GetMarker(ETileMarkerType.AirKick)?.UpdateIdleFrame(snap);
    }

    /// <summary>
    /// The outline changes only if a PlayerUnit stands here; the cast gives null for another unit
    /// or an empty tile.
    /// </summary>
    public virtual void UpdateOnHover(EKickType kickType, Color outlineColor, bool hovering)
    {
        GetMarker(KickMarkerOf(kickType))?.UpdateHover(hovering);
        (CurrentUnit as PlayerUnit)?.SetOutlineColors(outlineColor, hovering);
    }

    /// <summary>
    /// The lid calls all address the MoleHole marker, so they have no effect on a tile whose
    /// template lacks it.
    /// </summary>
    public void OpenLid() => GetMarker(ETileMarkerType.MoleHole)?.OpenLid();

    public void CloseLid() => GetMarker(ETileMarkerType.MoleHole)?.CloseLid();

    public void PressLid(bool press) => GetMarker(ETileMarkerType.MoleHole)?.PressLid(press);

    public void UpdateOpeningLid(float ratio) => GetMarker(ETileMarkerType.MoleHole)?.UpdateOpeningLid(ratio);

    public void UpdateClosingLid(float ratio) => GetMarker(ETileMarkerType.MoleHole)?.UpdateClosingLid(ratio);

    /// <summary>
    /// The cast skips the call if the marker is absent or of another class.
    /// </summary>
    public void SetPathSprite(ATile? prev, ATile curr, ATile? next, bool isBunny) =>
        (GetMarker(ETileMarkerType.EnemyMovePath) as EnemyMovePathMarker)?.SetPathSprite(prev, curr, next, isBunny);

    protected virtual void HandleInitialization() { }

    protected virtual void HandleUninitialization() { }

    /// <summary>
    /// Null if there is no base or the template lacks the type, which is why callers use a
    /// null-conditional call.
    /// </summary>
    internal ATileMarker? GetMarker(ETileMarkerType type) => m_Base?.GetMarker(type);

    private static ETileMarkerType KickMarkerOf(EKickType kickType) =>
        kickType == EKickType.Ground ? ETileMarkerType.GroundKick : ETileMarkerType.AirKick;

    /// <summary>
    /// The one place that divides player markers from the rest; the Clear methods for kick, enemy
    /// and player markers depend on it.
    /// </summary>
    private static bool IsPlayerMarker(ETileMarkerType type) =>
        type is ETileMarkerType.GroundKick or ETileMarkerType.KickOutOfBounds or ETileMarkerType.AirKick;
}
