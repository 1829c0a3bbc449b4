namespace Tovrana;

/// <summary>The turn's input: mapped buttons, a tap on the field, drawing, swiping, and the pad's steps.</summary>
public sealed partial class LevelPlayMoveUnitState
{
    public const float SWIPE_THRESHOLD = 100f;
    public const float SWIPE_FLEX_THRESHOLD = 1.2f;
    public const float SWIPE_FLEX_SPEED = 3000f;
}
