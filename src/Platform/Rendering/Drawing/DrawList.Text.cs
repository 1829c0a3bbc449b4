namespace Tovrana.Platform;

public sealed partial class DrawList
{
    /// <summary>Adds the shape that lies where a distance field's values exceed <paramref name="edge"/>.</summary>
    /// <remarks>The edge travels in the vertices' limits, so plain, bold and outlined text share a batch.</remarks>
    internal void AddDistanceField(Texture texture, Rect uv, in Matrix4x4 pose, Rect area, Color color, float edge)
    {
        if (TryTint(color, null, out uint tint))
        {
            var state = new DrawState(texture, ShaderKind.DistanceField) { Mask = m_Mask, Clip = Clip };
            Append(state, MakeQuad(pose, area, uv, new Vector4(edge), tint));
        }
    }
}
