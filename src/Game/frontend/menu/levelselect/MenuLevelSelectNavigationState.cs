namespace Tovrana;

/// <summary>
/// Switches worlds and moves the selection between the map's buttons with a pad or keys, and passes level and story
/// requests up to the flow.
/// </summary>
public sealed class MenuLevelSelectNavigationState() : AMenuLevelSelectSubState(EStateID.MenuLevelSelectNavigation)
{
    public readonly AEvent<LevelData> OnLevelRequested = new();

    /// <summary>The story, and the level to play after it or none.</summary>
    public readonly AEvent<StoryData, LevelData?> OnStoryRequested = new();

    private AUISelectButton? m_CurrentButton;

    public AUISelectButton? CurrentButton => m_CurrentButton;

    /// <summary>
    /// Which way a world change went, and so which end of the new world's main line is selected: the wrap from the
    /// last world to the first counts as forwards, the one from the first to the last as backwards.
    /// </summary>
    public static bool IsNextWorld(int prevIndex, int index, int worldCount)
    {
        int last = worldCount - 1;
        return (index > prevIndex || (index == 0 && prevIndex == last)) && !(prevIndex == 0 && index == last);
    }

    /// <summary>The main level that the story comes before, when it is open; none after a final story.</summary>
    public LevelData? GetLevelToLoadAfterStory(StoryData? storyData)
    {
        if (m_LevelSelectData == null || storyData == null)
        {
            return null;
        }

        LevelData? level = m_LevelSelectData.GetWorld(m_CurrWorldID)?.GetLevel(storyData);
        return level != null && m_SaveMgr.GetLevelProgressionState(level) != ELevelUnlockState.Locked ? level : null;
    }

    public void SetCurrentButton(AUISelectButton? button)
    {
        if (button == null)
        {
            return;
        }

        m_CurrentButton = button;
        m_UIMgr?.LevelSelectMarker?.SetCurrentRT(button.RectTransform);
    }

    protected override void HandleEnter(AState? prevState)
    {
        base.HandleEnter(prevState);
        m_Binder.Bind<LevelData>(m_Section?.OnLevelRequested, HandleLevelButtonPressed);
        m_Binder.Bind<StoryData>(m_Section?.OnStoryRequested, HandleStoryButtonPressed);
        m_Binder.Bind<int>(m_Section?.WorldButtonsPanel?.OnWorldButtonClicked, HandleSelectWorld);
        m_Binder.Bind(m_Section?.PrevWorldButton?.OnClicked, SelectPrevWorld);
        m_Binder.Bind(m_Section?.NextWorldButton?.OnClicked, SelectNextWorld);
        SelectWorld(GetSaveLastWorldIndex(), false);
    }

    protected override void HandleLeave(AState? nextState) => m_Binder.Unbind();

    protected override void HandleUpdate()
    {
        UpdateInput();
        UpdateMovement();
    }

    protected override void HandleWorldSelected(int prevIndex, int index)
    {
        bool isNextWorld = IsNextWorld(prevIndex, index, m_LevelSelectData?.Worlds.Count ?? 0);
        SetCurrentButton(m_Section?.GetWorld(m_CurrWorldID)?.GetMainLineButtonAfterChangingWorld(isNextWorld));
    }

    private void UpdateInput()
    {
        InputPlayer player = m_InputMgr.Player;
        if (player.GetButtonDown(InputAction.MenuPrevWorld))
        {
            SelectWorld(m_CurrWorldID - 1, true);
        }

        if (player.GetButtonDown(InputAction.MenuNextWorld))
        {
            SelectWorld(m_CurrWorldID + 1, true);
        }

        if (player.GetButtonDown(InputAction.MenuSelectLevel))
        {
            HandleCurrentButtonPressed();
        }
    }

    private void UpdateMovement()
    {
        // A level request may have left the level select in this frame already.
        if (ParentFSM?.GetCurrentState() != this)
        {
            return;
        }

        EDirection direction = DirectionHelper.GetDirectionFromVector(m_InputMgr.GetMoveVectorThrottled());
        if (direction != EDirection.None)
        {
            HandleDirectionMovement(direction);
        }
    }

    private void HandleDirectionMovement(EDirection dir)
    {
        if (m_CurrentButton?.GetNeighborForDirection(dir) is { } neighbour)
        {
            m_AudioMgr.PlayUISFX(EUISFX.LevelSelection);
            SetCurrentButton(neighbour);
        }
    }

    private void HandleCurrentButtonPressed()
    {
        switch (m_CurrentButton)
        {
            case UILevelButton { Level: { } level } when m_CurrentButton.IsLevelButton:
                HandleLevelButtonPressed(level);
                break;
            case UIStoryButton { Story: { } story }:
                HandleStoryButtonPressed(story);
                break;
        }
    }

    private void HandleLevelButtonPressed(LevelData? data)
    {
        if (data != null)
        {
            OnLevelRequested.Invoke(data);
            m_AudioMgr.PlayUISFX(EUISFX.LevelClick);
        }
    }

    private void HandleStoryButtonPressed(StoryData? data)
    {
        if (data != null)
        {
            OnStoryRequested.Invoke(data, GetLevelToLoadAfterStory(data));
            m_AudioMgr.PlayUISFX(EUISFX.LevelClick);
        }
    }

    private void HandleSelectWorld(int index) => SelectWorld(index, true);

    private void SelectPrevWorld() => SelectWorld(m_CurrWorldID - 1, true);

    private void SelectNextWorld() => SelectWorld(m_CurrWorldID + 1, true);
}
