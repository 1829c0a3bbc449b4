namespace Tovrana;

/// <summary>The other-games section: empty, and reached by no control.</summary>
public sealed class MenuOtherGamesState() : AMenuSectionState(EStateID.MenuOtherGames)
{
    private UIMenuOtherGamesSection? m_Section;

    protected override void HandleEnter(AState? prevState)
    {
        base.HandleEnter(prevState);
        m_UIMgr.TabPanel?.SetOtherGamesView();
        m_Section = m_UIMgr.OtherGames;
        m_Section?.SceneObject.SetActive(true);
    }

    protected override void HandleUpdate()
    {
        UpdateTabInput();
        UpdateMovement();
    }

    protected override void HandleLeave(AState? nextState) => m_Section.OrNull()?.SceneObject.SetActive(false);

    /// <summary>The move is read, so that the throttle is taken, but the section has nothing to move between.</summary>
    private void UpdateMovement() => MoveSelect(DirectionHelper.GetDirectionFromVector(m_Input.GetMoveVectorThrottled()));

    private static void MoveSelect(EDirection direction) { }
}
