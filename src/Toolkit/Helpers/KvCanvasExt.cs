namespace KvTools;

public static class KvCanvasExt
{
    /// <summary>A world point's place on the screen in canvas units, less half the screen's size in pixels.</summary>
    public static Vector2 GetCorrectedScreenPosition(this Canvas canvas, Camera cam, Vector3 worldPos) =>
        cam.WorldToScreenPoint(worldPos).AsVector2() / canvas.ScaleFactor - canvas.PixelSize * 0.5f;
}
