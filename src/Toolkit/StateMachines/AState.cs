namespace KvTools;

/// <summary>One state of a <see cref="FiniteStateMachine"/>, with a machine of its own for sub-states.</summary>
public abstract class AState(int id)
{
    public const int INVALID_STATE = -1;

    public readonly AEvent OnStateEntered = new();
    public readonly AEvent OnStateLeft = new();

    /// <summary>For subscriptions that last while the state is current.</summary>
    protected readonly AEventBinder m_Binder = new();

    public int Id { get; } = id;

    /// <summary>The machine this state was added to.</summary>
    public FiniteStateMachine? ParentFSM { get; private set; }

    /// <summary>The machine of the sub-states; emptied whenever this state is left.</summary>
    public FiniteStateMachine FSM { get; } = new();

    public void SetParent(FiniteStateMachine? parent) => ParentFSM = parent;

    public override string ToString() => GetType().Name;

    internal void Enter(AState? prevState)
    {
        HandleEnter(prevState);
        OnStateEntered.Invoke();
    }

    internal void Leave(AState? nextState)
    {
        HandleLeave(nextState);
        if (FSM.IsActive())
        {
            FSM.Reset();
        }

        m_Binder.Unbind();
        OnStateLeft.Invoke();
    }

    internal void Update()
    {
        HandleUpdate();
        FSM.Update();
    }

    internal void FixedUpdate()
    {
        HandleFixedUpdate();
        FSM.FixedUpdate();
    }

    protected abstract void HandleEnter(AState? prevState);

    protected virtual void HandleUpdate() { }

    protected virtual void HandleFixedUpdate() { }

    /// <summary>Runs while the sub-state is still current. Must not ask the parent machine for a transition.</summary>
    protected abstract void HandleLeave(AState? nextState);
}
