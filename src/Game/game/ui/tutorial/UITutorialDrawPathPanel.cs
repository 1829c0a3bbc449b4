namespace Tovrana;

/// <summary>A hand that draws a path over tiles of the board.</summary>
public sealed class UITutorialDrawPathPanel : AUITutorialDrawPanel
{
    /// <summary>Grid positions, the border ring included.</summary>
    internal List<Vector2Int> m_TileList = [];

    private readonly List<Vector2> m_Points = [];

    /// <summary>(0, 0) with fewer than two tiles or a tile that is missing.</summary>
    public override Vector2 GetCurrentScreenPosition()
    {
        m_Points.Clear();
        foreach (Vector2Int position in m_TileList)
        {
            if (FindTile(position) is not { } tile)
            {
                return Vector2.Zero;
            }

            m_Points.Add(WorldToHud(tile.Transform.Position).AsVector2());
        }

        return Along(m_Points, m_Ratio);
    }
}
