namespace Tovrana.Platform;

public enum ImageFit
{
    /// <summary>The sprite fills the rectangle. If it has borders, only what lies between them stretches.</summary>
    Stretch,

    /// <summary>The sprite keeps its shape and is as large as fits, placed by the rectangle's pivot.</summary>
    PreserveAspect,

    /// <summary>The sprite, which must fill a repeating texture, repeats from the bottom-left corner.</summary>
    Tile,
}

/// <summary>Draws a sprite in its rectangle; without one, a plain rectangle of its colour.</summary>
public sealed class Image : Graphic
{
    /// <summary>The canvas units that one world unit of a sprite takes at its native size.</summary>
    private const float REFERENCE_PIXELS_PER_UNIT = 100f;

    public Sprite? Sprite { get; set; }

    /// <summary>Without one, the plain shader draws.</summary>
    public Material? Material { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>Enlarges the borders and tiles: the corner radius of a panel, say.</summary>
    public float SpriteScale { get; set; } = 1f;

    protected internal override void Draw(DrawList list, float opacity)
    {
        Sprite sprite = Sprite ?? Sprite.White;
        Rect area = RectTransform.Rect;
        Color color = Fade(Color, opacity);
        float unitsPerPixel = SpriteScale * REFERENCE_PIXELS_PER_UNIT / sprite.PixelsPerUnit;
        if (area.Width <= 0f || area.Height <= 0f)
        {
            return;
        }

        switch (Fit)
        {
            case ImageFit.PreserveAspect:
                list.AddSprite(sprite, Transform.LocalToWorld, FitInside(area, sprite.Rect.Size), color, Material);
                break;
            case ImageFit.Tile:
                var repeats = new Rect(Vector2.Zero, area.Size / (sprite.Rect.Size * unitsPerPixel));
                list.AddSpritePart(sprite, repeats, Transform.LocalToWorld, area, color, Material);
                break;
            case ImageFit.Stretch when sprite.Border != default:
                DrawSliced(list, sprite, area, unitsPerPixel, color);
                break;
            default:
                list.AddSprite(sprite, Transform.LocalToWorld, area, color, Material);
                break;
        }
    }

    private static Rect GetCell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(cuts[column].X, cuts[row].Y, cuts[column + 1].X - cuts[column].X, cuts[row + 1].Y - cuts[row].Y);

    private Rect FitInside(Rect area, Vector2 shape)
    {
        Vector2 size = shape * MathF.Min(area.Width / shape.X, area.Height / shape.Y);
        return new Rect(-size * RectTransform.Pivot, size);
    }

    private void DrawSliced(DrawList list, Sprite sprite, Rect area, float unitsPerPixel, Color color)
    {
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);

        // In a rectangle too small for them, all borders shrink alike, so that round corners stay round.
        Vector2 roomPerPixel = area.Size / (low + high);
        float scale = MathF.Min(unitsPerPixel, MathF.Min(roomPerPixel.X, roomPerPixel.Y));
        ReadOnlySpan<Vector2> areaCuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> spriteCuts =
            [Vector2.Zero, low / sprite.Rect.Size, Vector2.One - high / sprite.Rect.Size, Vector2.One];
        for (int i = 0; i < 9; i++)
        {
            Rect cell = GetCell(areaCuts, i % 3, i / 3);
            if (cell.Width > 0f && cell.Height > 0f)
            {
                Rect part = GetCell(spriteCuts, i % 3, i / 3);
                list.AddSpritePart(sprite, part, Transform.LocalToWorld, cell, color, Material);
            }
        }
    }
}
