namespace Tovrana.Platform;

public enum SceneLoadMode
{
    /// <summary>The new scene replaces everything that is not kept across scenes.</summary>
    Single,

    /// <summary>The new scene's objects join those already there.</summary>
    Additive,
}

/// <summary>Scenes by name. A scene is the function that builds its objects.</summary>
public sealed class SceneLoader
{
    private readonly Dictionary<string, Action> m_Builders = [];
    private readonly Queue<(string Name, SceneLoadMode Mode)> m_Requests = [];

    /// <summary>Raised once a scene's objects have woken. Handlers stay until removed, also across scenes.</summary>
    public event Action<string, SceneLoadMode>? Loaded;

    /// <summary>The scene last loaded in <see cref="SceneLoadMode.Single"/> mode.</summary>
    public string? ActiveScene { get; private set; }

    /// <summary>A scene is asked for and loads at the start of a coming frame.</summary>
    public bool IsLoading => m_Requests.Count > 0;

    public void Register(string name, Action build) => m_Builders[name] = build;

    public bool Has(string name) => m_Builders.ContainsKey(name);

    /// <summary>
    /// Loads the scene at the start of the next frame. An unknown name is logged and changes nothing.
    /// </summary>
    public void LoadAsync(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        if (m_Builders.ContainsKey(name))
        {
            m_Requests.Enqueue((name, mode));
        }
        else
        {
            Log.Error($"There is no scene named \"{name}\".");
        }
    }

    /// <summary>
    /// Serves one request a frame, so a scene that asks for another while it wakes still gets a frame.
    /// </summary>
    internal void LoadRequested()
    {
        if (m_Requests.TryDequeue(out (string Name, SceneLoadMode Mode) request))
        {
            Load(request.Name, request.Mode);
        }
    }

    private void Load(string name, SceneLoadMode mode)
    {
        if (mode == SceneLoadMode.Single)
        {
            Engine.World.Unload(includePersistent: false);
            ActiveScene = name;
        }

        SceneObject.Build(() =>
        {
            m_Builders[name]();
            return name;
        });

        try
        {
            Loaded?.Invoke(name, mode);
        }
        catch (Exception fault) when (Engine.SurvivesFaults)
        {
            Log.Error($"A listener of scene \"{name}\" failed: {fault}");
        }
    }
}
