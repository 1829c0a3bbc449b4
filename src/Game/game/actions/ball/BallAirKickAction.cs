/*
 * Flies the ball through an air kick in two phases, with speed, duration and end point settled in
 * the constructor. AnimateTravel follows the kick line and, the first time the travel ratio
 * reaches 1, calls Arrive unless the landing is skipped. Arrive sets m_AnimateLanding, and
 * AnimateLanding carries the ball from m_EndPosition to LandedPosition with a bounce while
 * SquishOnLanding deforms it. HandleFinished then grounds the ball and plays the second bounce.
 * The phases share m_SkipLanding and m_IsTargetGoal, so both must be final before the end point is
 * chosen.
 */
namespace Tovrana;

/// <summary>A kick that lobs the ball along the kick line and lands it with a little bounce.</summary>
public class BallAirKickAction : ABallKickAction
{
    protected const float BALL_VERT_BOUNCE_HEIGHT = 0.25f;
    protected const float BALL_HOR_BOUNCE_HEIGHT = 0.25f;
    protected const float VISUAL_LANDING_OFFSET = 0.25f;

    public const float NORMAL_SPEED = 0.2f;
    public const float PUG_SPEED = 0.6f;
    private const float GOAL_SPEED = 0.19f;
    private const float PUG_GOAL_SPEED = 0.59f;
    private const float SPIN = 0.5f;

    private readonly float m_TimePerTile;
    /// <summary>
    /// Latches the end of the flight, so that Arrive runs at most once even if AnimateTravel is
    /// called again with the ratio at 1.
    /// </summary>
    private bool m_HasArrived;

    public BallAirKickAction(Ball? ball, ATile? startTile, ATile? endTile, bool skipAnimation, bool skipLanding)
        : base(ball, startTile, endTile, skipAnimation, skipLanding)
    {
        m_AirKick = true;
        // Without two different tiles m_TimePerTile stays 0 and m_EndPosition keeps whatever the
        // base constructor left in it.
        if (m_StartTile != null && m_EndTile != null && m_StartTile != m_EndTile)
        {
            m_TimePerTile = m_IsTargetGoal ? (IsPug ? PUG_GOAL_SPEED : GOAL_SPEED) : (IsPug ? PUG_SPEED : NORMAL_SPEED);
            // A ball stopper guarding the end tile cancels the landing even when the caller asked
            // for one.
            m_SkipLanding |= AEnemyFieldUnit.IsGuardedBy<EnemyBallStopUnit>(m_EndTile.Level, m_EndTile);
            // Has to follow the choice of m_TimePerTile, since TIME_PER_TILE returns 0 until that
            // field is set.
            CalculateDuration();
            // A goal shot ends on the tile position itself and a skipped landing at the stop
            // offset. A normal kick ends 0.25 short of its resting place: going Right,
            // LandingShift is (0.25, 0, 0), so the flight stops at x - 0.25 and AnimateLanding
            // covers the rest.
            m_EndPosition = m_IsTargetGoal || m_SkipLanding
                ? EndTilePosition + (m_IsTargetGoal ? Vector3.Zero : GetStopOffset(m_EndTile))
                : EndTilePosition + (m_Ball?.BallDefaultPosOffset ?? Vector3.Zero) - LandingShift;
        }
    }

    public float NormalSpeed => NORMAL_SPEED;

    public float PugSpeed => PUG_SPEED;

    public float GoalSpeed => GOAL_SPEED;

    public float PugGoalSpeed => PUG_GOAL_SPEED;

    public override float TIME_PER_TILE => m_TimePerTile;

    /// <summary>
    /// Sixteen spin steps per tile, scaled with the kick's speed: at 0.6 seconds per tile the pug's
    /// ball turns every 0.0375 seconds.
    /// </summary>
    public float PUG_KICK_BALL_ROTATION_SNAP => TIME_PER_TILE * 0.0625f;

    /// <summary>The ball comes down a little short of its tile and bounces onto it.</summary>
    private Vector3 LandingShift => m_Direction switch
    {
        EDirection.Up => new Vector3(0, 0, VISUAL_LANDING_OFFSET),
        EDirection.Left => new Vector3(-VISUAL_LANDING_OFFSET, 0, 0),
        EDirection.Right => new Vector3(VISUAL_LANDING_OFFSET, 0, 0),
        EDirection.Down => new Vector3(0, 0, -VISUAL_LANDING_OFFSET),
        _ => Vector3.Zero,
    };

    private Vector3 LandedPosition => EndTilePosition + (m_Ball?.BallDefaultPosOffset ?? Vector3.Zero);

    protected override void AnimateTravel()
    {
        base.AnimateTravel();
        if (m_Ball is not { } ball)
        {
            return;
        }

        float a = MathEx.Clamp01(m_TravelRatio);
        Vector3 position = GetLinePosition(a);
        // The end point can differ from the tile position, so the difference is blended in with
        // the ratio: none at the start, half at 0.5, all of it at 1. Adding it at once would make
        // the ball jump as it leaves the kicker.
        Vector3 shift = m_EndPosition - EndTilePosition;
        if (shift.Length() > 0.00001f)
        {
            position += shift * a;
        }

        ball.SetVisualPosition(position, a);
        ball.SkewTail(a, m_Direction);
        if (!IsPug)
        {
            ball.SkewBallSquish(a, m_Direction);
        }

        if (AAction.HasTicked(m_PrevTravelTimer, m_TravelTimer, TRAVEL_SNAP_INTERVAL))
        {
            ball.UpdateTailSprite();
            if (!IsPug)
            {
                ball.RotateBall(m_Direction, SPIN);
            }
        }

        if (IsPug && AAction.HasTicked(m_PrevTravelTimer, m_TravelTimer, PUG_KICK_BALL_ROTATION_SNAP))
        {
            ball.RotateBall(m_Direction, SPIN);
        }

        // Must come after the skew calls above, which would otherwise leave the ball deformed by
        // this same frame.
        if (a >= 1f)
        {
            ball.RestBallSquishSkew();
            if (!m_HasArrived && !m_SkipLanding)
            {
                Arrive(ball);
            }

            m_HasArrived = true;
        }
    }

    protected override void AnimateLanding()
    {
        base.AnimateLanding();
        if (m_Ball is not { } ball)
        {
            return;
        }

        float t = m_LandingTimer / LANDING_ANIMATION_DURATION;
        float bounce = ball.BounceCurve.Evaluate(t);
        Vector3 position = MathEx.Lerp(m_EndPosition, LandedPosition, t);
        // Only the height is clamped; the sideways swing below uses the raw curve value and so
        // follows it below 0 or above 1.
        float height = MathEx.Clamp01(bounce) * (m_IsKickVertical ? BALL_VERT_BOUNCE_HEIGHT : BALL_HOR_BOUNCE_HEIGHT);
        // A kick along Z shows its bounce by swinging along X as well, up to 0.25 at a curve value
        // of 1, and its height replaces the path's Y. A kick along X adds the bounce on top of
        // that Y.
        if (m_IsKickVertical)
        {
            float side = IsPug && m_Direction == EDirection.Down ? 1f : -1f;
            position.X += bounce * VISUAL_LANDING_OFFSET * side;
        }
        else
        {
            height += position.Y;
        }

        ball.SetVisualPosition(position with { Y = height }, t);
        SquishOnLanding(ball, t);
    }

    protected override Vector3 GetRestPosition() =>
        !m_SkipLanding && !m_IsTargetGoal ? LandedPosition : base.GetRestPosition();

    protected override void HandleFinished()
    {
        base.HandleFinished();
        if (m_Ball is not { } ball)
        {
            return;
        }

        ball.SetVisualHeight(0f, 0f, air: true);
        ball.ResetTailSkew();
        // The second bounce sounds for goals too, but only a ball that stays on the field spawns
        // the bounce effect, facing back the way it came.
        if (IsValid && !m_SkipLanding)
        {
            m_AudioMgr?.PlayBallSFX(EBallSFX.SecondBounce);
            if (!m_IsTargetGoal)
            {
                m_LevelMgr?.SpawnBallBounce(ball, DirectionHelper.GetOppositeDirection(m_Direction), longBounce: false);
            }
        }
    }

    /// <summary>
    /// Splits the landing into four quarters, each starting at the scale where the last one ended
    /// and the final one returning to (1, 1). At t = 0.3 the second quarter applies: q = 4 * (0.3 -
    /// 0.25) = 0.2, giving X = 0.84 and Y = 1.16.
    /// </summary>
    private static void SquishOnLanding(Ball ball, float t)
    {
        (float fromX, float toX, float fromY, float toY, float start) = t switch
        {
            <= 0.25f => (1f, 0.8f, 0.8f, 1.2f, 0f),
            <= 0.5f => (0.8f, 1f, 1.2f, 1f, 0.25f),
            <= 0.75f => (1f, 1.1f, 1f, 0.9f, 0.5f),
            _ => (1.1f, 1f, 0.9f, 1f, 0.75f),
        };
        float q = 4f * (t - start);
        ball.SquishBall(MathEx.Lerp(fromX, toX, q), MathEx.Lerp(fromY, toY, q));
    }

    /// <summary>The ball comes down: it starts its bounce, or heads into the net.</summary>
    private void Arrive(Ball ball)
    {
        m_AnimateLanding = true;
        m_Vibrations?.VibrateBallLanding();
        if (m_IsTargetGoal)
        {
            m_Unit?.SetOutlineActive(false);
        }
        else
        {
            m_AudioMgr?.PlayBallSFX(EBallSFX.Landing);
        }

        ball.ResetTailSkew();
        ball.HideTail();
        ball.SquishBall(squish: false, m_Direction);
        m_LevelMgr?.SpawnBallBounce(ball, m_Direction, longBounce: true);
    }

    /// <summary>
    /// A point of the kick line. Without the field's line, the kicker's own flight shape from the ball to the tile.
    /// </summary>
    private Vector3 GetLinePosition(float ratio)
    {
        if (m_LevelMgr?.FieldMgr is { } field)
        {
            return IsPug ? field.GetPositionOnLineForPug(ratio, -1) : field.GetPositionOnLine(ratio, -1);
        }

        // A missing unit gives null here and falls through to the Shiba shape, of which only the
        // height is used.
        Vector2 shape = m_Unit?.Data.DogType switch
        {
            EDogType.Pug => PlayerUnit.GetPugBallFlightPosition(ratio),
            EDogType.Collie => PlayerUnit.GetCollieBallFlightPosition(ratio),
            _ => PlayerUnit.GetShibaBallFlightPosition(ratio),
        };
        return MathEx.Lerp(m_BallStartPos, EndTilePosition, ratio) + shape.Y * Vector3.UnitY;
    }
}
