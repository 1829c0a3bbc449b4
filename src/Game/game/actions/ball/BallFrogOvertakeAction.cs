namespace Tovrana;

/// <summary>
/// An air kick that a frog catches: the kicker swings, the ball stays where it is while the frog has it, and at the
/// end it lies on the tile where the frog took it.
/// </summary>
public sealed class BallFrogOvertakeAction : BallAirKickAction
{
    private const float FALL_DURATION = 0.5f;

    private readonly EnemyFrogUnit? m_Frog;
    private readonly float m_FallDuration = FALL_DURATION;

    public BallFrogOvertakeAction(EnemyFrogUnit? frog, Ball? ball, ATile? startTile, ATile? endTile, bool skipAnimation)
        : base(ball, startTile, endTile, skipAnimation, skipLanding: false)
    {
        m_Frog = frog.OrNull();
        CalculateDuration();
    }

    /// <summary>The frog that catches the ball.</summary>
    public EnemyFrogUnit? Frog => m_Frog;

    protected override void CalculateDuration()
    {
        base.CalculateDuration();
        m_ActionDuration = m_TravelDuration + m_FallDuration;
    }

    protected override void AnimateTravel() { }

    protected override void AnimateLanding() { }
}
