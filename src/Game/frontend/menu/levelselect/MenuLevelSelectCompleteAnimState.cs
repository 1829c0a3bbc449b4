/*
 * Plays the completion stamps of one world on the level map, then reports through OnFinished. On
 * entry it selects the world, lists its newly completed levels and makes their buttons look merely
 * unlocked; each update then restores at most one button from the save. The run ends when the list
 * is used up or on a press, and both go through FinishAnimation, which clears the save manager's
 * CompletedLevels. The input maps switched off on entry come back in HandleLeave.
 */
namespace Tovrana;

/// <summary>
/// Opens the world played last and stamps, one after another and faster and faster, its levels completed since the
/// menu was last shown. Any press stamps the rest at once.
/// </summary>
public sealed class MenuLevelSelectCompleteAnimState() : AMenuLevelSelectSubState(EStateID.MenuLevelSelectCompleteAnim)
{
    public const float INITIAL_DELAY = 0.4f;
    public const float DELAY_SPEEDUP_FACTOR = 0.85f;
    public const float MIN_DELAY = 0.1f;

    public readonly AEvent OnFinished = new();

    private List<LevelData> m_LevelList = [];
    private int m_CurrentLevelListID;
    private float m_Timer;
    private float m_CurrentDelay = INITIAL_DELAY;
    private bool m_IsFinished;

    /// <summary>The levels to stamp, in order.</summary>
    public IReadOnlyList<LevelData> LevelList => m_LevelList;

    /// <summary>How many of them are stamped.</summary>
    public int StampedCount => m_CurrentLevelListID;

    public float CurrentDelay => m_CurrentDelay;

    protected override void HandleEnter(AState? prevState)
    {
        base.HandleEnter(prevState);
        m_IsFinished = false;
        if (m_SaveMgr.CompletedLevels.Count == 0)
        {
            // FinishAnimation walks this list, so levels left from an earlier visit are dropped
            // first. OnFinished is raised while still entering here, so a listener must be bound
            // beforehand.
            m_LevelList = [];
            FinishAnimation(false);
            return;
        }

        m_InputMgr.SetMapActive(InputCategory.Movement, false);
        m_InputMgr.SetMapActive(InputCategory.Menu, false);
        // This sets m_CurrWorldID, which PrepareLevelList and GetButton read, so it must come
        // first.
        SelectWorld(GetSaveLastWorldIndex(), false);
        PrepareLevelList();
        StartAnimation();
    }

    protected override void HandleUpdate()
    {
        // Once finished the state has been left, and nothing of this frame may finish it again.
        if (m_IsFinished)
        {
            return;
        }

        UpdateAnimation();
        if (!m_IsFinished)
        {
            UpdateInput();
        }
    }

    protected override void HandleLeave(AState? nextState)
    {
        m_Binder.Unbind();
        m_InputMgr.SetMapActive(InputCategory.Movement, true);
        m_InputMgr.SetMapActive(InputCategory.Menu, true);
    }

    private void PrepareLevelList()
    {
        WorldData? world = m_LevelSelectData?.GetWorld(m_CurrWorldID);
        // Main levels come before bonus levels. Completed levels of other worlds are not stamped,
        // yet FinishAnimation clears them too.
        m_LevelList = [.. GetAnimatedLevelsFromList(world?.Levels), .. GetAnimatedLevelsFromList(world?.BonusLevels)];
    }

    private IEnumerable<LevelData> GetAnimatedLevelsFromList(IReadOnlyList<LevelData>? levels) =>
        (levels ?? []).Where(level => level != null
            && m_SaveMgr.GetLevelProgressionState(level) == ELevelUnlockState.Completed
            && m_SaveMgr.CompletedLevels.Contains(level));

    private void StartAnimation()
    {
        foreach (LevelData level in m_LevelList)
        {
            GetButton(level)?.SetState(ELevelUnlockState.Unlocked);
        }

        m_CurrentLevelListID = 0;
        m_Timer = 0f;
        m_CurrentDelay = INITIAL_DELAY;
    }

    private void UpdateAnimation()
    {
        // Tested before stamping, so the run ends in the update after the last stamp, and an empty
        // list ends in the first update.
        if (m_CurrentLevelListID >= m_LevelList.Count)
        {
            FinishAnimation(false);
            return;
        }

        if (m_Timer >= m_CurrentDelay)
        {
            if (GetButton(m_LevelList[m_CurrentLevelListID]) is { } button)
            {
                button.UpdateStateBasedOnSave();
                m_AudioMgr.PlayUISFX(EUISFX.LevelClick);
            }

            // Advances even when the level has no button, so a missing one cannot stall the run.
            m_CurrentLevelListID++;
            m_Timer = 0f;
            // The waits shrink as 0.4, 0.34, 0.289 and so on; the tenth would be about 0.093 and
            // is held at 0.1.
            m_CurrentDelay = MathF.Max(m_CurrentDelay * DELAY_SPEEDUP_FACTOR, MIN_DELAY);
        }

        m_Timer += Clock.DeltaTime;
    }

    private void UpdateInput()
    {
        InputService raw = Engine.Input;
        bool isTouchBegun = false;
        foreach (Touch touch in raw.Touches)
        {
            isTouchBegun |= touch.Phase == TouchPhase.Began;
        }

        if (raw.AnyKeyDown || raw.GetMouseButtonDown(MouseButton.Left) || m_InputMgr.Player.GetAnyButtonDown()
            || isTouchBegun)
        {
            FinishAnimation(true);
        }
    }

    private void FinishAnimation(bool forced)
    {
        foreach (LevelData level in m_LevelList)
        {
            // Settles the buttons a press skipped; those already stamped just read the save again.
            GetButton(level)?.UpdateStateBasedOnSave();
        }

        if (forced)
        {
            m_AudioMgr.PlayUISFX(EUISFX.WorldSelection);
        }

        m_SaveMgr.CompletedLevels.Clear();
        // Set before the event, whose listener may change state, so that HandleUpdate stops at
        // once.
        m_IsFinished = true;
        OnFinished.Invoke();
    }

    private UILevelButton? GetButton(LevelData level) => m_Section?.GetWorld(m_CurrWorldID)?.GetLevelButton(level);
}
