namespace KvTools;

/// <summary>A singleton that is placed in a scene, sets itself up, and keeps modules as a scene root does.</summary>
public abstract class AGameManager : ASISingleton<AGameManager>
{
    protected readonly AEventBinder m_Binder = new();

    private readonly ModuleList m_InitializedModules = new();

    protected virtual bool m_InitializeOnAwake => true;

    /// <inheritdoc cref="ASceneManager.AddModule"/>
    public void AddModule(AModule? module) => m_InitializedModules.Add(module);

    /// <inheritdoc cref="ASceneManager.RemoveModule"/>
    public void RemoveModule(AModule? module, bool isClearing = false) =>
        m_InitializedModules.Remove(module, isClearing);

    public void ClearModules() => m_InitializedModules.Clear();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (m_InitializeOnAwake)
        {
            TryInitialize();
        }
    }
}
