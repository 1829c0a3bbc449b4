namespace Tovrana;

/// <summary>
/// Clears the field: tutorial panels, marker, fail comic, the HUD when a transition follows, the queue, the level.
/// </summary>
public sealed class LevelUnloadState() : AGameState(EStateID.LevelUnload)
{
    /// <summary>Raised at once, from inside the enter, once the level is gone.</summary>
    public readonly AEvent OnFinished = new();

    private bool m_UseTransition = true;

    /// <summary>Whether the HUD is hidden, for the goal comic to reveal the next field.</summary>
    public bool UseTransition => m_UseTransition;

    public void SetUseTransition(bool useTransition) => m_UseTransition = useTransition;

    protected override void HandleEnter(AState? prevState)
    {
        GameManager game = AppManager.Instance.Game!;
        LevelManager levels = game.LevelMgr;
        game.UI?.UnloadTutorialPanels();
        levels.SetMarkerActive(false);
        levels.ComicPanel.SetShown(false);
        levels.ComicPanel.OrNull()?.StopAnimation();
        if (m_UseTransition)
        {
            game.UI?.SetUIVisibility(false);
        }

        game.ActionMgr?.CancelExecution();
        levels.UnloadLevel(isReloading: false, forceUnload: false);
        OnFinished.Invoke();
    }
}
