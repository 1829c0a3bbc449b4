/*
 * Plays a bunny's blocked hop from the timer, while the base classes supply the tiles, the
 * spring-back point and the change of route direction at the finish. The hop and return take 0.4;
 * a turning hop lasts 0.52 and spends the extra 0.12 on its turn sprites. A unit that is not a
 * bunny gets no animation here.
 */
namespace Tovrana;

/// <summary>A bunny's blocked hop: it jumps toward the tile, springs back, and turns when it must.</summary>
public sealed class EnemyBunnyUnitFailMoveAction : EnemyPathBoundFailMoveAction
{
    private const float DURATION = 0.4f;
    private const float TURNING_DURATION = 0.52f;

    private readonly EnemyBunnyUnit? m_Bunny;
    private readonly float m_FailJumpDuration;
    private readonly float m_Delay;
    private readonly Curve m_JumpCurve;

    private bool m_HasChangedBunnySprite;

    public EnemyBunnyUnitFailMoveAction(AUnit? unit, ATile? targetTile, bool rotate) : base(unit, targetTile, rotate)
    {
        m_Bunny = m_Unit as EnemyBunnyUnit;
        m_FailJumpDuration = rotate ? TURNING_DURATION : DURATION;
        m_Delay = m_Bunny != null ? EnemyBunnyUnit.BASE_JUMP_DELAY : 0f;
        m_JumpCurve = m_Bunny?.JumpForwardCurve ?? Curve.EaseInOut;
    }

    public override float Duration => m_FailJumpDuration;

    public override float Delay => m_Delay;

    protected override void HandleAnimation()
    {
        if (m_Timer < 0f || m_Bunny == null)
        {
            return;
        }

        EnemyBunnyUnit bunny = m_Bunny;
        if (!m_HasChangedBunnySprite)
        {
            m_HasChangedBunnySprite = true;
            bunny.SetFirstSprite(EUnitAnimationState.Move, force: true);
        }

        if (HasTicked(SNAP_INTERVAL))
        {
            bunny.SetNextSprite(loop: true);
        }

        Vector3 start = m_StartTile!.Transform.Position;
        // A turning hop is measured against 0.4, not its full 0.52, so the ratio reaches 1 when
        // the bunny is back and goes on to 1.3 during the turn.
        float ratio = m_IsRotating ? m_Timer / DURATION : m_Ratio;
        if (ratio <= WALK_IN_RATIO)
        {
            float jump = m_JumpCurve.Evaluate(ratio);
            bunny.MoveRendererPlacement(jump);
            if (!m_HasMoveFinished)
            {
                bunny.SetVisualPosition(MathEx.Lerp(start, m_TargetTile!.Transform.Position, MathEx.Clamp01(jump)));
            }
        }
        else
        {
            // The clamp holds the bunny on its start tile once it is back.
            bunny.SetVisualPosition(MathEx.Lerp(m_TargetPosMod, start, MathEx.Clamp01((ratio - WALK_IN_RATIO) * 2f)));
        }

        // The flag lets this run once; forcing the first turn sprite on each frame would stop
        // SetNextSprite from advancing it.
        if (m_IsRotating && ratio >= 1f && !m_HasMoveFinished)
        {
            m_HasMoveFinished = true;
            bunny.MoveRendererPlacement(1f);
            bunny.SetFirstSprite(EUnitAnimationState.Turn, force: true);
        }
    }

    protected override void HandleFinished()
    {
        base.HandleFinished();
        m_Bunny?.MoveRendererPlacement(1f);
        m_Bunny?.Refresh();
    }
}
