namespace KvTools;

/// <summary>A root's modules: set up as they are added, torn down last first. Dead ones are skipped.</summary>
internal sealed class ModuleList
{
    private readonly List<AModule> m_Modules = [];

    public void Add(AModule? module)
    {
        if (module.IsAlive())
        {
            module.Initialize();
            m_Modules.Add(module);
        }
    }

    public void Remove(AModule? module, bool isClearing)
    {
        if (!module.IsAlive())
        {
            return;
        }

        module.Uninitialize();
        if (!isClearing)
        {
            m_Modules.Remove(module);
        }
    }

    public void Clear()
    {
        for (int i = m_Modules.Count - 1; i >= 0; i--)
        {
            // A module's tear-down may have shortened the list.
            Remove(m_Modules.ElementAtOrDefault(i), isClearing: true);
        }

        m_Modules.Clear();
    }
}
