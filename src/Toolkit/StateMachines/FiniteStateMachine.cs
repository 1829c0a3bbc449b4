namespace KvTools;

/// <summary>States keyed by id. A transition runs at once, even from inside another transition.</summary>
public sealed class FiniteStateMachine
{
    /// <summary>Ends every transition of this machine, with the id current at that moment.</summary>
    public readonly AEvent<int> OnStateChanged = new();

    /// <summary>Precedes entering a state of this machine or of any below it; -1 when one of them empties.</summary>
    public readonly AEvent<int> OnHierarchyAboutToChange = new();

    private readonly Dictionary<int, AState> m_States = [];

    public int CurrentStateId { get; private set; } = AState.INVALID_STATE;

    /// <summary>Registers the state, in place of any other with its id.</summary>
    public void AddState(AState state)
    {
        state.SetParent(this);
        m_States[state.Id] = state;
        state.FSM.OnHierarchyAboutToChange.AddListener(HandleHierarchyChanged);
    }

    /// <summary>Leaves the current state and enters that one, even if it is the same. An unknown id empties.</summary>
    public void TransitionTo(int nextStateId)
    {
        AState? prev = GetCurrentState();
        AState? next = GetState(nextStateId);
        prev?.Leave(next);
        CurrentStateId = next == null ? AState.INVALID_STATE : nextStateId;
        OnHierarchyAboutToChange.Invoke(CurrentStateId);
        next?.Enter(prev);
        OnStateChanged.Invoke(CurrentStateId);
    }

    public void TransitionTo(AState? state) => TransitionTo(state?.Id ?? AState.INVALID_STATE);

    public void Reset() => TransitionTo(AState.INVALID_STATE);

    public void Update() => GetCurrentState()?.Update();

    public void FixedUpdate() => GetCurrentState()?.FixedUpdate();

    public AState? GetState(int stateId) => m_States.GetValueOrDefault(stateId);

    public AState? GetCurrentState() => GetState(CurrentStateId);

    public IReadOnlyDictionary<int, AState> GetStates() => m_States;

    public bool HasStates() => m_States.Count > 0;

    public bool IsActive() => CurrentStateId != AState.INVALID_STATE;

    private void HandleHierarchyChanged(int newStateID) => OnHierarchyAboutToChange.Invoke(newStateID);
}
