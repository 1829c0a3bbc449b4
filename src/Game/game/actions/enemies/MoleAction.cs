/*
 * Moves a mole to its target tile while animating two lids and the sprite from the same ratio.
 * HandleStart keeps the old tile, since the unit is placed on the target half way through while
 * the old lid is still closing. HandleUpdate overlaps the lid phases with the sinking and rising,
 * and MoveToTarget runs once between those two. HandleFinished sets the end state outright, so it
 * holds however many updates ran.
 */
namespace Tovrana;

/// <summary>
/// A mole dives into its hole and pops out of another: it sinks for the first half, its old lid closing behind it,
/// and rises from the target hole, whose lid opens, in the second half.
/// </summary>
public sealed class MoleAction : AEnemyAction
{
    public const float DURATION = 0.4f;

    private const float CLOSED_RATIO = 0.8f;
    /// <summary>
    /// The old lid closes over ratios 0 to 0.8 and the new one opens over 0.2 to 1. Both phases are
    /// 0.8 long, which is why CLOSED_RATIO also divides the opening progress: ratio 0.6 gives (0.6
    /// - 0.2) / 0.8 = 0.5.
    /// </summary>
    private const float OPENING_RATIO = 0.2f;
    private const float SWAP_RATIO = 0.5f;

    private readonly ATile? m_Target;
    private readonly LevelManager? m_LevelMgr;
    /// <summary>
    /// Null when the unit is of another type; the lid calls are then skipped and the curves fall
    /// back to EaseInOut, but the unit still sinks, moves and rises.
    /// </summary>
    private readonly EnemyButtonUnit? m_Mole;
    private readonly Vector3 m_HidePosition = new(0f, -0.7f, 0f);
    private readonly Curve m_HidingCurve;
    private readonly Curve m_ShowingCurve;
    private readonly float m_Delay;

    private bool m_HasMoved;
    private ATile? m_ClosingTile;

    /// <param name="bunny">The bunny whose hop made the mole dive, or none.</param>
    public MoleAction(AEnemyUnit? unit, ATile? target, AEnemyUnit? bunny) : base(unit)
    {
        m_Target = target.OrNull();
        m_LevelMgr = LevelManager.Current;
        m_Mole = m_Unit as EnemyButtonUnit;
        m_HidingCurve = m_Mole?.m_HidingCurve ?? Curve.EaseInOut;
        m_ShowingCurve = m_Mole?.m_ShowingCurve ?? Curve.EaseInOut;
        m_Delay = bunny.OrNull()?.JumpDelay ?? 0f;
    }

    public override float Duration => DURATION;

    public override float Delay => m_Delay;

    public ATile? Target => m_Target;

    protected override void HandleStart()
    {
        base.HandleStart();
        m_ClosingTile = m_Unit?.CurrentTile;
        m_Unit?.SetFirstSprite(EUnitAnimationState.Move, force: true);
        m_Unit?.SetInvisibleInMask();
        m_AudioMgr?.PlayEnemySFX(EEnemySFX.MoleHide);
    }

    protected override void HandleUpdate()
    {
        if (m_Unit == null || m_Timer < 0f)
        {
            return;
        }

        float r = m_Ratio;
        if (r < CLOSED_RATIO)
        {
            UpdateClosingLid(r / CLOSED_RATIO);
        }
        else
        {
            CloseOldLid();
            m_Mole?.ResetLogicPosition();
        }

        if (r > OPENING_RATIO && m_Target != null)
        {
            m_Mole?.UpdateOpeningLid((r - OPENING_RATIO) / CLOSED_RATIO, m_Target);
        }

        if (r < SWAP_RATIO)
        {
            // Doubling stretches each half to a full curve: ratio 0.25 is half way down, and 0.75
            // is half way up.
            float sink = MathEx.Clamp01(m_HidingCurve.Evaluate(MathEx.Clamp01(2f * r)));
            m_Unit.SetVisualSpritePosition(MathEx.Lerp(Vector3.Zero, m_HidePosition, sink));
            return;
        }

        if (!m_HasMoved)
        {
            m_AudioMgr?.PlayEnemySFX(EEnemySFX.MoleShow);
            m_Vibrations?.VibrateMolePop();
            MoveToTarget();
        }

        float rise = MathEx.Clamp01(m_ShowingCurve.Evaluate(MathEx.Clamp01((r - SWAP_RATIO) * 2f)));
        m_Unit.SetVisualSpritePosition(MathEx.Lerp(m_HidePosition, Vector3.Zero, rise));
    }

    /// <remarks>
    /// Frames or none, the mole ends in its new hole, upright and drawn whole, with that hole open and the old one
    /// closed.
    /// </remarks>
    protected override void HandleFinished()
    {
        if (m_Unit == null)
        {
            return;
        }

        // Covers a finish without a start. It must come before MoveToTarget, or the target could
        // be taken for the old tile and the old lid would stay open.
        m_ClosingTile ??= m_Unit.CurrentTile;
        if (!m_HasMoved)
        {
            MoveToTarget();
        }

        m_Unit.SetVisualSpritePosition(Vector3.Zero);
        m_Unit.SetFirstSprite(EUnitAnimationState.Idle, force: true);
        m_Unit.SetVisibleInMask();
        m_Mole?.OpenLid(m_Target);
        CloseOldLid();
        m_Mole?.ResetLogicPosition();
    }

    private void MoveToTarget()
    {
        // Set even without a target, so the move is not tried again and the mole rises where it
        // sank.
        m_HasMoved = true;
        if (m_Target != null)
        {
            m_Target.PlaceUnit(m_Unit);
            m_LevelMgr?.SortingMgr.RefreshUnitSortOrder(m_Unit!);
        }
    }

    private void UpdateClosingLid(float ratio)
    {
        // A mole returning to the same hole skips the closing, which would otherwise work against
        // the opening of that very lid.
        if (m_ClosingTile != null && m_ClosingTile != m_Target)
        {
            m_Mole?.UpdateClosingLid(ratio, m_ClosingTile);
        }
    }

    private void CloseOldLid()
    {
        if (m_ClosingTile != null && m_ClosingTile != m_Target)
        {
            m_Mole?.CloseLid(m_ClosingTile);
        }
    }
}
