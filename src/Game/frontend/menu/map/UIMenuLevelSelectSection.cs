namespace Tovrana;

/// <summary>
/// The level map: a page for each world of the catalogue, the world tabs, the arrows to the previous and next world,
/// and the two corner pictures in the shown world's colour. It passes the pages' level and story requests on.
/// </summary>
public sealed class UIMenuLevelSelectSection : AUIPanel
{
    public readonly AEvent<LevelData> OnLevelRequested = new();
    public readonly AEvent<StoryData> OnStoryRequested = new();

    internal UIMenuLevelSelectWorld? m_WorldTemplate;
    internal RectTransform? m_WorldsParent;
    internal UIMenuWorldButtonsPanel? m_WorldButtonsPanel;
    internal UIGameButton? m_PrevWorldButton;
    internal UIGameButton? m_NextWorldButton;
    internal Image? m_BottomLeftBG;
    internal Image? m_TopRightBG;

    private List<UIMenuLevelSelectWorld> m_Worlds = [];

    public UIMenuWorldButtonsPanel? WorldButtonsPanel => m_WorldButtonsPanel;
    public UIGameButton? PrevWorldButton => m_PrevWorldButton;
    public UIGameButton? NextWorldButton => m_NextWorldButton;

    public IReadOnlyList<UIMenuLevelSelectWorld> Worlds => m_Worlds;

    public Image? BottomLeftBG => m_BottomLeftBG;
    public Image? TopRightBG => m_TopRightBG;

    /// <summary>Builds the map of the catalogue; once a menu scene.</summary>
    public void GenerateLevelPanel(LevelSelectData levelSelectData) => SpawnWorldPanels(levelSelectData);

    /// <summary>The tabs, then a page for each world. The credits world has none.</summary>
    public void SpawnWorldPanels(LevelSelectData data)
    {
        m_WorldButtonsPanel?.SpawnWorldButtons(data);
        m_Worlds = [];
        if (m_WorldTemplate == null)
        {
            return;
        }

        foreach (WorldData world in data.Worlds)
        {
            UIMenuLevelSelectWorld panel = m_WorldTemplate.Instantiate(m_WorldsParent);
            panel.SceneObject.Name = world.Name;
            panel.SceneObject.SetActive(true);
            panel.Initialize(world);
            m_Binder.Bind(panel.OnLevelRequested, HandleLevelRequested);
            m_Binder.Bind(panel.OnStoryRequested, HandleStoryRequested);
            m_Worlds.Add(panel);
        }
    }

    public UIMenuLevelSelectWorld? GetWorld(int index) => index >= 0 && index < m_Worlds.Count ? m_Worlds[index] : null;

    /// <summary>Shows a world's page alone, in its colours; false, changing nothing, when there is none.</summary>
    public bool TrySelectWorld(int index)
    {
        if (GetWorld(index) is not { } chosen)
        {
            return false;
        }

        foreach (UIMenuLevelSelectWorld world in m_Worlds)
        {
            world.SceneObject.SetActive(false);
        }

        chosen.SceneObject.SetActive(true);
        chosen.CheckUpdateButtonStates();
        if (chosen.WorldData?.Palette is { } palette)
        {
            m_BottomLeftBG?.Color = palette.MenuCornerBGColor;
            m_TopRightBG?.Color = palette.MenuCornerBGColor;
        }

        m_WorldButtonsPanel?.SetButtonSelected(index);
        m_PrevWorldButton?.SetInteractable(index > 0);
        m_NextWorldButton?.SetInteractable(index < m_Worlds.Count - 1);
        return true;
    }

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        m_WorldButtonsPanel?.Initialize(true);
        m_PrevWorldButton?.Initialize(true);
        m_NextWorldButton?.Initialize(true);
        m_WorldTemplate?.SceneObject.SetActive(false);
    }

    protected override void HandleUninitialization()
    {
        if (m_WorldButtonsPanel.IsAlive())
        {
            m_WorldButtonsPanel.Uninitialize();
        }

        foreach (UIMenuLevelSelectWorld world in m_Worlds)
        {
            if (world.IsAlive())
            {
                world.Uninitialize();
            }
        }

        base.HandleUninitialization();
    }

    private void HandleLevelRequested(LevelData level) => OnLevelRequested.Invoke(level);

    private void HandleStoryRequested(StoryData story) => OnStoryRequested.Invoke(story);
}
