using System.Buffers;
using Raylib_cs;

namespace Tovrana.Platform.Raylib;

/// <summary>
/// Keeps the graphics card's copies of the textures up to date. PNG files are decoded, and their mipmaps made, on
/// worker threads, which touch nothing of the engine: those a frame needs side by side, and preloaded ones while the
/// game goes on. Uploads stay on the thread that owns the graphics context. A picture that a frame draws only off
/// screen is left for a later frame, so that the first frame of a screen waits for none that it does not show.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private readonly Dictionary<Texture, GpuTexture> m_Uploaded = [];
    private readonly Dictionary<PngTexture, Task<MipmapChain>> m_Decoding = [];

    /// <summary>Whether any picture is still being decoded or waits for its upload.</summary>
    public bool IsLoading => m_Decoding.Count > 0;

    /// <summary>The copy of a texture of the list last prepared.</summary>
    public GpuTexture this[Texture texture] => m_Uploaded[texture];

    /// <summary>Whether a texture of the last list is on the graphics card; if not, it shows nowhere.</summary>
    public bool Has(Texture texture) => m_Uploaded.ContainsKey(texture);

    /// <summary>Makes every texture that the list names ready to draw with.</summary>
    public void Prepare(DrawList list, TextureFiltering filtering)
    {
        DropStale();
        foreach (Texture texture in list.Textures)
        {
            StartDecoding(texture);
        }

        foreach (Texture texture in list.Preloads)
        {
            StartDecoding(texture);
        }

        foreach (Texture texture in list.Textures)
        {
            bool isWaiting = texture is PngTexture && !m_Uploaded.ContainsKey(texture);
            if (!isWaiting || !Offscreen.IsUnseen(list, texture))
            {
                Refresh(texture).SetFiltering(filtering);
            }
        }

        UploadOneDecoded();
    }

    public void Dispose()
    {
        foreach (GpuTexture copy in m_Uploaded.Values)
        {
            copy.Dispose();
        }
    }

    private static MipmapChain DecodePremultiplied(PngTexture texture)
    {
        byte[] pixels = texture.Decode();
        return MipmapChain.Make(texture.Width, texture.Height, level => Premultiply(pixels, level));
    }

    private static void Premultiply(ReadOnlySpan<byte> straight, Span<byte> result)
    {
        for (int i = 0; i < straight.Length; i += 4)
        {
            byte alpha = straight[i + 3];
            result[i] = (byte)((straight[i] * alpha + 127) / 255);
            result[i + 1] = (byte)((straight[i + 1] * alpha + 127) / 255);
            result[i + 2] = (byte)((straight[i + 2] * alpha + 127) / 255);
            result[i + 3] = alpha;
        }
    }

    private static void UploadRows(PixelTexture texture, GpuTexture copy, (int Top, int Count) rows)
    {
        ReadOnlySpan<byte> source = texture.Pixels.Slice(rows.Top * texture.Stride, rows.Count * texture.Stride);
        byte[] converted = ArrayPool<byte>.Shared.Rent(source.Length * (texture.Format == TextureFormat.Rgba ? 1 : 2));
        if (texture.Format == TextureFormat.Rgba)
        {
            Premultiply(source, converted);
        }
        else
        {
            // Premultiplied white is as grey as it is opaque.
            for (int i = 0; i < source.Length; i++)
            {
                converted[i * 2] = converted[i * 2 + 1] = source[i];
            }
        }

        copy.SetRows(rows.Top, rows.Count, converted);
        ArrayPool<byte>.Shared.Return(converted);
    }

    private static GpuTexture Upload(PixelTexture texture)
    {
        bool isRgba = texture.Format == TextureFormat.Rgba;
        PixelFormat format = isRgba ? PixelFormat.UncompressedR8G8B8A8 : PixelFormat.UncompressedGrayAlpha;
        var copy = new GpuTexture(texture.Width, texture.Height, format, texture.Wrap, texture.HasMipmaps);
        texture.TakeChangedRows();
        UploadRows(texture, copy, (0, texture.Height));
        return copy;
    }

    private GpuTexture Upload(PngTexture texture)
    {
        m_Decoding.Remove(texture, out Task<MipmapChain>? decoding);
        MipmapChain pixels;
        try
        {
            pixels = decoding!.GetAwaiter().GetResult();
        }
        catch (InvalidDataException e)
        {
            Log.Error(e.Message);
            pixels = MipmapChain.Transparent(texture.Width, texture.Height);
        }

        return GpuTexture.OfMipmaps(pixels, texture.Wrap);
    }

    private void StartDecoding(Texture texture)
    {
        if (texture is PngTexture png && !m_Uploaded.ContainsKey(png) && !m_Decoding.ContainsKey(png))
        {
            m_Decoding[png] = DecodeInBackground(png);
        }

        static Task<MipmapChain> DecodeInBackground(PngTexture png) => Task.Run(() => DecodePremultiplied(png));
    }

    private GpuTexture Refresh(Texture texture)
    {
        if (!m_Uploaded.TryGetValue(texture, out GpuTexture? copy))
        {
            m_Uploaded[texture] = copy = texture switch
            {
                PngTexture png => Upload(png),
                PixelTexture pixels => Upload(pixels),
                _ => GpuTexture.CreateTarget(texture.Width, texture.Height, texture.Wrap),
            };
        }
        else if (texture is PixelTexture pixels && pixels.TakeChangedRows() is { Count: > 0 } rows)
        {
            UploadRows(pixels, copy, rows);
        }

        return copy;
    }

    /// <summary>One a frame, so that preloading many causes no stutter.</summary>
    private void UploadOneDecoded()
    {
        foreach ((PngTexture texture, Task<MipmapChain> decoding) in m_Decoding)
        {
            if (decoding.IsCompleted)
            {
                Refresh(texture);
                return;
            }
        }
    }

    private void DropStale()
    {
        foreach ((Texture texture, GpuTexture copy) in m_Uploaded)
        {
            if (texture.IsDestroyed || texture is RenderTexture { IsCreated: false }
                || (texture.Width, texture.Height) != (copy.Width, copy.Height))
            {
                copy.Dispose();
                m_Uploaded.Remove(texture);
            }
        }
    }
}
