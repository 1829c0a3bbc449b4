namespace Tovrana.Platform;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>A pad's button, named as on an Xbox pad.</summary>
public enum PadButton
{
    A,
    B,
    X,
    Y,
    LB,
    RB,
    Back,
    Start,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
    LeftStickPress,
    RightStickPress,
}

/// <summary>A stick's axis, from -1 to 1 with right and up positive, or a trigger, from 0 to 1.</summary>
public enum PadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LT,
    RT,
}

public enum ControllerType
{
    Keyboard,
    Mouse,
    Joystick,
    Touchscreen,
}
