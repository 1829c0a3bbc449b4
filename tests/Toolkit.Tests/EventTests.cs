/*
 * Tests the order, change and removal of handlers in AEvent, and AEventBinder, which remembers
 * what it bound so that it can remove it later. The handlers A to D each log their letter, so a
 * raise reads as a row of letters. Expect empties the journal, so each check covers only what was
 * raised since the one before.
 */
namespace KvTools.Tests;

public sealed class EventTests
{
    private readonly Journal m_Journal = new();
    private readonly AEvent m_Event = new();
    private readonly AEventBinder m_Binder = new();

    /// <summary>
    /// Adding a present handler or removing an absent one changes nothing. A removed handler leaves
    /// a gap that is filled before the end is: in the third row D takes C's place, C takes A's and
    /// A goes last, giving C B D A. Once no handler is left, places start afresh, as in the fourth
    /// row.
    /// </summary>
    [Theory]
    [InlineData("+A +B +A", "A B")]
    [InlineData("+A +B +C -B +D", "A D C")]
    [InlineData("+A +B +C -A -C +D +C +A", "C B D A")]
    [InlineData("+A +B -A -B +C +D", "C D")]
    [InlineData("+A -B -B +C +D", "A C D")]
    public void HandlersAreCalledOnceInTheOrderOfTheirPlaces(string changes, string expected)
    {
        foreach (string change in changes.Split())
        {
            // A new delegate each time, so that only equality can match it.
            Action handler = change[1] switch { 'A' => A, 'B' => B, 'C' => C, _ => D };
            Action<Action> apply = change[0] == '+' ? m_Event.AddListener : m_Event.RemoveListener;
            apply(handler);
        }

        m_Event.Invoke();
        m_Journal.Expect(expected.Split());
    }

    [Fact]
    public void ChangesDuringARaiseCountFromTheNextRaiseEvenANestedOne()
    {
        m_Binder.Bind(m_Event, () =>
        {
            // Removes this handler as well as A; otherwise the nested raise would call it again
            // without end.
            m_Binder.Unbind();
            m_Event.AddListener(C);
            m_Event.Invoke();
        });
        m_Binder.Bind(m_Event, A);
        m_Event.AddListener(B);

        m_Event.Invoke();
        // The nested raise gives C, in a freed place, and B. The outer one then finishes with the
        // handlers it began with, A and B, though A is already unbound.
        m_Journal.Expect("C", "B", "A", "B");
        m_Event.Invoke();
        m_Journal.Expect("C", "B");
    }

    [Fact]
    public void AFaultEndsTheRaiseAndLeavesTheEventUsable()
    {
        m_Event.AddListener(A);
        m_Binder.Bind(m_Event, () => throw new TimeoutException());
        m_Event.AddListener(B);

        Assert.Throws<TimeoutException>(m_Event.Invoke);
        m_Journal.Expect("A");
        m_Binder.Unbind();
        m_Event.Invoke();
        m_Journal.Expect("A", "B");
    }

    [Fact]
    public void HandlersTakeALeadingPartOfThePayload()
    {
        var raised = new AEvent<int, string, bool>();
        m_Binder.Bind(raised, (x, y, z) => m_Journal.Add($"{x} {y} {z}"));
        m_Binder.Bind(raised, (x, y) => m_Journal.Add($"{x} {y}"));
        m_Binder.Bind(raised, x => m_Journal.Add($"{x}"));
        m_Binder.Bind(raised, A);

        raised.Invoke(1, "b", true);
        m_Journal.Expect("1 b True", "1 b", "1", "A");
    }

    [Fact]
    public void ABinderRemovesWhatItBoundAndNothingElse()
    {
        var other = new AEventBinder();
        m_Binder.Bind(null, A);
        m_Binder.Bind(m_Event, A);
        m_Binder.Bind(m_Event, A);
        m_Binder.Bind(m_Event, B);
        other.Bind(m_Event, B);
        other.Bind(m_Event, C);

        // A was bound twice but is held once, so one call removes it. C was bound by the other
        // binder and stays.
        m_Binder.Unbind(m_Event, A);
        m_Binder.Unbind(m_Event, C);
        m_Event.Invoke();
        m_Journal.Expect("B", "C");

        // A returns to its first place, now unknown to the binder, so the full Unbind leaves it. B
        // goes, although the other binder bound it too.
        m_Event.AddListener(A);
        m_Binder.Unbind();
        m_Event.Invoke();
        m_Journal.Expect("A", "C");
    }

    [Fact]
    public void RaisingAllocatesNothing()
    {
        var raised = new AEvent<int, float, bool>();
        m_Binder.Bind(raised, (_, _) => m_Event.Invoke());
        m_Binder.Bind(m_Event, () => { });
        // A first raise keeps one-time allocations out of the measurement.
        raised.Invoke(1, 2f, true);

        long before = GC.GetAllocatedBytesForCurrentThread();
        raised.Invoke(1, 2f, true);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private void A() => m_Journal.Add("A");

    private void B() => m_Journal.Add("B");

    private void C() => m_Journal.Add("C");

    private void D() => m_Journal.Add("D");
}
