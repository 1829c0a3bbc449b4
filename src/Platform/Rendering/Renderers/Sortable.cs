namespace Tovrana.Platform;

/// <summary>Layers are drawn in this order, whatever the sorting orders in them.</summary>
public enum SortingLayer
{
    Background = -1,
    Default = 0,
    Foreground = 1,
}

/// <summary>
/// Something with a place in the draw order: a renderer or a sorting group. Among those of one group (or of none) the
/// layer decides, then the order, then, outside groups, the greater world z goes first, and last the older one.
/// </summary>
public abstract class Sortable : Component
{
    private uint m_Age;
    private bool m_HasAge;

    public SortingLayer SortingLayer { get; set; }

    /// <summary>Higher orders are drawn over lower ones. Orders count within -32768..32767.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Sorts this among equals as if made when that age was handed out; works before or after creation.</summary>
    public void SetAge(uint age) => (m_Age, m_HasAge) = (age, true);

    /// <summary>Overrides must call this.</summary>
    protected override void OnCreate()
    {
        if (!m_HasAge)
        {
            m_Age = Engine.Rendering.NextAge();
        }
    }

    /// <summary>The sorting rule as one number: 4 bits of layer, 16 of order, 16 of depth and 28 of age.</summary>
    internal ulong GetSortKey(bool byDepth)
    {
        const float DEPTH_STEPS_PER_UNIT = 64f;
        int depth = byDepth ? (int)MathF.Round(-Transform.LocalToWorld.M43 * DEPTH_STEPS_PER_UNIT) : 0;
        return (ulong)(SortingLayer + 8) << 60 | ToBits(SortingOrder) << 44 | ToBits(depth) << 28 | m_Age & 0xFFFFFFF;

        static ulong ToBits(int value) => (ulong)(Math.Clamp(value, short.MinValue, short.MaxValue) - short.MinValue);
    }
}
