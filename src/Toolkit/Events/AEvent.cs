namespace KvTools;

/// <summary>An event without payload.</summary>
public sealed class AEvent : ABaseEvent
{
    public void AddListener(Action action) => AddListener((Delegate)action);

    public void RemoveListener(Action action) => RemoveListener((Delegate)action);

    public void Invoke() => Invoke(default(ValueTuple), static (action, _) => ((Action)action)());
}

/// <summary>An event with one value. Through a binder, a handler may also take none.</summary>
public sealed class AEvent<T> : ABaseEvent
{
    public void AddListener(Action<T> action) => AddListener((Delegate)action);

    public void RemoveListener(Action<T> action) => RemoveListener((Delegate)action);

    public void Invoke(T value) => Invoke(value, HandleInvoke);

    internal static void HandleInvoke(Delegate action, T value)
    {
        if (action is Action<T> full)
        {
            full(value);
        }
        else
        {
            ((Action)action)();
        }
    }
}

/// <summary>An event with two values. Through a binder, a handler may also take the first alone, or none.</summary>
public sealed class AEvent<T1, T2> : ABaseEvent
{
    public void AddListener(Action<T1, T2> action) => AddListener((Delegate)action);

    public void RemoveListener(Action<T1, T2> action) => RemoveListener((Delegate)action);

    public void Invoke(T1 first, T2 second) => Invoke((first, second), HandleInvoke);

    internal static void HandleInvoke(Delegate action, (T1 First, T2 Second) payload)
    {
        if (action is Action<T1, T2> full)
        {
            full(payload.First, payload.Second);
        }
        else
        {
            AEvent<T1>.HandleInvoke(action, payload.First);
        }
    }
}

/// <summary>An event with three values. Through a binder, a handler may also take a leading part, or none.</summary>
public sealed class AEvent<T1, T2, T3> : ABaseEvent
{
    public void AddListener(Action<T1, T2, T3> action) => AddListener((Delegate)action);

    public void RemoveListener(Action<T1, T2, T3> action) => RemoveListener((Delegate)action);

    public void Invoke(T1 first, T2 second, T3 third) => Invoke((first, second, third), HandleInvoke);

    private static void HandleInvoke(Delegate action, (T1 First, T2 Second, T3 Third) payload)
    {
        if (action is Action<T1, T2, T3> full)
        {
            full(payload.First, payload.Second, payload.Third);
        }
        else
        {
            AEvent<T1, T2>.HandleInvoke(action, (payload.First, payload.Second));
        }
    }
}
