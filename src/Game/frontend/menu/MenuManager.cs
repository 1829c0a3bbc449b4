namespace Tovrana;

/// <summary>The menu scene's root: it owns the interface and the flow, and starts the menu as it is created.</summary>
public sealed class MenuManager : ASceneManager
{
    internal LevelSelectData m_LevelSelectData = null!;
    internal MenuUIManager? m_UIMgr;
    internal MenuFlow? m_Flow;

    public LevelSelectData LevelSelectData => m_LevelSelectData;
    public MenuUIManager? UIMgr => m_UIMgr;
    public MenuFlow? Flow => m_Flow;

    protected override void OnCreate()
    {
        AppManager.Instance.RegisterMenu(this);
        m_Flow?.StartGame();
    }

    protected override void HandleInitialization()
    {
        AddModule(m_UIMgr);
        AddModule(m_Flow);
    }

    protected override void HandleUninitialization() { }
}
