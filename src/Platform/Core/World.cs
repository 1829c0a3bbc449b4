/*
 * Holds the top-level transforms and drives the life of the components under them: create and
 * wake, start, the three update passes, destruction. Objects made inside Build gather in one list
 * and are woken together when the outermost build returns, while Wake outside a build acts at
 * once. Start calls and delayed destruction wait in queues, the first emptied at the head of every
 * pass and the second by DestroyDoomed. Unload tears down the whole chosen set of roots before it
 * buries any of them.
 */
namespace Tovrana.Platform;

/// <summary>Everything that lives in one engine: it wakes objects, calls their hooks and destroys them.</summary>
internal sealed class World
{
    private readonly HookList m_Update = new(Hook.Update);
    private readonly HookList m_FixedUpdate = new(Hook.FixedUpdate);
    private readonly HookList m_LateUpdate = new(Hook.LateUpdate);
    private readonly Queue<Component> m_Starting = [];
    private readonly Queue<EngineObject> m_Doomed = [];

    /// <summary>The objects of the build under way; none outside a build.</summary>
    private List<SceneObject>? m_Unwoken;

    public List<Transform> Roots { get; } = [];

    public RoutineList Routines { get; } = new();

    public bool IsBuildingTemplate { get; private set; }

    /// <summary>
    /// A nested call only runs its delegate, so its objects join the outer list and wake with the
    /// outermost build.
    /// </summary>
    public T Build<T>(Func<T> build)
    {
        if (m_Unwoken != null)
        {
            return build();
        }

        List<SceneObject> built = m_Unwoken = [];
        T result;
        try
        {
            result = build();
        }
        finally
        {
            // Cleared before WakeAll runs, so a hook that makes objects wakes them itself or opens
            // a build of its own instead of adding to a list already being walked.
            m_Unwoken = null;
        }

        WakeAll(built);
        return result;
    }

    public SceneObject BuildTemplate(Func<SceneObject> build)
    {
        // The earlier value is put back rather than false, so a template built inside another
        // leaves the outer one still marked as building.
        bool wasBuildingTemplate = IsBuildingTemplate;
        IsBuildingTemplate = true;
        try
        {
            return build();
        }
        finally
        {
            IsBuildingTemplate = wasBuildingTemplate;
        }
    }

    /// <summary>Wakes the object's new components, now or when the build under way ends.</summary>
    public void Wake(SceneObject target)
    {
        if (target.IsTemplate || target.IsAwaitingWake)
        {
            return;
        }

        // The flag keeps an object from being listed twice, and CollectDormant picks up only
        // objects that carry it.
        target.IsAwaitingWake = true;
        if (m_Unwoken != null)
        {
            m_Unwoken.Add(target);
        }
        else
        {
            WakeAll([target]);
        }
    }

    public void Schedule(Component component)
    {
        m_Update.Offer(component);
        m_FixedUpdate.Offer(component);
        m_LateUpdate.Offer(component);
    }

    public void StartLater(Component component) => m_Starting.Enqueue(component);

    public void DestroyLater(EngineObject target) => m_Doomed.Enqueue(target);

    public void Update() => RunPass(m_Update);

    public void FixedUpdate() => RunPass(m_FixedUpdate);

    public void LateUpdate() => RunPass(m_LateUpdate);

    public void DestroyDoomed()
    {
        // Targets queued by a destruction in progress are taken in the same call, since the loop
        // ends only on an empty queue.
        while (m_Doomed.TryDequeue(out EngineObject? target))
        {
            target.DestroyImmediate();
        }
    }

    /// <summary>Runs every destroy hook of the scene while all of it is alive, then marks it dead.</summary>
    /// <remarks>The roots are walked as <see cref="SceneObject.TearDown"/> walks children.</remarks>
    public void Unload(bool includePersistent)
    {
        do
        {
            for (int i = 0; i < Roots.Count;)
            {
                Transform root = Roots[i];
                int count = Roots.Count;
                if (IsLeft(root))
                {
                    root.SceneObject.TearDown();
                }

                // A teardown may change the roots, so a changed count or a moved root restarts the
                // walk at 0. If tearing down the first of 3 roots adds one, the count goes from 3
                // to 4, and the second walk skips the root already torn down.
                i = Roots.Count == count && Roots[i] == root ? i + 1 : 0;
            }
        }
        while (Roots.Exists(IsLeft));

        // FindAll returns a separate list, so burying may alter Roots during this loop.
        foreach (Transform root in Roots.FindAll(root => root.SceneObject.IsTornDown))
        {
            root.SceneObject.Bury();
        }

        bool IsLeft(Transform root) =>
            !root.SceneObject.IsTornDown && (includePersistent || !root.SceneObject.IsPersistent);
    }

    public void Quit()
    {
        foreach (Component component in SceneObject.FindAll<Component>(includeInactive: true))
        {
            component.Quit();
        }

        Unload(includePersistent: false);
        Unload(includePersistent: true);
        DestroyDoomed();
    }

    private static void WakeAll(List<SceneObject> objects)
    {
        List<Component> components = [];
        foreach (SceneObject target in objects)
        {
            CollectDormant(target, components);
        }

        // Every component is created before the first one wakes, so a Wake hook can rely on the
        // others of its batch.
        foreach (Component component in components)
        {
            component.Create();
        }

        foreach (Component component in components)
        {
            component.Wake();
        }
    }

    /// <summary>Collects in creation order, except that a parent made later still goes before its child.</summary>
    private static void CollectDormant(SceneObject? target, List<Component> components)
    {
        if (target is not { IsAwaitingWake: true })
        {
            return;
        }

        // Cleared before the climb to the parent, so each object is collected once. With a child
        // listed before its waiting parent, the parent's components go in first, and the parent's
        // own turn later finds the flag down and adds nothing.
        target.IsAwaitingWake = false;
        CollectDormant(target.Transform.Parent?.SceneObject, components);
        for (int i = 0; i < target.Components.Count; i++)
        {
            // A plain transform has no hooks to run.
            if (target.Components[i] is { IsDormant: true } component && component.GetType() != typeof(Transform))
            {
                components.Add(component);
            }
        }
    }

    private void RunPass(HookList hooks)
    {
        // Whichever pass comes next runs the waiting starts, including those queued by a Start,
        // before its hooks.
        while (m_Starting.TryDequeue(out Component? component))
        {
            component.Start();
        }

        hooks.Admit();
        hooks.Run();
    }
}
