/*
 * Brings in the strips of one story page in order and reports when the page is complete.
 * SetTargetPage has to come before the state is entered, as it also resets the strip index.
 * Entering clears the panel and starts the first strip, at once or after the curtain; each
 * OnStripLoaded then starts the next until none is left and OnFinished is raised. A skip cuts this
 * chain and raises OnFinishedWithoutAnimation instead.
 */
using KvTools;

namespace Tovrana;

/// <summary>
/// Builds a page strip by strip, after the curtain's reveal on a story's first page. A skip places the rest at once.
/// </summary>
public sealed class StoryLoadPageState() : AGameState(EStateID.StoryLoad)
{
    /// <summary>Every strip has entered.</summary>
    public readonly AEvent OnFinished = new();

    /// <summary>The page was skipped: its strips were placed at once.</summary>
    public readonly AEvent OnFinishedWithoutAnimation = new();

    public readonly AEvent OnExitRequested = new();

    private InputManager? m_Input;
    private StoryUIManager? m_UI;
    private UIStoryPanel? m_StoryPanel;
    private StoryPageData? m_TargetPage;
    private int m_CurrentStripIndex;
    private bool m_UseTransition;

    /// <summary>The next strip to load.</summary>
    public int CurrentStripIndex => m_CurrentStripIndex;

    public bool UseTransition => m_UseTransition;

    public void SetTargetPage(StoryPageData? page, bool useTransition)
    {
        m_TargetPage = page;
        m_CurrentStripIndex = 0;
        m_UseTransition = useTransition;
    }

    protected override void HandleEnter(AState? prevState)
    {
        m_Input = AppManager.Instance.Input;
        m_UI = AppManager.Instance.Story?.UI;
        m_StoryPanel = m_UI?.StoryPanel;
        m_StoryPanel?.ClearStoryStrips();
        m_UI?.ButtonsPanel?.SetNextButtonInteractable(false);
        m_UI?.ButtonsPanel?.SetPrevButtonInteractable(false);

        // Bound before the first strip starts, so that one which is done at once is still heard.
        m_Binder.Bind(m_StoryPanel?.OnStripLoaded, HandleStripLoaded);
        m_Binder.Bind(m_UI?.ButtonsPanel?.ExitButton?.OnClicked, OnExitRequested.Invoke);
        UITransitionPanel? curtain = m_UI?.TransitionPanel;
        if (m_UseTransition && curtain != null)
        {
            m_Binder.Bind(curtain.OnIntroAnimationFinished, LoadNextStrip);
            curtain.PlayIntroAnimation();
        }
        else
        {
            LoadNextStrip();
        }
    }

    protected override void HandleUpdate()
    {
        InputPlayer? player = m_Input?.Player;
        if (player == null)
        {
            return;
        }

        if (player.GetButtonDown(InputAction.StoryExitToMenu))
        {
            OnExitRequested.Invoke();
        }
        else if (player.GetButtonDown(InputAction.StorySkipAnimation) || IsPointerPressed())
        {
            Skip();
        }
    }

    /// <summary>The primary mouse button, or a finger, went down in this frame.</summary>
    private static bool IsPointerPressed()
    {
        InputService input = Engine.Input;
        if (input.GetMouseButtonDown(MouseButton.Left))
        {
            return true;
        }

        foreach (Touch touch in input.Touches)
        {
            // Only the frame of the touch counts, so a finger still held down from before does not
            // skip the page.
            if (touch.Phase == TouchPhase.Began)
            {
                return true;
            }
        }

        return false;
    }

    private void Skip()
    {
        UITransitionPanel? curtain = m_UI?.TransitionPanel;
        curtain?.Hide();
        m_Binder.Unbind(curtain?.OnIntroAnimationFinished, LoadNextStrip);
        // Unbound before the strips are forced to their end, so that an OnStripLoaded raised from
        // here on can neither start another strip nor raise OnFinished as well.
        m_Binder.Unbind(m_StoryPanel?.OnStripLoaded, HandleStripLoaded);

        m_StoryPanel?.ForceFinishAnimation();
        AppManager.Instance.Audio.StopStorySFX();
        IReadOnlyList<StoryStripData> strips = m_TargetPage?.StripDataList ?? [];
        // The index already stands past the strip that was entering. Of four strips with the
        // second under way it is 2, so the loop places the last two; behind the curtain it is 0
        // and all four are placed.
        for (; m_CurrentStripIndex < strips.Count; m_CurrentStripIndex++)
        {
            m_StoryPanel?.LoadStripWithoutAnimation(strips[m_CurrentStripIndex]);
        }

        // StoryFlow answers this event by having the display state wait until the finger is
        // released.
        OnFinishedWithoutAnimation.Invoke();
    }

    private void LoadNextStrip()
    {
        IReadOnlyList<StoryStripData> strips = m_TargetPage?.StripDataList ?? [];
        if (m_CurrentStripIndex < strips.Count)
        {
            StoryStripData strip = strips[m_CurrentStripIndex++];
            m_StoryPanel?.LoadStoryStrip(strip);
        }
    }

    /// <summary>
    /// The index counts strips started, not finished: on a page of three it is 1, 2 and 3 at
    /// successive calls, and the third raises OnFinished.
    /// </summary>
    private void HandleStripLoaded()
    {
        if (m_CurrentStripIndex < (m_TargetPage?.StripDataList.Count ?? 0))
        {
            LoadNextStrip();
        }
        else
        {
            OnFinished.Invoke();
        }
    }
}
