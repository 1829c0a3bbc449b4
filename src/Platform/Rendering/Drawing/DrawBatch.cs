namespace Tovrana.Platform;

/// <summary>Everything that must be equal for quads to be drawn in one go.</summary>
/// <param name="Texture">What the quads sample.</param>
/// <param name="Shader">The shader.</param>
public record struct DrawState(Texture Texture, ShaderKind Shader)
{
    /// <summary>"_ColorPrim", or the outline's inside colour.</summary>
    public Color First { get; set; }

    /// <summary>"_ColorSec", or the outline's outside colour.</summary>
    public Color Second { get; set; }

    /// <summary>"_ColorTert".</summary>
    public Color Third { get; set; }

    /// <summary>How far the outline's inner and outer band reach from the silhouette, in texture pixels.</summary>
    public Vector2 OutlineReach { get; set; }

    public MaskTest Mask { get; set; }

    /// <summary>The screen pixels outside which nothing is drawn.</summary>
    public Rect? Clip { get; set; }
}

/// <summary>A test against the union of some of <see cref="DrawList.MaskShapes"/>.</summary>
public readonly record struct MaskTest(MaskInteraction Interaction, int FirstShape, int ShapeCount);

/// <summary>The shape of a mask: the opacity of a quad that is not itself part of any batch.</summary>
public readonly record struct MaskShape(Texture Texture, int Quad);

/// <summary>A run of quads with one state.</summary>
public record struct DrawBatch(DrawState State, int FirstQuad, int QuadCount);

/// <summary>A run of batches seen through one projection.</summary>
/// <param name="Target">None for the screen.</param>
/// <param name="Projection">From the quads' positions to clip space.</param>
/// <param name="Background">What the target is first cleared to; none to draw over what is there.</param>
/// <param name="FirstBatch">The index of the first batch.</param>
/// <param name="BatchCount">The number of batches.</param>
public record struct DrawPass(
    RenderTexture? Target, Matrix4x4 Projection, Color? Background, int FirstBatch, int BatchCount);

/// <summary>The run of quads that one renderer added.</summary>
public readonly record struct DrawItem(Renderer Renderer, int FirstQuad, int QuadCount);
