using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tovrana.Platform.Raylib;

/// <summary>
/// Opens the window or ends the process with a logged reason. Raylib only warns when there is no display or no
/// OpenGL, goes on, and crashes; and no exception can be thrown through it.
/// </summary>
internal static unsafe class WindowOpener
{
    private const string ADVICE = "The window cannot be opened: a display with OpenGL 3.3 is needed.";

    /// <summary>No OpenGL, too old a version of it, no pixel format, and any other failure to start.</summary>
    private static readonly string[] s_FatalWarnings =
        ["Error: 65542", "Error: 65543", "Error: 65545", "GLFW: Failed to initialize"];

    public static void Open(string title, Vector2Int size)
    {
        Rl.SetTraceLogCallback(&OnWarning);
        Rl.InitWindow(size.X, size.Y, title);
        Rl.SetTraceLogCallback(null);
        if (!Rl.IsWindowReady())
        {
            throw new InvalidOperationException(ADVICE);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        string warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        Log.Warning(warning);
        if (s_FatalWarnings.Any(warning.Contains))
        {
            Log.Error(ADVICE);
            Environment.Exit(1);
        }
    }
}
