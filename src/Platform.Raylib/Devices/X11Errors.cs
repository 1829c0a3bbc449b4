using System.Runtime.InteropServices;

namespace Tovrana.Platform.Raylib;

/// <summary>
/// Xlib ends the process on any error of the window system, with a message on the standard error alone. On X11
/// this logs it first: a lost connection to the display still ends the process, but a window destroyed by another
/// program only makes the game quit, the usual way.
/// </summary>
internal static unsafe partial class X11Errors
{
    private static bool s_IsWindowLost;

    /// <summary>True once a request about the window has failed.</summary>
    public static bool IsWindowLost => s_IsWindowLost;

    /// <summary>Takes over Xlib's error handlers for the rest of the process; nothing elsewhere.</summary>
    public static void Watch()
    {
        if (X11ButtonEvents.FindDisplay() != 0)
        {
            XSetErrorHandler(&OnError);
            XSetIOErrorHandler(&OnConnectionLost);
        }
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, XErrorEvent* error)
    {
        if (!s_IsWindowLost)
        {
            s_IsWindowLost = true;
            Log.Error(
                $"The window system refused a request (error {error->ErrorCode}, request {error->RequestCode}): " +
                "another program has destroyed the window, or the display is failing. The game quits.");
        }

        return 0;
    }

    /// <summary>Xlib ends the process when this returns.</summary>
    [UnmanagedCallersOnly]
    private static int OnConnectionLost(nint display)
    {
        Log.Error("The connection to the display is lost: another program has closed the window, or the display " +
            "has ended. The game ends at once; what it saved is kept.");
        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(delegate* unmanaged<nint, XErrorEvent*, int> handler);

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);

    [StructLayout(LayoutKind.Explicit, Size = 40)]
    private struct XErrorEvent
    {
        [FieldOffset(32)] public byte ErrorCode;
        [FieldOffset(33)] public byte RequestCode;
    }
}
