namespace Tovrana.Platform;

/// <summary>
/// The devices as they stand in this frame. "Down" and "Up" hold in the one frame of the change. Positions are in
/// pixels from the screen's bottom left.
/// </summary>
public sealed class InputService
{
    /// <summary>How far a mouse must travel to take over from another controller; a nudged desk does not.</summary>
    private const float MOUSE_WAKE_DISTANCE = 8f;

    private readonly InputQueue m_Queue;
    private readonly ResourceStore m_Resources;
    private readonly ButtonBank m_Buttons = new();
    private readonly PadAxes m_Axes;
    private readonly Fingers m_Fingers;
    private Vector2 m_MouseRestPosition;

    internal InputService(InputQueue queue, ResourceStore resources)
    {
        m_Queue = queue;
        m_Resources = resources;
        m_Axes = new PadAxes(m_Buttons);
        m_Fingers = new Fingers(m_Buttons);
    }

    /// <summary>The numbered actions.</summary>
    public InputPlayer Player => field ??= new InputPlayer(InputBindings.Load(m_Resources), m_Buttons, m_Axes);

    public ControllerType LastActiveController { get; private set; } = ControllerType.Mouse;

    /// <summary>Whether any key or button of any device, or a finger, went down.</summary>
    public bool AnyKeyDown => m_Buttons.IsAnyPressed;

    public Vector2 MousePosition => m_Fingers.MousePosition;

    /// <summary>Notches turned in this frame; away from the player is positive Y.</summary>
    public Vector2 MouseScrollDelta { get; private set; }

    /// <summary>The fingers that are down or were lifted in this frame. The left mouse button is the first.</summary>
    public ReadOnlySpan<Touch> Touches => m_Fingers.Touches;

    public int TouchCount => Touches.Length;

    public Touch GetTouch(int index) => Touches[index];

    public bool GetKey(KeyCode key) => m_Buttons.IsHeld(ButtonBank.Slot(key));

    public bool GetKeyDown(KeyCode key) => m_Buttons.IsPressed(ButtonBank.Slot(key));

    public bool GetKeyUp(KeyCode key) => m_Buttons.IsReleased(ButtonBank.Slot(key));

    public bool GetMouseButton(MouseButton button) => m_Buttons.IsHeld(ButtonBank.Slot(button));

    public bool GetMouseButtonDown(MouseButton button) => m_Buttons.IsPressed(ButtonBank.Slot(button));

    public bool GetMouseButtonUp(MouseButton button) => m_Buttons.IsReleased(ButtonBank.Slot(button));

    /// <summary>The right stick by the names "HorizontalGP" and "VerticalGP"; 0 for any other name.</summary>
    public float GetAxisRaw(string axisName) => axisName switch
    {
        "HorizontalGP" => m_Axes.GetRaw(PadAxis.RightX),
        "VerticalGP" => m_Axes.GetRaw(PadAxis.RightY),
        _ => 0f,
    };

    internal void Refresh()
    {
        m_Buttons.BeginFrame();
        m_Fingers.BeginFrame();
        MouseScrollDelta = Vector2.Zero;

        while (m_Queue.Events.TryPeek(out InputEvent next) && TryApply(next))
        {
            m_Queue.Events.Dequeue();
        }

        m_Axes.UpdateButtons();
        m_Fingers.UpdateTouches();
    }

    /// <summary>False when the event has to wait for the next frame.</summary>
    private bool TryApply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.Button when m_Buttons.TrySet(input.Index, input.Value.X != 0f):
                Activate(input.Source);
                return true;
            case InputEventKind.Cancel:
                return m_Fingers.TryCancel(input.Index);
            case InputEventKind.Move when m_Fingers.TryMove(input.Index, input.Value):
                NoteMovement(input.Source);
                return true;
            case InputEventKind.Scroll:
                MouseScrollDelta += input.Value;
                Activate(input.Source);
                return true;
            case InputEventKind.Axis:
                Activate(m_Axes.Set((PadAxis)input.Index, input.Value.X) ? input.Source : null);
                return true;
            default:
                return false;
        }
    }

    private void NoteMovement(ControllerType? source)
    {
        if (source == null || Vector2.Distance(MousePosition, m_MouseRestPosition) > MOUSE_WAKE_DISTANCE)
        {
            m_MouseRestPosition = MousePosition;
            Activate(source);
        }
    }

    private void Activate(ControllerType? source)
    {
        if (source is { } controller)
        {
            LastActiveController = controller;
            m_MouseRestPosition = MousePosition;
        }
    }
}
