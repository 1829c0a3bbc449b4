namespace Tovrana;

/// <summary>Marks where a kick ends. It grows while the pointer is over it.</summary>
public abstract class AKickMarker : AnimatedTileMarker
{
    private const float HOVER_SCALE = 1.1f;

    public override void UpdateHover(bool active) => m_MarkerBody?.SetLocalScale(active ? HOVER_SCALE : 1f);

    public void SetSortingOrder(int order) => m_MainRenderer?.SortingOrder = order;
}
