using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tovrana.Platform.Raylib;

/// <summary>
/// Draws a <see cref="DrawList"/>, one draw call a batch. It goes around Raylib's own batching, which would not
/// notice a change of shader values between two quads. Each shader program is compiled when first drawn with.
/// The leading quads of the window's pass that stand still are drawn once into a <see cref="Backdrop"/>.
/// </summary>
internal sealed partial class DrawListRenderer : IDisposable
{
    private readonly QuadShader?[] m_Shaders = new QuadShader?[Enum.GetValues<ShaderKind>().Length];
    private readonly QuadShader?[] m_MaskedShaders = new QuadShader?[Enum.GetValues<ShaderKind>().Length];
    private readonly QuadBuffer m_Quads = new();
    private readonly TextureCache m_Textures = new();
    private readonly Backdrop m_Backdrop = new();
    private readonly MaskCoverageKey m_Coverage = new();
    private GpuTexture? m_MaskCoverage;
    private TextureFiltering m_Filtering;

    // The pass being drawn.
    private GpuTexture? m_Target;
    private Vector2 m_TargetSize;
    private Matrix4x4 m_Projection;

    /// <summary>Whether any picture is still being decoded or waits for its upload.</summary>
    public bool IsLoadingTextures => m_Textures.IsLoading;

    public void Draw(DrawList list, TextureFiltering filtering)
    {
        m_Filtering = filtering;
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        m_Textures.Prepare(list, filtering);
        m_Quads.Upload(list.Quads);
        bool hasBackdrop = false;
        foreach (ref readonly DrawPass pass in list.Passes)
        {
            bool isBackdrop = !hasBackdrop && Backdrop.Suits(pass);
            hasBackdrop |= isBackdrop;
            BeginPass(pass, clear: !isBackdrop);
            Cover drawn = isBackdrop ? DrawBackdrop(list, pass) : default;
            ReadOnlySpan<DrawBatch> batches = list.Batches.Slice(pass.FirstBatch, pass.BatchCount);
            for (int i = drawn.Batches; i < batches.Length; i++)
            {
                // A camera cannot see its own picture while it draws it.
                DrawBatch batch = batches[i];
                int held = i == drawn.Batches ? Math.Min(drawn.Quads, batch.QuadCount) : 0;
                bool isShown = batch.State.Texture != pass.Target && m_Textures.Has(batch.State.Texture);
                if (isShown && held < batch.QuadCount)
                {
                    DrawBatch(
                        list, batch with { FirstQuad = batch.FirstQuad + held, QuadCount = batch.QuadCount - held });
                }
            }
        }

        if (!hasBackdrop)
        {
            m_Backdrop.Forget();
        }

        Rlgl.DisableScissorTest();
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        foreach (QuadShader? shader in m_Shaders.Concat(m_MaskedShaders))
        {
            shader?.Dispose();
        }

        m_MaskCoverage?.Dispose();
        m_Backdrop.Dispose();
        m_Textures.Dispose();
        m_Quads.Dispose();
    }

    private static void Bind(int unit, GpuTexture texture)
    {
        Rlgl.ActiveTextureSlot(unit);
        Rlgl.EnableTexture(texture.Id);
    }

    private static void Scissor(Vector2 min, Vector2 max)
    {
        Vector2 size = Vector2.Max(max - min, Vector2.Zero);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    private void BeginPass(in DrawPass pass, bool clear)
    {
        m_Target = pass.Target == null ? null : m_Textures[pass.Target];

        // On a high-density display the window has more pixels than the screen size says.
        m_TargetSize = pass.Target?.Size ?? new Vector2(Rl.GetRenderWidth(), Rl.GetRenderHeight());

        // Textures count their rows from the top, the window from the bottom.
        m_Projection = m_Target == null ? pass.Projection : pass.Projection * Matrix4x4.CreateScale(1f, -1f, 1f);

        GpuTexture.DrawInto(m_Target);
        Rlgl.Viewport(0, 0, (int)m_TargetSize.X, (int)m_TargetSize.Y);
        if (pass.Background is { } background && clear)
        {
            Rlgl.DisableScissorTest();
            GpuTexture.Clear(m_Target == null ? background with { A = 1f } : background);
        }
    }

    private void DrawBatch(DrawList list, in DrawBatch batch)
    {
        DrawState state = batch.State;
        if (state.Mask.Interaction != MaskInteraction.None)
        {
            DrawMaskCoverage(list, batch);
        }

        if (state.Clip is { } clip && m_Target == null)
        {
            Vector2 density = m_TargetSize / Vector2.Max(Engine.ScreenSize, Vector2.One);
            Scissor(Vector2.Round(clip.Min * density), Vector2.Round(clip.Max * density));
        }
        else
        {
            Rlgl.DisableScissorTest();
        }

        DrawQuads(state, batch.FirstQuad, batch.QuadCount);
    }

    private void DrawQuads(in DrawState state, int first, int count)
    {
        bool isMasked = state.Mask.Interaction != MaskInteraction.None;
        QuadShader?[] shaders = isMasked ? m_MaskedShaders : m_Shaders;
        QuadShader shader = shaders[(int)state.Shader] ??= new QuadShader(state.Shader, isMasked);
        shader.Use(state, m_Projection, m_Filtering);
        Bind(0, m_Textures[state.Texture]);
        m_Quads.Draw(first, count);
    }

    /// <summary>
    /// Draws a batch's masks off screen, only where the batch lies, for its shader to look up. When they are the
    /// masks last drawn there, seen the same way, what is there is still right.
    /// </summary>
    private void DrawMaskCoverage(DrawList list, in DrawBatch batch)
    {
        GpuTexture coverage = GetMaskCoverage();
        MaskTest mask = batch.State.Mask;
        ReadOnlySpan<MaskShape> shapes = list.MaskShapes.Slice(mask.FirstShape, mask.ShapeCount);
        (Vector2 min, Vector2 max) = Around(list.Quads.Slice(batch.FirstQuad, batch.QuadCount));
        if (!m_Coverage.Update(list, shapes, coverage, new(min, max, m_Projection, m_Filtering)))
        {
            GpuTexture.DrawInto(coverage);
            Scissor(min, max);
            GpuTexture.Clear(Color.Clear);
            foreach (MaskShape shape in shapes)
            {
                DrawQuads(new DrawState(shape.Texture, ShaderKind.Plain), shape.Quad, 1);
            }

            GpuTexture.DrawInto(m_Target);
        }

        Bind(QuadShader.MASK_UNIT, coverage);
    }

    private GpuTexture GetMaskCoverage()
    {
        if (m_MaskCoverage == null || m_MaskCoverage.Width < m_TargetSize.X || m_MaskCoverage.Height < m_TargetSize.Y)
        {
            int width = Math.Max((int)m_TargetSize.X, m_MaskCoverage?.Width ?? 1);
            int height = Math.Max((int)m_TargetSize.Y, m_MaskCoverage?.Height ?? 1);
            m_MaskCoverage?.Dispose();
            m_MaskCoverage = GpuTexture.CreateTarget(width, height);
        }

        return m_MaskCoverage;
    }

    /// <summary>The target's pixels that the quads may touch.</summary>
    private (Vector2 Min, Vector2 Max) Around(ReadOnlySpan<Quad> quads)
    {
        Vector2 min = m_TargetSize;
        Vector2 max = Vector2.Zero;
        foreach (ref readonly Vertex corner in MemoryMarshal.Cast<Quad, Vertex>(quads))
        {
            Vector4 clip = Vector4.Transform(corner.Position, m_Projection);
            Vector2 pixel = (clip.AsVector2() / clip.W + Vector2.One) / 2f * m_TargetSize;

            // A quad that reaches behind the camera may cover anything.
            min = clip.W > 0f ? Vector2.Min(min, pixel) : Vector2.Zero;
            max = clip.W > 0f ? Vector2.Max(max, pixel) : m_TargetSize;
        }

        var margin = new Vector2(2f);
        return (Vector2.Max(min - margin, Vector2.Zero), Vector2.Min(max + margin, m_TargetSize));
    }
}
