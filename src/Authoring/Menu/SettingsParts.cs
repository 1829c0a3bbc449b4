/*
 * Holds the palette, the measures and the small builders from which the settings screens are put
 * together. Building takes two steps: Rect or Fill creates a named child and lays it out, then
 * Picture, Plate or Text adds one graphic to that rectangle. Painted comes last and copies the
 * palette into a finished item's fields.
 */
namespace Tovrana.Authoring;

/// <summary>The colours and sizes the settings screens share.</summary>
public static class SettingsParts
{
    public static readonly Color INK = Color.FromRgb(0x3B2A2E);
    public static readonly Color CREAM = Color.FromRgb(0xFFF6E3);
    public static readonly Color PAPER = Color.FromRgb(0xFFE7C2);

    /// <summary>The face of an item button, pressed, and greyed.</summary>
    public static readonly Color FACE = Color.FromRgb(0xFF9A3D);
    public static readonly Color FACE_PRESSED = Color.FromRgb(0xD8702A);
    public static readonly Color FACE_INACTIVE = Color.FromRgb(0xCFC6BC);

    /// <summary>
    /// Pressed labels and pressed icons share this colour; the default of both is plain white, set
    /// in Painted.
    /// </summary>
    public static readonly Color LABEL_PRESSED = Color.FromRgb(0xFFE2C4);
    public static readonly Color LABEL_INACTIVE = Color.FromRgb(0xF4EFEA);
    /// <summary>
    /// White at 55% opacity: a greyed icon fades into its face, where a greyed label takes a colour
    /// of its own.
    /// </summary>
    public static readonly Color ICON_INACTIVE = new(1f, 1f, 1f, 0.55f);

    /// <summary>
    /// Rows are set ROW_STEP = 114 units apart, so 10 units stay free between neighbours.
    /// </summary>
    public const float ROW_HEIGHT = 104f;
    public const float ROW_WIDTH = 1040f;
    public const float CONTROL_WIDTH = 460f;
    public const float TITLE_SIZE = 48f;
    public const float VALUE_SIZE = 44f;
    public const float PRESS_OFFSET = 5f;

    /// <summary>A rectangle at an anchor of its parent, its pivot on the same anchor unless said otherwise.</summary>
    public static RectTransform Rect(
        Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null) =>
        RectTransform.Create(name, parent).Place(anchor, position, size, pivot ?? anchor);

    /// <summary>
    /// The margin applies to all four sides. The child is stretched, so it follows later changes of
    /// its parent's size.
    /// </summary>
    public static RectTransform Fill(Transform parent, string name, float margin = 0f) =>
        RectTransform.Create(name, parent).Stretch(margin, margin, margin, margin);

    /// <summary>
    /// A null sprite leaves the image empty for a component to fill later, as the achievement
    /// badges do. A null colour means white, which leaves the sprite untinted.
    /// </summary>
    public static Image Picture(RectTransform place, string? sprite, Color? color = null, bool catchesPointer = false) =>
        place.SceneObject.AddComponent<Image>(image =>
        {
            image.Sprite = sprite == null ? null : Engine.Sprites.Get(sprite);
            image.Fit = ImageFit.PreserveAspect;
            image.Color = color ?? Color.White;
            image.RaycastTarget = catchesPointer;
        });

    /// <summary>A stretched, nine-sliced plate.</summary>
    public static Image Plate(RectTransform place, string sprite, Color color, bool catchesPointer = false) =>
        place.SceneObject.AddComponent<Image>(image =>
        {
            image.Sprite = Engine.Sprites.Get(sprite);
            image.Color = color;
            image.RaycastTarget = catchesPointer;
        });

    public static Label Text(RectTransform place, float size, Color color, Alignment alignment = Alignment.Center,
        float outline = 0f) =>
        place.SceneObject.AddComponent<Label>(label =>
        {
            label.FontSize = size;
            // The lower limit follows the size asked for: 22 for a value of 44, 24 for a title of
            // 48.
            label.MinFontSize = size * 0.5f;
            label.Color = color;
            label.Alignment = alignment;
            label.WordWrap = false;
            // Labels lie on top of button faces, so they must let the pointer through to them.
            label.RaycastTarget = false;
            label.OutlineWidth = outline;
            label.OutlineColor = INK;
        });

    /// <summary>The house colours of an item's buttons: orange faces, white labels and icons.</summary>
    public static T Painted<T>(this T item) where T : AUISettingsItem
    {
        // Only the item's fields are set here, not its images. The generic type lets a builder
        // return its own item type without a cast.
        item.m_YOffset = PRESS_OFFSET;
        (item.m_OuterDefaultColor, item.m_OuterPressedColor, item.m_OuterInactiveColor) =
            (FACE, FACE_PRESSED, FACE_INACTIVE);
        (item.m_LabelDefaultColor, item.m_LabelPressedColor, item.m_LabelInactiveColor) =
            (Color.White, LABEL_PRESSED, LABEL_INACTIVE);
        (item.m_InnerDefaultColor, item.m_InnerPressedColor, item.m_InnerInactiveColor) =
            (Color.White, LABEL_PRESSED, ICON_INACTIVE);
        return item;
    }
}
