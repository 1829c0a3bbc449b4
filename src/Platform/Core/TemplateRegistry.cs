namespace Tovrana.Platform;

/// <summary>Templates by name, which is how data assets refer to them. Each is built on first use.</summary>
public sealed class TemplateRegistry
{
    private readonly Dictionary<string, Func<SceneObject>> m_Builders = [];
    private readonly Dictionary<string, SceneObject> m_Built = [];

    public IEnumerable<string> Names => m_Builders.Keys;

    /// <summary>Builds a template that needs no name.</summary>
    public static SceneObject Build(Func<SceneObject> build) => Engine.World.BuildTemplate(build);

    public void Register(string name, Func<SceneObject> build)
    {
        m_Builders[name] = build;
        m_Built.Remove(name);
    }

    public bool Contains(string name) => m_Builders.ContainsKey(name);

    /// <summary>The template's root object; none for an unknown name.</summary>
    public SceneObject? Find(string name)
    {
        if (m_Built.TryGetValue(name, out SceneObject? template) && template.IsAlive())
        {
            return template;
        }

        return m_Builders.TryGetValue(name, out Func<SceneObject>? build) ? m_Built[name] = Build(build) : null;
    }

    /// <summary>
    /// That component of the template's root; none for an unknown name or a template of another kind.
    /// </summary>
    public T? Find<T>(string name) where T : class => Find(name)?.GetComponent<T>();
}
