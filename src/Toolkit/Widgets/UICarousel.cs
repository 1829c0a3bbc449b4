namespace KvTools;

/// <summary>A row of elements that is swiped sideways and glides to a whole one. Positions count elements.</summary>
public class UICarousel : AUIBehaviour, IDragHandler
{
    /// <summary>The width while it is not yet known.</summary>
    public const float DEFAULT_WIDTH = -1f;

    /// <summary>A release faster than this, in elements a second, is a flick.</summary>
    public const float DRAG_ACCEL_THRESHOLD = 0.12f;

    /// <summary>How far the position may go past either end.</summary>
    public const float SCREEN_WRAP_DISTANCE = 0.5f;

    private const float GLIDE_PER_FRAME = 0.4f;

    /// <summary>The position while dragging, and the target at the release.</summary>
    public readonly AEvent<float> OnDragPositionUpdated = new();

    public readonly AEvent OnDragFinished = new();

    /// <summary>The strip that holds the elements and is moved.</summary>
    protected internal Transform m_CarouselDir = null!;

    /// <summary>The share of a drag that takes effect, by how far past an end it is.</summary>
    protected internal Curve m_WrapCurve = new(new(0f, 1f, -1f, -1f), new(1f, 0f, -1f, -1f));

    private readonly List<AUICarouselElement> m_Elements = [];
    private float m_ElementWidth = DEFAULT_WIDTH;
    private float m_DragStartPosition;
    private float m_DragBuffer;

    public float Position { get; private set; }

    public float TargetPosition { get; private set; }

    /// <summary>Whether the elements must be laid out again.</summary>
    public bool IsDirty { get; private set; }

    public bool IsDragging { get; private set; }

    private int LastIndex => Math.Max(m_Elements.Count - 1, 0);

    public void AddElement(AUICarouselElement? element)
    {
        if (!element.IsAlive())
        {
            return;
        }

        m_Elements.Add(element);
        RectTransform rect = element.RectTransform;
        rect.SetParent(m_CarouselDir);
        rect.LocalPosition = Vector3.Zero;
        rect.SizeDelta = Vector2.Zero;
        rect.LocalScale = new Vector3(1f, 1f, 0f);
        if (m_ElementWidth == DEFAULT_WIDTH)
        {
            m_ElementWidth = rect.Rect.Width;
        }

        IsDirty = true;
    }

    public void RemoveElement(AUICarouselElement element)
    {
        if (m_Elements.Remove(element))
        {
            element.OrNull()?.Transform.SetParent(null);
            IsDirty = true;
        }
    }

    public void RepositionElements()
    {
        for (int i = 0; i < m_Elements.Count; i++)
        {
            m_Elements[i].OrNull()?.Transform.LocalPosition = new Vector3(m_ElementWidth * i, 0f, 0f);
        }

        IsDirty = false;
    }

    public void SetTargetPosition(float target) => TargetPosition = Math.Clamp(target, 0f, LastIndex);

    /// <summary>Moves the strip all the way there, though <see cref="Position"/> stops near the ends.</summary>
    public void SetPosition(float pos)
    {
        if (pos != Position)
        {
            Position = Math.Clamp(pos, -SCREEN_WRAP_DISTANCE, LastIndex + SCREEN_WRAP_DISTANCE);
            m_CarouselDir.SetLocalPosX(-m_ElementWidth * pos);
        }
    }

    /// <summary>Goes there without gliding.</summary>
    public void ForcePosition(float pos)
    {
        RepositionIfDirty();
        SetTargetPosition(pos);
        SetPosition(pos);
    }

    /// <summary>Glides one frame's step towards the target, unless a drag is under way.</summary>
    public void UpdatePosition()
    {
        if (!IsDragging)
        {
            SetPosition(Position + (TargetPosition - Position) * GLIDE_PER_FRAME);
        }
    }

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        IsDragging = true;
        m_DragBuffer = 0f;
        m_DragStartPosition = Position;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        float movement = MovementInElements(eventData);
        float unresisted = m_DragStartPosition + m_DragBuffer - movement;
        float overshoot = Math.Max(-unresisted, unresisted - LastIndex);
        m_DragBuffer -= overshoot > 0f ? movement * m_WrapCurve.Evaluate(overshoot) : movement;

        float position = m_DragStartPosition + m_DragBuffer;
        SetPosition(position);
        OnDragPositionUpdated.Invoke(position);
    }

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        float speed = MovementInElements(eventData) / Clock.DeltaTime;
        float target = (float.IsFinite(speed) ? speed : 0f) switch
        {
            > DRAG_ACCEL_THRESHOLD => MathF.Floor(Position),
            < -DRAG_ACCEL_THRESHOLD => MathF.Ceiling(Position),
            _ => MathEx.RoundToInt(Position),
        };

        SetTargetPosition(target);
        OnDragPositionUpdated.Invoke(target);
        m_DragStartPosition = target;
        m_DragBuffer = 0f;
        IsDragging = false;
        OnDragFinished.Invoke();
    }

    protected override void HandleInitialization() => ForcePosition(0f);

    protected override void LateUpdate()
    {
        CheckElementWidth();
        RepositionIfDirty();
        UpdatePosition();
    }

    private float MovementInElements(PointerEventData eventData) =>
        m_ElementWidth > 0f ? eventData.Delta.X / m_ElementWidth : 0f;

    private void RepositionIfDirty()
    {
        if (IsDirty)
        {
            RepositionElements();
        }
    }

    private void CheckElementWidth()
    {
        if (m_Elements is [{ IsDestroyed: false } first, ..] && first.RectTransform.Rect.Width != m_ElementWidth)
        {
            m_ElementWidth = first.RectTransform.Rect.Width;
            IsDirty = true;

            // The nudge makes the strip move to where the new width puts it.
            SetPosition(Position - 0.0001f);
        }
    }
}
