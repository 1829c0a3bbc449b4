namespace Tovrana;

/// <summary>A slide over a slippery tile: the unit glides to the end tile in its slide pose and stands there.</summary>
public class UnitMoveSlipAction : AUnitAction
{
    public const float SNAP_INTERVAL = 0.1f;

    private const float SHORT_DURATION = 0.1f;

    protected readonly ATile? m_StartTile;
    protected readonly ATile? m_EndTile;
    protected readonly bool m_SkipAnimation;
    protected readonly float m_DistanceDuration = SHORT_DURATION;
    protected readonly LevelManager? m_LevelMgr;

    protected EDirection m_Direction;

    private bool m_IsPrepared;

    /// <param name="skipAnimation">Runs the clock without moving anything until the finish.</param>
    public UnitMoveSlipAction(AUnit? unit, ATile? startTile, ATile? endTile, bool skipAnimation) : base(unit)
    {
        m_StartTile = startTile.OrNull();
        m_EndTile = endTile.OrNull();
        m_SkipAnimation = skipAnimation;
        if (IsSlide)
        {
            Vector3 start = m_StartTile!.Transform.Position;
            m_DistanceDuration = UnitMoveAction.TIME_PER_UNIT * Vector3.Distance(start, m_EndTile!.Transform.Position);
        }

        m_LevelMgr = LevelManager.Current;
    }

    public override float Duration => m_DistanceDuration;

    private bool IsSlide => m_Unit != null && m_StartTile != null && m_EndTile != null && m_StartTile != m_EndTile;

    protected override void HandleStart()
    {
        base.HandleStart();
        if (IsSlide)
        {
            Prepare();
        }
        else
        {
            RequestFinish();
        }
    }

    protected override void HandleUpdate()
    {
        if (m_SkipAnimation || !m_IsPrepared)
        {
            return;
        }

        AUnit unit = m_Unit!;
        unit.SetVisualPosition(MathEx.Lerp(m_StartTile!.Transform.Position, m_EndTile!.Transform.Position, m_Ratio));
        if (HasTicked(SNAP_INTERVAL))
        {
            unit.SetNextSprite(loop: true);
        }

        m_LevelMgr?.SortingMgr.UpdateUnitSortOrder(unit, m_Ratio, m_Direction, m_StartTile);
    }

    /// <remarks>
    /// A slide whose frames never ran still ends facing its way. Without a unit or either tile nothing moves. The unit
    /// is sorted on its new row, since no walk may follow the slide.
    /// </remarks>
    protected override void HandleFinished()
    {
        if (m_Unit == null || m_StartTile == null || m_EndTile == null)
        {
            return;
        }

        if (!m_IsPrepared && IsSlide)
        {
            Prepare();
        }

        m_EndTile.PlaceUnit(m_Unit);
        m_LevelMgr?.SortingMgr.RefreshUnitSortOrder(m_Unit);
    }

    private void Prepare()
    {
        m_IsPrepared = true;
        m_Direction = DirectionHelper.GetDirectionFromTwoTiles(m_StartTile!, m_EndTile!);
        m_Unit!.SetLastDirection(m_Direction);
        m_Unit.SetFirstSprite(EUnitAnimationState.Slide, force: false);
    }
}
