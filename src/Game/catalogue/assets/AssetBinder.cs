/*
 * Turns parsed JSON into the fields of an object by reflection, led by each field's declared type.
 * Fill takes an object's members one by one to SetField, and Read then picks the form: a plain
 * value, a name to look up, a table, a list or a nested record, of which the last three come back
 * here for their contents. A null travelling up means that the value is unusable and its fault
 * already told, so callers skip it and carry on. The path grows on the way down, as in
 * "waves[2].speed", so that a report points at the exact spot.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace Tovrana;

/// <summary>
/// Fills one asset from its JSON. What cannot be read is reported and reads as none: a field then keeps its default,
/// and a list or table goes without the entry.
/// </summary>
internal sealed class AssetBinder(AssetDatabase database, AssetReport report)
{
    public void Fill(object target, JsonElement json, string path)
    {
        Dictionary<string, FieldInfo> fields = AssetFields.Of(target.GetType());
        foreach (JsonProperty member in json.EnumerateObject())
        {
            string memberPath = path.Length == 0 ? member.Name : $"{path}.{member.Name}";
            if (fields.TryGetValue(member.Name, out FieldInfo? field))
            {
                SetField(target, field, member.Value, memberPath);
            }
            else if (memberPath != AssetDatabase.TYPE_KEY)
            {
                // The type key passes only at the top of the file, where the path is empty and
                // memberPath is exactly "$type"; inside a record it would be "loot.$type", which
                // is reported like any unknown field.
                report.Error(memberPath, $"{target.GetType().Name} has no such field");
            }
        }
    }

    private static bool IsGivenByName(Type type) => type.IsEnum || type == typeof(Sprite)
        || type.IsAssignableTo(typeof(DataAsset)) || type.IsAssignableTo(typeof(EngineObject));

    /// <summary>
    /// An interface does not list itself among its interfaces, so a field declared as
    /// List&lt;int&gt; or int[] is seen as a list, but one declared as IList&lt;int&gt; is not and
    /// ends in ReadRecord, which refuses it.
    /// </summary>
    private static Type[]? ArgumentsOf(Type type, Type generic) => type.GetInterfaces()
        .FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == generic)?.GenericTypeArguments;

    private static object Create(Type type) => Activator.CreateInstance(type, nonPublic: true)!;

    private static IList MakeList(Type type, Type itemType, IReadOnlyList<object> items)
    {
        if (type.IsArray)
        {
            // An array cannot grow through Add, so it is made at its full length; Array.Copy also
            // unboxes the items when the array holds a value type.
            var array = Array.CreateInstance(itemType, items.Count);
            Array.Copy(items.ToArray(), array, items.Count);
            return array;
        }

        var list = (IList)Create(type);
        foreach (object item in items)
        {
            list.Add(item);
        }

        return list;
    }

    /// <summary>The frames "name/0", "name/1" and so on, or the one sprite of that very name.</summary>
    private static List<Sprite> ReadFrames(string name) =>
        Engine.Sprites.Find(name) is { } single ? [single] : Engine.Sprites.FindFrames(name);

    private void SetField(object target, FieldInfo field, JsonElement json, string path)
    {
        if (Read(field.FieldType, json, path) is { } value)
        {
            field.SetValue(target, value);
        }
    }

    private object? Read(Type type, JsonElement json, string path)
    {
        // An int? is read as an int, since reflection accepts a boxed int for an int? field.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (AssetValues.Readers.TryGetValue(type, out var reader))
        {
            return reader.Read(json) ?? Expected(reader.Expected, path);
        }

        if (IsGivenByName(type))
        {
            return AssetValues.ReadText(json) is { } name ? Resolve(type, name, path) : Expected("a name", path);
        }

        if (ArgumentsOf(type, typeof(IDictionary<,>)) is [Type keyType, Type valueType])
        {
            return ReadTable(type, keyType, valueType, json, path);
        }

        return ArgumentsOf(type, typeof(IList<>)) is [Type itemType]
            ? ReadList(type, itemType, json, path)
            : ReadRecord(type, json, path);
    }

    private object? Resolve(Type type, string name, string path)
    {
        if (type.IsAssignableTo(typeof(DataAsset)))
        {
            // TryResolve gives true with a null asset when the asset was skipped; that null goes
            // up without a second report here.
            return database.TryResolve(name, type, out DataAsset? asset) ? asset : Missing(type.Name, name, path);
        }

        if (type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component)))
        {
            SceneObject? root = Engine.Templates.Find(name);
            // Only the components on the template's root are searched, and the first of the wanted
            // class or a subclass is taken.
            object? part = type == typeof(SceneObject) ? root : root?.Components.FirstOrDefault(type.IsInstanceOfType);
            return part ?? Missing($"{type.Name} template", name, path);
        }

        object? found = type == typeof(Sprite) ? Engine.Sprites.Find(name)
            : type == typeof(Material) ? Engine.Materials.Find(name)
            : AssetValues.ReadEnum(type, name);
        return found ?? Missing(type.Name, name, path);
    }

    private object? ReadTable(Type type, Type keyType, Type valueType, JsonElement json, string path)
    {
        if (json.ValueKind != JsonValueKind.Object)
        {
            return Expected("a table", path);
        }

        var table = (IDictionary)Create(type);
        foreach (JsonProperty entry in json.EnumerateObject())
        {
            string entryPath = $"{path}.{entry.Name}";
            object? key = AssetValues.ReadKey(keyType, entry.Name) ?? Missing(keyType.Name, entry.Name, entryPath);
            // A key that cannot be read stops the entry before its value is read, so one bad key
            // gives one report.
            if (key != null && Read(valueType, entry.Value, entryPath) is { } value)
            {
                table[key] = value;
            }
        }

        return table;
    }

    private object? ReadList(Type type, Type itemType, JsonElement json, string path)
    {
        if (itemType == typeof(Sprite) && AssetValues.ReadText(json) is { } name)
        {
            return ReadFrames(name) is { Count: > 0 } frames
                ? MakeList(type, itemType, frames)
                : Missing("Sprite or run of frames", name, path);
        }

        if (json.ValueKind != JsonValueKind.Array)
        {
            return Expected("a list", path);
        }

        // Unreadable items are dropped and the rest close up, while paths keep the index in the
        // file: if the second of three fails, the report says [1] and the third item lands at
        // index 1. The query is lazy and must run only once, or its faults would be reported
        // twice.
        IEnumerable<object?> items = json.EnumerateArray().Select((item, i) => Read(itemType, item, $"{path}[{i}]"));
        return MakeList(type, itemType, [.. items.OfType<object>()]);
    }

    private object? ReadRecord(Type type, JsonElement json, string path)
    {
        const BindingFlags ANY = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // Refuses what Create could not build; a struct passes without a declared constructor.
        if (type.IsAbstract || (!type.IsValueType && type.GetConstructor(ANY, []) == null))
        {
            return Expected($"no value, as a file cannot hold a {type.Name}", path);
        }

        // A struct stays boxed in this variable, so that the fields set by reflection land in the
        // very copy that is returned.
        object record = Create(type);
        if (json.ValueKind == JsonValueKind.Object)
        {
            Fill(record, json, path);
            return record;
        }

        // A record of one field may be written as that field's value.
        if (AssetFields.Of(type) is { Count: 1 } fields)
        {
            // If the value cannot be read, the record is still returned, with its field at the
            // default.
            SetField(record, fields.Values.First(), json, path);
            return record;
        }

        return Expected($"the fields of a {type.Name}", path);
    }

    private object? Expected(string what, string path)
    {
        report.Error(path, $"expected {what}");
        return null;
    }

    private object? Missing(string kind, string name, string path)
    {
        report.Error(path, $"there is no {kind} named '{name}'");
        return null;
    }
}
