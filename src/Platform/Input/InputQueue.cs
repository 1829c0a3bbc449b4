namespace Tovrana.Platform;

/// <summary>
/// What the devices did since the last frame, in order. The window fills it from the hardware and a test by hand;
/// it takes effect when the next frame begins. A button changes at most once a frame and the rest waits, so a
/// tap of any brevity is down for one frame and up in the next.
/// </summary>
public sealed class InputQueue
{
    internal Queue<InputEvent> Events { get; } = new();

    public void Press(KeyCode key) => Set(key, true);

    public void Press(MouseButton button) => Set(button, true);

    public void Press(PadButton button) => Set(button, true);

    public void Release(KeyCode key) => Set(key, false);

    public void Release(MouseButton button) => Set(button, false);

    public void Release(PadButton button) => Set(button, false);

    /// <summary>Down in the next frame, up in the one after.</summary>
    public void Tap(KeyCode key)
    {
        Press(key);
        Release(key);
    }

    /// <inheritdoc cref="Tap(KeyCode)"/>
    public void Tap(PadButton button)
    {
        Press(button);
        Release(button);
    }

    /// <summary>Moves the mouse there; its button is down in the next frame and up in the one after.</summary>
    public void Click(Vector2 position, MouseButton button = MouseButton.Left)
    {
        MoveMouse(position);
        Press(button);
        Release(button);
    }

    public void Set(KeyCode key, bool isDown) => SetButton(ControllerType.Keyboard, ButtonBank.Slot(key), isDown);

    public void Set(MouseButton button, bool isDown) =>
        SetButton(ControllerType.Mouse, ButtonBank.Slot(button), isDown);

    public void Set(PadButton button, bool isDown) =>
        SetButton(ControllerType.Joystick, ButtonBank.Slot(button), isDown);

    public void SetAxis(PadAxis axis, float value) =>
        Add(InputEventKind.Axis, ControllerType.Joystick, (int)axis, new Vector2(value, 0f));

    /// <summary>Moves the mouse to a point in pixels from the screen's bottom left.</summary>
    public void MoveMouse(Vector2 position) => Add(InputEventKind.Move, ControllerType.Mouse, 0, position);

    /// <summary>Puts the mouse somewhere without making it the active controller: the window moved under it.</summary>
    public void PlaceMouse(Vector2 position) => Add(InputEventKind.Move, null, 0, position);

    public void Scroll(Vector2 distance) => Add(InputEventKind.Scroll, ControllerType.Mouse, 0, distance);

    /// <summary>
    /// Puts a finger down, or moves it if it is down. Finger 0 is also the mouse with its left button.
    /// </summary>
    public void Touch(int finger, Vector2 position)
    {
        int slot = ButtonBank.FingerSlot(finger);
        Add(InputEventKind.Move, null, finger, position);
        SetButton(ControllerType.Touchscreen, slot, true);
    }

    public void Lift(int finger) => SetButton(ControllerType.Touchscreen, ButtonBank.FingerSlot(finger), false);

    /// <summary>Takes a finger away without the player having lifted it.</summary>
    public void CancelTouch(int finger) => Add(InputEventKind.Cancel, null, finger, default);

    private void SetButton(ControllerType source, int slot, bool isDown) =>
        Add(InputEventKind.Button, isDown ? source : null, slot, isDown ? Vector2.UnitX : Vector2.Zero);

    private void Add(InputEventKind kind, ControllerType? source, int index, Vector2 value) =>
        Events.Enqueue(new InputEvent(kind, source, index, value));
}
