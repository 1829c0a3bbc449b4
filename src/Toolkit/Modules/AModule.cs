namespace KvTools;

/// <summary>A component that its owner, not the engine, sets up and tears down.</summary>
public abstract class AModule : CachedComponent
{
    /// <summary>Released by every <see cref="Uninitialize"/>.</summary>
    protected readonly AEventBinder m_Binder = new();

    /// <summary>Still false while <see cref="HandleInitialization"/> runs.</summary>
    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        if (!IsInitialized)
        {
            HandleInitialization();
            IsInitialized = true;
        }
    }

    public void Uninitialize()
    {
        if (IsInitialized)
        {
            HandleUninitialization();
            IsInitialized = false;
        }

        m_Binder.Unbind();
    }

    protected abstract void HandleInitialization();

    protected abstract void HandleUninitialization();
}
