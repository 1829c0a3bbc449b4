namespace Tovrana;

/// <summary>
/// A tile's view: its ground sprite, its markers, the ring's border lines and the goal object. A marker is made the
/// first time something asks for it, and until then reads as hidden.
/// </summary>
public sealed class TileBase : Component
{
    internal SpriteRenderer? m_BaseSprite;
    internal TileMarkerSet? m_MarkerSet;
    internal Transform? m_Ground;
    internal BorderLineDictionary m_BorderLine = [];
    internal Transform? m_Goal;

    /// <summary>The markers made so far.</summary>
    private readonly TileMarkerTypeDictionary m_Markers = [];
    private WorldPaletteData? m_Palette;
    private bool m_IsInitialized;
    private int? m_KickRefusalOrder;

    /// <summary>The first of the ages kept for the markers, so that they sort as if made with the tile.</summary>
    private uint m_FirstAge;

    public void Initialize(WorldPaletteData palette)
    {
        (m_Palette, m_IsInitialized) = (palette, true);
        foreach (ATileMarker marker in m_Markers.Values)
        {
            Prepare(marker);
        }

        m_Goal.SetShown(false);
    }

    /// <summary>Makes this a cell of the ring: no ground sprite, and the line of that side.</summary>
    public void SetBorder(EBorderSide side)
    {
        m_BaseSprite?.DestroyImmediate();
        m_BaseSprite = null;
        ShowBorderLine(side);
    }

    public void SetBorderMaterial(Material material)
    {
        foreach (SpriteRenderer line in m_BorderLine.Values)
        {
            line.Material = material;
        }
    }

    public void ShowGoal()
    {
        m_Goal.SetShown(true);
        ShowBorderLine(EBorderSide.Right);
    }

    public void HideMarkers(Func<ETileMarkerType, bool> which)
    {
        foreach ((ETileMarkerType type, ATileMarker marker) in m_Markers)
        {
            if (which(type))
            {
                marker.SetActive(false);
            }
        }
    }

    /// <summary>The marker of that kind, made now if it was not yet; none if this kind of tile has no such marker.</summary>
    public ATileMarker? GetMarker(ETileMarkerType type)
    {
        if (m_Markers.TryGetValue(type, out ATileMarker? marker))
        {
            return marker;
        }

        return m_MarkerSet != null && m_MarkerSet.TryGet(type, out TileMarkerSet.Slot slot) && this.IsAlive()
            && !SceneObject.IsTemplate
            ? Make(type, slot)
            : null;
    }

    /// <summary>Gives the cross that refuses a kick its order, now or once it is made.</summary>
    public void SetKickRefusalOrder(int order)
    {
        m_KickRefusalOrder = order;
        (FindMarker(ETileMarkerType.KickOutOfBounds) as AKickMarker)?.SetSortingOrder(order);
    }

    /// <summary>The marker of that kind if it has been made; one never made is hidden.</summary>
    public ATileMarker? FindMarker(ETileMarkerType type) => m_Markers.GetValueOrDefault(type);

    protected override void OnCreate() => m_FirstAge = Engine.Rendering.ReserveAges(m_MarkerSet?.SortableCount ?? 0);

    private ATileMarker Make(ETileMarkerType type, TileMarkerSet.Slot slot)
    {
        ATileMarker marker = m_Markers[type] = slot.Template.Instantiate(slot.OnGround ? m_Ground : Transform);
        List<Sortable> sortables = marker.SceneObject.GetComponentsInChildren<Sortable>(includeInactive: true);
        for (int i = 0; i < sortables.Count; i++)
        {
            sortables[i].SetAge(m_FirstAge + (uint)(slot.FirstSortable + i));
        }

        if (m_IsInitialized)
        {
            Prepare(marker);
        }

        if (type == ETileMarkerType.KickOutOfBounds && m_KickRefusalOrder is int order)
        {
            (marker as AKickMarker)?.SetSortingOrder(order);
        }

        return marker;
    }

    private void Prepare(ATileMarker marker)
    {
        marker.Initialize(m_Palette);
        marker.SetActive(false);
    }

    private void ShowBorderLine(EBorderSide side) => m_BorderLine.GetValueOrDefault(side).SetShown(true);
}
