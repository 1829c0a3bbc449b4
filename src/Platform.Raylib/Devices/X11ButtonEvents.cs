using System.Runtime.InteropServices;

namespace Tovrana.Platform.Raylib;

/// <summary>
/// Raylib keeps only the last state of a mouse button, so a click that falls between two polls (a touchpad's tap,
/// a slow frame) leaves no trace there. On X11 this looks at the waiting events before Raylib takes them.
/// </summary>
internal sealed unsafe partial class X11ButtonEvents
{
    private const int BUTTON_PRESS = 4;
    private const int BUTTON_RELEASE = 5;

    private static readonly List<Change> s_Found = [];

    private readonly nint m_Display = FindDisplay();

    /// <summary>The button changes that Raylib has yet to see, oldest first; none on other window systems.</summary>
    public ReadOnlySpan<Change> Peek()
    {
        s_Found.Clear();
        if (m_Display != 0)
        {
            XButtonEvent unused;
            XCheckIfEvent(m_Display, &unused, &Note, 0);
        }

        return CollectionsMarshal.AsSpan(s_Found);
    }

    /// <summary>The X11 display of the window; none on other window systems.</summary>
    internal static nint FindDisplay() =>
        OperatingSystem.IsLinux() && Environment.Is64BitProcess
            && NativeLibrary.TryLoad("libGL.so.1", out nint library)
            && NativeLibrary.TryGetExport(library, "glXGetCurrentDisplay", out nint function)
            ? ((delegate* unmanaged<nint>)function)()
            : 0;

    /// <summary>Xlib shows it every waiting event; by matching none, it leaves them all in the queue.</summary>
    [UnmanagedCallersOnly]
    private static int Note(nint display, XButtonEvent* waiting, nint argument)
    {
        if (waiting->Type is BUTTON_PRESS or BUTTON_RELEASE && waiting->Button is >= 1 and <= 3)
        {
            MouseButton button = waiting->Button switch
            {
                1 => MouseButton.Left,
                2 => MouseButton.Middle,
                _ => MouseButton.Right,
            };
            s_Found.Add(new Change(button, waiting->Type == BUTTON_PRESS, new Vector2(waiting->X, waiting->Y)));
        }

        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckIfEvent(
        nint display, XButtonEvent* match, delegate* unmanaged<nint, XButtonEvent*, nint, int> matches, nint argument);

    /// <summary>A button going down or up, at a point in pixels from the window's top left.</summary>
    public readonly record struct Change(MouseButton Button, bool IsDown, Vector2 Position);

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct XButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public uint Button;
    }
}
