namespace Tovrana;

/// <summary>
/// A walking bull's or a bunny's bump. One that turns back goes in and out a little faster, then shows its turn and
/// walks its route the other way from then on.
/// </summary>
public class EnemyPathBoundFailMoveAction : UnitFailMoveAction
{
    public const float ROTATION_TIME = 0.12f;

    protected readonly bool m_IsRotating;
    protected readonly AEnemyPathBindedUnit? m_PathBoundUnit;

    protected float m_MoveThreshold;
    protected bool m_HasMoveFinished;

    public EnemyPathBoundFailMoveAction(AUnit? unit, ATile? targetTile, bool rotate) : base(unit, targetTile)
    {
        m_IsRotating = rotate;
        m_PathBoundUnit = m_Unit as AEnemyPathBindedUnit;
    }

    public bool IsRotating => m_IsRotating;

    protected bool IsBunny => m_PathBoundUnit?.IsBunny == true;

    protected override void HandleStart()
    {
        base.HandleStart();
        m_HasMoveFinished = false;
        m_MoveThreshold = Duration - ROTATION_TIME;
    }

    protected override void PlayAudio() =>
        m_AudioMgr?.PlayEnemySFX(IsBunny ? EEnemySFX.BunnyBlock : EEnemySFX.BullBlock);

    protected override void HandleAnimation()
    {
        if (m_Timer < 0f)
        {
            return;
        }

        if (!m_IsRotating)
        {
            base.HandleAnimation();
            return;
        }

        AUnit unit = m_Unit!;
        Vector3 start = m_StartTile!.Transform.Position;
        float s = m_MoveThreshold > 0f ? m_Timer / m_MoveThreshold : 1f;
        if (s <= WALK_IN_RATIO)
        {
            Vector3 position = MathEx.Lerp(start, m_TargetTile!.Transform.Position, s);
            unit.SetVisualPosition(position);
            if (HasTicked(SNAP_INTERVAL))
            {
                unit.SetNextSprite(loop: true);
            }

            if (HasTicked(DUST_SPAWN_INTERVAL))
            {
                m_LevelMgr?.SpawnDust(m_Direction, unit.IsLeft, position);
            }
        }
        else if (!m_HasMoveFinished)
        {
            unit.SetVisualPosition(MathEx.Lerp(m_TargetPosMod, start, MathEx.Clamp01((s - WALK_IN_RATIO) * 2f)));
        }

        if (s >= 1f && !m_HasMoveFinished)
        {
            m_HasMoveFinished = true;
            unit.SetFirstSprite(EUnitAnimationState.Turn, force: true);
        }
    }

    /// <remarks>Back on its tile in any case; a turning bump leaves it facing and walking the other way.</remarks>
    protected override void HandleFinished()
    {
        base.HandleFinished();
        if (!IsBump)
        {
            return;
        }

        m_HasMoveFinished = true;
        m_Unit!.SetFirstSprite(EUnitAnimationState.Idle, force: true);
        if (m_IsRotating)
        {
            m_PathBoundUnit?.FlipDirection();
        }
    }
}
