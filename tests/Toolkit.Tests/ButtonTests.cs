/*
 * Tests UIButton through simulated mouse input on a headless engine. The constructor builds a
 * button template, puts one copy on a screen-sized canvas and logs its clicks. Each test adds the
 * listeners it needs, moves the pointer and steps frames, then compares the journal with the
 * expected sequence.
 */
namespace KvTools.Tests;

public sealed class ButtonTests : EngineTest
{
    private readonly Journal m_Journal = new();
    private readonly UIButton m_Button;

    public ButtonTests()
    {
        SceneObject template = TemplateRegistry.Build(() =>
        {
            SceneObject host = RectTransform.Create("button").SceneObject;
            host.AddComponent<Image>();
            host.AddComponent<CanvasGroup>();
            host.AddComponent<Button>();
            return host.AddComponent<UIButton>().SceneObject;
        });
        Canvas canvas = Canvas.CreateOverlay("canvas", Engine.ScreenSize);
        m_Button = template.Instantiate(canvas.Transform).GetComponent<UIButton>()!;
        m_Button.OnClicked.AddListener(() => m_Journal.Add("click"));
    }

    [Fact]
    public void ThePointerIsHeardFromEnteringToLeaving()
    {
        m_Button.OnEnter.AddListener(_ => m_Journal.Add("enter"));
        m_Button.OnSelected.AddListener(_ => m_Journal.Add("select"));
        // Logs IsHeld as a listener sees it: already true in OnDown, already false in OnUp.
        m_Button.OnDown.AddListener(() => m_Journal.Add($"down {m_Button.IsHeld}"));
        m_Button.OnUp.AddListener(() => m_Journal.Add($"up {m_Button.IsHeld}"));
        m_Button.OnExit.AddListener(_ => m_Journal.Add("exit"));

        Click();
        Backend.Input.MoveMouse(Vector2.Zero);
        Step();

        m_Journal.Expect("enter", "select", "down True", "up False", "click", "exit");
    }

    [Fact]
    public void OnlyAShownAndInteractableButtonIsClicked()
    {
        m_Button.OnInteractableChanged.AddListener(set => m_Journal.Add($"{set}"));
        m_Button.SetInteractable(false);
        // Setting the same value again still raises the event, hence two False entries below.
        // Neither Click adds an entry: the first meets a disabled button, the second a hidden one.
        m_Button.SetInteractable(false);
        Click();
        m_Button.SetInteractable(true);
        m_Button.Hide();
        Click();
        m_Journal.Expect("False", "False", "True");

        m_Button.Show();
        Click();
        m_Journal.Expect("click");
    }

    private void Click()
    {
        Backend.Input.Click(KvRectTransformExt.GetWorldCenter(m_Button.RectTransform).AsVector2());
        // Lets four frames run, so that the whole click has played out before a test reads the
        // journal.
        Step(4);
    }
}
