namespace Tovrana;

/// <summary>The ground under the field: a two-colour lawn, its mowing stripes, and the edges above and below.</summary>
public sealed class GroundUtil : CachedComponent
{
    /// <summary>How far in front of the grid's last row the bottom edge lies.</summary>
    public Vector3 Offset = new(0, 0, 1);

    internal SpriteRenderer m_Ground = null!;
    internal SpriteRenderer m_GroundStripes = null!;
    internal SpriteRenderer m_GroundEdgeTop = null!;
    internal SpriteRenderer m_GroundEdgeBottom = null!;

    /// <summary>The pictures the scene was made with, for a world that lacks one of its own.</summary>
    private (Sprite? Ground, Sprite? Stripes, Sprite? Top, Sprite? Bottom)? m_ScenePictures;

    /// <summary>
    /// The world's own ground: its pavement, repeated, and the stripes and edges named like it. What the world does
    /// not draw is the scene's.
    /// </summary>
    public void SetPictures(WorldPaletteData palette)
    {
        var scene = m_ScenePictures ??=
            (m_Ground.Sprite, m_GroundStripes.Sprite, m_GroundEdgeTop.Sprite, m_GroundEdgeBottom.Sprite);
        m_Ground.Sprite = palette.PavementSprite ?? scene.Ground;
        m_GroundStripes.Sprite = palette.FindGroundSprite("stripes") ?? scene.Stripes;
        m_GroundEdgeTop.Sprite = palette.FindGroundSprite("edge/top") ?? scene.Top;
        m_GroundEdgeBottom.Sprite = palette.FindGroundSprite("edge/bottom") ?? scene.Bottom;
    }

    public void SetColors(WorldPaletteData palette)
    {
        m_Ground.OwnMaterial
            .SetColor(GrassnapConsts.RED_CHANNEL, palette.FirstGroundColor)
            .SetColor(GrassnapConsts.GREEN_CHANNEL, palette.SecondGroundColor);
        m_GroundStripes.Color = palette.FirstGroundColor;
        m_Ground.Color = m_GroundEdgeTop.Color = m_GroundEdgeBottom.Color = palette.SecondGroundColor;
    }

    public void SetEdgesPositions(Level level) =>
        m_GroundEdgeBottom.Transform.Position =
            level.Tiles[level.XSize / 2, level.YSize - 1].Transform.Position - Offset;

    public void SetStripesTiling(Level level)
    {
        m_GroundStripes.OwnMaterial.MainTextureScale = new Vector2(level.XSize + 1, 1);
        m_GroundStripes.Transform.LocalScale = new Vector3(level.XSize + 1, level.YSize, 1);
    }
}
