/*
 * Runs a kick as a chain of phases: the constructor fixes the tiles, the direction and the total
 * time, HandleStart launches the ball off the kicker, and HandleUpdate steps the swing, the travel
 * and the landing, each behind its own flag. The swing releases the ball and so starts the travel;
 * the landing waits for a subclass to set m_AnimateLanding, which this class only reads.
 * HandleFinished may come before the launch or between phases, so it first makes up the missing
 * steps and then brings the ball, the kick effect and the net to rest.
 */
namespace Tovrana;

/// <summary>
/// One kick: after a short wait the kicker swings, the ball travels to the end tile and lands there, or, for a goal,
/// bounces into the net, is caught and bounces back out. The kick only animates and places the ball; who gets it and
/// what the kick means are decided elsewhere.
/// </summary>
/// <remarks>
/// Its phases run on clocks of their own. Whatever a skipped phase would have changed for good, the finish completes.
/// </remarks>
public abstract class ABallKickAction : ABallAction
{
    protected const float UNIT_ANIMATION_DURATION = 0.25f;
    protected const float UNIT_SNAP_INTERVAL = 0.2f;
    protected const float UNIT_ANIM_DELAY = 0.1f;
    protected const float UNIT_RESET_DELAY = 0.15f;
    protected const float KICK_IMPACT_OFFSET = 0.1f;
    /// <summary>
    /// The two breakpoints are shares of the impact effect's progress, not seconds: it grows up to
    /// 0.15, holds up to 0.8, then shrinks and fades.
    /// </summary>
    protected const float KICK_IMPACT_FIRST_BP = 0.15f;
    protected const float KICK_IMPACT_SECOND_BP = 0.8f;
    protected const float BALL_ROTATION_SNAP_INTERVAL = 0.025f;
    protected const float LANDING_SNAP_INTERVAL = 0.05f;
    /// <summary>
    /// Also the length of the kick impact effect in AnimatePlayer, so a change here alters both.
    /// </summary>
    protected const float LANDING_ANIMATION_DURATION = 0.15f;
    protected const float NET_CATCH_DURATION = 0.25f;
    protected const float GOAL_SECOND_BOUNCE_TIME = 0.3f;
    protected const float GOAL_ANIMATION_SNAP = 0.04f;

    /// <summary>
    /// Seconds of first bounce per unit of the ball's net offset along X.
    /// </summary>
    private const float GOAL_FIRST_BOUNCE_PER_OFFSET = 0.2f;
    private const float GOAL_BOUNCE_OUT_DISTANCE = 0.1f;
    private const float GOAL_BOUNCE_HEIGHT = 0.3f;
    private const float SPIN = 0.5f;

    protected readonly ATile? m_StartTile;
    protected readonly ATile? m_EndTile;

    public ATile? StartTile => m_StartTile;

    public ATile? EndTile => m_EndTile;
    protected readonly GoalTile? m_GoalTile;
    protected readonly LevelManager? m_LevelMgr;
    protected readonly SpriteRenderer? m_KickImpactVFX;
    protected readonly Vector3 m_KickImpactVFXDefaultPos;
    protected readonly Vector3 m_KickImpactVFXStartPosition;
    protected readonly float m_KickImpactDefaultScale = 1f;
    /// <summary>
    /// The offset doubles as the effect's smallest scale, so changing KICK_IMPACT_OFFSET changes
    /// both the shift and the size.
    /// </summary>
    protected readonly float m_KickImpactShrinkScale = KICK_IMPACT_OFFSET;
    protected readonly bool m_SkipAnimation;
    protected readonly bool m_IsTargetGoal;
    protected readonly Vector3 m_BallStartPos;
    protected readonly EDirection m_Direction;
    protected readonly float m_Distance;
    protected readonly bool m_IsKickVertical;

    protected float m_ActionDuration;
    protected float m_TravelDuration;
    /// <summary>
    /// Each phase has its own clock with the value of the frame before beside it; HasTicked
    /// compares the two to find the frames in which a sprite or the spin steps.
    /// </summary>
    protected float m_UnitTimer;
    protected float m_PrevUnitTimer;
    protected float m_TravelTimer;
    protected float m_PrevTravelTimer;
    protected float m_LandingTimer;
    protected float m_PrevLandingTimer;
    protected float m_GoalFirstBounceTime;
    protected bool m_AnimatePlayer;
    protected bool m_AnimateTravel;
    /// <summary>
    /// Stays true once the ball has been released, while m_AnimateTravel goes back to false when
    /// the travel ends.
    /// </summary>
    protected bool m_WasAnimateTravelEnabled;
    protected bool m_AnimateLanding;
    protected bool m_AirKick;
    protected bool m_SkipLanding;
    /// <summary>
    /// Starts as the end tile's position but is not readonly, so a subclass may choose another
    /// resting place.
    /// </summary>
    protected Vector3 m_EndPosition;
    protected Vector3 m_NetPosition;
    protected Vector3 m_GoalBallPosition;
    protected int m_NetCatchCounter;

    /// <summary>
    /// Shared by all kicks as the answer when there is no end tile, so it must stay empty.
    /// </summary>
    private static readonly List<PlayerUnit> s_NoDogs = [];

    private bool m_IsLaunched;
    /// <summary>
    /// Set only by a launch in which the kicker stood on the start tile; without it no phase plays
    /// and the finish has no phase steps to make up.
    /// </summary>
    private bool m_KickerSwings;
    private bool m_HasCelebrated;
    private bool m_HasBouncedInGoal;

    protected ABallKickAction(Ball? ball, ATile? startTile, ATile? endTile, bool skipAnimation, bool skipLanding)
        : base(ball)
    {
        m_StartTile = startTile.OrNull();
        m_EndTile = endTile.OrNull();
        m_GoalTile = m_EndTile as GoalTile;
        m_LevelMgr = LevelManager.Current;
        m_SkipAnimation = skipAnimation;
        m_BallStartPos = m_Ball?.Transform.Position ?? Vector3.Zero;
        m_IsTargetGoal = m_EndTile?.Data.Type == ETileType.Goal;
        // A ball kicked at an occupied tile stops at the unit there, so it gets no landing; a goal
        // keeps its landing whoever stands on it.
        m_SkipLanding = skipLanding || (!m_IsTargetGoal && m_EndTile?.CurrentUnit != null);
        m_ResetUnit = !m_IsTargetGoal;

        // With either tile missing, the distance stays 0 and the direction keeps its default
        // value; IsValid then keeps the kick from launching.
        if (m_StartTile != null && m_EndTile != null)
        {
            m_Distance = Vector3.Distance(m_StartTile.Transform.Position, m_EndTile.Transform.Position);
            m_Direction = DirectionHelper.GetDirectionFromTwoTiles(m_StartTile, m_EndTile);
        }

        m_IsKickVertical = DirectionHelper.IsVertical(m_Direction);
        m_KickImpactVFX = m_Unit?.KickBallEffect;
        if (m_KickImpactVFX != null)
        {
            // The resting place and scale are read from the kicker's own effect, which is why
            // HandleFinished has to restore them: the next kick would otherwise take a shifted or
            // shrunken effect as its default.
            m_KickImpactVFXDefaultPos = m_KickImpactVFX.Transform.LocalPosition;
            m_KickImpactVFXStartPosition = m_KickImpactVFXDefaultPos +
                KICK_IMPACT_OFFSET * (m_IsKickVertical ? Vector3.UnitZ : Vector3.UnitX);
            m_KickImpactDefaultScale = m_KickImpactVFX.Transform.LocalScale.X;
        }

        m_Ball?.SetTailRotation(m_Direction);
        m_EndPosition = EndTilePosition;
        if (m_IsTargetGoal && m_Ball != null)
        {
            m_NetPosition = EndTilePosition + m_Ball.BallNetOffset;
            m_GoalBallPosition = EndTilePosition + m_Ball.BallGoalOffset;
        }

        // A virtual call from the constructor: an override runs before the body of its own class's
        // constructor, so fields assigned there still hold their initial values. It also has to
        // come after m_Distance, m_IsTargetGoal and m_SkipLanding are set.
        CalculateDuration();
    }

    /// <summary>
    /// The three flags below start true and mark the goal phases still to come; AnimateGoalLanding
    /// takes the earliest one that is left.
    /// </summary>
    public bool AnimateGoalBounce { get; protected set; } = true;

    public bool IsCatchingInNet { get; protected set; } = true;

    public bool IsFirstBounceInGoal { get; protected set; } = true;

    /// <summary>
    /// True from the end of the first bounce until the net catches the ball, and so guards the
    /// catch's sound, vibration and cheer against running twice.
    /// </summary>
    public bool IsBallInNet { get; protected set; }

    public override float Duration => m_ActionDuration;

    public override float Delay => UNIT_ANIM_DELAY;

    public virtual float TIME_PER_TILE => 0.2f;

    /// <summary>How long the kicker's ball takes to cross one tile on its way to anything but the goal.</summary>
    public static float GetTimePerTile(PlayerUnit? kicker, bool airKick) =>
        !airKick ? BallGroundKickAction.PASS_SPEED
        : kicker?.Data.DogType == EDogType.Pug ? BallAirKickAction.PUG_SPEED
        : BallAirKickAction.NORMAL_SPEED;

    /// <summary>
    /// A quarter of a tile's time: 0.05 seconds at the default 0.2.
    /// </summary>
    public float TRAVEL_SNAP_INTERVAL => TIME_PER_TILE * 0.25f;

    /// <summary>Whether the kick has a ball to kick and somewhere else to kick it.</summary>
    protected bool IsValid => m_Ball != null && m_StartTile != null && m_EndTile != null && m_StartTile != m_EndTile;

    /// <summary>
    /// A kick without travel time counts as arrived, which avoids a division by zero. The value is
    /// not clamped and can pass 1 on the last travel step.
    /// </summary>
    protected float m_TravelRatio => m_TravelDuration > 0f ? m_TravelTimer / m_TravelDuration : 1f;

    protected bool IsPug => m_Unit?.Data.DogType == EDogType.Pug;

    protected Vector3 EndTilePosition => m_EndTile?.Transform.Position ?? Vector3.Zero;

    /// <summary>Whether the kicker swings and the ball flies and lands, rather than the kick just running out.</summary>
    protected bool PlaysPhases => m_KickerSwings && !m_SkipAnimation;

    /// <summary>Where a ball that stops next to a unit on the end tile lies, or, with none, on the tile.</summary>
    protected Vector3 GetStopOffset(ATile tile)
    {
        if (m_Ball == null)
        {
            return Vector3.Zero;
        }

        if (tile.CurrentUnit == null)
        {
            return m_Ball.BallDefaultPosOffset;
        }

        // The ball stops on the side it came from, so the offset is looked up for the opposite
        // direction. For a kick to the right the X is mirrored: an offset of 0.3 becomes -0.3.
        Vector3 feet = m_Ball.GetBallPositionOffset(DirectionHelper.GetOppositeDirection(m_Direction));
        return m_Direction == EDirection.Right ? feet with { X = -feet.X } : feet;
    }

    /// <summary>The length of the swing, the travel and the landing.</summary>
    protected virtual void CalculateDuration()
    {
        // With 0.2 seconds per tile and a distance of 3, the travel takes 0.6 seconds; the swing
        // of 0.25 and a normal landing of 0.15 bring the action to 1 second. For a goal with a net
        // offset of 0.5, the landing is 0.1 + 0.25 + 0.3 = 0.65 seconds instead, and the action
        // takes 1.5.
        m_TravelDuration = TIME_PER_TILE * m_Distance;
        m_GoalFirstBounceTime = (m_Ball?.BallNetOffset.X ?? 0f) * GOAL_FIRST_BOUNCE_PER_OFFSET;
        float landing = m_SkipLanding ? 0f
            : m_IsTargetGoal ? m_GoalFirstBounceTime + NET_CATCH_DURATION + GOAL_SECOND_BOUNCE_TIME
            : LANDING_ANIMATION_DURATION;
        m_ActionDuration = m_TravelDuration + UNIT_ANIMATION_DURATION + landing;
    }

    protected override void HandleStart()
    {
        base.HandleStart();
        if (!IsValid)
        {
            // A kick that cannot happen jumps to its end instead of waiting out its duration, and
            // nothing is launched.
            m_Timer = Duration;
            m_Ratio = 1f;
            return;
        }

        Launch();
    }

    protected override void HandleUpdate()
    {
        // The kick has still been launched and its time still runs; only the phases are left out,
        // and HandleFinished places the ball.
        if (m_SkipAnimation)
        {
            return;
        }

        // The order lets a phase start in the same frame in which the one before it sets its flag:
        // a ball released by the swing already travels in this update.
        if (m_AnimatePlayer)
        {
            AnimatePlayer();
        }

        if (m_AnimateTravel)
        {
            AnimateTravel();
        }

        if (m_AnimateLanding && !m_SkipLanding)
        {
            if (m_IsTargetGoal)
            {
                AnimateGoalLanding();
            }
            else
            {
                AnimateLanding();
            }
        }
    }

    /// <summary>The travel step shared by both kinds; the subclass moves the ball after it.</summary>
    protected virtual void AnimateTravel()
    {
        // The end is tested before the clock advances, so the frame that stops the travel still
        // takes one more step. A subclass that places the ball by m_TravelRatio has to expect a
        // value above 1 there.
        if (m_TravelTimer >= m_TravelDuration)
        {
            m_AnimateTravel = false;
            m_AudioMgr?.StopBallFlight();
        }

        m_PrevTravelTimer = m_TravelTimer;
        m_TravelTimer += Clock.DeltaTime;
        if (m_Ball != null && m_StartTile != null && m_EndTile != null)
        {
            m_LevelMgr?.SortingMgr.UpdateBallSortingOrder(m_Ball, m_TravelRatio, m_StartTile, m_EndTile);
        }
    }

    protected virtual void AnimateLanding()
    {
        m_PrevLandingTimer = m_LandingTimer;
        m_LandingTimer += Clock.DeltaTime;
        if (AAction.HasTicked(m_PrevLandingTimer, m_LandingTimer, LANDING_SNAP_INTERVAL))
        {
            m_Ball?.UpdateTailSprite();
            m_Ball?.RotateBall(m_Direction, SPIN);
        }
    }

    /// <summary>Into the net, caught, and back out: three phases on the landing clock.</summary>
    protected virtual void AnimateGoalLanding()
    {
        m_PrevLandingTimer = m_LandingTimer;
        m_LandingTimer += Clock.DeltaTime;
        // Has to come before the phases, because a phase that ends sets both landing timers to 0
        // and the tick would be lost.
        if (AAction.HasTicked(m_PrevLandingTimer, m_LandingTimer, UNIT_SNAP_INTERVAL))
        {
            StepCelebration();
        }

        // One phase runs per frame, and the next one starts in the following frame with a landing
        // clock at 0.
        if (IsFirstBounceInGoal)
        {
            AnimateFirstBounceInGoal();
        }
        else if (IsCatchingInNet)
        {
            AnimateNetCatch();
        }
        else if (AnimateGoalBounce)
        {
            AnimateBounceOutOfGoal();
        }
    }

    /// <summary>The ball hops back out of the net, from the goal line to a little short of it.</summary>
    protected virtual void AnimateBallBounceInGoal(float ratio)
    {
        if (m_Ball == null)
        {
            return;
        }

        m_Ball.SetVisualPosition(GetGoalRestPosition(ratio), ratio);
        // The dust and the sound belong to the moment the ball touches the ground, so they come
        // once, on the first step of the hop.
        if (!m_HasBouncedInGoal)
        {
            m_HasBouncedInGoal = true;
            m_LevelMgr?.SpawnBallBounce(m_Ball, EDirection.Left, m_AirKick);
            m_AudioMgr?.PlayBallSFX(EBallSFX.Landing);
        }

        // Rises to 1 at ratio 0.5 and falls back to 0 at 1. The clamp below covers a last frame
        // whose ratio passes 1.
        float hop = ratio <= 0.5f
            ? EasingHelper.EaseOutCubic(0f, 1f, 2f * ratio)
            : EasingHelper.EaseInCubic(1f, 0f, 2f * (ratio - 0.5f));
        m_Ball.SetVisualHeight(GOAL_BOUNCE_HEIGHT * MathEx.Clamp01(hop) + EndTilePosition.Y, ratio, air: true);
    }

    /// <summary>Where the ball is on its way back out of the goal; at 1, where it comes to rest.</summary>
    protected Vector3 GetGoalRestPosition(float ratio) =>
        MathEx.Lerp(EndTilePosition, EndTilePosition - GOAL_BOUNCE_OUT_DISTANCE * Vector3.UnitX, ratio);

    /// <summary>Where the ball lies once the kick is over, if nobody holds it.</summary>
    protected virtual Vector3 GetRestPosition() =>
        m_IsTargetGoal && !m_SkipLanding ? GetGoalRestPosition(1f) : m_EndPosition;

    protected override void HandleFinished()
    {
        // A sequence finishes a kick it never reached.
        bool moves = IsValid;
        // Launching now takes the ball off its kicker; otherwise the ball would still have a unit
        // and would not be laid on the end tile below.
        if (moves && !m_IsLaunched)
        {
            Launch();
        }

        if (PlaysPhases)
        {
            CompleteSkippedSteps();
        }

        base.HandleFinished();
        if (m_Ball is not { } ball || m_EndTile == null)
        {
            return;
        }

        // Only the tile is assigned here, without moving the ball; its position follows below,
        // once its look has been reset. On an occupied tile the assignment is left out.
        if (m_EndTile.CurrentUnit == null)
        {
            ball.AssignTile(m_EndTile, forcePosition: false, skipReposition: true);
        }

        if (m_SkipLanding)
        {
            ball.ResetRendererPlacement();
        }

        ball.HideTail();
        ball.SquishBall(squish: false, m_Direction);
        ball.RestBallSquishSkew();
        ball.ResetVisualHeight();

        // The spin depends on how many frames the flight had; the ball comes to rest the same way on any clock.
        ball.ResetBallRotation();
        // A ball that some unit holds by now keeps its place, and so does the ball of a kick that
        // was not valid. Otherwise it lies at the rest position with Y at 0, whatever frame the
        // flight had reached.
        if (moves && ball.CurrentUnit == null)
        {
            ball.SetVisualPosition(GetRestPosition() with { Y = 0f }, 0f);
            ball.ResetVisualHeight();
        }

        m_LevelMgr?.SortingMgr.SetBallSortingOrder(m_EndTile, m_Direction);
        if (m_KickImpactVFX != null)
        {
            m_KickImpactVFX.Transform.LocalPosition = m_KickImpactVFXDefaultPos;
            m_KickImpactVFX.Transform.SetLocalScale(m_KickImpactDefaultScale);
            m_KickImpactVFX.SetShown(false);
        }

        m_GoalTile?.SetNetActive(false, m_AirKick);
        if (AEnemyFieldUnit.IsGuardedBy<EnemyBallBannedUnit>(m_EndTile.Level, m_EndTile))
        {
            m_AudioMgr?.PlayEnemySFX(EEnemySFX.BushRustle);
        }
    }

    /// <summary>The ball leaves the kicker, who starts to swing; a kicker elsewhere leaves the ball alone.</summary>
    private void Launch()
    {
        m_IsLaunched = true;
        // A kicker who is missing or has left the start tile gets no swing, and as the swing
        // releases the ball, no flight plays either. The finish can still place the ball.
        if (m_Unit == null || m_Unit.CurrentTile != m_StartTile)
        {
            return;
        }

        // The ball cannot be null here, since both callers check IsValid first.
        m_Ball!.AssignUnit(null, EDirection.None, force: false);
        if (m_KickImpactVFX != null)
        {
            m_KickImpactVFX.Transform.LocalPosition = m_KickImpactVFXStartPosition;
            m_KickImpactVFX.Transform.SetLocalScale(m_KickImpactDefaultScale);
            m_KickImpactVFX.Color = m_KickImpactVFX.Color.SetColorA(1f);
        }

        m_AnimatePlayer = m_KickerSwings = true;
        m_Unit.SetFirstSprite(EUnitAnimationState.Kick, force: true);
        if (IsPug ? m_Direction == EDirection.Up : m_Direction == EDirection.Down)
        {
            m_Unit.SetHorizontalOrientation(true);
        }
    }

    private void AnimatePlayer()
    {
        // The timer is negative during the delay, which holds back the swing and everything that
        // follows from it.
        if (m_Timer < 0f || m_Unit == null)
        {
            return;
        }

        if (m_UnitTimer < UNIT_ANIMATION_DURATION)
        {
            if (AAction.HasTicked(m_PrevUnitTimer, m_UnitTimer, UNIT_SNAP_INTERVAL))
            {
                m_Unit.SetNextSprite(loop: false);
            }
        }
        else
        {
            m_KickImpactVFX.SetShown(true);
            // The effect plays for 0.15 seconds after the release, and a short travel can end
            // within that time. Testing m_AnimateTravel instead would then release the ball a
            // second time.
            if (!m_WasAnimateTravelEnabled)
            {
                ReleaseBall();
            }

            // Progress runs from 0 at 0.25 seconds to 1 at 0.4: a unit timer of 0.31 gives 0.4, in
            // the part where the effect holds still.
            AnimateKickImpact((m_UnitTimer - UNIT_ANIMATION_DURATION) / LANDING_ANIMATION_DURATION);
        }

        if (m_UnitTimer >= UNIT_ANIMATION_DURATION + LANDING_ANIMATION_DURATION)
        {
            m_Unit.SetFirstSprite(EUnitAnimationState.Idle, force: false);
            m_KickImpactVFX.SetShown(false);
            m_AnimatePlayer = false;
        }

        m_PrevUnitTimer = m_UnitTimer;
        m_UnitTimer += Clock.DeltaTime;
    }

    /// <summary>The foot meets the ball: it sets off, shaking off any mud.</summary>
    private void ReleaseBall()
    {
        m_AnimateTravel = m_WasAnimateTravelEnabled = true;
        Ball ball = m_Ball!;
        if (!IsPug)
        {
            ball.EnableTail();
            ball.SquishBall(squish: true, m_Direction);
        }

        if (ball.IsInMud)
        {
            ball.SpawnMudParticles(force: false);
            ball.SetBallInMud(0f);
            m_AudioMgr?.PlayEnemySFX(EEnemySFX.MudKick);
        }
        else
        {
            m_AudioMgr?.PlayBallSFX(EBallSFX.Kick);
        }

        m_Vibrations?.VibrateKick();
        if (m_IsTargetGoal)
        {
            m_AudioMgr?.PlayGoalShotSFX();
        }
    }

    private void AnimateKickImpact(float progress)
    {
        if (m_KickImpactVFX == null)
        {
            return;
        }

        Transform effect = m_KickImpactVFX.Transform;
        if (progress < KICK_IMPACT_FIRST_BP)
        {
            float q = MathEx.Clamp01(progress / KICK_IMPACT_FIRST_BP);
            effect.LocalPosition = MathEx.Lerp(m_KickImpactVFXStartPosition, m_KickImpactVFXDefaultPos, q);
            effect.SetLocalScale(MathEx.Lerp(m_KickImpactShrinkScale, m_KickImpactDefaultScale, q));
        }
        else if (progress < KICK_IMPACT_SECOND_BP)
        {
            effect.LocalPosition = m_KickImpactVFXDefaultPos;
            effect.SetLocalScale(m_KickImpactDefaultScale);
        }
        else
        {
            // Progress 0.9 gives q = 0.5: the effect is halfway back to its start position, its
            // alpha is 0.5 and a default scale of 1 has shrunk to 0.55.
            float q = MathEx.Clamp01((progress - KICK_IMPACT_SECOND_BP) / (1f - KICK_IMPACT_SECOND_BP));
            effect.LocalPosition = MathEx.Lerp(m_KickImpactVFXDefaultPos, m_KickImpactVFXStartPosition, q);
            effect.SetLocalScale(MathEx.Lerp(m_KickImpactDefaultScale, m_KickImpactShrinkScale, q));
            m_KickImpactVFX.Color = m_KickImpactVFX.Color.SetColorA(1f - q);
        }
    }

    private void AnimateFirstBounceInGoal()
    {
        // Without a positive bounce time the ratio is 1 at once and the phase ends on its first
        // step.
        float r = m_GoalFirstBounceTime > 0f ? m_LandingTimer / m_GoalFirstBounceTime : 1f;
        m_Ball?.SetVisualPosition(MathEx.Lerp(m_EndPosition, m_GoalBallPosition, r), r);
        if (r >= 1f)
        {
            m_LandingTimer = m_PrevLandingTimer = 0f;
            IsFirstBounceInGoal = false;
            IsBallInNet = true;
            m_AudioMgr?.PlayBallSFX(EBallSFX.Landing);
        }
    }

    private void AnimateNetCatch()
    {
        float r = m_LandingTimer / NET_CATCH_DURATION;
        // The net moves on three times: on the first step, from a quarter of the catch and from
        // three quarters. A call advances it by one sprite at most, even if a long frame passes
        // both marks.
        if (m_NetCatchCounter < 3 && (m_NetCatchCounter == 0 || r >= (m_NetCatchCounter == 1 ? 0.25f : 0.75f)))
        {
            m_NetCatchCounter++;
            m_GoalTile?.SetNextNetSprite(m_AirKick);
        }

        // Goes into the net and back: p is 0.5 at r = 0.25, 1 at r = 0.5 and 0 again at r = 1.
        float p = r <= 0.5f ? 2f * r : 1f - 2f * (r - 0.5f);
        // First true a quarter into the catch, at about 0.06 seconds. If a long frame skips the
        // whole stretch up to three quarters, the cheer is left to CompleteSkippedSteps.
        if (p >= 0.5f && IsBallInNet)
        {
            IsBallInNet = false;
            m_AudioMgr?.PlayBallSFX(EBallSFX.NetLanding);
            m_Vibrations?.VibrateGoal();
            Celebrate();
        }

        m_Ball?.SetVisualPosition(MathEx.Lerp(m_GoalBallPosition, m_NetPosition, p), 1f);
        if (m_LandingTimer > NET_CATCH_DURATION)
        {
            m_LandingTimer = m_PrevLandingTimer = 0f;
            IsCatchingInNet = false;
        }
    }

    private void AnimateBounceOutOfGoal()
    {
        float s = m_LandingTimer / GOAL_SECOND_BOUNCE_TIME;
        // The first half brings the ball from inside the goal to the end position, the second
        // makes it hop: s = 0.75 passes 0.5, the top of the hop.
        if (s <= 0.5f)
        {
            m_Ball?.SetVisualPosition(MathEx.Lerp(m_GoalBallPosition, m_EndPosition, 2f * s), 1f);
        }
        else
        {
            AnimateBallBounceInGoal((s - 0.5f) * 2f);
        }

        if (AAction.HasTicked(m_PrevLandingTimer, m_LandingTimer, GOAL_ANIMATION_SNAP))
        {
            m_GoalTile?.SetNextNetSprite(m_AirKick);
        }
    }

    private void StepCelebration()
    {
        m_Unit?.SetNextSprite(loop: true);
        // Between the first bounce and the catch only the kicker's sprite steps; the other dogs
        // wait.
        if (IsBallInNet)
        {
            return;
        }

        foreach (PlayerUnit dog in Dogs)
        {
            // The kicker has already stepped above and would otherwise skip a sprite.
            if (dog != m_Unit)
            {
                dog.SetNextSprite(loop: true);
            }
        }
    }

    private void Celebrate()
    {
        // Tells the finish that the cheer has begun, so that it does not set the dogs back to the
        // first sprite.
        m_HasCelebrated = true;
        foreach (PlayerUnit dog in Dogs)
        {
            dog.SetFirstSprite(EUnitAnimationState.Goal, force: false);
        }
    }

    /// <summary>What the swing, the flight and the goal would have left had their frames all run.</summary>
    private void CompleteSkippedSteps()
    {
        // The swing was cut off before the release: the mud still has to come off the ball, but
        // without particles or sound.
        if (!m_WasAnimateTravelEnabled)
        {
            m_WasAnimateTravelEnabled = true;
            m_Ball!.SetBallInMud(0f);
        }

        if (m_IsTargetGoal && !m_SkipLanding)
        {
            // Applies to a goal whether or not its frames all ran; only the cheer depends on what
            // has already happened.
            m_Unit?.SetOutlineActive(false);
            if (!m_HasCelebrated)
            {
                Celebrate();
            }
        }
    }

    private List<PlayerUnit> Dogs => m_EndTile?.Level.PlayerUnits ?? s_NoDogs;
}
