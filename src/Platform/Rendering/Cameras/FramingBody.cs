namespace Tovrana.Platform;

/// <summary>The zoom of the <see cref="FollowCamera"/> on the same object.</summary>
public sealed class FramingBody : Component
{
    /// <summary>How far the camera sits from what it follows, along its view axis.</summary>
    public float CameraDistance { get; set; } = 10f;
}
