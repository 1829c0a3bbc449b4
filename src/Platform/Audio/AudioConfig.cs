/*
 * Reads volume categories and audio items from one JSON resource into two dictionaries, exposed
 * through read-only interfaces. The constructor does the loading, categories first, because
 * AddItem rejects an item whose category is not yet known. Without the resource both dictionaries
 * stay empty and a warning is logged.
 */
using System.Text.Json;

namespace Tovrana.Platform;

/// <summary>The authored audio items and the starting volumes of their categories.</summary>
public sealed class AudioConfig
{
    public const string PATH = "Data/AudioConfig.json";

    private readonly Dictionary<string, AudioItem> m_Items = [];
    private readonly Dictionary<string, float> m_Categories = [];

    public AudioConfig(ResourceStore resources)
    {
        if (!resources.Exists(PATH))
        {
            Log.Warning($"{PATH} is missing: nothing will be heard.");
            return;
        }

        // The indexer lets a repeated category name overwrite the earlier volume, whereas a
        // repeated item id throws.
        JsonResource.ReadEach(resources, PATH, "categories", category =>
            m_Categories[category.Required("name").Text()] = ReadVolume(category));
        JsonResource.ReadEach(resources, PATH, "items", AddItem);
    }

    public IReadOnlyDictionary<string, AudioItem> Items => m_Items;

    public IReadOnlyDictionary<string, float> CategoryVolumes => m_Categories;

    /// <summary>
    /// A missing volume counts as 1, and 1.5 is clamped to 1.
    /// </summary>
    private static float ReadVolume(JsonElement entry) => MathEx.Clamp01(entry.Optional("volume")?.GetSingle() ?? 1f);

    private void AddItem(JsonElement entry)
    {
        var item = new AudioItem(
            entry.Required("id").Text(),
            entry.Required("clip").Text(),
            entry.Required("category").Text(),
            ReadVolume(entry),
            entry.Optional("loop")?.GetBoolean() ?? false);
        if (!m_Categories.ContainsKey(item.Category))
        {
            throw new JsonException($"There is no category \"{item.Category}\".");
        }

        if (!m_Items.TryAdd(item.Id, item))
        {
            throw new JsonException($"The id \"{item.Id}\" is taken.");
        }
    }
}
