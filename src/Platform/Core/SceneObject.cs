namespace Tovrana.Platform;

/// <summary>A named node of the scene: a <see cref="Platform.Transform"/> and the components on it.</summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<Component> m_Components = [];

    /// <summary>Creates an active object at its parent's origin, or at the scene's top level.</summary>
    public SceneObject(string name, Transform? parent = null) : this(name, new Transform(), parent)
    {
    }

    internal SceneObject(string name, Transform transform, Transform? parent, bool active = true)
    {
        Name = name;
        ActiveSelf = active;
        IsTemplate = Engine.World.IsBuildingTemplate;
        Transform = transform;
        Attach(transform);
        transform.Link(parent);
        ActiveInHierarchy = ShouldBeActive;
        Engine.World.Wake(this);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>The name of the layer that ray casts filter by.</summary>
    public string Layer { get; set; } = "Default";

    public bool ActiveSelf { get; private set; }

    /// <summary>Whether this object and all its ancestors are active; never true in a template.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>A template's objects belong to no scene and get no hooks; they exist to be copied.</summary>
    public bool IsTemplate { get; }

    /// <summary>The components in the order added, the transform first.</summary>
    public IReadOnlyList<Component> Components => m_Components;

    internal bool IsPersistent { get; private set; }

    /// <summary>The enabled sorting group on this object, kept here for the sort that every frame makes.</summary>
    internal SortingGroup? SortingGroup { get; set; }

    internal bool IsAwaitingWake { get; set; }

    internal bool IsTornDown { get; private set; }

    private bool ShouldBeActive =>
        ActiveSelf && !IsTemplate && !IsDestroyed && Transform.Parent?.SceneObject.ActiveInHierarchy != false;

    /// <summary>Creates an object whose transform is of a special kind, such as a UI rectangle.</summary>
    public static SceneObject Create<TTransform>(string name, Transform? parent = null)
        where TTransform : Transform, new() => new(name, new TTransform(), parent);

    /// <summary>
    /// Runs <paramref name="build"/> with hooks held back, then runs the creation hooks of all it made (parents
    /// first), then their enable hooks.
    /// </summary>
    public static T Build<T>(Func<T> build) => Engine.World.Build(build);

    /// <summary>The first component of that type in the scene, or none.</summary>
    public static T? FindFirst<T>(bool includeInactive = false) where T : class =>
        Engine.World.Roots.Select(root => root.SceneObject.GetComponentInChildren<T>(includeInactive))
            .FirstOrDefault(found => found != null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Engine.World.Roots.SelectMany(root => root.SceneObject.GetComponentsInChildren<T>(includeInactive))];

    /// <summary>Adds a component. Outside a build, its creation hook runs inside this call.</summary>
    /// <param name="author">Sets the component's fields before any of its hooks runs.</param>
    public T AddComponent<T>(Action<T>? author = null) where T : Component, new() => Add(new T(), author);

    /// <summary>Adds a component whose class is known only at run time.</summary>
    public Component AddComponent(Type type) => Add((Component)Activator.CreateInstance(type, nonPublic: true)!, null);

    public T? GetComponent<T>() where T : class
    {
        foreach (Component component in m_Components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first component of that type on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        T? found = includeInactive || ActiveSelf ? GetComponent<T>() : null;
        for (int i = 0; found == null && (includeInactive || ActiveSelf) && i < Transform.ChildCount; i++)
        {
            found = Transform.GetChild(i).SceneObject.GetComponentInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <summary>The nearest component of that type on this object or above it.</summary>
    public T? GetComponentInParent<T>() where T : class =>
        GetComponent<T>() ?? Transform.Parent?.SceneObject.GetComponentInParent<T>();

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            RefreshActive();
        }
    }

    /// <summary>Lets this top-level object, and everything under it, survive scene changes.</summary>
    public void KeepAcrossScenes() => IsPersistent = true;

    /// <summary>
    /// Makes an independent copy of this template or live object, with the same local pose under
    /// <paramref name="parent"/>. <see cref="AuthoredAttribute"/> tells what a copy takes over.
    /// </summary>
    public SceneObject Instantiate(Transform? parent = null) => ObjectCopier.Instantiate(this, parent);

    public override void DestroyImmediate()
    {
        if (!IsTornDown)
        {
            TearDown();
            Bury();
        }
    }

    public override string ToString() => Name;

    internal void Attach(Component component)
    {
        component.Attach(this);
        m_Components.Add(component);
    }

    internal void Remove(Component component) => m_Components.Remove(component);

    /// <summary>Brings the subtree's flags up to date first, so that every hook sees the final state.</summary>
    internal void RefreshActive()
    {
        if (ActiveInHierarchy != ShouldBeActive)
        {
            PropagateActive();
            NotifyActive();
        }
    }

    /// <summary>Runs the destroy hooks of the subtree, parents first, leaving everything alive.</summary>
    /// <remarks>
    /// Hooks may add, move and destroy what is being walked, so each step takes the first that is left. The walk goes
    /// on from where it stands while a step leaves the list as long and the one torn down in its place, and starts
    /// again from the front otherwise, and once more at the end if anything was left behind.
    /// </remarks>
    internal void TearDown()
    {
        IsTornDown = true;
        do
        {
            for (int i = 0; i < m_Components.Count;)
            {
                Component component = m_Components[i];
                int count = m_Components.Count;
                if (!component.IsTornDown)
                {
                    component.TearDown();
                }

                i = m_Components.Count == count && m_Components[i] == component ? i + 1 : 0;
            }
        }
        while (m_Components.Exists(static component => !component.IsTornDown));

        do
        {
            for (int i = 0; i < Transform.ChildCount;)
            {
                Transform child = Transform.GetChild(i);
                int count = Transform.ChildCount;
                if (!child.SceneObject.IsTornDown)
                {
                    child.SceneObject.TearDown();
                }

                i = Transform.ChildCount == count && Transform.GetChild(i) == child ? i + 1 : 0;
            }
        }
        while (Transform.FindChild(static child => !child.SceneObject.IsTornDown) != null);
    }

    /// <summary>Takes the subtree out of the scene and marks it dead.</summary>
    internal void Bury()
    {
        if (IsDestroyed)
        {
            return;
        }

        while (Transform.ChildCount > 0)
        {
            Transform.GetChild(Transform.ChildCount - 1).SceneObject.Bury();
        }

        // Another object's destroy hook may have added components here after this one was torn down.
        TearDown();
        Transform.Unlink();
        foreach (Component component in m_Components)
        {
            component.MarkDestroyed();
        }

        m_Components.Clear();
        IsDestroyed = true;
        ActiveInHierarchy = false;
    }

    private T Add<T>(T component, Action<T>? author) where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);

        // As a build, so that a second component added by the author does not wake this one half authored.
        return Build(() =>
        {
            Attach(component);
            author?.Invoke(component);
            Engine.World.Wake(this);
            return component;
        });
    }

    private void PropagateActive()
    {
        ActiveInHierarchy = ShouldBeActive;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).SceneObject.PropagateActive();
        }
    }

    private void NotifyActive()
    {
        NotifyEach(m_Components, static component => component.RefreshRunState());
        NotifyEach(Transform.Children, static child => child.SceneObject.NotifyActive());
    }

    /// <summary>Starts over when a hook shifts the list, so none is skipped; being told twice is harmless.</summary>
    private static void NotifyEach<T>(IReadOnlyList<T> items, Action<T> notify) where T : Component
    {
        int next = 0;
        while (next < items.Count)
        {
            T item = items[next];
            notify(item);
            next = next < items.Count && items[next] == item ? next + 1 : 0;
        }
    }

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        if (includeInactive || ActiveSelf)
        {
            found.AddRange(m_Components.OfType<T>());
            for (int i = 0; i < Transform.ChildCount; i++)
            {
                Transform.GetChild(i).SceneObject.Collect(found, includeInactive);
            }
        }
    }
}

public static class ComponentExt
{
    /// <summary>Copies the component's whole object and returns the component's counterpart on the copy.</summary>
    public static T Instantiate<T>(this T original, Transform? parent = null) where T : Component =>
        ObjectCopier.Instantiate(original, parent);
}
