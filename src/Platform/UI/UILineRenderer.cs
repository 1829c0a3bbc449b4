using System.Runtime.InteropServices;

namespace Tovrana.Platform;

/// <summary>Draws a smooth, round-ended line. Points and measures are in its rectangle's own space.</summary>
public sealed class UILineRenderer : Graphic
{
    public UILineRenderer() => RaycastTarget = false;

    public List<Vector3> Points { get; } = [];

    public float Width { get; set; } = 8f;

    /// <summary>When positive, the line is a row of dots this far apart.</summary>
    public float DotSpacing { get; set; }

    public Material? Material { get; set; }

    protected internal override void Draw(DrawList list, float opacity)
    {
        ref readonly Matrix4x4 pose = ref Transform.LocalToWorld;
        float scale = pose.X.AsVector3().Length();
        list.AddLine(
            CollectionsMarshal.AsSpan(Points), pose, Width * scale, Fade(Color, opacity), Material, DotSpacing * scale);
    }
}
