namespace Tovrana;

/// <summary>A pad control that has a glyph.</summary>
public enum EGamepadInputCode
{
    A,
    B,
    X,
    Y,
    LB,
    RB,
    LT,
    RT,
    Menu,
    Options,
    Dpad,
    DpadUp,
    DpadLeft,
    DpadRight,
    DpadDown,
    LStick,
    RStick,
    LStickPress,
    RStickPress,
}
