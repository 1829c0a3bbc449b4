/*
 * Turns JSON elements and table keys into typed values. Readers pairs each plain type with a
 * phrase for what is expected and a function that reads it, built on the readers further down.
 * Enumerations have no entry there and go through ReadEnum, which needs the type too.
 */
using System.Globalization;
using System.Text.Json;

namespace Tovrana;

/// <summary>How plain values are written in asset files. Every reader gives none for what it cannot read.</summary>
internal static class AssetValues
{
    /// <summary>
    /// The readers of bool, int and float are wrapped in lambdas because a method that returns a
    /// nullable value type does not convert to a Func returning object. The lambda boxes the
    /// result, and an empty nullable becomes null.
    /// </summary>
    public static Dictionary<Type, (string Expected, Func<JsonElement, object?> Read)> Readers { get; } = new()
    {
        [typeof(bool)] = ("true or false", json => ReadBool(json)),
        [typeof(int)] = ("a whole number", json => ReadInt(json)),
        [typeof(float)] = ("a number", json => ReadFloat(json)),
        [typeof(string)] = ("a text", ReadText),
        [typeof(Color)] = ("a colour, #RRGGBB or #RRGGBBAA",
            json => Color.TryParseHex(ReadText(json), out Color color) ? color : null),
        [typeof(FontAsset)] = ("a font's path", json => ReadText(json) is { } path ? FontAsset.Load(path) : null),
        [typeof(Vector2Int)] = ("[x, y] in whole numbers",
            json => ReadAll(json, ReadInt) is [{ } x, { } y] ? new Vector2Int(x, y) : null),
        [typeof(Vector2)] = ("[x, y]",
            json => ReadAll(json, ReadFloat) is [{ } x, { } y] ? new Vector2(x, y) : null),
        [typeof(Vector3)] = ("[x, y, z]",
            json => ReadAll(json, ReadFloat) is [{ } x, { } y, { } z] ? new Vector3(x, y, z) : null),
    };

    public static string? ReadText(JsonElement json)
    {
        try
        {
            return json.ValueKind == JsonValueKind.String ? json.GetString() : null;
        }
        catch (InvalidOperationException)
        {
            // An escape that spells half a character parses, and fails only here.
            return null;
        }
    }

    /// <summary>An enumeration's value by its exact name; numbers do not count.</summary>
    public static object? ReadEnum(Type type, string? name) =>
        name != null && Enum.IsDefined(type, name) ? Enum.Parse(type, name) : null;

    /// <summary>A table's key: an enumeration's name, a whole number or a text.</summary>
    public static object? ReadKey(Type type, string text)
    {
        if (type == typeof(int))
        {
            // The invariant culture makes a key read the same under every system language.
            return int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;
        }

        return type.IsEnum ? ReadEnum(type, text) : text;
    }

    private static bool? ReadBool(JsonElement json) =>
        json.ValueKind is JsonValueKind.True or JsonValueKind.False ? json.GetBoolean() : null;

    /// <summary>
    /// The kind is tested first because TryGetInt32 throws on anything but a number. 2.5 gives
    /// null.
    /// </summary>
    private static int? ReadInt(JsonElement json) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out int value) ? value : null;

    /// <summary>
    /// A number beyond float's range, such as 1e39, can arrive as infinity, which IsFinite turns
    /// away.
    /// </summary>
    private static float? ReadFloat(JsonElement json) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetSingle(out float value) && float.IsFinite(value)
            ? value
            : null;

    /// <summary>
    /// An unreadable element keeps its place as null, so [1, "a"] has the right length for a
    /// Vector2 but fails on y, while [1, 2, 3] fails by length. Anything but an array comes back
    /// empty and matches no pattern.
    /// </summary>
    private static T[] ReadAll<T>(JsonElement json, Func<JsonElement, T> read) =>
        json.ValueKind == JsonValueKind.Array ? [.. json.EnumerateArray().Select(read)] : [];
}
