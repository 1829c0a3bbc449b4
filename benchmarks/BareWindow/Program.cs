using Raylib_cs;

// The reference for the start-up benchmark: the least a Raylib-cs program does to show one frame.
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(1280, 720, "Bare window");
Raylib.BeginDrawing();
Raylib.ClearBackground(Color.DarkGreen);
Raylib.EndDrawing();
Console.WriteLine(StartupProbe.FIRST_FRAME);
Raylib.CloseWindow();

/// <summary>The line that both programs print once their first frame is drawn.</summary>
internal static class StartupProbe
{
    public const string FIRST_FRAME = "first frame drawn";
}
