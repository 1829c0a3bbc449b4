namespace Tovrana;

/// <summary>A pointer over a tile of the board.</summary>
public sealed class UITutorialTilePointPanel : AUITutorialPointPanel
{
    /// <summary>In grid coordinates, the border ring included.</summary>
    internal Vector2Int m_TilePosition;

    public override Vector3 GetPosition() => FindTile(m_TilePosition)?.Transform.Position ?? Vector3.Zero;

    protected override void HandleAnimationUpdate()
    {
        base.HandleAnimationUpdate();
        ScaleWithCamera();
    }
}
