namespace Tovrana;

/// <summary>
/// One world's page of the level map: its level, bonus and story buttons on the 8 x 6 grid, the lines through them,
/// and the neighbours that pad navigation follows. Built once, from the world's cells, when the menu opens.
/// </summary>
public sealed partial class UIMenuLevelSelectWorld : AUIBehaviour
{
    /// <summary>How far out the side lines run, to the panel's edges.</summary>
    public static float LINE_SIDE_XPOS = 1600f;

    public readonly AEvent<LevelData> OnLevelRequested = new();
    public readonly AEvent<StoryData> OnStoryRequested = new();

    internal RectTransform? m_ButtonsParent;
    internal UILevelButton? m_LevelButtonTemplate;
    internal UIStoryButton? m_StoryButtonTemplate;
    internal UILineRenderer? m_LineMain;
    internal UILineRenderer? m_LineBonus;
    internal UILineRenderer? m_LineLeft;
    internal UILineRenderer? m_LineRight;

    private List<AUISelectButton> m_Buttons = [];
    private AUISelectButton? m_MainButtonFirst;
    private AUISelectButton? m_MainButtonLast;
    private bool m_ButtonStateRefreshRequested;

    public WorldData? WorldData { get; private set; }

    /// <summary>Every button in the order it was made: the main line's, then the bonus levels'.</summary>
    public IReadOnlyList<AUISelectButton> Buttons => m_Buttons;

    public AUISelectButton? MainButtonFirst => m_MainButtonFirst;
    public AUISelectButton? MainButtonLast => m_MainButtonLast;

    /// <summary>Whether the level buttons take their states from the progress when the world is next shown.</summary>
    public bool IsButtonStateRefreshRequested => m_ButtonStateRefreshRequested;

    public UILineRenderer? LineMain => m_LineMain;
    public UILineRenderer? LineBonus => m_LineBonus;
    public UILineRenderer? LineLeft => m_LineLeft;
    public UILineRenderer? LineRight => m_LineRight;

    /// <summary>
    /// Builds the world's buttons and lines and listens for a cleared progress or a change of the unlock-all setting,
    /// both of which outlive the panel.
    /// </summary>
    public void Initialize(WorldData worldData)
    {
        WorldData = worldData;
        m_Buttons = [];
        TintLines(worldData.Palette);
        SpawnButtons();
        m_LevelButtonTemplate?.SceneObject.SetActive(false);
        m_StoryButtonTemplate?.SceneObject.SetActive(false);
        AppManager app = AppManager.Instance;
        m_Binder.Bind(app.Save.OnSaveCleared, HandleButtonStateRefreshRequested);
        m_Binder.Bind(app.Settings.OnUnlockAllLevelsChanged, HandleButtonStateRefreshRequested);
    }

    /// <summary>After a refresh was asked for, every level button takes its state from the progress again.</summary>
    public void CheckUpdateButtonStates()
    {
        if (!m_ButtonStateRefreshRequested)
        {
            return;
        }

        foreach (AUISelectButton button in m_Buttons)
        {
            (button as UILevelButton)?.UpdateStateBasedOnSave();
        }

        m_ButtonStateRefreshRequested = false;
    }

    /// <summary>The button that the selection goes to when this world is chosen going forwards or backwards.</summary>
    public AUISelectButton? GetMainLineButtonAfterChangingWorld(bool isNextWorld) =>
        (isNextWorld ? m_MainButtonFirst : m_MainButtonLast).OrNull() ?? m_Buttons.FirstOrDefault(b => b.IsAlive());

    public UILevelButton? GetLevelButton(LevelData? level) =>
        level == null ? null : m_Buttons.OfType<UILevelButton>().FirstOrDefault(button => button.Level == level);

    protected override void HandleUninitialization()
    {
        foreach (AUISelectButton button in m_Buttons)
        {
            if (button.IsAlive())
            {
                button.Uninitialize();
            }
        }
    }

    /// <summary>
    /// The services outlive the menu: a panel that goes without being uninitialized, or after them, must not stay on
    /// their events.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_Binder.Unbind();
    }

    private void HandleButtonStateRefreshRequested() => m_ButtonStateRefreshRequested = true;

    private void HandleLevelRequested(LevelData level) => OnLevelRequested.Invoke(level);

    private void HandleStoryRequested(StoryData story) => OnStoryRequested.Invoke(story);
}
