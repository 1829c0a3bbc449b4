namespace Tovrana;

/// <summary>Carries world and screen points into the UI.</summary>
public static class KvCameraExt
{
    /// <summary>The point of <paramref name="area"/> that lies over a world point.</summary>
    /// <param name="cam">The camera that sees the world.</param>
    /// <param name="worldPos">With <paramref name="uIPointer"/>, already a screen point.</param>
    /// <param name="area">The rectangle in whose space the result counts.</param>
    /// <param name="uIPointer">Whether to skip the projection.</param>
    public static Vector3 WorldToUI(this Camera cam, Vector3 worldPos, RectTransform area, bool uIPointer = false)
    {
        Vector3 screenPoint = uIPointer ? worldPos : cam.WorldToScreenPoint(worldPos);
        bool isOverlay = area.SceneObject.GetComponentInParent<Canvas>()?.Mode == CanvasMode.ScreenOverlay;
        return ScreenToUI(isOverlay ? null : cam, screenPoint, area);
    }

    /// <summary>The point of <paramref name="area"/> under a screen point; failing that, the screen point.</summary>
    public static Vector3 ScreenToUI(this Camera? cam, Vector3 screenPoint, RectTransform area)
    {
        Vector2 point = screenPoint.AsVector2();
        return new Vector3(area.TryScreenToLocal(point, cam, out Vector2 local) ? local : point, 0f);
    }

    public static bool IsScreenPositionOverAnyUIElement(Vector2 position) =>
        Engine.UI.Raycast(position, UISystem.LAYER) != null;
}
