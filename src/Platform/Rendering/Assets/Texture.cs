namespace Tovrana.Platform;

public enum TextureWrap
{
    Clamp,
    Repeat,
}

public enum TextureFormat
{
    /// <summary>Four bytes a pixel: red, green, blue and straight alpha.</summary>
    Rgba,

    /// <summary>One byte a pixel: the opacity of white.</summary>
    Alpha,
}

/// <summary>A picture that quads are drawn with. The backend keeps its copy until the texture is destroyed.</summary>
public abstract class Texture(string name, int width, int height) : EngineObject
{
    /// <summary>One white pixel, for plain rectangles.</summary>
    public static Texture White { get; } = PixelTexture.OfColor("White", 255, 255, 255);

    public string Name => name;

    public int Width { get; private protected set; } = width;

    public int Height { get; private protected set; } = height;

    public Vector2 Size => new(Width, Height);

    public TextureWrap Wrap { get; init; }

    public override string ToString() => Name;
}
