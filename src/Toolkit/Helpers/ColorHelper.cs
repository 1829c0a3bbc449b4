/*
 * Returns a copy of the colour with its alpha replaced, by way of KvColorExt.
 */
namespace KvTools;

public static class ColorHelper
{
    public static Color SetColorAlpha(Color color, float alpha) => color.SetColorA(alpha);
}
