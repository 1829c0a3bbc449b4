namespace KvTools;

/// <summary>A module that runs a state machine. Subclasses call the base set-up first, then add their states.</summary>
public abstract class AFSMModule : AModule
{
    /// <summary>For the events of the state being entered: unbind, bind the next state's, then transition.</summary>
    protected readonly AEventBinder m_StateBinder = new();

    /// <summary>Null until the module is initialized; a new machine at every initialization.</summary>
    public FiniteStateMachine FSM { get; private set; } = null!;

    public void AddState(AState state) => FSM.AddState(state);

    protected override void HandleInitialization()
    {
        FSM = new FiniteStateMachine();
        m_StateBinder.Unbind();
    }

    protected override void HandleUninitialization()
    {
        FSM?.Reset();
        m_StateBinder.Unbind();
    }

    protected override void Update() => FSM?.Update();

    protected override void FixedUpdate() => FSM?.FixedUpdate();
}
