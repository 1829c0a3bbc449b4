using System.Runtime.InteropServices;

namespace Tovrana.Platform;

/// <summary>A corner of a quad, laid out as the graphics card reads it.</summary>
/// <param name="Position">In the world or, for an overlay, in screen pixels.</param>
/// <param name="Uv">Fractions of the texture, counted from its top left.</param>
/// <param name="UvLimits">Left, top, right and bottom of the part of the texture that may be sampled.</param>
/// <param name="PackedColor">The bytes red, green, blue and straight alpha.</param>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct Vertex(Vector3 Position, Vector2 Uv, Vector4 UvLimits, uint PackedColor)
{
    public Color Color => Color.FromRgba(System.Buffers.Binary.BinaryPrimitives.ReverseEndianness(PackedColor));

    internal static uint Pack(Color color)
    {
        Vector4 bytes = Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One) * 255f
            + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}

/// <summary>Four corners, named as they lie in the picture before it is mirrored or turned.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct Quad(Vertex BottomLeft, Vertex BottomRight, Vertex TopRight, Vertex TopLeft)
{
    public Color Color => BottomLeft.Color;
}
