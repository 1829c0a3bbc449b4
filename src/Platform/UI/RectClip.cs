namespace Tovrana.Platform;

/// <summary>
/// Cuts the graphics on and under its object off at its rectangle, for drawing and ray casts alike. A turned
/// rectangle cuts the drawing at the upright box around it.
/// </summary>
public sealed class RectClip : UIComponent
{
    internal static RectClip? On(Transform node) =>
        node.GetComponent<RectClip>() is { Enabled: true } clip ? clip : null;

    /// <summary>The screen pixels that are both in this rectangle and in <paramref name="outer"/>.</summary>
    internal Rect Narrow(Rect? outer, Camera? camera)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        RectTransform.GetWorldCorners(corners);
        (Vector2 min, Vector2 max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (Vector3 corner in corners)
        {
            Vector2 pixel = (camera?.WorldToScreenPoint(corner) ?? corner).AsVector2();
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        min = Vector2.Max(min, outer?.Min ?? min);
        max = Vector2.Min(max, outer?.Max ?? max);
        return new Rect(min, Vector2.Max(max - min, Vector2.Zero));
    }
}
