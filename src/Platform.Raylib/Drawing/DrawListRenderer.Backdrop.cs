using Raylib_cs;

namespace Tovrana.Platform.Raylib;

// The window's pass drawn over a copy of what stood still since the frame before.
internal sealed partial class DrawListRenderer
{
    /// <summary>
    /// Fills the window as the pass's background and leading quads would, from the backdrop where they are the same as
    /// the frame before, and says how much of the pass that was.
    /// </summary>
    private Cover DrawBackdrop(DrawList list, in DrawPass pass)
    {
        Cover same = m_Backdrop.Compare(list, pass, m_TargetSize, m_Filtering);
        Color background = pass.Background!.Value with { A = 1f };
        Rlgl.DisableScissorTest();
        if (same.IsEmpty)
        {
            m_Backdrop.Forget();
            GpuTexture.Clear(background);
            return same;
        }

        if (m_Backdrop.Choose(same) is { } redraw)
        {
            // What it holds is still the same, so it grows by drawing what comes after over it.
            Cover from = redraw.Holds(m_Backdrop.Held) ? m_Backdrop.Held : default;
            GpuTexture.DrawInto(m_Backdrop.Prepare(m_TargetSize));
            if (from.IsEmpty)
            {
                GpuTexture.Clear(background);
            }

            ReadOnlySpan<DrawBatch> batches = list.Batches.Slice(pass.FirstBatch, pass.BatchCount);
            for (int i = from.Batches; i <= redraw.Batches && i < batches.Length; i++)
            {
                DrawBatch batch = batches[i];
                int first = i == from.Batches ? from.Quads : 0;
                int end = i < redraw.Batches ? batch.QuadCount : redraw.Quads;
                if (end > first && m_Textures.Has(batch.State.Texture))
                {
                    DrawQuads(batch.State, batch.FirstQuad + first, end - first);
                }
            }

            m_Backdrop.Hold(redraw);
        }

        m_Backdrop.Picture!.CopyToWindow();
        return m_Backdrop.Held;
    }
}
