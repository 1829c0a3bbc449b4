namespace KvTools;

/// <summary>
/// A component of which there is exactly one. It is created and initialized on first use, survives scene changes, and
/// owns the modules it creates as child objects, which it tears down in creation order.
/// </summary>
public abstract class ASISingleton<T> : CachedComponent where T : ASISingleton<T>
{
    private readonly List<AModule> m_InitializedModules = [];

    /// <summary>
    /// The instance, made anew if there is none or it was destroyed. Once the application is quitting, the
    /// torn-down one is returned instead, so that a late reader cannot start every service again.
    /// </summary>
    public static T Instance =>
        m_Instance is { } instance && (instance.IsAlive() || Engine.IsQuitting) ? instance : CreateInstance();

    /// <summary>The live instance, or none. Never creates one.</summary>
    public static T? ExistingInstance => m_Instance.OrNull();

    public bool IsInitialized { get; private set; }

    protected virtual bool m_DontDestroyOnLoad => true;

    private static T? m_Instance
    {
        get => InstanceSlot<T>.Value;
        set => InstanceSlot<T>.Value = value;
    }

    public void TryInitialize()
    {
        if (!IsInitialized)
        {
            m_InitializedModules.Clear();
            HandleInitialization();
            IsInitialized = true;
        }
    }

    public void TryUninitialize()
    {
        if (IsInitialized)
        {
            UninitializeModules();
            HandleUninitialization();
            IsInitialized = false;
        }
    }

    /// <summary>Creates a module on a child object named after its class, and initializes it.</summary>
    protected TModule CreateChildModule<TModule>() where TModule : AModule, new()
    {
        TModule module = new SceneObject(ObjectName<TModule>(), Transform).AddComponent<TModule>();
        module.Initialize();
        m_InitializedModules.Add(module);
        return module;
    }

    protected void UninitializeChildModule(AModule? module)
    {
        if (module.IsAlive())
        {
            module.Uninitialize();
            m_InitializedModules.Remove(module);
            module.SceneObject.Destroy();
        }
    }

    protected void UninitializeModules()
    {
        foreach (AModule module in m_InitializedModules.ToArray())
        {
            UninitializeChildModule(module);
        }

        m_InitializedModules.Clear();
    }

    /// <summary>Creates the child modules.</summary>
    protected virtual void HandleInitialization() { }

    /// <summary>Runs after the child modules have been torn down.</summary>
    protected virtual void HandleUninitialization() { }

    protected override void OnCreate()
    {
        if (!m_Instance.IsAlive())
        {
            m_Instance = (T)this;
        }
        else if (m_Instance != this)
        {
            SceneObject.Destroy();
        }

        if (m_DontDestroyOnLoad)
        {
            SceneObject.KeepAcrossScenes();
        }
    }

    protected override void OnDestroy() => TryUninitialize();

    protected override void OnQuit() => TryUninitialize();

    private static T CreateInstance()
    {
        var instance = (T)new SceneObject(ObjectName<T>()).AddComponent(typeof(T));
        m_Instance = instance;
        instance.TryInitialize();
        return instance;
    }

    private static string ObjectName<TComponent>() => $"[{typeof(TComponent).Name}]";
}
