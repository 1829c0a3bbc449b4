/*
 * Compiles one variant of the quad shader from embedded sources, chosen by preprocessor defines,
 * and feeds it its uniforms. The constructor looks up the uniform locations once and gives the
 * mask sampler its unit, which the program then keeps. Use makes the program current before it
 * sets the values of a batch, because uniforms go to the current program; it binds no textures
 * itself.
 */
using Raylib_cs;

namespace Tovrana.Platform.Raylib;

/// <summary>The graphics card's program for one <see cref="ShaderKind"/>, with or without the mask test.</summary>
internal sealed unsafe class QuadShader : IDisposable
{
    /// <summary>The texture unit on which the mask coverage is expected; the picture is on unit 0.</summary>
    public const int MASK_UNIT = 1;

    private const string VERSION = "#version 330\n";

    private readonly Shader m_Shader;
    private readonly int m_Projection;
    private readonly int m_Texel;
    private readonly int m_MipmapBias;
    private readonly int m_Colors;
    private readonly int m_OutlineReach;
    private readonly int m_MaskInverted;

    public QuadShader(ShaderKind kind, bool masked)
    {
        // These lines go after the version line, which GLSL requires to come first.
        string defines = $"#define {kind.ToString().ToUpperInvariant()}\n{(masked ? "#define MASKED\n" : "")}";
        m_Shader = Rl.LoadShaderFromMemory(VERSION + Read("Quad.vert"), VERSION + defines + Read("Quad.frag"));
        // Raylib can hand back its default shader when compiling fails, so an id of 0 is not the
        // only sign of failure.
        if (m_Shader.Id == 0 || m_Shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The graphics driver rejects the {kind} shader.");
        }

        m_Projection = Rl.GetShaderLocation(m_Shader, "projection");
        m_Texel = Rl.GetShaderLocation(m_Shader, "texel");
        m_MipmapBias = Rl.GetShaderLocation(m_Shader, "mipmapBias");
        m_Colors = Rl.GetShaderLocation(m_Shader, "colors");
        m_OutlineReach = Rl.GetShaderLocation(m_Shader, "outlineReach");
        m_MaskInverted = Rl.GetShaderLocation(m_Shader, "maskInverted");
        Rlgl.EnableShader(m_Shader.Id);
        Set(Rl.GetShaderLocation(m_Shader, "maskCoverage"), MASK_UNIT, ShaderUniformDataType.Int);
    }

    /// <summary>Makes this the current program and gives it the values of a batch.</summary>
    public void Use(in DrawState state, in Matrix4x4 projection, TextureFiltering filtering)
    {
        Rlgl.EnableShader(m_Shader.Id);
        Set(m_Projection, projection, ShaderUniformDataType.Vec4, 4);
        // The size of one texel in texture coordinates: 1/256 by 1/128 for a picture of 256 by
        // 128.
        Set(m_Texel, Vector2.One / state.Texture.Size, ShaderUniformDataType.Vec2);
        // A negative bias selects more detailed mipmaps, here by half a level.
        Set(m_MipmapBias, filtering == TextureFiltering.SharpTrilinear ? -0.5f : 0f, ShaderUniformDataType.Float);
        Set(m_Colors, new Palette(state.First, state.Second, state.Third), ShaderUniformDataType.Vec4, 3);
        Set(m_OutlineReach, state.OutlineReach, ShaderUniformDataType.Vec2);
        float inverted = state.Mask.Interaction == MaskInteraction.VisibleOutsideMask ? 1f : 0f;
        Set(m_MaskInverted, inverted, ShaderUniformDataType.Float);
    }

    public void Dispose() => Rl.UnloadShader(m_Shader);

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(QuadShader).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    private static void Set<T>(int location, T value, ShaderUniformDataType type, int count = 1) where T : unmanaged
    {
        // A uniform that the compiled variant does not use has location -1 and is skipped, so Use
        // can treat the variants alike.
        if (location >= 0)
        {
            Rlgl.SetUniform(location, &value, (int)type, count);
        }
    }

    /// <summary>
    /// Uploaded as an array of three Vec4 values, so the order of the fields decides which index
    /// each colour gets.
    /// </summary>
    private readonly record struct Palette(Color First, Color Second, Color Third);
}
