namespace Tovrana;

/// <summary>Stands in for the HUD's swipe marker: it keeps the swipe's start and reach, and shows nothing.</summary>
public class UIGameSwipeMarker : Component
{
    public bool IsShown { get; private set; }

    /// <summary>The swipe's start, in screen pixels.</summary>
    public Vector2 PivotPosition { get; private set; }

    /// <summary>How far the finger is from the start, in swipe units.</summary>
    public Vector2 SwipeOffset { get; private set; }

    public void SetPivotPosition(float x, float y) => PivotPosition = new Vector2(x, y);

    public void SetSwipeOffset(float x, float y) => SwipeOffset = new Vector2(x, y);

    public void ShowDisplay() => IsShown = true;

    public void HideDisplay()
    {
        SwipeOffset = Vector2.Zero;
        IsShown = false;
    }
}
