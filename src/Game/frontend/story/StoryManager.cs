using KvTools;

namespace Tovrana;

/// <summary>The story scene's root.</summary>
public sealed class StoryManager : ASceneManager
{
    internal LevelSelectData m_LevelSelectData = null!;

    public LevelSelectData LevelSelectData => m_LevelSelectData;

    protected override void OnCreate() => AppManager.Instance.RegisterStory(this);

    protected override void HandleInitialization() { }

    protected override void HandleUninitialization() { }
}
