using System.Text.Json;

namespace Tovrana.Platform;

/// <summary>A save file on the disk: one JSON object of plain values.</summary>
internal static class SaveFormat
{
    /// <summary>
    /// The usable values. A key whose value is of no type a save holds, or out of its range, is left out and named
    /// in <paramref name="damagedKeys"/>, with the reason.
    /// </summary>
    /// <exception cref="FormatException">The content is no JSON object.</exception>
    public static Dictionary<string, object> Parse(byte[] content, out List<(string Key, string Reason)> damagedKeys)
    {
        try
        {
            // From a stream, because that way a byte-order mark left by a text editor is accepted.
            using var document = JsonDocument.Parse(new MemoryStream(content));
            Dictionary<string, object> values = [];
            damagedKeys = [];
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                try
                {
                    values[entry.Name] = Read(entry.Value);
                }
                catch (Exception e) when (e is FormatException or InvalidOperationException)
                {
                    // The last copy of a key counts, as it does when all are sound.
                    values.Remove(entry.Name);
                    damagedKeys.Add((entry.Name, e.Message));
                }
            }

            return values;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            throw new FormatException(e.Message, e);
        }
    }

    public static byte[] Serialize(Dictionary<string, object> values)
    {
        var content = new MemoryStream();
        using (var writer = new Utf8JsonWriter(content, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach ((string key, object value) in values)
            {
                writer.WritePropertyName(key);
                Write(writer, value);
            }

            writer.WriteEndObject();
        }

        return content.ToArray();
    }

    private static object Read(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
        JsonValueKind.String => value.Text(),
        JsonValueKind.Number when value.TryGetInt32(out int whole) => whole,
        JsonValueKind.Number when value.TryGetSingle(out float number) && float.IsFinite(number) => number,
        JsonValueKind.Number => throw new FormatException($"{value.GetRawText()} is out of range"),
        JsonValueKind.Array => value.EnumerateArray().Select(ReadListItem).ToArray(),
        _ => throw new FormatException($"{Describe(value)} is no value of a save"),
    };

    private static int ReadListItem(JsonElement item) => item.ValueKind == JsonValueKind.Number
        && item.TryGetInt32(out int whole)
            ? whole
            : throw new FormatException($"a list holds whole numbers, not {Describe(item)}");

    private static string Describe(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number ? value.GetRawText() : value.ValueKind.ToString().ToLowerInvariant();

    private static void Write(Utf8JsonWriter writer, object value)
    {
        switch (value)
        {
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case int whole:
                writer.WriteNumberValue(whole);
                break;
            case float number:
                writer.WriteNumberValue(number);
                break;
            case int[] list:
                writer.WriteStartArray();
                Array.ForEach(list, writer.WriteNumberValue);
                writer.WriteEndArray();
                break;
            default:
                writer.WriteStringValue((string)value);
                break;
        }
    }
}
