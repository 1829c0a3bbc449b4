using System.Text.Json;

namespace Tovrana.Platform;

/// <summary>Reads the engine's own JSON configuration, turning every kind of bad content into a logged error.</summary>
internal static class JsonResource
{
    /// <summary>Hands each entry of the root's array to <paramref name="read"/>; one it chokes on is skipped.</summary>
    public static void ReadEach(ResourceStore resources, string path, string arrayName, Action<JsonElement> read)
    {
        Guard(path, () =>
        {
            string text = resources.ReadText(path) ?? throw new JsonException("There is no such file.");
            using var document = JsonDocument.Parse(text);
            int index = 0;
            foreach (JsonElement entry in document.RootElement.Required(arrayName).EnumerateArray())
            {
                Guard($"{path}, {arrayName}[{index++}]", () => read(entry));
            }
        });
    }

    public static JsonElement Required(this JsonElement element, string name) =>
        element.Optional(name) ?? throw new JsonException($"\"{name}\" is missing.");

    public static JsonElement? Optional(this JsonElement element, string name) =>
        element.TryGetProperty(name, out JsonElement value) ? value : null;

    public static string Text(this JsonElement element) =>
        element.GetString() ?? throw new JsonException("A text is null.");

    private static void Guard(string place, Action read)
    {
        try
        {
            read();
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException)
        {
            Log.Error($"{place} is left out: {e.Message}");
        }
    }
}
