/*
 * Rolls the ball in a straight line to its end point, then lets it land on the field or run into
 * the goal. The constructor fixes speed and end point; AnimateTravel moves the ball and, on
 * arrival, sets m_AnimateLanding unless the landing is skipped. The goal overrides keep the ball
 * on the ground and turn it to match its motion, and HandleFinished adds the closing bounce
 * effect.
 */
namespace Tovrana;

/// <summary>A kick that rolls the ball along the ground.</summary>
public sealed class BallGroundKickAction : ABallKickAction
{
    public const float PASS_SPEED = 0.19f;
    private const float GOAL_SPEED = 0.17f;

    private readonly float m_TimePerTile;
    private bool m_HasArrived;

    public BallGroundKickAction(Ball? ball, ATile? startTile, ATile? endTile, bool skipAnimation, bool skipLanding)
        : base(ball, startTile, endTile, skipAnimation, skipLanding)
    {
        m_TimePerTile = m_IsTargetGoal ? GOAL_SPEED : PASS_SPEED;
        // Needs m_TimePerTile first: while the base constructor runs, TIME_PER_TILE still returns
        // 0.
        CalculateDuration();
        // Only a skipped landing moves the end point off the tile, by the stop offset; otherwise
        // the ball rolls right to the tile position.
        bool stopsShort = m_SkipLanding && m_EndTile != null;
        m_EndPosition = EndTilePosition + (stopsShort ? GetStopOffset(m_EndTile!) : Vector3.Zero);
        // Flattens the goal points to the ground, as a rolling ball must not rise towards the net.
        if (m_IsTargetGoal)
        {
            m_NetPosition.Y = 0f;
            m_GoalBallPosition.Y = 0f;
        }
    }

    /// <summary>Seconds per tile of a pass, or of a shot that stops on the field.</summary>
    public float PassSpeed => PASS_SPEED;

    /// <summary>Seconds per tile of a shot into the goal.</summary>
    public float GoalSpeed => GOAL_SPEED;

    public override float TIME_PER_TILE => m_TimePerTile;

    protected override void AnimateTravel()
    {
        base.AnimateTravel();
        if (m_Ball is not { } ball)
        {
            return;
        }

        float ratio = MathEx.Clamp01(m_TravelRatio);
        ball.SetVisualPosition(MathEx.Lerp(m_BallStartPos, m_EndPosition, ratio), 0f);
        // Runs once per kick. The tail and squish are cleared even when the landing is skipped,
        // because no landing phase would follow to do it.
        if (ratio >= 1f && !m_HasArrived)
        {
            m_HasArrived = true;
            if (!m_SkipLanding)
            {
                m_AnimateLanding = true;
                if (m_IsTargetGoal)
                {
                    m_Unit?.SetOutlineActive(false);
                }
                else
                {
                    m_AudioMgr?.PlayBallSFX(EBallSFX.Landing);
                }
            }

            ball.HideTail();
            ball.SquishBall(squish: false, m_Direction);
        }

        if (AAction.HasTicked(m_PrevTravelTimer, m_TravelTimer, TRAVEL_SNAP_INTERVAL))
        {
            ball.UpdateTailSprite();
        }

        if (AAction.HasTicked(m_PrevTravelTimer, m_TravelTimer, BALL_ROTATION_SNAP_INTERVAL))
        {
            ball.RotateBall(m_Direction, 0.5f);
        }
    }

    protected override void AnimateGoalLanding()
    {
        base.AnimateGoalLanding();
        // The ball spins forward during the first bounce and backward while it runs out again, but
        // holds still once that bounce is over and the net is catching it.
        bool isOutsideNet = IsFirstBounceInGoal || !IsCatchingInNet;
        if (isOutsideNet && AAction.HasTicked(m_PrevLandingTimer, m_LandingTimer, BALL_ROTATION_SNAP_INTERVAL))
        {
            m_Ball?.RotateBall(
                IsFirstBounceInGoal ? m_Direction : DirectionHelper.GetOppositeDirection(m_Direction), 0.5f);
        }
    }

    /// <summary>A rolling ball only runs back out of the goal; it does not hop.</summary>
    protected override void AnimateBallBounceInGoal(float ratio) =>
        m_Ball?.SetVisualPosition(GetGoalRestPosition(ratio), 0f);

    protected override void HandleFinished()
    {
        base.HandleFinished();
        // The null-forgiving use of m_Ball below relies on IsValid to vouch for the ball.
        if (IsValid && !m_SkipLanding)
        {
            m_LevelMgr?.SpawnBallBounce(m_Ball!, DirectionHelper.GetOppositeDirection(m_Direction), longBounce: false);
        }
    }
}
