namespace Tovrana.Platform;

/// <summary>Everything that is either down or up, each in a numbered slot, in this frame and the last.</summary>
internal sealed class ButtonBank
{
    public const int FINGER_COUNT = 5;
    public const int KEY_COUNT = 352;

    private const int FIRST_MOUSE_BUTTON = KEY_COUNT;
    private const int FIRST_FINGER = FIRST_MOUSE_BUTTON + (int)MouseButton.Middle + 1;
    private const int FIRST_PAD_BUTTON = FIRST_FINGER + FINGER_COUNT;
    private const int FIRST_AXIS_END = FIRST_PAD_BUTTON + (int)PadButton.RightStickPress + 1;
    private const int SLOT_COUNT = FIRST_AXIS_END + ((int)PadAxis.RT + 1) * 2;

    private readonly bool[] m_Now = new bool[SLOT_COUNT];
    private readonly bool[] m_Before = new bool[SLOT_COUNT];

    /// <summary>Whether anything went down in this frame.</summary>
    public bool IsAnyPressed { get; private set; }

    public static int Slot(KeyCode key) => (int)key;

    public static int Slot(MouseButton button) => FIRST_MOUSE_BUTTON + (int)button;

    public static int Slot(PadButton button) => FIRST_PAD_BUTTON + (int)button;

    /// <summary>One end of an axis, taken as a button.</summary>
    public static int Slot(PadAxis axis, int sign) => FIRST_AXIS_END + (int)axis * 2 + (sign > 0 ? 1 : 0);

    public static int FingerSlot(int finger) => finger switch
    {
        0 => Slot(MouseButton.Left),
        > 0 and < FINGER_COUNT => FIRST_FINGER + finger,
        _ => throw new ArgumentOutOfRangeException(nameof(finger)),
    };

    public void BeginFrame()
    {
        m_Now.CopyTo(m_Before, 0);
        IsAnyPressed = false;
    }

    public bool IsHeld(int slot) => m_Now[slot];

    public bool IsPressed(int slot) => m_Now[slot] && !m_Before[slot];

    public bool IsReleased(int slot) => !m_Now[slot] && m_Before[slot];

    public bool HasChanged(int slot) => m_Now[slot] != m_Before[slot];

    /// <summary>False, with nothing done, when that would undo a change made in this frame.</summary>
    public bool TrySet(int slot, bool isDown)
    {
        if (m_Now[slot] != isDown && HasChanged(slot))
        {
            return false;
        }

        m_Now[slot] = isDown;
        IsAnyPressed |= IsPressed(slot);
        return true;
    }
}
