namespace Tovrana.Platform;

internal enum InputEventKind
{
    Button,
    Cancel,
    Move,
    Scroll,
    Axis,
}

/// <summary>Something a device did. The index names a <see cref="ButtonBank"/> slot, a finger or a pad axis.</summary>
/// <param name="Kind">What happened.</param>
/// <param name="Source">The controller that this makes the active one, if any.</param>
/// <param name="Index">Which control.</param>
/// <param name="Value">A position or a scroll distance; in X alone, an axis value or 1 for down and 0 for up.</param>
internal readonly record struct InputEvent(InputEventKind Kind, ControllerType? Source, int Index, Vector2 Value);
