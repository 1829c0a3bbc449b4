/*
 * Gives each handler shape an event can serve its own typed overload, and passes event and handler
 * as one pair to the base class, which keeps the list. The typing matters because the list holds
 * plain delegates: on Invoke the event tests for its full signature, then for shorter ones, and
 * finally casts to Action. An overload for another shape would compile here and fail only when the
 * event fires.
 */
namespace KvTools;

/// <summary>The typed ways to subscribe. A handler takes all of an event's values, a leading part, or none.</summary>
public sealed class AEventBinder : ABaseEventBinder
{
    public void Bind(AEvent? e, Action action) => HandleBind(new(e, action));

    /// <summary>
    /// The pair is found by equality, and delegates are equal when target and method match, so
    /// naming the same method again works, while a second, separately written lambda does not.
    /// </summary>
    public void Unbind(AEvent? e, Action action) => HandleUnbind(new(e, action));

    public void Bind<T>(AEvent<T>? e, Action<T> action) => HandleBind(new(e, action));

    public void Bind<T>(AEvent<T>? e, Action action) => HandleBind(new(e, action));

    public void Unbind<T>(AEvent<T>? e, Action<T> action) => HandleUnbind(new(e, action));

    public void Unbind<T>(AEvent<T>? e, Action action) => HandleUnbind(new(e, action));

    public void Bind<T1, T2>(AEvent<T1, T2>? e, Action<T1, T2> action) => HandleBind(new(e, action));

    /// <summary>
    /// After this, Invoke(7, 9) on the event runs action(7) and drops the 9.
    /// </summary>
    public void Bind<T1, T2>(AEvent<T1, T2>? e, Action<T1> action) => HandleBind(new(e, action));

    public void Bind<T1, T2>(AEvent<T1, T2>? e, Action action) => HandleBind(new(e, action));

    public void Unbind<T1, T2>(AEvent<T1, T2>? e, Action<T1, T2> action) => HandleUnbind(new(e, action));

    public void Unbind<T1, T2>(AEvent<T1, T2>? e, Action<T1> action) => HandleUnbind(new(e, action));

    public void Unbind<T1, T2>(AEvent<T1, T2>? e, Action action) => HandleUnbind(new(e, action));

    public void Bind<T1, T2, T3>(AEvent<T1, T2, T3>? e, Action<T1, T2, T3> action) => HandleBind(new(e, action));

    public void Bind<T1, T2, T3>(AEvent<T1, T2, T3>? e, Action<T1, T2> action) => HandleBind(new(e, action));

    public void Bind<T1, T2, T3>(AEvent<T1, T2, T3>? e, Action<T1> action) => HandleBind(new(e, action));

    public void Bind<T1, T2, T3>(AEvent<T1, T2, T3>? e, Action action) => HandleBind(new(e, action));

    public void Unbind<T1, T2, T3>(AEvent<T1, T2, T3>? e, Action<T1, T2, T3> action) => HandleUnbind(new(e, action));

    public void Unbind<T1, T2, T3>(AEvent<T1, T2, T3>? e, Action<T1, T2> action) => HandleUnbind(new(e, action));

    public void Unbind<T1, T2, T3>(AEvent<T1, T2, T3>? e, Action<T1> action) => HandleUnbind(new(e, action));

    public void Unbind<T1, T2, T3>(AEvent<T1, T2, T3>? e, Action action) => HandleUnbind(new(e, action));
}
