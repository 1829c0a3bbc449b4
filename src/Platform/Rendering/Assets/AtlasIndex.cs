/*
 * Turns an atlas's JSON index into sprites that share one texture. Read parses the text, has
 * OpenTexture open the picture, then passes each entry through ReadSprites to ReadSprite, which
 * validates it or throws. Failures are caught at two levels: a bad entry loses only its own
 * sprite, while a fault in the document or its texture settings leaves the list empty. The sprites
 * hold values copied out of the JSON, so the document can be disposed once they are read.
 */
using System.Text.Json;

namespace Tovrana.Platform;

/// <summary>Reads the JSON file that describes an atlas; docs/RENDERING.md has its schema.</summary>
internal static class AtlasIndex
{
    /// <summary>The sound sprites of the index at a resource path. What is unsound is logged and left out.</summary>
    public static List<Sprite> Read(string path)
    {
        List<Sprite> sprites = [];
        try
        {
            using JsonDocument index = JsonDocument.Parse(Engine.Resources.ReadText(path) ?? "");
            // No texture means PngTexture.Open has already logged why, so the empty list is
            // returned without a second error.
            if (OpenTexture(path, index.RootElement) is { } texture)
            {
                ReadSprites(path, index.RootElement.GetProperty("sprites"), texture, sprites);
            }
        }
        catch (Exception e) when (IsBadData(e))
        {
            Log.Error($"The atlas {path} cannot be read: {e.Message}");
        }

        return sprites;
    }

    /// <summary>
    /// Covers malformed JSON, absent properties, values of the wrong JSON kind and this class's own
    /// range checks; any other exception passes on to the caller.
    /// </summary>
    private static bool IsBadData(Exception e) =>
        e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException;

    private static PngTexture? OpenTexture(string path, JsonElement index)
    {
        // The texture's path is relative to the index: "ui/icons.json" gives "ui/", and a path
        // without a slash gives an empty prefix because LastIndexOf returns -1.
        string folder = path[..(path.LastIndexOf('/') + 1)];
        TextureWrap wrap = (index.TryGetProperty("wrap", out JsonElement value) ? value.GetString() : null) switch
        {
            null or "clamp" => TextureWrap.Clamp,
            "repeat" => TextureWrap.Repeat,
            _ => throw new FormatException("\"wrap\" must be \"clamp\" or \"repeat\"."),
        };
        return PngTexture.Open(folder + index.GetProperty("texture").GetString(), wrap);
    }

    private static void ReadSprites(string path, JsonElement entries, Texture texture, List<Sprite> sprites)
    {
        foreach (JsonProperty entry in entries.EnumerateObject())
        {
            try
            {
                sprites.Add(ReadSprite(entry.Name, entry.Value, texture));
            }
            catch (Exception e) when (IsBadData(e))
            {
                Log.Error($"The sprite {entry.Name} of {path} cannot be read: {e.Message}");
            }
        }
    }

    private static Sprite ReadSprite(string name, JsonElement entry, Texture texture)
    {
        float[] region = ReadNumbers(entry, "rect", 4);
        var rect = new Rect(region[0], region[1], region[2], region[3]);
        // Touching the far edge is allowed: in a texture 256 wide, x 192 with width 64 passes, but
        // width 65 fails.
        if (rect is not { X: >= 0, Y: >= 0, Width: > 0, Height: > 0 }
            || Vector2.GreaterThanAny(rect.Max, texture.Size))
        {
            throw new FormatException("\"rect\" must lie inside the texture.");
        }

        float pixelsPerUnit = entry.GetProperty("pixelsPerUnit").GetSingle();
        if (pixelsPerUnit <= 0)
        {
            throw new FormatException("\"pixelsPerUnit\" must be positive.");
        }

        // Only an absent border falls back to zeros; one with the wrong count still rejects the
        // sprite.
        float[] edges = entry.TryGetProperty("border", out _) ? ReadNumbers(entry, "border", 4) : [0, 0, 0, 0];
        var border = new SpriteBorder(edges[0], edges[1], edges[2], edges[3]);
        return new Sprite(name, texture, rect, new Vector2(ReadNumbers(entry, "pivot", 2)), pixelsPerUnit, border);
    }

    private static float[] ReadNumbers(JsonElement entry, string name, int count) =>
        entry.TryGetProperty(name, out JsonElement list) && list.GetArrayLength() == count
            ? [.. list.EnumerateArray().Select(number => number.GetSingle())]
            : throw new FormatException($"\"{name}\" must hold {count} numbers.");
}
