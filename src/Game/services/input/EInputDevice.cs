/*
 * Names the input devices; None is -1, so the default value is Mouse.
 */
namespace Tovrana;

public enum EInputDevice
{
    None = -1,
    Mouse,
    Touch,
    Gamepad,
    Keyboard,
}
