/*
 * Names the pad families; None is -1, so the default value is Xbox.
 */
namespace Tovrana;

public enum EGamepadType
{
    None = -1,
    Xbox,
    Playstation,
    Switch,
}
