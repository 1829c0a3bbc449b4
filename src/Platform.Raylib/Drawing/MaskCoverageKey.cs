namespace Tovrana.Platform.Raylib;

/// <summary>What the mask coverage was last drawn from, so that drawing the same again can be left out.</summary>
internal sealed class MaskCoverageKey
{
    private MaskShape[] m_Shapes = [];
    private Quad[] m_Quads = [];
    private int m_Count;
    private GpuTexture? m_Coverage;
    private View m_View;

    /// <summary>Whether the coverage holds these shapes seen so already; if not, they are what it will hold.</summary>
    public bool Update(DrawList list, ReadOnlySpan<MaskShape> shapes, GpuTexture coverage, View view)
    {
        bool isSame = coverage == m_Coverage && view == m_View && shapes.Length == m_Count;
        for (int i = 0; isSame && i < shapes.Length; i++)
        {
            // A picture from a file never changes; one drawn or written to might.
            isSame = shapes[i].Texture == m_Shapes[i].Texture && shapes[i].Texture is PngTexture
                && list.Quads[shapes[i].Quad] == m_Quads[i];
        }

        if (isSame)
        {
            return true;
        }

        if (m_Shapes.Length < shapes.Length)
        {
            m_Shapes = new MaskShape[BitOperations.RoundUpToPowerOf2((uint)shapes.Length)];
            m_Quads = new Quad[m_Shapes.Length];
        }

        for (int i = 0; i < shapes.Length; i++)
        {
            m_Shapes[i] = shapes[i];
            m_Quads[i] = list.Quads[shapes[i].Quad];
        }

        (m_Count, m_Coverage, m_View) = (shapes.Length, coverage, view);
        return false;
    }

    /// <summary>The pixels drawn into, and how the shapes are seen.</summary>
    public readonly record struct View(Vector2 Min, Vector2 Max, Matrix4x4 Projection, TextureFiltering Filtering);
}
