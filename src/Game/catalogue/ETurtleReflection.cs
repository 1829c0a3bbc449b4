namespace Tovrana;

/// <summary>The two sides that a reflecting corner joins.</summary>
public enum ETurtleReflection
{
    LeftDown = 1,
    RightDown,
    RightUp,
    LeftUp,
}
