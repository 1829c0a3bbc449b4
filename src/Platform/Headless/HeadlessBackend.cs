namespace Tovrana.Platform;

/// <summary>The backend without a window: frames of a fixed duration, run as fast as they compute.</summary>
public sealed class HeadlessBackend : IBackend
{
    public float FrameDuration { get; set; } = 1f / 60f;

    public Vector2Int ScreenSize { get; set; } = new(1280, 720);

    public bool IsCloseRequested { get; set; }

    /// <summary>What the last frame would have drawn.</summary>
    public DrawList LastFrame { get; private set; } = new();

    public float BeginFrame() => FrameDuration;

    public void Present() => LastFrame = Engine.Rendering.BuildDrawList();

    public void Dispose()
    {
    }
}
