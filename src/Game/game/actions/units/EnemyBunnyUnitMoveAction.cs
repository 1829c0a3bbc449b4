/*
 * Carries a bunny along its jump curve and fires Jump and Land once each, guarded by m_HasJumped
 * and m_HasMoveFinished. HandleAnimation calls UpdateUnitPosition first, then picks the sprite
 * speed from those flags and updates the erased path. HandleFinished makes up for a missed
 * take-off or landing before the base class settles the sprite and flips the route direction. The
 * mud state is kept on the bunny itself, so the order of Jump and Land matters.
 */
namespace Tovrana;

/// <summary>
/// A bunny's hop to its next route tile, after its jump delay. A muddy bunny shakes its mud off as it jumps and, when
/// the hop ends in mud, gets muddy as it lands. At an end of an open route it lands, turns and faces back.
/// </summary>
public sealed class EnemyBunnyUnitMoveAction : EnemyPathBoundMoveAction
{
    public const float ROTATE_SNAP_INTERVAL = 0.04f;
    public new const float ROTATE_TIME = 0.08f;

    private const float JUMP_RATIO = 0.15f;
    /// <summary>
    /// The 0.5 hop plus the 0.08 of ROTATE_TIME, which leaves room for about two turn sprites at
    /// 0.04 each.
    /// </summary>
    private const float TURNING_JUMP_DURATION = 0.58f;

    private readonly EnemyBunnyUnit? m_Bunny;
    private readonly float m_JumpDuration;
    private readonly float m_TimePerUnit = 0.5f;
    private readonly float m_Delay;
    private readonly Curve m_JumpCurve;

    private bool m_HasChangedBunnySprite;
    private float m_SpriteSnapTimer;
    private bool m_HasJumped;

    public EnemyBunnyUnitMoveAction(
        AUnit? unit, ATile? startTile, ATile? endTile, bool rotate, bool skipAnimation, bool isEnteringLevel)
        : base(unit, startTile, endTile, rotate, skipAnimation)
    {
        m_Bunny = m_Unit as EnemyBunnyUnit;
        m_JumpDuration = rotate ? TURNING_JUMP_DURATION : m_TimePerUnit;
        m_Delay = m_Bunny?.JumpDelay ?? 0f;
        m_JumpCurve = m_Bunny?.JumpForwardCurve ?? Curve.EaseInOut;
        // A bunny that enters the level in mud starts the hop clean and is marked, so that Land
        // puts the mud on when it arrives.
        if (isEnteringLevel && m_Bunny is { IsInMud: true } bunny)
        {
            bunny.SetUnitInMud(0f);
            bunny.SetInMudAtTheEndOfMove(true);
        }
    }

    public override float Duration => m_JumpDuration;

    public override float Delay => m_Delay;

    protected override void HandleAnimation()
    {
        if (m_Timer <= 0f || m_Bunny == null)
        {
            return;
        }

        UpdateUnitPosition();
        // Sprites step at SNAP_INTERVAL before take-off, every 0.0625 in the air (0.5 * 0.125) and
        // every 0.04 in the turn.
        float interval = !m_HasJumped ? SNAP_INTERVAL
            : m_IsRotating && m_HasMoveFinished ? ROTATE_SNAP_INTERVAL
            : m_TimePerUnit * 0.125f;
        if (m_SpriteSnapTimer >= interval)
        {
            m_SpriteSnapTimer = 0f;
            m_Bunny.SetNextSprite(loop: false);
        }

        m_SpriteSnapTimer += Clock.DeltaTime;
        if (!m_CrossedHalfThreshold && m_Ratio >= 0.5f)
        {
            m_CrossedHalfThreshold = true;
            m_FieldMgr?.HidePathSegment(m_Bunny, isBlocked: false);
        }

        // The erase value runs from 0.5 to 1, then restarts at 0 and ends at 0.5: ratio 0.4 gives
        // 0.9 and 0.6 gives 0.1. The segment is hidden at the crossing, before the restarted value
        // is sent.
        float erase = m_Ratio < 0.5f ? m_Ratio + 0.5f : m_Ratio - 0.5f;
        m_FieldMgr?.UpdatePathSegmentErase(m_Bunny, erase, isBlocked: false);
    }

    protected override Vector3 UpdateUnitPosition()
    {
        EnemyBunnyUnit bunny = m_Bunny!;
        // A turning hop is timed against 0.5 instead of its full 0.58, so that it lands with time
        // left to show the turn.
        float jump = m_JumpCurve.Evaluate(m_IsRotating ? m_Timer / m_TimePerUnit : m_Ratio);
        Vector3 position = MathEx.Lerp(
            m_StartTile!.Transform.Position, m_EndTile!.Transform.Position, MathEx.Clamp01(jump));
        if (!m_HasJumped && jump >= JUMP_RATIO)
        {
            Jump();
        }

        // After the landing nothing below may run again, or the bunny would land twice and its
        // turn would restart.
        if (m_HasMoveFinished)
        {
            return position;
        }

        bunny.SetVisualPosition(position);
        if (!m_HasChangedBunnySprite)
        {
            m_HasChangedBunnySprite = true;
            bunny.SetFirstSprite(EUnitAnimationState.Move, force: true);
        }

        bunny.MoveRendererPlacement(jump);
        if (jump >= 1f)
        {
            Land();
            if (m_IsRotating)
            {
                // A vertical hop says nothing about left or right, so the bunny keeps the side it
                // faced.
                if (!DirectionHelper.IsVertical(m_Direction))
                {
                    bunny.SetHorizontalOrientation(m_Direction == EDirection.Right);
                }

                m_SpriteSnapTimer = 0f;
                ShowTurn();
            }
        }

        return position;
    }

    /// <remarks>A hop whose frames never ran still shakes off its mud, lands and gets muddy where it should.</remarks>
    protected override void HandleFinished()
    {
        if (m_Bunny != null)
        {
            // Jump must come before Land: it cleans a muddy bunny, so the other order would wipe
            // off the mud gained on landing.
            if (!m_HasJumped && IsWalk)
            {
                Jump();
            }

            if (!m_HasMoveFinished)
            {
                Land();
            }
        }

        base.HandleFinished();
        m_Bunny?.Refresh();
    }

    private void Jump()
    {
        EnemyBunnyUnit bunny = m_Bunny!;
        m_HasJumped = true;
        if (bunny.IsInMud)
        {
            m_FieldMgr?.SpawnMudParticles(m_StartTile!.Transform.Position, bunny.GetSortingOrder());
            bunny.SetUnitInMud(0f);
        }
        else
        {
            m_LevelMgr?.SpawnDust(m_Direction, bunny.IsLeft, bunny.Transform.Position);
        }
    }

    private void Land()
    {
        EnemyBunnyUnit bunny = m_Bunny!;
        m_HasMoveFinished = true;
        // The mark is cleared once used, so the next landing is not muddy unless it is set again.
        // A muddy landing throws mud particles in place of dust.
        if (bunny.SetInMud)
        {
            bunny.SetUnitInMud(1f);
            bunny.SetInMudAtTheEndOfMove(false);
            if (m_EndTile != null)
            {
                m_FieldMgr?.SpawnMudParticles(m_EndTile.Transform.Position, bunny.GetSortingOrder());
            }
        }
        else if (IsWalk)
        {
            m_LevelMgr?.SpawnDust(
                DirectionHelper.GetOppositeDirection(m_Direction), bunny.IsLeft, m_EndTile!.Transform.Position);
        }

        bunny.MoveRendererPlacement(0f);
    }
}
