namespace Tovrana;

/// <summary>Gives the ball to a dog, or with none lets it go where it is; it takes no time.</summary>
public sealed class BallAssignAction : ABallAction
{
    private readonly PlayerUnit? m_Receiver;
    private readonly EDirection m_IncomingDirection;
    private bool m_HasAssigned;

    /// <param name="direction">The way the ball arrives; the receiver turns to meet it.</param>
    public BallAssignAction(Ball? ball, PlayerUnit? unit, EDirection direction) : base(ball)
    {
        m_Receiver = unit.OrNull();
        m_IncomingDirection = direction;
    }

    protected override void HandleStart()
    {
        base.HandleStart();
        Assign();
    }

    /// <summary>The receiver shows its first idle frame.</summary>
    protected override void HandleFinished()
    {
        // A sequence finishes an assignment it never reached.
        Assign();
        m_Receiver?.SetFirstSprite(EUnitAnimationState.Idle, force: false);
    }

    private void Assign()
    {
        if (m_HasAssigned || m_Ball == null)
        {
            return;
        }

        m_HasAssigned = true;
        m_Ball.AssignUnit(m_Receiver, m_IncomingDirection, force: false);
        LevelManager? levels = LevelManager.Current;
        levels?.RefreshEnemies(null, force: false);
        if (m_Receiver != null)
        {
            levels?.SortingMgr.SetBallSortingOrder();
        }
    }
}
