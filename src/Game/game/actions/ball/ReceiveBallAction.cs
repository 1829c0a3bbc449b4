/*
 * Times a receiver's animation to a pass and leaves the dog facing the kicker. The constructor
 * works out delay, duration and resting positions from the dogs as they are at build time.
 * HandleUpdate waits for the clock to pass zero, then runs an optional turn and after it the
 * reach, with StartReception opening each stage. HandleFinished brings dog and effect to rest
 * whether or not a frame ran. The ball is not assigned here: ActionManager queues a
 * BallAssignAction for that afterwards.
 */
namespace Tovrana;

/// <summary>
/// A dog takes a pass as the ball arrives: it turns first when the ball comes from behind, then reaches for the ball
/// with a little flash.
/// </summary>
public sealed class ReceiveBallAction : ABallAction
{
    private const float DELAY_REDUCTION = 0.01f;
    private const float TURNING_DURATION = 0.07f;
    private const float DEFAULT_DURATION = 0.45f;
    private const float EFFECT_OFFSET = 0.1f;
    private const float PLAYER_OFFSET = 0.04f;
    private const float EFFECT_ANIMATION_FIRST_BP = 0.15f;
    private const float EFFECT_ANIMATION_SECOND_BP = 0.65f;

    private const float KICK_ANIMATION_DURATION = 0.25f;

    private readonly PlayerUnit? m_Receiver;
    private readonly PlayerUnit? m_KickingUnit;
    private readonly SpriteRenderer? m_ReceivingEffect;
    private readonly Vector3 m_TakingEffectStartPosition;
    private readonly Vector3 m_TakingEffectEndPos;
    private readonly Vector3 m_PlayerStartPos;
    private readonly Vector3 m_PlayerEndPos;
    private readonly float m_EffectStartScale = 1f;
    private readonly EDirection m_Direction;
    private readonly bool m_IsComingFromLeft;
    private readonly float m_Delay;
    private readonly float m_Duration = DEFAULT_DURATION;

    private bool m_IsTurning;
    private bool m_HasStarted;
    private float m_Step = TURNING_DURATION;

    /// <param name="direction">The way the ball was kicked.</param>
    public ReceiveBallAction(Ball? ball, PlayerUnit? player, EDirection direction, PlayerUnit? kickingUnit) : base(ball)
    {
        // Keeps the base from setting the dog that carried the ball at build time to idle when
        // this action ends.
        m_ResetUnit = false;
        m_Receiver = player.OrNull();
        m_KickingUnit = kickingUnit.OrNull();
        m_Direction = DirectionHelper.GetOppositeDirection(direction);
        m_IsComingFromLeft = m_Direction is EDirection.Left or EDirection.Down;
        // A dog that faces the way the ball flies has it coming from behind: facing right, it
        // turns for a kick to the right.
        m_IsTurning = m_Receiver != null && direction == m_Receiver.LastDirection;
        // Needs m_KickingUnit and m_Receiver set first. With no kicker the travel time is 0 and
        // the delay 0 - 0.01 + 0.25 = 0.24.
        m_Delay = GetTravelTime() - DELAY_REDUCTION + KICK_ANIMATION_DURATION;
        if (m_IsTurning)
        {
            // The turn is taken out of the wait, so the end does not move: 0.24 + 0.45 and 0.17 +
            // 0.52 both give 0.69.
            m_Duration += TURNING_DURATION;
            m_Delay -= TURNING_DURATION;
        }

        if (m_Receiver == null)
        {
            return;
        }

        Vector3 kick = DirectionHelper.GetVector3FromDirection(direction);
        m_ReceivingEffect = m_Receiver.ReceivingBallEffect;
        if (m_ReceivingEffect != null)
        {
            Transform effect = m_ReceivingEffect.Transform;
            // Must be read while the effect is at rest, since HandleFinished restores this
            // position, and a scale taken from X alone.
            m_TakingEffectEndPos = effect.LocalPosition;
            m_TakingEffectStartPosition =
                m_TakingEffectEndPos + (DirectionHelper.IsVertical(direction) ? -EFFECT_OFFSET : EFFECT_OFFSET) * kick;
            m_ReceivingEffect.Color = m_ReceivingEffect.Color.SetColorA(1f);
            m_EffectStartScale = effect.LocalScale.X;
        }

        m_PlayerEndPos = m_Receiver.Transform.LocalPosition;
        // The dog starts 0.04 along the kick and eases back to where it stood when this action was
        // built.
        m_PlayerStartPos = m_PlayerEndPos + PLAYER_OFFSET * kick;
    }

    public override float Duration => m_Duration;

    public override float Delay => m_Delay;

    protected override void HandleUpdate()
    {
        if (m_Timer <= 0f || m_Receiver == null)
        {
            return;
        }

        if (!m_HasStarted)
        {
            StartReception(m_Receiver);
        }

        if (m_IsTurning)
        {
            if (HasTicked(m_Step))
            {
                m_Receiver.SetNextSprite(loop: false);
            }

            if (m_Timer >= TURNING_DURATION)
            {
                // Cleared first, or StartReception would begin the turn again instead of the
                // reach.
                m_IsTurning = false;
                StartReception(m_Receiver);
            }

            return;
        }

        // The ratio covers the whole duration, so after a turn the reach starts near 0.07 / 0.52 =
        // 0.13, not at 0.
        float r = m_Ratio;
        float eased = MathEx.Clamp01(EasingHelper.EaseOutCubic(0f, 1f, r));
        m_Receiver.Transform.LocalPosition = MathEx.Lerp(m_PlayerStartPos, m_PlayerEndPos, eased);
        if (m_ReceivingEffect != null)
        {
            AnimateEffect(m_ReceivingEffect, r, eased);
        }
    }

    protected override void HandleFinished()
    {
        base.HandleFinished();
        if (m_ReceivingEffect != null)
        {
            // The effect belongs to the receiver, and the next reception reads its place and scale
            // as the resting ones, so what the animation changed is undone.
            m_ReceivingEffect.SetShown(false);
            m_ReceivingEffect.Color = m_ReceivingEffect.Color.SetColorA(1f);
            m_ReceivingEffect.Transform.LocalPosition = m_TakingEffectEndPos;
            m_ReceivingEffect.Transform.SetLocalScale(m_EffectStartScale);
        }

        if (m_Receiver != null)
        {
            m_Receiver.Transform.LocalPosition = m_PlayerEndPos;
            m_Receiver.SetFirstSprite(EUnitAnimationState.Idle, force: false);
            // Set here as well because StartReception does not run when the frames are skipped.
            m_Receiver.SetLastDirection(m_Direction);
        }
    }

    /// <summary>Time from the kick until the ball reaches the receiver.</summary>
    private float GetTravelTime()
    {
        if (m_KickingUnit == null)
        {
            return 0f;
        }

        if (m_KickingUnit.Data.KickType == EKickType.Ground)
        {
            ATile? from = m_KickingUnit.CurrentTile;
            int tiles = DirectionHelper.GetDistanceBetweenTiles(m_Receiver?.CurrentTile, from);
            return BallGroundKickAction.PASS_SPEED * tiles;
        }

        // An air kick is timed by the kicker's power, not by the distance to the receiver as a
        // ground kick is.
        return ABallKickAction.GetTimePerTile(m_KickingUnit, airKick: true) * m_KickingUnit.GetKickPower();
    }

    private void StartReception(PlayerUnit receiver)
    {
        m_HasStarted = true;
        if (m_IsTurning)
        {
            receiver.SetFirstSprite(EUnitAnimationState.Turn, force: true);
            receiver.SetHorizontalOrientation(m_Direction == EDirection.Left);
            float frames = receiver.GetAnimationCount();
            // Spreads the turn's sprites over 0.07 seconds: a count of 7 gives a step of 0.01. A
            // count of zero takes the whole turn as one step and avoids dividing by zero.
            m_Step = frames > 0f ? TURNING_DURATION / frames : TURNING_DURATION;
            m_AudioMgr?.PlayDogSFX(EDogSFX.Rotate);
            return;
        }

        m_ReceivingEffect.SetShown(true);
        receiver.SetLastDirection(m_Direction);
        receiver.SetFirstSprite(EUnitAnimationState.TakeBall, force: true);
        receiver.SetHorizontalOrientation(m_IsComingFromLeft);
        m_AudioMgr?.PlayDogSFX(EDogSFX.BallReceive);
        m_Vibrations?.VibrateBallLanding();
    }

    private void AnimateEffect(SpriteRenderer effect, float r, float eased)
    {
        effect.Transform.LocalPosition = MathEx.Lerp(m_TakingEffectStartPosition, m_TakingEffectEndPos, eased);
        if (r < EFFECT_ANIMATION_FIRST_BP)
        {
            float grow = MathEx.Clamp01(EasingHelper.EaseOutCubic(0f, 1f, 2f * r));
            effect.Transform.SetLocalScale(MathEx.Lerp(0.5f * m_EffectStartScale, m_EffectStartScale, grow));
        }
        else if (r < EFFECT_ANIMATION_SECOND_BP)
        {
            effect.Transform.SetLocalScale(m_EffectStartScale);
        }
        else
        {
            // Rescales the last stretch to run from 0 to 1: r = 0.825 gives q = 0.5 and an alpha
            // of 0.5.
            float q = (r - EFFECT_ANIMATION_SECOND_BP) / (1f - EFFECT_ANIMATION_SECOND_BP);
            effect.Color = effect.Color.SetColorA(1f - MathEx.Clamp01(q));
            float shrink = MathEx.Clamp01(EasingHelper.EaseInCubic(1f, 0f, q));
            effect.Transform.SetLocalScale(MathEx.Lerp(0f, m_EffectStartScale, shrink));
        }
    }
}
