using System.Diagnostics.CodeAnalysis;

namespace Tovrana;

/// <summary>Shorthands for the parts of a view, any of which its template may leave out.</summary>
internal static class ViewExt
{
    /// <summary>Switches the part's whole object on or off.</summary>
    public static void SetShown(this Component? part, bool shown) => part.OrNull()?.SceneObject.SetActive(shown);

    /// <summary>Whether the part exists and its own object is switched on.</summary>
    public static bool IsShown([NotNullWhen(true)] this Component? part) =>
        part.IsAlive() && part.SceneObject.ActiveSelf;

    /// <summary>The entry at an index; none outside the list.</summary>
    public static T? At<T>(this IReadOnlyList<T> list, int index) where T : class =>
        (uint)index < (uint)list.Count ? list[index] : null;

    /// <summary>Runs from start to middle over the first half of the ratio, and on to end over the second.</summary>
    public static float LerpVia(float start, float middle, float end, float ratio) => ratio <= 0.5f
        ? MathEx.Lerp(start, middle, 2f * ratio)
        : MathEx.Lerp(middle, end, 2f * (ratio - 0.5f));
}
