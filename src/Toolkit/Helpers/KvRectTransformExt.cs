/*
 * Sets a rect transform's scale uniformly and its anchors one axis at a time.
 */
namespace KvTools;

public static class KvRectTransformExt
{
    public static void SetScale(this RectTransform rt, float scale) => rt.SetLocalScale(scale);

    /// <summary>Moves both anchors to that x.</summary>
    public static void SetAnchorX(this RectTransform rt, float x)
    {
        // Both anchors get the same x, so any horizontal span between them collapses to zero,
        // while each keeps its own y.
        rt.AnchorMin = rt.AnchorMin with { X = x };
        rt.AnchorMax = rt.AnchorMax with { X = x };
    }

    /// <summary>Moves both anchors to that y.</summary>
    public static void SetAnchorY(this RectTransform rt, float y)
    {
        rt.AnchorMin = rt.AnchorMin with { Y = y };
        rt.AnchorMax = rt.AnchorMax with { Y = y };
    }

    /// <inheritdoc cref="RectTransform.GetWorldCenter"/>
    public static Vector3 GetWorldCenter(RectTransform rt) => rt.GetWorldCenter();
}
