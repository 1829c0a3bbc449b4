namespace Tovrana;

/// <summary>
/// A route step of a walking bull or a bunny. At an end of an open route it turns back: it arrives early, shows its
/// turn and faces the other way, walking its route the other way from then on.
/// </summary>
public class EnemyPathBoundMoveAction : UnitMoveAction
{
    /// <summary>How long a step that ends in a turn takes to arrive.</summary>
    public const float FASTER_MOVE_TIME = 0.28f;
    public const float ROTATE_TIME = 0.12f;

    protected readonly bool m_IsRotating;
    protected readonly AEnemyPathBindedUnit? m_PathBoundUnit;

    protected bool m_HasMoveFinished;

    public EnemyPathBoundMoveAction(AUnit? unit, ATile? startTile, ATile? endTile, bool rotate, bool skipAnimation)
        : base(unit, startTile, endTile, skipAnimation)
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
    }

    /// <summary>Nothing moves while the step waits out its delay.</summary>
    protected override void HandleAnimation()
    {
        if (m_Timer >= 0f)
        {
            base.HandleAnimation();
        }
    }

    protected override Vector3 UpdateUnitPosition()
    {
        float ratio = m_IsRotating ? m_Timer / FASTER_MOVE_TIME : m_Ratio;
        Vector3 position = MathEx.Lerp(
            m_StartTile!.Transform.Position, m_EndTile!.Transform.Position, MathEx.Clamp01(ratio));
        if (m_HasMoveFinished)
        {
            return m_EndTile.Transform.Position;
        }

        m_Unit!.SetVisualPosition(position);
        if (ratio >= 1f)
        {
            m_HasMoveFinished = true;
            if (m_IsRotating)
            {
                ShowTurn();
            }
        }

        return position;
    }

    /// <summary>The turn at the route's end, with its sound.</summary>
    protected void ShowTurn()
    {
        m_Unit!.SetFirstSprite(EUnitAnimationState.Turn, force: true);
        m_AudioMgr?.PlayEnemySFX(IsBunny ? EEnemySFX.BunnyRotate : EEnemySFX.BullRotate);
    }

    /// <remarks>On its tile in any case; a step that turns leaves the unit facing and walking the other way.</remarks>
    protected override void HandleFinished()
    {
        base.HandleFinished();
        if (m_Unit == null)
        {
            return;
        }

        m_HasMoveFinished = true;
        m_Unit.SetFirstSprite(IsBunny ? EUnitAnimationState.Idle : EUnitAnimationState.Move, force: true);
        if (m_IsRotating && IsWalk)
        {
            m_PathBoundUnit?.FlipDirection();
        }
    }
}
