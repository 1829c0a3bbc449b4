namespace Tovrana.Platform;

/// <summary>The backend without a window: frames of a fixed duration, run as fast as they compute.</summary>
public sealed class HeadlessBackend : IBackend
{
    public float FrameDuration { get; set; } = 1f / 60f;

    public Vector2Int ScreenSize
    {
        get => Display.WindowSize;
        set => Display.WindowSize = value;
    }

    public bool IsCloseRequested { get; set; }

    /// <summary>What the last frame would have drawn.</summary>
    public DrawList LastFrame { get; private set; } = new();

    /// <summary>Scripted input: what is put here happens in the next frame.</summary>
    public InputQueue Input { get; } = new();

    public HeadlessAudio Audio { get; } = new();

    public HeadlessDisplay Display { get; } = new();

    public HeadlessHost Host { get; } = new();

    IAudioOutput IBackend.Audio => Audio;

    IDisplayDevice IBackend.Display => Display;

    IHostSystem IBackend.Host => Host;

    /// <summary>A five-inch phone held sideways.</summary>
    public static HeadlessBackend Phone() => new()
    {
        ScreenSize = new Vector2Int(1920, 1080),
        Display = { Dpi = 440f },
        Host = { Facts = PlatformFacts.Phone },
    };

    public float BeginFrame() => FrameDuration;

    public void Present() => LastFrame = Engine.Rendering.BuildDrawList();

    public void Dispose()
    {
    }
}
