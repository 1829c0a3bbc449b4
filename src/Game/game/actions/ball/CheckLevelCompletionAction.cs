namespace Tovrana;

/// <summary>Declares the level won when the ball lies loose on a goal tile. It takes no time.</summary>
public sealed class CheckLevelCompletionAction(EActionResult result) : AAction
{
    private readonly EActionResult m_Result = result;
    private readonly LevelManager? m_LevelMgr = LevelManager.Current;

    /// <summary>The outcome the step that built it had.</summary>
    public EActionResult Result => m_Result;

    protected override void HandleStart()
    {
        base.HandleStart();
        if (m_LevelMgr?.CurrentLevel?.Ball is { CurrentUnit: null, CurrentTile.Data.Type: ETileType.Goal })
        {
            m_LevelMgr.SetLevelCompleted(EActionResult.Goal);
        }
    }
}
