namespace KvTools;

public static class KvQueueExt
{
    /// <summary>Enqueues the list's elements in order; an absent list adds nothing.</summary>
    public static void Enqueue<T>(this Queue<T> queue, IEnumerable<T>? list)
    {
        foreach (T element in list ?? [])
        {
            queue.Enqueue(element);
        }
    }
}
