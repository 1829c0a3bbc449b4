using Raylib_cs;

namespace Tovrana.Platform.Raylib;

/// <summary>The pixels of one frame, row by row from the top, each as the bytes R, G, B, A.</summary>
public sealed unsafe class Screenshot(int width, int height, uint[] pixels)
{
    public int Width => width;
    public int Height => height;
    public ReadOnlySpan<uint> Pixels => pixels;
    public bool IsUniform => !Pixels.ContainsAnyExcept(pixels[0]);

    /// <summary>The colour at a pixel, counted from the top left.</summary>
    public Color this[int x, int y] =>
        Color.FromRgba(System.Buffers.Binary.BinaryPrimitives.ReverseEndianness(pixels[y * width + x]));

    public void SavePng(string path)
    {
        fixed (uint* data = pixels)
        {
            var image = new Raylib_cs.Image
            {
                Data = data,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            if (!Rl.ExportImage(image, Path.GetFullPath(path)))
            {
                throw new IOException($"{path} cannot be written.");
            }
        }
    }

    internal static Screenshot OfScreen()
    {
        Raylib_cs.Image image = Rl.LoadImageFromScreen();
        uint[] pixels = new ReadOnlySpan<uint>(image.Data, image.Width * image.Height).ToArray();
        Rl.UnloadImage(image);
        return new Screenshot(image.Width, image.Height, pixels);
    }
}
