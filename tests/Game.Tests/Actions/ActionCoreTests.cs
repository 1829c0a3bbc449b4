/*
 * Checks when actions start, update and finish, and when the queue reports its end. Probe actions
 * write their starts and finishes to a shared journal, while a listener added in the constructor
 * collects the queue's reports. A test enqueues actions, executes the queue and steps frames by
 * hand, then compares the journal, the reports and the frame count. An action of length T finishes
 * in frame T / 0.125 + 1, because the first frame begins at time 0.
 */
using Tovrana.Tests.Board;

namespace Tovrana.Tests.Actions;

/// <summary>The clock of actions, composites, sequences and the queue, on frames of exactly 1/8 s.</summary>
public sealed class ActionCoreTests : BoardTest
{
    /// <summary>
    /// A power of two, so sums of frames are exact floats and an end time falls exactly on the
    /// start of a frame.
    /// </summary>
    private const float FRAME = 0.125f;

    private readonly List<string> m_Journal = [];
    private readonly List<EActionResult> m_Reports = [];

    public ActionCoreTests()
    {
        Backend.FrameDuration = FRAME;
        // Added before a test's own listener, so m_Reports already holds the current report when
        // that listener runs.
        Actions.OnActionQueueFinished.AddListener(m_Reports.Add);
    }

    private static ActionManager Actions => Game.ActionMgr!;

    /// <summary>
    /// With a length of 1 s and a delay of 0.25 s, the first update sees (0 - 0.25) / 1 = -0.25.
    /// Updates run at 0, 0.125 and so on up to 1.125 s, which makes 10, and the frame that begins
    /// at 1.25 s finishes the action. With no length there is no update, so the first ratio stays
    /// NaN.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.25f, -0.25f, 10, 11)]
    [InlineData(0.5f, 0f, 0f, 4, 5)]
    [InlineData(0f, 0f, float.NaN, 0, 1)] // nothing to wait for: it finishes in its first frame
    public void AnActionFinishesInTheFrameThatBeginsAtItsEnd(
        float duration, float delay, float firstRatio, int updates, int finishFrame)
    {
        ProbeAction action = new("a", m_Journal, duration, delay);

        Run(action);
        StepUntilReported(out int frames);

        Assert.Equal((updates, finishFrame), (action.Updates, frames));
        Assert.Equal(firstRatio, action.FirstRatio);
    }

    [Fact]
    public void ACompositeLastsAsLongAsItsLongestChildWithItsDelay()
    {
        ProbeAction walk = new("walk", m_Journal, 0.5f);
        ProbeAction comic = new("comic", m_Journal, 1f, 0.25f);
        CompositeAction composite = new();
        composite.AddAction(walk);
        composite.AddAction(comic);
        // The longest child counts with its delay: max(0.5, 0.25 + 1) = 1.25 s, which ends in
        // frame 1.25 / 0.125 + 1 = 11.
        Assert.Equal(1.25f, composite.Duration);

        Run(composite);
        StepUntilReported(out int frames);

        Assert.Equal(11, frames);
        // The shorter child gets no updates past its own end: 0.5 s holds four frames, although
        // the composite runs on.
        Assert.Equal(4, walk.Updates);
        Assert.Equal(["walk start", "comic start", "walk finish", "comic finish"], m_Journal);
    }

    [Fact]
    public void ASequenceFinishesALastEmptyChildWithoutStartingIt()
    {
        ProbeAction first = new("first", m_Journal, 0.5f);
        ProbeAction last = new("last", m_Journal);
        SequenceAction sequence = new();
        sequence.AddAction(first);
        sequence.AddAction(last);

        Run(sequence);
        StepUntilReported(out _);

        // The empty child is due at the moment the sequence itself ends, so it gets its finish
        // without a start.
        Assert.False(last.IsStarted);
        Assert.Equal(["first start", "first finish", "last finish"], m_Journal);
    }

    [Fact]
    public void ANestedContainerKnowsItsLengthBeforeItStarts()
    {
        CompositeAction kick = new();
        kick.AddAction(new ProbeAction("kick", m_Journal, 0.5f, 0.25f));
        SequenceAction sequence = new();
        sequence.AddAction(kick);
        sequence.AddAction(new ProbeAction("teleport", m_Journal, 0.25f));

        // Read before the queue runs: the composite gives 0.25 + 0.5 and the second child 0.25, so
        // 1 s in all and an end in frame 9.
        Assert.Equal(1f, sequence.Duration);
        Run(sequence);
        StepUntilReported(out int frames);
        Assert.Equal(9, frames);
        Assert.Equal(["kick start", "kick finish", "teleport start", "teleport finish"], m_Journal);
    }

    [Fact]
    public void EmptyActionsInTheQueueAllFinishInOneFrame()
    {
        Actions.EnqueueAction(new ProbeAction("a", m_Journal));
        Actions.EnqueueAction(new ProbeAction("b", m_Journal));
        Actions.ExecuteQueue();

        Step();

        // One step carries both actions from start to finish, in queue order, and yields a single
        // report for the whole queue.
        Assert.Equal(["a start", "a finish", "b start", "b finish"], m_Journal);
        Assert.Equal([EActionResult.Continue], m_Reports);
        Assert.False(Actions.IsExecuting);
    }

    [Fact]
    public void AnEmptyQueueReportsAtOnce()
    {
        // No step follows, so the report has to come from within this call.
        Actions.ExecuteQueue();

        Assert.Equal([EActionResult.Continue], m_Reports);
        Assert.False(Actions.IsExecuting);
    }

    [Fact]
    public void AQueueExecutedByTheHandlerPlaysFromTheNextFrame()
    {
        int chained = 0;
        Actions.OnActionQueueFinished.AddListener(_ =>
        {
            // The count lets the first report alone start another queue. Without it each finished
            // queue would start the next one without end.
            if (chained++ == 0)
            {
                Actions.EnqueueAction(new ProbeAction("next", m_Journal));
                Actions.ExecuteQueue();
            }
        });
        Actions.EnqueueAction(new ProbeAction("first", m_Journal));
        Actions.ExecuteQueue();

        Step();
        Assert.Equal(["first start", "first finish"], m_Journal);
        // The chained queue is already executing here, but its action must wait for the next step,
        // so there is still one report.
        Assert.Single(m_Reports);

        Step();
        Assert.Equal(["first start", "first finish", "next start", "next finish"], m_Journal);
        Assert.Equal(2, m_Reports.Count);
    }

    [Fact]
    public void AQueueResolvedAtOnceServesTheQueuesItsHandlerExecutes()
    {
        Actions.ResolvesAtOnce = true;
        Actions.OnActionQueueFinished.AddListener(_ =>
        {
            // The report count includes the current one, so the handler adds "step 1" and "step 2"
            // and stops at the third report.
            if (m_Reports.Count < 3)
            {
                Actions.EnqueueAction(new ProbeAction($"step {m_Reports.Count}", m_Journal, 0.4f));
                Actions.ExecuteQueue();
            }
        });
        CompositeAction composite = new();
        composite.AddAction(new ProbeAction("walk", m_Journal, 0.4f));
        composite.AddAction(new ProbeAction("comic", m_Journal, 1f, 0.15f));

        // No step is taken: the whole chain of three queues has to be resolved before this call
        // returns.
        Run(composite);

        Assert.Equal(3, m_Reports.Count);
        Assert.False(Actions.IsExecuting);
        Assert.Equal(
            ["walk start", "comic start", "walk finish", "comic finish", "step 1 start", "step 1 finish",
                "step 2 start", "step 2 finish"],
            m_Journal);
    }

    [Fact]
    public void CancellingFinishesTheRunningActionAndDropsTheRest()
    {
        ProbeAction running = new("running", m_Journal, 1f);
        ProbeAction waiting = new("waiting", m_Journal, 1f);
        Actions.EnqueueAction(running);
        Actions.EnqueueAction(waiting);
        Actions.ExecuteQueue();
        // Two frames are 0.25 s, so the first action of 1 s is still running when the queue is
        // cancelled.
        Step(2);

        Actions.CancelExecution();
        // The second call finds nothing to cancel and must not add another finish or report.
        Actions.CancelExecution();

        Assert.Equal(["running start", "running finish"], m_Journal);
        Assert.Single(m_Reports);
        Assert.True(Actions.IsQueueEmpty());
    }

    private static void Run(AAction action)
    {
        Actions.EnqueueAction(action);
        Actions.ExecuteQueue();
    }

    /// <summary>
    /// Counts the frames up to and including the one in which the queue reports. It looks for the
    /// first report of the test, so it returns 0 frames if one is already there.
    /// </summary>
    private void StepUntilReported(out int frames)
    {
        frames = 0;
        // The cap turns an action that never finishes into a failed assertion and not an endless
        // loop.
        while (m_Reports.Count == 0 && frames < 1000)
        {
            Step();
            frames++;
        }
    }
}
