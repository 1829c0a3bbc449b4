namespace KvTools;

/// <summary>Keeps inactive copies of a template as its children and hands them out, last returned first.</summary>
public class ComponentPool : CachedComponent
{
    public const int DEFAULT_INITIAL_COUNT = 4;

    internal APoolable? m_Template;
    internal int m_InitialCount = DEFAULT_INITIAL_COUNT;

    /// <summary>Whether copies are moved to the scene's top level while they are handed out.</summary>
    internal bool m_SpawnAtRootLevel;

    private readonly HashSet<APoolable> m_ActiveObjects = [];
    private readonly Stack<APoolable> m_InactiveObjects = [];

    public APoolable? Template => m_Template;

    public bool IsInitialized { get; private set; }

    public void Initialize(APoolable template, int initialCount, bool spawnAtRootLevel)
    {
        m_Template = template;
        m_InitialCount = initialCount;
        m_SpawnAtRootLevel = spawnAtRootLevel;

        // A registered template belongs to no scene: under the pool it would be destroyed with this one.
        if (!template.SceneObject.IsTemplate)
        {
            template.Transform.SetParent(Transform);
        }

        Initialize();
    }

    public void Initialize()
    {
        if (!m_Template.IsAlive() || IsInitialized)
        {
            return;
        }

        m_Template.SceneObject.SetActive(false);
        for (int i = 0; i < m_InitialCount; i++)
        {
            Create();
        }

        IsInitialized = true;
    }

    /// <summary>Takes every copy back. None is destroyed.</summary>
    public void Uninitialize()
    {
        ForceDespawnAll();
        IsInitialized = false;
    }

    /// <summary>Adds one inactive copy, if there is a template.</summary>
    public void Create()
    {
        if (m_Template.IsAlive())
        {
            APoolable copy = m_Template.Instantiate(Transform);
            copy.SceneObject.SetActive(false);
            copy.Create(this);
            m_InactiveObjects.Push(copy);
        }
    }

    /// <summary>Hands a copy out, making one if need be; none when there is neither a copy nor a template.</summary>
    public APoolable? Spawn()
    {
        while (m_InactiveObjects.TryPeek(out APoolable? top) && top.IsDestroyed)
        {
            m_InactiveObjects.Pop();
        }

        if (m_InactiveObjects.Count == 0)
        {
            Create();
        }

        if (!m_InactiveObjects.TryPop(out APoolable? copy))
        {
            return null;
        }

        copy.Spawn();
        m_ActiveObjects.Add(copy);
        copy.SceneObject.SetActive(true);
        if (m_SpawnAtRootLevel)
        {
            copy.Transform.SetParent(null);
        }

        return copy;
    }

    /// <summary>Takes a copy back. One that is not handed out is ignored.</summary>
    public void Despawn(APoolable obj)
    {
        if (TakeBack(obj) && m_SpawnAtRootLevel)
        {
            obj.Transform.SetParent(Transform);
        }
    }

    /// <summary>Takes every copy back, leaving each under the parent it has.</summary>
    public void ForceDespawnAll()
    {
        // A despawn hook may return other copies.
        foreach (APoolable obj in m_ActiveObjects.ToArray())
        {
            TakeBack(obj);
        }
    }

    private bool TakeBack(APoolable obj)
    {
        if (!m_ActiveObjects.Remove(obj) || obj.IsDestroyed)
        {
            return false;
        }

        obj.SceneObject.SetActive(false);
        obj.PoolDespawn();
        m_InactiveObjects.Push(obj);
        return true;
    }
}
