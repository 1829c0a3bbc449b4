namespace Tovrana;

/// <summary>Lays the ball on a turtle's paired tile, at once, after the kick that reached the turtle.</summary>
public sealed class TurtleBallTeleportAction(AEnemyUnit? unit, Ball? ball, ATile? target) : AEnemyAction(unit)
{
    private readonly Ball? m_Ball = ball.OrNull();
    private readonly ATile? m_Target = target.OrNull();

    protected override void HandleFinished()
    {
        if (m_Ball == null || m_Target == null)
        {
            return;
        }

        m_Ball.AssignTile(m_Target, forcePosition: false, skipReposition: false);
        LevelManager.Current?.SortingMgr.SetBallSortingOrder();
    }
}
