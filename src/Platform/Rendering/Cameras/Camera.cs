namespace Tovrana.Platform;

/// <summary>
/// A perspective view along its transform's z axis. Screen points are pixels from the bottom left, y up.
/// </summary>
public sealed class Camera : Component
{
    private const float NEAR = 0.3f;
    private const float FAR = 1000f;

    /// <summary>The camera that draws the screen: the first enabled one without a target texture.</summary>
    public static Camera? Main => Engine.Rendering.Cameras.Find(static camera => camera.TargetTexture == null);

    /// <summary>The vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 18f;

    /// <summary>A narrower picture keeps this aspect's width of view, and shows more above and below.</summary>
    public float MinimumAspect { get; set; } = 16f / 9f;

    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>When set, this camera draws the world into the texture instead of the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>How far away the subject is. A <see cref="FollowCamera"/> keeps it at its camera distance.</summary>
    public float FocusDistance { get; set; } = 10f;

    /// <summary>Half the height of what is seen at the <see cref="FocusDistance"/>, in world units.</summary>
    public float OrthographicSize => FocusDistance * HalfView.Y;

    /// <summary>The size of the picture in pixels; never zero, even for a minimized window.</summary>
    public Vector2 PixelSize => Vector2.Max(TargetTexture?.Size ?? Engine.ScreenSize, Vector2.One);

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>From the world to clip space.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            Vector2 nearSize = HalfView * (2f * NEAR);
            return View * Matrix4x4.CreatePerspectiveLeftHanded(nearSize.X, nearSize.Y, NEAR, FAR);
        }
    }

    private Matrix4x4 View => Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>Half the width and height of what is seen one unit away.</summary>
    private Vector2 HalfView => new Vector2(Aspect, 1f)
        * (MathF.Tan(float.DegreesToRadians(FieldOfView) / 2f) * MathF.Max(1f, MinimumAspect / Aspect));

    /// <summary>The screen point of a world point, with its distance along the view axis as z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        Vector3 seen = Vector3.Transform(world, View);
        Vector2 centred = seen.Z == 0f ? Vector2.Zero : seen.AsVector2() / (HalfView * seen.Z);
        return new Vector3((centred + Vector2.One) / 2f * PixelSize, seen.Z);
    }

    /// <summary>The inverse of <see cref="WorldToScreenPoint"/>.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) => Transform.Position + Through(screen.AsVector2()) * screen.Z;

    public Ray ScreenPointToRay(Vector2 screen) => new(Transform.Position, Vector3.Normalize(Through(screen)));

    protected override void OnEnable() => Engine.Rendering.Cameras.Add(this);

    protected override void OnDisable() => Engine.Rendering.Cameras.Remove(this);

    /// <summary>The way from the camera to what a screen point shows one unit along the view axis.</summary>
    private Vector3 Through(Vector2 screen) =>
        Vector3.Transform(new Vector3((screen / PixelSize * 2f - Vector2.One) * HalfView, 1f), Transform.Rotation);
}
