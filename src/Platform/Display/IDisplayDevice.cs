namespace Tovrana.Platform;

/// <summary>The window and the monitor it is on.</summary>
public interface IDisplayDevice
{
    /// <summary>The monitor's desktop mode, whatever a full-screen window has switched it to.</summary>
    Resolution Monitor { get; }

    /// <summary>Dots per inch; 0 when unknown.</summary>
    float Dpi { get; }

    /// <summary>The part of the screen that no notch or system bar covers, in pixels from the bottom left.</summary>
    Rect SafeArea { get; }

    void SetWindow(Vector2Int size, FullScreenMode mode);

    /// <summary>Caps the frame rate (always above 0) and says whether showing a frame waits for the monitor.</summary>
    void SetPacing(int frameRate, bool isVSyncOn);

    /// <summary>Shows or hides the system's mouse pointer over the window.</summary>
    void SetCursorVisible(bool visible) { }
}
