namespace Tovrana.Platform;

/// <summary>The widths, in pixels, of the parts of a sprite that nine-slicing does not stretch.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top);

/// <summary>A region of a texture, with a pivot and a size in the world.</summary>
public sealed class Sprite
{
    public Sprite(
        string name, Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit, SpriteBorder border = default)
    {
        Name = name;
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
        Bounds = new Rect(-pivot * rect.Size / pixelsPerUnit, rect.Size / pixelsPerUnit);
        Uv = new Rect(rect.Min / texture.Size, rect.Size / texture.Size);
    }

    /// <summary>A sprite of the whole texture, with its pivot at the centre.</summary>
    public Sprite(Texture texture, float pixelsPerUnit)
        : this(texture.Name, texture, new Rect(Vector2.Zero, texture.Size), new Vector2(0.5f), pixelsPerUnit)
    {
    }

    /// <summary>A white square, one unit across.</summary>
    public static Sprite White { get; } = new(Texture.White, 1f);

    public string Name { get; }

    public Texture Texture { get; }

    /// <summary>The region in pixels, counted from the texture's top left.</summary>
    public Rect Rect { get; }

    /// <summary>A fraction of the region, counted from its bottom left; it may lie outside the region.</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    public SpriteBorder Border { get; }

    /// <summary>The quad in world units, around the pivot.</summary>
    public Rect Bounds { get; }

    /// <summary>The region as fractions of the texture, counted from its top left.</summary>
    public Rect Uv { get; }

    public override string ToString() => Name;
}
