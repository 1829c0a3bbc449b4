namespace KvTools;

/// <summary>Cuts a rectangle into one piece for each ratio, and a last piece with whatever is left.</summary>
public static class RectTools
{
    public static Rect[] SplitHorizontal(Rect rect, float[] ratios)
    {
        var pieces = new Rect[ratios.Length + 1];
        float x = rect.X;
        for (int i = 0; i < pieces.Length; i++)
        {
            float ratio = i < ratios.Length ? ratios[i] : 1f - ratios.Sum();
            pieces[i] = rect with { X = x, Width = rect.Width * ratio };
            x += pieces[i].Width;
        }

        return pieces;
    }

    public static Rect[] SplitHorizontal(Rect rect, float ratio = 0.5f) => SplitHorizontal(rect, [ratio]);

    /// <summary>That many equal pieces, followed by an empty remainder.</summary>
    public static Rect[] SplitHorizontal(Rect rect, int numberOfRects) =>
        SplitHorizontal(rect, EqualRatios(numberOfRects));

    public static Rect[] SplitVertical(Rect rect, float[] ratios) =>
        Array.ConvertAll(SplitHorizontal(Transpose(rect), ratios), Transpose);

    public static Rect[] SplitVertical(Rect rect, float ratio = 0.5f) => SplitVertical(rect, [ratio]);

    /// <inheritdoc cref="SplitHorizontal(Rect, int)"/>
    public static Rect[] SplitVertical(Rect rect, int numberOfRects) => SplitVertical(rect, EqualRatios(numberOfRects));

    private static float[] EqualRatios(int count) => [.. Enumerable.Repeat(1f / count, count)];

    private static Rect Transpose(Rect rect) => new(rect.Y, rect.X, rect.Height, rect.Width);
}
