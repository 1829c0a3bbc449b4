namespace Tovrana.Platform;

/// <summary>
/// A shader and the values it draws with. Every renderer that holds a material sees a change to it; to change one
/// renderer alone, give it a <see cref="Copy"/> or use <see cref="Renderer.OwnMaterial"/>.
/// </summary>
public sealed class Material(ShaderKind shader = ShaderKind.Plain, string name = "") : EngineObject
{
    public const string COLOR = "_Color";
    public const string PRIMARY_COLOR = "_ColorPrim";
    public const string SECONDARY_COLOR = "_ColorSec";
    public const string TERTIARY_COLOR = "_ColorTert";
    public const string INSIDE_OUTLINE_COLOR = "_InsideOutlineColor";
    public const string OUTSIDE_OUTLINE_COLOR = "_OutsideOutlineColor";

    /// <summary>When set, this texture is drawn in place of the sprite's.</summary>
    public const string MAIN_TEXTURE = "_MainTex";

    private MaterialProperties m_Properties = new();

    public string Name { get; set; } = name;

    public ShaderKind Shader => shader;

    /// <summary>The colour "_Color", by which every shader multiplies its result.</summary>
    public Color Color
    {
        get => GetColor(COLOR);
        set => SetColor(COLOR, value);
    }

    /// <summary>How many times a sprite of a repeating texture fits into its quad, from the bottom left.</summary>
    public Vector2 MainTextureScale { get; set; } = Vector2.One;

    /// <summary>The width of the outline shader's inner band, in the sprite's units.</summary>
    public float InsideOutlineWidth { get; set; } = 0.025f;

    /// <summary>The width of the outline shader's outer band, which lies around the inner one.</summary>
    public float OutsideOutlineWidth { get; set; } = 0.02f;

    /// <summary>A colour that was never set is white.</summary>
    public Color GetColor(string property) => m_Properties.FindColor(property) ?? Color.White;

    /// <returns>This material, so that calls can be chained.</returns>
    public Material SetColor(string property, Color color)
    {
        m_Properties.SetColor(property, color);
        return this;
    }

    public Texture? GetTexture(string property) => m_Properties.FindTexture(property);

    public void SetTexture(string property, Texture? texture) => m_Properties.SetTexture(property, texture);

    /// <summary>An independent material with the same shader and values.</summary>
    public Material Copy() => new(shader, Name)
    {
        m_Properties = m_Properties.Copy(),
        MainTextureScale = MainTextureScale,
        InsideOutlineWidth = InsideOutlineWidth,
        OutsideOutlineWidth = OutsideOutlineWidth,
    };

    public override string ToString() => $"{Name} ({shader})";
}
