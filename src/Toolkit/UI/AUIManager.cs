namespace KvTools;

/// <summary>The module that owns a scene's panels. Those added to it are torn down last first.</summary>
public abstract class AUIManager : AModule
{
    private readonly List<AUIPanel> m_InitializedPanels = [];

    /// <summary>Initializes the panel and keeps it. An absent or destroyed one is ignored.</summary>
    public void AddPanel(AUIPanel? panel, bool initializeVisible)
    {
        if (panel.IsAlive())
        {
            panel.Initialize(initializeVisible);
            m_InitializedPanels.Add(panel);
        }
    }

    /// <summary>Uninitializes the panel and, unless <paramref name="isClearing"/>, forgets it.</summary>
    public void RemovePanel(AUIPanel? panel, bool isClearing = false)
    {
        if (!panel.IsAlive())
        {
            return;
        }

        panel.Uninitialize();
        if (!isClearing)
        {
            m_InitializedPanels.Remove(panel);
        }
    }

    public void ClearPanels()
    {
        for (int i = m_InitializedPanels.Count - 1; i >= 0; i--)
        {
            RemovePanel(m_InitializedPanels.ElementAtOrDefault(i), isClearing: true);
        }

        m_InitializedPanels.Clear();
    }

    protected override void HandleUninitialization() => ClearPanels();
}
