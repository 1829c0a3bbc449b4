using System.Globalization;

namespace Tovrana;

/// <summary>The texts of small whole numbers, made once, so that a changing label allocates nothing.</summary>
public static class Numbers
{
    private const int CACHED = 100;

    private static readonly string[] s_Texts =
        [.. Enumerable.Range(0, CACHED).Select(n => n.ToString(CultureInfo.InvariantCulture))];

    public static string Of(int value) =>
        value is >= 0 and < CACHED ? s_Texts[value] : value.ToString(CultureInfo.InvariantCulture);
}
