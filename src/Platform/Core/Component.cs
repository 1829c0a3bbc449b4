namespace Tovrana.Platform;

/// <summary>
/// A piece of behaviour or data on a <see cref="SceneObject"/>. Its hooks run in the order: create, enable, start,
/// then update, fixed update and late update every frame, and at last disable and destroy.
/// </summary>
public abstract class Component : EngineObject
{
    private Stage m_Stage;
    private bool m_HasStarted;

    private enum Stage : byte
    {
        Dormant,
        Created,
        Awake,
        TornDown,
    }

    /// <summary>The object this component is on. Not yet set while the constructor runs.</summary>
    public SceneObject SceneObject { get; private set; } = null!;

    public virtual Transform Transform => SceneObject.Transform;

    public string Name => SceneObject.Name;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunState();
        }
    } = true;

    /// <summary>True between the enable hook and the disable hook.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Lower values get their per-frame hooks first; equal ones go in creation order.</summary>
    protected internal virtual int ExecutionOrder => 0;

    internal bool IsDormant => m_Stage == Stage.Dormant;

    internal bool IsTornDown => m_Stage == Stage.TornDown;

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    /// <summary>Runs <paramref name="steps"/> up to its first wait at once, and resumes it in later frames.</summary>
    public Routine StartRoutine(Func<IEnumerator<Wait>> steps)
    {
        var routine = new Routine(this, steps);
        routine.Restart();
        return routine;
    }

    public void StopAllRoutines() => Engine.World.Routines.StopAll(this);

    public override void DestroyImmediate()
    {
        if (!IsDestroyed && !IsTornDown)
        {
            TearDown();
            SceneObject.Remove(this);
            MarkDestroyed();
        }
    }

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";

    /// <summary>Runs once, active or not, when the whole template or scene being built is wired.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first per-frame hook.</summary>
    protected virtual void OnStart() { }

    protected virtual void Update() { }

    /// <summary>Runs once per <see cref="Clock.FixedDeltaTime"/> of game time.</summary>
    protected virtual void FixedUpdate() { }

    /// <summary>Runs after every <see cref="Update"/> and <see cref="FixedUpdate"/> of the frame.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs while this component and everything destroyed with it still read alive.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Runs when the application quits, before anything is destroyed.</summary>
    protected virtual void OnQuit() { }

    internal void Attach(SceneObject owner) => SceneObject = owner;

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void Create()
    {
        if (m_Stage == Stage.Dormant)
        {
            m_Stage = Stage.Created;
            Engine.World.Schedule(this);
            Call(Hook.Create);
        }
    }

    internal void Wake()
    {
        if (m_Stage == Stage.Created)
        {
            m_Stage = Stage.Awake;
            RefreshRunState();
        }
    }

    internal void Start()
    {
        if (IsActiveAndEnabled && !m_HasStarted)
        {
            m_HasStarted = true;
            Call(Hook.Start);
        }
    }

    internal void Quit()
    {
        if (m_Stage is Stage.Created or Stage.Awake)
        {
            Call(Hook.Quit);
        }
    }

    internal void TearDown()
    {
        bool wasCreated = m_Stage is Stage.Created or Stage.Awake;
        m_Stage = Stage.TornDown;
        if (wasCreated)
        {
            RefreshRunState();
            Call(Hook.Destroy);
        }
    }

    internal void RefreshRunState()
    {
        bool runs = m_Stage == Stage.Awake && Enabled && SceneObject.ActiveInHierarchy;
        if (runs == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = runs;
        if (runs && !m_HasStarted)
        {
            Engine.World.StartLater(this);
        }

        Call(runs ? Hook.Enable : Hook.Disable);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Update: Update(); break;
                case Hook.FixedUpdate: FixedUpdate(); break;
                case Hook.LateUpdate: LateUpdate(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception fault) when (Engine.SurvivesFaults)
        {
            Log.Error($"{hook} of {this} failed: {fault}");
        }
    }
}

/// <summary>
/// The per-frame members bear the names of their methods; <see cref="HookList"/> looks them up by it.
/// </summary>
internal enum Hook
{
    Update,
    FixedUpdate,
    LateUpdate,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    Quit,
}
