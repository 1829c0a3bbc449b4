namespace Tovrana;

/// <summary>Where in the ring a border cell lies.</summary>
public enum EBorderSide
{
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Left,
    Right,
    Bottom,
    Top,
}
