namespace Tovrana;

/// <summary>A direction on the grid, where y grows down the screen. Opposite directions add up to 3.</summary>
public enum EDirection
{
    None = -1,
    Up,
    Left,
    Right,
    Down,
}
