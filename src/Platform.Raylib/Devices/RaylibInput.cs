/*
 * Poll first replays waiting mouse button changes, then lets Raylib gather its events and compares
 * keys, mouse and pads with what was last reported. The fields hold that last report, so the queue
 * gets an entry when something differs, while wheel movement and key presses are passed on as they
 * come. Since nothing is queued twice for the same state, polling repeatedly within a frame does
 * no harm. Pads are merged into one set of buttons and axes before the comparison.
 */
using Raylib_cs;

namespace Tovrana.Platform.Raylib;

/// <summary>Turns what Raylib knows of the keyboard, the mouse and the pads into queued changes.</summary>
internal sealed class RaylibInput(InputQueue queue, RaylibWindow window)
{
    private const int MAX_PADS = 4;

    /// <summary>
    /// The position in this table is also the index into m_IsPadButtonDown.
    /// </summary>
    private static readonly (PadButton Ours, GamepadButton Theirs)[] s_PadButtons =
    [
        (PadButton.A, GamepadButton.RightFaceDown),
        (PadButton.B, GamepadButton.RightFaceRight),
        (PadButton.X, GamepadButton.RightFaceLeft),
        (PadButton.Y, GamepadButton.RightFaceUp),
        (PadButton.LB, GamepadButton.LeftTrigger1),
        (PadButton.RB, GamepadButton.RightTrigger1),
        (PadButton.Back, GamepadButton.MiddleLeft),
        (PadButton.Start, GamepadButton.MiddleRight),
        (PadButton.DpadUp, GamepadButton.LeftFaceUp),
        (PadButton.DpadDown, GamepadButton.LeftFaceDown),
        (PadButton.DpadLeft, GamepadButton.LeftFaceLeft),
        (PadButton.DpadRight, GamepadButton.LeftFaceRight),
        (PadButton.LeftStickPress, GamepadButton.LeftThumb),
        (PadButton.RightStickPress, GamepadButton.RightThumb),
    ];

    /// <summary>
    /// The axis value indexes m_AxisValues, so the values of PadAxis must run from 0 without gaps.
    /// </summary>
    private static readonly PadAxis[] s_Axes = Enum.GetValues<PadAxis>();

    private readonly X11ButtonEvents m_WaitingButtons = new();
    private readonly List<KeyCode> m_HeldKeys = [];
    private readonly List<int> m_Pads = [];
    /// <summary>
    /// Indexed by MouseButton; a value above Middle would be out of range.
    /// </summary>
    private readonly bool[] m_IsMouseButtonDown = new bool[(int)MouseButton.Middle + 1];
    private readonly bool[] m_IsPadButtonDown = new bool[s_PadButtons.Length];
    private readonly float[] m_AxisValues = new float[s_Axes.Length];
    private Vector2 m_MousePosition;

    /// <summary>Takes in the window's events. It may be called any number of times in a frame.</summary>
    public void Poll()
    {
        // Must come before Raylib polls: its state afterwards shows just the final position of a
        // button, so a click that began and ended between two polls would be lost.
        foreach (X11ButtonEvents.Change change in m_WaitingButtons.Peek())
        {
            MoveMouse(change.Position);
            SetMouseButton(change.Button, change.IsDown);
        }

        Rl.PollInputEvents();
        PollKeys();
        PollMouse();
        PollPads();
    }

    /// <summary>
    /// Raylib counts a stick's Y downwards, so it is negated to make up positive. Triggers go from
    /// -1..1 to 0..1: a reading of 0.5 becomes 0.75.
    /// </summary>
    private static float ReadAxis(int pad, PadAxis axis) => axis switch
    {
        PadAxis.LeftX => Rl.GetGamepadAxisMovement(pad, GamepadAxis.LeftX),
        PadAxis.LeftY => -Rl.GetGamepadAxisMovement(pad, GamepadAxis.LeftY),
        PadAxis.RightX => Rl.GetGamepadAxisMovement(pad, GamepadAxis.RightX),
        PadAxis.RightY => -Rl.GetGamepadAxisMovement(pad, GamepadAxis.RightY),
        PadAxis.LT => ReadTrigger(pad, GamepadAxis.LeftTrigger),
        _ => ReadTrigger(pad, GamepadAxis.RightTrigger),
    };

    /// <summary>
    /// A trigger rests at -1. Exactly 0 is a device without a pad mapping, not a half-pulled trigger.
    /// </summary>
    private static float ReadTrigger(int pad, GamepadAxis trigger) =>
        Rl.GetGamepadAxisMovement(pad, trigger) is not 0f and float value ? (value + 1f) / 2f : 0f;

    /// <summary>
    /// The known values start at their defaults, so a button at rest queues nothing on the first
    /// poll.
    /// </summary>
    private static bool Changes<T>(ref T known, T now) where T : IEquatable<T>
    {
        bool isDifferent = !known.Equals(now);
        known = now;
        return isDifferent;
    }

    /// <summary>Presses come from Raylib's queue, which also has the keys that are up again already.</summary>
    private void PollKeys()
    {
        for (var key = (KeyCode)Rl.GetKeyPressed(); key != KeyCode.None; key = (KeyCode)Rl.GetKeyPressed())
        {
            // A key that is pressed again while still listed was let go in between. Two quick taps
            // thus arrive as press, release, press, release.
            if (m_HeldKeys.Remove(key))
            {
                queue.Release(key);
            }

            // Keeps the order of quick typing: with A and B both tapped since the last poll, A is
            // released before B is pressed.
            ReleaseKeysThatAreUp();
            queue.Press(key);
            m_HeldKeys.Add(key);
        }

        ReleaseKeysThatAreUp();
    }

    private void ReleaseKeysThatAreUp()
    {
        // Backwards, because RemoveAt shifts the later entries down.
        for (int i = m_HeldKeys.Count - 1; i >= 0; i--)
        {
            if (!Rl.IsKeyDown((KeyboardKey)m_HeldKeys[i]))
            {
                queue.Release(m_HeldKeys[i]);
                m_HeldKeys.RemoveAt(i);
            }
        }
    }

    private void PollMouse()
    {
        MoveMouse(Rl.GetMousePosition());
        SetMouseButton(MouseButton.Left, Rl.IsMouseButtonDown(Raylib_cs.MouseButton.Left));
        SetMouseButton(MouseButton.Right, Rl.IsMouseButtonDown(Raylib_cs.MouseButton.Right));
        SetMouseButton(MouseButton.Middle, Rl.IsMouseButtonDown(Raylib_cs.MouseButton.Middle));

        Vector2 wheel = Rl.GetMouseWheelMoveV();
        if (wheel != Vector2.Zero)
        {
            queue.Scroll(wheel);
        }
    }

    private void MoveMouse(Vector2 fromTopLeft)
    {
        // Flips Y to count from the bottom: in a window 720 high, 0 becomes 719 and 719 becomes 0.
        if (!Changes(ref m_MousePosition, fromTopLeft with { Y = window.Size.Y - 1 - fromTopLeft.Y }))
        {
            return;
        }

        // The position is remembered in both cases, so a jump while the window settles is not
        // reported later as a movement.
        if (window.IsSettling)
        {
            queue.PlaceMouse(m_MousePosition);
        }
        else
        {
            queue.MoveMouse(m_MousePosition);
        }
    }

    private void SetMouseButton(MouseButton button, bool isDown)
    {
        if (Changes(ref m_IsMouseButtonDown[(int)button], isDown))
        {
            queue.Set(button, isDown);
        }
    }

    /// <summary>All pads act as one, and only while the window has the focus. An unplugged pad lets go.</summary>
    private void PollPads()
    {
        // Without focus or pads the list stays empty, so buttons read as up and axes as 0, and
        // whatever was held is released through the comparisons below.
        m_Pads.Clear();
        for (int pad = 0; pad < MAX_PADS; pad++)
        {
            if (Rl.IsGamepadAvailable(pad) && Rl.IsWindowFocused())
            {
                m_Pads.Add(pad);
            }
        }

        for (int i = 0; i < s_PadButtons.Length; i++)
        {
            if (Changes(ref m_IsPadButtonDown[i], IsDownOnAnyPad(s_PadButtons[i].Theirs)))
            {
                queue.Set(s_PadButtons[i].Ours, m_IsPadButtonDown[i]);
            }
        }

        foreach (PadAxis axis in s_Axes)
        {
            if (Changes(ref m_AxisValues[(int)axis], StrongestOnAnyPad(axis)))
            {
                queue.SetAxis(axis, m_AxisValues[(int)axis]);
            }
        }
    }

    private bool IsDownOnAnyPad(GamepadButton button)
    {
        bool isDown = false;
        foreach (int pad in m_Pads)
        {
            // A button held on two pads counts as down until both let go.
            isDown |= Rl.IsGamepadButtonDown(pad, button);
        }

        return isDown;
    }

    private float StrongestOnAnyPad(PadAxis axis)
    {
        float strongest = 0f;
        foreach (int pad in m_Pads)
        {
            // Compares sizes but keeps the sign: 0.3 and -0.8 give -0.8.
            strongest = MathF.MaxMagnitude(strongest, ReadAxis(pad, axis));
        }

        return strongest;
    }
}
