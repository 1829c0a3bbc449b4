namespace KvTools;

/// <summary>Colours are values: each of these returns a new one.</summary>
public static class KvColorExt
{
    public static readonly Color C_LIGHT_RED = new(1f, 0.7f, 0.7f);
    public static readonly Color C_LIGHT_GREEN = new(0.7f, 1f, 0.7f);
    public static readonly Color C_LIGHT_BLUE = new(0.7f, 0.7f, 1f);

    public static Color SetColorR(this Color col, float r) => col with { R = r };

    public static Color SetColorG(this Color col, float g) => col with { G = g };

    public static Color SetColorB(this Color col, float b) => col with { B = b };

    public static Color SetColorA(this Color col, float a) => col with { A = a };

    /// <summary>The negative; opaque with <paramref name="normalizeAlpha"/>, else its alpha is inverted too.</summary>
    public static Color Invert(this Color col, bool normalizeAlpha) =>
        new(1f - col.R, 1f - col.G, 1f - col.B, normalizeAlpha ? 1f : 1f - col.A);

    /// <summary>Black on a light background and white on a dark one, by BT.601 luma.</summary>
    public static Color GetContrastColor(this Color bgCol) =>
        299f * bgCol.R + 587f * bgCol.G + 114f * bgCol.B > 500f ? Color.Black : Color.White;
}
