namespace Tovrana.Platform;

/// <summary>
/// A transform with a rectangle, placed by anchors in its parent's rectangle. Anchors and pivot are fractions from the
/// bottom-left corner. It is always up to date: nothing waits for a later pass, except what a layout group arranges.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 HALF = new(0.5f);

    [Authored] private Vector2 m_AnchorMin = HALF;
    [Authored] private Vector2 m_AnchorMax = HALF;
    [Authored] private Vector2 m_Pivot = HALF;
    [Authored] private Vector2 m_AnchoredPosition;
    [Authored] private Vector2 m_SizeDelta = new(100f);

    public Vector2 AnchorMin { get => m_AnchorMin; set => Change(ref m_AnchorMin, value); }

    public Vector2 AnchorMax { get => m_AnchorMax; set => Change(ref m_AnchorMax, value); }

    /// <summary>The point that the position names and that scaling and turning leave in place.</summary>
    public Vector2 Pivot { get => m_Pivot; set => Change(ref m_Pivot, value); }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get => m_AnchoredPosition; set => Change(ref m_AnchoredPosition, value); }

    /// <summary>How much larger this is than the span of its anchors: the size itself when they coincide.</summary>
    public Vector2 SizeDelta { get => m_SizeDelta; set => Change(ref m_SizeDelta, value); }

    /// <summary>The bottom-left corner's offset from the lower anchor; setting it leaves the other corner.</summary>
    public Vector2 OffsetMin
    {
        get => m_AnchoredPosition - m_SizeDelta * m_Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top-right corner's offset from the upper anchor; setting it leaves the other corner.</summary>
    public Vector2 OffsetMax
    {
        get => m_AnchoredPosition + m_SizeDelta * (Vector2.One - m_Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => AnchorSpan + m_SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in this transform's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            Vector2 size = Size;
            return new Rect(-size * m_Pivot, size);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + m_AnchoredPosition, base.LocalPosition.Z);
        set
        {
            m_AnchoredPosition = value.AsVector2() - AnchorPoint;
            base.LocalPosition = new Vector3(0f, 0f, value.Z);
        }
    }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    private Vector2 AnchorSpan => m_AnchorMin == m_AnchorMax ? default : ParentRect.Size * (m_AnchorMax - m_AnchorMin);

    private Vector2 AnchorPoint
    {
        get
        {
            Rect parent = ParentRect;
            return parent.Min + parent.Size * (m_AnchorMin + (m_AnchorMax - m_AnchorMin) * m_Pivot);
        }
    }

    /// <summary>Creates an object on the UI layer: 100 units square, in the middle of its parent.</summary>
    public static RectTransform Create(string name, Transform? parent = null)
    {
        SceneObject created = SceneObject.Create<RectTransform>(name, parent);
        created.Layer = UISystem.LAYER;
        return (RectTransform)created.Transform;
    }

    /// <summary>Fixes this to one point of the parent; the pivot is that same point unless given.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        AnchorMin = AnchorMax = anchor;
        Pivot = pivot ?? anchor;
        AnchoredPosition = position;
        SizeDelta = size;
        return this;
    }

    /// <summary>Makes this fill its parent, less the margins.</summary>
    public RectTransform Stretch(float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return this;
    }

    /// <summary>
    /// Writes the corners: bottom left, top left, top right, bottom right. Under a screen canvas they are in pixels.
    /// </summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        Rect rect = Rect;
        corners[0] = TransformPoint(new Vector3(rect.Min, 0f));
        corners[1] = TransformPoint(new Vector3(rect.X, rect.Max.Y, 0f));
        corners[2] = TransformPoint(new Vector3(rect.Max, 0f));
        corners[3] = TransformPoint(new Vector3(rect.Max.X, rect.Y, 0f));
    }

    /// <summary>The middle of the rectangle; under a screen canvas, the pixel at which to click it.</summary>
    public Vector3 GetWorldCenter() => TransformPoint(new Vector3(Rect.Center, 0f));

    /// <summary>Finds the point of this rectangle's plane, in its own space, that lies under a screen point.</summary>
    /// <param name="screenPoint">Pixels from the screen's bottom-left corner.</param>
    /// <param name="camera">The camera that sees a world canvas; none for a screen canvas.</param>
    /// <param name="local">The point found; it may lie outside the rectangle.</param>
    /// <returns>False when the plane is collapsed, seen edge-on or behind the camera.</returns>
    public bool TryScreenToLocal(Vector2 screenPoint, Camera? camera, out Vector2 local)
    {
        Ray ray = camera?.ScreenPointToRay(screenPoint) ?? new Ray(new Vector3(screenPoint, 0f), Vector3.UnitZ);

        // Solved against the plane's own axes rather than the inverse matrix: a z scale of 0 is harmless in UI.
        ref readonly Matrix4x4 pose = ref LocalToWorld;
        var right = new Vector3(pose.M11, pose.M12, pose.M13);
        var up = new Vector3(pose.M21, pose.M22, pose.M23);
        Vector3 offset = ray.Origin - pose.Translation;
        Vector3 acrossUp = Vector3.Cross(ray.Direction, up);
        Vector3 acrossRight = Vector3.Cross(offset, right);
        float volume = Vector3.Dot(right, acrossUp);
        if (volume == 0f || (camera != null && Vector3.Dot(up, acrossRight) / volume < 0f))
        {
            local = default;
            return false;
        }

        local = new Vector2(Vector3.Dot(offset, acrossUp), Vector3.Dot(ray.Direction, acrossRight)) / volume;
        return true;
    }

    public bool ContainsScreenPoint(Vector2 screenPoint, Camera? camera = null) =>
        TryScreenToLocal(screenPoint, camera, out Vector2 local) && Rect.Contains(local);

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + m_SizeDelta * m_Pivot;
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field != value)
        {
            field = value;
            Invalidate();
        }
    }
}
