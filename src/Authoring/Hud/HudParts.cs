namespace Tovrana.Authoring;

/// <summary>The small pieces the HUD's builders share: pictures, labels and placed rectangles.</summary>
internal static class HudParts
{
    public static readonly Color INK = Color.FromRgb(0x3B2A2E);
    public static readonly Color CREAM = Color.FromRgb(0xFFF6E3);

    /// <summary>A rectangle at an anchor of its parent, its pivot on the same anchor unless said otherwise.</summary>
    public static RectTransform Rect(
        Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null) =>
        RectTransform.Create(name, parent).Place(anchor, position, size, pivot ?? anchor);

    /// <summary>A rectangle that fills its parent.</summary>
    public static RectTransform Fill(Transform parent, string name, float margin = 0f) =>
        RectTransform.Create(name, parent).Stretch(margin, margin, margin, margin);

    public static Image Picture(RectTransform place, string? sprite, bool catchesPointer = false) =>
        place.SceneObject.AddComponent<Image>(image =>
        {
            image.Sprite = sprite == null ? null : Engine.Sprites.Get(sprite);
            image.Fit = ImageFit.PreserveAspect;
            image.RaycastTarget = catchesPointer;
        });

    public static Label Text(RectTransform place, float size, Color color, float outline = 0f) =>
        place.SceneObject.AddComponent<Label>(label =>
        {
            label.FontSize = size;
            label.MinFontSize = size * 0.5f;
            label.Color = color;
            label.WordWrap = false;
            label.RaycastTarget = false;
            label.OutlineWidth = outline;
            label.OutlineColor = INK;
        });

    public static CanvasGroup Group(RectTransform place) => place.SceneObject.AddComponent<CanvasGroup>();
}
