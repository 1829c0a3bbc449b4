/*
 * Names the mouse buttons; None comes last, so the default value is Left.
 */
namespace Tovrana;

public enum EMouseButton
{
    Left,
    Right,
    Middle,
    None,
}
