/*
 * Adds the scene's modules during initialization, then registers itself with AppManager and starts
 * the flow on creation. The flow and its states reach the UI, levels and actions through the
 * properties here. Trailer mode takes two steps: the setter stores the flag, and
 * UpdateTrailerModeVisibility passes it on.
 */
namespace Tovrana;

/// <summary>The game scene's root: it owns the scene's modules and starts the flow.</summary>
public sealed class GameManager : ASceneManager
{
    /// <summary>Raised with <see cref="IsTrailerModeInactive"/>.</summary>
    public readonly AEvent<bool> OnTrailerModeUpdated = new();

    internal LevelSelectData m_LevelSelectData = null!;
    internal GameUIManager? m_UI;
    internal CameraController? m_Camera;
    internal LevelManager m_LevelMgr = null!;
    internal ActionManager? m_ActionMgr;
    internal UndoManager? m_Undo;
    internal GameFlow? m_Flow;

    private readonly AEventBinder m_Binder = new();
    private bool m_IsTrailerModeInactive = true;

    public LevelSelectData LevelSelectData => m_LevelSelectData;
    public GameUIManager? UI => m_UI;
    public CameraController? Camera => m_Camera;
    public LevelManager LevelMgr => m_LevelMgr;
    public ActionManager? ActionMgr => m_ActionMgr;
    public UndoManager? Undo => m_Undo;
    public GameFlow? Flow => m_Flow;

    /// <summary>False while paths, markers and glyphs are hidden for recording.</summary>
    public bool IsTrailerModeInactive => m_IsTrailerModeInactive;

    public void SetIsTrailerModeInactive(bool isInactive) => m_IsTrailerModeInactive = isInactive;

    public void CreateNewSnapshot() { }

    /// <summary>
    /// Call this after SetIsTrailerModeInactive, which changes nothing on screen by itself. The UI
    /// and levels are updated before the event is raised, so listeners run after both.
    /// </summary>
    public void UpdateTrailerModeVisibility()
    {
        m_UI?.SetTrailerMode(m_IsTrailerModeInactive);
        m_LevelMgr?.SetTrailerMode(m_IsTrailerModeInactive);
        OnTrailerModeUpdated.Invoke(m_IsTrailerModeInactive);
    }

    protected override void OnCreate()
    {
        // Registration comes before the start because the load state reads the game back from
        // AppManager.Instance when it is entered.
        AppManager.Instance.RegisterGame(this);
        // Passing null makes the flow pick the catalogue's default level.
        m_Flow?.StartGame(null);
    }

    /// <summary>The modules are torn down from the flow back to the UI.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_Binder.Unbind();
    }

    protected override void HandleInitialization()
    {
        AddModule(m_UI);
        AddModule(m_Camera);
        AddModule(m_LevelMgr);
        AddModule(m_ActionMgr);
        AddModule(m_Undo);
        // Added last, as its states drive the modules above it.
        AddModule(m_Flow);
    }

    protected override void HandleUninitialization() { }
}
