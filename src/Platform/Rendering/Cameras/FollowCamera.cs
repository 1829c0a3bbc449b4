namespace Tovrana.Platform;

/// <summary>
/// Keeps a transform in the middle of a camera's picture, at the distance of the <see cref="FramingBody"/> on this
/// object. It moves the camera and never turns it.
/// </summary>
public sealed class FollowCamera : Component
{
    /// <summary>The camera to move; without one, the main camera.</summary>
    public Camera? Camera { get; set; }

    public Transform? Follow { get; set; }

    public FramingBody? Body => GetComponent<FramingBody>();

    /// <summary>First in the late pass, so that whatever is pinned to the picture sees the camera in place.</summary>
    protected internal override int ExecutionOrder => int.MinValue;

    /// <summary>Places the camera now instead of in the late pass.</summary>
    public void Snap()
    {
        if ((Camera.OrNull() ?? Camera.Main) is { } camera && Follow.IsAlive() && Body is { } body)
        {
            camera.Transform.Position = Follow.Position - camera.Transform.Forward * body.CameraDistance;
            camera.FocusDistance = body.CameraDistance;
        }
    }

    protected override void LateUpdate() => Snap();
}
