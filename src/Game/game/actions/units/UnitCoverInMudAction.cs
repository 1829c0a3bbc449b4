namespace Tovrana;

/// <summary>
/// A unit getting muddy as it steps into mud, or clean as it steps out. Entering waits until the unit is half way in.
/// </summary>
public class UnitCoverInMudAction : AUnitAction
{
    private const float DURATION = 0.2f;
    private const float ENTERING_DELAY = 0.2f;

    protected readonly bool m_IsEnetring;

    /// <summary>A bunny's coat comes and goes with its own hops, so this action leaves it alone.</summary>
    protected readonly bool m_IsBunny;

    protected readonly ATile? m_Target;
    protected readonly float m_Duration = DURATION;
    protected readonly float m_Delay;
    protected readonly FieldManager? m_FieldMgr;

    /// <param name="enter">True to get muddy, false to get clean.</param>
    /// <param name="targetTile">The tile the unit steps to.</param>
    public UnitCoverInMudAction(AUnit? unit, bool enter, ATile? targetTile) : base(unit)
    {
        m_IsEnetring = enter;
        m_Target = targetTile.OrNull();
        m_Delay = enter ? ENTERING_DELAY : 0f;
        if (m_Unit is EnemyBunnyUnit bunny)
        {
            m_IsBunny = true;
            if (enter)
            {
                bunny.SetInMudAtTheEndOfMove(true);
            }
        }

        m_FieldMgr = LevelManager.Current?.FieldMgr;
    }

    public override float Duration => m_Duration;

    public override float Delay => m_Delay;

    protected override void HandleUpdate()
    {
        if (m_Unit == null || m_IsBunny || m_Timer < 0f)
        {
            return;
        }

        Curve? curve = m_IsEnetring ? m_Unit.MudCoverCurve : m_Unit.MudUncoverCurve;
        if (curve != null)
        {
            m_Unit.SetUnitInMud(curve.Evaluate(m_Ratio));
        }
    }

    protected override void HandleFinished()
    {
        if (m_Unit != null && !m_IsBunny)
        {
            m_Unit.SetUnitInMud(m_IsEnetring ? 1f : 0f);
        }
    }
}
