/*
 * Flattens the actions in a JSON file into one array with a binding for each named control, whose
 * sign depends on the list that names it.
 */
using System.Text.Json;

namespace Tovrana.Platform;

/// <summary>Reads the bindings file.</summary>
internal static class InputBindings
{
    public const string PATH = "Data/InputBindings.json";

    public static InputBinding[] Load(ResourceStore resources)
    {
        List<InputBinding> bindings = [];
        JsonResource.ReadEach(resources, PATH, "actions", action =>
        {
            bindings.AddRange(Read(action, "controls", 1));
            bindings.AddRange(Read(action, "negative", -1));
        });
        return [.. bindings];
    }

    private static IEnumerable<InputBinding> Read(JsonElement action, string listName, int sign)
    {
        int category = action.Required("category").GetInt32();
        int id = action.Required("id").GetInt32();
        // A null list yields no bindings. Select is lazy, but AddRange runs it at once, so a bad
        // name throws inside Load.
        return action.Optional(listName)?.EnumerateArray()
            .Select(name => new InputBinding(category, id, InputControl.Parse(name.Text()), sign)) ?? [];
    }
}
