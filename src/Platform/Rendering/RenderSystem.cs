namespace Tovrana.Platform;

/// <summary>How textures are smoothed when they are drawn smaller than they are, from fastest to finest.</summary>
public enum TextureFiltering
{
    /// <summary>The nearest mipmap alone.</summary>
    Bilinear,

    /// <summary>A blend of the two nearest mipmaps.</summary>
    Trilinear,

    /// <summary>A blend that leans towards the larger mipmap, which keeps line art crisp.</summary>
    SharpTrilinear,
}

/// <summary>Knows the active cameras, renderers and masks, and turns them into each frame's draw list.</summary>
public sealed class RenderSystem
{
    private readonly List<Renderer> m_Renderers = [];
    private readonly RendererSorter m_Sorter = new();
    private readonly DrawList m_List = new();
    private readonly List<Texture> m_Preloads = [];
    private uint m_Age;

    /// <summary>One step finer for each <see cref="DisplayService.QualityLevel"/>.</summary>
    public TextureFiltering TextureFiltering => (TextureFiltering)Engine.Display.QualityLevel;

    internal List<Camera> Cameras { get; } = [];

    internal List<SpriteMask> Masks { get; } = [];

    /// <summary>For particles. Its seed is fixed, so that screenshots can be reproduced.</summary>
    internal Random Random { get; } = new(1);

    /// <summary>Has a texture loaded in the background, so that the frame which first shows it does not wait.</summary>
    public void Preload(Texture texture) => m_Preloads.Add(texture);

    /// <summary>Draws the world for each camera with a target, then for the main camera, then the overlays.</summary>
    public DrawList BuildDrawList()
    {
        m_List.BeginFrame(m_Preloads);
        m_Preloads.Clear();
        m_Sorter.Sort(m_Renderers);
        foreach (Camera camera in Cameras)
        {
            if (camera.TargetTexture.IsAlive())
            {
                camera.TargetTexture.Create();
                DrawWorld(camera);
            }
        }

        Camera? main = Camera.Main;
        if (main != null)
        {
            DrawWorld(main);
        }

        m_List.BeginOverlayPass(Vector2.Max(Engine.ScreenSize, Vector2.One), main == null ? Color.Black : null);
        Draw(m_Sorter.Overlays);
        return m_List;
    }

    /// <summary>
    /// Sets aside <paramref name="count"/> ages in a row and returns the first, for sortables made later that must sort
    /// among equals as if made now (see <see cref="Sortable.SetAge"/>).
    /// </summary>
    public uint ReserveAges(int count)
    {
        uint first = m_Age;
        m_Age += (uint)count;
        return first;
    }

    internal uint NextAge() => m_Age++;

    internal void Add(Renderer renderer)
    {
        renderer.Slot = m_Renderers.Count;
        m_Renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        Renderer last = m_Renderers[^1];
        last.Slot = renderer.Slot;
        m_Renderers[last.Slot] = last;
        m_Renderers.RemoveAt(m_Renderers.Count - 1);
    }

    private void DrawWorld(Camera camera)
    {
        m_List.BeginCameraPass(camera, Masks);
        Draw(m_Sorter.World);
    }

    private void Draw(List<Renderer> renderers)
    {
        foreach (Renderer renderer in renderers)
        {
            try
            {
                m_List.Add(renderer);
            }
            catch (Exception fault) when (Engine.SurvivesFaults)
            {
                Log.Error($"Drawing {renderer} failed: {fault}");
            }
        }
    }
}
