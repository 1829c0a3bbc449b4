namespace KvTools;

/// <summary>A component whose copies a <see cref="ComponentPool"/> hands out and takes back.</summary>
public abstract class APoolable : CachedComponent
{
    protected ComponentPool? m_ParentPool;

    public bool IsSpawned { get; private set; }

    /// <summary>Returns this copy to the pool that made it.</summary>
    public void Despawn() => m_ParentPool?.Despawn(this);

    internal void Create(ComponentPool pool)
    {
        m_ParentPool = pool;
        HandleCreation();
    }

    internal void Spawn()
    {
        HandleSpawn();
        IsSpawned = true;
    }

    internal void PoolDespawn()
    {
        HandleDespawn();
        IsSpawned = false;
    }

    protected virtual void HandleCreation() { }

    /// <summary>Runs before the object is activated.</summary>
    protected virtual void HandleSpawn() { }

    /// <summary>Runs after the object is deactivated.</summary>
    protected virtual void HandleDespawn() { }

    /// <summary>Runs every frame while this copy is handed out.</summary>
    protected virtual void HandleUpdate() { }

    protected override void Update()
    {
        if (IsSpawned)
        {
            HandleUpdate();
        }
    }
}
