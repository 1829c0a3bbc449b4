namespace Tovrana;

/// <summary>
/// A bump: the unit walks half way toward a tile it may not enter, jumps back to a fifth of the way and returns to its
/// own tile, which it never leaves.
/// </summary>
public class UnitFailMoveAction : AUnitAction
{
    public const float TIME_PER_UNIT = 0.4f;
    public const float SNAP_INTERVAL = 1f / 15f;
    public const float DUST_SPAWN_INTERVAL = 0.1f;
    public const float WALK_IN_RATIO = 0.5f;

    private const float BOUNCE_BACK_POINT = 0.2f;

    protected readonly ATile? m_StartTile;
    protected readonly ATile? m_TargetTile;
    protected readonly Vector3 m_TargetPosMod;
    protected readonly float m_DistanceDuration;
    protected readonly LevelManager? m_LevelMgr;
    protected readonly FieldManager? m_FieldMgr;

    protected EDirection m_Direction;
    protected bool m_CrossedHalfThreshold;

    private bool m_IsPrepared;

    public UnitFailMoveAction(AUnit? unit, ATile? targetTile) : base(unit)
    {
        m_StartTile = m_Unit?.CurrentTile.OrNull();
        m_TargetTile = targetTile.OrNull();
        if (m_StartTile != null && m_TargetTile != null)
        {
            Vector3 start = m_StartTile.Transform.Position;
            Vector3 target = m_TargetTile.Transform.Position;
            m_TargetPosMod = MathEx.Lerp(start, target, BOUNCE_BACK_POINT);
            m_DistanceDuration = TIME_PER_UNIT * Vector3.Distance(start, target);
        }

        m_LevelMgr = LevelManager.Current;
        m_FieldMgr = m_LevelMgr?.FieldMgr;
    }

    public override float Duration => m_DistanceDuration;

    /// <summary>Whether the unit's target badge was shown when the bump began; the finish shows it again.</summary>
    public bool IsTargetRendererActive { get; private set; }

    /// <summary>Whether there is a bump at all: a unit on a tile, and another tile to bump into.</summary>
    protected bool IsBump => m_Unit != null && m_StartTile != null && m_TargetTile != null && m_StartTile != m_TargetTile;

    /// <summary>Erases the bumped-into path segment as far as the unit has come. Nothing calls it now.</summary>
    public void UpdatePathErase()
    {
        if (IsBump && m_Ratio < WALK_IN_RATIO)
        {
            m_FieldMgr?.UpdatePathSegmentErase(m_Unit!, 2f * m_Ratio, isBlocked: true);
        }
    }

    /// <summary>The sound of the unit running into the tile.</summary>
    /// <remarks>Only the monkeys make one, <see cref="EEnemySFX.MonkeyBlock"/>; no other unit does.</remarks>
    protected virtual void PlayAudio()
    {
        if (m_Unit is AEnemyFollowingUnit)
        {
            m_AudioMgr?.PlayEnemySFX(EEnemySFX.MonkeyBlock);
        }
    }

    /// <summary>Walks in up to half way with frames and dust, then shows the unit bouncing back to its tile.</summary>
    protected virtual void HandleAnimation()
    {
        AUnit unit = m_Unit!;
        Vector3 start = m_StartTile!.Transform.Position;
        if (m_Ratio > WALK_IN_RATIO)
        {
            unit.SetVisualPosition(MathEx.Lerp(m_TargetPosMod, start, (m_Ratio - WALK_IN_RATIO) * 2f));
            return;
        }

        Vector3 position = MathEx.Lerp(start, m_TargetTile!.Transform.Position, m_Ratio);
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

    protected override void HandleStart()
    {
        base.HandleStart();
        if (IsBump)
        {
            Prepare();
        }
    }

    protected override void HandleUpdate()
    {
        if (!m_IsPrepared)
        {
            return;
        }

        HandleAnimation();
        if (!m_CrossedHalfThreshold && m_Ratio >= WALK_IN_RATIO)
        {
            m_CrossedHalfThreshold = true;
            PlayAudio();
            m_FieldMgr?.HidePathSegment(m_Unit!, isBlocked: true);
            m_Unit!.SetFirstSprite(EUnitAnimationState.Special, force: false);
            m_Unit.SetTargetRendererActive(false);
        }
    }

    /// <remarks>A bump whose frames never ran still leaves the unit facing the tile it ran into.</remarks>
    protected override void HandleFinished()
    {
        if (!IsBump)
        {
            return;
        }

        if (!m_IsPrepared)
        {
            Prepare();
        }

        AUnit unit = m_Unit!;
        unit.SetVisualPosition(m_StartTile!.Transform.Position);
        unit.SetFirstSprite(EUnitAnimationState.Idle, force: false);
        unit.SetTargetRendererActive(IsTargetRendererActive);
        if (!m_CrossedHalfThreshold)
        {
            m_CrossedHalfThreshold = true;
            m_FieldMgr?.HidePathSegment(unit, isBlocked: true);
        }
    }

    private void Prepare()
    {
        m_IsPrepared = true;
        IsTargetRendererActive = m_Unit!.IsTargetRendererActive();
        m_Direction = DirectionHelper.GetDirectionFromTwoTiles(m_StartTile!, m_TargetTile!);
        m_Unit.SetFirstSprite(EUnitAnimationState.Move, force: false);
        m_Unit.SetLastDirection(m_Direction);
    }
}
