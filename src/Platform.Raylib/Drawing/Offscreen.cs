using System.Runtime.InteropServices;

namespace Tovrana.Platform.Raylib;

/// <summary>Textures that a frame draws with only where nothing of them shows: beyond its passes' edges.</summary>
internal static class Offscreen
{
    /// <summary>
    /// Whether every quad drawn with the texture lies wholly beyond one edge of its pass, so that the frame looks the
    /// same without them. A mask's picture always counts as seen.
    /// </summary>
    public static bool IsUnseen(DrawList list, Texture texture)
    {
        foreach (MaskShape shape in list.MaskShapes)
        {
            if (shape.Texture == texture)
            {
                return false;
            }
        }

        foreach (ref readonly DrawPass pass in list.Passes)
        {
            if (pass.Target == texture)
            {
                return false;
            }

            foreach (ref readonly DrawBatch batch in list.Batches.Slice(pass.FirstBatch, pass.BatchCount))
            {
                ReadOnlySpan<Quad> quads = list.Quads.Slice(batch.FirstQuad, batch.QuadCount);
                if (batch.State.Texture == texture && !IsUnseen(quads, pass))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static bool IsUnseen(ReadOnlySpan<Quad> quads, in DrawPass pass)
    {
        ReadOnlySpan<Vertex> corners = MemoryMarshal.Cast<Quad, Vertex>(quads);
        for (int i = 0; i < corners.Length; i += 4)
        {
            // The edges that every corner lies beyond, in clip space: left, right, bottom, top, behind the viewer.
            int beyondAll = 0b11111;
            foreach (ref readonly Vertex corner in corners.Slice(i, 4))
            {
                Vector4 clip = Vector4.Transform(corner.Position, pass.Projection);
                int beyond = (clip.X < -clip.W ? 1 : 0) | (clip.X > clip.W ? 2 : 0) | (clip.Y < -clip.W ? 4 : 0)
                    | (clip.Y > clip.W ? 8 : 0) | (clip.W <= 0f ? 16 : 0);
                beyondAll &= beyond;
            }

            if (beyondAll == 0)
            {
                return false;
            }
        }

        return true;
    }
}
