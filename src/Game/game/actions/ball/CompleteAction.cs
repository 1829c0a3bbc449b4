namespace Tovrana;

/// <summary>The goal: the HUD steps aside and the goal comic gets the scorer's picture. It takes no time.</summary>
public sealed class CompleteAction : AAction
{
    private readonly LevelManager? m_LevelMgr;
    private GameUIManager? m_UI;
    private bool m_HasShown;

    /// <param name="airkick">Whether the goal was scored through the air.</param>
    /// <param name="distance">The columns between the kick and the goal.</param>
    public CompleteAction(bool airkick, int distance) => m_LevelMgr = LevelManager.Current;

    protected override void HandleStart()
    {
        base.HandleStart();
        ShowWinner();
    }

    // A sequence finishes a goal step it never reached.
    protected override void HandleFinished() => ShowWinner();

    /// <summary>Looks the HUD up only now: it may come and go with the panels.</summary>
    private void ShowWinner()
    {
        if (m_HasShown)
        {
            return;
        }

        m_HasShown = true;
        m_UI = AppManager.ExistingInstance?.Game?.UI.OrNull();
        if (m_UI == null)
        {
            return;
        }

        if (m_UI.IsUIVisible())
        {
            m_UI.SetUIVisibility(false);
        }

        Sprite? winSprite = null;
        Sprite? winAccessory = null;
        m_LevelMgr?.CurrentUnit?.GetWinSprite(out winSprite, out winAccessory);
        m_UI.SetWinSprite(winSprite, winAccessory);
    }
}
