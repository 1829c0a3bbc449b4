/*
 * Holds a frame's quads in one vertex buffer and draws ranges of them as indexed triangles. The
 * index buffer is filled once and covers a single page; later pages reuse it by moving the vertex
 * attributes forward in the vertex buffer. Upload must come before Draw, since it binds the vertex
 * array that Draw relies on, and m_Page remembers where the attributes point from one call to the
 * next.
 */
using Raylib_cs;

namespace Tovrana.Platform.Raylib;

/// <summary>The frame's quads on the graphics card: uploaded once, then drawn run by run.</summary>
internal sealed unsafe class QuadBuffer : IDisposable
{
    /// <summary>As many quads as 16-bit indices reach; a longer list is drawn page by page.</summary>
    private const int PAGE = 16384;

    private const int INDICES_PER_QUAD = 6;

    private readonly uint m_Layout = Rlgl.LoadVertexArray();
    private readonly uint m_Indices;
    private uint m_Vertices;
    private int m_Capacity;
    private int m_Page;

    public QuadBuffer()
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        ushort[] indices = new ushort[PAGE * INDICES_PER_QUAD];
        for (int i = 0; i < indices.Length; i++)
        {
            // Index 7 belongs to quad 1 and becomes 1 * 4 + 1 = 5. The last quad ends at 16383 * 4
            // + 3 = 65535, the largest ushort, so a bigger page would wrap around.
            indices[i] = (ushort)(i / INDICES_PER_QUAD * 4 + corners[i % INDICES_PER_QUAD]);
        }

        Rlgl.EnableVertexArray(m_Layout);
        fixed (ushort* data = indices)
        {
            m_Indices = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        }

        Rlgl.DisableVertexArray();
    }

    /// <summary>Replaces the quads, and leaves this buffer bound for <see cref="Draw"/>.</summary>
    public void Upload(ReadOnlySpan<Quad> quads)
    {
        Rlgl.EnableVertexArray(m_Layout);
        if (quads.Length > m_Capacity)
        {
            m_Capacity = (int)BitOperations.RoundUpToPowerOf2((uint)quads.Length);
            Rlgl.UnloadVertexBuffer(m_Vertices);
            m_Vertices = Rlgl.LoadVertexBuffer(null, m_Capacity * sizeof(Quad), true);
            // The attributes still refer to the buffer just unloaded, so they must be set again
            // even if the page was 0 already.
            TurnToPage(0);
        }

        if (!quads.IsEmpty)
        {
            fixed (Quad* data = quads)
            {
                Rlgl.UpdateVertexBuffer(m_Vertices, data, quads.Length * sizeof(Quad), 0);
            }
        }
    }

    public void Draw(int first, int count)
    {
        while (count > 0)
        {
            (int page, int start) = Math.DivRem(first, PAGE);
            // With first = 16380 and count = 10, this draws 4 quads on page 0, then 6 from the
            // start of page 1.
            int run = Math.Min(count, PAGE - start);
            if (page != m_Page)
            {
                TurnToPage(page);
            }

            Rlgl.DrawVertexArrayElements(start * INDICES_PER_QUAD, run * INDICES_PER_QUAD, null);
            first += run;
            count -= run;
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(m_Layout);
        Rlgl.UnloadVertexBuffer(m_Vertices);
        Rlgl.UnloadVertexBuffer(m_Indices);
    }

    private static void Describe(uint attribute, int components, int type, ref int offset)
    {
        // Bytes are normalized, so the shader reads 0 to 255 as 0 to 1.
        bool isBytes = type == Rlgl.UNSIGNED_BYTE;
        Rlgl.SetVertexAttribute(attribute, components, type, isBytes, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(attribute);
        offset += components * (isBytes ? 1 : sizeof(float));
    }

    /// <summary>Points the shader's inputs, which follow the fields of <see cref="Vertex"/>, at a page.</summary>
    private void TurnToPage(int page)
    {
        m_Page = page;
        int offset = page * PAGE * sizeof(Quad);
        Rlgl.EnableVertexBuffer(m_Vertices);
        Describe(0, 3, Rlgl.FLOAT, ref offset);
        Describe(1, 2, Rlgl.FLOAT, ref offset);
        Describe(2, 4, Rlgl.FLOAT, ref offset);
        Describe(3, 4, Rlgl.UNSIGNED_BYTE, ref offset);
    }
}
