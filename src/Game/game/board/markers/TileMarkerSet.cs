namespace Tovrana;

/// <summary>
/// The markers that one kind of tile can show, as templates that a tile copies when a marker is first asked for. Every
/// copy of a tile template shares its set.
/// </summary>
public sealed class TileMarkerSet
{
    private readonly Dictionary<ETileMarkerType, Slot> m_Slots = [];

    /// <summary>How many sortables all the markers hold together.</summary>
    public int SortableCount { get; private set; }

    /// <summary>Adds a marker kind; the ages of its sortables follow those of the kinds added before.</summary>
    /// <param name="onGround">Whether it goes on the tile's ground plane rather than on the tile itself.</param>
    public void Add(ETileMarkerType type, ATileMarker template, bool onGround)
    {
        m_Slots[type] = new Slot(template, onGround, SortableCount);
        SortableCount += template.SceneObject.GetComponentsInChildren<Sortable>(includeInactive: true).Count;
    }

    public bool Contains(ETileMarkerType type) => m_Slots.ContainsKey(type);

    internal bool TryGet(ETileMarkerType type, out Slot slot) => m_Slots.TryGetValue(type, out slot);

    /// <param name="FirstSortable">The place of the marker's first sortable among those of the whole set.</param>
    internal readonly record struct Slot(ATileMarker Template, bool OnGround, int FirstSortable);
}
