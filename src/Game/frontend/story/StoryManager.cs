using KvTools;

namespace Tovrana;

/// <summary>The story scene's root: it owns the scene's interface and flow, and starts the default story.</summary>
public sealed class StoryManager : ASceneManager
{
    /// <summary>Never raised: the story scene has no trailer mode.</summary>
    public readonly AEvent<bool> OnTrailerModeUpdated = new();

    internal LevelSelectData m_LevelSelectData = null!;
    internal StoryUIManager? m_UI;
    internal StoryFlow? m_Flow;

    public LevelSelectData LevelSelectData => m_LevelSelectData;
    public StoryUIManager? UI => m_UI;
    public StoryFlow? Flow => m_Flow;

    /// <summary>The scene that loaded this one then replaces the default story with its own.</summary>
    protected override void OnCreate()
    {
        AppManager.Instance.RegisterStory(this);
        m_Flow?.LoadStory(null, null);
    }

    protected override void HandleInitialization()
    {
        AddModule(m_UI);
        AddModule(m_Flow);
    }

    protected override void HandleUninitialization()
    {
        m_Flow.OrNull()?.Uninitialize();
        m_UI.OrNull()?.Uninitialize();
    }
}
