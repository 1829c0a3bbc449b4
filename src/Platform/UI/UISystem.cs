namespace Tovrana.Platform;

/// <summary>The UI's share of each frame, its ray cast and its selection. Points are in screen pixels.</summary>
public sealed class UISystem
{
    /// <summary>The layer of the objects that <see cref="RectTransform.Create"/> makes.</summary>
    public const string LAYER = "UI";

    private readonly List<SceneObject> m_Hits = [];
    private readonly UIEventData m_SelectionData = new();
    private readonly PointerTracker m_Pointer;
    private SceneObject? m_Selected;

    public UISystem() => m_Pointer = new PointerTracker(this);

    /// <summary>The button last pressed, or what the game selected. A press elsewhere clears it.</summary>
    public SceneObject? Selected => m_Selected.OrNull();

    internal List<Canvas> Canvases { get; } = [];

    internal List<LayoutGroup> LayoutGroups { get; } = [];

    /// <summary>Changes the selection and notifies the old and the new object's handlers.</summary>
    public void Select(SceneObject? target)
    {
        SceneObject? previous = Selected;
        if (target == previous)
        {
            return;
        }

        m_Selected = m_SelectionData.Target = target;
        Notifier.Send(previous, m_SelectionData, static (IDeselectHandler to, UIEventData data) => to.OnDeselect(data));
        Notifier.Send(target, m_SelectionData, static (ISelectHandler to, UIEventData data) => to.OnSelect(data));
    }

    /// <summary>The frontmost object whose graphic is at the point, of one layer if given; none when none is.</summary>
    public SceneObject? Raycast(Vector2 screenPoint, string? layer = null)
    {
        RaycastAll(screenPoint, m_Hits);
        foreach (SceneObject hit in m_Hits)
        {
            if (layer == null || hit.Layer == layer)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Replaces the list's contents by all the objects whose graphics are at the point, front first.</summary>
    public void RaycastAll(Vector2 screenPoint, List<SceneObject> hits)
    {
        hits.Clear();
        Canvases.Sort(static (a, b) => GetDrawOrder(a).CompareTo(GetDrawOrder(b)));
        foreach (Canvas canvas in Canvases)
        {
            canvas.Raycast(screenPoint, hits);
        }

        hits.Reverse();
    }

    /// <summary>Follows the window's size, then sends the pointer's notifications.</summary>
    internal void BeginFrame()
    {
        foreach (Canvas canvas in Canvases)
        {
            canvas.FitToScreen();
        }

        m_Pointer.Follow(Engine.Input);
    }

    /// <summary>Arranges the layout groups.</summary>
    internal void EndFrame()
    {
        foreach (LayoutGroup group in LayoutGroups)
        {
            if (group.IsOutermost)
            {
                LayoutGroup.ArrangeAll(group.Transform);
            }
        }
    }

    private static (bool, ulong) GetDrawOrder(Canvas canvas) =>
        (canvas.IsOverlay, canvas.GetSortKey(byDepth: !canvas.IsOverlay));
}
