namespace Tovrana.Platform;

/// <summary>Draws a sprite in its transform's XY plane, seen from both sides: a negative scale mirrors it.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>Setting it also drops a "_MainTex" override, which belonged to the previous sprite.</summary>
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            OverridesIfAny?.SetTexture(Material.MAIN_TEXTURE, null);
        }
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the picture about its pivot, without touching children.</summary>
    public bool FlipX { get; set; }

    /// <inheritdoc cref="FlipX"/>
    public bool FlipY { get; set; }

    /// <summary>
    /// When set, the quad has this size and the sprite, which must fill a repeating texture, is repeated over it at
    /// its own size. The pivot keeps its relative place in the quad, and the pattern stays anchored to it.
    /// </summary>
    public Vector2? TiledSize { get; set; }

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is not { } sprite)
        {
            return;
        }

        Matrix4x4 pose = Transform.LocalToWorld;
        if (FlipX || FlipY)
        {
            pose = Matrix4x4.CreateScale(FlipX ? -1f : 1f, FlipY ? -1f : 1f, 1f) * pose;
        }

        if (TiledSize is { } size)
        {
            Vector2 repeats = size / sprite.Bounds.Size;
            var part = new Rect(sprite.Pivot - sprite.Pivot * repeats, repeats);
            list.AddSpritePart(sprite, part, pose, new Rect(-sprite.Pivot * size, size), Color, Material);
        }
        else
        {
            list.AddSprite(sprite, pose, sprite.Bounds, Color, Material);
        }
    }
}
