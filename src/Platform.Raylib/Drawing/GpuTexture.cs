/*
 * Wraps one OpenGL texture whose pixels come from a ready mipmap chain, from rows uploaded in
 * bands, or from drawing into it through a framebuffer. Which target is drawn into is state of the
 * OpenGL context, not of an instance: DrawInto sets it, Clear acts on it, and both CreateTarget
 * and CopyToWindow change it, so callers bind their own target again afterwards. The calls need
 * the window's OpenGL context to be current, disposal included.
 */
using Raylib_cs;

namespace Tovrana.Platform.Raylib;

/// <summary>A texture on the graphics card. Its colours are premultiplied by their alpha.</summary>
internal sealed unsafe partial class GpuTexture : IDisposable
{
    private readonly PixelFormat m_Format;
    private readonly bool m_HasMipmaps;
    /// <summary>
    /// Null until SetFiltering first takes effect, so that the first call is not mistaken for a
    /// repeat.
    /// </summary>
    private TextureFiltering? m_Filtering;
    /// <summary>
    /// Stays 0 unless CreateTarget made the texture; 0 is also OpenGL's name for the window's
    /// framebuffer.
    /// </summary>
    private uint m_Framebuffer;

    public GpuTexture(int width, int height, PixelFormat format, TextureWrap wrap, bool hasMipmaps)
        : this(width, height, format, wrap, hasMipmaps, null, 1)
    {
    }

    private GpuTexture(
        int width, int height, PixelFormat format, TextureWrap wrap, bool hasMipmaps, void* levels, int levelCount)
    {
        (Width, Height, m_Format, m_HasMipmaps) = (width, height, format, hasMipmaps);
        // With null levels this only reserves storage, and the pixels are undefined until they are
        // uploaded or cleared.
        Id = Rlgl.LoadTexture(levels, width, height, format, levelCount);
        int mode = wrap == TextureWrap.Repeat ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, mode);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, mode);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        // This filter ignores mipmaps, so they come into play only after SetFiltering.
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }

    public uint Id { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>A picture whose mipmaps are made already: the driver only copies them, which is quick.</summary>
    public static GpuTexture OfMipmaps(MipmapChain chain, TextureWrap wrap)
    {
        // OpenGL copies the pixels during the call, so they need pinning only until the
        // constructor returns.
        fixed (byte* levels = chain.Pixels)
        {
            return new GpuTexture(
                chain.Width, chain.Height, PixelFormat.UncompressedR8G8B8A8, wrap, true, levels, chain.Levels);
        }
    }

    /// <summary>A transparent texture that can be drawn into.</summary>
    public static GpuTexture CreateTarget(int width, int height, TextureWrap wrap = TextureWrap.Clamp)
    {
        var target = new GpuTexture(width, height, PixelFormat.UncompressedR8G8B8A8, wrap, hasMipmaps: false)
        {
            m_Framebuffer = Rlgl.LoadFramebuffer(),
        };
        Rlgl.FramebufferAttach(
            target.m_Framebuffer,
            target.Id,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0);
        DrawInto(target);
        Clear(Color.Clear);
        return target;
    }

    /// <summary>Sends what is drawn next to a target, or to the window.</summary>
    public static void DrawInto(GpuTexture? target) => Rlgl.EnableFramebuffer(target?.m_Framebuffer ?? 0);

    /// <summary>Fills what is being drawn into, as far as the scissor allows.</summary>
    public static void Clear(Color color)
    {
        // Colours are multiplied by alpha here, to match the premultiplied blending: red 1 at
        // alpha 0.2 is stored as 51, and so is the alpha.
        Rlgl.ClearColor(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(1f));
        Rlgl.ClearScreenBuffers();

        byte ToByte(float value) => (byte)MathEx.RoundToInt(MathEx.Clamp01(value * color.A) * 255f);
    }

    /// <summary>Copies a target's pixels to the same pixels of the window, as they are; draws into it next.</summary>
    public void CopyToWindow()
    {
        const int READ_FRAMEBUFFER = 0x8CA8;
        const int DRAW_FRAMEBUFFER = 0x8CA9;
        const int COLOR_BUFFER_BIT = 0x4000;
        Rlgl.BindFramebuffer(READ_FRAMEBUFFER, m_Framebuffer);
        Rlgl.BindFramebuffer(DRAW_FRAMEBUFFER, 0);
        BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, COLOR_BUFFER_BIT);
        // The two bindings above split reading from drawing; this points both at the window again.
        DrawInto(null);
    }

    /// <summary>
    /// The rows are full width and in the texture's own format. The driver gets a bare pointer, so
    /// pixels must hold count whole rows.
    /// </summary>
    public void SetRows(int top, int count, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* data = pixels)
        {
            Rlgl.UpdateTexture(Id, 0, top, Width, count, m_Format, data);
        }

        if (m_HasMipmaps)
        {
            // Receives the number of levels made, which is not needed. All levels are rebuilt from
            // the whole picture on each call, however few rows changed.
            int levels;
            Rlgl.GenTextureMipmaps(Id, Width, Height, m_Format, &levels);
        }
    }

    public void SetFiltering(TextureFiltering filtering)
    {
        // Without mipmaps the plain linear filter must stay: a mipmap filter would make the
        // texture incomplete, and it would not sample properly.
        if (filtering == m_Filtering || !m_HasMipmaps)
        {
            return;
        }

        m_Filtering = filtering;
        bool isBilinear = filtering == TextureFiltering.Bilinear;
        // Bilinear samples the nearest mipmap level alone; any other setting blends the two
        // nearest.
        int filter = isBilinear ? Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST : Rlgl.TEXTURE_FILTER_MIP_LINEAR;
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, filter);
    }

    public void Dispose()
    {
        if (m_Framebuffer != 0)
        {
            Rlgl.UnloadFramebuffer(m_Framebuffer);
        }

        // Unloading the framebuffer leaves its colour texture alive, so that is freed separately.
        Rlgl.UnloadTexture(Id);
    }

    // Raylib-cs declares this one without its arguments.
    [System.Runtime.InteropServices.LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(
        int sourceX, int sourceY, int sourceWidth, int sourceHeight, int x, int y, int width, int height, int buffers);
}
