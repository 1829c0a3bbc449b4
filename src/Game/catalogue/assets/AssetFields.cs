/*
 * Maps the keys of an asset file to the fields they fill, by reflection. Of walks the class and
 * its base classes, drops fields that are not open and names the rest by key. The result is kept
 * per type, so later requests skip the walk.
 */
using System.Reflection;

namespace Tovrana;

/// <summary>The fields of a class that a file can fill, by the key under which the file gives them.</summary>
internal static class AssetFields
{
    private const BindingFlags DECLARED =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, Dictionary<string, FieldInfo>> s_ByType = [];

    public static Dictionary<string, FieldInfo> Of(Type type)
    {
        if (!s_ByType.TryGetValue(type, out Dictionary<string, FieldInfo>? fields))
        {
            // Derived fields come first, so when a base class repeats a key, DistinctBy keeps the
            // derived one; without it ToDictionary would throw.
            s_ByType[type] = fields = AllFields(type).Where(IsOpen).DistinctBy(KeyOf).ToDictionary(KeyOf);
        }

        return fields;
    }

    /// <summary>
    /// Stopping at DataAsset leaves a file no key for the asset's Name.
    /// </summary>
    private static IEnumerable<FieldInfo> AllFields(Type? type) =>
        type == null || type == typeof(DataAsset) ? [] : type.GetFields(DECLARED).Concat(AllFields(type.BaseType));

    private static bool IsOpen(FieldInfo field) =>
        !field.IsPrivate || IsPropertyField(field) || field.IsDefined(typeof(AuthoredAttribute));

    // The compiler calls a property's field "<Name>k__BackingField".
    private static bool IsPropertyField(FieldInfo field) =>
        field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal);

    private static string KeyOf(FieldInfo field)
    {
        string name = IsPropertyField(field) ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
        // The key LevelSize thus fills m_LevelSize.
        return name.StartsWith("m_", StringComparison.Ordinal) ? name[2..] : name;
    }
}
