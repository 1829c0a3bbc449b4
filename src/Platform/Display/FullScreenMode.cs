namespace Tovrana.Platform;

/// <summary>How the window sits on the monitor. The values are saved.</summary>
public enum FullScreenMode
{
    /// <summary>The monitor switches to the chosen resolution.</summary>
    ExclusiveFullScreen = 0,

    /// <summary>A window without a border covers the monitor, at the monitor's own resolution.</summary>
    FullScreenWindow = 1,

    MaximizedWindow = 2,

    Windowed = 3,
}
