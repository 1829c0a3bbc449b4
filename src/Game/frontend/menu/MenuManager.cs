using KvTools;

namespace Tovrana;

/// <summary>The menu scene's root.</summary>
public sealed class MenuManager : ASceneManager
{
    internal LevelSelectData m_LevelSelectData = null!;

    public LevelSelectData LevelSelectData => m_LevelSelectData;

    protected override void OnCreate() => AppManager.Instance.RegisterMenu(this);

    protected override void HandleInitialization() { }

    protected override void HandleUninitialization() { }
}
