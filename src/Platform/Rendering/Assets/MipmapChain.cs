namespace Tovrana.Platform;

/// <summary>
/// A picture's RGBA pixels followed by each smaller level down to one pixel, made on the processor as the graphics
/// driver makes them: each level halves the one above, rounded down, and samples it bilinearly at its own pixel
/// centres. Any thread may make one, so that the driver has only to copy it.
/// </summary>
public sealed class MipmapChain
{
    private const int PIXEL_SIZE = 4;

    private MipmapChain(int width, int height)
    {
        (Width, Height) = (width, height);
        int size = 0;
        for (int level = 0; level < LevelCount(width, height); level++)
        {
            (int levelWidth, int levelHeight) = LevelSize(level);
            size += levelWidth * levelHeight * PIXEL_SIZE;
        }

        Pixels = new byte[size];
    }

    public int Width { get; }

    public int Height { get; }

    public int Levels => LevelCount(Width, Height);

    /// <summary>The levels one after the other, the full size first, each row by row from the top.</summary>
    public byte[] Pixels { get; }

    /// <summary>As many levels as the driver's own mipmaps have: down to one pixel along the longer side.</summary>
    public static int LevelCount(int width, int height) => 1 + (int)Math.Log2(Math.Max(width, height));

    /// <summary>A chain of transparent levels.</summary>
    public static MipmapChain Transparent(int width, int height) => new(width, height);

    /// <summary>Fills the first level with <paramref name="write"/>, then works out the rest.</summary>
    public static MipmapChain Make(int width, int height, Action<Span<byte>> write)
    {
        var chain = new MipmapChain(width, height);
        int offset = 0;
        write(chain.Pixels.AsSpan(0, width * height * PIXEL_SIZE));
        for (int level = 1; level < chain.Levels; level++)
        {
            (int sourceWidth, int sourceHeight) = chain.LevelSize(level - 1);
            int sourceSize = sourceWidth * sourceHeight * PIXEL_SIZE;
            (int levelWidth, int levelHeight) = chain.LevelSize(level);
            ReadOnlySpan<byte> source = chain.Pixels.AsSpan(offset, sourceSize);
            Span<byte> target = chain.Pixels.AsSpan(offset + sourceSize, levelWidth * levelHeight * PIXEL_SIZE);
            Shrink(source, sourceWidth, sourceHeight, target, levelWidth, levelHeight);
            offset += sourceSize;
        }

        return chain;
    }

    public (int Width, int Height) LevelSize(int level) => (Math.Max(Width >> level, 1), Math.Max(Height >> level, 1));

    private static void Shrink(ReadOnlySpan<byte> source, int sourceWidth, int sourceHeight, Span<byte> target,
        int width, int height)
    {
        Span<Tap> columns = width <= 4096 ? stackalloc Tap[width] : new Tap[width];
        for (int x = 0; x < width; x++)
        {
            columns[x] = Tap.At(x, sourceWidth, width);
        }

        for (int y = 0; y < height; y++)
        {
            Tap row = Tap.At(y, sourceHeight, height);
            ReadOnlySpan<byte> upper = source.Slice(row.First * sourceWidth * PIXEL_SIZE, sourceWidth * PIXEL_SIZE);
            ReadOnlySpan<byte> lower = source.Slice(row.Second * sourceWidth * PIXEL_SIZE, sourceWidth * PIXEL_SIZE);
            Span<byte> result = target.Slice(y * width * PIXEL_SIZE, width * PIXEL_SIZE);
            for (int x = 0; x < width; x++)
            {
                Tap column = columns[x];
                int left = column.First * PIXEL_SIZE;
                int right = column.Second * PIXEL_SIZE;
                for (int channel = 0; channel < PIXEL_SIZE; channel++)
                {
                    float top = Lerp(upper[left + channel], upper[right + channel], column.Weight);
                    float bottom = Lerp(lower[left + channel], lower[right + channel], column.Weight);
                    result[x * PIXEL_SIZE + channel] = (byte)(Lerp(top, bottom, row.Weight) + 0.5f);
                }
            }
        }
    }

    private static float Lerp(float from, float to, float weight) => from + (to - from) * weight;

    /// <summary>The two source pixels that a target pixel's centre falls between, and how far towards the second.</summary>
    private readonly record struct Tap(int First, int Second, float Weight)
    {
        public static Tap At(int target, int sourceSize, int targetSize)
        {
            float position = Math.Max((target + 0.5f) * sourceSize / targetSize - 0.5f, 0f);
            int first = Math.Min((int)position, sourceSize - 1);
            return new Tap(first, Math.Min(first + 1, sourceSize - 1), position - first);
        }
    }
}
