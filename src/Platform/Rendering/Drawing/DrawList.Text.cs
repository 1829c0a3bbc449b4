namespace Tovrana.Platform;

public sealed partial class DrawList
{
    /// <summary>Adds the shape of a distance field, grown by <paramref name="growth"/> texels.</summary>
    /// <remarks>The edge travels in the vertices' limits, so plain, bold and outlined text share a batch.</remarks>
    internal void AddDistanceField(Texture texture, Rect uv, in Matrix4x4 pose, Rect area, Color color, float growth)
    {
        if (TryTint(color, null, out uint tint))
        {
            var state = new DrawState(texture, ShaderKind.DistanceField) { Mask = m_Mask, Clip = Clip };
            var edge = new Vector4(0.5f - growth * DistanceField.SLOPE, DistanceField.SLOPE, 0f, 0f);
            Append(state, MakeQuad(pose, area, uv, edge, tint));
        }
    }
}
