namespace Tovrana.Platform;

/// <summary>The backend without a window: frames of a fixed duration, run as fast as they compute.</summary>
public sealed class HeadlessBackend : IBackend
{
    public float FrameDuration { get; set; } = 1f / 60f;

    public Vector2Int ScreenSize { get; set; } = new(1280, 720);

    public bool IsCloseRequested { get; set; }

    public float BeginFrame() => FrameDuration;

    public void Present()
    {
    }

    public void Dispose()
    {
    }
}
