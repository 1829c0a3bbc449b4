namespace Tovrana;

/// <summary>
/// Plays queued actions one after another, one frame at a time, and tells when a queue has run empty. The same queue
/// can instead be resolved at once, every action started and finished in order, for scripted play and search.
/// </summary>
public sealed partial class ActionManager : AModule
{
    /// <summary>Raised with the queue's result once it has been played out or cancelled.</summary>
    public readonly AEvent<EActionResult> OnActionQueueFinished = new();

    /// <summary>
    /// Raised with each way a kick is queued along, before its tiles are asked about: the kick's own way, then every
    /// way an enemy sends the ball on along. Watchers such as the solver's read it; the rules do not.
    /// </summary>
    public readonly AEvent<List<ATile>> OnKickQueued = new();

    private readonly Queue<AAction> m_ActionQueue = new();

    private AAction? m_CurrentAction;
    private LevelManager? m_LevelMgr;
    private EActionResult m_ActionResult;
    private bool m_IsResolving;

    public bool IsExecuting { get; private set; }

    /// <summary>The actions waiting to be played, first to last.</summary>
    internal IReadOnlyCollection<AAction> QueuedActions => m_ActionQueue;

    public EActionResult ActionResult => m_ActionResult;

    /// <summary>When set, <see cref="ExecuteQueue"/> plays the whole queue before it returns.</summary>
    public bool ResolvesAtOnce { get; set; }

    public void EnqueueAction(AAction action) => m_ActionQueue.Enqueue(action);

    public bool IsQueueEmpty() => m_ActionQueue.Count == 0;

    /// <summary>Starts playing the queue; an empty one reports <see cref="EActionResult.Continue"/> at once.</summary>
    public void ExecuteQueue()
    {
        if (m_ActionQueue.Count == 0)
        {
            OnActionQueueFinished.Invoke(EActionResult.Continue);
            return;
        }

        IsExecuting = true;
        if (ResolvesAtOnce)
        {
            ResolveQueue();
        }
    }

    /// <summary>Finishes the running action and drops the rest.</summary>
    public void CancelExecution()
    {
        if (IsExecuting)
        {
            m_CurrentAction?.Finish();
            FinishExecution();
        }
    }

    public void FinishExecution()
    {
        m_ActionQueue.Clear();
        IsExecuting = false;
        m_CurrentAction = null;
        OnActionQueueFinished.Invoke(m_ActionResult);
    }

    public void ClearQueue()
    {
        m_ActionQueue.Clear();
        m_ActionResult = EActionResult.Continue;
    }

    /// <summary>Makes the last queued action run together with <paramref name="action"/>.</summary>
    public void InsertAction(AAction action)
    {
        if (m_ActionQueue.Count == 0)
        {
            return;
        }

        AAction[] queued = [.. m_ActionQueue];
        m_ActionQueue.Clear();
        for (int i = 0; i < queued.Length - 1; i++)
        {
            m_ActionQueue.Enqueue(queued[i]);
        }

        CompositeAction composite = new();
        composite.AddAction(queued[^1]);
        composite.AddAction(action);
        m_ActionQueue.Enqueue(composite);
    }

    /// <summary>Finishes the running action and every queued one, in order.</summary>
    public void SkipExecutionAnimation()
    {
        if (!IsExecuting)
        {
            return;
        }

        IsExecuting = false;
        m_CurrentAction?.Finish();
        m_CurrentAction = null;
        while (m_ActionQueue.TryDequeue(out AAction? action))
        {
            action.Finish();
        }

        OnActionQueueFinished.Invoke(m_ActionResult);
    }

    public void SetFailActionResultForBunny(EActionResult result) => m_ActionResult = result;

    protected override void HandleInitialization() => m_LevelMgr = AppManager.Instance.Game?.LevelMgr;

    protected override void HandleUninitialization() => ClearQueue();

    protected override void Update()
    {
        if (IsInitialized && IsExecuting && !m_IsResolving)
        {
            PlayFrame();
        }
    }

    private void PlayFrame()
    {
        while (IsExecuting)
        {
            if (m_CurrentAction == null)
            {
                if (!m_ActionQueue.TryDequeue(out m_CurrentAction))
                {
                    return;
                }
            }

            if (!m_CurrentAction.Update())
            {
                return;
            }

            m_CurrentAction = null;
            if (m_ActionQueue.Count == 0)
            {
                FinishExecution();
                return;
            }
        }
    }

    /// <summary>
    /// Plays every queued action as if in one frame of unbounded length. A handler of the finished queue that executes
    /// the next one is served by the same loop, so a whole drawn path resolves without recursion.
    /// </summary>
    private void ResolveQueue()
    {
        if (m_IsResolving)
        {
            return;
        }

        m_IsResolving = true;
        try
        {
            while (IsExecuting)
            {
                while (m_ActionQueue.TryDequeue(out AAction? action))
                {
                    m_CurrentAction = action;
                    action.Start();
                    action.Finish();
                }

                FinishExecution();
            }
        }
        finally
        {
            m_IsResolving = false;
        }
    }
}
