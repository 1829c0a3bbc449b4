using System.Runtime.InteropServices;

namespace Tovrana.Platform.Raylib;

/// <summary>
/// The window's picture of the leading quads of a screen pass that have not changed since the frame before: a level's
/// ground, stripes and scenery while the camera stands. It is kept in a texture and copied back to the window in one
/// go, which with software OpenGL costs far less than sampling the full-screen layers again. Only what the picture
/// shows exactly as the window would qualifies: pictures from files, without a mask or a clip.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    /// <summary>How long more than the picture holds must stand still for it to be drawn again holding that.</summary>
    private const int STEADY_FRAMES_TO_GROW = 8;

    // The pass of the frame before, as far as it qualified.
    private DrawBatch[] m_Batches = [];
    private Quad[] m_Quads = [];
    private int m_BatchCount;
    private Matrix4x4 m_Projection;
    private Color? m_Background;
    private Vector2 m_Size;
    private TextureFiltering m_Filtering;

    // The frames in a row in which more than the picture holds stood still, and the least of it.
    private int m_Steady;
    private Cover m_LeastSteady;

    /// <summary>The picture, and how much of the pass it holds.</summary>
    public GpuTexture? Picture { get; private set; }

    public Cover Held { get; private set; }

    /// <summary>Whether a screen pass may be cached at all: it clears the window first.</summary>
    public static bool Suits(in DrawPass pass) => pass.Target == null && pass.Background != null;

    /// <summary>
    /// How much of the pass is the same as the frame before and may be cached, and remembers the pass for the next
    /// frame. Anything that changes what the same quads look like (the projection, the size, the filtering) counts
    /// as a change of everything.
    /// </summary>
    public Cover Compare(DrawList list, in DrawPass pass, Vector2 size, TextureFiltering filtering)
    {
        ReadOnlySpan<DrawBatch> batches = list.Batches.Slice(pass.FirstBatch, pass.BatchCount);
        bool isSameView = m_Projection == pass.Projection && m_Background == pass.Background && m_Size == size
            && m_Filtering == filtering;
        var same = new Cover(0, 0);
        int offset = 0;
        for (int i = 0; isSameView && i < batches.Length && i < m_BatchCount; i++)
        {
            DrawBatch batch = batches[i];
            DrawBatch before = m_Batches[i];
            if (!Qualifies(batch.State, pass) || batch.State != before.State)
            {
                break;
            }

            ReadOnlySpan<byte> now = MemoryMarshal.AsBytes(list.Quads.Slice(batch.FirstQuad, batch.QuadCount));
            ReadOnlySpan<byte> then = MemoryMarshal.AsBytes(m_Quads.AsSpan(offset, before.QuadCount));
            int equal = now.CommonPrefixLength(then) / Marshal.SizeOf<Quad>();
            if (equal < batch.QuadCount || batch.QuadCount != before.QuadCount)
            {
                same = new Cover(i, equal);
                break;
            }

            offset += before.QuadCount;
            same = new Cover(i + 1, 0);
        }

        Remember(list, pass, batches);
        (m_Projection, m_Background, m_Size, m_Filtering) = (pass.Projection, pass.Background, size, filtering);
        return same;
    }

    /// <summary>The picture to draw into, of the window's size; a new one holds nothing.</summary>
    public GpuTexture Prepare(Vector2 size)
    {
        Held = default;
        if (Picture == null || Picture.Width != (int)size.X || Picture.Height != (int)size.Y)
        {
            Picture?.Dispose();
            Picture = GpuTexture.CreateTarget((int)size.X, (int)size.Y);
        }

        return Picture;
    }

    /// <summary>
    /// What the picture should hold, given how much of the pass is unchanged: none while what it holds still stands.
    /// It shrinks at once to what changed, and grows only once more has stood still for a few frames, so that what
    /// changes every other frame does not have it drawn again each time.
    /// </summary>
    public Cover? Choose(Cover same)
    {
        if (Held.IsEmpty || !same.Holds(Held))
        {
            m_Steady = 0;
            return same;
        }

        m_LeastSteady = m_Steady == 0 || m_LeastSteady.Holds(same) ? same : m_LeastSteady;
        m_Steady = same == Held ? 0 : m_Steady + 1;
        if (m_Steady < STEADY_FRAMES_TO_GROW)
        {
            return null;
        }

        m_Steady = 0;
        return m_LeastSteady;
    }

    public void Hold(Cover cover) => Held = cover;

    public void Forget() => (Held, m_Steady) = (default, 0);

    public void Dispose() => Picture?.Dispose();

    private static bool Qualifies(in DrawState state, in DrawPass pass) =>
        state is { Texture: PngTexture, Clip: null, Mask.Interaction: MaskInteraction.None }
        && state.Texture != pass.Target;

    private void Remember(DrawList list, in DrawPass pass, ReadOnlySpan<DrawBatch> batches)
    {
        int count = 0;
        int quads = 0;
        while (count < batches.Length && Qualifies(batches[count].State, pass))
        {
            quads += batches[count++].QuadCount;
        }

        if (m_Batches.Length < count)
        {
            m_Batches = new DrawBatch[BitOperations.RoundUpToPowerOf2((uint)count)];
        }

        if (m_Quads.Length < quads)
        {
            m_Quads = new Quad[BitOperations.RoundUpToPowerOf2((uint)quads)];
        }

        int offset = 0;
        for (int i = 0; i < count; i++)
        {
            DrawBatch batch = batches[i];
            list.Quads.Slice(batch.FirstQuad, batch.QuadCount).CopyTo(m_Quads.AsSpan(offset));
            offset += batch.QuadCount;

            // Only the state and the count matter in the next frame's comparison.
            m_Batches[i] = batch;
        }

        m_BatchCount = count;
    }
}

/// <summary>The first <paramref name="Batches"/> batches of a pass, and the first quads of the next.</summary>
internal readonly record struct Cover(int Batches, int Quads)
{
    public bool IsEmpty => Batches == 0 && Quads == 0;

    public bool Holds(Cover other) => Batches > other.Batches || (Batches == other.Batches && Quads >= other.Quads);
}
