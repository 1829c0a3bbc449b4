/*
 * Keeps two small arrays of name and value pairs, one for colours and one for textures, both
 * searched and updated through the same generic helpers. Set keeps names unique by overwriting an
 * existing entry and appending only a new one.
 */
namespace Tovrana.Platform;

/// <summary>Colours and textures by name: a material's own, or those that one renderer overrides.</summary>
[Authored]
public sealed class MaterialProperties
{
    // There are a handful at most, so a search beats hashing the name.
    [Authored] private (string Name, Color Value)[] m_Colors = [];
    [Authored] private (string Name, Texture? Value)[] m_Textures = [];

    public void SetColor(string name, Color color) => Set(ref m_Colors, name, color);

    public void SetTexture(string name, Texture? texture) => Set(ref m_Textures, name, texture);

    public Color? FindColor(string name) => IndexOf(m_Colors, name) is >= 0 and int i ? m_Colors[i].Value : null;

    public Texture? FindTexture(string name) =>
        IndexOf(m_Textures, name) is >= 0 and int i ? m_Textures[i].Value : null;

    /// <summary>
    /// The arrays must be duplicated because Set overwrites entries in place, which would otherwise
    /// show in both objects. The textures themselves stay shared.
    /// </summary>
    internal MaterialProperties Copy() => new() { m_Colors = [.. m_Colors], m_Textures = [.. m_Textures] };

    /// <summary>
    /// Taken by reference because appending builds a new array, which has to replace the caller's
    /// field.
    /// </summary>
    private static void Set<T>(ref (string Name, T Value)[] entries, string name, T value)
    {
        int index = IndexOf(entries, name);
        if (index < 0)
        {
            entries = [.. entries, (name, value)];
        }
        else
        {
            entries[index].Value = value;
        }
    }

    /// <summary>
    /// Searches from the end, so an unknown name runs the index down to -1.
    /// </summary>
    private static int IndexOf<T>((string Name, T Value)[] entries, string name)
    {
        int index = entries.Length - 1;
        while (index >= 0 && entries[index].Name != name)
        {
            index--;
        }

        return index;
    }
}
