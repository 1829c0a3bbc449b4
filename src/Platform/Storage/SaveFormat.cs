using System.Text.Json;

namespace Tovrana.Platform;

/// <summary>A save file on the disk: one JSON object of plain values.</summary>
internal static class SaveFormat
{
    /// <exception cref="FormatException">The content is anything else.</exception>
    public static Dictionary<string, object> Parse(byte[] content)
    {
        try
        {
            // From a stream, because that way a byte-order mark left by a text editor is accepted.
            using var document = JsonDocument.Parse(new MemoryStream(content));
            Dictionary<string, object> values = [];
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                values[entry.Name] = Read(entry.Value);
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
        JsonValueKind.Array => value.EnumerateArray().Select(item => item.GetInt32()).ToArray(),
        _ => throw new FormatException($"It holds an unusable {value.ValueKind} value."),
    };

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
