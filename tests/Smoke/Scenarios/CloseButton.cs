/*
 * Runs the game at four real frames a second and posts a close message to its window over a second
 * X11 connection. Run finds the window, makes sure that no close is pending yet, posts the message
 * and expects the backend to report the request after three more frames.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tovrana.Smoke;

/// <summary>One click on the window's close button counts, also while the game waits for a frame.</summary>
internal sealed class CloseButton : Scenario
{
    private const string X11 = "libX11.so.6";
    private const int CLIENT_MESSAGE = 33;

    protected override void Run()
    {
        Backend.FixedFrameDuration = null;
        // At four frames a second each wait lasts up to 250 ms, so the message almost surely
        // arrives during one.
        Engine.Display.TargetFrameRate = 4;
        Step();
        nint window = FindWindow();
        Step();
        Check(!Backend.IsCloseRequested, "the window closes by itself");

        AskToClose(window);
        Step(3);
        Check(Backend.IsCloseRequested, "the close button is ignored");
    }

    private static nint FindWindow()
    {
        var search = new ProcessStartInfo("xdotool", "search --sync --name ^TOVRANA$");
        search.RedirectStandardOutput = true;
        using Process xdotool = Process.Start(search)!;
        return nint.Parse(xdotool.StandardOutput.ReadLine()!);
    }

    /// <summary>Sends what a window manager would; the virtual display has none.</summary>
    private static void AskToClose(nint window)
    {
        nint display = XOpenDisplay(0);
        // 24 native words are the size of an XEvent on 64-bit Linux, where each field of a client
        // message starts on a word of its own: the type at 0, the window at 4, the data from 7.
        nint[] message = new nint[24];
        message[0] = CLIENT_MESSAGE;
        message[4] = window;
        message[5] = XInternAtom(display, "WM_PROTOCOLS", 0);
        message[6] = 32; // Bits in each datum.
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        XSendEvent(display, window, 0, 0, message);
        // XSendEvent only buffers its request; closing the connection flushes it to the server.
        XCloseDisplay(display);
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(X11)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);
}
