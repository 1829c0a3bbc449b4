/*
 * Plays a stuck kick as a short jerk driven by the travel clock. The constructor puts the end of
 * the travel back on its start, AnimateTravel moves the ball's picture through its stages, and
 * HandleFinished gives the ball back to m_Unit. One flag per stage keeps it from running twice.
 */
namespace Tovrana;

/// <summary>A kick that sticks in the mud: the ball jerks forward, settles back, and the kicker keeps it.</summary>
public sealed class FailKickAction : ABallKickAction
{
    private const float ACTION_TIME = 0.24f;
    private const float SNAP_INTERVAL = 0.08f;
    private const float BALL_OFFSET = 0.06f;

    private readonly float m_BallOffset = BALL_OFFSET;
    private bool m_HasStuck;
    private bool m_HasSettled;

    public FailKickAction(Ball? ball, ATile? startTile, ATile? endTile, bool skipAnimation)
        : base(ball, startTile, endTile, skipAnimation, skipLanding: true)
    {
        CalculateDuration();
        // With its end on its start the kick has no net travel, wherever endTile lies.
        m_EndPosition = m_BallStartPos;
    }

    public bool IsFirstSnap { get; private set; }

    public bool IsSecondSnap { get; private set; }

    public override float TIME_PER_TILE => ACTION_TIME;

    protected override void AnimateTravel()
    {
        base.AnimateTravel();
        if (m_Ball is not { } ball || m_HasSettled)
        {
            return;
        }

        if (!m_HasStuck)
        {
            m_HasStuck = true;
            ball.SetBallInMud(1f);
            ball.SetRendererPosition(GetJerk(m_BallOffset));
            ball.HideTail();
        }
        else if (AAction.HasTicked(m_PrevTravelTimer, m_TravelTimer, SNAP_INTERVAL))
        {
            // A tick is a wrap of the remainder: going from 0.07 to 0.09 it drops from 0.07 to
            // 0.01 and counts, at most once a frame.
            if (!IsFirstSnap)
            {
                IsFirstSnap = true;
                ball.SetRendererPosition(GetJerk(m_BallOffset * 0.5f));
            }
            else if (!IsSecondSnap)
            {
                IsSecondSnap = true;
                ball.ResetRendererPlacement();
                ball.SpawnMudParticles(force: true);
            }
        }

        // Not tied to the snaps, so the picture is put back even when a long frame skipped a tick.
        if (m_TravelTimer >= ACTION_TIME)
        {
            m_HasSettled = true;
            ball.ResetRendererPlacement();
            ball.SpawnMudParticles(force: true);
        }
    }

    protected override void HandleFinished()
    {
        base.HandleFinished();
        if (m_Ball is { } ball && IsValid)
        {
            if (PlaysPhases)
            {
                ball.SetBallInMud(1f);
            }

            ball.AssignUnit(m_Unit, EDirection.None, force: false);
        }
    }

    private Vector3 GetJerk(float offset)
    {
        // A left kick with an offset of 0.06 gives -0.06 on X, a down kick -0.06 on Z.
        float sign = m_Direction is EDirection.Left or EDirection.Down ? -1f : 1f;
        return sign * offset * (m_IsKickVertical ? Vector3.UnitZ : Vector3.UnitX);
    }
}
