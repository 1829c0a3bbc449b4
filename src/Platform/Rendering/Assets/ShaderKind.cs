namespace Tovrana.Platform;

/// <summary>How a quad's texture becomes colour. All multiply the result by the quad's colour and "_Color".</summary>
public enum ShaderKind
{
    /// <summary>The texture as it is.</summary>
    Plain,

    /// <summary>Red, green and blue are masks for "_ColorPrim", "_ColorSec" and "_ColorTert".</summary>
    Recolor,

    /// <summary>The silhouette, grown in "_InsideOutlineColor" and further in "_OutsideOutlineColor".</summary>
    Outline,

    /// <summary>Alpha holds the distance to an edge, so shapes stay sharp at any size. Text uses it.</summary>
    DistanceField,

    /// <summary>No texture: what lies within 1 of the texture coordinates' origin. Lines and dots use it.</summary>
    Stroke,
}
