namespace KvTools;

/// <summary>An owner's record of its subscriptions, so that it can drop them all in one call.</summary>
public abstract class ABaseEventBinder
{
    private readonly List<ABinding> m_Bindings = [];

    /// <summary>Drops every subscription. The binder can be used again afterwards.</summary>
    public void Unbind()
    {
        foreach (ABinding binding in m_Bindings)
        {
            binding.Event!.RemoveListener(binding.Action);
        }

        m_Bindings.Clear();
    }

    /// <summary>Subscribes, unless the event is absent or the pair is already held.</summary>
    protected void HandleBind(ABinding binding)
    {
        if (binding.Event != null && !m_Bindings.Contains(binding))
        {
            m_Bindings.Add(binding);
            binding.Event.AddListener(binding.Action);
        }
    }

    /// <summary>Unsubscribes, but only a pair that this binder holds.</summary>
    protected void HandleUnbind(ABinding binding)
    {
        if (m_Bindings.Remove(binding))
        {
            binding.Event!.RemoveListener(binding.Action);
        }
    }

    protected readonly record struct ABinding(ABaseEvent? Event, Delegate Action);
}
