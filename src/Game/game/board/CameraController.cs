namespace Tovrana;

/// <summary>
/// Frames each level and lets the player pan and zoom, within a box that shrinks as the view widens. It also places
/// the two side decorations. The flow calls <see cref="UpdateCameraInput"/> in every frame of play.
/// </summary>
public sealed class CameraController : AModule
{
    private const float MOVE_SENSITIVITY = 0.1f;
    private const float ZOOM_SPEED = 25f;
    private const float ZOOM_SENSITIVITY = 0.5f;
    private const float ZOOM_MIN_VALUE = 15f;
    private const float ZOOM_MAX_OFFSET = 2f;
    private const float DEFAULT_ZOOM = 19.25f;
    private static readonly Vector3 MOVE_BOUNDS_ZOOM_MAX = new(0.5f, 0, 0.5f);

    internal Camera m_Camera = null!;
    internal FollowCamera? m_VCamera;
    internal Transform m_Pivot = null!;
    internal SpriteRenderer? m_DecorationLeft;
    internal SpriteRenderer? m_DecorationRight;

    private FramingBody? m_Body;
    private Vector3 m_InitialPos;
    private Vector3 m_MoveBoundsZoomMin;
    private float m_InitialZoom = DEFAULT_ZOOM;
    private float m_ZoomTarget = DEFAULT_ZOOM;
    private Vector3 m_DecorationLeftInitialPos;
    private Vector3 m_DecorationRightInitialPos;

    public Camera MainCamera => m_Camera;

    /// <summary>The pivot's position after the last pan step.</summary>
    public Vector3 CurrentPos { get; private set; }

    /// <summary>The camera's distance after the last zoom step.</summary>
    public float CurrentZoom { get; private set; } = DEFAULT_ZOOM;

    private float MaxZoom => m_InitialZoom + ZOOM_MAX_OFFSET;

    /// <summary>The distance that frames a grid this wide, ring included.</summary>
    public static float LEVEL_SIZE_TO_ZOOM(int size) => 1.25f * size + 13f;

    public void InitializeLevel(Level level)
    {
        SetInitialCameraPosition(level);
        SetInitialCameraZoom(level);
        SetDecorationPositioning(level);
    }

    public void SetDecorationSprite(WorldData? world)
    {
        if (world != null)
        {
            m_DecorationLeft?.Sprite = world.Palette?.DecorationSpriteLeft;
            m_DecorationRight?.Sprite = world.Palette?.DecorationSpriteRight;
        }
    }

    public void UpdateCameraInput()
    {
        InputManager input = AppManager.Instance.Input;
        UpdateCameraZoom(input.GetCameraZoomDelta());
        UpdateCameraPosition(input.GetCameraMovementDelta());
        if (input.Player.GetButtonDown(InputAction.CameraReset))
        {
            ResetCamera();
        }
    }

    /// <summary>Jumps back to the level's centre; the distance eases back.</summary>
    public void ResetCamera()
    {
        m_Pivot.Position = m_InitialPos;
        m_ZoomTarget = m_InitialZoom;
    }

    /// <summary>The size of the box, around the framing position, in which the pivot may move.</summary>
    public Vector3 GetCurrentCameraBounds() => MathEx.Lerp(
        m_MoveBoundsZoomMin, MOVE_BOUNDS_ZOOM_MAX, MathEx.InverseLerp(ZOOM_MIN_VALUE, MaxZoom, m_ZoomTarget));

    protected override void HandleInitialization()
    {
        m_Body = m_VCamera?.Body;
        m_DecorationLeftInitialPos = m_DecorationLeft?.Transform.LocalPosition ?? Vector3.Zero;
        m_DecorationRightInitialPos = m_DecorationRight?.Transform.LocalPosition ?? Vector3.Zero;
    }

    protected override void HandleUninitialization() { }

    internal void UpdateCameraZoom(float input)
    {
        if (m_Body == null)
        {
            return;
        }

        // Not Math.Clamp: a level's zoom offset may put the upper limit below the lower one.
        m_ZoomTarget = Math.Max(ZOOM_MIN_VALUE, Math.Min(m_ZoomTarget - ZOOM_SENSITIVITY * input, MaxZoom));
        CurrentZoom = MathEx.Lerp(m_Body.CameraDistance, m_ZoomTarget, ZOOM_SPEED * Clock.DeltaTime);
        m_Body.CameraDistance = CurrentZoom;
    }

    internal void UpdateCameraPosition(Vector2 input)
    {
        Vector3 wanted = m_Pivot.Position + new Vector3(input.X, 0, input.Y) * MOVE_SENSITIVITY;
        Vector3 reach = GetCurrentCameraBounds() / 2f;
        CurrentPos = Vector3.Clamp(wanted, m_InitialPos - reach, m_InitialPos + reach) with { Y = wanted.Y };
        m_Pivot.Position = CurrentPos;
    }

    private void SetInitialCameraPosition(Level level)
    {
        var centre = new Vector3(level.XSize / 2f - 0.5f, 0, -(level.YSize / 2f - 0.5f));
        m_Pivot.Position = m_InitialPos = centre + level.Data.CameraOffsetInitialPosition;
        m_MoveBoundsZoomMin = Vector3.Max(new Vector3(level.XSize - 3, 0, level.YSize - 3), MOVE_BOUNDS_ZOOM_MAX);
    }

    private void SetInitialCameraZoom(Level level)
    {
        if (m_Body != null)
        {
            m_InitialZoom = LEVEL_SIZE_TO_ZOOM(level.XSize) + level.Data.CameraOffsetInitialZoom;
            m_Body.CameraDistance = m_ZoomTarget = m_InitialZoom;
        }
    }

    private void SetDecorationPositioning(Level level)
    {
        // The decorations stand in an upright plane, on which the field's rows look shorter than they are.
        float height = level.YSize - 0.3f * (level.YSize - 2);
        m_DecorationLeft?.Transform.LocalPosition =
            m_DecorationLeftInitialPos + level.Data.DecorationOffsetLeft + new Vector3(0, -height, 0);
        m_DecorationRight?.Transform.LocalPosition =
            m_DecorationRightInitialPos + level.Data.DecorationOffsetRight + new Vector3(level.XSize, -height, 0);
    }
}
