namespace Tovrana;

/// <summary>
/// The frame that shows the pad or keyboard selection. It shows only in the selection input mode, takes the place and
/// size of what it frames, and pulses on the physics clock.
/// </summary>
public sealed class UIMenuSelectionMarker : AUIBehaviour
{
    internal RectTransform? m_Body;
    internal SceneObject? m_Glyph;
    internal Curve m_AnimationCurve = Curve.Linear;
    internal float m_AnimationPeriod = 1.3f;
    internal float m_ShrinkScale = 0.97f;
    internal float m_EnlargeScale = 1.03f;

    private float m_Timer;
    private InputManager? m_Input;

    /// <summary>What the marker was last put on.</summary>
    public RectTransform? Current { get; private set; }

    public void HandleInputModeChanged(EInputMode mode)
    {
        if (!this.IsAlive())
        {
            return;
        }

        bool isSelection = mode == EInputMode.Selection;
        SceneObject.SetActive(isSelection);
        SetGlyphActive(isSelection);
    }

    public void SetGlyphActive(bool set) => m_Glyph?.SetActive(set);

    /// <summary>
    /// Frames the rectangle: the marker is centred on it and takes its size as it shows on the screen, whatever lies
    /// between them. Nothing is allocated.
    /// </summary>
    public void SetCurrentRT(RectTransform? rt)
    {
        if (rt == null)
        {
            return;
        }

        Current = rt;
        Span<Vector3> corners = stackalloc Vector3[4];
        rt.GetWorldCorners(corners);
        Transform? parent = RectTransform.Parent;
        Vector3 min = parent?.InverseTransformPoint(corners[0]) ?? corners[0];
        Vector3 max = parent?.InverseTransformPoint(corners[2]) ?? corners[2];
        RectTransform.SizeDelta = new Vector2(MathF.Abs(max.X - min.X), MathF.Abs(max.Y - min.Y));
        Vector3 centre = rt.GetWorldCenter();
        Vector3 offset = RectTransform.GetWorldCenter() - RectTransform.Position;
        RectTransform.Position = centre - offset;
    }

    public void Show() => m_Body?.SceneObject.SetActive(true);

    public void Hide() => m_Body?.SceneObject.SetActive(false);

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        m_Input = AppManager.Instance.Input;
        m_Binder.Unbind();
        m_Binder.Bind<EInputMode>(m_Input.OnInputModeChanged, HandleInputModeChanged);
        HandleInputModeChanged(m_Input.CurrentMode);
    }

    protected override void FixedUpdate()
    {
        float ratio = MathEx.Clamp01(m_AnimationCurve.Evaluate(m_Timer / m_AnimationPeriod));
        float scale = m_ShrinkScale + (m_EnlargeScale - m_ShrinkScale) * ratio;
        m_Body?.LocalScale = new Vector3(scale, scale, 1f);
        m_Timer += Clock.DeltaTime;
        if (m_Timer >= m_AnimationPeriod)
        {
            m_Timer = 0f;
        }
    }
}
