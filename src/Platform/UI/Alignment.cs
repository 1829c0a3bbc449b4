namespace Tovrana.Platform;

/// <summary>Where content sits in a rectangle that is larger than it.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class AlignmentExt
{
    /// <summary>The point as fractions from the bottom-left corner, as anchors and pivots are given.</summary>
    public static Vector2 ToPoint(this Alignment alignment) =>
        new((int)alignment % 3 / 2f, 1f - (int)alignment / 3 / 2f);
}
