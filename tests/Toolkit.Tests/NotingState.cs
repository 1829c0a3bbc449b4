/*
 * Logs each callback of a state with its id, then runs the action a test has set for entering or
 * updating, if there is one. The constructor also adds the state to the given machine, so callers
 * need not.
 */
namespace KvTools.Tests;

internal sealed class NotingState : AState
{
    private readonly Journal m_Journal;

    public NotingState(int id, Journal journal, FiniteStateMachine parent) : base(id)
    {
        m_Journal = journal;
        parent.AddState(this);
    }

    public Action? Entering { get; set; }

    public Action? Updating { get; set; }

    public AEventBinder Binder => m_Binder;

    protected override void HandleEnter(AState? prevState)
    {
        // With no previous state INVALID_STATE is logged, as in "enter 1 from -1".
        m_Journal.Add($"enter {Id} from {prevState?.Id ?? INVALID_STATE}");
        Entering?.Invoke();
    }

    protected override void HandleUpdate()
    {
        m_Journal.Add($"update {Id}");
        Updating?.Invoke();
    }

    protected override void HandleFixedUpdate() => m_Journal.Add($"fixed {Id}");

    protected override void HandleLeave(AState? nextState) =>
        m_Journal.Add($"leave {Id} for {nextState?.Id ?? INVALID_STATE}");
}
