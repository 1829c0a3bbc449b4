using System.Reflection;

namespace Tovrana.Platform;

/// <summary>The components that override one per-frame hook, in the order in which they are called.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly Dictionary<Type, bool> m_Overrides = [];
    private readonly List<Component> m_Members = [];
    private readonly List<Component> m_Joining = [];

    /// <summary>Takes the component from the next pass on, if its class has this hook.</summary>
    public void Offer(Component component)
    {
        Type type = component.GetType();
        if (!m_Overrides.TryGetValue(type, out bool overrides))
        {
            MethodInfo? method = type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, []);
            m_Overrides[type] = overrides = method?.DeclaringType != typeof(Component);
        }

        if (overrides)
        {
            m_Joining.Add(component);
        }
    }

    /// <summary>Fixes who takes part in the next pass.</summary>
    public void Admit()
    {
        foreach (Component component in m_Joining)
        {
            int index = m_Members.Count;
            while (index > 0 && m_Members[index - 1].ExecutionOrder > component.ExecutionOrder)
            {
                index--;
            }

            m_Members.Insert(index, component);
        }

        m_Joining.Clear();
    }

    public void Run()
    {
        bool sawDestroyed = false;
        foreach (Component component in m_Members)
        {
            // One enabled earlier in this very pass has not started yet.
            component.Start();
            if (component.IsActiveAndEnabled)
            {
                component.Call(hook);
            }

            sawDestroyed |= component.IsDestroyed;
        }

        if (sawDestroyed)
        {
            m_Members.RemoveAll(static component => component.IsDestroyed);
        }
    }
}
