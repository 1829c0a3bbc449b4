/*
 * Plays the ball's failed exit from the mud on a fixed 0.4 second timeline. It sits at
 * m_StartPosition until 0.22, slides back to its tile by 0.28, then snaps once with sound and
 * vibration and shakes until the end. HandleFinished completes the snap if the timeline never got
 * there and clears the shake.
 */
namespace Tovrana;

/// <summary>The ball stays stuck in the mud while its dog walks out: it snaps back onto its tile and shakes.</summary>
public sealed class BallStuckInMudAction : ABallAction
{
    private const float STEP = 0.01f;
    private const float SHAKE_INTERVAL = 0.04f;
    private const float DURATION = 0.4f;
    private const float SPIN = 0.5f;

    private readonly float m_SnapDelay = 0.22f;
    /// <summary>
    /// An end time on the action's timer, not a length: the slide itself lasts 0.28 - 0.22 = 0.06
    /// seconds.
    /// </summary>
    private readonly float m_SnapDuration = 0.28f;
    private readonly Vector3 m_StartPosition;
    private readonly Vector3 m_TilePosition;
    private readonly Curve m_SnapCurve = Curve.EaseOut;
    private readonly EDirection m_RollDirection;

    private bool m_HasSnapped;
    private int m_Mult = 1;
    private float m_CurrValue;

    /// <param name="direction">The way the dog walks out.</param>
    public BallStuckInMudAction(Ball? ball, EDirection direction) : base(ball)
    {
        m_RollDirection = DirectionHelper.GetOppositeDirection(direction);
        if (m_Ball == null)
        {
            return;
        }

        m_SnapCurve = m_Ball.MudSnapCurve;
        Vector3 tile = m_Ball.CurrentTile?.Transform.Position ?? m_Ball.Transform.Position;
        m_TilePosition = tile + m_Ball.BallDefaultPosOffset;
        float side = direction == EDirection.Left ? -1f : 1f;
        // Taken from the ball's position at construction, so later movement is not picked up. The
        // carrying offset is subtracted for Left and added for the other directions.
        m_StartPosition = m_Ball.Transform.Position + side * m_Ball.GetBallPositionOffset(direction) -
            m_Ball.BallDefaultPosOffset;
    }

    public override float Duration => DURATION;

    protected override void HandleStart()
    {
        base.HandleStart();
        m_Ball?.SetVisualPosition(m_StartPosition, 0f);
        m_Mult = 1;
        m_CurrValue = 0f;
        m_HasSnapped = false;
    }

    protected override void HandleUpdate()
    {
        if (m_Ball == null)
        {
            return;
        }

        if (m_Timer >= m_SnapDelay && m_Timer <= m_SnapDuration)
        {
            // At 0.25 on the timer this is 0.03 / 0.06 = 0.5, before the curve shapes it.
            float t = MathEx.Clamp01((m_Timer - m_SnapDelay) / (m_SnapDuration - m_SnapDelay));
            m_Ball.SetVisualPosition(MathEx.Lerp(m_StartPosition, m_TilePosition, m_SnapCurve.Evaluate(t)), 0f);
        }
        else if (m_Timer > m_SnapDuration)
        {
            if (!m_HasSnapped)
            {
                m_AudioMgr?.PlayEnemySFX(EEnemySFX.MudBallStuck);
                m_Vibrations?.VibrateMud();
                Snap(m_Ball);
            }

            if (HasTicked(SHAKE_INTERVAL))
            {
                Shake(m_Ball);
            }
        }
    }

    protected override void HandleFinished()
    {
        base.HandleFinished();
        if (m_Ball == null)
        {
            return;
        }

        // An action finished early still has to leave the ball on its tile, here without sound or
        // vibration.
        if (!m_HasSnapped)
        {
            Snap(m_Ball);
        }

        // The shake moves the renderer apart from the ball, so any offset left by its last step is
        // removed here.
        m_Ball.ResetRendererPlacement();
    }

    /// <summary>The ball settles on its tile with a half turn back.</summary>
    private void Snap(Ball ball)
    {
        m_HasSnapped = true;
        ball.SetVisualPosition(m_TilePosition, 0f);
        ball.RotateBall(m_RollDirection, SPIN);
    }

    /// <summary>
    /// Steps the value between -0.01 and 0.01 and doubles it for display, so X goes 0.02, 0, -0.02,
    /// 0, 0.02. The small tolerance keeps float rounding from missing a turning point, which would
    /// let the ball drift further out.
    /// </summary>
    private void Shake(Ball ball)
    {
        m_CurrValue += m_Mult * STEP;
        ball.SetRendererPosition(new Vector3(2f * m_CurrValue, 0, 0));
        if (Math.Abs(m_CurrValue) >= STEP - 1e-6f)
        {
            m_Mult = -m_Mult;
        }
    }
}
