namespace Tovrana.Platform;

/// <summary>Distances from the four sides of a rectangle.</summary>
public readonly record struct Margins(float Left, float Bottom, float Right, float Top)
{
    public Margins(float all) : this(all, all, all, all)
    {
    }

    /// <summary>The room taken across and up.</summary>
    public Vector2 Total => new(Left + Right, Bottom + Top);

    public Rect Shrink(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Size - Total);
}
