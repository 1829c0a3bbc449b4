namespace Tovrana.Platform;

/// <summary>
/// An unseen shape, the opacity of a sprite, inside or outside of which renderers can be drawn. It affects the
/// renderers that name it as their <see cref="Renderer.Mask"/> and, when it is shared, all that name none.
/// </summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite { get; set; }

    public bool IsShared { get; set; }

    /// <summary>The index of this mask's shape in the pass being built.</summary>
    [Transient]
    internal int ShapeIndex { get; set; }

    protected override void OnEnable() => Engine.Rendering.Masks.Add(this);

    protected override void OnDisable() => Engine.Rendering.Masks.Remove(this);
}
