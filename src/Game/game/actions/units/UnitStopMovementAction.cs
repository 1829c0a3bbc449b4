namespace Tovrana;

/// <summary>A walk that ends in the unit's special pose, shown from half way. Nothing builds one now.</summary>
public class UnitStopMovementAction(AUnit? unit, ATile? startTile, ATile? endTile, bool skipAnimation)
    : UnitMoveAction(unit, startTile, endTile, skipAnimation)
{
    private const float STOP_RATIO = 0.5f;

    protected bool m_StoppedAnimated;

    protected override void HandleUpdate()
    {
        base.HandleUpdate();
        if (!m_StoppedAnimated && !m_SkipAnimation && IsWalk && m_Ratio >= STOP_RATIO)
        {
            ShowStop();
        }
    }

    protected override void HandleFinished()
    {
        base.HandleFinished();
        if (!m_StoppedAnimated && IsWalk)
        {
            ShowStop();
        }
    }

    private void ShowStop()
    {
        m_StoppedAnimated = true;
        m_Unit!.SetFirstSprite(EUnitAnimationState.Special, force: true);
    }
}
