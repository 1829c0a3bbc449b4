/*
 * Combines stored finger positions with the button bank's slots to list the frame's touches.
 * BeginFrame has to run before the frame's moves and cancels, and UpdateTouches after them and
 * after the bank's changes. The Touches span views an array that the next UpdateTouches
 * overwrites.
 */
namespace Tovrana.Platform;

/// <summary>Where the fingers are, and the touch list made from that. Finger 0 is the mouse.</summary>
internal sealed class Fingers(ButtonBank buttons)
{
    private readonly Vector2[] m_Positions = new Vector2[ButtonBank.FINGER_COUNT];
    private readonly Vector2[] m_LastPositions = new Vector2[ButtonBank.FINGER_COUNT];
    private readonly bool[] m_IsCanceled = new bool[ButtonBank.FINGER_COUNT];
    private readonly Touch[] m_Touches = new Touch[ButtonBank.FINGER_COUNT];
    private int m_TouchCount;

    public Vector2 MousePosition => m_Positions[0];

    public ReadOnlySpan<Touch> Touches => m_Touches.AsSpan(0, m_TouchCount);

    public void BeginFrame()
    {
        m_Positions.CopyTo(m_LastPositions, 0);
        Array.Clear(m_IsCanceled);
    }

    /// <summary>False when the finger went down or up in this frame, which must be seen where it happened.</summary>
    public bool TryMove(int finger, Vector2 position)
    {
        if (buttons.HasChanged(ButtonBank.FingerSlot(finger)))
        {
            // A repeated position loses nothing and passes. After a press at (10, 10), a move to
            // (50, 10) is refused and waits, so the next frame reports Moved with a delta of 40.
            return position == m_Positions[finger];
        }

        m_Positions[finger] = position;
        return true;
    }

    public bool TryCancel(int finger)
    {
        int slot = ButtonBank.FingerSlot(finger);
        bool wasHeld = buttons.IsHeld(slot);
        bool isDone = buttons.TrySet(slot, false);
        // Marks only a finger that was down and that the bank let go; one pressed in this frame
        // stays held and its cancel waits.
        m_IsCanceled[finger] |= wasHeld && isDone;
        return isDone;
    }

    public void UpdateTouches()
    {
        m_TouchCount = 0;
        for (int finger = 0; finger < ButtonBank.FINGER_COUNT; finger++)
        {
            int slot = ButtonBank.FingerSlot(finger);
            // A released finger stays listed for one frame, to report Ended or Canceled.
            if (buttons.IsHeld(slot) || buttons.IsReleased(slot))
            {
                m_Touches[m_TouchCount++] = Describe(finger, slot);
            }
        }
    }

    private Touch Describe(int finger, int slot)
    {
        Vector2 position = m_Positions[finger];
        if (buttons.IsPressed(slot))
        {
            // The last position may date from an earlier touch, so the jump from there is not
            // counted as movement.
            return new Touch(finger, position, Vector2.Zero, TouchPhase.Began);
        }

        Vector2 delta = position - m_LastPositions[finger];
        TouchPhase phase = (buttons.IsHeld(slot), m_IsCanceled[finger]) switch
        {
            (true, _) => delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved,
            (false, true) => TouchPhase.Canceled,
            (false, false) => TouchPhase.Ended,
        };
        return new Touch(finger, position, delta, phase);
    }
}
