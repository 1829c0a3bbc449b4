/*
 * Drives the idle animations from two timers, one for the bounce cycle and one for sprite frame
 * changes. Loading a level hands its units, markers and goal to AssignLevelObjects, and unloading
 * drops them again. In between, Update turns the timers into a cycle ratio and a snap flag and
 * passes them to units, markers and goal, which keeps them all in step.
 */
namespace Tovrana;

/// <summary>
/// The shared clock of every idle animation: units, selection markers, interaction marks and the goal.
/// </summary>
public sealed class IdleManager : Component
{
    /// <summary>Seconds between two sprite frames.</summary>
    public const float FRAME_SNAP = 0.4f;

    /// <summary>The length of one cycle in seconds.</summary>
    public const float IDLE_THRESHOLD = 1.6f;

    private readonly AEventBinder m_Binder = new();
    private readonly List<SelectionMarker> m_EnemySelectionMarkers = [];
    private LevelManager m_LevelMgr = null!;
    private List<PlayerUnit> m_Players = [];
    private List<AEnemyUnit> m_Enemies = [];
    private GoalTile? m_Goal;
    private SelectionMarker? m_UnitSelectionMarker;
    private SelectionMarker? m_KickSelectionMarker;
    private List<ATile>? m_KickInteractionTiles;
    private float m_Timer;
    private float m_SnapTimer;

    /// <summary>Units bounce twice a cycle, the enemies half a bounce apart from the dogs.</summary>
    public static (float Dogs, float Enemies) GetBounceRatios(float cycleRatio)
    {
        // At cycle ratio 0.125 the dogs are at 0.25 and the enemies at 0.75; at 0.75 the dogs are
        // at 0.5 and the enemies at 0. Both results stay below 1.
        float dogs = 2f * cycleRatio % 1f;
        return (dogs, dogs < 0.5f ? dogs + 0.5f : dogs - 0.5f);
    }

    public void Initialize()
    {
        m_LevelMgr = LevelManager.Current!;
        m_Binder.Bind(m_LevelMgr.OnLevelLoaded, AssignLevelObjects);
        m_Binder.Bind(m_LevelMgr.OnLevelUnloaded, UnassignLevelObjects);
    }

    public void Uninitialize()
    {
        m_Binder.Unbind();
        UnassignLevelObjects();
    }

    public void AssignLevelObjects(Level level)
    {
        // The enemy markers are appended below, so without this a second load would keep the old
        // level's markers in the list.
        UnassignLevelObjects();
        m_Timer = m_SnapTimer = 0f;
        m_Players = level.PlayerUnits;
        m_Enemies = level.EnemyUnits;
        m_EnemySelectionMarkers.AddRange(m_Enemies.Select(enemy => enemy.FollowMarker).OfType<SelectionMarker>());
        m_Goal = level.GetGoalTile();
        m_UnitSelectionMarker = m_LevelMgr.SelectionMarker;
        m_KickSelectionMarker = m_LevelMgr.FieldMgr?.KickSelectionMarker;
        // This is the field manager's own list, so tiles marked or cleared during a turn show up
        // here without a new assignment.
        m_KickInteractionTiles = m_LevelMgr.FieldMgr?.KickInteractionTiles;
    }

    public void UnassignLevelObjects()
    {
        // Fresh lists replace the ones taken from the level, since clearing those would empty them
        // for the level too. Being empty and not null, they let Update run with no level loaded.
        m_Players = [];
        m_Enemies = [];
        m_EnemySelectionMarkers.Clear();
        m_Goal = null;
        m_UnitSelectionMarker = m_KickSelectionMarker = null;
        m_KickInteractionTiles = null;
    }

    public void ResetTimer() => m_Timer = 0f;

    protected override void Update()
    {
        // Checked before the ratio is taken, so the ratio stays below 1. Time beyond the threshold
        // is dropped: 1.75 restarts at 0, not at 0.15.
        if (m_Timer >= IDLE_THRESHOLD)
        {
            ResetTimer();
        }

        // True for a single update per interval. With updates 0.25 seconds apart the timer reads
        // 0, 0.25, 0.5, and the third one changes the frame.
        bool snap = m_SnapTimer >= FRAME_SNAP;
        if (snap)
        {
            m_SnapTimer = 0f;
        }

        float ratio = m_Timer / IDLE_THRESHOLD;
        AnimateUnits(ratio, snap);
        AnimateMarkers(ratio, snap);
        m_Goal?.ChangeFrame(snap);

        m_Timer += Clock.DeltaTime;
        m_SnapTimer += Clock.DeltaTime;
    }

    private void AnimateUnits(float ratio, bool snap)
    {
        (float dogRatio, float enemyRatio) = GetBounceRatios(ratio);
        foreach (PlayerUnit dog in m_Players)
        {
            dog.UpdateIdleAnimation(dogRatio, snap);
        }

        foreach (AEnemyUnit enemy in m_Enemies)
        {
            enemy.UpdateIdleAnimation(enemyRatio, snap);
        }
    }

    private void AnimateMarkers(float ratio, bool snap)
    {
        if (m_UnitSelectionMarker.IsShown())
        {
            m_UnitSelectionMarker.AnimateMarker(ratio);
        }

        if (m_KickSelectionMarker.IsShown())
        {
            m_KickSelectionMarker.AnimateMarker(ratio);
            m_KickSelectionMarker.UpdateTileKickMarkerSprite(snap);
        }

        foreach (SelectionMarker marker in m_EnemySelectionMarkers)
        {
            marker.AnimateMarker(ratio);
        }

        // With no list the comparison against a null count is false, so the loop does not run.
        for (int i = 0; i < m_KickInteractionTiles?.Count; i++)
        {
            m_KickInteractionTiles[i].UpdateMarkerIdle(ETileMarkerType.KickInteractionMark, ratio);
        }
    }
}
