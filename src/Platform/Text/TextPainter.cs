namespace Tovrana.Platform;

/// <summary>Turns laid-out text into quads: one layer of it, either the letters or the outline behind them.</summary>
internal readonly ref struct TextPainter(DrawList list, TextLayout layout, Matrix4x4 pose)
{
    /// <summary>The most a stroke can grow, in ems, with enough of the distance field left for a smooth edge.</summary>
    private const float MAX_GROWTH = (DistanceField.SPREAD - 2f) / DistanceField.TEXELS_PER_EM;

    private readonly Matrix4x4 m_Pose = pose;

    /// <summary>The colour where markup gives none. Its opacity applies throughout.</summary>
    public required Color Color { get; init; }

    /// <summary>When positive, this layer is the outline: that many ems thick, and all in one colour.</summary>
    public float OutlineWidth { get; init; }

    public void Paint(Rect area, Alignment alignment)
    {
        Vector2 bias = alignment.ToPoint();
        float top = area.Y + (area.Height - layout.Size.Y) * bias.Y + layout.Size.Y;
        foreach (TextLine line in layout.Lines)
        {
            PaintLine(line, new Vector2(area.X + (area.Width - line.Width) * bias.X, top - line.Baseline));
        }
    }

    private static Rect CutAcross(Rect whole, float from, float to) =>
        new(whole.X + whole.Width * from, whole.Y, whole.Width * (to - from), whole.Height);

    private void PaintLine(TextLine line, Vector2 origin)
    {
        ReadOnlySpan<PlacedCharacter> characters = layout.Characters[line.Start..line.End];
        int runStart = 0;
        for (int i = 0; i < characters.Length; i++)
        {
            ref readonly PlacedCharacter character = ref characters[i];
            PaintGlyph(character, origin);
            if (!character.Style.IsUnderlined || i + 1 == characters.Length
                || characters[i + 1].Style != character.Style)
            {
                float end = MathF.Min(character.X + character.Advance, line.Width);
                PaintUnderline(character.Style, origin, characters[runStart].X, end);
                runStart = i + 1;
            }
        }
    }

    private void PaintGlyph(in PlacedCharacter character, Vector2 origin)
    {
        if (character.Glyph?.Picture is { } picture)
        {
            float size = layout.FontSize * character.Style.Size;
            float growth = character.Style.IsBold ? TextLayout.BOLD_GROWTH : 0f;
            Vector2 pen = origin + new Vector2(character.X + growth * size, 0f);
            var area = new Rect(pen + picture.Bounds.Min * size, picture.Bounds.Size * size);
            Add(picture.Texture, picture.Uv, area, character.Style, growth);
        }
    }

    /// <summary>The bar's two ends as they are, and its middle stretched between them.</summary>
    private void PaintUnderline(in TextStyle style, Vector2 origin, float from, float to)
    {
        if (!style.IsUnderlined || to <= from || Engine.Shared<FontLibrary>().Underline.Picture is not { } bar)
        {
            return;
        }

        float size = layout.FontSize * style.Size;
        var left = new Rect(origin + new Vector2(from, 0f) + bar.Bounds.Min * size, bar.Bounds.Size * size);
        Rect right = left with { X = left.X + MathF.Max(to - from - FontLibrary.UNDERLINE.Width * size, 0f) };
        Rect middle = left with { X = left.Center.X, Width = right.X - left.X };
        Add(bar.Texture, CutAcross(bar.Uv, 0f, 0.5f), CutAcross(left, 0f, 0.5f), style, 0f);
        Add(bar.Texture, CutAcross(bar.Uv, 0.5f, 0.5f), middle, style, 0f);
        Add(bar.Texture, CutAcross(bar.Uv, 0.5f, 1f), CutAcross(right, 0.5f, 1f), style, 0f);
    }

    private void Add(Texture texture, Rect uv, Rect area, in TextStyle style, float growth)
    {
        Color color = OutlineWidth > 0f ? Color : style.Color ?? Color;
        color = color with { A = Color.A * (style.Color?.A ?? 1f) * style.Alpha };
        float texels = MathF.Min(growth + OutlineWidth, MAX_GROWTH) * DistanceField.TEXELS_PER_EM;
        list.AddDistanceField(texture, uv, m_Pose, area, color, texels);
    }
}
