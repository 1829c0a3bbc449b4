namespace Tovrana.Platform;

/// <summary>Shared materials by name, which is how data assets refer to them.</summary>
public sealed class MaterialLibrary
{
    private readonly Dictionary<string, Material> m_Materials = [];

    public IEnumerable<string> Names => m_Materials.Keys;

    /// <summary>Names the material and keeps it, in place of any of the same name.</summary>
    public Material Register(string name, Material material)
    {
        material.Name = name;
        return m_Materials[name] = material;
    }

    /// <summary>The material of that name; none when there is none.</summary>
    public Material? Find(string name) => m_Materials.GetValueOrDefault(name);

    /// <summary>A material that must exist; a plain one, with a logged error, when it does not.</summary>
    public Material Get(string name)
    {
        Material? material = Find(name);
        if (material == null)
        {
            Log.Error($"There is no material named {name}.");
        }

        return material ?? new Material(name: name);
    }
}
