namespace Tovrana;

/// <summary>A tile's view: its ground sprite, its markers, the ring's border lines and the goal object.</summary>
public sealed class TileBase : Component
{
    internal SpriteRenderer? m_BaseSprite;
    internal TileMarkerTypeDictionary m_Markers = [];
    internal BorderLineDictionary m_BorderLine = [];
    internal Transform? m_Goal;

    public void Initialize(WorldPaletteData palette)
    {
        foreach (ATileMarker marker in m_Markers.Values)
        {
            marker.Initialize(palette);
            marker.SetActive(false);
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

    private void ShowBorderLine(EBorderSide side) => m_BorderLine.GetValueOrDefault(side).SetShown(true);
}
