/*
 * Drives the UI with simulated mouse, touch and pad input and checks which events a button and its
 * panel hear, and in what order. The constructor builds a panel holding a button with a child
 * icon; the click handler and the listeners write to one shared list, so its order spans objects.
 * Press and Release queue input, and Listen clears the list, steps the engine and returns the
 * words heard during those frames alone.
 */
namespace Tovrana.Platform.Tests;

public sealed class PointerTests : UITest
{
    private static readonly Vector2 ON = new(150, 150);
    /// <summary>
    /// Inside the icon, which covers (200, 100) to (250, 150) on the screen because its place is
    /// measured from the button's corner.
    /// </summary>
    private static readonly Vector2 ON_ICON = new(210, 110);
    /// <summary>
    /// Outside the 600 x 600 panel as well as the button.
    /// </summary>
    private static readonly Vector2 OFF = new(900, 600);

    private readonly List<string> m_Heard = [];
    private readonly CanvasGroup m_Panel;
    private readonly Button m_Button;

    public PointerTests()
    {
        m_Panel = Add<CanvasGroup>(new Rect(0, 0, 600, 600));
        SceneObject button = Add<Image>(new Rect(100, 100, 200, 100), m_Panel).SceneObject;
        m_Button = button.AddComponent<Button>();
        m_Button.Clicked += () => m_Heard.Add("click");
        button.AddComponent<Listener>().Heard = m_Heard;
        Add<Image>(new Rect(100, 0, 50, 50), m_Button);
    }

    [Fact]
    public void AClickIsAReleaseOverThePressedButtonOrItsChildren()
    {
        Assert.Equal("enter select down", Press(ON));
        Assert.Equal("up click", Release(ON_ICON));

        Assert.Equal("down", Press(ON));
        // The move and the release arrive in the same frame, and the exit has to be seen first for
        // the click to be withheld.
        Assert.Equal("exit up", Release(OFF));

        Assert.Equal("deselect", Press(OFF));
        // This press began on empty space, so letting go over the button only hovers it.
        Assert.Equal("enter", Release(ON));
    }

    [Fact]
    public void APressThatSlidesOffAndBackStillClicks()
    {
        Press(ON);
        Backend.Input.MoveMouse(OFF);

        Assert.Equal("exit", Listen());
        Assert.Equal("enter up click", Release(ON));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AButtonThatIsNotInteractableHearsThePointerButIsNotClicked(bool button, bool group)
    {
        (m_Button.Interactable, m_Panel.Interactable) = (button, group);

        // No "select" is heard here: a button disabled by itself or through its group is not
        // selected either.
        Assert.Equal("enter down", Press(ON));
        Assert.Equal("up", Release(ON));
    }

    [Fact]
    public void AButtonHiddenWhileHeldIsReleasedWithoutAClick()
    {
        Press(ON);
        m_Panel.SceneObject.SetActive(false);

        // The hidden button still hears the end of its hover and press, so it is not left looking
        // held.
        Assert.Equal("exit up", Release(ON));
    }

    [Fact]
    public void AButtonDestroyedWhileHeldIsForgotten()
    {
        Press(ON);
        m_Panel.SceneObject.DestroyImmediate();

        Assert.Equal("", Release(ON));
        Assert.Null(Engine.UI.Selected);
    }

    [Fact]
    public void DraggingAPanelTakesThePressFromItsButton()
    {
        m_Panel.SceneObject.AddComponent<DragListener>().Heard = m_Heard;
        Press(ON);
        // A move of 5 pixels is too short to count as a drag, so the button keeps the press and
        // clicks.
        Assert.Equal("up click", Release(ON + new Vector2(5, 0)));

        Press(ON);
        Backend.Input.MoveMouse(ON + new Vector2(30, 0));
        // The button hears "up" before the panel hears "begin", and no click follows. The deltas
        // are per frame, 30 and then -30, not the distance from the start.
        Assert.Equal("up begin drag:30", Listen());
        Assert.Equal("drag:-30 end", Release(ON));
    }

    [Fact]
    public void OnlyTheFirstFingerCountsAndACancelledOneDoesNotClick()
    {
        // Finger 1 lands first and finger 0 second, so it is the order of landing that counts and
        // not the number.
        Backend.Input.Touch(1, ON);
        Assert.Equal("enter select down", Listen());

        Backend.Input.Touch(0, OFF);
        Backend.Input.Lift(0);
        Assert.Equal("", Listen(frames: 2));

        Backend.Input.Lift(1);
        Assert.Equal("up click exit", Listen(frames: 2));

        Backend.Input.Touch(0, ON);
        Backend.Input.CancelTouch(0);
        // There is no "select" because the button is still selected from the first touch, and no
        // "click" because the touch was cancelled rather than lifted.
        Assert.Equal("enter down up exit", Listen(frames: 3));
    }

    [Fact]
    public void TheRestingMouseStopsHoveringWhenThePadTakesOver()
    {
        Backend.Input.MoveMouse(ON);
        Assert.Equal("enter", Listen());

        Backend.Input.SetAxis(PadAxis.RightX, 1f);
        Assert.Equal("exit", Listen());
    }

    private string Press(Vector2 position)
    {
        Backend.Input.MoveMouse(position);
        Backend.Input.Press(MouseButton.Left);
        return Listen();
    }

    private string Release(Vector2 position)
    {
        Backend.Input.MoveMouse(position);
        Backend.Input.Release(MouseButton.Left);
        return Listen();
    }

    private string Listen(int frames = 1)
    {
        // Clearing before the step drops whatever an unchecked Press left behind, so a result
        // never holds older events.
        m_Heard.Clear();
        Step(frames);
        return string.Join(' ', m_Heard);
    }

    private sealed class Listener : Component,
        IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, ISelectHandler,
        IDeselectHandler
    {
        /// <summary>
        /// The test replaces this list with its own right after adding the component; until then,
        /// events would land in a list nobody reads.
        /// </summary>
        public List<string> Heard { get; set; } = [];

        public void OnPointerEnter(PointerEventData eventData) => Heard.Add("enter");

        public void OnPointerExit(PointerEventData eventData) => Heard.Add("exit");

        public void OnPointerDown(PointerEventData eventData) => Heard.Add("down");

        public void OnPointerUp(PointerEventData eventData) => Heard.Add("up");

        public void OnSelect(UIEventData eventData) => Heard.Add("select");

        public void OnDeselect(UIEventData eventData) => Heard.Add("deselect");
    }

    private sealed class DragListener : Component, IDragHandler
    {
        public List<string> Heard { get; set; } = [];

        public void OnBeginDrag(PointerEventData eventData) => Heard.Add("begin");

        public void OnDrag(PointerEventData eventData) => Heard.Add($"drag:{(int)eventData.Delta.X}");

        public void OnEndDrag(PointerEventData eventData) => Heard.Add("end");
    }
}
