/*
 * Interpolates a unit between two tiles by m_Ratio, so its position follows the clock and not the
 * number of frames. The constructor fixes the tiles, the duration and the mud flags. HandleStart
 * asks for the finish when there is no walk; otherwise it calls Prepare, which settles the
 * direction and picks at most one ball, m_Ball if carried or m_AnimatedBall if loose. HandleUpdate
 * then moves the unit and that ball and fires the one-shot sounds. HandleFinished sets the end
 * state outright and calls Prepare itself if the start did not, so it does not depend on any frame
 * having run.
 */
namespace Tovrana;

/// <summary>
/// A unit's walk from one tile to another: it dribbles the ball a dog carries, or draws a loose ball on the end tile to
/// the dog's feet, whose hand-over is the action after it. The unit stands on the end tile once the walk finishes.
/// </summary>
public class UnitMoveAction : AUnitAction
{
    /// <summary>
    /// Seconds per world unit: tiles 3 apart give 3 * 0.4 = 1.2 seconds. UnitMoveSlipAction times
    /// its slides by it as well, so a change here alters both.
    /// </summary>
    public const float TIME_PER_UNIT = 0.4f;
    public const float SNAP_INTERVAL = 0.049f;
    public const float ROTATE_INTERVAL = 0.025f;
    public const float DUST_SPAWN_INTERVAL = 0.1f;
    public const float DRIBBLE_OFFSET = 0.05f;

    private const float SHORT_DURATION = 0.1f;
    private const float CARRIED_BALL_DRIBBLE_BP = 0.02f;
    private const float FIRST_SFX_RATIO = 0.2f;
    private const float SECOND_SFX_RATIO = 0.6f;
    private const float HALF_RATIO = 0.5f;
    private const float DRIBBLE_SPIN_END_RATIO = 0.8f;
    private const float PICKUP_SPIN = 0.2f;

    protected readonly ATile? m_StartTile;
    protected readonly ATile? m_EndTile;
    protected readonly bool m_SkipAnimation;
    protected readonly bool m_IsEnteringMud;
    protected readonly bool m_IsLeavingMud;
    protected readonly float m_DistanceDuration;
    protected readonly float m_BallPickupBP = 0.7f;
    protected readonly LevelManager? m_LevelMgr;
    protected readonly FieldManager? m_FieldMgr;

    protected Ball? m_Ball;
    protected Ball? m_AnimatedBall;
    protected bool m_WasBallPickupAudioPlayed;
    protected bool m_IsPickingUpBall;
    protected Vector3 m_AnimateBallStartPos;
    protected Vector3 m_AnimateBallEndPos;
    protected Vector3 m_BallDefaultPosition;
    protected Vector3 m_BallOffsetPosition;
    protected Vector3 m_BallStartPosition;
    protected Vector3 m_BallEndPositionOffset;
    /// <summary>
    /// Armed in HandleStart and cleared once their ratio is reached, so that later frames do not
    /// repeat the sounds.
    /// </summary>
    protected bool m_PlaySFX;
    protected bool m_RepeatSFX;
    /// <summary>
    /// Shared by HandleAnimation and HandleFinished, so that the path segment is hidden once: at
    /// half way, or at the finish if no frame got that far.
    /// </summary>
    protected bool m_CrossedHalfThreshold;
    protected EDirection m_Direction;
    protected float m_BallDribbleBP = 0.1f;

    /// <summary>
    /// Set by Prepare, which runs for a real walk alone. HandleUpdate checks it before the unit and
    /// the tiles are used without null checks.
    /// </summary>
    private bool m_IsPrepared;

    /// <param name="skipAnimation">Runs the clock without moving anything until the finish.</param>
    public UnitMoveAction(AUnit? unit, ATile? startTile, ATile? endTile, bool skipAnimation) : base(unit)
    {
        m_StartTile = startTile.OrNull();
        m_EndTile = endTile.OrNull();
        m_SkipAnimation = skipAnimation;
        // Without two different tiles there is no distance to time, so the action gets a short
        // fixed duration.
        m_DistanceDuration = m_StartTile == null || m_EndTile == null || m_StartTile == m_EndTile
            ? SHORT_DURATION
            : TIME_PER_UNIT * Vector3.Distance(m_StartTile.Transform.Position, m_EndTile.Transform.Position);
        m_IsEnteringMud = IsMud(m_EndTile);
        m_IsLeavingMud = IsMud(m_StartTile);
        m_LevelMgr = LevelManager.Current;
        m_FieldMgr = m_LevelMgr?.FieldMgr;
    }

    public override float Duration => m_DistanceDuration;

    /// <summary>Whether there is a walk at all: a unit, two tiles, and a way between them.</summary>
    protected bool IsWalk => m_Unit != null && m_StartTile != null && m_EndTile != null && m_StartTile != m_EndTile;

    /// <summary>Moves the unit between the tiles by the action's ratio.</summary>
    /// <returns>The unit's new position.</returns>
    protected virtual Vector3 UpdateUnitPosition()
    {
        Vector3 position = MathEx.Lerp(m_StartTile!.Transform.Position, m_EndTile!.Transform.Position, m_Ratio);
        m_Unit!.SetVisualPosition(position);
        return position;
    }

    /// <summary>Walks the unit: its position, its frames, its dust and the erasing of its drawn path.</summary>
    protected virtual void HandleAnimation()
    {
        AUnit unit = m_Unit!;
        Vector3 position = UpdateUnitPosition();
        if (HasTicked(SNAP_INTERVAL))
        {
            unit.SetNextSprite(loop: true);
        }

        if (HasTicked(DUST_SPAWN_INTERVAL))
        {
            m_LevelMgr?.SpawnDust(m_Direction, unit.IsLeft, position);
        }

        if (!m_CrossedHalfThreshold && m_Ratio >= HALF_RATIO)
        {
            m_CrossedHalfThreshold = true;
            m_FieldMgr?.HidePathSegment(unit, isBlocked: false);
        }

        // The erased fraction runs from 0.5 up to 1 in the first half and starts again from 0 in
        // the second: ratio 0.2 gives 0.7, 0.5 gives 0 and 0.8 gives 0.3. HidePathSegment is
        // called above, before the first restarted value is sent.
        float erase = m_Ratio < HALF_RATIO ? m_Ratio + HALF_RATIO : m_Ratio - HALF_RATIO;
        m_FieldMgr?.UpdatePathSegmentErase(unit, erase, isBlocked: false);
    }

    protected override void HandleStart()
    {
        base.HandleStart();
        if (!IsWalk)
        {
            // Returning before Prepare leaves m_IsPrepared false, so updates do nothing. If both
            // tiles are the same one, HandleFinished still places the unit on it.
            RequestFinish();
            return;
        }

        m_PlaySFX = true;
        m_RepeatSFX = true;
        m_CrossedHalfThreshold = false;
        Prepare();
    }

    protected override void HandleUpdate()
    {
        if (m_SkipAnimation || !m_IsPrepared)
        {
            return;
        }

        HandleAnimation();
        if (m_Ball != null)
        {
            UpdateDribble(m_Ball);
        }
        else if (m_AnimatedBall != null)
        {
            UpdatePickUp(m_AnimatedBall);
        }

        m_LevelMgr?.SortingMgr.UpdateUnitSortOrder(m_Unit!, m_Ratio, m_Direction, m_StartTile!);
        if (m_PlaySFX && m_Ratio >= FIRST_SFX_RATIO)
        {
            m_PlaySFX = false;
            PlayWalkSound();
        }

        // The flag is cleared on dry ground too, but only a walk into mud makes this second sound.
        // A long frame that passes both 0.2 and 0.6 plays both sounds in one update.
        if (m_RepeatSFX && m_Ratio >= SECOND_SFX_RATIO)
        {
            m_RepeatSFX = false;
            if (m_IsEnteringMud)
            {
                m_AudioMgr?.PlayEnemySFX(EEnemySFX.MudWalk);
            }
        }
    }

    /// <remarks>
    /// A walk whose frames never ran still ends as a played one would: facing its way, on its tile, with a carried ball
    /// at its feet and a loose one drawn to them. Without a unit or either tile nothing moves.
    /// </remarks>
    protected override void HandleFinished()
    {
        if (m_Unit == null || m_StartTile == null || m_EndTile == null)
        {
            return;
        }

        // Has to come before the ball branches below, since Prepare fills m_Ball, m_AnimatedBall
        // and the positions they end on.
        if (!m_IsPrepared && IsWalk)
        {
            Prepare();
        }

        m_EndTile.PlaceUnit(m_Unit);
        if (m_Ball != null && m_Unit is PlayerUnit dog)
        {
            m_Ball.AssignUnit(dog, EDirection.None, force: false);
            m_Ball.SetVisualPosition(m_EndTile.Transform.Position + m_BallOffsetPosition, 0f);
            m_Ball.ResetBallRotation();
        }
        else if (m_AnimatedBall != null)
        {
            m_AnimatedBall.SetVisualPosition(m_AnimateBallEndPos, 0f);
            m_AnimatedBall.ResetBallRotation();
        }

        m_LevelMgr?.SortingMgr.RefreshUnitSortOrder(m_Unit);
        // Prepare may just have run above, so a walk without frames hides its segment too. A
        // skipped walk, or one that stays on its tile, leaves the drawn path alone.
        if (m_IsPrepared && !m_SkipAnimation && !m_CrossedHalfThreshold)
        {
            m_CrossedHalfThreshold = true;
            m_FieldMgr?.HidePathSegment(m_Unit, isBlocked: false);
        }
    }

    /// <summary>The same offset for a dog facing left, which holds the ball on its other side.</summary>
    private static Vector3 Mirrored(Vector3 offset, EDirection direction) =>
        direction == EDirection.Left ? offset with { X = -offset.X } : offset;

    /// <summary>
    /// Mud is a tile guarded by an EnemyBallStopUnit. The constructor asks once for each end, so
    /// guards that change during the walk do not alter its sounds.
    /// </summary>
    private static bool IsMud(ATile? tile) => AEnemyFieldUnit.IsGuardedBy<EnemyBallStopUnit>(tile?.Level, tile);

    /// <summary>Turns the unit its way and reads what it carries or will pick up. Runs once, at the start.</summary>
    private void Prepare()
    {
        AUnit unit = m_Unit!;
        ATile start = m_StartTile!;
        ATile end = m_EndTile!;
        m_IsPrepared = true;
        m_Direction = DirectionHelper.GetDirectionFromTwoTiles(start, end);
        unit.SetLastDirection(m_Direction);
        unit.SetFirstSprite(EUnitAnimationState.Move, force: false);
        // Other units leave both ball fields null, which makes the update and the finish pass over
        // their ball steps.
        if (unit is not PlayerUnit dog)
        {
            return;
        }

        if (dog.Ball.OrNull() is { } ball)
        {
            m_Ball = ball;
            m_BallDefaultPosition = ball.GetBallPositionOffset(m_Direction);
            m_BallOffsetPosition = Mirrored(m_BallDefaultPosition, m_Direction);
            m_BallDribbleBP = CARRIED_BALL_DRIBBLE_BP;
            // Both ends carry the same offset, so the ball covers the same stretch as the dog and
            // only the curve's timing sets them apart.
            m_BallStartPosition = start.Transform.Position + m_BallOffsetPosition;
            m_BallEndPositionOffset = end.Transform.Position + m_BallOffsetPosition;
        }
        else if (end.Level?.Ball.OrNull() is { CurrentUnit: null } loose && loose.CurrentTile == end)
        {
            m_AnimatedBall = loose;
            m_AnimateBallStartPos = loose.Transform.Position;
            // Measured from where the ball lies: its default offset is taken out and the one at
            // the dog's feet put in. With the ball at X 4.0, a feet offset of 0.3 and a default
            // offset of 0.1, the end is 4.2, or 3.6 for a dog facing left.
            m_AnimateBallEndPos = m_AnimateBallStartPos
                + Mirrored(loose.GetBallPositionOffset(m_Direction), m_Direction)
                - loose.BallDefaultPosOffset;
        }
    }

    private void UpdateDribble(Ball ball)
    {
        // Spreads the curve over the walk after the breakpoint: with 0.02, ratio 0.51 gives 0.49 /
        // 0.98 = 0.5 and ratio 1 gives 1.
        float dribble = ball.DribbleCurve.Evaluate((m_Ratio - m_BallDribbleBP) / (1f - m_BallDribbleBP));
        ball.SetVisualPosition(MathEx.Lerp(m_BallStartPosition, m_BallEndPositionOffset, dribble), 0f);
        if (m_Ratio < DRIBBLE_SPIN_END_RATIO && HasTicked(ROTATE_INTERVAL))
        {
            // The spin weakens as the ball nears its end: at a curve value of 0.25 it is 0.75.
            ball.RotateBall(m_Direction, 1f - dribble);
        }
    }

    private void UpdatePickUp(Ball ball)
    {
        // Until 70% of the walk the loose ball lies still, so that it does not slide to a dog that
        // is still far off.
        if (m_Ratio < m_BallPickupBP)
        {
            return;
        }

        if (!m_WasBallPickupAudioPlayed)
        {
            m_WasBallPickupAudioPlayed = true;
            m_IsPickingUpBall = true;
            m_AudioMgr?.PlayDogSFX(EDogSFX.BallPickup);
        }

        // Ratio 0.85 gives 0.15 / 0.3 = 0.5, the middle of the snap; the clamp keeps the curve's
        // input between 0 and 1.
        float snap = ball.SnapToLegCurve.Evaluate(MathEx.Clamp01((m_Ratio - m_BallPickupBP) / (1f - m_BallPickupBP)));
        ball.SetVisualPosition(MathEx.Lerp(m_AnimateBallStartPos, m_AnimateBallEndPos, snap), 0f);
        if (HasTicked(ROTATE_INTERVAL))
        {
            ball.RotateBall(m_Direction, PICKUP_SPIN);
        }
    }

    private void PlayWalkSound()
    {
        // The mud sound stands in for the whole normal step, vibration and dribble included, hence
        // the early return.
        if (m_IsLeavingMud)
        {
            m_AudioMgr?.PlayEnemySFX(EEnemySFX.MudWalk);
            return;
        }

        m_Vibrations?.VibrateWalk();
        if (m_Unit!.IsPlayer)
        {
            m_AudioMgr?.PlayDogSFX(EDogSFX.Walk);
            if (m_Ball != null)
            {
                m_AudioMgr?.PlayBallSFX(EBallSFX.Dribble);
            }

            return;
        }

        // A unit that names no walk sound of its own borrows the dog's.
        EEnemySFX sound = m_Unit.GetWalkSFX();
        if (sound == EEnemySFX.None)
        {
            m_AudioMgr?.PlayDogSFX(EDogSFX.Walk);
        }
        else
        {
            m_AudioMgr?.PlayEnemySFX(sound);
        }
    }
}
