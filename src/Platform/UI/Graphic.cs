namespace Tovrana.Platform;

/// <summary>What the canvas draws for an object, over its parent and earlier siblings. One to an object.</summary>
public abstract class Graphic : UIComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether its rectangle stops ray casts, however transparent it is.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <param name="list">Receives the quads.</param>
    /// <param name="opacity">The product of the groups' opacities on and above this object.</param>
    protected internal abstract void Draw(DrawList list, float opacity);

    protected static Color Fade(Color color, float opacity) => color with { A = color.A * opacity };
}
