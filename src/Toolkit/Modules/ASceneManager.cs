namespace KvTools;

/// <summary>The root of a scene. It sets its modules up in the order added and tears them down in reverse.</summary>
public abstract class ASceneManager : CachedComponent
{
    public readonly AEvent OnInitialized = new();

    private readonly ModuleList m_InitializedModules = new();

    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        if (!IsInitialized)
        {
            HandleInitialization();
            IsInitialized = true;
            OnInitialized.Invoke();
        }
    }

    public void Uninitialize()
    {
        if (IsInitialized)
        {
            ClearModules();
            HandleUninitialization();
            IsInitialized = false;
        }
    }

    /// <summary>Initializes the module and keeps it. An absent or destroyed one is ignored.</summary>
    public void AddModule(AModule? module) => m_InitializedModules.Add(module);

    /// <summary>Uninitializes the module and, unless <paramref name="isClearing"/>, forgets it.</summary>
    public void RemoveModule(AModule? module, bool isClearing = false) =>
        m_InitializedModules.Remove(module, isClearing);

    public void ClearModules() => m_InitializedModules.Clear();

    /// <summary>Adds the scene's modules.</summary>
    protected abstract void HandleInitialization();

    /// <summary>Runs after the modules have been torn down.</summary>
    protected abstract void HandleUninitialization();

    protected override void OnDestroy() => Uninitialize();
}
