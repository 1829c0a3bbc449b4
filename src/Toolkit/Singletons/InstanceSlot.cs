namespace KvTools;

/// <summary>Holds the one <typeparamref name="T"/> of the running engine, so that none outlives its engine.</summary>
internal sealed class InstanceSlot<T> where T : Component
{
    private T? m_Value;

    /// <summary>The latest instance, which may have been destroyed since; none while no engine runs.</summary>
    public static T? Value
    {
        get => Engine.IsRunning ? Engine.Shared<InstanceSlot<T>>().m_Value : null;
        set => Engine.Shared<InstanceSlot<T>>().m_Value = value;
    }
}
