using System.Buffers.Binary;
using StbImageSharp;

namespace Tovrana.Platform;

/// <summary>A PNG file of the content folder. Only its size is read until the backend first draws it.</summary>
public sealed class PngTexture : Texture
{
    private const int MAX_SIZE = 8192;

    private readonly string m_File;

    private PngTexture(string name, string file, int width, int height) : base(name, width, height) => m_File = file;

    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The texture at a resource path; none, with a logged error, when that is no readable PNG.</summary>
    public static PngTexture? Open(string path, TextureWrap wrap = TextureWrap.Clamp)
    {
        try
        {
            string file = Engine.Resources.Resolve(path) ?? throw new FileNotFoundException("There is no such file.");
            (int width, int height) = ReadSize(file);
            return new PngTexture(path, file, width, height) { Wrap = wrap };
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"The texture {path} cannot be read: {e.Message}");
            return null;
        }
    }

    /// <summary>Decodes the file into rows of straight RGBA from the top. Any thread may call it.</summary>
    /// <exception cref="InvalidDataException">The file is damaged or gone.</exception>
    public byte[] Decode()
    {
        try
        {
            ImageResult image = ImageResult.FromMemory(File.ReadAllBytes(m_File), ColorComponents.RedGreenBlueAlpha);
            return image.Width == Width && image.Height == Height
                ? image.Data
                : throw new InvalidDataException("Its size has changed.");
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The decoder has no exception type of its own, and for a damaged file its message is a garbled buffer.
            string reason = e.Message.Contains('\0') || e.Message.Length == 0
                ? "the file is damaged or cut short."
                : e.Message;
            throw new InvalidDataException($"The texture {Name} cannot be decoded: {reason}", e);
        }
    }

    private static (int Width, int Height) ReadSize(string file)
    {
        Span<byte> header = stackalloc byte[24];
        using FileStream stream = File.OpenRead(file);
        stream.ReadExactly(header);
        int width = BinaryPrimitives.ReadInt32BigEndian(header[16..]);
        int height = BinaryPrimitives.ReadInt32BigEndian(header[20..]);
        return header.StartsWith(Signature) && width is > 0 and <= MAX_SIZE && height is > 0 and <= MAX_SIZE
            ? (width, height)
            : throw new InvalidDataException($"It is not a PNG of at most {MAX_SIZE} pixels a side.");
    }
}
