namespace Tovrana;

/// <summary>
/// Tells a kitty, once the step or kick it answers has played, that the ball may have moved and whether its patrol
/// step is due; a planned patrol step is taken then. It takes no time.
/// </summary>
public sealed class KittyNoticeAction(AEnemyKittyUnit? kitty, bool isPatrolStepDue, KittyPatrolStep? plannedStep)
    : AEnemyAction(kitty)
{
    protected override void HandleFinished() =>
        (m_Unit as AEnemyKittyUnit)?.Notice(isPatrolStepDue, plannedStep);
}
