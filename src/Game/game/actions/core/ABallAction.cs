namespace Tovrana;

/// <summary>An action on the ball. It remembers the dog that carried the ball when it was built.</summary>
public abstract class ABallAction : AAction
{
    protected readonly Ball? m_Ball;
    protected readonly PlayerUnit? m_Unit;
    protected bool m_ResetUnit = true;

    protected ABallAction(Ball? ball)
    {
        m_Ball = ball.OrNull();
        m_Unit = m_Ball?.CurrentUnit;
    }

    protected override void HandleFinished()
    {
        if (m_Unit != null && m_ResetUnit)
        {
            m_Unit.SetFirstSprite(EUnitAnimationState.Idle, false);
        }
    }
}
