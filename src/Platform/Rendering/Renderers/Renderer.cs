namespace Tovrana.Platform;

public enum MaskInteraction
{
    None,
    VisibleInsideMask,
    VisibleOutsideMask,
}

/// <summary>A component that adds quads to the frame. One that is inactive or disabled costs nothing.</summary>
public abstract class Renderer : Sortable
{
    [Authored] private MaterialProperties? m_Overrides;
    private Material? m_OwnMaterial;

    /// <summary>Possibly shared with other renderers. Without one, the plain shader draws.</summary>
    public Material? Material { get; set; }

    /// <summary>The material, which is first replaced by a copy unless this renderer has made one already.</summary>
    public Material OwnMaterial => m_OwnMaterial != null && m_OwnMaterial == Material
        ? m_OwnMaterial
        : Material = m_OwnMaterial = Material?.Copy() ?? new Material();

    /// <summary>Values that count for this renderer in place of its material's.</summary>
    public MaterialProperties Overrides => m_Overrides ??= new MaterialProperties();

    public MaskInteraction MaskInteraction { get; set; }

    /// <summary>The one mask this renderer is tested against; without one, all shared masks together.</summary>
    public SpriteMask? Mask { get; set; }

    /// <summary>
    /// Whether this draws in screen pixels (from the bottom left, y up) over the whole world, and needs no camera.
    /// Overlays are sorted among themselves and ignore sorting groups.
    /// </summary>
    protected internal virtual bool IsOverlay => false;

    internal MaterialProperties? OverridesIfAny => m_Overrides;

    /// <summary>The position in the list of active renderers.</summary>
    [Transient]
    internal int Slot { get; set; }

    /// <summary>Adds this renderer's quads, back to front. It runs after the late pass, once for each camera.</summary>
    protected internal abstract void Draw(DrawList list);

    /// <summary>Overrides must call this.</summary>
    protected override void OnEnable() => Engine.Rendering.Add(this);

    /// <summary>Overrides must call this.</summary>
    protected override void OnDisable() => Engine.Rendering.Remove(this);

    /// <summary>Overrides must call this.</summary>
    protected override void OnDestroy() => m_OwnMaterial?.DestroyImmediate();
}
