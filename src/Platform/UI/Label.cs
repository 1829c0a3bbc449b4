namespace Tovrana.Platform;

/// <summary>
/// Draws text in its rectangle; what does not fit runs over. It is laid out again only when something has changed that
/// moves its letters: colour, position and scale are free to animate.
/// </summary>
public sealed class Label : Graphic, ILayoutContent
{
    private const int SHRINK_STEPS = 7;

    private TextLayout? m_Layout;
    private Content m_Content;
    private Shape? m_Shape;
    private (float FontSize, float Width)? m_Unwrapped;

    /// <summary>May hold the tags color, alpha, size, line-height, b and u.</summary>
    public string Text { get; set; } = "";

    /// <summary>Without one, <see cref="FontAsset.Default"/> draws.</summary>
    public FontAsset? Font { get; set; }

    /// <summary>The em size in the rectangle's units.</summary>
    public float FontSize { get; set; } = 36f;

    /// <summary>When positive, text shrinks until it fits the rectangle, but not below this size.</summary>
    public float MinFontSize { get; set; }

    public Alignment Alignment { get; set; } = Alignment.Center;

    public bool WordWrap { get; set; } = true;

    /// <summary>When off, tags show as written.</summary>
    public bool IsRichText { get; set; } = true;

    /// <summary>Multiplies the step from line to line.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>The thickness of an outline around the letters, as a fraction of the font size up to 0.125.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The width of the longest line, unwrapped and unshrunk.</summary>
    public float PreferredWidth
    {
        get
        {
            TextLayout layout = Read();
            if (m_Unwrapped?.FontSize != FontSize)
            {
                layout.Arrange(FontSize, float.PositiveInfinity, LineSpacing);
                m_Unwrapped = (FontSize, layout.Size.X);
                m_Shape = null;
            }

            return m_Unwrapped.Value.Width;
        }
    }

    /// <summary>The height of all lines as they are drawn; a line break at the very end adds no line.</summary>
    public float PreferredHeight => Layout.Size.Y;

    /// <summary>The size in use, after shrinking.</summary>
    public float FittedFontSize => Layout.FontSize;

    /// <summary>Whether the text runs over its rectangle, or a word had to be split.</summary>
    public bool IsOverflowing => !Layout.Fits(RectTransform.Size);

    internal TextLayout Layout
    {
        get
        {
            TextLayout layout = Read();
            Vector2 room = RectTransform.Size;
            var shape = new Shape(
                FontSize,
                MinFontSize,
                LineSpacing,
                WordWrap ? room.X : float.PositiveInfinity,
                MinFontSize > 0f ? room : Vector2.Zero);
            if (m_Shape != shape)
            {
                m_Shape = shape;
                Arrange(layout, shape);
            }

            return layout;
        }
    }

    protected internal override void Draw(DrawList list, float opacity)
    {
        if (OutlineWidth > 0f)
        {
            Color color = Fade(OutlineColor, opacity * Color.A);
            new TextPainter(list, Layout, Transform.LocalToWorld) { Color = color, OutlineWidth = OutlineWidth }
                .Paint(RectTransform.Rect, Alignment);
        }

        new TextPainter(list, Layout, Transform.LocalToWorld) { Color = Fade(Color, opacity) }
            .Paint(RectTransform.Rect, Alignment);
    }

    private static void Arrange(TextLayout layout, Shape shape)
    {
        layout.Arrange(shape.FontSize, shape.WrapWidth, shape.LineSpacing);
        if (shape.MinFontSize <= 0f || shape.MinFontSize >= shape.FontSize || layout.Fits(shape.Room))
        {
            return;
        }

        (float fitting, float tooLarge) = (shape.MinFontSize, shape.FontSize);
        for (int i = 0; i < SHRINK_STEPS; i++)
        {
            float size = (fitting + tooLarge) / 2f;
            layout.Arrange(size, shape.WrapWidth, shape.LineSpacing);
            (fitting, tooLarge) = layout.Fits(shape.Room) ? (size, tooLarge) : (fitting, size);
        }

        layout.Arrange(fitting, shape.WrapWidth, shape.LineSpacing);
    }

    private TextLayout Read()
    {
        var content = new Content(Text, Font, IsRichText);
        if (m_Layout == null || content != m_Content)
        {
            m_Layout ??= new TextLayout();
            m_Layout.SetText(Text, IsRichText, Font ?? FontAsset.Default);
            (m_Content, m_Shape, m_Unwrapped) = (content, null, null);
        }

        return m_Layout;
    }

    /// <summary>What decides the glyphs.</summary>
    private readonly record struct Content(string Text, FontAsset? Font, bool IsRichText);

    /// <summary>What decides their places.</summary>
    private readonly record struct Shape(
        float FontSize, float MinFontSize, float LineSpacing, float WrapWidth, Vector2 Room);
}
