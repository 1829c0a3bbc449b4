/*
 * Reads the image's colour, replaces one channel through KvColorExt and assigns the whole colour
 * back, because a changed copy alone would not reach the image. The other three channels keep
 * their values.
 */
namespace KvTools;

/// <summary>Setters for one channel of an image's colour.</summary>
public static class KvImageExt
{
    public static void SetColorR(this Image image, float value) => image.Color = image.Color.SetColorR(value);

    public static void SetColorG(this Image image, float value) => image.Color = image.Color.SetColorG(value);

    public static void SetColorB(this Image image, float value) => image.Color = image.Color.SetColorB(value);

    public static void SetColorA(this Image image, float value) => image.Color = image.Color.SetColorA(value);
}
