namespace Tovrana.Platform;

/// <summary>
/// Lines its active children up in sibling order, at the end of every frame. It takes over their anchors and positions;
/// they keep their sizes unless told otherwise, and their scale is not considered.
/// </summary>
public abstract class LayoutGroup : UIComponent, ILayoutContent
{
    private protected const int X = 0;
    private protected const int Y = 1;

    private readonly int m_Along;

    private protected LayoutGroup(int along) => m_Along = along;

    public Margins Padding { get; set; }

    public float Spacing { get; set; }

    public Alignment ChildAlignment { get; set; } = Alignment.Center;

    public ChildSizing ChildWidth { get; set; }

    public ChildSizing ChildHeight { get; set; }

    /// <summary>Makes the group's own rectangle as wide as its content.</summary>
    public bool FitWidth { get; set; }

    /// <summary>Makes the group's own rectangle as high as its content.</summary>
    public bool FitHeight { get; set; }

    public float PreferredWidth => Measure(X);

    public float PreferredHeight => Measure(Y);

    internal bool IsOutermost =>
        Transform.Parent?.SceneObject.GetComponentInParent<LayoutGroup>() is not { Enabled: true };

    /// <summary>Arranges every group on and under <paramref name="root"/> now, so positions can be read.</summary>
    public static void ArrangeAll(Transform root)
    {
        // Widths first, because the height of wrapped text follows from its width.
        ArrangeAll(root, X);
        ArrangeAll(root, Y);
    }

    protected override void OnEnable() => Engine.UI.LayoutGroups.Add(this);

    protected override void OnDisable() => Engine.UI.LayoutGroups.Remove(this);

    private static void ArrangeAll(Transform node, int axis)
    {
        if (node.GetComponent<LayoutGroup>() is { Enabled: true } group)
        {
            group.Arrange(axis);
        }

        for (int i = 0; i < node.ChildCount; i++)
        {
            if (node.GetChild(i) is { SceneObject.ActiveSelf: true } child)
            {
                ArrangeAll(child, axis);
            }
        }
    }

    private static void Resize(RectTransform target, int axis, float size)
    {
        if (target.Size[axis] != size)
        {
            target.Size = target.Size.WithElement(axis, size);
        }
    }

    private RectTransform? GetMember(int index) =>
        Transform.GetChild(index) is RectTransform { SceneObject.ActiveSelf: true } child
            && child.GetComponent<IgnoreLayout>() == null ? child : null;

    private ChildSizing GetSizing(int axis) => axis == X ? ChildWidth : ChildHeight;

    private bool Fits(int axis) => axis == X ? FitWidth : FitHeight;

    private float GetWantedSize(RectTransform child, int axis)
    {
        bool asksContent = GetSizing(axis) != ChildSizing.Keep || child.GetComponent<LayoutGroup>()?.Fits(axis) == true;
        return asksContent && child.GetComponent<ILayoutContent>() is { } content
            ? axis == X ? content.PreferredWidth : content.PreferredHeight
            : child.Size[axis];
    }

    private int CountMembers()
    {
        int count = 0;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            count += GetMember(i) == null ? 0 : 1;
        }

        return count;
    }

    private float Measure(int axis)
    {
        float content = axis == m_Along ? Spacing * Math.Max(CountMembers() - 1, 0) : 0f;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (GetMember(i) is { } child)
            {
                float size = GetWantedSize(child, axis);
                content = axis == m_Along ? content + size : MathF.Max(content, size);
            }
        }

        return content + Padding.Total[axis];
    }

    private void Arrange(int axis)
    {
        if (Fits(axis))
        {
            Resize(RectTransform, axis, Measure(axis));
        }

        // Distances run in reading order from the top-left corner.
        bool isAlong = axis == m_Along;
        bool fills = GetSizing(axis) == ChildSizing.Fill;
        float room = RectTransform.Size[axis] - Padding.Total[axis];
        float bias = axis == X ? ChildAlignment.ToPoint().X : 1f - ChildAlignment.ToPoint().Y;
        float share = isAlong && fills ? (room + Spacing) / CountMembers() - Spacing : room;
        float cursor = axis == X ? Padding.Left : Padding.Top;
        if (isAlong && !fills)
        {
            cursor += (RectTransform.Size[axis] - Measure(axis)) * bias;
        }

        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (GetMember(i) is { } child)
            {
                float size = fills ? share : GetWantedSize(child, axis);
                Put(child, axis, isAlong ? cursor : cursor + (room - size) * bias, size);
                cursor += isAlong ? size + Spacing : 0f;
            }
        }
    }

    private static void Put(RectTransform child, int axis, float distance, float size)
    {
        // The anchor is the left side across (0) and the top going down (1).
        child.AnchorMin = child.AnchorMin.WithElement(axis, axis);
        child.AnchorMax = child.AnchorMax.WithElement(axis, axis);
        Resize(child, axis, size);
        float lowSide = axis == X ? distance : -distance - size;
        child.AnchoredPosition = child.AnchoredPosition.WithElement(axis, lowSide + size * child.Pivot[axis]);
    }
}

/// <summary>A row, left to right.</summary>
public sealed class HorizontalLayoutGroup() : LayoutGroup(X);

/// <summary>A column, top to bottom.</summary>
public sealed class VerticalLayoutGroup() : LayoutGroup(Y);

public enum ChildSizing
{
    /// <summary>Each child keeps its own size.</summary>
    Keep,

    /// <summary>A label or a group gets the size of its content; other children keep theirs.</summary>
    Preferred,

    /// <summary>The children take all the room: in equal shares along the group, and the whole of it across.</summary>
    Fill,
}
