namespace Tovrana.Platform;

/// <summary>The running engine's loaded fonts, and the shapes that belong to none of them.</summary>
internal sealed class FontLibrary
{
    public const string FOLDER = "Fonts";

    /// <summary>The underline's bar, in ems from the pen. Its middle is stretched to length.</summary>
    public static readonly Rect UNDERLINE = new(0f, -0.21f, 0.25f, 0.07f);

    private readonly Dictionary<string, FontAsset> m_Fonts = [];
    private readonly HashSet<int> m_Reported = [];
    private readonly Glyph m_MissingBox = Glyph.FromOutline(0.7f, new Outline()
        .AddBox(new Rect(0.1f, 0f, 0.5f, 0.7f))
        .AddBox(new Rect(0.17f, 0.07f, 0.36f, 0.56f), isHole: true));

    private string[]? m_Paths;

    public Glyph Underline { get; } = Glyph.FromOutline(0f, new Outline().AddBox(UNDERLINE));

    public FontAsset Load(string path)
    {
        if (!m_Fonts.TryGetValue(path, out FontAsset? font))
        {
            m_Fonts[path] = font = IsFontFile(path) ? Load(Path.ChangeExtension(path, null)) : Read(path);
        }

        return font;
    }

    /// <summary>The character from the first font of the folder that has it, else the box.</summary>
    public Glyph FindStandIn(int codePoint)
    {
        m_Paths ??= [.. Engine.Resources.Enumerate(FOLDER).Where(IsFontFile)];
        if (m_Paths.Select(Load).FirstOrDefault(font => font.HasGlyph(codePoint)) is { } owner)
        {
            return owner.GetGlyph(codePoint);
        }

        if (m_Reported.Add(codePoint))
        {
            Log.Error($"No font has the character U+{codePoint:X4} ({char.ConvertFromUtf32(codePoint)}).");
        }

        return m_MissingBox;
    }

    private static bool IsFontFile(string path) => Path.GetExtension(path.AsSpan()) is ".ttf" or ".otf";

    private static FontAsset Read(string path)
    {
        FontFace? face = Engine.Resources.ReadBytes(path) is { } file ? FontFace.Read(file) : null;
        if (face == null)
        {
            Log.Error($"The font {path} is missing or damaged.");
        }

        return new FontAsset(Path.GetFileName(path), face);
    }
}
