namespace Tovrana.Platform;

/// <summary>One piece of a model. Models are drawn as flat pictures, coloured by their material alone.</summary>
public sealed class MeshRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    protected internal override void Draw(DrawList list)
    {
        if (Sprite != null)
        {
            list.AddSprite(Sprite, Transform.LocalToWorld, Sprite.Bounds, Color.White, Material);
        }
    }
}
