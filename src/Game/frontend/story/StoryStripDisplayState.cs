using KvTools;

namespace Tovrana;

/// <summary>
/// A page that stands complete: the buttons lead to the next or previous page or out. After a skip they wait until no
/// finger and no mouse button is down, so that the press that skipped cannot also turn the page.
/// </summary>
public sealed class StoryStripDisplayState() : AGameState(EStateID.StoryDisplay)
{
    public readonly AEvent OnNextStripRequested = new();
    public readonly AEvent OnPrevStripRequested = new();
    public readonly AEvent OnExitRequested = new();

    private InputManager? m_Input;
    private StoryUIManager? m_UI;
    private bool m_WaitForFingerRelease;
    private bool m_IsFirstPage;
    private bool m_IsLastPage;

    public bool IsWaitingForFingerRelease => m_WaitForFingerRelease;

    public void SetPage(bool waitForFingerRelease, bool isFirstPage, bool isLastPage) =>
        (m_WaitForFingerRelease, m_IsFirstPage, m_IsLastPage) = (waitForFingerRelease, isFirstPage, isLastPage);

    protected override void HandleEnter(AState? prevState)
    {
        m_Input = AppManager.Instance.Input;
        m_UI = AppManager.Instance.Story?.UI;
        if (!m_WaitForFingerRelease)
        {
            BindButtons();
        }
    }

    protected override void HandleUpdate()
    {
        InputPlayer? player = m_Input?.Player;
        if (player != null && (Raise(player, InputAction.StoryNextPanel, OnNextStripRequested)
            || Raise(player, InputAction.StoryPrevPanel, OnPrevStripRequested)
            || Raise(player, InputAction.StoryExitToMenu, OnExitRequested)))
        {
            return;
        }

        if (m_WaitForFingerRelease && !IsPointerDown())
        {
            m_WaitForFingerRelease = false;
            BindButtons();
        }
    }

    /// <summary>Raises the event for an action pressed this frame; true once the flow has left this state.</summary>
    private bool Raise(InputPlayer player, int action, AEvent request)
    {
        if (player.GetButtonDown(action))
        {
            request.Invoke();
        }

        return ParentFSM?.GetCurrentState() != this;
    }

    private static bool IsPointerDown()
    {
        InputService input = Engine.Input;
        if (input.GetMouseButton(MouseButton.Left))
        {
            return true;
        }

        foreach (Touch touch in input.Touches)
        {
            if (touch.Phase is not (TouchPhase.Ended or TouchPhase.Canceled))
            {
                return true;
            }
        }

        return false;
    }

    private void BindButtons()
    {
        UIStoryButtonsPanel? buttons = m_UI?.ButtonsPanel;
        m_Binder.Unbind();
        if (buttons == null)
        {
            return;
        }

        m_Binder.Bind(buttons.ExitButton?.OnClicked, OnExitRequested.Invoke);
        m_Binder.Bind(buttons.NextStripButton?.OnClicked, OnNextStripRequested.Invoke);
        m_Binder.Bind(buttons.PrevStripButton?.OnClicked, OnPrevStripRequested.Invoke);
        buttons.SetNextButtonInteractable(true);
        buttons.SetNextButtonSprite(m_IsLastPage);
        buttons.SetPrevButtonInteractable(!m_IsFirstPage);
    }
}
