namespace Tovrana.Platform;

/// <summary>
/// Makes the renderers and groups on and under its object sort as one, at this group's layer and order; their own
/// layers and orders then count only among themselves.
/// </summary>
public sealed class SortingGroup : Sortable
{
    /// <summary>The sort in which this group last took part, and its index there.</summary>
    [Transient]
    internal (long Sort, int Index) Entry { get; set; }

    /// <summary>The nearest enabled group on or above a transform.</summary>
    internal static SortingGroup? Nearest(Transform? transform)
    {
        while (transform != null && transform.SceneObject.SortingGroup == null)
        {
            transform = transform.Parent;
        }

        return transform?.SceneObject.SortingGroup;
    }

    protected override void OnEnable() => SceneObject.SortingGroup = this;

    protected override void OnDisable() => SceneObject.SortingGroup = null;
}
