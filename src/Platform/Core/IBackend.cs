namespace Tovrana.Platform;

/// <summary>What the engine needs of the machine it runs on: a real window, or none at all.</summary>
public interface IBackend : IDisposable
{
    /// <summary>The size of the drawing area in pixels.</summary>
    Vector2Int ScreenSize { get; }

    /// <summary>Whether the player asked to close the window.</summary>
    bool IsCloseRequested { get; }

    InputQueue Input { get; }

    IAudioOutput Audio { get; }

    IDisplayDevice Display { get; }

    IHostSystem Host { get; }

    /// <summary>Waits until the next frame is due, polls the devices and returns the frame's duration.</summary>
    float BeginFrame();

    /// <summary>Draws and shows the frame.</summary>
    void Present();
}
