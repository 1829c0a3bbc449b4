namespace Tovrana.Platform;

/// <summary>A texture whose pixels are written at run time, such as a glyph atlas. It starts transparent.</summary>
public sealed class PixelTexture(string name, int width, int height, TextureFormat format = TextureFormat.Rgba)
    : Texture(name, width, height)
{
    private readonly byte[] m_Pixels = new byte[width * height * BytesPerPixel(format)];
    private int m_ChangedTop = int.MaxValue;
    private int m_ChangedBottom;

    public TextureFormat Format => format;

    /// <summary>Turn off for pictures that are only drawn near their own size: updates are cheaper.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>The pixels, row by row from the top.</summary>
    public ReadOnlySpan<byte> Pixels => m_Pixels;

    /// <summary>The number of bytes in a row of <see cref="Pixels"/>.</summary>
    public int Stride => Width * BytesPerPixel(format);

    /// <summary>Replaces a rectangle, counted from the top left, with tightly packed rows.</summary>
    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        int pixelSize = BytesPerPixel(format);
        int rowSize = width * pixelSize;
        for (int row = 0; row < height; row++)
        {
            Span<byte> targetRow = m_Pixels.AsSpan((y + row) * Stride, Stride);
            pixels.Slice(row * rowSize, rowSize).CopyTo(targetRow[(x * pixelSize)..]);
        }

        m_ChangedTop = Math.Min(m_ChangedTop, y);
        m_ChangedBottom = Math.Max(m_ChangedBottom, y + height);
    }

    /// <summary>For the backend: the rows written since the last call.</summary>
    public (int Top, int Count) TakeChangedRows()
    {
        (int, int) rows = m_ChangedTop < m_ChangedBottom ? (m_ChangedTop, m_ChangedBottom - m_ChangedTop) : (0, 0);
        (m_ChangedTop, m_ChangedBottom) = (int.MaxValue, 0);
        return rows;
    }

    internal static PixelTexture OfColor(string name, byte red, byte green, byte blue)
    {
        var texture = new PixelTexture(name, 1, 1) { HasMipmaps = false };
        texture.SetPixels(0, 0, 1, 1, [red, green, blue, 255]);
        return texture;
    }

    private static int BytesPerPixel(TextureFormat format) => format == TextureFormat.Rgba ? 4 : 1;
}
