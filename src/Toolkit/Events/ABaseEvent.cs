namespace KvTools;

/// <summary>
/// The listener set behind every event. An equal handler is held once. Handlers are called in the order added, except
/// that one added after a removal takes the place most recently freed. Changes made during a raise count from the next
/// raise, and a fault in a handler ends the raise and reaches the raiser.
/// </summary>
public abstract class ABaseEvent
{
    /// <summary>The handlers in calling order; a freed place is null.</summary>
    private readonly List<Delegate?> m_Actions = [];
    private Stack<int>? m_FreedPlaces;

    /// <summary>The snapshots of the raises under way, the innermost last. Reused: a raise allocates nothing.</summary>
    private List<Delegate?>? m_Snapshots;

    public void ClearListeners()
    {
        m_Actions.Clear();
        m_FreedPlaces?.Clear();
    }

    internal void AddListener(Delegate action)
    {
        if (m_Actions.Contains(action))
        {
            return;
        }

        if (m_FreedPlaces is { Count: > 0 })
        {
            m_Actions[m_FreedPlaces.Pop()] = action;
        }
        else
        {
            m_Actions.Add(action);
        }
    }

    internal void RemoveListener(Delegate action)
    {
        int place = m_Actions.IndexOf(action);
        if (place < 0)
        {
            return;
        }

        m_Actions[place] = null;
        (m_FreedPlaces ??= []).Push(place);
        if (m_FreedPlaces.Count == m_Actions.Count)
        {
            ClearListeners();
        }
    }

    /// <summary>Raises the event: hands each handler, with the payload, to <paramref name="handleInvoke"/>.</summary>
    private protected void Invoke<TPayload>(TPayload payload, Action<Delegate, TPayload> handleInvoke)
    {
        int count = m_Actions.Count;
        if (count == 0)
        {
            return;
        }

        List<Delegate?> snapshots = m_Snapshots ??= [];
        int start = snapshots.Count;
        snapshots.AddRange(m_Actions);
        try
        {
            for (int i = start; i < start + count; i++)
            {
                if (snapshots[i] is { } action)
                {
                    handleInvoke(action, payload);
                }
            }
        }
        finally
        {
            snapshots.RemoveRange(start, count);
        }
    }
}
