/*
 * Each Sort rebuilds a flat list of nodes, linked by index under a world root and an overlay root.
 * One sort orders the keys of all nodes, LinkChildren turns that order into sibling lists, and
 * Collect flattens each tree depth first, so a group's contents stay together at the place its own
 * key gives it. The result lists are reused and hold only until the next Sort.
 */
using System.Runtime.InteropServices;

namespace Tovrana.Platform;

/// <summary>
/// Puts renderers in draw order. It sorts all of them and their groups in one go by their own keys, deals them out to
/// their groups in that order, and walks the tree that results.
/// </summary>
internal sealed class RendererSorter
{
    private const int NONE = -1;
    private const int WORLD_ROOT = 0;
    private const int OVERLAY_ROOT = 1;

    private readonly List<Node> m_Nodes = [];
    private readonly List<ulong> m_Keys = [];
    private readonly List<int> m_Order = [];
    /// <summary>
    /// Stamps each group's Entry, so that node indices from an earlier sort count as stale without
    /// a visit to the groups.
    /// </summary>
    private long m_SortCount;

    public List<Renderer> World { get; } = [];

    public List<Renderer> Overlays { get; } = [];

    public void Sort(List<Renderer> renderers)
    {
        Reset();
        foreach (Renderer renderer in renderers)
        {
            AddNode(renderer, renderer.IsOverlay ? OVERLAY_ROOT : GetGroupNode(renderer.Transform), renderer);
        }

        CollectionsMarshal.AsSpan(m_Keys).Sort(CollectionsMarshal.AsSpan(m_Order));
        LinkChildren();
        Collect(WORLD_ROOT, World);
        Collect(OVERLAY_ROOT, Overlays);
    }

    private void Reset()
    {
        m_SortCount++;
        m_Keys.Clear();
        m_Order.Clear();
        World.Clear();
        Overlays.Clear();
        m_Nodes.Clear();
        m_Nodes.Add(new Node(null, NONE));
        m_Nodes.Add(new Node(null, NONE));
    }

    /// <summary>The node of the nearest group on or above a transform, which is added when first asked for.</summary>
    private int GetGroupNode(Transform? transform)
    {
        if (SortingGroup.Nearest(transform) is not { } group)
        {
            return WORLD_ROOT;
        }

        if (group.Entry.Sort != m_SortCount)
        {
            // The search goes on from the parent, as the group's own transform would find the same
            // group again and recurse without end.
            group.Entry = (m_SortCount, AddNode(group, GetGroupNode(group.Transform.Parent), null));
        }

        return group.Entry.Index;
    }

    private int AddNode(Sortable sortable, int parent, Renderer? renderer)
    {
        // Keys and order grow in step, because the sort moves each node index along with its key.
        m_Keys.Add(sortable.GetSortKey(byDepth: parent == WORLD_ROOT));
        m_Order.Add(m_Nodes.Count);
        m_Nodes.Add(new Node(renderer, parent));
        return m_Nodes.Count - 1;
    }

    private void LinkChildren()
    {
        Span<Node> nodes = CollectionsMarshal.AsSpan(m_Nodes);
        // Runs backwards because each node goes in front of its siblings: with keys 3 and 7, 7 is
        // linked first, then 3 before it.
        for (int i = m_Order.Count - 1; i >= 0; i--)
        {
            ref Node node = ref nodes[m_Order[i]];
            node.NextSibling = nodes[node.Parent].FirstChild;
            nodes[node.Parent].FirstChild = m_Order[i];
        }
    }

    private void Collect(int parent, List<Renderer> sorted)
    {
        for (int child = m_Nodes[parent].FirstChild; child != NONE; child = m_Nodes[child].NextSibling)
        {
            if (m_Nodes[child].Renderer is { } renderer)
            {
                sorted.Add(renderer);
            }
            else
            {
                Collect(child, sorted);
            }
        }
    }

    private record struct Node(Renderer? Renderer, int Parent, int FirstChild = NONE, int NextSibling = NONE);
}
