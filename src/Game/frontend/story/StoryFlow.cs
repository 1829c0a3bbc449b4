using KvTools;

namespace Tovrana;

/// <summary>
/// The story scene's flow: it loads a story's pages one at a time, shows each complete page until the player turns it,
/// and after the last page leads to the level the story was shown for, or to the menu.
/// </summary>
public sealed partial class StoryFlow : AFSMModule
{
    private StoryLoadPageState m_LoadPageState = null!;
    private StoryUnloadState m_UnloadState = null!;
    private StoryStripDisplayState m_DisplayStripState = null!;
    private StoryData? m_CurrentData;
    private int m_CurrentPageIndex;
    private LevelData? m_TargetLevel;
    private AudioManager m_Audio = null!;

    public StoryLoadPageState LoadPageState => m_LoadPageState;
    public StoryUnloadState UnloadState => m_UnloadState;
    public StoryStripDisplayState DisplayStripState => m_DisplayStripState;

    /// <summary>The story being shown, or none.</summary>
    public StoryData? CurrentData => m_CurrentData;

    public int CurrentPageIndex => m_CurrentPageIndex;

    /// <summary>The level played after the last page; none leads to the menu.</summary>
    public LevelData? TargetLevel => m_TargetLevel;

    /// <summary>
    /// Shows a story from its first page, with the theme of its world. None stands for the catalogue's default story.
    /// </summary>
    public void LoadStory(StoryData? story, LevelData? targetLevel)
    {
        LevelSelectData? catalogue = AppManager.Instance.LevelSelectData;
        story ??= catalogue?.GetDefaultStory();
        m_TargetLevel = targetLevel;
        m_Audio.PlayTheme((catalogue?.GetWorldIndex(story) ?? -1) + 1);
        if (story == null)
        {
            m_CurrentData = null;
            Log.Warning("There is no story to show.");
            HandleNoStory();
            return;
        }

        m_NoStoryRoadPending = false;
        UIStoryPanel.PreloadStory(story);
        SaveManager save = AppManager.Instance.Save;
        save.SaveStoryUnlocked(story);
        save.SetLastWorld(story);
        if (targetLevel != null)
        {
            AppManager.Instance.Story?.UI?.TransitionPanel?.EnablePanelInMiddle();
        }

        m_CurrentData = story;
        m_CurrentPageIndex = 0;
        LoadStoryPage(useTransition: true);
    }

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        m_Audio = AppManager.Instance.Audio;
        InputManager input = AppManager.Instance.Input;
        input.SetAllMapsInactive();
        input.SetMapActive(InputCategory.Movement, true);
        input.SetMapActive(InputCategory.Story, true);

        AddState(m_LoadPageState = new StoryLoadPageState());
        AddState(m_UnloadState = new StoryUnloadState());
        AddState(m_DisplayStripState = new StoryStripDisplayState());
    }

    private void LoadStoryPage(bool useTransition)
    {
        m_StateBinder.Unbind();
        m_StateBinder.Bind(m_LoadPageState.OnExitRequested, HandleExitRequested);
        m_StateBinder.Bind(m_LoadPageState.OnFinished, HandlePageLoaded);
        m_StateBinder.Bind(m_LoadPageState.OnFinishedWithoutAnimation, HandlePageSkipped);
        m_LoadPageState.SetTargetPage(m_CurrentData?.PageList.ElementAtOrDefault(m_CurrentPageIndex), useTransition);
        FSM.TransitionTo(m_LoadPageState);
    }

    private void HandlePageLoaded() => TransitionToDisplayState(waitForFingerReleased: false);

    private void HandlePageSkipped() => TransitionToDisplayState(waitForFingerReleased: true);

    private void TransitionToDisplayState(bool waitForFingerReleased)
    {
        m_StateBinder.Unbind();
        m_StateBinder.Bind(m_DisplayStripState.OnNextStripRequested, HandleNextPage);
        m_StateBinder.Bind(m_DisplayStripState.OnPrevStripRequested, HandlePrevPage);
        m_StateBinder.Bind(m_DisplayStripState.OnExitRequested, HandleExitRequested);
        int pageCount = m_CurrentData?.PageList.Count ?? 0;
        m_DisplayStripState.SetPage(waitForFingerReleased, m_CurrentPageIndex == 0,
            m_CurrentPageIndex == pageCount - 1);
        FSM.TransitionTo(m_DisplayStripState);
    }

    private void HandleNextPage()
    {
        if (m_CurrentPageIndex < (m_CurrentData?.PageList.Count ?? 0) - 1)
        {
            m_CurrentPageIndex++;
            LoadStoryPage(useTransition: false);
        }
        else if (m_TargetLevel != null)
        {
            HandleExit(LoadGame);
        }
        else
        {
            HandleExit(LoadMenu);
        }
    }

    private void HandlePrevPage()
    {
        if (m_CurrentPageIndex > 0)
        {
            m_CurrentPageIndex--;
            LoadStoryPage(useTransition: false);
        }
    }

    /// <summary>Leaving early always goes to the menu, even from a story that leads to a level.</summary>
    private void HandleExitRequested() => HandleExit(LoadMenu);

    private void HandleExit(Action onFinished)
    {
        m_StateBinder.Unbind();
        m_StateBinder.Bind(m_UnloadState.OnFinished, onFinished);
        FSM.TransitionTo(m_UnloadState);
    }
}
