using KvTools;

namespace Tovrana;

/// <summary>
/// The game's view of the controls: which device is in use, the numbered actions, and the move, pan and zoom that are
/// derived from them.
/// </summary>
public sealed class InputManager : AModule
{
    public const float MOVE_THROTTLE_DELAY = 0.3f;
    public const float PAN_MOUSE_SPEED = 0.1f;
    public const float PAN_TOUCH_SPEED = 0.1f;
    public const float ZOOM_MOUSE_SPEED = 2f;
    public const float ZOOM_GAMEPAD_SPEED = 0.5f;
    public const float ZOOM_TOUCH_SPEED = 0.03f;

    private const float MOVE_THRESHOLD = 0.5f;

    /// <summary>Fingers no further apart than this, in pixels, pan without zooming.</summary>
    private const float MIN_PINCH_DISTANCE = 300f;

    public readonly AEvent<EInputDevice> OnDeviceChanged = new();
    public readonly AEvent<EInputMode> OnInputModeChanged = new();

    private InputService m_Service = null!;
    private PlatformManager m_Platform = null!;
    private InputGlyphMap? m_GlyphMap;
    private Vector2 m_PrevMousePosition;
    private Vector2Int m_PrevMoveVector;
    private float m_MoveThrottleTimer;

    public EInputDevice CurrentDevice { get; private set; } = EInputDevice.Mouse;

    public EInputMode CurrentMode { get; private set; } = EInputMode.Pointer;

    public EGamepadType CurrentGamepadType => EGamepadType.Xbox;

    /// <summary>Answers for the actions of <see cref="InputAction"/>.</summary>
    public InputPlayer Player => m_Service.Player;

    public bool HasGlyphMap => m_GlyphMap != null;

    /// <summary>Before the flows, so that they see this frame's device and throttle.</summary>
    protected override int ExecutionOrder => -100;

    public static EInputDevice GetDeviceFromControllerType(ControllerType type) => type switch
    {
        ControllerType.Joystick => EInputDevice.Gamepad,
        _ when Engine.Application.Facts.IsMobile => EInputDevice.Touch,
        ControllerType.Keyboard => EInputDevice.Keyboard,
        ControllerType.Mouse => EInputDevice.Mouse,
        _ => EInputDevice.Touch,
    };

    public static EInputMode GetModeFromDevice(EInputDevice device) =>
        device is EInputDevice.Gamepad or EInputDevice.Keyboard ? EInputMode.Selection : EInputMode.Pointer;

    /// <summary>Switches the bindings of an <see cref="InputCategory"/>; on takes effect in the next frame.</summary>
    public void SetMapActive(int category, bool set) => Player.SetMapsEnabled(category, set);

    public void SetAllMapsInactive()
    {
        for (int category = InputCategory.Default; category <= InputCategory.Story; category++)
        {
            SetMapActive(category, false);
        }
    }

    /// <summary>The direction held, as a step on the grid (down is positive). A tie goes to the vertical.</summary>
    public Vector2Int GetMoveVector()
    {
        var push = new Vector2(
            Player.GetAxisRaw(InputAction.MoveHorizontally), Player.GetAxisRaw(InputAction.MoveVertically));
        if (push.Length() <= MOVE_THRESHOLD)
        {
            return Vector2Int.Zero;
        }

        return MathF.Abs(push.X) > MathF.Abs(push.Y)
            ? new Vector2Int(Math.Sign(push.X), 0)
            : new Vector2Int(0, Math.Sign(push.Y));
    }

    /// <summary>The direction held, at once and then every 0.3 s; zero in between. Reading uses it up.</summary>
    public Vector2Int GetMoveVectorThrottled()
    {
        Vector2Int move = GetMoveVector();
        if (m_MoveThrottleTimer > 0f || move == Vector2Int.Zero)
        {
            return Vector2Int.Zero;
        }

        m_PrevMoveVector = move;
        m_MoveThrottleTimer = MOVE_THROTTLE_DELAY;
        return move;
    }

    /// <summary>This frame's pan: the right stick, a drag with two fingers, or one with the middle button.</summary>
    public Vector2 GetCameraMovementDelta() => CurrentDevice switch
    {
        EInputDevice.Gamepad =>
            new Vector2(Player.GetAxis(InputAction.CameraHorizontal), Player.GetAxis(InputAction.CameraVertical)),
        EInputDevice.Touch when m_Service.Touches is [Touch first, Touch second, ..] =>
            -(first.DeltaPosition + second.DeltaPosition) / 2f * PAN_TOUCH_SPEED,
        EInputDevice.Mouse when m_Service.GetMouseButton(MouseButton.Middle) =>
            (m_PrevMousePosition - m_Service.MousePosition) * PAN_MOUSE_SPEED,
        _ => Vector2.Zero,
    };

    /// <summary>This frame's zoom, inwards positive: the triggers, a pinch, or the wheel.</summary>
    public float GetCameraZoomDelta() => CurrentDevice switch
    {
        EInputDevice.Gamepad =>
            (Player.GetAxis(InputAction.ZoomIn) - Player.GetAxis(InputAction.ZoomOut)) * ZOOM_GAMEPAD_SPEED,
        EInputDevice.Touch when m_Service.Touches is [Touch first, Touch second, ..] =>
            GetPinch(first, second) * ZOOM_TOUCH_SPEED,
        EInputDevice.Mouse => Math.Clamp(m_Service.MouseScrollDelta.Y, -1f, 1f) * ZOOM_MOUSE_SPEED,
        _ => 0f,
    };

    public Sprite? GetMouseGlyph(EMouseButton button) => m_GlyphMap?.GetMouseGlyph(button);

    public Sprite? GetKeyboardGlyph(KeyCode key) => m_GlyphMap?.GetKeyboardGlyph(key);

    public string GetKeyboardGlyphLabel(KeyCode key) => m_GlyphMap?.GetKeyboardGlyphLabel(key) ?? "";

    public float GetKeyboardGlyphLabelMaxSize(string label) =>
        m_GlyphMap?.GetKeyboardGlyphLabelMaxSize(label) ?? InputGlyphMap.DEFAULT_LABEL_SIZE;

    public Sprite? GetGamepadGlyph(EGamepadInputCode code) => m_GlyphMap?.GetGamepadGlyph(code);

    protected override void HandleInitialization()
    {
        m_Service = Engine.Input;
        m_Platform = AppManager.Instance.Platform;
        UpdateCurrentDevice();
        m_GlyphMap = AssetDatabase.Current.Find<InputGlyphMap>(Path.GetFileName(GrassnapConsts.RES_INPUTGLYPHMAP));
    }

    protected override void HandleUninitialization() { }

    protected override void Update()
    {
        UpdateCurrentDevice();
        UpdateMoveThrottle();
    }

    protected override void LateUpdate() => m_PrevMousePosition = m_Service.MousePosition;

    private static float GetPinch(Touch first, Touch second)
    {
        float before = Vector2.Distance(first.Position - first.DeltaPosition, second.Position - second.DeltaPosition);
        float now = Vector2.Distance(first.Position, second.Position);
        return before > MIN_PINCH_DISTANCE && now > MIN_PINCH_DISTANCE ? now - before : 0f;
    }

    private void UpdateCurrentDevice() => SetCurrentDevice(
        GetDeviceFromControllerType(m_Platform.IsSteamDeck ? ControllerType.Joystick : m_Service.LastActiveController));

    private void SetCurrentDevice(EInputDevice device)
    {
        if (device == CurrentDevice)
        {
            return;
        }

        CurrentDevice = device;
        OnDeviceChanged.Invoke(device);

        EInputMode mode = GetModeFromDevice(device);
        if (mode != CurrentMode)
        {
            CurrentMode = mode;
            OnInputModeChanged.Invoke(mode);
        }
    }

    /// <summary>Only holding the same direction has to wait; letting go, turning or reversing ends the wait.</summary>
    private void UpdateMoveThrottle()
    {
        bool isWaiting = m_MoveThrottleTimer > 0f && GetMoveVector() == m_PrevMoveVector;
        m_MoveThrottleTimer = isWaiting ? m_MoveThrottleTimer - Clock.DeltaTime : 0f;
    }
}
