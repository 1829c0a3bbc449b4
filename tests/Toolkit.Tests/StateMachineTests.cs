/*
 * Tests a hierarchical state machine, in which each state owns a sub-machine of its own in FSM.
 * States and event listeners write to one journal, so a test asserts the exact interleaving of
 * hooks and events across all levels. The constructor starts the machine in state 1 before it adds
 * the listeners. In the entries, -1 stands for no state.
 */
namespace KvTools.Tests;

public sealed class StateMachineTests
{
    private readonly Journal m_Journal = new();
    private readonly FiniteStateMachine m_Machine = new();
    private readonly NotingState m_First;
    private readonly NotingState m_Second;

    public StateMachineTests()
    {
        m_First = new NotingState(1, m_Journal, m_Machine);
        // Being constructed with the machine is enough to make a state reachable by id:
        // TransitionTo(2) works without any other registration.
        m_Second = new NotingState(2, m_Journal, m_Machine);
        m_Machine.TransitionTo(m_First);
        // Expect uses up the entries it compares, so each test starts with an empty journal.
        m_Journal.Expect("enter 1 from -1");
        m_Machine.OnHierarchyAboutToChange.AddListener(id => m_Journal.Add($"about {id}"));
        m_Machine.OnStateChanged.AddListener(id => m_Journal.Add($"changed {id}"));
        m_First.OnStateLeft.AddListener(() => m_Journal.Add("left 1"));
        m_Second.OnStateEntered.AddListener(() => m_Journal.Add("entered 2"));
    }

    [Fact]
    public void TheTopMachineHearsEveryLevelInOrder()
    {
        var child = new NotingState(11, m_Journal, m_First.FSM);
        m_First.FSM.TransitionTo(child);
        child.FSM.TransitionTo(new NotingState(111, m_Journal, child.FSM));
        // Changes inside sub-machines reach the top machine's "about" event, but its "changed"
        // event stays silent, as its own state is still 1.
        m_Journal.Expect("about 11", "enter 11 from -1", "about 111", "enter 111 from -1");
        m_Second.Entering = () => m_Second.FSM.TransitionTo(new NotingState(21, m_Journal, m_Second.FSM));

        m_Machine.TransitionTo(2);

        // The old branch is left from the outside in, 1, 11, 111, and each of the two emptied
        // sub-machines reports "about -1" before 1 counts as left. State 21 is entered inside the
        // enter hook of 2, hence before "entered 2".
        m_Journal.Expect(
            "leave 1 for 2", "leave 11 for -1", "leave 111 for -1", "about -1", "about -1", "left 1",
            "about 2", "enter 2 from 1", "about 21", "enter 21 from -1", "entered 2", "changed 2");
    }

    [Fact]
    public void ATransitionToTheCurrentStateReleasesItsBinderAndEntersItAgain()
    {
        // This is bound to the very event that leaving raises, so the missing entry proves that
        // the binder is released before OnStateLeft fires.
        m_First.Binder.Bind(m_First.OnStateLeft, () => m_Journal.Add("still bound"));
        m_Machine.TransitionTo(1);
        m_Journal.Expect("leave 1 for 1", "left 1", "about 1", "enter 1 from 1", "changed 1");
    }

    [Fact]
    public void AnUnknownIdEmptiesTheMachine()
    {
        m_Machine.TransitionTo(99);
        m_Machine.Update();
        m_Journal.Expect("leave 1 for -1", "left 1", "about -1", "changed -1");
        Assert.False(m_Machine.IsActive());

        // Resetting a machine that is already empty leaves no state, yet still raises both events.
        m_Machine.Reset();
        m_Journal.Expect("about -1", "changed -1");
    }

    [Fact]
    public void ATransitionFromAnEnterHookRunsInsideTheOuterOne()
    {
        m_Second.Entering = () => m_Machine.TransitionTo(1);
        m_Machine.TransitionTo(2);
        // The inner transition completes before the outer one resumes. The outer one then reports
        // the state that is current by that time, which is why "changed 1" appears twice and
        // "changed 2" not at all.
        m_Journal.Expect(
            "leave 1 for 2", "left 1", "about 2", "enter 2 from 1",
            "leave 2 for 1", "about 1", "enter 1 from 2", "changed 1", "entered 2", "changed 1");
    }

    [Fact]
    public void ASubStateStartedInAnUpdateRunsInTheSameFrame()
    {
        m_First.Updating = () => m_First.FSM.TransitionTo(new NotingState(11, m_Journal, m_First.FSM));
        m_Machine.Update();
        m_Machine.FixedUpdate();
        // A state updates before its sub-machine does, so 11, started during the update of 1,
        // still gets its update in that frame.
        m_Journal.Expect("update 1", "about 11", "enter 11 from -1", "update 11", "fixed 1", "fixed 11");
    }
}
