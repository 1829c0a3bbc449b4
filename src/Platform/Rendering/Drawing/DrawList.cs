using System.Runtime.InteropServices;

namespace Tovrana.Platform;

/// <summary>
/// One frame as sorted, textured quads. Renderers add to it; a backend or a test reads it. Its storage is reused, so
/// it holds a frame only until the next is built.
/// </summary>
/// <remarks>
/// Each adding method takes an area in some local space (y up) and the pose that carries that space into the world
/// or, for an overlay, into screen pixels. Fully transparent quads are left out.
/// </remarks>
public sealed partial class DrawList
{
    private const float NO_LIMIT = 1e6f;

    private static readonly Rect s_Whole = new(0f, 0f, 1f, 1f);
    private static readonly Vector4 s_NoLimits = new(-NO_LIMIT, -NO_LIMIT, NO_LIMIT, NO_LIMIT);

    private readonly List<Quad> m_Quads = [];
    private readonly List<DrawBatch> m_Batches = [];
    private readonly List<DrawPass> m_Passes = [];
    private readonly List<MaskShape> m_MaskShapes = [];
    private readonly List<DrawItem> m_Items = [];
    private readonly List<Texture> m_Textures = [];
    private readonly List<Texture> m_Preloads = [];
    private MaskTest m_SharedMasks;
    private MaskTest m_Mask;
    private MaterialProperties? m_Overrides;

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(m_Quads);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(m_Batches);

    public ReadOnlySpan<DrawPass> Passes => CollectionsMarshal.AsSpan(m_Passes);

    public ReadOnlySpan<MaskShape> MaskShapes => CollectionsMarshal.AsSpan(m_MaskShapes);

    /// <summary>Every texture that is drawn with or into, once.</summary>
    public ReadOnlySpan<Texture> Textures => CollectionsMarshal.AsSpan(m_Textures);

    /// <summary>Textures that the backend should start to load for later frames.</summary>
    public ReadOnlySpan<Texture> Preloads => CollectionsMarshal.AsSpan(m_Preloads);

    /// <summary>The renderers that added anything, back to front.</summary>
    public IReadOnlyList<DrawItem> Items => m_Items;

    /// <summary>The camera being drawn for; none for an overlay.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>The rotation that turns a quad towards the viewer.</summary>
    public Matrix4x4 Facing { get; private set; }

    /// <summary>Confines the quads added from now on to these screen pixels. Every renderer starts with none.</summary>
    public Rect? Clip { get; set; }

    /// <summary>The state with which the quad at that index is drawn.</summary>
    public DrawState GetState(int quad) => m_Batches.FindLast(batch => batch.FirstQuad <= quad).State;

    /// <summary>Adds a part of a texture; <paramref name="uv"/> counts in fractions from its top left.</summary>
    public void AddQuad(Texture texture, Rect uv, in Matrix4x4 pose, Rect area, Color color, Material? material = null)
    {
        if (TryTint(color, material, out uint tint))
        {
            Append(Resolve(texture, material), MakeQuad(pose, area, uv, s_NoLimits, tint));
        }
    }

    /// <summary>Adds a sprite, stretched over the area.</summary>
    public void AddSprite(Sprite sprite, in Matrix4x4 pose, Rect area, Color color, Material? material = null) =>
        AddSpritePart(sprite, s_Whole, pose, area, color, material);

    /// <summary>
    /// Adds a part of a sprite, stretched over the area. The part counts in fractions of the sprite from its bottom
    /// left; beyond 0..1 a repeating texture repeats.
    /// </summary>
    public void AddSpritePart(
        Sprite sprite, Rect part, in Matrix4x4 pose, Rect area, Color color, Material? material = null)
    {
        if (!TryTint(color, material, out uint tint))
        {
            return;
        }

        DrawState state = Resolve(sprite.Texture, material);
        if (material != null)
        {
            part = new Rect(part.Min * material.MainTextureScale, part.Size * material.MainTextureScale);
        }

        Vector4 limits = GetLimits(sprite, part);
        if (material?.Shader == ShaderKind.Outline)
        {
            float inside = material.InsideOutlineWidth;
            state.OutlineReach = new Vector2(inside, inside + material.OutsideOutlineWidth) * sprite.PixelsPerUnit;
            MakeRoomForOutline(state.OutlineReach.Y, sprite, ref part, ref area);
        }

        Append(state, MakeQuad(pose, area, GetUv(sprite, part), limits, tint));
    }

    internal void BeginFrame(List<Texture> preloads)
    {
        m_Preloads.Clear();
        m_Preloads.AddRange(preloads);
        m_Textures.Clear();
        m_Quads.Clear();
        m_Batches.Clear();
        m_Passes.Clear();
        m_MaskShapes.Clear();
        m_Items.Clear();
    }

    internal void BeginCameraPass(Camera camera, List<SpriteMask> masks)
    {
        BeginPass(camera, new DrawPass(camera.TargetTexture, camera.ViewProjection, camera.BackgroundColor, 0, 0));
        AddMaskShapes(masks, shared: true);
        m_SharedMasks = m_SharedMasks with { ShapeCount = m_MaskShapes.Count - m_SharedMasks.FirstShape };
        AddMaskShapes(masks, shared: false);
    }

    internal void BeginOverlayPass(Vector2 screenSize, Color? background)
    {
        Matrix4x4 projection = Matrix4x4.CreateScale(new Vector3(new Vector2(2f) / screenSize, 0f));
        projection.Translation = new Vector3(-1f, -1f, 0f);
        BeginPass(null, new DrawPass(null, projection, background, 0, 0));
    }

    internal void Add(Renderer renderer)
    {
        m_Mask = GetMaskTest(renderer);
        if (m_Mask is { Interaction: MaskInteraction.VisibleInsideMask, ShapeCount: 0 })
        {
            return;
        }

        m_Mask = m_Mask.ShapeCount == 0 ? default : m_Mask;
        m_Overrides = renderer.OverridesIfAny;
        Clip = null;
        int first = m_Quads.Count;
        renderer.Draw(this);
        if (m_Quads.Count > first)
        {
            m_Items.Add(new DrawItem(renderer, first, m_Quads.Count - first));
        }
    }

    private static Rect GetUv(Sprite sprite, Rect part) => new(
        sprite.Uv.Min + new Vector2(part.X, 1f - part.Y - part.Height) * sprite.Uv.Size, part.Size * sprite.Uv.Size);

    /// <summary>Keeps sampling away from a sprite's neighbours, and from its far edge unless it is repeated.</summary>
    private static Vector4 GetLimits(Sprite sprite, Rect part)
    {
        var limits = new Vector4(sprite.Uv.X, sprite.Uv.Y, sprite.Uv.Max.X, sprite.Uv.Max.Y);
        if (sprite.Texture.Wrap == TextureWrap.Repeat)
        {
            (limits.X, limits.Z) = Repeats(part.X, part.Max.X) ? (-NO_LIMIT, NO_LIMIT) : (limits.X, limits.Z);
            (limits.Y, limits.W) = Repeats(part.Y, part.Max.Y) ? (-NO_LIMIT, NO_LIMIT) : (limits.Y, limits.W);
        }

        return limits;

        static bool Repeats(float from, float to) => MathF.Min(from, to) < -1e-4f || MathF.Max(from, to) > 1.0001f;
    }

    private static void MakeRoomForOutline(float reach, Sprite sprite, ref Rect part, ref Rect area)
    {
        const float SOFT_EDGE_PIXELS = 3f;
        Vector2 partMargin = new Vector2(reach + SOFT_EDGE_PIXELS) / sprite.Rect.Size;
        Vector2 areaMargin = partMargin * area.Size / part.Size;
        part = new Rect(part.Min - partMargin, part.Size + partMargin * 2f);
        area = new Rect(area.Min - areaMargin, area.Size + areaMargin * 2f);
    }

    private static Quad MakeQuad(in Matrix4x4 pose, Rect area, Rect uv, Vector4 limits, uint tint)
    {
        Vector3 corner = Vector3.Transform(new Vector3(area.Min, 0f), pose);
        Vector3 right = pose.X.AsVector3() * area.Width;
        Vector3 up = pose.Y.AsVector3() * area.Height;
        return new Quad(
            new Vertex(corner, new Vector2(uv.X, uv.Max.Y), limits, tint),
            new Vertex(corner + right, uv.Max, limits, tint),
            new Vertex(corner + right + up, new Vector2(uv.Max.X, uv.Y), limits, tint),
            new Vertex(corner + up, uv.Min, limits, tint));
    }

    private void BeginPass(Camera? camera, DrawPass pass)
    {
        Camera = camera;
        Facing = Matrix4x4.CreateFromQuaternion(camera?.Transform.Rotation ?? Quaternion.Identity);
        m_SharedMasks = new MaskTest(MaskInteraction.None, m_MaskShapes.Count, 0);
        m_Passes.Add(pass with { FirstBatch = m_Batches.Count });
        Use(pass.Target);
    }

    private void Use(Texture? texture)
    {
        if (texture != null && !m_Textures.Contains(texture))
        {
            m_Textures.Add(texture);
        }
    }

    private void AddMaskShapes(List<SpriteMask> masks, bool shared)
    {
        foreach (SpriteMask mask in masks)
        {
            if (mask.IsShared == shared && mask.Sprite is { } sprite)
            {
                mask.ShapeIndex = m_MaskShapes.Count;
                m_MaskShapes.Add(new MaskShape(sprite.Texture, m_Quads.Count));
                Use(sprite.Texture);
                Vector4 limits = GetLimits(sprite, s_Whole);
                m_Quads.Add(MakeQuad(mask.Transform.LocalToWorld, sprite.Bounds, sprite.Uv, limits, uint.MaxValue));
            }
        }
    }

    private MaskTest GetMaskTest(Renderer renderer)
    {
        if (renderer.MaskInteraction == MaskInteraction.None || Camera == null)
        {
            return default;
        }

        return renderer.Mask switch
        {
            null => m_SharedMasks with { Interaction = renderer.MaskInteraction },
            { IsActiveAndEnabled: true, Sprite: not null } mask => new(renderer.MaskInteraction, mask.ShapeIndex, 1),
            _ => new MaskTest(renderer.MaskInteraction, 0, 0),
        };
    }

    private Color GetColor(Material? material, string property) =>
        m_Overrides?.FindColor(property) ?? material?.GetColor(property) ?? Color.White;

    /// <returns>False when the quad would be fully transparent.</returns>
    private bool TryTint(Color color, Material? material, out uint tint)
    {
        tint = Vertex.Pack(color * GetColor(material, Material.COLOR));
        return tint >> 24 != 0;
    }

    private DrawState Resolve(Texture texture, Material? material)
    {
        texture = m_Overrides?.FindTexture(Material.MAIN_TEXTURE)
            ?? material?.GetTexture(Material.MAIN_TEXTURE)
            ?? texture;
        var state = new DrawState(texture, material?.Shader ?? ShaderKind.Plain) { Mask = m_Mask, Clip = Clip };
        if (state.Shader == ShaderKind.Recolor)
        {
            state.First = GetColor(material, Material.PRIMARY_COLOR);
            state.Second = GetColor(material, Material.SECONDARY_COLOR);
            state.Third = GetColor(material, Material.TERTIARY_COLOR);
        }
        else if (state.Shader == ShaderKind.Outline)
        {
            state.First = GetColor(material, Material.INSIDE_OUTLINE_COLOR);
            state.Second = GetColor(material, Material.OUTSIDE_OUTLINE_COLOR);
        }

        return state;
    }

    private void Append(in DrawState state, in Quad quad)
    {
        ref DrawPass pass = ref CollectionsMarshal.AsSpan(m_Passes)[^1];
        if (pass.BatchCount == 0 || Batches[^1].State != state)
        {
            m_Batches.Add(new DrawBatch(state, m_Quads.Count, 0));
            pass.BatchCount++;
            Use(state.Texture);
        }

        CollectionsMarshal.AsSpan(m_Batches)[^1].QuadCount++;
        m_Quads.Add(quad);
    }
}
