using KvTools;

namespace Tovrana;

/// <summary>The game scene's root.</summary>
public sealed class GameManager : ASceneManager
{
    /// <summary>Raised with <see cref="IsTrailerModeInactive"/>.</summary>
    public readonly AEvent<bool> OnTrailerModeUpdated = new();

    internal LevelSelectData m_LevelSelectData = null!;

    private bool m_IsTrailerModeInactive = true;

    public LevelSelectData LevelSelectData => m_LevelSelectData;

    /// <summary>False while paths, markers and glyphs are hidden for recording.</summary>
    public bool IsTrailerModeInactive => m_IsTrailerModeInactive;

    public void SetIsTrailerModeInactive(bool isInactive) => m_IsTrailerModeInactive = isInactive;

    public void UpdateTrailerModeVisibility() => OnTrailerModeUpdated.Invoke(m_IsTrailerModeInactive);

    protected override void OnCreate() => AppManager.Instance.RegisterGame(this);

    protected override void HandleInitialization() { }

    protected override void HandleUninitialization() { }
}
